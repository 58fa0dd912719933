namespace Wavebreak.Engine;

internal enum AudioVoiceState
{
    Free,
    Playing,

    /// <summary>Giving way to a newer voice of its clip: sounding, but no longer counted.</summary>
    Fading,
}
