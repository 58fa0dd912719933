using System.Diagnostics;
using System.Globalization;
using Wavebreak.Content;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Bench;

/// <summary>
/// A whole run of the play scene, headless, with the autoplay bot at the controls: game seconds per wall
/// second, the cost of a fixed step (each frame's time shared among its steps) as percentiles, and bytes
/// allocated per frame after a 10 s warm-up, also over the frames that copied no template (pools not growing).
/// </summary>
public static class PlayBench
{
    private const float WarmupSeconds = 10f;

    /// <param name="wide">Lays the run out in a 16:9 window, so the side panels show and are measured too.</param>
    public static string Run(float gameSeconds, int seed, bool wide = false)
    {
        if (!GameContent.Prepare(out var error))
        {
            throw new InvalidOperationException(error);
        }

        var previous = Application.PersistentDataPath;
        var dir = Path.Combine(Path.GetTempPath(), "wavebreak-bench-" + Guid.NewGuid().ToString("N"));
        Application.PersistentDataPath = dir;
        Directory.CreateDirectory(dir);
        Rand.Seed(seed);
        try
        {
            using var host = new EngineHost(GameFacts.ReferenceResolution, new HeadlessBackend());
            BuildScenes.Register(host);
            if (wide)
            {
                host.Presentation.Window = WindowLayout.Fit(3413, 1920, 1080, 1920);
            }
            BotSetup.AttachToRun(host);
            host.LoadSceneNow(ScenePlayBuilder.SceneName);
            host.RunSeconds(WarmupSeconds);

            var stepCosts = new List<double>(1 << 16);
            var frame = new Stopwatch();
            var wall = Stopwatch.StartNew();
            var meter = new AllocationMeter();
            var end = host.Clock.Time + gameSeconds - WarmupSeconds;
            while (host.Clock.Time < end)
            {
                var stepsBefore = host.FixedSteps;
                meter.Begin();
                frame.Restart();
                host.Frame();
                frame.Stop();
                meter.End(1);
                var steps = host.FixedSteps - stepsBefore;
                if (steps > 0)
                {
                    var micros = frame.Elapsed.TotalMicroseconds / steps;
                    for (var i = 0; i < steps; i++)
                    {
                        stepCosts.Add(micros);
                    }
                }
            }

            wall.Stop();
            var game = GameController.Instance;
            stepCosts.Sort();
            return string.Create(CultureInfo.InvariantCulture,
                $"{{\"bench\":\"play\",\"gameSeconds\":{gameSeconds},\"seed\":{seed},\"gameSecondsPerWallSecond\":{(gameSeconds - WarmupSeconds) / wall.Elapsed.TotalSeconds:F1},\"stepMicrosP50\":{At(stepCosts, 0.5):F1},\"stepMicrosP95\":{At(stepCosts, 0.95):F1},\"stepMicrosP99\":{At(stepCosts, 0.99):F1},\"allocatedBytesPerFrame\":{meter.PerUnit},\"steadyBytesPerFrame\":{meter.SteadyPerUnit},\"poolCopies\":{meter.Copies},\"level\":{game?.Level_Current ?? 0},\"kills\":{game?.GetCountEnemyDead() ?? 0}}}");
        }
        finally
        {
            Resources.Reset();
            Application.PersistentDataPath = previous;
            Directory.Delete(dir, recursive: true);
        }
    }

    private static double At(List<double> sorted, double p) =>
        sorted.Count == 0 ? 0 : sorted[(int)Math.Min(sorted.Count - 1, Math.Round(p * (sorted.Count - 1)))];
}
