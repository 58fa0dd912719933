/*
 * Keeps unfinished coroutines in one list, in start order. Start takes the first step at once and
 * lists the coroutine only if that step returns true. StopAll calls Stop without touching the
 * list, and RunDue resumes what is due, then removes what is done.
 */
using System.Collections;

namespace Wavebreak.Engine;

/// <summary>Steps the running coroutines once a frame, after the scheduled calls.</summary>
internal sealed class CoroutineRunner(GameClock clock)
{
    private readonly List<Coroutine> running = [];

    public int Count => running.Count;

    public Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        var coroutine = new Coroutine(owner, routine);
        if (coroutine.Step(clock.Time))
        {
            running.Add(coroutine);
        }

        return coroutine;
    }

    public void StopAll(Behaviour owner)
    {
        foreach (var c in running)
        {
            if (c.Owner == owner)
            {
                c.Stop();
            }
        }
    }

    public void RunDue()
    {
        // Fixed before the pass, so a coroutine started by one of these steps, already stepped
        // once in Start, waits for the next pass.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var c = running[i];
            if (c.IsDone || c.ResumeAt > clock.Time || c.WaitingFor is { IsDone: false })
            {
                continue;
            }

            c.WaitingFor = null;
            c.Step(clock.Time);
        }

        running.RemoveAll(static c => c.IsDone);
    }

    public void Clear() => running.Clear();
}
