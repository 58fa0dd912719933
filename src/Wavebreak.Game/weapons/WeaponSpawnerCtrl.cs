namespace Wavebreak.Game;

/// <summary>Links the parts of the object named "WeaponSpawner".</summary>
public class WeaponSpawnerCtrl : BaseBehaviour
{
    public WeaponSpawner? _weaponSpawner;

    public WeaponSpawner? WeaponSpawner => _weaponSpawner;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadWeaponSpawner();
    }

    protected virtual void LoadWeaponSpawner()
    {
        LoadOnSelf(ref _weaponSpawner);
    }
}
