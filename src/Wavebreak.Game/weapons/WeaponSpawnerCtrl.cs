/*
 * Gives the firing timer its way to the pool: WeaponSpawnerByTarget reads WeaponSpawner through
 * this link to fire and to clear old copies after a weapon change, and since both links are
 * nullable, readers must allow for null.
 */
namespace Wavebreak.Game;

/// <summary>Links the parts of the object named "WeaponSpawner": the pool and the firing timer.</summary>
public class WeaponSpawnerCtrl : BaseBehaviour
{
    public WeaponSpawner? _weaponSpawner;

    public WeaponSpawnerByTarget? _weaponSpawnerByTarget;

    public WeaponSpawner? WeaponSpawner => _weaponSpawner;

    public WeaponSpawnerByTarget? WeaponSpawnerByTarget => _weaponSpawnerByTarget;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadWeaponSpawner();
        LoadWeaponSpawnerByTarget();
    }

    protected virtual void LoadWeaponSpawner()
    {
        LoadOnSelf(ref _weaponSpawner);
    }

    protected virtual void LoadWeaponSpawnerByTarget()
    {
        LoadOnSelf(ref _weaponSpawnerByTarget);
    }
}
