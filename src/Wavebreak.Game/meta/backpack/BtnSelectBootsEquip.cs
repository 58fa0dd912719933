/*
 * Passes the panel's selected boots to SelectPiece, with a callback that makes them the worn ones.
 */
namespace Wavebreak.Game;

/// <summary>Wears the panel's boots.</summary>
public class BtnSelectBootsEquip : BaseButton
{
    protected override void OnClick()
    {
        // Without a panel or selected boots the click does nothing.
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
