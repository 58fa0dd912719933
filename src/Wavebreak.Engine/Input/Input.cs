using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>Touches, pointer, keys and pad of the current frame, as the backend read them.</summary>
public static class Input
{
    internal static InputState State => EngineHost.Current?.InputState ?? Empty;

    private static readonly InputState Empty = new();

    public static int TouchCount => State.TouchCount;

    public static Touch GetTouch(int index) => State.GetTouch(index);

    public static Vector2 MousePosition => State.MousePosition;

    public static bool PointerMoved => State.PointerMoved;

    /// <summary>Keyboard or gamepad direction, each axis in −1..1.</summary>
    public static Vector2 Axes => State.Axes;

    public static float ScrollDelta => State.ScrollDelta;

    /// <summary>The right stick, y up; zero when centred.</summary>
    public static Vector2 Aim => State.Aim;

    /// <summary>The window lost the focus this frame.</summary>
    public static bool FocusLost => State.FocusLost;

    public static InputDevice LastDevice => State.LastDevice;

    /// <summary>A key or button bound to <paramref name="action"/> is held.</summary>
    public static bool GetAction(InputAction action) => State.IsHeld(action);

    /// <summary>A key or button bound to <paramref name="action"/> went down this frame.</summary>
    public static bool GetActionDown(InputAction action) => State.WasPressed(action);
}
