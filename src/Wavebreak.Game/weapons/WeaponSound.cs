using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// One sound per volley, by the family of the weapon in use: kunai (1–3), swords (4–6), guns (7–8) and the
/// gatling (9) with its own short tick. It hears the firing timer as the hand weapon does.
/// </summary>
public class WeaponSound : ObjSound, IEventWeaponSpawned
{
    public AudioClip? _auClipKunai;

    public AudioClip? _auClipSword;

    public AudioClip? _auClipGun;

    public AudioClip? _auClipGatling;

    public WeaponSpawnerByTarget? _weaponSpawnerByTarget;

    // The family is read once per weapon, not once per volley.
    [NonSerialized]
    private WeaponInfSO? weaponHeard;

    [NonSerialized]
    private AudioClip? clipOfWeapon;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadWeaponSpawnerByTarget();
    }

    /// <summary>The timer on the weapon pool this sound sits under.</summary>
    protected virtual void LoadWeaponSpawnerByTarget() => LoadOnParent(ref _weaponSpawnerByTarget);

    protected override void Start()
    {
        base.Start();
        if (_weaponSpawnerByTarget == null)
        {
            Log.Error($"{nameof(WeaponSound)} on {SceneObject.Path}: no weapon firing timer to follow");
            return;
        }

        _weaponSpawnerByTarget.AddListObserverSpawnWeapon(this);
    }

    public virtual void SpawnWeapon()
    {
        var weapon = _weaponSpawnerByTarget?.WeaponSpawnSO;
        if (weapon == null)
        {
            return;
        }

        if (!ReferenceEquals(weapon, weaponHeard))
        {
            weaponHeard = weapon;
            clipOfWeapon = GetClipByNumberWeapon(RecordNaming.GetNumber(weapon.Name));
        }

        PlayClipOnce(clipOfWeapon);
    }

    public virtual void NotSpawnWeapon()
    {
    }

    public virtual AudioClip? GetClipByNumberWeapon(int number) => number switch
    {
        <= 3 => _auClipKunai,
        <= 6 => _auClipSword,
        9 => _auClipGatling,
        _ => _auClipGun,
    };
}
