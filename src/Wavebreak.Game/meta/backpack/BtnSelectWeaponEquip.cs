/*
 * Passes the panel's selected weapon to SelectPiece, with a callback that makes it the worn one.
 */
namespace Wavebreak.Game;

/// <summary>Wears the panel's weapon.</summary>
public class BtnSelectWeaponEquip : BaseButton
{
    protected override void OnClick()
    {
        // Without a panel or a selected weapon the click does nothing.
        if (MyEquipSelectOrUpgrade.InstanceMyEquip is not { WeaponSelectedSO: { } piece } panel)
        {
            return;
        }

        panel.SelectPiece(piece, () =>
        {
            panel.AfterSelectWeaponSpawner();
            BackPackCtrl.Instance?.SetWeaponUserSelected(piece);
        });
    }
}
