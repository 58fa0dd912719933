/*
 * Hands the panel's boots to SelectPiece with a callback that runs the panel's own follow-up, then
 * sets them as worn in BackPackCtrl.
 */
namespace Wavebreak.Game;

/// <summary>Wears the panel's boots.</summary>
public class BtnSelectBootsEquip : BaseButton
{
    /// <summary>
    /// True only for held boots at level 0, so false with none selected.
    /// </summary>
    public override bool WouldRefuse() => MyEquipSelectOrUpgrade.InstanceMyEquip?.BootsSelectedSO is { Level_Current: 0 };

    protected override void OnClick()
    {
        if (MyEquipSelectOrUpgrade.InstanceMyEquip is not { BootsSelectedSO: { } piece } panel)
        {
            return;
        }

        panel.SelectPiece(piece, () =>
        {
            panel.AfterSelectBootsEquip();
            BackPackCtrl.Instance?.SetBootsUserSelected(piece);
        });
    }
}
