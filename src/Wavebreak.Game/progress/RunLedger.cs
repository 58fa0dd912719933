using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Counts what the current run earns beside what the run itself counts: the time it was live (the pause
/// flag stops this clock, not the run's), what came into the purse of each currency, the character's
/// levels gained, whether the boss warning showed. It only listens and reads, so the run plays exactly as
/// without it. The run closes once: when it ends, or when its scene is left (home from the pause panel,
/// quitting); then the records take it in and the records file is written.
/// </summary>
public class RunLedger : BaseBehaviour, IUpdate, IPlayerLootMoneyObserver, IPlayerLevelUpObserver
{
    private static readonly InstanceSlot<RunLedger> Slot = new();

    private static readonly ItemCode[] Currencies = [ItemCode.GoldOre, ItemCode.DiamondOre, ItemCode.GreenItemOre];

    public List<IRunFinishObserver> _finishObservers = [];

    [NonSerialized]
    private bool hooked;

    [NonSerialized]
    private readonly int[] held = new int[Currencies.Length];

    [NonSerialized]
    private readonly int[] earned = new int[Currencies.Length];

    [NonSerialized]
    private float unpausedSeconds;

    [NonSerialized]
    private int characterLevelsGained;

    [NonSerialized]
    private bool bossWarningSeen;

    [NonSerialized]
    private Transform? warning;

    [NonSerialized]
    private int storeVisits;

    [NonSerialized]
    private bool storeWasOpen;

    [NonSerialized]
    private RunResult? result;

    public static RunLedger? Instance => Slot.Value;

    private static (RunResult Run, EngineHost? Host)? leftUnseen;

    /// <summary>
    /// The last run closed without its end panel (left through home), until the lobby has shown its summary.
    /// Kept for the engine host that played it, so a new host (a test's) never finds an old run.
    /// </summary>
    public static RunResult? LeftUnseen
    {
        get => leftUnseen is { } left && ReferenceEquals(left.Host, EngineHost.Current) ? left.Run : null;
        set => leftUnseen = value == null ? null : (value, EngineHost.Current);
    }

    public float UnpausedSeconds => unpausedSeconds;

    public int CharacterLevelsGained => characterLevelsGained;

    public bool BossWarningSeen => bossWarningSeen;

    public int StoreVisits => storeVisits;

    /// <summary>The run's level and kills so far; 0 before the run has started.</summary>
    public int Level => GameController.Instance?.Level_Current ?? 0;

    public int Kills => GameController.Instance?.GetCountEnemyDead() ?? 0;

    /// <summary>Null until the run closes.</summary>
    public RunResult? Result => result;

    public int EarnedSoFar(ItemCode code) => Array.IndexOf(Currencies, code) is var i and >= 0 ? earned[i] : 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        Slot.Register(this);
    }

    public virtual void AddFinishObserver(IRunFinishObserver observer) => _finishObservers.Add(observer);

    public virtual void Update()
    {
        var controller = GameController.Instance;
        if (result != null || controller == null || !controller.ProfileApplied)
        {
            return;
        }

        if (!controller.PauseGame)
        {
            unpausedSeconds += Time.DeltaTime;
        }

        if (!hooked && !Hook(controller))
        {
            return;
        }

        warning ??= UIGeneralManagerCtrl.Instance?.PanelWarningBoss;
        bossWarningSeen |= warning != null && warning.SceneObject.ActiveSelf;
        var storeOpen = StoreInventory.Instance?.IsOpenStore ?? false;
        storeVisits += storeOpen && !storeWasOpen ? 1 : 0;
        storeWasOpen = storeOpen;
        if (controller.RunEnded)
        {
            Finish();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (hooked && result == null && Finish() is { } left)
        {
            LeftUnseen = left;
        }
    }

    public virtual void UpdateMoneyInUI()
    {
        for (var i = 0; i < Currencies.Length; i++)
        {
            var now = GameController.Instance?.GetMoneyFromCurrentPlayer(Currencies[i]) ?? held[i];
            earned[i] += Math.Max(0, now - held[i]);
            held[i] = now;
        }
    }

    public virtual void AfterPlayerLevelUp() => characterLevelsGained++;

    /// <summary>Closes the run once and returns what it counted; later calls return the same result.</summary>
    public virtual RunResult? Finish()
    {
        if (result != null || Snapshot() is not { } closed)
        {
            return result;
        }

        result = closed;
        var file = RecordsFile.Current;
        var records = Records.Current;
        // A boss trial starts at level 24: its figures are kept apart by the modes, not in the lasting records.
        if (GameController.Instance?.Choice.Mode != RunMode.BossTrial)
        {
            records.Add(result);
        }

        records.WriteTo(file);
        var goals = GoalTracker.Current;
        goals.Refresh(new GoalFacts(records, null, MySystemCtrl.InstanceMySystemCtrl));
        goals.WriteTo(file);
        foreach (var observer in _finishObservers)
        {
            observer.RunFinished(result, file);
        }

        file.Save();
        return result;
    }

    /// <summary>What the run has counted so far, not taken into the records; null before the run has started.</summary>
    public virtual RunResult? Snapshot()
    {
        var controller = GameController.Instance;
        if (!hooked || controller == null)
        {
            return null;
        }

        UpdateMoneyInUI();
        var player = PlayerManager.Instance?.CurrentPlayer?.PlayerSO;
        var won = controller.RunWon;
        return new RunResult
        {
            Character = player?.Name ?? "",
            Level = Math.Min(controller.Level_Current, controller.Rules.LastLevel),
            Won = won,
            Kills = controller.GetCountEnemyDead(),
            Seconds = controller.GetTimeSinceLevelLoad(),
            UnpausedSeconds = unpausedSeconds,
            Gold = earned[0],
            Diamonds = earned[1],
            Green = earned[2],
            CharacterLevelsGained = characterLevelsGained,
            CharacterLevel = player?.Level_Player_Current ?? 0,
            BossWarningSeen = bossWarningSeen,
            StoreVisits = storeVisits,
        };
    }

    /// <summary>
    /// Starts listening once the run has taken up its character's purse (half a second in, before any enemy
    /// can fall); the character chosen before the profile was applied is not the one that plays.
    /// </summary>
    private bool Hook(GameController controller)
    {
        var players = PlayerManager.Instance;
        var purse = controller.Inventory;
        if (players == null || purse == null)
        {
            return false;
        }

        for (var i = 0; i < Currencies.Length; i++)
        {
            held[i] = controller.GetMoneyFromCurrentPlayer(Currencies[i]);
        }

        purse.AddObserverInventoryWhenPlayerLootItem(this);
        players.AddPlayerLevelUpObserver(this);
        hooked = true;
        return true;
    }
}
