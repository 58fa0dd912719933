namespace Wavebreak.Game;

/// <summary>
/// The pool of the weapon's projectiles. Each template bears its weapon record's name; the static names are
/// kept for the store and play no part in firing.
/// </summary>
public class WeaponSpawner : Spawner
{
    public const string Weapon_01 = "Weapon_01";
    public const string Weapon_02 = "Weapon_02";
    public const string Weapon_03 = "Weapon_03";
    public const string Weapon_07 = "Weapon_07";

    private static readonly InstanceSlot<WeaponSpawner> Slot = new();

    public WeaponSpawnerCtrl? _weaponSpawnerCtrl;

    public static WeaponSpawner? Instance => Slot.Value;

    public WeaponSpawnerCtrl? WeaponSpawnerCtrl => _weaponSpawnerCtrl;

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadWeaponSpawnerCtrl();
    }

    protected virtual void LoadWeaponSpawnerCtrl()
    {
        LoadOnSelf(ref _weaponSpawnerCtrl);
    }

    /// <summary>The record carried by the template of that name, or none.</summary>
    public virtual WeaponInfSO? GetWeaponInfSO(string nameWeapon) =>
        GetPrefabByName(nameWeapon)?.SceneObject.GetComponent<WeaponCtrl>()?.WeaponInfSO;

    /// <summary>
    /// A weapon change makes every copy of the old weapon, flying or idle, useless. The destroys land at the
    /// end of the frame; <see cref="Spawner.spawnedCount"/> is left as it is.
    /// </summary>
    public virtual void ClearAllChildIOnSideHolderAfterChangeWeapon()
    {
        if (_holder != null)
        {
            for (var i = 0; i < _holder.ChildCount; i++)
            {
                Destroy(_holder.GetChild(i).SceneObject);
            }
        }

        poolObjs.Clear();
    }
}
