/*
 * Checks saving and loading of the player's settings, and where the configuration directory is
 * looked for. Each test gets its own temporary directory and a log sink, because the number of
 * warnings is part of what is promised. A file with unusable content is moved aside, while
 * something that isn't a proper settings file at all stays where it is; both lead to the defaults.
 */
namespace Wavebreak.Engine.Tests;

[Collection(EngineCollection.Name)]
public sealed class SettingsFileTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "wb-settings-" + Guid.NewGuid().ToString("N"));
    private readonly MemoryLogSink log = new();

    public SettingsFileTests()
    {
        Directory.CreateDirectory(dir);
        // The log is static, so Dispose has to take this sink out again or it would outlive the
        // test.
        Log.AddSink(log);
    }

    private string FilePath => Path.Combine(dir, "wavebreak", SettingsFile.FileName);

    public void Dispose()
    {
        Log.RemoveSink(log);
        Directory.Delete(dir, recursive: true);
    }

    [Fact]
    public void WhatIsSavedIsReadBack()
    {
        var file = new SettingsFile(FilePath);
        var settings = new GameSettings { MusicVolume = 0.25f, Mute = true, FullScreen = true, Window = new WindowPlacement(10, 20, 540, 960) };
        settings.Bindings["Fire"] = ["J", "Pad X"];

        // Only the outer directory exists so far, so Save has to create "wavebreak" itself.
        Assert.True(file.Save(settings));
        var read = file.Load();

        Assert.Equal(0.25f, read.MusicVolume);
        Assert.True(read.Mute && read.FullScreen);
        Assert.Equal(new WindowPlacement(10, 20, 540, 960), read.Window);
        Assert.Equal(["J", "Pad X"], read.Bindings["Fire"]);
        // Mute brings the gain to 0 while the stored volume stays 0.25, so unmuting can return to
        // it.
        Assert.Equal(0f, read.MusicGain);
        Assert.Empty(log.Entries);
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("{\"MusicVolume\": \"loud\"}")]
    [InlineData("{\"Window\": {\"X\": 0, \"Y\": 0, \"Width\": -5, \"Height\": 960}}")]
    [InlineData("{\"Bindings\": {\"Fire\": [null]}}")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    public void ABrokenFileIsKeptAsideWithOneWarningAndTheDefaultsApply(string content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        File.WriteAllText(FilePath, content);
        // The first name for a broken file is already taken, so the new one must go to "broken-2"
        // and leave the earlier copy untouched.
        File.WriteAllText(FilePath + ".broken", "an earlier one");

        var read = new SettingsFile(FilePath).Load();

        // Wrong syntax, a wrong type, a negative width, a null binding, an array and a bare null
        // must all end the same way. No part of a half-good file is used.
        Assert.Equal(new GameSettings().MusicVolume, read.MusicVolume);
        Assert.Null(read.Window);
        Assert.False(File.Exists(FilePath));
        Assert.Equal(content, File.ReadAllText(FilePath + ".broken-2"));
        Assert.Equal("an earlier one", File.ReadAllText(FilePath + ".broken"));
        var line = Assert.Single(log.Entries);
        Assert.Contains("broken-2", line.Message);
        Assert.Equal(LogLevel.Warning, line.Level);
    }

    [Theory]
    [MemberData(nameof(OddFiles.WithReasons), MemberType = typeof(OddFiles))]
    public void WhatIsNotASettingsFileGetsOneWarningIsLeftWhereItIsAndTheDefaultsApply(OddFile kind, string reason)
    {
        OddFiles.Make(FilePath, kind);

        var read = new SettingsFile(FilePath).Load();

        Assert.Equal(new GameSettings().MusicVolume, read.MusicVolume);
        var line = Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains(FilePath, line.Message);
        Assert.Contains(reason, line.Message);
        // The directory holds the original entry and nothing else, so nothing was renamed and no
        // ".broken" copy was made.
        Assert.Equal([SettingsFile.FileName], Directory.GetFileSystemEntries(Path.GetDirectoryName(FilePath)!).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("/x/config", "/home/me", true, "/x/config")]
    [InlineData("relative/config", "/home/me", true, "/home/me/.config")]
    [InlineData(null, "/home/me", true, "/home/me/.config")]
    [InlineData(null, "/home/missing", false, "TEMP/wavebreak-home-me/.config")]
    [InlineData(null, "", false, "TEMP/wavebreak-home-me/.config")]
    [InlineData(null, "home", false, "TEMP/wavebreak-home-me/.config")]
    public void TheConfigHomeIsNeverRelativeAndFallsBackWhenHomeIsMissing(string? xdg, string home, bool homeExists, string expected)
    {
        // The environment lookup is static, so it is put back in the finally block. Otherwise
        // later tests would see the faked variables.
        var previous = PlatformPaths.Environment;
        var realHome = Path.Combine(dir, "home-me");
        Directory.CreateDirectory(realHome);
        // With homeExists set, HOME is a real directory made for the test. Otherwise it is the
        // row's own value: missing, empty or relative.
        string? Fake(string name) => name switch
        {
            "XDG_CONFIG_HOME" => xdg,
            "HOME" => homeExists ? realHome : home,
            "USER" => "me",
            _ => null,
        };
        try
        {
            PlatformPaths.Environment = Fake;
            var found = PlatformPaths.ConfigHome("wavebreak");
            // Turns the row's placeholders into real paths. "/home/me/.config" becomes the test's
            // home plus ".config", and "TEMP/" becomes the system's temporary directory.
            var want = expected.Replace("/home/me", realHome).Replace("TEMP/", Path.GetTempPath());
            Assert.Equal(Path.GetFullPath(want), found);
            Assert.True(Path.IsPathRooted(Application.DefaultDataPath("wavebreak")));
        }
        finally
        {
            PlatformPaths.Environment = previous;
        }
    }
}
