using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Wavebreak.Engine;

namespace Wavebreak;

/// <summary>The options of the executable; one <c>--help</c> lists them all.</summary>
public static class CommandLine
{
    /// <summary>Game time a run may be asked to last: about eleven days, far past any session.</summary>
    public const float MaxQuitAfterSeconds = 1_000_000f;

    /// <summary>Parses and runs; a bad command line is one line per fault on stderr and <see cref="ExitCode.Usage"/>.</summary>
    public static int Run(string[] args, Func<RunOptions, int> run)
    {
        var parsed = Build(run).Parse(args);
        if (parsed.Errors.Count == 0)
        {
            return parsed.Invoke();
        }

        foreach (var error in parsed.Errors)
        {
            Console.Error.WriteLine(error.Message.ReplaceLineEndings(" "));
        }

        return ExitCode.Usage;
    }

    public static RootCommand Build(Func<RunOptions, int> run)
    {
        var headless = new Option<bool>("--headless") { Description = "Run without a window: nothing is drawn, every frame is 1/60 s of game time" };
        var dataDir = new Option<string?>("--data-dir") { Description = "Directory for the save file and the log (default: $XDG_DATA_HOME/wavebreak)" };
        var scene = new Option<string?>("--scene") { Description = "Scene to open, by name or build index (default: the lobby, index 0)" };
        var seed = new Option<int>("--seed") { Description = "Seed of the game's random numbers; the same seed replays the same headless run", DefaultValueFactory = _ => 0 };
        var quitAfter = new Option<float?>("--quit-after") { Description = "Quit cleanly after this many seconds of game time (a finite number from 0 to 1000000)", CustomParser = ParseSeconds };
        var stats = new Option<string?>("--stats") { Description = "Write a JSON summary of the run to this file at exit" };
        var screenshot = new Option<string?>("--screenshot") { Description = "Save the last drawn frame to this PNG file at quit (windowed runs)" };
        var mixWav = new Option<string?>("--mix-wav") { Description = "Write the sound mix of the run (what the speakers would get, at most 10 minutes) to this WAV file at exit; works headless" };
        var autoplay = new Option<bool>("--autoplay") { Description = "A bot plays the run: steers clear of enemies, picks up loot, holds the pointer to fire" };
        var runs = new Option<int>("--runs") { Description = "With --autoplay: play this many runs, going home from the end panel and back through the lobby; --stats lists them all", DefaultValueFactory = _ => 1 };
        var listScenes = new Option<bool>("--list-scenes") { Description = "Print the scenes of the build list, one name a line, and exit" };
        var adsFailFirst = new Option<bool>("--ads-fail-first") { Description = "The first advertising service fails every load, so the second steps in" };
        var adsFailBoth = new Option<bool>("--ads-fail-both") { Description = "Both advertising services fail every load: no banner, no reward" };
        var checkContent = new Option<bool>("--check-content") { Description = "Check every content record (fields, numbers, sprite and animation names) and exit: 0 when all are sound, 3 with the first fault" };
        var logLevel = new Option<LogLevel>("--log-level") { Description = "Lowest level written to the console and the log file: Info, Warning or Error", DefaultValueFactory = _ => LogLevel.Info };

        var root = new RootCommand("Wavebreak: survive endless waves. Steer with the mouse (drag anywhere) or WASD/arrows; weapons fire on their own.\n\n" + ExitCode.Describe())
        {
            headless, dataDir, scene, seed, quitAfter, stats, screenshot, mixWav, autoplay, runs, logLevel, listScenes, checkContent, adsFailFirst, adsFailBoth,
        };

        root.SetAction(result =>
        {
            if (result.GetValue(runs) < 1)
            {
                Console.Error.WriteLine("--runs takes a whole number of 1 or more");
                return ExitCode.Usage;
            }

            return run(new RunOptions
            {
                Headless = result.GetValue(headless),
                DataDir = result.GetValue(dataDir),
                Scene = result.GetValue(scene),
                Seed = result.GetValue(seed),
                QuitAfter = result.GetValue(quitAfter),
                StatsFile = result.GetValue(stats),
                ScreenshotFile = result.GetValue(screenshot),
                MixWavFile = result.GetValue(mixWav),
                LogLevel = result.GetValue(logLevel),
                ListScenes = result.GetValue(listScenes),
                CheckContent = result.GetValue(checkContent),
                Autoplay = result.GetValue(autoplay),
                Runs = result.GetValue(runs),
                AdsFailFirst = result.GetValue(adsFailFirst),
                AdsFailBoth = result.GetValue(adsFailBoth),
            });
        });
        return root;
    }

    /// <summary>A finite number of seconds from 0 up to <see cref="MaxQuitAfterSeconds"/>: NaN, infinities and absurd values never quit.</summary>
    private static float? ParseSeconds(ArgumentResult result)
    {
        var text = result.Tokens.Count == 1 ? result.Tokens[0].Value : "";
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
            && float.IsFinite(seconds) && seconds is >= 0f and <= MaxQuitAfterSeconds)
        {
            return seconds;
        }

        result.AddError($"--quit-after takes a number of seconds from 0 to {MaxQuitAfterSeconds.ToString(CultureInfo.InvariantCulture)}, not \"{text}\"");
        return null;
    }
}
