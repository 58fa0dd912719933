/*
 * Drives one run from attaching its observers to collecting its results. Play wires up the
 * statistics, recorder and bot, loads the scene, then repeats host frames with sampling after each
 * until something asks to stop. What needs a live scene, the screenshot and the end state, is
 * taken before the host shuts down, and the statistics are built after it. A replay runs through
 * the same loop but gets no bot, progress output or time limit.
 */
using System.Globalization;
using Wavebreak.Engine;

namespace Wavebreak;

/// <summary>
/// The main loop: frames until the window closes, the game quits, a signal arrives or <c>--quit-after</c>
/// game seconds have passed. Quitting always goes the same clean way: OnApplicationQuit, then the scene
/// unloads; what the run produced is handed to <see cref="RunResults"/>.
/// </summary>
internal sealed class RunLoop(RunOptions options, EngineHost host, InputRecording? replay)
{
    // Allocation and frame times are measured after the pools have filled for the opening waves.
    private const int WarmUpFrames = 600;
    /// <summary>
    /// Caps the mix recording: a limit of 900 seconds records 600, as does no limit at all.
    /// </summary>
    private const double LongestMixSeconds = 600;

    /// <summary>
    /// Called once, after the recorder and bot are attached and before the first scene loads.
    /// </summary>
    public Action<EngineHost>? OnHostReady { get; init; }

    public RunResults Play(int sceneIndex, int seed)
    {
        using var signal = new ShutdownSignal();
        var stats = new RunStats();
        var play = new PlayStats();
        stats.Providers.Add(play.Write);
        using var ads = new AdStats();
        stats.Providers.Add(ads.Write);
        stats.Providers.Add(ProfileStats.Write);
        stats.Providers.Add(ProgressStats.Write);
        // Created before the scene loads, because its header copies the save and records files as
        // they stand at the start.
        var recorder = options.RecordInput != null ? new InputRecorder(host, options, seed) : null;
        // A recording already contains the bot's input, so a replay must not attach a second one.
        using var session = options.Autoplay && replay == null ? BotSetup.Attach(host, options, seed, stats) : null;
        OnHostReady?.Invoke(host);
        if (options.MixWavFile != null)
        {
            host.Mixer.StartRecording(Math.Min(options.QuitAfter ?? LongestMixSeconds, LongestMixSeconds));
        }

        var sceneName = host.BuildList[sceneIndex].Name;
        Log.Info($"Opening scene \"{sceneName}\" (seed {seed}, {(replay != null ? "replay" : options.Headless ? "headless" : "windowed")})");
        using var progress = replay == null ? HeadlessProgress.For(options, Console.Error) : null;
        host.LoadSceneNow(sceneIndex);
        var frames = 0;
        while (!host.QuitRequested && !signal.Requested && !host.Backend.CloseRequested)
        {
            // The small tolerance avoids an extra frame when summed frame times fall just short:
            // with a limit of 10, a clock at 9.9999995 stops. A replay ends when its backend runs
            // out of frames instead.
            if (replay == null && options.QuitAfter is { } limit && host.Clock.UnscaledTime >= limit - 1e-6)
            {
                break;
            }

            // The counter holds finished frames, so the 601st is the first one measured; a run of
            // 600 or fewer never begins measuring.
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
            progress?.Sample(play, host.Clock.UnscaledTime);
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

        // The run may have moved on from the scene it opened, so the name is read now, before
        // shutdown unloads it.
        var activeName = host.ActiveScene?.Name ?? sceneName;
        var end = InputRecorder.EndState(host, play, activeName);
        host.Shutdown();
        Log.Info($"Quit after {host.Clock.Time.ToString("0.00", CultureInfo.InvariantCulture)} s of game time, {host.Clock.FrameCount} frames");
        // Statistics are built only after shutdown because ProfileStats reads the save file, which
        // the scenes write as they close.
        return new RunResults(options, replay, end)
        {
            Stats = options.StatsFile != null ? stats.Build(host, activeName) : null,
            Mix = host.Mixer.Recording,
            Session = options.ReportFile != null ? session?.Close() : null,
            Recorder = recorder,
        };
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
}
