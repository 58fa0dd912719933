/*
 * Passes the gloves selected on the panel to MyEquipmentUpgrade; with none selected, a click does
 * nothing.
 */
namespace Wavebreak.Game;

/// <summary>Upgrades the panel's gloves.</summary>
public class BtnUpgradeGlovesEquip : BaseButton
{
    protected override void OnClick()
    {
        if (MyEquipSelectOrUpgrade.InstanceMyEquip?.GlovesSelectedSO is { } piece)
        {
            MyEquipmentUpgrade.InstanceMyEquip?.UpgradeGlovesEquipment(piece);
        }
    }
}
