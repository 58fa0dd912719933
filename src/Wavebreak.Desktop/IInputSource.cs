using Raylib_cs;

namespace Wavebreak.Desktop;

/// <summary>The raw keys and pad of this frame; raylib in the window, a scripted one in tests.</summary>
internal interface IInputSource
{
    bool IsKeyDown(KeyboardKey key);

    bool IsKeyPressed(KeyboardKey key);

    /// <summary>The next key pressed this frame, or <see cref="KeyboardKey.Null"/>.</summary>
    KeyboardKey NextKeyPressed();

    bool IsPadAvailable(int pad);

    bool IsPadDown(int pad, GamepadButton button);

    bool IsPadPressed(int pad, GamepadButton button);

    float PadAxis(int pad, GamepadAxis axis);
}
