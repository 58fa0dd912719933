using System.Globalization;
using Wavebreak.Content;
using Wavebreak.Engine;

namespace Wavebreak;

/// <summary>
/// Wires a run: log sinks, data directory, seed, content, backend, the build list; then the main loop until
/// the window closes, the game quits, a signal arrives or <c>--quit-after</c> game seconds have passed.
/// Quitting always goes the same clean way: OnApplicationQuit, then the scene unloads.
/// </summary>
public sealed class GameRunner(RunOptions options)
{
    // Allocation and frame times are measured after the pools have filled for the opening waves.
    private const int WarmUpFrames = 600;

    public int Run()
    {
        if (options.ListScenes)
        {
            using var lister = new EngineHost();
            BuildScenes.Register(lister);
            foreach (var s in lister.BuildList)
            {
                Console.WriteLine(s.Name);
            }

            return 0;
        }

        var previousLevel = Log.MinimumLevel;
        Log.MinimumLevel = options.LogLevel;
        var console = new TextWriterLogSink(Console.Out);
        Log.AddSink(console);
        FileLogSink? file = null;
        try
        {
            Application.PersistentDataPath = Path.GetFullPath(options.DataDir ?? Application.DefaultDataPath());
            Directory.CreateDirectory(Application.PersistentDataPath);
            file = new FileLogSink(Path.Combine(Application.PersistentDataPath, "wavebreak.log"));
            Log.AddSink(file);
            Rand.Seed(options.Seed);

            // Records, art and sounds are made on the thread pool while this thread opens the window (which
            // must stay here, with its GL context); a broken content still wins over a missing display.
            var content = Task.Run(() => (Ready: GameContent.Prepare(out var error), Error: error));
            var opened = BackendFactory.TryCreate(options, out var backend, out var backendError);
            var (contentReady, contentError) = content.GetAwaiter().GetResult();
            if (!contentReady)
            {
                backend?.Dispose();
                Console.Error.WriteLine(contentError);
                return 3;
            }

            if (!opened)
            {
                Console.Error.WriteLine(backendError);
                return 4;
            }

            using var host = new EngineHost(backend);
            BuildScenes.Register(host);
            var index = ResolveScene(host);
            if (index < 0)
            {
                Console.Error.WriteLine($"No scene \"{options.Scene}\"; scenes: {string.Join(", ", host.BuildList.Select(s => s.Name))}");
                return 2;
            }

            return Loop(host, index);
        }
        finally
        {
            Log.MinimumLevel = previousLevel;
            Log.RemoveSink(console);
            if (file != null)
            {
                Log.RemoveSink(file);
                file.Dispose();
            }
        }
    }

    /// <summary>How long the start took, from the process's launch to the end of the first frame.</summary>
    private static void LogFirstFrame()
    {
        var since = DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime;
        Log.Info($"First frame after {since.TotalMilliseconds.ToString("0", CultureInfo.InvariantCulture)} ms");
    }

    private int ResolveScene(EngineHost host)
    {
        if (string.IsNullOrEmpty(options.Scene))
        {
            return 0;
        }

        if (int.TryParse(options.Scene, NumberStyles.None, CultureInfo.InvariantCulture, out var byIndex))
        {
            return byIndex < host.BuildList.Count ? byIndex : -1;
        }

        return host.IndexOfScene(options.Scene);
    }

    private int Loop(EngineHost host, int sceneIndex)
    {
        using var signal = new ShutdownSignal();
        var stats = new RunStats();
        var play = new PlayStats();
        stats.Providers.Add(play.Write);
        if (options.Autoplay)
        {
            var bot = new AutoplayBot();
            bot.AddChooser(new SkillOfferChooser());
            if (options.Runs > 1)
            {
                bot.AddChooser(new ReplayChooser(options.Runs));
            }

            bot.Attach(host);
        }

        var sceneName = host.BuildList[sceneIndex].Name;
        Log.Info($"Opening scene \"{sceneName}\" (seed {options.Seed}, {(options.Headless ? "headless" : "windowed")})");
        host.LoadSceneNow(sceneIndex);
        var frames = 0;
        while (!host.QuitRequested && !signal.Requested && !host.Backend.CloseRequested)
        {
            if (options.QuitAfter is { } limit && host.Clock.UnscaledTime >= limit - 1e-6)
            {
                break;
            }

            if (frames == WarmUpFrames)
            {
                stats.Begin();
            }

            var measured = frames >= WarmUpFrames;
            if (measured)
            {
                stats.FrameStart();
            }

            host.Frame();
            if (measured)
            {
                stats.FrameEnd();
            }

            if (frames == 0)
            {
                LogFirstFrame();
            }

            play.Sample();

            frames++;
        }

        if (signal.Requested)
        {
            Log.Info("Signal received: quitting");
        }

        if (options.ScreenshotFile != null && !host.Backend.SaveScreenshot(Path.GetFullPath(options.ScreenshotFile)))
        {
            Log.Warning("No screenshot: a headless run draws nothing");
        }

        var activeName = host.ActiveScene?.Name ?? sceneName;
        host.Shutdown();
        if (options.StatsFile != null)
        {
            RunStats.Write(options.StatsFile, stats.Build(host, activeName));
        }

        Log.Info($"Quit after {host.Clock.Time.ToString("0.00", CultureInfo.InvariantCulture)} s of game time, {host.Clock.FrameCount} frames");
        return 0;
    }
}
