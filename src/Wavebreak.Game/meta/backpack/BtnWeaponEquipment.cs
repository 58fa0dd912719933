/*
 * Holds the weapon one list row stands for: the setter stores and draws it, and a click passes it
 * to the base's OpenPanel.
 */
namespace Wavebreak.Game;

/// <summary>A weapon row of the backpack list.</summary>
public class BtnWeaponEquipment : BtnMyEquipment
{
    public WeaponInfSO? _weaponInfSO;

    public WeaponInfSO? WeaponInfSO => _weaponInfSO;

    public virtual void SetDataWeaponEqipment(WeaponInfSO piece)
    {
        _weaponInfSO = piece;
        // Unlike the other kinds, a weapon's picture is resized to its sprite's own size.
        ShowPiece(piece, nativeSize: true);
    }

    protected override void OnClick()
    {
        if (_weaponInfSO is not { } piece)
        {
            return;
        }

        OpenPanel("Click Weapon!", p => p.SetWeaponInfoSOIsSelecting(piece), c => c.OpenContentWeapon());
    }
}
