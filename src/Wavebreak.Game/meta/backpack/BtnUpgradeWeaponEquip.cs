/*
 * Asks MyEquipmentUpgrade whether the selected weapon's upgrade would be refused, but sends the
 * click to StoreUpgradeWeapon, so the two have to agree on the rules.
 */
namespace Wavebreak.Game;

/// <summary>Upgrades the panel's weapon through the store's flow.</summary>
public class BtnUpgradeWeaponEquip : BaseButton
{
    public override bool WouldRefuse() => MyEquipmentUpgrade.WouldRefuseUpgrade(MyEquipSelectOrUpgrade.InstanceMyEquip?.WeaponSelectedSO);

    protected override void OnClick()
    {
        if (MyEquipSelectOrUpgrade.InstanceMyEquip?.WeaponSelectedSO is { } piece)
        {
            StoreUpgradeWeapon.Instance?.UpgradeWeaponEquipment(piece);
        }
    }
}
