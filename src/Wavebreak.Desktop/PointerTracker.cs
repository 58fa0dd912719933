using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Desktop;

/// <summary>
/// Turns the mouse button into touch 0. A press must start inside the game area; once down, the touch follows
/// the pointer anywhere. A click pressed and released within one frame still gives Began, then Ended a frame
/// later, so a quick tap is never lost.
/// </summary>
internal sealed class PointerTracker
{
    private bool down;
    private bool endPending;
    private Vector2 last;

    public bool IsDown => down;

    /// <summary>Reads one frame of the button; returns false when there is no touch this frame.</summary>
    /// <param name="held">The button is down now.</param>
    /// <param name="pressed">The button went down at some point of this frame (even if released again).</param>
    public bool Update(bool held, bool pressed, Vector2 position, bool inside, out Touch touch)
    {
        if (!down)
        {
            if ((held || pressed) && inside)
            {
                down = true;
                endPending = !held;
                last = position;
                touch = new Touch(0, position, Vector2.Zero, TouchPhase.Began);
                return true;
            }

            touch = default;
            return false;
        }

        var delta = position - last;
        last = position;
        if (!held || endPending)
        {
            down = false;
            endPending = false;
            touch = new Touch(0, position, delta, TouchPhase.Ended);
            return true;
        }

        touch = new Touch(0, position, delta, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved);
        return true;
    }
}
