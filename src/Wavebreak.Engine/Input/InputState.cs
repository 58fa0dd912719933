using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>
/// What the backend read for this frame. The pointer is touch 0; <see cref="Axes"/> carries the keyboard or
/// gamepad stick, which drive the joystick's values.
/// </summary>
public sealed class InputState
{
    private readonly Touch[] touches = new Touch[4];

    public int TouchCount { get; private set; }

    public Vector2 MousePosition { get; set; }

    public Vector2 Axes { get; set; }

    public float ScrollDelta { get; set; }

    public Touch GetTouch(int index) =>
        index < TouchCount ? touches[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public void ClearTouches() => TouchCount = 0;

    public void AddTouch(Touch touch)
    {
        if (TouchCount < touches.Length)
        {
            touches[TouchCount++] = touch;
        }
    }
}
