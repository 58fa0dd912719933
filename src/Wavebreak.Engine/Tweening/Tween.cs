using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>
/// A handle on a running tween, made by the <see cref="TweenExtensions"/> calls and configured by chaining:
/// <c>rect.TweenScale(1.2f, 0.5f).SetLoops(2, LoopType.Yoyo).SetEase(Ease.Linear).OnComplete(Next)</c>.
/// Configure it in the same frame it is made: it first moves in the next frame. Once the tween has finished
/// or was killed, the handle does nothing, even after the pooled body is reused by another tween.
/// </summary>
public readonly struct Tween
{
    private readonly TweenState? state;
    private readonly int version;

    internal Tween(TweenState state, int version)
    {
        this.state = state;
        this.version = version;
    }

    public bool IsActive => Live != null;

    public float Duration => Live?.Duration ?? 0f;

    private TweenState? Live => state != null && state.Version == version && state.Alive ? state : null;

    /// <summary>Seconds of game time before the tween starts moving; its start value is taken then.</summary>
    public Tween SetDelay(float seconds)
    {
        if (Live is { } s)
        {
            s.Delay = MathF.Max(0f, seconds);
        }

        return this;
    }

    public Tween SetEase(Ease ease)
    {
        if (Live is { } s)
        {
            s.Ease = ease;
        }

        return this;
    }

    /// <summary>Runs <paramref name="loops"/> times in all (−1 for ever); yoyo loops alternate direction.</summary>
    public Tween SetLoops(int loops, LoopType loopType = LoopType.Restart)
    {
        if (Live is { } s)
        {
            s.Loops = loops < 0 ? -1 : Math.Max(1, loops);
            s.LoopType = loopType;
        }

        return this;
    }

    /// <summary>Starts from <paramref name="value"/> instead of the current value, and shows it at once.</summary>
    public Tween From(Vector3 value)
    {
        if (Live is { } s)
        {
            s.From = value;
            s.HasFrom = true;
            s.Write(value);
        }

        return this;
    }

    /// <summary>A uniform start scale, or the start coordinate of a single-axis tween.</summary>
    public Tween From(float value) =>
        Live is { Property: TweenProperty.AnchoredPositionX or TweenProperty.AnchoredPositionY }
            ? From(new Vector3(value, 0f, 0f))
            : From(new Vector3(value));

    public Tween From(Vector2 value) => From(new Vector3(value, 0f));

    /// <summary>Called once, after the final value is set, when the tween finishes (not when it is killed).</summary>
    public Tween OnComplete(Action callback)
    {
        if (Live is { } s)
        {
            s.Complete = callback;
        }

        return this;
    }

    /// <summary>Stops the tween where it is, or, with <paramref name="complete"/>, jumps to its end and completes it.</summary>
    public void Kill(bool complete = false)
    {
        if (Live is { } s)
        {
            EngineHost.Current?.Presentation.Tweens.Kill(s, complete);
        }
    }
}
