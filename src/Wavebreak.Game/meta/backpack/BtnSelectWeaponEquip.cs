/*
 * Hands the panel's weapon to SelectPiece with a callback that runs the panel's spawner follow-up,
 * then sets the piece as worn in BackPackCtrl.
 */
namespace Wavebreak.Game;

/// <summary>Wears the panel's weapon.</summary>
public class BtnSelectWeaponEquip : BaseButton
{
    public override bool WouldRefuse() => MyEquipSelectOrUpgrade.InstanceMyEquip?.WeaponSelectedSO is { Level_Current: 0 };

    protected override void OnClick()
    {
        if (MyEquipSelectOrUpgrade.InstanceMyEquip is not { WeaponSelectedSO: { } piece } panel)
        {
            return;
        }

        // The callback keeps the piece matched at the click, even if the panel's selection changes
        // later.
        panel.SelectPiece(piece, () =>
        {
            panel.AfterSelectWeaponSpawner();
            BackPackCtrl.Instance?.SetWeaponUserSelected(piece);
        });
    }
}
