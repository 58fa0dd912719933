using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>Touches and pointer of the current frame, as the backend read them.</summary>
public static class Input
{
    internal static InputState State => EngineHost.Current?.InputState ?? Empty;

    private static readonly InputState Empty = new();

    public static int TouchCount => State.TouchCount;

    public static Touch GetTouch(int index) => State.GetTouch(index);

    public static Vector2 MousePosition => State.MousePosition;

    /// <summary>Keyboard or gamepad direction, each axis in −1..1.</summary>
    public static Vector2 Axes => State.Axes;

    public static float ScrollDelta => State.ScrollDelta;
}
