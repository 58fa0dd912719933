namespace Wavebreak.Engine;

/// <summary>How much explosions shake the camera.</summary>
public enum ShakeStrength
{
    Off = 0,
    Low = 1,
    Full = 2,
}
