using System.Text.Json.Serialization;

namespace Wavebreak.Engine;

/// <summary>
/// The player's settings, remembered in the settings file: volumes, mute, full screen, the window's last size
/// and place, the key and pad bindings (action name → binding names; a missing action keeps its defaults), and
/// the comfort settings. These change how the game looks and feels, never what happens in a run.
/// </summary>
public sealed class GameSettings
{
    public float MusicVolume { get; set; } = 1f;

    public float EffectsVolume { get; set; } = 1f;

    public bool Mute { get; set; }

    public bool FullScreen { get; set; }

    /// <summary>The window's size and place when it was last closed; null until the first close.</summary>
    public WindowPlacement? Window { get; set; }

    public Dictionary<string, List<string>> Bindings { get; set; } = [];

    public const float MinTextScale = 1f;

    public const float MaxTextScale = 1.5f;

    public const float TextScaleStep = 0.1f;

    [SettingFallback(nameof(ScreenShake), ShakeStrength.Full)]
    public ShakeStrength ScreenShake { get; set; } = ShakeStrength.Full;

    /// <summary>Full-sprite flashes (hits, hurt blinks, glows) become a soft tint.</summary>
    [SettingFallback(nameof(ReduceFlashes), false)]
    public bool ReduceFlashes { get; set; }

    [SettingFallback(nameof(DamageNumbers), true)]
    public bool DamageNumbers { get; set; } = true;

    /// <summary>Every text of the HUD, the menus and the side panels, measured and drawn this much larger.</summary>
    [SettingFallback(nameof(TextScale), MinTextScale, Min = MinTextScale, Max = MaxTextScale)]
    public float TextScale { get; set; } = MinTextScale;

    /// <summary>Every cue told by colour alone also gets a shape, an outline or a label.</summary>
    [SettingFallback(nameof(ColourAssist), false)]
    public bool ColourAssist { get; set; }

    [SettingFallback(nameof(PauseOnFocusLoss), true)]
    public bool PauseOnFocusLoss { get; set; } = true;

    /// <summary>How much of a full-sprite flash shows: all of it, or a soft tint when flashes are reduced.</summary>
    [JsonIgnore]
    public float FlashShare => ReduceFlashes ? SoftFlashShare : 1f;

    public const float SoftFlashShare = 0.3f;

    [JsonIgnore]
    public float MusicGain => Mute ? 0f : Math.Clamp(MusicVolume, 0f, 1f);

    [JsonIgnore]
    public float EffectsGain => Mute ? 0f : Math.Clamp(EffectsVolume, 0f, 1f);

    public GameSettings Clone()
    {
        var copy = (GameSettings)MemberwiseClone();
        copy.Bindings = Bindings.ToDictionary(p => p.Key, p => new List<string>(p.Value));
        return copy;
    }
}
