using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak;

/// <summary>
/// One finger for the bot: press, drag and lift, each phase held for a whole frame as a real pointer gives
/// them, so the event system and the joystick see what a player would produce.
/// </summary>
internal sealed class BotPointer
{
    private Vector2 position;
    private Vector2 last;
    private bool down;
    private bool began;
    private bool lifting;

    public bool IsDown => down;

    public Vector2 Position => position;

    public void Press(Vector2 at)
    {
        position = last = at;
        down = true;
        began = true;
        lifting = false;
    }

    public void MoveTo(Vector2 at) => position = at;

    public void Lift()
    {
        if (down)
        {
            lifting = true;
        }
    }

    public void Write(InputState input)
    {
        input.ClearTouches();
        input.Axes = Vector2.Zero;
        input.MousePosition = position;
        if (!down)
        {
            return;
        }

        TouchPhase phase;
        if (began)
        {
            phase = TouchPhase.Began;
            began = false;
        }
        else if (lifting)
        {
            phase = TouchPhase.Ended;
            down = false;
            lifting = false;
        }
        else
        {
            phase = position == last ? TouchPhase.Stationary : TouchPhase.Moved;
        }

        input.AddTouch(new Touch(0, position, phase == TouchPhase.Began ? Vector2.Zero : position - last, phase));
        last = position;
    }
}
