/*
 * Moves components through awake, enable, start, disable and destroy, using flags kept on the
 * components themselves so that no hook is repeated by a second request. Activation enters through
 * Sync or AwakeAndEnable, and Enable puts a behaviour into the tick lists and the start queue. The
 * host then calls RunStarts, the three tick passes and RunDestroys in frame order. Destruction and
 * unloading both disable a whole tree before destroying any of it, so disable hooks run while the
 * tree is still intact.
 */
namespace Wavebreak.Engine;

/// <summary>
/// Runs the hooks: awake and enable on activation, start at the beginning of a frame, the per-frame lists,
/// disable on deactivation and the end-of-frame destroys. Owned by the <see cref="EngineHost"/>.
/// </summary>
internal sealed class Lifecycle(EngineHost host)
{
    /// <summary>
    /// Behaviours waiting for their first Start; startQueued on the behaviour mirrors membership,
    /// so one can't be queued twice.
    /// </summary>
    private readonly List<Behaviour> startQueue = [];
    private readonly List<object> destroyQueue = [];
    /// <summary>
    /// The batch being destroyed. It is separate from destroyQueue because destroy hooks may queue
    /// more targets, and adding to a list during its foreach throws.
    /// </summary>
    private readonly List<object> destroying = [];

    /// <summary>
    /// Each behaviour stores its own index in each of the three lists, with a negative slot meaning
    /// absent, so removal needs no search.
    /// </summary>
    internal readonly TickList<IUpdate> Updates = new(b => b.updateSlot, (b, s) => b.updateSlot = s);
    internal readonly TickList<IFixedUpdate> FixedUpdates = new(b => b.fixedUpdateSlot, (b, s) => b.fixedUpdateSlot = s);
    internal readonly TickList<ILateUpdate> LateUpdates = new(b => b.lateUpdateSlot, (b, s) => b.lateUpdateSlot = s);

    private static readonly Action<IUpdate> CallUpdate = u => u.Update();
    private static readonly Action<IFixedUpdate> CallFixedUpdate = u => u.FixedUpdate();
    private static readonly Action<ILateUpdate> CallLateUpdate = u => u.LateUpdate();

    public static void Report(Component component, string hook, Exception e) =>
        Log.Error($"{component.GetType().Name}.{hook} threw on {component.Owner?.Path ?? "(detached)"}: {e}");

    /// <summary>A component added in play to an object active in a live scene.</summary>
    public void AwakeAndEnable(Component component)
    {
        if (!component.awoken)
        {
            // Set before the hook runs, so an Awake that leads back here for the same component
            // doesn't run twice.
            component.awoken = true;
            component.InvokeAwake();
        }

        // Tested after Awake, which may itself have disabled, enabled or destroyed the component
        // or deactivated its object.
        if (component is Behaviour b && b.EnabledFlag && !b.enableCalled && b.Owner!.activeInHierarchy && !b.destroyed)
        {
            Enable(b);
        }
    }

    /// <summary>
    /// Brings the hooks of <paramref name="obj"/> and its descendants in line with their active flags:
    /// awake and enable what is active, disable what is not. Parents go before children.
    /// </summary>
    public void Sync(SceneObject obj)
    {
        if (obj.Destroyed)
        {
            return;
        }

        if (obj.activeInHierarchy)
        {
            // Both conditions are read again on each turn: a hook that deactivates the object ends
            // the loop, and components added by a hook are still reached.
            for (var i = 0; i < obj.components.Count && obj.activeInHierarchy; i++)
            {
                AwakeAndEnable(obj.components[i]);
            }
        }
        else
        {
            for (var i = 0; i < obj.components.Count; i++)
            {
                if (obj.components[i] is Behaviour b)
                {
                    if (b.enableCalled)
                    {
                        Disable(b);
                    }

                    // Outside the enableCalled test, so a behaviour that was already disabled also
                    // loses its coroutines when its object goes inactive.
                    host.Coroutines.StopAll(b);
                }
            }
        }

        var t = obj.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            Sync(t.GetChild(i).SceneObject);
        }
    }

    public void Enable(Behaviour b)
    {
        // The flag and the list entries are set before InvokeEnable, so a hook that disables the
        // behaviour again finds them in place and Disable can undo them.
        b.enableCalled = true;
        if (b is IUpdate)
        {
            Updates.Add(b);
        }

        if (b is IFixedUpdate)
        {
            FixedUpdates.Add(b);
        }

        if (b is ILateUpdate)
        {
            LateUpdates.Add(b);
        }

        // Start runs once in a lifetime: disabling and enabling again before the next RunStarts
        // doesn't queue a second entry, and enabling after Start queues none.
        if (!b.started && !b.startQueued)
        {
            b.startQueued = true;
            startQueue.Add(b);
        }

        b.InvokeEnable();
    }

    public void Disable(Behaviour b)
    {
        b.enableCalled = false;
        Updates.Remove(b);
        FixedUpdates.Remove(b);
        LateUpdates.Remove(b);
        b.InvokeDisable();
    }

    /// <summary>Start of every behaviour enabled since the last frame (and of those its Start enables).</summary>
    public void RunStarts()
    {
        // The count is read live, so behaviours enabled by a Start are appended and started in
        // this same pass.
        for (var i = 0; i < startQueue.Count; i++)
        {
            var b = startQueue[i];
            // Cleared even when the entry is skipped, so a behaviour disabled before its Start is
            // queued afresh by its next Enable.
            b.startQueued = false;
            if (b.started || !b.enableCalled || b.destroyed)
            {
                continue;
            }

            b.started = true;
            b.InvokeStart();
        }

        startQueue.Clear();
    }

    public void RunFixedUpdates() => FixedUpdates.ForEach(CallFixedUpdate, "FixedUpdate");

    public void RunUpdates() => Updates.ForEach(CallUpdate, "Update");

    public void RunLateUpdates() => LateUpdates.ForEach(CallLateUpdate, "LateUpdate");

    public void QueueDestroy(object target) => destroyQueue.Add(target);

    /// <summary>End of frame: what Destroy asked for goes now; destroys requested by OnDestroy go too.</summary>
    public void RunDestroys()
    {
        // Repeats until nothing is queued. If A's destroy hook queues B, B lands in destroyQueue
        // and goes in the next round of the same call.
        while (destroyQueue.Count > 0)
        {
            destroying.AddRange(destroyQueue);
            destroyQueue.Clear();
            foreach (var target in destroying)
            {
                if (target is SceneObject obj)
                {
                    DestroyNow(obj);
                }
                else
                {
                    DestroyNow((Component)target);
                }
            }

            destroying.Clear();
        }
    }

    public void DestroyNow(SceneObject obj)
    {
        // An object can be queued twice, or go with its parent before its own turn comes; the
        // later request then does nothing.
        if (obj.Destroyed)
        {
            return;
        }

        DisableTree(obj);
        DestroyTree(obj);
        // Detached last, so the destroy hooks still find the object under its parent.
        obj.Transform.Detach();
    }

    private void DisableTree(SceneObject obj)
    {
        foreach (var c in obj.components)
        {
            if (c is Behaviour { enableCalled: true } b)
            {
                Disable(b);
            }
        }

        var t = obj.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            DisableTree(t.GetChild(i).SceneObject);
        }
    }

    private void DestroyTree(SceneObject obj)
    {
        // Set before the hooks, so a Sync or DestroyNow that a hook triggers on this object
        // returns at once.
        obj.Destroyed = true;
        for (var i = 0; i < obj.components.Count; i++)
        {
            var c = obj.components[i];
            if (c.destroyed)
            {
                continue;
            }

            // A component that never awoke, such as one on an object that was never active, gets
            // no destroy hook.
            if (c.awoken)
            {
                c.InvokeDestroy();
            }

            c.destroyed = true;
            if (c is Behaviour b)
            {
                host.Coroutines.StopAll(b);
            }
        }

        var t = obj.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            DestroyTree(t.GetChild(i).SceneObject);
        }
    }

    /// <summary>
    /// Removes one component and leaves its object standing, in the same order as for a tree:
    /// disable, stop coroutines, destroy hook, mark.
    /// </summary>
    private void DestroyNow(Component c)
    {
        if (c.destroyed)
        {
            return;
        }

        if (c is Behaviour b)
        {
            if (b.enableCalled)
            {
                Disable(b);
            }

            host.Coroutines.StopAll(b);
        }

        if (c.awoken)
        {
            c.InvokeDestroy();
        }

        c.destroyed = true;
        c.Owner?.RemoveComponent(c);
    }

    /// <summary>Unloading: every object is disabled first, then every object is destroyed.</summary>
    public void UnloadScene(Scene scene)
    {
        scene.IsLive = false;
        // A copy, so hooks that change the scene's roots don't disturb the two walks below.
        var roots = scene.Roots.ToArray();
        foreach (var root in roots)
        {
            DisableTree(root);
        }

        foreach (var root in roots)
        {
            DestroyTree(root);
        }

        // Drops leftover work, including destroys queued by the hooks that just ran, so none of it
        // reaches the next scene.
        startQueue.Clear();
        destroyQueue.Clear();
        Updates.Clear();
        FixedUpdates.Clear();
        LateUpdates.Clear();
    }
}
