namespace Wavebreak.Game.Tests;

/// <summary>
/// A run without --data-dir keeps its save and log where the XDG base directories say: under
/// $XDG_DATA_HOME, or ~/.local/share where it is unset or empty.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class DefaultDataDirectoryTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "wb-xdg-" + Guid.NewGuid().ToString("N"));
    private readonly string? previousXdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
    private readonly string? previousHome = Environment.GetEnvironmentVariable("HOME");
    private readonly string previousDataPath = Application.PersistentDataPath;

    public DefaultDataDirectoryTests() => Directory.CreateDirectory(dir);

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", previousXdg);
        Environment.SetEnvironmentVariable("HOME", previousHome);
        Application.PersistentDataPath = previousDataPath;
        Resources.Reset();
        SaveFile.Forget();
        Directory.Delete(dir, recursive: true);
    }

    [Theory]
    [InlineData("xdg", "xdg/wavebreak")]
    [InlineData("", "home/.local/share/wavebreak")]
    [InlineData(null, "home/.local/share/wavebreak")]
    public void TheSaveAndLogGoUnderTheXdgDataHome(string? xdg, string expected)
    {
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", xdg == null ? null : xdg.Length == 0 ? "" : Path.Combine(dir, xdg));
        Environment.SetEnvironmentVariable("HOME", Directory.CreateDirectory(Path.Combine(dir, "home")).FullName);
        using var console = new ConsoleCapture();

        Assert.Equal(ExitCode.Ok, new GameRunner(new RunOptions { Headless = true, QuitAfter = 0.5f }).Run());

        var data = Path.Combine(dir, expected);
        Assert.True(File.Exists(Path.Combine(data, SaveManager.FileName)), $"no save under {data}");
        Assert.True(File.Exists(Path.Combine(data, "wavebreak.log")), $"no log under {data}");
    }
}
