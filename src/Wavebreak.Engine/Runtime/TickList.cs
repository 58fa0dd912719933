namespace Wavebreak.Engine;

/// <summary>
/// Behaviours of one per-frame hook in the order they were enabled. Removal leaves a hole that is closed
/// after the pass, so a hook may enable or disable others while the list is being walked, without allocating.
/// </summary>
internal sealed class TickList<T>(Func<Behaviour, int> getSlot, Action<Behaviour, int> setSlot) where T : class
{
    private readonly List<Behaviour?> items = [];
    private bool hasHoles;

    public int Count => items.Count;

    public void Add(Behaviour behaviour)
    {
        if (getSlot(behaviour) >= 0)
        {
            return;
        }

        setSlot(behaviour, items.Count);
        items.Add(behaviour);
    }

    public void Remove(Behaviour behaviour)
    {
        var slot = getSlot(behaviour);
        if (slot < 0)
        {
            return;
        }

        items[slot] = null;
        setSlot(behaviour, -1);
        hasHoles = true;
    }

    /// <summary>Calls <paramref name="call"/> on every started item present when the pass began or added during it.</summary>
    public void ForEach(Action<T> call, string hookName)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var b = items[i];
            if (b == null || !b.started)
            {
                continue;
            }

            try
            {
                call((T)(object)b);
            }
            catch (Exception e)
            {
                Lifecycle.Report(b, hookName, e);
            }
        }

        Compact();
    }

    public void Clear()
    {
        foreach (var b in items)
        {
            if (b != null)
            {
                setSlot(b, -1);
            }
        }

        items.Clear();
        hasHoles = false;
    }

    private void Compact()
    {
        if (!hasHoles)
        {
            return;
        }

        var write = 0;
        for (var read = 0; read < items.Count; read++)
        {
            var b = items[read];
            if (b == null)
            {
                continue;
            }

            items[write] = b;
            setSlot(b, write);
            write++;
        }

        items.RemoveRange(write, items.Count - write);
        hasHoles = false;
    }
}
