/*
 * Checks the desktop entry's Exec line for awkward executable paths, and the files that installing
 * and exporting put on disk. The Exec test works on text alone; the install test points
 * XDG_DATA_HOME at a temporary folder by replacing the static PlatformPaths.Environment, which
 * Dispose restores. The screenshot test reads the repository itself, found by walking up from the
 * test binaries.
 */
namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class DesktopEntryTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "wb-desktop-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Taken before a test replaces the delegate. The replacement falls back to this copy for other
    /// names, so it does not call itself.
    /// </summary>
    private readonly Func<string, string?> environment = PlatformPaths.Environment;

    public void Dispose()
    {
        PlatformPaths.Environment = environment;
        if (Directory.Exists(dir))
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    // What the file holds after "Exec=": the Exec quoting first, then the string escapes of every value.
    [Theory]
    [InlineData("/opt/wavebreak/Wavebreak", "/opt/wavebreak/Wavebreak")]
    [InlineData("/opt/My Games/Wavebreak", "\"/opt/My Games/Wavebreak\"")]
    [InlineData("/opt/100%/Wavebreak", "/opt/100%%/Wavebreak")]
    [InlineData("/opt/100% done/Wavebreak", "\"/opt/100%% done/Wavebreak\"")]
    [InlineData(@"/opt/back\slash/Wavebreak", @"""/opt/back\\\\slash/Wavebreak""")]
    [InlineData("/opt/say \"hi\"/Wavebreak", @"""/opt/say \\""hi\\""/Wavebreak""")]
    [InlineData("/opt/$HOME/`x`/Wavebreak", @"""/opt/\\$HOME/\\`x\\`/Wavebreak""")]
    [InlineData("/opt/it's/Wavebreak", "\"/opt/it's/Wavebreak\"")]
    [InlineData("/opt/a;b&c|d/Wavebreak", "\"/opt/a;b&c|d/Wavebreak\"")]
    [InlineData("/opt/new\nline/Wavebreak", "\"/opt/new\\nline/Wavebreak\"")]
    [InlineData("/opt/tab\there/Wavebreak", "\"/opt/tab\\there/Wavebreak\"")]
    public void ExecIsEscapedAsTheDesktopEntryRulesSay(string executable, string exec)
    {
        // A backslash in the path is doubled by the quoting and doubled again by the string
        // escapes, which makes four. A raw newline would cut the line at this split, so that row
        // expects a backslash and an n.
        var lines = DesktopEntry.Text(executable, "wavebreak").Split('\n');

        Assert.Equal("Exec=" + exec, Assert.Single(lines, l => l.StartsWith("Exec=", StringComparison.Ordinal)));
    }

    [Fact]
    public void InstallPutsTheEntryTheIconAndTheMetainfoWhereTheDesktopLooks()
    {
        PlatformPaths.Environment = name => name == "XDG_DATA_HOME" ? dir : environment(name);
        using var console = new ConsoleCapture();

        Assert.Equal(ExitCode.Ok, DesktopInstall.Install());

        var entry = File.ReadAllText(Path.Combine(dir, "applications", DesktopEntry.EntryName));
        Assert.Contains("\nIcon=wavebreak\n", entry);
        // These four bytes open the PNG signature.
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, File.ReadAllBytes(Path.Combine(dir, "icons", "hicolor", "256x256", "apps", "wavebreak.png"))[..4]);
        var metainfo = File.ReadAllText(Path.Combine(dir, "metainfo", AppStreamMetainfo.FileName));
        Assert.Contains($"<launchable type=\"desktop-id\">{DesktopEntry.EntryName}</launchable>", metainfo);
        Assert.Equal(3, console.Out.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
        // A temporary file left behind in any subfolder fails the test.
        Assert.Empty(Directory.GetFiles(dir, "*.tmp", SearchOption.AllDirectories));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsOneLineAndTheOutputFileCode()
    {
        Directory.CreateDirectory(dir);
        // A plain file stands where a parent folder is needed, so creating apps below it fails
        // even for root.
        var blocked = Path.Combine(dir, "a-file");
        File.WriteAllText(blocked, "");
        using var console = new ConsoleCapture();

        Assert.Equal(ExitCode.OutputFile, DesktopInstall.Export(Path.Combine(blocked, "apps")));

        Assert.StartsWith($"wavebreak: the desktop files' folder {blocked}/apps: cannot be written", Assert.Single(console.ErrorLines));
    }

    [Fact]
    public void TheScreenshotsTheMetainfoNamesAreInTheRepository()
    {
        var docs = Path.Combine(RepositoryRoot(), "docs", "screenshots");
        Assert.All(AppStreamMetainfo.Screenshots, s => Assert.True(File.Exists(Path.Combine(docs, s.File)), s.File));
    }

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // The walk ends only at the folder that holds the solution file, so the tests must run
        // from a build output inside the repository.
        while (!File.Exists(Path.Combine(folder.FullName, "Wavebreak.slnx")))
        {
            folder = folder.Parent!;
        }

        return folder.FullName;
    }
}
