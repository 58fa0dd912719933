/*
 * Finds the projectile's controller on the parent and copies the damage from its record on every
 * enable, so a pooled copy does not depend on its last use.
 */
namespace Wavebreak.Game;

/// <summary>Hurts by the record's damage, read again at every firing.</summary>
public class WeaponBossDamSender : ObjDamSender
{
    public WeaponBossCtrl? _weaponBossCtrl;

    public WeaponBossCtrl? WeaponBossCtrl => _weaponBossCtrl;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadWeaponBossCtrl();
    }

    protected virtual void LoadWeaponBossCtrl()
    {
        LoadOnParent(ref _weaponBossCtrl);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Reborn();
    }

    protected virtual void Reborn()
    {
        var record = _weaponBossCtrl?.WeaponBossSO;
        // With no controller or record, _damage keeps the value it had.
        if (record != null)
        {
            _damage = record.Damage;
        }
    }
}
