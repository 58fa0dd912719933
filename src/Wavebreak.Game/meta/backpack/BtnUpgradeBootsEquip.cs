/*
 * Passes the boots selected on the panel to MyEquipmentUpgrade; with none selected, a click does
 * nothing.
 */
namespace Wavebreak.Game;

/// <summary>Upgrades the panel's boots.</summary>
public class BtnUpgradeBootsEquip : BaseButton
{
    protected override void OnClick()
    {
        if (MyEquipSelectOrUpgrade.InstanceMyEquip?.BootsSelectedSO is { } piece)
        {
            MyEquipmentUpgrade.InstanceMyEquip?.UpgradeBootsEquipment(piece);
        }
    }
}
