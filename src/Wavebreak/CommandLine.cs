/*
 * Turns the argument array into a checked RunOptions and hands it to the caller's run function,
 * whose result becomes the exit code. Run builds the option set, parses, and stops at the first
 * parse error; otherwise it invokes the action that Build attached to the root command. Rules
 * about a single value, such as the policy name or a number of seconds, are mostly enforced while
 * parsing, while rules that relate options to each other wait for the action. Both kinds of
 * refusal end in UsageError, so run is never reached with a refused command line.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Wavebreak.Engine;

namespace Wavebreak;

/// <summary>
/// The options of the executable; one <c>--help</c> lists them all, with the exit codes. A bad command line
/// gets one line on stderr naming the bad option or value, and exit code 2.
/// </summary>
internal static class CommandLine
{
    public const string ProgramName = "wavebreak";

    /// <summary>Game time a run may be asked to last: about eleven days, far past any session.</summary>
    public const float MaxQuitAfterSeconds = 1_000_000f;

    /// <summary>
    /// Declares the options, attaches the cross-option checks and returns the command without
    /// parsing anything; run is called only when the parsed result is invoked and the checks pass.
    /// </summary>
    public static RootCommand Build(Func<RunOptions, int> run)
    {
        // Each Option object is also the key by which the action reads its value. A new option
        // therefore has to be declared here, listed in the root command and copied into
        // RunOptions; left out of the root, it would be unknown to the parser.
        var headless = new Option<bool>("--headless") { Description = "Run without a window: nothing is drawn, every frame is 1/60 s of game time" };
        var dataDir = new Option<string?>("--data-dir") { HelpName = "DIR", Description = "Directory for the save file and the log (default: $XDG_DATA_HOME/wavebreak, else ~/.local/share/wavebreak)" };
        var scene = new Option<string?>("--scene") { HelpName = "NAME", Description = "Scene to open, by name or build index (default: the lobby, index 0)" };
        // Without --seed the seed is 0, not a random one, so plain headless runs repeat as well.
        var seed = new Option<int>("--seed") { HelpName = "N", Description = "Seed of the game's random numbers; the same seed replays the same headless run", DefaultValueFactory = _ => 0 };
        // The custom parser replaces the library's own float conversion, which would let NaN and
        // infinities through. The option stays null when it is not given, which is distinct from
        // 0.
        var quitAfter = new Option<float?>("--quit-after") { HelpName = "SECONDS", Description = "Quit cleanly after this many seconds of game time (a finite number from 0 to 1000000)", CustomParser = r => ParseSeconds(r, "--quit-after") };
        var stats = new Option<string?>("--stats") { HelpName = "FILE", Description = "Write a JSON summary of the run to this file at exit" };
        var screenshot = new Option<string?>("--screenshot") { HelpName = "FILE", Description = "Save the last drawn frame to this PNG file at quit (windowed runs)" };
        var mixWav = new Option<string?>("--mix-wav") { Description = "Write the sound mix of the run (what the speakers would get, at most 10 minutes) to this WAV file at exit; works headless" };
        var autoplay = new Option<bool>("--autoplay") { Description = "A bot plays the run: steers clear of enemies, picks up loot, holds the pointer to fire" };
        // The default of 1 matters to the action: it passes the range check, and a session accepts
        // only 1 here.
        var runs = new Option<int>("--runs") { HelpName = "N", Description = "With --autoplay: play this many runs, going home from the end panel and back through the lobby; --stats lists them all", DefaultValueFactory = _ => 1 };
        // Nullable so that leaving the option out (null, no session) differs from --session 0,
        // which is refused.
        var session = new Option<int?>("--session") { HelpName = "RUNS", Description = "With --autoplay: play a whole session of RUNS runs from the lobby, each after an advertisement when offered, the backpack and the character screen, on one data directory" };
        var policy = new Option<string>("--policy") { HelpName = "NAME", Description = "How the bot spends in the backpack: cheapest-first (any level, cheapest first), weapon-first (the worn weapon, then the other worn pieces) or balanced (the lowest worn piece, else it saves)", DefaultValueFactory = _ => CheapestFirstPolicy.PolicyName };
        // Runs during parsing, so a wrong name shows up among the parse errors and the action is
        // not reached. The error lists BackpackPolicy.Names, so it follows that list when a policy
        // is added.
        policy.Validators.Add(r =>
        {
            if (!BackpackPolicy.Names.Contains(r.GetValueOrDefault<string>()))
            {
                r.AddError($"--policy takes one of {string.Join(", ", BackpackPolicy.Names)}, not \"{r.GetValueOrDefault<string>()}\"");
            }
        });
        // Shares ParseSeconds with --quit-after, and so its limits; the name is passed in so that
        // the error points at the right option.
        var runSeconds = new Option<float?>("--run-seconds") { HelpName = "SECONDS", Description = "With --session: a run still going after this many seconds of game time is left through the pause panel's home button", CustomParser = r => ParseSeconds(r, "--run-seconds") };
        var report = new Option<string?>("--report") { HelpName = "FILE", Description = "With --session: write a balance report to this HTML file at exit (charts inside, opens with no network)" };
        var listScenes = new Option<bool>("--list-scenes") { Description = "Print the scenes of the build list, one name a line, and exit" };
        // Kept as text here and split into width and height by the action, which can then quote
        // the whole value in its error.
        var window = new Option<string?>("--window") { HelpName = "WIDTHxHEIGHT", Description = "Open the first window at this size in pixels (for example 1280x720) instead of 9:16 at 85 % of the monitor" };
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Open the window in full screen (F11 toggles it)" };
        var adsFailFirst = new Option<bool>("--ads-fail-first") { Description = "The first advertising service fails every load, so the second steps in" };
        var adsFailBoth = new Option<bool>("--ads-fail-both") { Description = "Both advertising services fail every load: no banner, no reward" };
        var checkContent = new Option<bool>("--check-content") { Description = "Check every content record (fields, numbers, sprite and animation names) and exit: 0 when all are sound, 3 with the first fault" };
        var logLevel = new Option<LogLevel>("--log-level") { HelpName = "LEVEL", Description = "Lowest level written to stderr: Info, Warning (default) or Error; the log file always gets Info and up", DefaultValueFactory = _ => LogLevel.Warning };
        var recordInput = new Option<string?>("--record-input") { HelpName = "FILE", Description = "Record the run's input (with its seed and options) to FILE, to replay it or attach it to a bug report" };
        var replayInput = new Option<string?>("--replay-input") { HelpName = "FILE", Description = "Play a recording back headless, frame for frame, and check it ends as the recorded run did" };
        var exportDesktop = new Option<string?>("--export-desktop") { HelpName = "DIR", Description = "Write wavebreak.desktop, the icon wavebreak.png and the AppStream metainfo into DIR and exit" };
        var installDesktop = new Option<bool>("--install-desktop") { Description = "Install this build in the desktop's menu: the entry to $XDG_DATA_HOME/applications, the icon to $XDG_DATA_HOME/icons/hicolor/256x256/apps, the metainfo to $XDG_DATA_HOME/metainfo (else under ~/.local/share), and exit" };
        // Mode, difficulty and daily stay plain strings, because ModeChoice.Parse judges the three
        // together in the action.
        var mode = new Option<string?>("--mode") { HelpName = "MODE", Description = "The run's mode: classic (default), daily (the seed of a UTC date, the same for everyone that day) or boss-trial (from level 24 to the first boss)" };
        var difficulty = new Option<string?>("--difficulty") { HelpName = "LEVEL", Description = "For classic and daily runs: relaxed (fewer, softer enemies), classic (default) or hard (the waves start further along, the purse pays more)" };
        var daily = new Option<string?>("--daily") { HelpName = "YYYY-MM-DD", Description = "With --mode daily: play the daily run of this UTC date instead of today's" };
        var noGoals = new Option<bool>("--no-goals") { Description = "With --autoplay: goals complete nothing and pay nothing, to measure the game without their rewards" };

        // The exit codes are appended to the description, which is how they come to appear in the
        // --help text.
        var root = new RootCommand(
            "Wavebreak: survive endless waves. Steer with the mouse (drag anywhere), WASD/arrows or a pad's stick; " +
            "hold Space or the right trigger to fire swords and guns; Escape or P pauses.\n\n" + ExitCode.Describe())
        {
            headless, dataDir, scene, seed, quitAfter, stats, screenshot, mixWav, autoplay, runs, session, policy, runSeconds, report, logLevel, listScenes, checkContent,
            window, fullScreen, recordInput, replayInput, exportDesktop, installDesktop, adsFailFirst, adsFailBoth, mode, difficulty, daily, noGoals,
        };

        // The checks run from top to bottom and the first that fails decides the message, so a
        // command line with several mistakes reports one at a time. For example, --runs 0 without
        // --autoplay is told about the range, not about the missing bot.
        root.SetAction(result =>
        {
            if (result.GetValue(runs) < 1)
            {
                return UsageError("--runs takes a whole number of 1 or more");
            }

            // Implicit is true when the value came from the default, so only a --runs that was
            // typed needs the bot: --runs 1 alone is refused, while leaving it out is fine.
            if (result.GetResult(runs) is { Implicit: false } && !result.GetValue(autoplay))
            {
                return UsageError("--runs needs --autoplay: the bot plays the runs");
            }

            // SessionMisuse gives null when all is well, else the message. Its arms are tried in
            // order, so later ones can take a session of 1 or more for granted: --session 0 is
            // told about the count even when --autoplay is missing too. The last argument says
            // whether --run-seconds or --report was given, as these are refused without a session.
            if (SessionMisuse(result.GetValue(session), result.GetValue(autoplay), result.GetValue(runs), result.GetValue(scene), result.GetValue(runSeconds) != null || result.GetValue(report) != null) is { } misuse)
            {
                return UsageError(misuse);
            }

            if (result.GetValue(noGoals) && !result.GetValue(autoplay))
            {
                return UsageError("--no-goals needs --autoplay: it is for measuring with the bot");
            }

            if (result.GetValue(recordInput) != null && result.GetValue(replayInput) != null)
            {
                return UsageError("--record-input and --replay-input cannot be used together");
            }

            // A non-null result is the error message; on null, choice holds the parsed mode and
            // goes into the options below.
            if (ModeChoice.Parse(result.GetValue(mode), result.GetValue(difficulty), result.GetValue(daily), out var choice) is { } modeMisuse)
            {
                return UsageError(modeMisuse);
            }

            // Stays null without --window, and BackendFactory then opens the window at its default
            // size.
            WindowSize? size = null;
            if (result.GetValue(window) is { } windowText)
            {
                if (!WindowSize.TryParse(windowText, out var parsed))
                {
                    return UsageError($"--window takes WIDTHxHEIGHT in pixels, each {WindowSize.Min} to {WindowSize.Max} (for example 1280x720), not \"{windowText}\"");
                }

                size = parsed;
            }

            // Reached only after every check above has passed. Policy is declared nullable by the
            // library but has a default, hence the null-forgiving mark.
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
                Session = result.GetValue(session),
                Policy = result.GetValue(policy)!,
                RunSeconds = result.GetValue(runSeconds),
                ReportFile = result.GetValue(report),
                Window = size,
                FullScreen = result.GetValue(fullScreen),
                AdsFailFirst = result.GetValue(adsFailFirst),
                AdsFailBoth = result.GetValue(adsFailBoth),
                NoGoals = result.GetValue(noGoals),
                RecordInput = result.GetValue(recordInput),
                ReplayInput = result.GetValue(replayInput),
                ExportDesktop = result.GetValue(exportDesktop),
                InstallDesktop = result.GetValue(installDesktop),
                Choice = choice,
            });
        });
        return root;
    }

    /// <summary>A session plays from the lobby with the bot; its own options mean nothing without one.</summary>
    private static string? SessionMisuse(int? session, bool autoplay, int runs, string? scene, bool sessionOptions) => session switch
    {
        null when sessionOptions => "--run-seconds and --report need --session",
        null => null,
        < 1 => "--session takes a whole number of runs, 1 or more",
        _ when !autoplay => "--session needs --autoplay: the bot plays the session",
        _ when runs != 1 => "--session and --runs cannot be used together",
        _ when scene != null => "--session starts from the lobby; leave out --scene",
        _ => null,
    };

    /// <summary>A finite number of seconds from 0 up to <see cref="MaxQuitAfterSeconds"/>: NaN, infinities and absurd values never quit.</summary>
    private static float? ParseSeconds(ArgumentResult result, string name)
    {
        // Anything but exactly one token becomes an empty text, which fails to parse and ends in
        // the error below.
        var text = result.Tokens.Count == 1 ? result.Tokens[0].Value : "";
        // The invariant culture makes 1.5 mean the same on every machine, and 1,5 is refused.
        // Exponents are accepted, so 1e3 gives 1000. NaN parses as a float and is stopped by
        // IsFinite; -1 is stopped by the range, whose two ends are both allowed.
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
            && float.IsFinite(seconds) && seconds is >= 0f and <= MaxQuitAfterSeconds)
        {
            return seconds;
        }

        result.AddError($"{name} takes a number of seconds from 0 to {MaxQuitAfterSeconds.ToString(CultureInfo.InvariantCulture)}, not \"{text}\"");
        // The value is only a filler: the added error makes Run stop before anything reads it as
        // an option left out.
        return null;
    }

    /// <summary>Parses and runs; a parse error is one line on stderr and exit code 2.</summary>
    public static int Run(string[] args, Func<RunOptions, int> run)
    {
        var parsed = Build(run).Parse(args);
        // Has to come before Invoke, which would otherwise answer a parse error with the library's
        // own output and exit code.
        if (parsed.Errors.Count > 0)
        {
            // Only the first error is shown, to keep to one line. UsageError trims the full stop
            // from the end of the message before adding the hint about --help.
            return UsageError(parsed.Errors[0].Message);
        }

        // Runs the action from Build, or the library's own one for --help, and passes its exit
        // code on.
        return parsed.Invoke();
    }

    // Our own messages name the option first ("--runs needs --autoplay: …"); the parser's say which one.
    private static int UsageError(string message) => Refusal.Fail(ExitCode.Usage, $"{message.TrimEnd('.')} (see --help)", "");
}
