namespace Wavebreak.Engine;

/// <summary>The device a player last used, so prompts can name its keys or buttons.</summary>
public enum InputDevice
{
    Keyboard = 0,
    Mouse = 1,
    Pad = 2,
}
