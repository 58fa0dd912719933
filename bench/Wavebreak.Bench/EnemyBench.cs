using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Wavebreak.Content;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Bench;

/// <summary>
/// The enemy crowd at its ceiling: the real enemy pool and waves at a late level (150 live enemies, the
/// shortest interval), all chasing one character; those that reach it burst and the waves top the crowd up
/// from twelve markers around it. Headless. One JSON line: mean microseconds of a fixed step (its frame's
/// share included: waves, scheduled calls, animators) and bytes allocated per fixed step after a warm-up,
/// also over the steps whose frame copied no template (the pool not growing).
/// </summary>
public static class EnemyBench
{
    private const int Ceiling = 150;

    private const float WarmupSeconds = 60;

    public static string Run(int steps)
    {
        steps = Math.Max(steps, 1);
        if (!RecordCatalog.UseEmbeddedRecords(out var error))
        {
            throw new InvalidOperationException(error);
        }

        Rand.Seed(1);
        using var host = new EngineHost(GameFacts.ReferenceResolution, new HeadlessBackend());
        host.AddScene("EnemyBench", Build);
        host.LoadSceneNow(0);
        var waves = EnemySpawnerRandom.Instance ?? throw new InvalidOperationException("no waves");
        waves._randomLimit = Ceiling;
        waves._Timer_RandomDelay = EnemySpawnerRandom._Timer_RandomMin;
        host.RunSeconds(WarmupSeconds);

        var pool = EnemySpawner.Instance!;
        var peak = pool.SpawnedCount;
        var startSteps = host.FixedSteps;
        var meter = new AllocationMeter();
        var watch = Stopwatch.StartNew();
        while (host.FixedSteps - startSteps < steps)
        {
            var before = host.FixedSteps;
            meter.Begin();
            host.Frame();
            meter.End((int)(host.FixedSteps - before));
            peak = Math.Max(peak, pool.SpawnedCount);
        }

        watch.Stop();
        var done = host.FixedSteps - startSteps;
        Resources.Reset();
        return string.Create(CultureInfo.InvariantCulture,
            $"{{\"bench\":\"enemies\",\"steps\":{done},\"liveEnemies\":{pool.SpawnedCount},\"peakLiveEnemies\":{peak},\"meanMicrosPerStep\":{watch.Elapsed.TotalMicroseconds / done:F1},\"allocatedBytesPerStep\":{meter.PerUnit},\"steadyBytesPerStep\":{meter.SteadyPerUnit},\"poolCopies\":{meter.Copies}}}");
    }

    private static void Build(Scene scene)
    {
        new SceneObject("GameController").AddComponent<BenchGameController>(c => c._level_Current = 60);
        var player = new SceneObject("Player_01") { Tag = "Player" };
        var character = player.AddComponent<PlayerCtrl>();
        new SceneObject("PlayerManager").AddComponent<PlayerManager>(m => m._currentPlayer = character);

        var fx = new SceneObject("FXSpawner");
        var boom = new SceneObject(FXSpawner.boom_01, new SceneObject("Prefabs", fx.Transform).Transform);
        boom.AddComponent<FXCtrl>();
        new SceneObject("FXDamSender", boom.Transform).AddComponent<FXDamSender>();
        var impact = new SceneObject("FXImpact", boom.Transform);
        impact.AddComponent<CircleCollider2D>();
        impact.AddComponent<Rigidbody2D>();
        impact.AddComponent<FXImpact>();
        new SceneObject("FXDespawn", boom.Transform).AddComponent<FXDespawn>();
        new SceneObject("Holder", fx.Transform);
        fx.AddComponent<FXSpawner>();

        var points = new SceneObject("SpawnPoint");
        for (var i = 0; i < 12; i++)
        {
            var angle = i * MathF.Tau / 12;
            new SceneObject("Point_" + i.ToString(CultureInfo.InvariantCulture), points.Transform).Transform.Position =
                new Vector3(MathF.Cos(angle) * 22, MathF.Sin(angle) * 22, 0);
        }

        points.AddComponent<EnemySpawnPoint>();
        EnemyTemplates.Add(new SceneObject("Enemies").Transform);
    }

    /// <summary>The run controller without the save file.</summary>
    private sealed class BenchGameController : GameController
    {
        public override void ReadDataManagerFromDataBaseSavedAndSetSO()
        {
        }
    }
}
