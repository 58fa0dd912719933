using System.Globalization;
using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The wave timer. Every frame (frame time, not the fixed step) one enemy appears per interval, up to a
/// ceiling of live enemies; both tighten at every level-up. On a boss level ordinary spawning stops once
/// kills and live enemies together are one short of the quota, and when the last enemy is gone with exactly
/// one kill missing the boss comes. While the run is paused the timer stands still.
/// </summary>
public class EnemySpawnerRandom : BaseBehaviour, IUpdate
{
    /// <summary>The spawn interval at level 1.</summary>
    public const float _BaseTimeSpawnn = 1.7f;

    /// <summary>The shortest spawn interval.</summary>
    public const float _Timer_RandomMin = 0.18f;

    public const int LevelsPerBoss = 25;

    private static readonly InstanceSlot<EnemySpawnerRandom> Slot = new();

    public EnemySpawnerCtrl? _enemySpawnerCtrl;

    public int _randomMax = 150;

    public int _countRandomBase = 15;

    public int _randomLimit = 30;

    public float _Timer_RandomDelay = 1.5f;

    public float _subtractTime = 0.15f;

    public float randomTimer;

    public bool isHaveBoss;

    /// <summary>
    /// One flag for every cause: after the first report, a different missing piece is not logged.
    /// </summary>
    private bool reportedMissing;

    public static EnemySpawnerRandom? Instance => Slot.Value;

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadOnSelf(ref _enemySpawnerCtrl);
    }

    /// <summary>
    /// A run that starts past level 1, or with its waves ahead of its level, finds the timer and the ceiling
    /// where the level-ups before it would have left them.
    /// </summary>
    protected override void Start()
    {
        base.Start();
        var controller = GameController.Instance;
        if (controller == null)
        {
            return;
        }

        for (var level = 2 - controller.Rules.WaveHeadStart; level <= controller.Level_Current; level++)
        {
            UpdateDataAfterLevelGameUp(level);
        }
    }

    protected override void ResetValue()
    {
        base.ResetValue();
        _randomMax = 150;
        _countRandomBase = 15;
        _randomLimit = 30;
        // Equals what the level-up formula gives for level 1, and replaces the field's initial
        // 1.5.
        _Timer_RandomDelay = 1.7f;
        _subtractTime = 0.15f;
    }

    public virtual void Update()
    {
        var controller = GameController.Instance;
        var spawner = _enemySpawnerCtrl?.EnemySpawner;
        if (controller == null || spawner == null)
        {
            ReportMissingOnce(controller == null ? "GameController" : nameof(EnemySpawner));
            return;
        }

        if (controller.PauseGame)
        {
            return;
        }

        var kills = controller.CountEnemyDead;
        var live = spawner.SpawnedCount;
        // With a quota of 10, 7 kills and 2 live enemies reach 9, so ordinary spawning ends here,
        // and the call below does nothing until those 2 are dead.
        if (isHaveBoss && kills + live >= controller.Prerequisite() - 1)
        {
            ProcessSpawnBoss();
            return;
        }

        if (live >= _randomLimit)
        {
            return;
        }

        randomTimer += Time.DeltaTime;
        if (randomTimer < _Timer_RandomDelay)
        {
            return;
        }

        // Reset before the spawn, so an attempt that yields no enemy still waits a full interval.
        // Time beyond the interval is dropped, so a long frame brings one enemy, not several.
        randomTimer = 0;
        ProcessSpawnEnemy(false);
    }

    protected virtual void ProcessSpawnBoss()
    {
        var controller = GameController.Instance;
        var spawner = _enemySpawnerCtrl?.EnemySpawner;
        if (controller == null || spawner == null)
        {
            return;
        }

        var kills = controller.CountEnemyDead;
        var quota = controller.Prerequisite();
        // Once the boss is live, 9 kills plus 1 reach a quota of 10, which keeps the next frame
        // from calling a second one.
        if (kills + spawner.SpawnedCount >= quota)
        {
            return;
        }

        if (kills >= quota - 1)
        {
            UIGeneralManagerCtrl.Instance?.EnableWarningBossComing();
            ProcessSpawnEnemy(true);
        }
    }

    public virtual void ProcessSpawnEnemy(bool isBoss)
    {
        var spawner = _enemySpawnerCtrl?.EnemySpawner;
        var point = _enemySpawnerCtrl?.EnemySpawnPoint?.GetPointRandom();
        if (spawner == null || point == null)
        {
            ReportMissingOnce(spawner == null ? nameof(EnemySpawner) : "SpawnPoint marker");
            return;
        }

        var name = isBoss ? BossName() : spawner.RandomPrefab()?.SceneObject.Name;
        if (name == null)
        {
            return;
        }

        var enemy = spawner.Spawn(name, point.Position, Quaternion.Identity);
        if (enemy == null)
        {
            return;
        }

        if (isBoss)
        {
            GameController.Instance?.CountBossSeen();
        }

        var position = enemy.Position;
        position.Z -= 0.1f;
        enemy.Position = position;
        enemy.SceneObject.SetActive(true);
    }

    /// <summary>The run's rules cap the ceiling and the interval, and may run the timer some levels ahead.</summary>
    public virtual void UpdateDataAfterLevelGameUp(int levelGame)
    {
        var rules = GameController.Instance?.Rules ?? RunRules.Classic;
        _randomLimit = Math.Min(_randomLimit + _countRandomBase, Math.Min(_randomMax, rules.LiveEnemyCeiling));
        _Timer_RandomDelay = MathF.Max(_BaseTimeSpawnn - (_subtractTime * (levelGame + rules.WaveHeadStart - 1)), rules.SpawnIntervalFloor);
        isHaveBoss = levelGame % LevelsPerBoss == 0;
    }

    /// <summary>Level 25 brings "Boss_01", level 100 "Boss_04".</summary>
    private static string BossName()
    {
        var level = GameController.Instance?.Level_Current ?? 0;
        return "Boss_0" + (level / LevelsPerBoss).ToString(CultureInfo.InvariantCulture);
    }

    private void ReportMissingOnce(string what)
    {
        if (reportedMissing)
        {
            return;
        }

        reportedMissing = true;
        Log.Error($"{nameof(EnemySpawnerRandom)} on {SceneObject.Path}: no {what}, so no enemy spawns");
    }
}
