using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The weapon's firing timer and volley geometry. Kunai (1–3) charge all the time and fire only at a found
/// enemy; swords (4–6) and guns (7–9) charge only while a finger is on the screen and fan out along the
/// direction arrow or the hand weapon. The weapon arrives 0.5 s into the run with the run controller's
/// notice, together with the delayed reads scheduled on the first frame, so no volley goes out without one.
/// </summary>
public partial class WeaponSpawnerByTarget : BaseBehaviour, IChangedNameWeaponSpawn, IFixedUpdate
{
    public const float baseTimeDelay = 2.0f;

    /// <summary>Stands in for zero when a direction or a kunai's aim has no length.</summary>
    private const float MinLength = 0.00001f;

    private const float Deg = 180f / MathF.PI;

    public WeaponSpawnerCtrl? _weaponSpawnerCtrl;

    public PlayerCtrl? _playerCtrlCurrent;

    public Transform? _targetEnemy;

    public WeaponInfSO? _WeaponSpawnSO;

    public int _numberWeapon = 1;

    public readonly float _perAngleSpawn = 25f;

    public float _timeDelay = 2f;

    public float _timer;

    public bool isKunai;

    public List<IEventWeaponSpawned> _ObserverSpawn = [];

    /// <summary>The enemy the last kunai volley went for; swords and guns leave it as it was.</summary>
    public Transform? TargetEnemy => _targetEnemy;

    public WeaponInfSO? WeaponSpawnSO
    {
        get => _WeaponSpawnSO;
        set => _WeaponSpawnSO = value;
    }

    public float TimeDelay => _timeDelay;

    public float Timer => _timer;

    public bool IsKunai => isKunai;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadEnemySpawnerCtrl();
    }

    protected virtual void LoadEnemySpawnerCtrl()
    {
        LoadOnSelf(ref _weaponSpawnerCtrl);
    }

    protected override void Start()
    {
        base.Start();
        var gameController = GameController.Instance;
        if (gameController == null)
        {
            Log.Error($"{nameof(WeaponSpawnerByTarget)}: no GameController to hear weapon changes from");
        }
        else
        {
            gameController.AddNameChangedObserver(this);
        }

        Invoke(nameof(ProcessCalculateTimeDelay), 0.5f);
        Invoke(nameof(GetPlayerCurrent), 0.5f);
    }

    /// <summary>Duplicates are kept: an observer added twice hears every notice twice.</summary>
    public virtual void AddListObserverSpawnWeapon(IEventWeaponSpawned observer)
    {
        _ObserverSpawn.Add(observer);
    }

    /// <summary>
    /// The gloves shorten the base delay by their percentage, the weapon's minimum is the floor, and the two
    /// fast guns are capped after that floor, so their caps win over a larger minimum.
    /// </summary>
    public virtual void ProcessCalculateTimeDelay()
    {
        var gameController = GameController.Instance;
        var weapon = gameController?.GetWeaponUsing();
        var gloves = gameController?.GetGlovesUsing();
        if (weapon == null || gloves == null)
        {
            Log.Error($"{nameof(WeaponSpawnerByTarget)}: no weapon or gloves in use to time the volleys by");
            return;
        }

        var shortened = baseTimeDelay * (1f - (gloves.UpPerSpeed_SpawnWP / 100f));
        _timeDelay = MathF.Max(shortened, weapon.MinSpawnTime);
        var number = RecordNaming.GetNumber(weapon.Name);
        if (number == 9)
        {
            _timeDelay = MathF.Min(_timeDelay, 0.15f);
        }
        else if (number == 7)
        {
            _timeDelay = MathF.Min(_timeDelay, 0.3f);
        }
    }

    public virtual void GetPlayerCurrent()
    {
        _playerCtrlCurrent = GetPlayerCtrlFromPlayerManager() ?? _playerCtrlCurrent;
    }

    /// <summary>
    /// The timer keeps its value while paused and, for swords and guns, while nothing touches the screen.
    /// A kunai that finds no enemy starts over without telling anyone.
    /// </summary>
    public virtual void FixedUpdate()
    {
        if (GameController.Instance?.PauseGame == true)
        {
            return;
        }

        if (!isKunai && InputManager.Instance?.Attack != true)
        {
            return;
        }

        _timer += Time.FixedDeltaTime;
        if (_timer < _timeDelay)
        {
            NotifyEventWeaponSpawnOrNotSpawn(false);
            return;
        }

        _timer = 0f;
        if (isKunai)
        {
            _targetEnemy = TakeTargetFromPlayerCurrent();
            if (_targetEnemy == null)
            {
                return;
            }
        }

        NotifyEventWeaponSpawnOrNotSpawn(true);
        SpawnWeapon();
    }

    /// <summary>Makes the character's finder search now; its nearest active enemy, or none.</summary>
    public virtual Transform? TakeTargetFromPlayerCurrent()
    {
        var finder = _playerCtrlCurrent?.PlayerFindTarget;
        if (finder == null)
        {
            Log.Error($"{nameof(WeaponSpawnerByTarget)}: no current character with a target finder for the kunai");
            return null;
        }

        finder.ProcessFindTargetForWeapon();
        return finder.TargetFind;
    }

    public virtual void NotifyEventWeaponSpawnOrNotSpawn(bool isSpawn)
    {
        foreach (var observer in _ObserverSpawn)
        {
            if (isSpawn)
            {
                observer.SpawnWeapon();
            }
            else
            {
                observer.NotSpawnWeapon();
            }
        }
    }

    /// <summary>The count is read again before every copy; a record at level 0 fires nothing.</summary>
    public virtual void SpawnWeapon()
    {
        if (_WeaponSpawnSO == null)
        {
            Log.Error($"{nameof(WeaponSpawnerByTarget)}: no weapon to fire yet");
            return;
        }

        for (var i = 0; i < _WeaponSpawnSO.Spawn_Count_Once; i++)
        {
            SpawnWeaponOnce(_WeaponSpawnSO.Name, i);
        }
    }

    /// <summary>Only kunai are given a target; swords and bullets fly along the rotation given here.</summary>
    public virtual void SpawnWeaponOnce(string nameWeapon, int i)
    {
        var weaponSpawner = _weaponSpawnerCtrl?.WeaponSpawner;
        if (weaponSpawner == null)
        {
            Log.Error($"{nameof(WeaponSpawnerByTarget)}: no weapon pool beside it to fire {nameWeapon} from");
            return;
        }

        var position = GetSpawnPositionByNameWeapon();
        var direction = GetTargetByNumberWeapon(i);
        var angle = direction.Length() < MinLength ? 0f : MathF.Atan2(direction.Y, direction.X) * Deg;
        var copy = weaponSpawner.Spawn(nameWeapon, position, Euler.FromZ(angle));
        if (copy == null)
        {
            return;
        }

        if (_numberWeapon <= 3)
        {
            copy.SceneObject.GetComponent<WeaponCtrl>()?.WeaponFly?.SetEnemyTarget(_targetEnemy);
        }

        copy.SceneObject.SetActive(true);
    }

    /// <summary>The timer is not reset: a change in mid-reload keeps the charge.</summary>
    public virtual void EventChangeSelectedWeapon(WeaponInfSO weaponInfSO)
    {
        _WeaponSpawnSO = weaponInfSO;
        ProcessCalculateTimeDelay();
        var weaponSpawner = _weaponSpawnerCtrl?.WeaponSpawner;
        if (weaponSpawner == null)
        {
            Log.Error($"{nameof(WeaponSpawnerByTarget)}: no weapon pool to clear of the old weapon");
        }
        else
        {
            weaponSpawner.ClearAllChildIOnSideHolderAfterChangeWeapon();
        }

        _numberWeapon = RecordNaming.GetNumber(weaponInfSO.Name);
        isKunai = GameController.Instance?.CheckWeaponCurrentIsKunai(weaponInfSO) ?? _numberWeapon is >= 1 and <= 3;
    }
}
