namespace Wavebreak.Game;

/// <summary>
/// The weapon's reload: time charged against the fire delay. Kunai charge all the time; swords and guns
/// only while the screen is touched, so until a kunai target is known the bar keeps its last value.
/// </summary>
public class SkillBar : ValueBar
{
    public WeaponSpawnerByTarget? _weaponSpawnerByTarget;

    /// <summary>
    /// The link found by name. It may be created after this bar and so not have linked its parts yet; the
    /// firing component is then taken from it at the first fixed step.
    /// </summary>
    [NonSerialized]
    private WeaponSpawnerCtrl? weaponSpawnerCtrl;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadWeaponSpawnByTarget();
    }

    protected virtual void LoadWeaponSpawnByTarget()
    {
        LoadByName(ref weaponSpawnerCtrl, "WeaponSpawner");
        if (IsUnset(_weaponSpawnerByTarget) && weaponSpawnerCtrl != null)
        {
            _weaponSpawnerByTarget = weaponSpawnerCtrl.WeaponSpawnerByTarget ?? _weaponSpawnerByTarget;
        }
    }

    public override void FixedUpdate()
    {
        if (IsUnset(_weaponSpawnerByTarget) && weaponSpawnerCtrl != null)
        {
            _weaponSpawnerByTarget = weaponSpawnerCtrl.WeaponSpawnerByTarget;
        }

        var spawner = _weaponSpawnerByTarget;
        if (spawner == null || !(spawner.IsKunai || spawner.TargetEnemy != null))
        {
            return;
        }

        _maxValue = spawner.TimeDelay;
        _currentValue = spawner.Timer;
        base.FixedUpdate();
    }
}
