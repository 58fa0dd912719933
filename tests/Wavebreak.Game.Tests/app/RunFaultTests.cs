/*
 * Sets up an obstacle, either a real one on disk or one injected through FaultyFiles, then runs
 * the game headless in this process and compares its exit code and captured stderr. Faults and
 * console capture must be in place before Run is called. The injected faults, Resources and
 * SaveFile are static state that outlives a test, so Dispose clears them before it deletes the
 * folder.
 */
namespace Wavebreak.Game.Tests;

/// <summary>
/// Whole headless runs over a data directory, a log, a stats file or a save the machine will not let the
/// game use: each ends in one clear line and its exit code, never a stack trace.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class RunFaultTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "wb-run-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Stays null in tests that need no injected fault. It is a field so that Dispose removes the
    /// faults even after a failed assertion.
    /// </summary>
    private FaultyFiles? files;

    public RunFaultTests() => Directory.CreateDirectory(dir);

    public enum BadDataDirectory
    {
        IsAFile,
        UnderProc,
        ReadOnly,
        DiskFull,
    }

    public enum BadLog
    {
        IsADirectory,
        DiskFull,
    }

    private string SavePath => Path.Combine(dir, SaveManager.FileName);

    public void Dispose()
    {
        files?.Dispose();
        Resources.Reset();
        SaveFile.Forget();
        Directory.Delete(dir, recursive: true);
    }

    [Theory]
    [InlineData(BadDataDirectory.IsAFile)]
    [InlineData(BadDataDirectory.UnderProc)]
    [InlineData(BadDataDirectory.ReadOnly)]
    [InlineData(BadDataDirectory.DiskFull)]
    public void ABadDataDirectoryIsOneLineAndExitCode5(BadDataDirectory kind)
    {
        // The first path names a plain file, and /proc takes no new folders even from root. The
        // other two kinds use an ordinary path and depend on the faults installed below.
        var dataDir = kind switch
        {
            BadDataDirectory.IsAFile => Path.Combine(dir, "a-file"),
            BadDataDirectory.UnderProc => "/proc/wavebreak-" + Guid.NewGuid().ToString("N"),
            _ => Path.Combine(dir, "data"),
        };
        File.WriteAllText(Path.Combine(dir, "a-file"), "");
        if (kind is BadDataDirectory.ReadOnly or BadDataDirectory.DiskFull)
        {
            files = FaultyFiles.Install(dataDir);
            // Read-only fails when something is created, a full disk only when something is
            // written, so the two kinds stop the run at different steps. Permission bits would not
            // do for the first, since root ignores them.
            files.CreateFault = kind == BadDataDirectory.ReadOnly ? FaultyFiles.Denied : null;
            files.WriteFault = kind == BadDataDirectory.DiskFull ? FaultyFiles.DiskFull : null;
        }

        using var console = new ConsoleCapture();

        Assert.Equal(ExitCode.DataDirectory, Run(dataDir));
        Assert.Contains(dataDir, Assert.Single(console.ErrorLines));
    }

    [Theory]
    [InlineData(BadLog.IsADirectory)]
    [InlineData(BadLog.DiskFull)]
    public void ALogThatCannotBeWrittenGoesToStderrAndTheRunGoesOn(BadLog kind)
    {
        var log = Path.Combine(dir, "wavebreak.log");
        if (kind == BadLog.IsADirectory)
        {
            // A folder at the log's path cannot be opened as a file, while the rest of the data
            // directory stays usable.
            Directory.CreateDirectory(log);
        }
        else
        {
            files = FaultyFiles.Install(dir);
            // Only appended writes fail, so the save can still be written, as the last assertion
            // requires.
            files.AppendWriteFault = FaultyFiles.DiskFull;
        }

        using var console = new ConsoleCapture();

        Assert.Equal(ExitCode.Ok, Run(dir));
        var lines = console.ErrorLines;
        // The first line names the log that failed; the log's own entries, such as the opening
        // scene, follow on stderr.
        Assert.Contains(log, lines[0]);
        Assert.Contains(lines, l => l.Contains("Opening scene", StringComparison.Ordinal));
        Assert.True(File.Exists(SavePath));
    }

    /// <summary>
    /// A path that is itself a folder counts as a usage error. A path below a plain file is an
    /// output error, because its parent folder cannot exist.
    /// </summary>
    [Theory]
    [InlineData("stats-dir", ExitCode.Usage)]
    [InlineData("a-file/stats.json", ExitCode.OutputFile)]
    public void AStatsFileThatCannotBeWrittenIsOneLineAndItsExitCode(string stats, int expected)
    {
        Directory.CreateDirectory(Path.Combine(dir, "stats-dir"));
        File.WriteAllText(Path.Combine(dir, "a-file"), "");
        using var console = new ConsoleCapture();

        Assert.Equal(expected, Run(dir, Path.Combine(dir, stats)));
        Assert.Contains(Path.Combine(dir, stats), Assert.Single(console.ErrorLines));
    }

    [Fact]
    public void ARunWhoseLastSaveFailedEndsWithExitCode7AndSaysWhere()
    {
        files = FaultyFiles.Install(dir);
        // The fault strikes when a finished save is moved into place, so no file ever appears at
        // SavePath.
        files.ReplaceFault = () => new UnauthorizedAccessException("Operation not permitted");
        using var console = new ConsoleCapture();

        Assert.Equal(ExitCode.LastSaveFailed, Run(dir));
        // Each failed save point goes to the log as it happens; stderr gets one line that says where progress is missing.
        var line = Assert.Single(console.ErrorLines);
        Assert.StartsWith($"wavebreak: the save file {SavePath}: the last save failed", line);
        Assert.Contains("Operation not permitted", line);
        Assert.False(File.Exists(SavePath));
    }

    [Fact]
    public void ARunOverASaveThatCannotBeOpenedEndsWithExitCode6AndLeavesItAlone()
    {
        var stored = "whatever the player has"u8.ToArray();
        // The content is no real save, but that plays no part: opening fails first. The bytes
        // serve to show that the run did not replace them.
        File.WriteAllBytes(SavePath, stored);
        files = FaultyFiles.Install(dir);
        files.OpenReadFault = FaultyFiles.Denied;
        using var console = new ConsoleCapture();

        Assert.Equal(ExitCode.SaveUnreadable, Run(dir));
        Assert.StartsWith($"wavebreak: the save file {SavePath}: cannot be read", Assert.Single(console.ErrorLines));
        Assert.Equal(stored, File.ReadAllBytes(SavePath));
        // The exact listing also rules out backups and temporary files. Names are sorted by
        // ordinal value and then reversed, so the expected names stand in descending order.
        Assert.Equal(["wavebreak.log", ProfileLock.FileName, SaveManager.FileName], Directory.GetFileSystemEntries(dir).Select(Path.GetFileName).Order(StringComparer.Ordinal).Reverse());
    }

    /// <summary>
    /// The first value is either a marker for a special file or the text to write. Reading a pipe
    /// without a writer would block and /dev/zero has no end, so the kind of file has to be refused
    /// before its content is read.
    /// </summary>
    [Theory]
    [InlineData("{ \"firstBannerUnitId\": null }", "firstBannerUnitId")]
    [InlineData("fifo", "not a regular file")]
    [InlineData("dev-zero", "not a regular file")]
    public void AnAdvertisingSettingsFileWithANullOrNotAFileIsOneLineAndExitCode11(string file, string reason)
    {
        var config = Path.Combine(dir, "config");
        var ads = Path.Combine(config, "wavebreak", AdsSettings.FileName);
        if (file is "fifo" or "dev-zero")
        {
            OddFiles.Make(ads, file == "fifo" ? OddFile.Fifo : OddFile.LinkToDevZero);
        }
        else
        {
            Directory.CreateDirectory(Path.GetDirectoryName(ads)!);
            File.WriteAllText(ads, file);
        }

        // The lambda calls this saved delegate, not the property, which would call itself without
        // end. Dispose does not restore it, so the finally block must.
        var previous = PlatformPaths.Environment;
        PlatformPaths.Environment = name => name == "XDG_CONFIG_HOME" ? config : previous(name);
        try
        {
            using var console = new ConsoleCapture();
            Assert.Equal(ExitCode.AdsSettings, Run(Path.Combine(dir, "data")));
            var line = Assert.Single(console.ErrorLines);
            Assert.StartsWith($"wavebreak: the advertising settings {ads}", line);
            Assert.Contains(reason, line);
        }
        finally
        {
            PlatformPaths.Environment = previous;
        }
    }

    /// <summary>
    /// A run that meets no obstacle ends by itself after half a second. It stays in this process,
    /// which is what lets ConsoleCapture and FaultyFiles act on it.
    /// </summary>
    private static int Run(string dataDir, string? stats = null) =>
        new GameRunner(new RunOptions { Headless = true, DataDir = dataDir, QuitAfter = 0.5f, StatsFile = stats }).Run();
}
