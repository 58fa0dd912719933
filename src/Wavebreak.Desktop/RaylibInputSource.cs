/*
 * Answers keyboard and gamepad queries straight from raylib and keeps no state of its own.
 */
using Raylib_cs;

namespace Wavebreak.Desktop;

internal sealed class RaylibInputSource : IInputSource
{
    public bool IsKeyDown(KeyboardKey key) => Raylib.IsKeyDown(key);

    public bool IsKeyPressed(KeyboardKey key) => Raylib.IsKeyPressed(key);

    /// <summary>
    /// Each call takes one press off raylib's queue; an empty queue gives key 0, so reading until
    /// then drains it.
    /// </summary>
    public KeyboardKey NextKeyPressed() => (KeyboardKey)Raylib.GetKeyPressed();

    public bool IsPadAvailable(int pad) => Raylib.IsGamepadAvailable(pad);

    public bool IsPadDown(int pad, GamepadButton button) => Raylib.IsGamepadButtonDown(pad, button);

    public bool IsPadPressed(int pad, GamepadButton button) => Raylib.IsGamepadButtonPressed(pad, button);

    public float PadAxis(int pad, GamepadAxis axis) => Raylib.GetGamepadAxisMovement(pad, axis);
}
