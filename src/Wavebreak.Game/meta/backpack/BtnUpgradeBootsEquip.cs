/*
 * Passes the boots selected on the panel to MyEquipmentUpgrade; a click does nothing when the
 * panel, the boots or the upgrader is absent.
 */
namespace Wavebreak.Game;

/// <summary>Upgrades the panel's boots.</summary>
public class BtnUpgradeBootsEquip : BaseButton
{
    public override bool WouldRefuse() => MyEquipmentUpgrade.WouldRefuseUpgrade(MyEquipSelectOrUpgrade.InstanceMyEquip?.BootsSelectedSO);

    protected override void OnClick()
    {
        if (MyEquipSelectOrUpgrade.InstanceMyEquip?.BootsSelectedSO is { } piece)
        {
            MyEquipmentUpgrade.InstanceMyEquip?.UpgradeBootsEquipment(piece);
        }
    }
}
