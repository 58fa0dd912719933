using System.Numerics;
using Raylib_cs;
using Wavebreak.Engine;

namespace Wavebreak.Desktop;

/// <summary>
/// Reads keys and the pad into a frame's input through the <see cref="InputMap"/>: actions held and newly
/// pressed, the movement direction (keys and d-pad win over the left stick) and the aim (right stick). The
/// pad is the first one plugged in, looked for every frame, so pads can come and go while the game runs.
/// While the settings wait for a new binding, the next key or button goes there and no action is reported.
/// </summary>
internal sealed class DesktopInputReader(IInputSource source)
{
    public const int MaxPads = 4;

    private int settingsVersion = -1;
    private int heldBefore;

    public InputMap Map { get; } = new();

    /// <summary>The pad in use, or −1.</summary>
    public int Pad { get; private set; } = -1;

    public void Read(InputState input)
    {
        if (settingsVersion != Settings.Version)
        {
            settingsVersion = Settings.Version;
            Map.Apply(Settings.Current);
        }

        FindPad();
        if (Settings.Capturing is { } action)
        {
            Capture(action);
            heldBefore = 0;
            input.ActionsHeld = input.ActionsPressed = 0;
            input.Axes = input.Aim = Vector2.Zero;
            return;
        }

        var (held, pressed) = Map.Read(source, Pad);
        var stick = Pad < 0 ? Vector2.Zero : DesktopInput.Stick(source.PadAxis(Pad, GamepadAxis.LeftX), source.PadAxis(Pad, GamepadAxis.LeftY));
        input.Axes = DesktopInput.Combine(InputMap.Direction(held), stick);
        held |= InputMap.StickDirections(stick);
        input.ActionsHeld = held;
        input.ActionsPressed = pressed | (held & ~heldBefore);
        heldBefore = held;
        input.Aim = Pad < 0 ? Vector2.Zero : DesktopInput.Stick(source.PadAxis(Pad, GamepadAxis.RightX), source.PadAxis(Pad, GamepadAxis.RightY));
        NoteDevice(input, pressed, stick);
    }

    /// <summary>A press only a pad gives, or a stick pushed, is the pad's; any other press the keyboard's.</summary>
    private void NoteDevice(InputState input, int pressed, Vector2 stick)
    {
        if (pressed == 0 && stick == Vector2.Zero && input.Aim == Vector2.Zero)
        {
            return;
        }

        var keys = Pad < 0 ? pressed : Map.Read(source, -1).Pressed;
        input.LastDevice = (pressed & ~keys) != 0 || stick != Vector2.Zero || input.Aim != Vector2.Zero ? InputDevice.Pad : InputDevice.Keyboard;
    }

    private void Capture(InputAction action)
    {
        if (source.IsKeyPressed(KeyboardKey.Escape) || Pad >= 0 && source.IsPadPressed(Pad, GamepadButton.RightFaceRight))
        {
            Settings.Capturing = null;
            return;
        }

        if (!InputMap.TryCapture(source, Pad, out var binding))
        {
            return;
        }

        Map.Rebind(action, binding, Settings.Current);
        Settings.Capturing = null;
        Settings.Changed();
        settingsVersion = Settings.Version;
        Log.Info($"{action} bound to {binding}");
    }

    private void FindPad()
    {
        if (Pad >= 0 && source.IsPadAvailable(Pad))
        {
            return;
        }

        var found = -1;
        for (var i = 0; i < MaxPads; i++)
        {
            if (source.IsPadAvailable(i))
            {
                found = i;
                break;
            }
        }

        if (found != Pad)
        {
            Log.Info(found >= 0 ? $"Gamepad {found} in use" : "Gamepad unplugged");
            heldBefore = 0;
            Pad = found;
        }
    }
}
