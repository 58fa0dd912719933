using System.Globalization;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>The tile of the weapon in use; its optional damage label shows the worn weapon's damage.</summary>
public class WeaponEquipRepresentCtrl : EquipRepresentCtrl
{
    public WeaponInfSO? _weaponInfSO_Using;
    public Text? _txtATKWeapon;

    public WeaponInfSO? WeaponInfSOUsing => _weaponInfSO_Using;

    public Text? TextATKWeapon => _txtATKWeapon;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadTextATKWeaponCurrent();
    }

    protected virtual void LoadTextATKWeaponCurrent() => LoadChild(ref _txtATKWeapon, Transform, "TextDamageCurrent");

    public virtual void SetWeaponUsing() =>
        _weaponInfSO_Using = MySystemCtrl.InstanceMySystemCtrl?.GetWeaponUsing() ?? _weaponInfSO_Using;

    public override void ChangeRepresentEquip(Sprite? sprite, int levelCurentEquip)
    {
        base.ChangeRepresentEquip(sprite, levelCurentEquip);
        if (_txtATKWeapon == null)
        {
            return;
        }

        SetWeaponUsing();
        _txtATKWeapon.Content = _weaponInfSO_Using?.Damage.ToString(CultureInfo.CurrentCulture) ?? "";
    }

    /// <summary>Whichever weapon was upgraded, the tile ends up showing the weapon in use.</summary>
    public override void UpgradeWeaponSuccess()
    {
        SetWeaponUsing();
        if (_weaponInfSO_Using == null)
        {
            return;
        }

        ChangeRepresentEquip(_weaponInfSO_Using.spDelegate, _weaponInfSO_Using.Level_Current);
    }
}
