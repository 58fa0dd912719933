/*
 * Hands the panel's armor to SelectPiece with a callback that runs the panel's own follow-up, then
 * sets the piece as worn in BackPackCtrl.
 */
namespace Wavebreak.Game;

/// <summary>Wears the panel's armor.</summary>
public class BtnSelectArmorEquip : BaseButton
{
    /// <summary>
    /// Level 0 refuses; a missing panel or piece gives false.
    /// </summary>
    public override bool WouldRefuse() => MyEquipSelectOrUpgrade.InstanceMyEquip?.ArmorSelectedSO is { Level_Current: 0 };

    protected override void OnClick()
    {
        if (MyEquipSelectOrUpgrade.InstanceMyEquip is not { ArmorSelectedSO: { } piece } panel)
        {
            return;
        }

        panel.SelectPiece(piece, () =>
        {
            panel.AfterSelectArmorEquip();
            BackPackCtrl.Instance?.SetArmorUserSelected(piece);
        });
    }
}
