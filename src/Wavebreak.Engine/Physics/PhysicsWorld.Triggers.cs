/*
 * Turns the sorted pair keys of two consecutive steps into trigger calls. Step sorts the current
 * keys, then Diff fills the exit and enter lists, and Dispatch calls the hooks on both sides of
 * each pair. Dispatch can mark an entry of current as Dropped; Finish strips those and keeps the
 * rest as previous, so a dropped pair that still touches counts as new in the next step.
 */
namespace Wavebreak.Engine;

/// <summary>Trigger contacts: what began and ended since the last step, and the calls to the hooks.</summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Merges the last step's sorted contacts with this step's into exits and enters.</summary>
    private void Diff()
    {
        exitCount = 0;
        enterCount = 0;
        int i = 0, j = 0;
        while (i < previousCount || j < currentCount)
        {
            // An exhausted list reads as the largest value, so the other one drains. With previous
            // {5, 9} and current {9, 12}, 5 exits, 9 is matched and 12 enters.
            var before = i < previousCount ? previous[i] : long.MaxValue;
            var now = j < currentCount ? current[j] : long.MaxValue;
            if (before == now)
            {
                i++;
                j++;
            }
            else if (before < now)
            {
                if (exitCount == exits.Length)
                {
                    Array.Resize(ref exits, exitCount * 2);
                }

                exits[exitCount++] = before;
                i++;
            }
            else
            {
                if (enterCount == enters.Length)
                {
                    Array.Resize(ref enters, enterCount * 2);
                }

                // Stores the index, not the key, so Dispatch can mark that entry of current.
                enters[enterCount++] = j;
                j++;
            }
        }
    }

    private void Dispatch()
    {
        for (var i = 0; i < exitCount; i++)
        {
            int low = Low(exits[i]), high = High(exits[i]);
            CallExit(low, proxies[high].Collider!);
            CallExit(high, proxies[low].Collider!);
        }

        for (var i = 0; i < enterCount; i++)
        {
            var index = enters[i];
            int low = Low(current[index]), high = High(current[index]);
            ref var a = ref proxies[low];
            ref var b = ref proxies[high];

            // A side removed by an earlier hook of this step never entered; a side whose hook has not
            // started yet is retried next step, so nobody hears an enter before its Start.
            if (!a.Alive || !b.Alive || HasUnstartedEnter(a.Collider!) || HasUnstartedEnter(b.Collider!))
            {
                current[index] = Dropped;
                continue;
            }

            TriggerEnterCount++;
            // Taken before any hook runs: a hook may register a collider and grow proxies, leaving
            // a and b on the old array.
            var colliderA = a.Collider!;
            var colliderB = b.Collider!;
            CallEnter(colliderA, colliderB);
            CallEnter(colliderB, colliderA);
        }
    }

    private static bool HasUnstartedEnter(Collider2D collider) =>
        collider.Owner is { } obj && TriggerReceivers.Of(obj).HasUnstartedEnter();

    private static void CallEnter(Collider2D own, Collider2D other)
    {
        // Checked for each side, since the first side's hooks may have destroyed this object.
        if (own.Owner is not { Destroyed: false } obj)
        {
            return;
        }

        var receivers = TriggerReceivers.Of(obj);
        var hooks = receivers.Enter;
        for (var i = 0; i < receivers.EnterCount; i++)
        {
            var b = hooks[i];
            // Tested just before each call, because an earlier hook in the loop can disable or
            // destroy a later one.
            if (!b.enableCalled || !b.started || b.destroyed)
            {
                continue;
            }

            // A throwing hook is reported and the loop goes on, so the remaining hooks and Finish
            // still run.
            try
            {
                ((ITriggerEnter2D)b).OnTriggerEnter2D(other);
            }
            catch (Exception e)
            {
                Lifecycle.Report(b, nameof(ITriggerEnter2D.OnTriggerEnter2D), e);
            }
        }
    }

    private void CallExit(int slot, Collider2D other)
    {
        ref var p = ref proxies[slot];
        // Silent counts only for a removed slot: disabling just the collider still lets its own
        // side hear the exit, while deactivating the object does not.
        if (!p.Alive && p.Silent || p.Collider!.Owner is not { Destroyed: false } obj)
        {
            return;
        }

        var receivers = TriggerReceivers.Of(obj);
        var hooks = receivers.Exit;
        for (var i = 0; i < receivers.ExitCount; i++)
        {
            var b = hooks[i];
            if (!b.enableCalled || !b.started || b.destroyed)
            {
                continue;
            }

            try
            {
                ((ITriggerExit2D)b).OnTriggerExit2D(other);
            }
            catch (Exception e)
            {
                Lifecycle.Report(b, nameof(ITriggerExit2D.OnTriggerExit2D), e);
            }
        }
    }
}
