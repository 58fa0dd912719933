/*
 * Builds a synthetic scene and reports its running cost as one line of JSON. Run creates a
 * headless host, registers a scene callback that assembles the effect pool, a kinematic player, a
 * number of chasing actors and a blast spawner, then loads that scene. It drives the host through
 * FixedStep, first untimed for the warm-up and then timed. The callback hands pool and burster
 * back through captured locals, so the figures can be read from them once the timed loop ends.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Bench;

/// <summary>
/// The toolkit in steady play: actors walking and turning toward a target, and area blasts cycling through
/// the effect pool (each lives 2 s). After a warm-up long enough to fill the pool, whole frames are timed
/// per fixed step, with the bytes allocated per step and the copies the pool ever made.
/// </summary>
public static class ToolkitBench
{
    /// <summary>
    /// Counted in fixed steps, not frames. Blasts spawned in this phase are left out of
    /// blastsSpawned, while the copies they caused still count in blastCopiesMade.
    /// </summary>
    private const int WarmUpSteps = 300;

    public static string Run(int actors, int steps, int every = 5)
    {
        Log.MinimumLevel = LogLevel.Error;
        using var host = new EngineHost(GameFacts.ReferenceResolution, new HeadlessBackend());
        FXSpawner pool = null!;
        BenchBurster burster = null!;
        host.AddScene("ToolkitBench", _ =>
        {
            pool = BuildPool();
            var player = new SceneObject("Player_01") { Tag = "Player" };
            player.AddComponent<Rigidbody2D>(b => b.IsKinematic = true);
            var body = new SceneObject("DamReceiver", player.Transform);
            body.AddComponent<CircleCollider2D>(c => c.IsTrigger = true);
            body.AddComponent<BenchTarget>();
            for (var i = 0; i < actors; i++)
            {
                BuildActor(i, player.Transform);
            }

            burster = new SceneObject("Burster").AddComponent<BenchBurster>(b => b.Every = every);
        });
        // The captured pool and burster stay null until the scene callback has run, so nothing may
        // read them before this load.
        host.LoadSceneNow(0);
        host.Frame();
        for (var i = 0; i < WarmUpSteps; i++)
        {
            FixedStep(host);
        }

        var spawnedBefore = burster.Spawned;
        // Counts this thread only, so allocations made by worker threads do not show in the
        // result.
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < steps; i++)
        {
            FixedStep(host);
        }

        var ticks = Stopwatch.GetTimestamp() - start;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        // Stopwatch ticks become microseconds through Frequency: 5,000,000 ticks at 10,000,000 per
        // second over 1,000 steps give 500. The Max keeps a run of zero steps from dividing by
        // zero.
        var meanMicros = ticks * 1e6 / Stopwatch.Frequency / Math.Max(steps, 1);
        return string.Create(CultureInfo.InvariantCulture,
            $"{{\"actors\":{actors},\"steps\":{steps},\"meanStepMicros\":{meanMicros:0.###},\"allocatedBytesPerStep\":{(double)allocated / Math.Max(steps, 1):0.###},\"blastsSpawned\":{burster.Spawned - spawnedBefore},\"blastCopiesMade\":{pool.Holder!.ChildCount}}}");
    }

    private static FXSpawner BuildPool()
    {
        var root = new SceneObject("FXSpawner");
        var template = new SceneObject(FXSpawner.boom_01, new SceneObject("Prefabs", root.Transform).Transform);
        new SceneObject("DamSender", template.Transform).AddComponent<FXDamSender>();
        var impact = new SceneObject("Impact", template.Transform);
        impact.AddComponent<CircleCollider2D>();
        impact.AddComponent<Rigidbody2D>();
        impact.AddComponent<FXImpact>();
        new SceneObject("Despawn", template.Transform).AddComponent<FXDespawn>();
        template.AddComponent<FXCtrl>();
        new SceneObject("Holder", root.Transform);
        // Added last, when the template under Prefabs and the empty Holder are already children of
        // the root.
        return root.AddComponent<FXSpawner>();
    }

    private static void BuildActor(int i, Transform target)
    {
        var root = new SceneObject("Enemy_01") { Tag = "Enemy" };
        // The factor is the golden angle in radians, about 137.5 degrees, which spreads any number
        // of actors around the circle of radius 9 without stacking them. Actor 0 stands at (9, 0),
        // actor 1 near (-6.6, 6.1).
        var angle = i * 2.399963f;
        root.Transform.Position = new Vector3(MathF.Cos(angle) * 9, MathF.Sin(angle) * 9, 0);
        new SceneObject("Model", root.Transform);
        new SceneObject("Movement", root.Transform).AddComponent<BenchChaser>(m =>
        {
            m._speed = 0.5f;
            m.Target = target;
        });
        new SceneObject("LookAt", root.Transform).AddComponent<ObjLookAtTarget>(l => l._target = target);
        root.AddComponent<Rigidbody2D>(b => b.IsKinematic = true);
        root.AddComponent<MovableObjCtrl>();
    }

    /// <summary>Whole frames, as play runs them (new copies need their Start); a frame is shorter than a step.</summary>
    private static void FixedStep(EngineHost host)
    {
        // The target is taken from the host's own counter, so the loop runs as many frames as the
        // next step needs.
        var end = host.FixedSteps + 1;
        while (host.FixedSteps < end)
        {
            host.Frame();
        }
    }
}
