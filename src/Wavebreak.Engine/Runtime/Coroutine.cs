/*
 * Runs nested iterators as one routine, using a stack whose top is the innermost one still
 * running. Step advances that top and, at a waiting yield, records the wait in ResumeAt or
 * WaitingFor but never tests either, so holding back the next call is up to the caller.
 */
using System.Collections;

namespace Wavebreak.Engine;

/// <summary>
/// A running routine. It yields null (next frame), <see cref="WaitForSeconds"/>, another routine or a
/// <see cref="Coroutine"/> (resume when that one ends).
/// </summary>
public sealed class Coroutine
{
    private readonly Stack<IEnumerator> stack = new();

    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        stack.Push(routine);
    }

    internal Behaviour Owner { get; }

    internal double ResumeAt { get; set; }

    internal Coroutine? WaitingFor { get; set; }

    public bool IsDone { get; private set; }

    /// <summary>
    /// Only sets the flag, which Step reads before each MoveNext; a body already executing runs on
    /// to its next yield.
    /// </summary>
    public void Stop() => IsDone = true;

    /// <summary>Advances until the next yield that waits; false once finished.</summary>
    internal bool Step(double now)
    {
        while (!IsDone && stack.Count > 0)
        {
            var top = stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Lifecycle.Report(Owner, "coroutine", e);
                IsDone = true;
                // An exception in a nested routine ends the whole coroutine; the outer iterators
                // on the stack are not resumed.
                return false;
            }

            if (!moved)
            {
                stack.Pop();
                // The outer iterator resumes within this same call, so finishing a nested routine
                // costs no extra frame.
                continue;
            }

            switch (top.Current)
            {
                case null:
                    return true;
                case WaitForSeconds wait:
                    // With now at 10 and a wait of 0.5, ResumeAt becomes 10.5.
                    ResumeAt = now + wait.Seconds;
                    return true;
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                case Coroutine other:
                    WaitingFor = other;
                    return true;
                default:
                    return true;
            }
        }

        IsDone = true;
        return false;
    }
}
