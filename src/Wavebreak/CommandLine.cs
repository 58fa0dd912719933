using System.CommandLine;
using Wavebreak.Engine;

namespace Wavebreak;

/// <summary>The options of the executable; one <c>--help</c> lists them all.</summary>
public static class CommandLine
{
    public static RootCommand Build(Func<RunOptions, int> run)
    {
        var headless = new Option<bool>("--headless") { Description = "Run without a window: nothing is drawn, every frame is 1/60 s of game time" };
        var dataDir = new Option<string?>("--data-dir") { Description = "Directory for the save file and the log (default: $XDG_DATA_HOME/wavebreak)" };
        var scene = new Option<string?>("--scene") { Description = "Scene to open, by name or build index (default: the lobby, index 0)" };
        var seed = new Option<int>("--seed") { Description = "Seed of the game's random numbers; the same seed replays the same headless run", DefaultValueFactory = _ => 0 };
        var quitAfter = new Option<float?>("--quit-after") { Description = "Quit cleanly after this many seconds of game time" };
        var stats = new Option<string?>("--stats") { Description = "Write a JSON summary of the run to this file at exit" };
        var screenshot = new Option<string?>("--screenshot") { Description = "Save the last drawn frame to this PNG file at quit (windowed runs)" };
        var autoplay = new Option<bool>("--autoplay") { Description = "A bot plays the run: steers clear of enemies, picks up loot, holds the pointer to fire" };
        var runs = new Option<int>("--runs") { Description = "With --autoplay: play this many runs, pressing replay on the end panel; --stats lists them all", DefaultValueFactory = _ => 1 };
        var listScenes = new Option<bool>("--list-scenes") { Description = "Print the scenes of the build list, one name a line, and exit" };
        var window = new Option<string?>("--window") { Description = "Open the first window at this size in pixels, as WIDTHxHEIGHT (for example 1280x720)" };
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Open the window in full screen (F11 toggles it)" };
        var logLevel = new Option<LogLevel>("--log-level") { Description = "Lowest level written to the console and the log file: Info, Warning or Error", DefaultValueFactory = _ => LogLevel.Info };

        var root = new RootCommand("Wavebreak: survive endless waves. Steer with the mouse (drag anywhere) or WASD/arrows; weapons fire on their own.")
        {
            headless, dataDir, scene, seed, quitAfter, stats, screenshot, autoplay, runs, window, fullScreen, logLevel, listScenes,
        };

        root.SetAction(result =>
        {
            var after = result.GetValue(quitAfter);
            if (after is < 0f)
            {
                Console.Error.WriteLine("--quit-after takes a number of seconds of 0 or more");
                return 2;
            }

            if (result.GetValue(runs) < 1)
            {
                Console.Error.WriteLine("--runs takes a whole number of 1 or more");
                return 2;
            }

            WindowSize? size = null;
            if (result.GetValue(window) is { } windowText)
            {
                if (!WindowSize.TryParse(windowText, out var parsed))
                {
                    Console.Error.WriteLine($"--window takes WIDTHxHEIGHT in pixels, each {WindowSize.Min} to {WindowSize.Max} (for example 1280x720), not \"{windowText}\"");
                    return 2;
                }

                size = parsed;
            }

            return run(new RunOptions
            {
                Headless = result.GetValue(headless),
                DataDir = result.GetValue(dataDir),
                Scene = result.GetValue(scene),
                Seed = result.GetValue(seed),
                QuitAfter = after,
                StatsFile = result.GetValue(stats),
                ScreenshotFile = result.GetValue(screenshot),
                LogLevel = result.GetValue(logLevel),
                ListScenes = result.GetValue(listScenes),
                Autoplay = result.GetValue(autoplay),
                Runs = result.GetValue(runs),
                Window = size,
                FullScreen = result.GetValue(fullScreen),
            });
        });
        return root;
    }
}
