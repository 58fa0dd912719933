namespace Wavebreak.Game;

/// <summary>What a button of the settings panel (or the one that opens it) does.</summary>
public enum SettingsChoice
{
    Open = 0,
    Close = 1,
    MusicDown = 2,
    MusicUp = 3,
    EffectsDown = 4,
    EffectsUp = 5,
    Mute = 6,
    FullScreen = 7,
    Rebind = 8,
    ResetKeys = 9,
    ScreenShake = 10,
    ReduceFlashes = 11,
    DamageNumbers = 12,
    TextScaleDown = 13,
    TextScaleUp = 14,
    ColourAssist = 15,
    PauseOnFocusLoss = 16,
}
