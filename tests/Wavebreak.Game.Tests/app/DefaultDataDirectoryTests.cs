/*
 * Starts a short headless run with no data directory set and looks for the save and the log under
 * the expected path. The environment lookup is replaced by a function that points HOME and the XDG
 * variables into a temporary directory, which keeps the run out of the user's own files. That
 * lookup and the persistent data path are static, so both are saved first and restored in Dispose.
 */
namespace Wavebreak.Game.Tests;

/// <summary>
/// A run without --data-dir keeps its save and log where the XDG base directories say: under
/// $XDG_DATA_HOME, or ~/.local/share where it is unset, empty or relative.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class DefaultDataDirectoryTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "wb-xdg-" + Guid.NewGuid().ToString("N"));
    private readonly Func<string, string?> previousEnvironment = PlatformPaths.Environment;
    private readonly string previousDataPath = Application.PersistentDataPath;

    /// <summary>
    /// Only the home directory exists beforehand; the folders below it, or the xdg one, are left
    /// for the run to create.
    /// </summary>
    public DefaultDataDirectoryTests() => Directory.CreateDirectory(Path.Combine(dir, "home"));

    public void Dispose()
    {
        PlatformPaths.Environment = previousEnvironment;
        Application.PersistentDataPath = previousDataPath;
        Resources.Reset();
        SaveFile.Forget();
        Directory.Delete(dir, recursive: true);
    }

    [Theory]
    [InlineData("DIR/xdg", "xdg/wavebreak")]
    [InlineData("", "home/.local/share/wavebreak")]
    [InlineData(null, "home/.local/share/wavebreak")]
    [InlineData("xdg", "home/.local/share/wavebreak")]
    public void TheSaveAndLogGoUnderTheXdgDataHome(string? xdg, string expected)
    {
        // DIR/xdg becomes an absolute path and is used, while the bare xdg stays relative and must
        // be ignored.
        PlatformPaths.Environment = name => name switch
        {
            "XDG_DATA_HOME" => xdg?.Replace("DIR", dir, StringComparison.Ordinal),
            "XDG_CONFIG_HOME" => Path.Combine(dir, "config"),
            "HOME" => Path.Combine(dir, "home"),
            _ => null,
        };
        using var console = new ConsoleCapture();

        Assert.Equal(ExitCode.Ok, new GameRunner(new RunOptions { Headless = true, QuitAfter = 0.5f }).Run());

        var data = Path.Combine(dir, expected);
        Assert.True(File.Exists(Path.Combine(data, SaveManager.FileName)), $"no save under {data}");
        Assert.True(File.Exists(Path.Combine(data, "wavebreak.log")), $"no log under {data}");
    }
}
