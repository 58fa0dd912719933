/*
 * Passes the panel's selected armor to SelectPiece, with a callback that makes it the worn one.
 */
namespace Wavebreak.Game;

/// <summary>Wears the panel's armor.</summary>
public class BtnSelectArmorEquip : BaseButton
{
    protected override void OnClick()
    {
        // Without a panel or a selected armor the click does nothing.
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
