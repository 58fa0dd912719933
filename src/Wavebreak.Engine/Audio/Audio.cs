namespace Wavebreak.Engine;

/// <summary>The audio output of the run; null where there is no device (headless), and sources then stay silent.</summary>
public static class Audio
{
    public static IAudioOutput? Output { get; set; }
}
