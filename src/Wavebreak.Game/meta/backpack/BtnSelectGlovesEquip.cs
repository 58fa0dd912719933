/*
 * Hands the panel's gloves to SelectPiece with a callback that runs the panel's own follow-up,
 * then sets them as worn in BackPackCtrl.
 */
namespace Wavebreak.Game;

/// <summary>Wears the panel's gloves.</summary>
public class BtnSelectGlovesEquip : BaseButton
{
    /// <summary>
    /// True only for held gloves at level 0, so false with none selected.
    /// </summary>
    public override bool WouldRefuse() => MyEquipSelectOrUpgrade.InstanceMyEquip?.GlovesSelectedSO is { Level_Current: 0 };

    protected override void OnClick()
    {
        if (MyEquipSelectOrUpgrade.InstanceMyEquip is not { GlovesSelectedSO: { } piece } panel)
        {
            return;
        }

        panel.SelectPiece(piece, () =>
        {
            panel.AfterSelectGlovesEquip();
            BackPackCtrl.Instance?.SetGlovesUserSelected(piece);
        });
    }
}
