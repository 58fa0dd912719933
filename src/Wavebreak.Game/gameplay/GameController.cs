using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The play scene's controller: counts the run's kills, turns a full quota (level × 25) into a level-up,
/// ends the run after its last level (100 in Classic), holds the pause flag and tells the weapon observers which weapon is in use.
/// The pause flag is a plain flag: game time keeps running, and whatever must stand still tests it itself.
/// Enemies report their deaths to the object named "GameController".
/// </summary>
public class GameController : MySystemCtrl, IEnemyOnDeadObserver
{
    public const int LevelLimit = 100;
    public const int KillsPerLevel = 25;

    private static readonly InstanceSlot<GameController> Slot = new();

    public int _countEnemyDeadLevel;
    public int _TolalCountEnemyDead;
    public int _level_Current = 1;
    public TextEnemyDead? _txtCountEnemyDead;
    public MissionSlider? _sliderMissionBar;
    public TextLevelCurrent? _txtLevelCurrent;
    public Inventory? _inventory;
    public List<IChangedNameWeaponSpawn> _nameChangedObservers = [];
    public List<IEnemyOnDeadObserver> _hudObservers = [];
    public bool _pauseGame;

    [NonSerialized]
    private bool profileApplied;

    [NonSerialized]
    private bool runEnded;

    [NonSerialized]
    private RunRules rules = RunRules.Classic;

    [NonSerialized]
    private RunChoice choice = RunChoice.Classic;

    [NonSerialized]
    private PurseBonus purseBonus = new(0);

    [NonSerialized]
    private int bossesSeen;

    [NonSerialized]
    private int bossesBeaten;

    public static GameController? Instance => Slot.Value;

    public int CountEnemyDead => _countEnemyDeadLevel;

    public int Level_Current => _level_Current;

    public Inventory? Inventory => _inventory;

    /// <summary>The numbers this run plays by, fixed when the scene opens.</summary>
    public RunRules Rules => rules;

    /// <summary>The mode, difficulty and date this run was started with.</summary>
    public RunChoice Choice => choice;

    /// <summary>Bosses that came onto the field in this run.</summary>
    public int BossesSeen => bossesSeen;

    public int BossesBeaten => bossesBeaten;

    /// <summary>The run passed its last level.</summary>
    public bool RunWon => _level_Current > rules.LastLevel;

    /// <summary>Once the run has ended nothing clears the flag again: not the resume button, not a skill choice, not the store.</summary>
    public bool PauseGame
    {
        get => _pauseGame;
        set => _pauseGame = value || runEnded;
    }

    /// <summary>The run has ended (the character died or passed the last level) and stays paused until the scene is left.</summary>
    public bool RunEnded => runEnded;

    /// <summary>
    /// Set once the first frame has read the profile. Until then the character in use is only the catalog's
    /// first, so nothing may choose a character from it.
    /// </summary>
    public bool ProfileApplied => profileApplied;

    protected override void LoadComponents()
    {
        LoadByName(ref _txtCountEnemyDead, "txtCountEnemyDead");
        LoadByName(ref _sliderMissionBar, "SliderMission");
        LoadByName(ref _txtLevelCurrent, "txtLevelCurrent");
        base.LoadComponents();
    }

    /// <summary>The run takes its mode's numbers before anything in the scene reads the level or a random number.</summary>
    protected override void Awake()
    {
        base.Awake();
        choice = RunChoice.Current;
        rules = choice.Rules;
        purseBonus = new PurseBonus(rules.PurseBonusPercent);
        choice.BeginRun();
        if (rules.StartingLevel != RunRules.Classic.StartingLevel)
        {
            _level_Current = rules.StartingLevel;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Slot.Register(this);
    }

    protected override void Start()
    {
        base.Start();
        profileApplied = true;
        Invoke(nameof(SendNotifyEventChangeWeapon), 0.5f);
        Application.TargetFrameRate = 60;
    }

    /// <summary>One enemy died. Deaths while paused (the level-up offer, the end of the run) are not counted.</summary>
    public virtual void AfterEnemyDespawn()
    {
        if (_pauseGame)
        {
            return;
        }

        _countEnemyDeadLevel++;
        _TolalCountEnemyDead++;
        PlayerManager.Instance?.AfterEnemyDespawn();
        if (PerMissionLevelCurrent() >= 1f)
        {
            _pauseGame = true;
            HandOverLevelUp();
        }

        UpdateHud();
    }

    /// <summary>
    /// Hands the met quota to the skill offer; with no offer in the scene the level-up completes at once,
    /// as the offer itself does when it has nothing to show.
    /// </summary>
    protected virtual void HandOverLevelUp()
    {
        var skillChoiceManager = SkillChoiceManager.Instance;
        if (skillChoiceManager != null)
        {
            skillChoiceManager.ProcessEventLevelGameUp();
            return;
        }

        ProcessLevelGamePlayUpAfterUpgradeSkillChoice();
        PauseGame = false;
    }

    /// <summary>Completes a level-up; the caller clears the pause flag once this returns.</summary>
    public virtual void ProcessLevelGamePlayUpAfterUpgradeSkillChoice()
    {
        _countEnemyDeadLevel = 0;
        _level_Current++;
        if (RunWon)
        {
            ProcessEndGameWhenUserReachLimitLevel();
        }

        UpdateEnemySpawnersAfterLevelUp();
        UpdateHud();
    }

    protected virtual void ProcessEndGameWhenUserReachLimitLevel()
    {
        var damReceiver = PlayerManager.Instance?.CurrentPlayer?.PlayerDamReceiver;
        if (damReceiver == null)
        {
            Log.Error($"{nameof(GameController)}: level {rules.LastLevel} is passed but there is no current character to end the run");
            return;
        }

        damReceiver.ProcessEndGameWhenUserReachLimitLevel();
    }

    protected virtual void UpdateEnemySpawnersAfterLevelUp()
    {
        EnemySpawner.Instance?.SetAgainListEnemyByLevel();
        EnemySpawnerRandom.Instance?.UpdateDataAfterLevelGameUp(_level_Current);
    }

    protected virtual void UpdateHud()
    {
        _txtCountEnemyDead?.AfterEnemyDespawn();
        _sliderMissionBar?.AfterEnemyDespawn();
        _txtLevelCurrent?.AfterEnemyDespawn();
        foreach (var observer in _hudObservers)
        {
            observer.AfterEnemyDespawn();
        }
    }

    /// <summary>Labels beyond the HUD's own (the side panels) hear of every counted kill and level-up with it.</summary>
    public virtual void AddHudObserver(IEnemyOnDeadObserver observer) => _hudObservers.Add(observer);

    /// <summary>The character died (or the run passed its last level): the run stops here for good.</summary>
    public virtual void EndGameLost()
    {
        runEnded = true;
        _pauseGame = true;
    }

    public virtual int GetCountEnemyDead() => _TolalCountEnemyDead;

    public virtual int Prerequisite() => rules.Quota(_level_Current);

    /// <summary>What a pick-up of <paramref name="amount"/> puts in the purse in this run.</summary>
    public virtual int PickUpAmount(ItemCode code, int amount) => purseBonus.Pay(code, amount);

    public virtual void CountBossSeen() => bossesSeen++;

    public virtual void CountBossBeaten() => bossesBeaten++;

    public virtual float PerMissionLevelCurrent() => (float)_countEnemyDeadLevel / Prerequisite();

    /// <summary>Pauses included: the flag does not stop the clock.</summary>
    public virtual float GetTimeSinceLevelLoad() => Time.TimeSinceLevelLoad;

    /// <summary>Whole minutes and seconds, two digits at least each: 75.9 s is "01:15", 6000 s is "100:00".</summary>
    public virtual string GetTimerIntervalStartAndEndGame()
    {
        var time = GetTimeSinceLevelLoad();
        return NumberText.Clock((int)MathF.Floor(time / 60f), (int)MathF.Floor(time % 60f));
    }

    public virtual void AddNameChangedObserver(IChangedNameWeaponSpawn observer) => _nameChangedObservers.Add(observer);

    /// <summary>The store's choice becomes the weapon in use, and every weapon observer hears of it.</summary>
    public virtual void ChangeNameWeaponSpawn(WeaponInfSO weaponInfSO)
    {
        _weaponInfSO_Using = weaponInfSO;
        SendNotifyEventChangeWeapon();
    }

    protected virtual void SendNotifyEventChangeWeapon()
    {
        if (IsUnset(_inventory) && PlayerManager.Instance != null)
        {
            _inventory = PlayerManager.Instance.CurrentPlayer?.Inventory ?? _inventory;
        }

        var weapon = GetWeaponUsing();
        if (weapon == null)
        {
            Log.Error($"{nameof(GameController)}: the weapon catalog is empty, no weapon to announce");
            return;
        }

        foreach (var observer in _nameChangedObservers)
        {
            observer.EventChangeSelectedWeapon(weapon);
        }
    }

    /// <summary>The profile's amount; a currency without a record reads as 0.</summary>
    public virtual int GetMoneyFromCurrentPlayer(ItemCode itemCode) => GetMoneysItemByItemCode(itemCode)?.Count ?? 0;

    public virtual void SubtractMoneyFromCurrentPlayer(ItemCode itemCode, int count)
    {
        if (_inventory == null)
        {
            Log.Error($"{nameof(GameController)}: no run purse to take {count} {itemCode} from");
            return;
        }

        _inventory.SubtractMoney(itemCode, count);
    }

    public virtual int GetNumberDetailByName(string name) => RecordNaming.GetNumber(name);

    public virtual bool CheckWeaponCurrentDetail(WeaponInfSO weaponInfSO, int number) => GetNumberDetailByName(weaponInfSO.Name) == number;

    public virtual bool CheckWeaponCurrentIsKnife(WeaponInfSO weaponInfSO) => CheckWeaponCurrentIsType(weaponInfSO, 4, 6);

    public virtual bool CheckWeaponCurrentIsGun(WeaponInfSO weaponInfSO) => CheckWeaponCurrentIsType(weaponInfSO, 7, 9);
}
