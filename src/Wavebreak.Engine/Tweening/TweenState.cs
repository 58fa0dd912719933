/*
 * Holds one tween's settings and progress, and converts between its property and a Vector3.
 * TweenRunner calls Reset when it takes a body, Read when the tween starts without a given start
 * value, and Write with ValueAt or FinalValue as it moves. Fields are open to the runner and the
 * handle, which keep the rules between them.
 */
using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>The pooled body of a tween; <see cref="Tween"/> handles refer to it by version so a recycled one is never touched.</summary>
internal sealed class TweenState
{
    public Transform Target = null!;
    public TweenProperty Property;
    /// <summary>
    /// Zero until the tween starts or the handle sets it; HasFrom tells the runner not to overwrite
    /// a given value.
    /// </summary>
    public Vector3 From;
    public Vector3 To;
    public bool HasFrom;
    public bool Started;
    public float Duration;
    public float Delay;
    /// <summary>
    /// Seconds advanced so far, delay included; a double, so small frame deltas add up with little
    /// rounding error.
    /// </summary>
    public double Position;
    public Ease Ease;
    /// <summary>
    /// Total runs, at least 1, or −1 for no end.
    /// </summary>
    public int Loops;
    public LoopType LoopType;
    public Action? Complete;
    public int Version;
    public bool Alive;
    public long CreatedFrame;

    public void Reset(Transform target, TweenProperty property, Vector3 to, float duration, long frame)
    {
        Target = target;
        Property = property;
        From = Vector3.Zero;
        To = to;
        HasFrom = false;
        Started = false;
        Duration = duration;
        Delay = 0f;
        Position = 0f;
        Ease = Eases.Default;
        Loops = 1;
        LoopType = LoopType.Restart;
        Complete = null;
        // Raised on each reuse and never set back, which is what makes earlier handles stale.
        Version++;
        Alive = true;
        CreatedFrame = frame;
    }

    /// <summary>
    /// Two yoyo loops go out and back and end on From; three end on To. An endless tween that is
    /// killed with completion also lands on To.
    /// </summary>
    public Vector3 FinalValue => LoopType == LoopType.Yoyo && Loops > 0 && Loops % 2 == 0 ? From : To;

    public Vector3 Read()
    {
        switch (Property)
        {
            case TweenProperty.LocalScale:
                return Target.LocalScale;
            case TweenProperty.LocalPosition:
                return Target.LocalPosition;
        }

        // A single-axis value travels in X, even for the Y axis; Write unpacks it the same way.
        var anchored = Target is RectTransform rect ? rect.AnchoredPosition : new Vector2(Target.LocalPosition.X, Target.LocalPosition.Y);
        return Property switch
        {
            TweenProperty.AnchoredPositionX => new Vector3(anchored.X, 0f, 0f),
            TweenProperty.AnchoredPositionY => new Vector3(anchored.Y, 0f, 0f),
            _ => new Vector3(anchored, 0f),
        };
    }

    public void Write(Vector3 value)
    {
        switch (Property)
        {
            case TweenProperty.LocalScale:
                Target.LocalScale = value;
                return;
            case TweenProperty.LocalPosition:
                Target.LocalPosition = value;
                return;
        }

        if (Target is not RectTransform rect)
        {
            return;
        }

        // Read afresh so that a single-axis tween keeps the other coordinate, letting an X and a Y
        // tween run together on one target.
        var anchored = rect.AnchoredPosition;
        rect.AnchoredPosition = Property switch
        {
            TweenProperty.AnchoredPositionX => new Vector2(value.X, anchored.Y),
            TweenProperty.AnchoredPositionY => new Vector2(anchored.X, value.X),
            _ => new Vector2(value.X, value.Y),
        };
    }

    /// <summary>The value <paramref name="time"/> seconds after the delay, before the end.</summary>
    public Vector3 ValueAt(double time)
    {
        // Needs a positive Duration. With Duration 0.5 and time 0.6, loop is 1 and local is 0.2; a
        // yoyo then evaluates the ease at 0.8, a restart at 0.2.
        var loop = (int)(time / Duration);
        var local = (float)((time - loop * Duration) / Duration);
        // A yoyo's backward loop replays the forward one in reverse time, ease included.
        var backwards = LoopType == LoopType.Yoyo && loop % 2 == 1;
        var eased = Eases.Evaluate(Ease, backwards ? 1f - local : local);
        return From + (To - From) * eased;
    }
}
