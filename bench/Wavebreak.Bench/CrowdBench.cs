using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Wavebreak.Content;
using Wavebreak.Desktop;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Bench;

/// <summary>
/// The play scene held at its ceilings: a late level (150 live enemies chasing, the crowd topped up to it),
/// the gatling at its last level fired by a held pointer that steers the character round a circle, every
/// level-up skill at its last level, pick-ups piling up. The character cannot die and the level cannot
/// change (its kill count is reset every frame), so the load stays flat. After a warm-up that fills the
/// crowd: milliseconds per frame and per fixed step (each frame's time shared among its steps) at p50 and
/// p99, bytes per frame (also outside pool growth) and the live counts. Headless or windowed (then
/// optionally a picture of the last frame). The weapon's shots a second are reported beside the live
/// projectiles, which stay near zero while every bullet meets the crowd on its first step.
/// </summary>
public static class CrowdBench
{
    /// <summary>The live enemies the bench keeps unless told another ceiling.</summary>
    public const int DefaultCeiling = 150;

    private const int Level = 60;

    private const float WarmupSeconds = 20f;

    private const int TopUpPerFrame = 3;

    private const float UnboundHealth = 1e12f;

    /// <param name="ceiling">The live enemies kept (the waves' limit and the top-up target).</param>
    /// <param name="window">WIDTHxHEIGHT of the window; null for the desktop's first-window rule.</param>
    public static string Run(bool windowed, float seconds, string? png = null, int ceiling = DefaultCeiling, string? window = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(ceiling, 1);
        if (!GameContent.Prepare(out var error))
        {
            throw new InvalidOperationException(error);
        }

        IBackend backend = new HeadlessBackend();
        if (windowed)
        {
            if (!BenchWindow.TryOpen(window, out var opened, out error))
            {
                return $"{{\"bench\":\"crowd\",\"windowed\":true,\"error\":{System.Text.Json.JsonSerializer.Serialize(error)}}}";
            }

            backend = opened!;
        }

        var previousPath = Application.PersistentDataPath;
        var previousRate = Application.TargetFrameRate;
        var dir = Path.Combine(Path.GetTempPath(), "wavebreak-crowd-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        Application.PersistentDataPath = dir;
        Application.TargetFrameRate = 0;
        Rand.Seed(1);
        try
        {
            using var host = new EngineHost(GameFacts.ReferenceResolution, backend);
            BuildScenes.Register(host);
            host.LoadSceneNow(ScenePlayBuilder.SceneName);
            host.RunSeconds(1.5f);
            // The run asks for 60 frames a second when it starts; the bench wants them uncapped.
            Application.TargetFrameRate = 0;
            var pointer = new BotPointer();
            host.InputOverride = pointer.Write;
            SetCeilings(ceiling);
            var tally = new ShotTally();
            if (!tally.Listen())
            {
                throw new InvalidOperationException("no weapon firing timer");
            }

            var circle = new Circle(host.Presentation.ScreenSize);
            pointer.Press(circle.Centre);
            RunFor(host, WarmupSeconds, pointer, circle, ceiling, null);

            var frames = new List<double>(1 << 16);
            var steps = new List<double>(1 << 16);
            var meter = new AllocationMeter();
            var counts = new LiveCounts();
            tally.Reset();
            RunFor(host, seconds, pointer, circle, ceiling, (frameMs, stepCount) =>
            {
                frames.Add(frameMs);
                for (var i = 0; i < stepCount; i++)
                {
                    steps.Add(frameMs / stepCount);
                }

                counts.Sample();
            }, meter);

            if (png != null && backend is RaylibBackend shown)
            {
                shown.SaveScreenshot(png);
            }

            if (GameController.Instance?.RunEnded != false)
            {
                throw new InvalidOperationException("the run ended under the bench; its figures would be of a frozen world");
            }

            frames.Sort();
            steps.Sort();
            return string.Create(CultureInfo.InvariantCulture,
                $"{{\"bench\":\"crowd\",\"windowed\":{(windowed ? "true" : "false")},\"window\":\"{BenchWindow.Size(windowed)}\",\"enemies\":{ceiling},\"gameSeconds\":{seconds},\"frames\":{frames.Count},\"frameMsP50\":{At(frames, 0.5):F3},\"frameMsP99\":{At(frames, 0.99):F3},\"stepMsP50\":{At(steps, 0.5):F3},\"stepMsP99\":{At(steps, 0.99):F3},\"bytesPerFrame\":{meter.PerUnit},\"steadyBytesPerFrame\":{meter.SteadyPerUnit},\"poolCopies\":{meter.Copies},\"weaponShotsPerSecond\":{tally.Shots / seconds:F1},{counts.Json()},\"peakRssMb\":{PeakRss.Megabytes():F0}}}");
        }
        finally
        {
            Resources.Reset();
            Application.PersistentDataPath = previousPath;
            Application.TargetFrameRate = previousRate;
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>Runs <paramref name="seconds"/> of game time, keeping the ceilings; reports each frame's wall time.</summary>
    private static void RunFor(EngineHost host, float seconds, BotPointer pointer, Circle circle, int ceiling, Action<double, int>? frame,
        AllocationMeter? meter = null)
    {
        var watch = new Stopwatch();
        var end = host.Clock.Time + seconds;
        while (host.Clock.Time < end && !host.QuitRequested)
        {
            pointer.MoveTo(circle.Steer(host.Clock.Time, PlayerManager.Instance?.CurrentPlayer?.Transform.Position));
            var before = host.FixedSteps;
            meter?.Begin();
            watch.Restart();
            host.Frame();
            watch.Stop();
            meter?.End(1);
            Hold(ceiling);
            frame?.Invoke(watch.Elapsed.TotalMilliseconds, (int)(host.FixedSteps - before));
        }
    }

    private static void SetCeilings(int ceiling)
    {
        var game = GameController.Instance ?? throw new InvalidOperationException("no GameController");
        game._level_Current = Level;
        EnemySpawner.Instance?.SetAgainListEnemyByLevel();
        var waves = EnemySpawnerRandom.Instance ?? throw new InvalidOperationException("no waves");
        waves._randomLimit = ceiling;
        waves._Timer_RandomDelay = EnemySpawnerRandom._Timer_RandomMin;

        var gatling = game.List_Weapon_SO.Find(w => w.Name.EndsWith("09", StringComparison.Ordinal))
            ?? throw new InvalidOperationException("no weapon 09");
        gatling.Level_Current = Math.Max(gatling.LevelMax, 1);
        game.ChangeNameWeaponSpawn(gatling);

        // Health reset after each frame is not enough where a slow frame runs several steps of the crowd's
        // bites: a death inside one frame ends the run a second later and freezes the world.
        var receiver = PlayerManager.Instance?.CurrentPlayer?.PlayerDamReceiver ?? throw new InvalidOperationException("no character");
        receiver._maxHP = UnboundHealth;

        var skills = SkillChoiceManager.Instance ?? throw new InvalidOperationException("no skills");
        foreach (var record in skills.ListSkillChoiceSO)
        {
            while (record.Level_Current < record.LevelMax)
            {
                record.Level_Current++;
                skills.ProcessAfterUpgradeSkillChoice(record);
            }
        }
    }

    /// <summary>
    /// Keeps the level and the character as they are (no level-up offer, no death) and tops the crowd up
    /// through the waves' own spawn, a few a frame, since the skills kill faster than the waves refill.
    /// </summary>
    private static void Hold(int ceiling)
    {
        var pool = EnemySpawner.Instance;
        var waves = EnemySpawnerRandom.Instance;
        for (var i = 0; i < TopUpPerFrame && pool != null && waves != null && pool.SpawnedCount < ceiling; i++)
        {
            waves.ProcessSpawnEnemy(false);
        }

        var game = GameController.Instance;
        if (game != null)
        {
            game._countEnemyDeadLevel = 0;
            game.PauseGame = false;
        }

        var receiver = PlayerManager.Instance?.CurrentPlayer?.PlayerDamReceiver;
        if (receiver != null)
        {
            receiver._currentHP = receiver._maxHP;
            receiver.isDead = false;
        }
    }

    private static double At(List<double> sorted, double p) =>
        sorted.Count == 0 ? 0 : sorted[(int)Math.Min(sorted.Count - 1, Math.Round(p * (sorted.Count - 1)))];

    /// <summary>
    /// The pointer held on the lower middle of the game area and dragged toward a point that goes slowly
    /// round the middle of the field, so the character walks a wide circle and the crowd follows it.
    /// </summary>
    private readonly struct Circle(Vector2 screen)
    {
        private const float FieldRadius = 1.8f;

        public Vector2 Centre { get; } = new(screen.X * 0.5f, screen.Y * 0.3f);

        private float Reach { get; } = screen.X * 0.12f;

        public Vector2 Steer(double time, Vector3? character)
        {
            var angle = (float)(time * 0.5);
            var goal = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * FieldRadius;
            var at = character is { } c ? new Vector2(c.X, c.Y) : Vector2.Zero;
            var way = goal - at;
            return way.LengthSquared() < 1e-6f ? Centre : Centre + (Vector2.Normalize(way) * Reach);
        }
    }
}
