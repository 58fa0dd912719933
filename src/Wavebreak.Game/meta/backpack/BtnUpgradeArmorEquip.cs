/*
 * Passes the armor selected on the panel to MyEquipmentUpgrade, both to ask whether a click would
 * be refused and to carry it out.
 */
namespace Wavebreak.Game;

/// <summary>Upgrades the panel's armor.</summary>
public class BtnUpgradeArmorEquip : BaseButton
{
    public override bool WouldRefuse() => MyEquipmentUpgrade.WouldRefuseUpgrade(MyEquipSelectOrUpgrade.InstanceMyEquip?.ArmorSelectedSO);

    protected override void OnClick()
    {
        if (MyEquipSelectOrUpgrade.InstanceMyEquip?.ArmorSelectedSO is { } piece)
        {
            MyEquipmentUpgrade.InstanceMyEquip?.UpgradeArmorEquipment(piece);
        }
    }
}
