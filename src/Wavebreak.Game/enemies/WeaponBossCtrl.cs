using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Root of a boss projectile, named "Weapon_" followed by its boss's name; it finds its record by that
/// name and links the parts that hurt, expire and fly.
/// </summary>
public class WeaponBossCtrl : BaseBehaviour
{
    public const string ResourceFolder = "Weapon_Boss_Spawner/";

    public WeaponBossSO? _weaponBossSO;

    public WeaponBossDamSender? _weaponBossDamSender;

    public WeaponBossDespawn? _weaponBossDespawn;

    public WeaponBossMovement? _weaponBossMevement;

    public WeaponBossSO? WeaponBossSO => _weaponBossSO;

    public WeaponBossDamSender? WeaponBossDamSender => _weaponBossDamSender;

    public WeaponBossDespawn? WeaponBossDespawn => _weaponBossDespawn;

    public WeaponBossMovement? WeaponBossMovement => _weaponBossMevement;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadWeaponBossSO();
        LoadWeaponBossDamSender();
        LoadWeaponBossDespawn();
        LoadWeaponBossMovement();
    }

    protected virtual void LoadWeaponBossSO()
    {
        if (_weaponBossSO != null)
        {
            return;
        }

        _weaponBossSO = Resources.Load<WeaponBossSO>(ResourceFolder + SceneObject.Name);
    }

    protected virtual void LoadWeaponBossDamSender()
    {
        LoadInChildren(ref _weaponBossDamSender);
    }

    protected virtual void LoadWeaponBossDespawn()
    {
        LoadInChildren(ref _weaponBossDespawn);
    }

    protected virtual void LoadWeaponBossMovement()
    {
        LoadInChildren(ref _weaponBossMevement);
    }
}
