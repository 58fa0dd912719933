/*
 * Opens the settings panel on known starting settings, taps one of its buttons, and compares the
 * result with an expected "key value" string. The constructor swaps the static settings for ones
 * backed by a temporary file, and Dispose puts the earlier ones back. Each row of Choices names a
 * button and its outcome, and Read renders the matching setting in the same form. A second test
 * holds the rows against the panel's table of changes.
 */
using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

/// <summary>Every choice of the settings panel, made with a tap, as the settings file then holds it.</summary>
[Collection(EngineCollection.Name)]
public sealed class SettingsPanelTests : IDisposable
{
    private readonly EngineFixture fx = new();
    private readonly string path = Path.Combine(Path.GetTempPath(), "wb-panel-" + Guid.NewGuid().ToString("N") + ".json");
    /// <summary>
    /// Field initializers run before the constructor body, so this pair is captured before
    /// Settings.Use replaces it.
    /// </summary>
    private readonly (GameSettings, SettingsFile?) previous = (Settings.Current, Settings.File);
    private SettingsPanel panel = null!;

    public SettingsPanelTests()
    {
        fx.Load(_ => panel = SettingsPanelBuilder.Build());
        // The numbers leave room for a step either way, and the one binding gives ResetKeys
        // something to clear: the count must go from 1 to 0.
        var start = new GameSettings { MusicVolume = 0.5f, EffectsVolume = 0.5f, TextScale = 1.2f };
        start.Bindings["Fire"] = ["J"];
        Settings.Use(start, new SettingsFile(path));
        panel.Choose(SettingsChoice.Open, default);
        fx.Host.Frame();
    }

    public void Dispose()
    {
        Settings.Use(previous.Item1, previous.Item2);
        File.Delete(path);
        fx.Dispose();
    }

    /// <summary>A choice, what it reads from the file, and the value after one tap from the starting settings.</summary>
    public static TheoryData<SettingsChoice, string> Choices => new()
    {
        { SettingsChoice.MusicDown, "Music 0.4" }, { SettingsChoice.MusicUp, "Music 0.6" },
        { SettingsChoice.EffectsDown, "Effects 0.4" }, { SettingsChoice.EffectsUp, "Effects 0.6" },
        { SettingsChoice.Mute, "Mute True" }, { SettingsChoice.FullScreen, "FullScreen True" },
        { SettingsChoice.ResetKeys, "Bindings 0" }, { SettingsChoice.ScreenShake, "ScreenShake Off" },
        { SettingsChoice.ReduceFlashes, "ReduceFlashes True" }, { SettingsChoice.DamageNumbers, "DamageNumbers False" },
        { SettingsChoice.TextScaleDown, "TextScale 1.1" }, { SettingsChoice.TextScaleUp, "TextScale 1.3" },
        { SettingsChoice.ColourAssist, "ColourAssist True" }, { SettingsChoice.PauseOnFocusLoss, "PauseOnFocusLoss False" },
    };

    /// <summary>
    /// One decimal hides float rounding after a step, and an unknown key throws, so a mistyped row
    /// fails.
    /// </summary>
    private static string Read(GameSettings s, string key) => key switch
    {
        "Music" => $"{key} {s.MusicVolume:0.0}",
        "Effects" => $"{key} {s.EffectsVolume:0.0}",
        "Mute" => $"{key} {s.Mute}",
        "FullScreen" => $"{key} {s.FullScreen}",
        "Bindings" => $"{key} {s.Bindings.Count}",
        "ScreenShake" => $"{key} {s.ScreenShake}",
        "ReduceFlashes" => $"{key} {s.ReduceFlashes}",
        "DamageNumbers" => $"{key} {s.DamageNumbers}",
        "TextScale" => $"{key} {s.TextScale:0.0}",
        "ColourAssist" => $"{key} {s.ColourAssist}",
        "PauseOnFocusLoss" => $"{key} {s.PauseOnFocusLoss}",
        _ => throw new ArgumentException(key),
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void EveryChoiceReachesTheFile(SettingsChoice choice, string expected)
    {
        // Single throws unless exactly one entry with this choice has a Button on its own object.
        var button = panel.Buttons.Single(b => b.choice == choice && b.SceneObject.GetComponent<Button>() != null);

        UiTap.Tap(fx, button.Transform);

        var key = expected.Split(' ')[0];
        // A fresh SettingsFile reads the path again, so the change must have been written and not
        // only held in memory.
        Assert.Equal(expected, Read(new SettingsFile(path).Load(), key));
        Assert.Equal(expected, Read(Settings.Current, key));
    }

    [Fact]
    public void EveryChangeOfThePanelHasACase()
    {
        var cased = Choices.Select(row => (SettingsChoice)row[0]).Order();

        // Both sides are sorted, so a missing, surplus or repeated row breaks the equality.
        Assert.Equal(SettingsChanges.Table.Keys.Order(), cased);
    }
}
