using System.Globalization;
using Wavebreak.Content;
using Wavebreak.Engine;
using Wavebreak.Game;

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

    /// <summary>Tests script a run through this: called with the host before the first scene opens.</summary>
    internal Action<EngineHost>? OnHostReady { get; init; }
    private const double LongestMixSeconds = 600;

    public int Run()
    {
        if (options.ListScenes)
        {
            using var lister = new EngineHost(GameFacts.ReferenceResolution);
            BuildScenes.Register(lister);
            foreach (var s in lister.BuildList)
            {
                Console.WriteLine(s.Name);
            }

            return 0;
        }

        if (options.CheckContent)
        {
            return CheckContent();
        }

        if (options.StatsFile != null && Directory.Exists(options.StatsFile))
        {
            Console.Error.WriteLine($"--stats takes a file to write, and {Path.GetFullPath(options.StatsFile)} is a directory");
            return ExitCode.Usage;
        }

        if (options.ExportDesktop != null)
        {
            return DesktopEntry.Export(options.ExportDesktop);
        }

        InputRecording? replay = null;
        if (options.ReplayInput != null && !InputRecording.TryLoad(options.ReplayInput, out replay, out var replayError))
        {
            return Fail($"{CommandLine.ProgramName}: the recording {options.ReplayInput} cannot be read: {replayError}", ExitCode.RecordingUnreadable);
        }

        var previousLevel = Log.MinimumLevel;
        // The file always gets Info and up; stderr from the chosen level (Warning unless told).
        Log.MinimumLevel = options.LogLevel < LogLevel.Info ? options.LogLevel : LogLevel.Info;
        var console = new TextWriterLogSink(Console.Error, options.LogLevel);
        Log.AddSink(console);
        FileLogSink? file = null;
        var previousSettings = (Settings.Current, Settings.File);
        try
        {
            // A replay never touches the player's own profile: it starts from the recorded one, in a folder of its own.
            var dataDir = options.DataDir ?? (replay != null ? Path.Combine(Path.GetTempPath(), $"wavebreak-replay-{Environment.ProcessId}") : Application.DefaultDataPath(GameFacts.FolderName));
            Application.PersistentDataPath = Path.GetFullPath(dataDir);
            SaveFile.Forget();
            RecordsFile.Forget();
            GoalTracker.Off = options.NoGoals;
            if (!DataDirectory.TryPrepare(Application.PersistentDataPath, out var directoryError))
            {
                return Fail(directoryError, ExitCode.DataDirectory);
            }

            if (replay != null && !InputRecorder.PrepareProfile(replay, Application.PersistentDataPath))
            {
                return Fail($"{CommandLine.ProgramName}: --replay-input needs a --data-dir without a save file ({Application.PersistentDataPath} has one)", ExitCode.Usage);
            }

#pragma warning disable RS0030 // the log's header carries the wall-clock start of the run; the game never sees it
            file = RunLog.Open(Path.Combine(Application.PersistentDataPath, RunLog.FileName), DateTime.UtcNow, Console.Error);
#pragma warning restore RS0030
            Log.AddSink(file);
            var seed = replay?.Seed ?? options.Seed;
            Rand.Seed(seed);
            UseSettings(headless: options.Headless || replay != null);

            // Records, art and sounds are made on the thread pool while this thread opens the window (which
            // must stay here, with its GL context). The failures still report in their order: content, then
            // the advertising settings (no window is opened for those), then the display.
            var content = Task.Run(() => (Ready: GameContent.Prepare(out var error), Error: error));
            var adsReady = LoadAdsSettings(out var adsError);
            IBackend? backend = null;
            var backendError = "";
            var opened = replay != null || !adsReady || BackendFactory.TryCreate(options, out backend, out backendError);
            var (contentReady, contentError) = content.GetAwaiter().GetResult();
            if (!contentReady || !adsReady)
            {
                backend?.Dispose();
                return contentReady ? Fail(adsError!, ExitCode.AdsSettings) : Fail(contentError, ExitCode.Content);
            }

            if (!opened)
            {
                return Fail(backendError, ExitCode.NoDisplay);
            }

            backend ??= new ReplayBackend(replay!);

            if (backend is Wavebreak.Desktop.RaylibBackend window)
            {
                window.SetIcon(DesktopEntry.IconSize / 4, IconArt.Pixels(DesktopEntry.IconSize / 4));
            }

            using var host = new EngineHost(GameFacts.ReferenceResolution, backend);
            BuildScenes.Register(host);
            var sceneName = replay?.Scene ?? options.Scene;
            var index = ResolveScene(host, sceneName);
            if (index < 0)
            {
                return Fail($"{CommandLine.ProgramName}: no scene \"{sceneName}\"; scenes: {string.Join(", ", host.BuildList.Select(s => s.Name))}", ExitCode.Usage);
            }

            return Loop(host, index, seed, replay);
        }
        finally
        {
            Settings.Use(previousSettings.Current, previousSettings.File);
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
        using var process = System.Diagnostics.Process.GetCurrentProcess();
#pragma warning disable RS0030 // the launch is only known as a wall-clock moment; the game never sees it
        var since = DateTime.Now - process.StartTime;
#pragma warning restore RS0030
        Log.Info($"First frame after {since.TotalMilliseconds.ToString("0", CultureInfo.InvariantCulture)} ms");
    }

    /// <summary>The advertising settings file of the game, with the command line's failure switches over it.</summary>
    private bool LoadAdsSettings(out string? error)
    {
        var settings = AdsSettings.Load(AdsSettings.DefaultPath(), out error);
        if (settings == null)
        {
            return false;
        }

        settings.FailFirstService |= options.AdsFailFirst;
        settings.FailBothServices |= options.AdsFailBoth;
        AdsSettings.Current = settings;
        return true;
    }

    private void WriteMix(MixRecording? mix)
    {
        if (mix == null || options.MixWavFile == null)
        {
            return;
        }

        var path = Path.GetFullPath(options.MixWavFile);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            mix.Write(path);
            var seconds = mix.Length / (double)mix.SampleRate;
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"Mix written to {path}: {seconds:0.0} s, peak before the limiter {mix.Peak:0.000}"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The mix could not be written to {path}: {e.Message}");
        }
    }

    private static int Fail(string line, int code)
    {
        Console.Error.WriteLine(line);
        return code;
    }

    /// <summary>A window remembers the player's settings; headless runs and replays keep the defaults in memory.</summary>
    private static void UseSettings(bool headless)
    {
        if (headless)
        {
            Settings.Use(new GameSettings(), null);
            return;
        }

        var settingsFile = new SettingsFile(SettingsFile.DefaultPath(GameFacts.FolderName));
        Settings.Use(settingsFile.Load(), settingsFile);
    }

    private static int ResolveScene(EngineHost host, string? scene)
    {
        if (string.IsNullOrEmpty(scene))
        {
            return 0;
        }

        if (int.TryParse(scene, NumberStyles.None, CultureInfo.InvariantCulture, out var byIndex))
        {
            return byIndex < host.BuildList.Count ? byIndex : -1;
        }

        return host.IndexOfScene(scene);
    }

    private int Loop(EngineHost host, int sceneIndex, int seed, InputRecording? replay)
    {
        using var signal = new ShutdownSignal();
        var stats = new RunStats();
        var play = new PlayStats();
        stats.Providers.Add(play.Write);
        using var ads = new AdStats();
        stats.Providers.Add(ads.Write);
        stats.Providers.Add(ProfileStats.Write);
        stats.Providers.Add(ProgressStats.Write);
        var recorder = options.RecordInput != null ? new InputRecorder(host, options, seed) : null;
        using var session = options.Autoplay && replay == null ? BotSetup.Attach(host, options, seed, stats) : null;
        OnHostReady?.Invoke(host);
        if (options.MixWavFile != null)
        {
            host.Mixer.StartRecording(Math.Min(options.QuitAfter ?? LongestMixSeconds, LongestMixSeconds));
        }

        var sceneName = host.BuildList[sceneIndex].Name;
        Log.Info($"Opening scene \"{sceneName}\" (seed {seed}, {(replay != null ? "replay" : options.Headless ? "headless" : "windowed")})");
        host.LoadSceneNow(sceneIndex);
        var frames = 0;
        while (!host.QuitRequested && !signal.Requested && !host.Backend.CloseRequested)
        {
            if (replay == null && options.QuitAfter is { } limit && host.Clock.UnscaledTime >= limit - 1e-6)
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
            session?.Sample();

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
        var end = InputRecorder.EndState(host, play, activeName);
        host.Shutdown();
        var code = ExitCode.Ok;
        if (options.StatsFile != null && !RunStats.TryWrite(options.StatsFile, stats.Build(host, activeName), out var statsError))
        {
            Console.Error.WriteLine(statsError);
            code = ExitCode.OutputFile;
        }

        WriteMix(host.Mixer.Recording);
        if (session != null && options.ReportFile != null && !SessionReport.TryWrite(options.ReportFile, [session.Close()], out var reportError))
        {
            Console.Error.WriteLine(reportError);
            code = ExitCode.OutputFile;
        }

        Log.Info($"Quit after {host.Clock.Time.ToString("0.00", CultureInfo.InvariantCulture)} s of game time, {host.Clock.FrameCount} frames");
        if (recorder != null && !recorder.Save(end))
        {
            code = ExitCode.RecordingUnreadable;
        }
        else if (replay != null && code == ExitCode.Ok)
        {
            code = InputRecorder.Compare(replay.End, end);
        }

        return SaveOutcome() ?? code;
    }

    /// <summary>The save's trouble outranks the rest: it is the player's progress.</summary>
    private static int? SaveOutcome()
    {
        var save = SaveFile.Current;
        // The stop line was logged as an error when it happened, and errors always reach stderr.
        if (save.StopLine != null)
        {
            return ExitCode.SaveUnreadable;
        }

        if (save.LastSaveFailure != null)
        {
            Console.Error.WriteLine($"The last save failed: {save.Path}: {save.LastSaveFailure}. Progress since the last good save is not on disk");
            return ExitCode.LastSaveFailed;
        }

        return null;
    }

    private static int CheckContent()
    {
        if (!GameContent.Prepare(out var error))
        {
            Console.Error.WriteLine(error);
            return ExitCode.Content;
        }

        Console.WriteLine($"Content: {Resources.LoadedCount} records checked, no faults");
        return ExitCode.Ok;
    }
}
