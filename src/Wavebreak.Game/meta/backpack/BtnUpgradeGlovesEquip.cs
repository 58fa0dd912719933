/*
 * Passes the gloves selected on the panel to MyEquipmentUpgrade; a click does nothing when the
 * panel, the gloves or the upgrader is absent.
 */
namespace Wavebreak.Game;

/// <summary>Upgrades the panel's gloves.</summary>
public class BtnUpgradeGlovesEquip : BaseButton
{
    public override bool WouldRefuse() => MyEquipmentUpgrade.WouldRefuseUpgrade(MyEquipSelectOrUpgrade.InstanceMyEquip?.GlovesSelectedSO);

    protected override void OnClick()
    {
        if (MyEquipSelectOrUpgrade.InstanceMyEquip?.GlovesSelectedSO is { } piece)
        {
            MyEquipmentUpgrade.InstanceMyEquip?.UpgradeGlovesEquipment(piece);
        }
    }
}
