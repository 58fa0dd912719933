/*
 * Supplies the weapon half of the equipment detail: present damage and speed, the figures for the
 * next level, and the upgrade cost. All of them read _weaponInfSO_Selected, so SetRecordEquipSO
 * has to fill it first; with no weapon held they fall back to zero or an empty string.
 */
using System.Numerics;

namespace Wavebreak.Game;

/// <summary>The weapon's detail: damage and projectile speed, now and at the next level.</summary>
public class UpdateContentWeapon : UpdateContentEquip
{
    public const float PictureScale = 1.4f;

    public WeaponInfSO? _weaponInfSO_Selected;

    protected override BackPackEquipment? GetPiece() => _weaponInfSO_Selected;

    /// <summary>
    /// A null selection keeps the weapon already held, so the detail does not go blank.
    /// </summary>
    public override void SetRecordEquipSO() =>
        _weaponInfSO_Selected = MyEquipSelectOrUpgrade.InstanceMyEquip?.WeaponSelectedSO ?? _weaponInfSO_Selected;

    public override void SetImageEquipDelegate()
    {
        base.SetImageEquipDelegate();
        if (_imgEquipContent == null)
        {
            return;
        }

        _imgEquipContent.SetNativeSize();
        // Assigned, not multiplied, so repeated calls do not grow the picture.
        _imgEquipContent.Transform.LocalScale = new Vector3(PictureScale, PictureScale, PictureScale);
    }

    public override string GetConfigureDataProperties01Equip() => "+ " + Plain(_weaponInfSO_Selected?.Damage ?? 0f);

    public override string GetConfigureDataProperties02Equip() => Fixed2((_weaponInfSO_Selected?.Speed_Move ?? 0f) * 100f) + " m/s";

    public override string GetConfigureDataPropertiesSub01Equip() =>
        _weaponInfSO_Selected is { } w ? " + " + Plain(CalculateWeapon.CalculateDamageEquivalentLevel(w, w.Level_Current + 1)) : "";

    public override string GetConfigureDataPropertiesSub02Equip()
    {
        if (_weaponInfSO_Selected is not { } w)
        {
            return "";
        }

        // At LevelMax this is 0, so SpeedAtLevel is not asked for a level past the last; below it,
        // a speed of 0.05 reads as 5 m/s.
        var next = w.Level_Current == w.LevelMax ? 0f : w.SpeedAtLevel(w.Level_Current + 1) * 100f;
        return " " + Fixed2(next) + " m/s ";
    }

    public override int GetCostUpgrade() => _weaponInfSO_Selected is { } w ? CalculateWeapon.NextUpgrade(w).Cost : 0;
}
