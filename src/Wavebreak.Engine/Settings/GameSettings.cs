using System.Text.Json.Serialization;

namespace Wavebreak.Engine;

/// <summary>
/// The player's settings, remembered in the settings file: volumes, mute, full screen, the window's last size
/// and place, and the key and pad bindings (action name → binding names; a missing action keeps its defaults).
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
