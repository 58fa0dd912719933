/*
 * Drives CommandLine.Run with argument lists and checks the exit code, the printed text and the
 * options handed to the run callback. The private Run helper starts a real GameRunner and captures
 * the console, while the tests of accepted values pass a callback that only stores the options.
 * The log test skips the command line and calls RunLog directly. Whatever a test writes goes to
 * one temporary folder, which Dispose removes after resetting the static Resources.
 */
namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class CommandLineTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so each gets its own path. Nothing is created
    /// here, hence the existence check in Dispose.
    /// </summary>
    private readonly string dir = Path.Combine(Path.GetTempPath(), "wb-cli-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        Resources.Reset();
        if (Directory.Exists(dir))
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// Attribute arguments must be constants, so rows write DIR for the folder and it is replaced
    /// here. The replacement is case-sensitive and leaves the option --data-dir intact. Console
    /// writers belong to the whole process, so they are put back even when the run throws.
    /// </summary>
    private (int Code, string Error, string Output) Run(params string[] args)
    {
        var error = new StringWriter();
        var output = new StringWriter();
        var (previousError, previousOut) = (Console.Error, Console.Out);
        Console.SetError(error);
        Console.SetOut(output);
        try
        {
            var code = Wavebreak.CommandLine.Run(args.Select(a => a.Replace("DIR", dir)).ToArray(), o => new Wavebreak.GameRunner(o).Run());
            return (code, error.ToString(), output.ToString());
        }
        finally
        {
            Console.SetError(previousError);
            Console.SetOut(previousOut);
        }
    }

    /// <summary>
    /// The second value is text the error line must contain. 1e39 is beyond the range of a float,
    /// while 1e7 is finite but still refused. Some rows hold options that are fine alone and
    /// refused together or without a partner, such as --session without --autoplay. 2027-02-30 has
    /// the right form but is no calendar day. The last row is well formed and fails only because
    /// the recording does not exist, hence its different code.
    /// </summary>
    [Theory]
    [InlineData(2, "--bogus", new[] { "--headless", "--bogus" })]
    [InlineData(2, "--seed", new[] { "--headless", "--seed", "many" })]
    [InlineData(2, "--quit-after", new[] { "--headless", "--quit-after", "-1" })]
    [InlineData(2, "--quit-after", new[] { "--headless", "--quit-after", "NaN" })]
    [InlineData(2, "--quit-after", new[] { "--headless", "--quit-after", "inf" })]
    [InlineData(2, "--quit-after", new[] { "--headless", "--quit-after", "Infinity" })]
    [InlineData(2, "--quit-after", new[] { "--headless", "--quit-after", "1e39" })]
    [InlineData(2, "--quit-after", new[] { "--headless", "--quit-after", "1e7" })]
    [InlineData(2, "--seed", new[] { "--headless", "--seed", "abc" })]
    [InlineData(2, "--runs", new[] { "--headless", "--runs", "0" })]
    [InlineData(2, "--log-level", new[] { "--headless", "--log-level", "Loud" })]
    [InlineData(2, "--session", new[] { "--headless", "--session", "3" })]
    [InlineData(2, "--session", new[] { "--headless", "--autoplay", "--session", "0" })]
    [InlineData(2, "--runs", new[] { "--headless", "--autoplay", "--session", "3", "--runs", "2" })]
    [InlineData(2, "--scene", new[] { "--headless", "--autoplay", "--session", "3", "--scene", "ScenePlay" })]
    [InlineData(2, "--session", new[] { "--headless", "--autoplay", "--report", "r.html" })]
    [InlineData(2, "--policy", new[] { "--headless", "--autoplay", "--session", "3", "--policy", "richest-first" })]
    [InlineData(2, "--run-seconds", new[] { "--headless", "--autoplay", "--session", "3", "--run-seconds", "NaN" })]
    [InlineData(2, "--no-goals", new[] { "--headless", "--no-goals" })]
    [InlineData(2, "--replay-input", new[] { "--record-input", "a", "--replay-input", "b" })]
    [InlineData(2, "--runs needs --autoplay", new[] { "--headless", "--runs", "3" })]
    [InlineData(2, "--mode", new[] { "--headless", "--mode", "arcade" })]
    [InlineData(2, "--difficulty", new[] { "--headless", "--difficulty", "extreme" })]
    [InlineData(2, "--difficulty", new[] { "--headless", "--mode", "boss-trial", "--difficulty", "hard" })]
    [InlineData(2, "--daily", new[] { "--headless", "--daily", "2027-01-02" })]
    [InlineData(2, "--daily", new[] { "--headless", "--mode", "daily", "--daily", "2027-02-30" })]
    [InlineData(2, "Nowhere", new[] { "--headless", "--data-dir", "DIR", "--scene", "Nowhere" })]
    [InlineData(10, "DIR/none.rec", new[] { "--replay-input", "DIR/none.rec", "--data-dir", "DIR" })]
    public void ABadCommandLineGetsOneLineNamingItAndItsExitCode(int code, string named, string[] args)
    {
        var (exit, error, _) = Run(args);

        Assert.Equal(code, exit);
        // Dropping empty entries allows for the final newline; a second line, such as usage text
        // or a stack trace, fails the test.
        var line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("wavebreak: ", line);
        Assert.Contains(named.Replace("DIR", dir), line);
    }

    /// <summary>
    /// 2028 is a leap year, so its 29 February is accepted. Daily mode without a date leaves the
    /// date null, and an option left out falls back to Classic.
    /// </summary>
    [Theory]
    [InlineData("--mode daily --daily 2028-02-29", RunMode.Daily, Difficulty.Classic, "2028-02-29")]
    [InlineData("--mode daily --difficulty hard", RunMode.Daily, Difficulty.Hard, null)]
    [InlineData("--difficulty relaxed", RunMode.Classic, Difficulty.Relaxed, null)]
    [InlineData("--mode boss-trial", RunMode.BossTrial, Difficulty.Classic, null)]
    public void ModeDifficultyAndDateAreTakenAsGiven(string args, RunMode mode, Difficulty difficulty, string? date)
    {
        // Stays null if the callback is not reached; the comparison below then fails on the
        // missing choice instead of throwing.
        RunOptions? options = null;

        var code = Wavebreak.CommandLine.Run(args.Split(' '), o => { options = o; return 0; });

        DateOnly? day = date == null ? null : DateOnly.Parse(date, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal((0, new Wavebreak.ModeChoice(mode, difficulty, day)), (code, options?.Choice));
    }

    /// <summary>
    /// Zero is a valid limit, and 1e6 passes where 1e7 is refused above.
    /// </summary>
    [Theory]
    [InlineData("--quit-after 0", 0f)]
    [InlineData("--quit-after 1800", 1800f)]
    [InlineData("--quit-after 1e6", 1e6f)]
    public void ASoundQuitAfterRuns(string args, float seconds)
    {
        RunOptions? options = null;

        var code = Wavebreak.CommandLine.Run(args.Split(' '), o => { options = o; return 0; });

        Assert.Equal((0, seconds), (code, options?.QuitAfter));
    }

    [Fact]
    public void HelpNamesTheValuesAndTheExitCodesAndAQuietRunPrintsNothing()
    {
        var (code, _, help) = Run("--help");
        Assert.Equal(0, code);
        Assert.Contains("--data-dir <DIR>", help);
        Assert.Contains("--quit-after <SECONDS>", help);
        // An exit code in the table that the help does not list fails here.
        Assert.All(Wavebreak.ExitCode.Table, e => Assert.Contains($"  {e.Code}  {e.Meaning}", help));

        var (runCode, error, output) = Run("--headless", "--data-dir", "DIR", "--quit-after", "1");
        Assert.Equal(0, runCode);
        Assert.Equal("", error);
        Assert.Equal("", output);
        var log = File.ReadAllText(Path.Combine(dir, "wavebreak.log"));
        // The pattern is anchored at the start, so the header must be the first text in the new
        // log. Its time is UTC in whole seconds.
        Assert.Matches(@"^=== Wavebreak \S+ run started \d{4}-\d\d-\d\dT\d\d:\d\d:\d\dZ ===", log);
        Assert.Contains("[info]", log);
    }

    [Fact]
    public void TheLogKeepsTheLastFewRuns()
    {
        Directory.CreateDirectory(dir);
        var path = Path.Combine(dir, "wavebreak.log");
        // Fifteen lines: one that belongs to no run, then seven runs of a header and one line
        // each.
        File.WriteAllLines(path, ["an old line without a header", .. Enumerable.Range(1, 7).SelectMany(i => new[] { $"=== Wavebreak 0 run {i} ===", $"line {i}" })]);

        // Opening trims the old runs and adds a new header. Runs 4 to 7 and the new one make the
        // five that remain; the line without a header goes with runs 1 to 3. Disposing at once
        // closes the file before it is read.
        Wavebreak.RunLog.Open(path, new DateTime(2030, 1, 2, 3, 4, 5, DateTimeKind.Utc), TextWriter.Null).Dispose();

        var lines = File.ReadAllLines(path);
        Assert.Equal(Wavebreak.RunLog.KeptRuns, lines.Count(l => l.StartsWith(Wavebreak.RunLog.HeaderMark, StringComparison.Ordinal)));
        Assert.Equal("=== Wavebreak 0 run 4 ===", lines[0]);
        Assert.EndsWith("run started 2030-01-02T03:04:05Z ===", lines[^1]);
    }
}
