using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>
/// What the backend read for this frame. The pointer is touch 0; <see cref="Axes"/> carries the keyboard or
/// gamepad stick, which drive the joystick's values; the actions are the bound keys and pad buttons, held
/// and newly pressed; <see cref="Aim"/> is the right stick.
/// </summary>
public sealed class InputState
{
    private readonly Touch[] touches = new Touch[4];

    public int TouchCount { get; private set; }

    public Vector2 MousePosition { get; set; }

    /// <summary>The mouse moved this frame (a pointer player; the focus frame hides).</summary>
    public bool PointerMoved { get; set; }

    public Vector2 Axes { get; set; }

    public float ScrollDelta { get; set; }

    /// <summary>Actions held now, one bit per <see cref="InputAction"/>.</summary>
    public int ActionsHeld { get; set; }

    /// <summary>Actions that went down this frame (also when released again within it).</summary>
    public int ActionsPressed { get; set; }

    /// <summary>The aiming stick, y up, zero when centred.</summary>
    public Vector2 Aim { get; set; }

    /// <summary>The window lost the keyboard focus this frame.</summary>
    public bool FocusLost { get; set; }

    /// <summary>The device of the last press or move, kept until another one is used; it only steers prompts.</summary>
    public InputDevice LastDevice { get; set; }

    public Touch GetTouch(int index) =>
        index < TouchCount ? touches[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public bool IsHeld(InputAction action) => (ActionsHeld & Bit(action)) != 0;

    public bool WasPressed(InputAction action) => (ActionsPressed & Bit(action)) != 0;

    public static int Bit(InputAction action) => 1 << (int)action;

    public void ClearTouches() => TouchCount = 0;

    public void AddTouch(Touch touch)
    {
        if (TouchCount < touches.Length)
        {
            touches[TouchCount++] = touch;
        }
    }

    /// <summary>Copies everything from <paramref name="other"/> (recordings and replays).</summary>
    public void CopyFrom(InputState other)
    {
        TouchCount = 0;
        for (var i = 0; i < other.TouchCount; i++)
        {
            AddTouch(other.touches[i]);
        }

        MousePosition = other.MousePosition;
        PointerMoved = other.PointerMoved;
        Axes = other.Axes;
        ScrollDelta = other.ScrollDelta;
        ActionsHeld = other.ActionsHeld;
        ActionsPressed = other.ActionsPressed;
        Aim = other.Aim;
        FocusLost = other.FocusLost;
        LastDevice = other.LastDevice;
    }
}
