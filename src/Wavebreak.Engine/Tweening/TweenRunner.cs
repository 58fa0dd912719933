/*
 * Owns the tween bodies and moves each between the active list and the pool. Create takes a body
 * and appends it, Run advances the list once the clock has begun the frame, and both Run and Kill
 * end a tween through Finish. Finish only marks the body dead; Compact, the last step of Run,
 * removes it. Completion callbacks may therefore create or kill tweens in the middle of a pass
 * without shifting the list under it.
 */
using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>
/// Advances the live tweens once a frame, after Update, in game time, in the order they were made. A tween
/// made during a frame first moves in the next one. A tween whose target is destroyed dies without
/// completing; one on an inactive target keeps running. Finished and killed tweens go back to a pool.
/// </summary>
internal sealed class TweenRunner(GameClock clock)
{
    private readonly List<TweenState> active = [];
    private readonly Stack<TweenState> pool = new();
    private bool hasDead;

    /// <summary>
    /// Counts by flag, because killed tweens stay in the list until the next Compact.
    /// </summary>
    public int ActiveCount
    {
        get
        {
            var n = 0;
            foreach (var t in active)
            {
                n += t.Alive ? 1 : 0;
            }

            return n;
        }
    }

    public Tween Create(Transform target, TweenProperty property, Vector3 to, float duration)
    {
        var state = pool.Count > 0 ? pool.Pop() : new TweenState();
        state.Reset(target, property, to, MathF.Max(0f, duration), clock.FrameCount);
        active.Add(state);
        // The version is read after Reset has raised it, so this handle matches and older handles
        // to the same body do not.
        return new Tween(state, state.Version);
    }

    public int Kill(Transform target, bool complete)
    {
        var killed = 0;
        for (var i = 0; i < active.Count; i++)
        {
            var state = active[i];
            if (state.Alive && state.Target == target)
            {
                Kill(state, complete);
                killed++;
            }
        }

        return killed;
    }

    public bool IsTweening(Transform target)
    {
        foreach (var state in active)
        {
            if (state.Alive && state.Target == target)
            {
                return true;
            }
        }

        return false;
    }

    public void Kill(TweenState state, bool complete)
    {
        if (!state.Alive)
        {
            return;
        }

        if (complete)
        {
            // A tween still waiting out its delay has no start value yet. Begin reads it first,
            // because a yoyo with an even loop count ends on From.
            if (!state.Started)
            {
                Begin(state);
            }

            state.Write(state.FinalValue);
        }

        Finish(state, complete);
    }

    public void Run()
    {
        var delta = clock.DeltaTime;
        var frame = clock.FrameCount;
        // Fixed before the loop, so tweens appended by completion callbacks wait for a later
        // frame.
        var count = active.Count;
        for (var i = 0; i < count; i++)
        {
            var state = active[i];
            if (!state.Alive || state.CreatedFrame == frame)
            {
                continue;
            }

            if (!state.Target.IsAlive())
            {
                Finish(state, false);
                continue;
            }

            // Position includes the delay: with a delay of 0.5 and a duration of 1, a single loop
            // ends at position 1.5.
            state.Position += delta;
            if (state.Position + 1e-6 < state.Delay)
            {
                continue;
            }

            if (!state.Started)
            {
                Begin(state);
            }

            // A hair of tolerance, so a tween of a whole number of frames ends on its last frame.
            var time = state.Position - state.Delay;
            // A zero duration ends here even when looping for ever, which also keeps ValueAt from
            // dividing by zero.
            if (state.Duration <= 0f || state.Loops > 0 && time + 1e-6 >= (double)state.Duration * state.Loops)
            {
                state.Write(state.FinalValue);
                Finish(state, true);
            }
            else
            {
                state.Write(state.ValueAt(time));
            }
        }

        Compact();
    }

    private static void Begin(TweenState state)
    {
        state.Started = true;
        if (!state.HasFrom)
        {
            state.From = state.Read();
        }
    }

    private void Finish(TweenState state, bool complete)
    {
        // Marked dead and stripped of its callback before the call, so a callback that kills its
        // own tween does nothing and completion runs at most once. A throwing callback is logged,
        // and the remaining tweens still advance.
        state.Alive = false;
        hasDead = true;
        var callback = state.Complete;
        state.Complete = null;
        if (complete && callback != null)
        {
            try
            {
                callback();
            }
            catch (Exception e)
            {
                Log.Error($"Tween completion on {state.Target.SceneObject.Path} threw: {e}");
            }
        }
    }

    private void Compact()
    {
        if (!hasDead)
        {
            return;
        }

        // Live bodies slide down in order: live, dead, live becomes two live entries and one cut
        // from the tail. Only here do bodies enter the pool, so none is reused while still listed.
        var write = 0;
        for (var read = 0; read < active.Count; read++)
        {
            var state = active[read];
            if (state.Alive)
            {
                active[write++] = state;
            }
            else
            {
                // Dropped so that a pooled body does not keep its old target reachable.
                state.Target = null!;
                pool.Push(state);
            }
        }

        active.RemoveRange(write, active.Count - write);
        hasDead = false;
    }
}
