using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>
/// Draws nothing; every frame lasts exactly 1/60 s of game time, independent of the wall clock, so a seeded
/// run is reproducible. Input is scripted: press, move and release the pointer (touch 0), set the axes or the
/// aim, hold and let go of actions (a key's press shows in the first frame it is held). A press and its
/// release each hold for a whole frame, as a real pointer or key would.
/// </summary>
public sealed class HeadlessBackend : IBackend
{
    public const float FrameSeconds = 1f / 60f;

    private bool pressed;
    private bool wasPressed;
    private bool releasePending;
    private Vector2 pointer;
    private Vector2 lastPointer;
    private int held;
    private int heldBefore;
    private bool focusLost;
    private bool moved;

    public bool IsHeadless => true;

    public bool CloseRequested => false;

    public Vector2 Axes { get; set; }

    public float Scroll { get; set; }

    public Vector2 Aim { get; set; }

    public bool IsPressed => pressed;

    public Vector2 Pointer => pointer;

    public void Press(Vector2 screenPosition)
    {
        moved |= screenPosition != pointer;
        pointer = screenPosition;
        pressed = true;
        releasePending = false;
    }

    public void MoveTo(Vector2 screenPosition)
    {
        moved |= screenPosition != pointer;
        pointer = screenPosition;
    }

    public void Release() => releasePending = true;

    public void Hold(InputAction action) => held |= InputState.Bit(action);

    public void Let(InputAction action) => held &= ~InputState.Bit(action);

    /// <summary>The window loses the focus in the next frame.</summary>
    public void LoseFocus() => focusLost = true;

    public float BeginFrame(InputState input)
    {
        input.ClearTouches();
        input.MousePosition = pointer;
        input.PointerMoved = moved;
        moved = false;
        input.Axes = Axes;
        input.ScrollDelta = Scroll;
        Scroll = 0f;
        input.Aim = Aim;
        input.ActionsHeld = held;
        input.ActionsPressed = held & ~heldBefore;
        heldBefore = held;
        input.FocusLost = focusLost;
        focusLost = false;
        if (pressed)
        {
            var delta = pointer - lastPointer;
            TouchPhase phase;
            if (!wasPressed)
            {
                phase = TouchPhase.Began;
                delta = Vector2.Zero;
            }
            else if (releasePending)
            {
                phase = TouchPhase.Ended;
            }
            else
            {
                phase = delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
            }

            input.AddTouch(new Touch(0, pointer, delta, phase));
            wasPressed = phase != TouchPhase.Ended;
            if (phase == TouchPhase.Ended)
            {
                pressed = false;
                releasePending = false;
            }
        }
        else
        {
            wasPressed = false;
        }

        lastPointer = pointer;
        return FrameSeconds;
    }

    public void EndFrame(EngineHost host)
    {
    }

    public bool SaveScreenshot(string path) => false;

    public void Dispose()
    {
    }
}
