namespace Wavebreak.Engine;

/// <summary>
/// The trigger hooks of one object, in component order, rebuilt when the object's components change.
/// Built in place: the dispatcher never reads one object's list while rebuilding it.
/// </summary>
internal sealed class TriggerReceivers
{
    private int version = -1;

    public Behaviour[] Enter { get; private set; } = new Behaviour[2];

    public int EnterCount { get; private set; }

    public Behaviour[] Exit { get; private set; } = new Behaviour[2];

    public int ExitCount { get; private set; }

    public static TriggerReceivers Of(SceneObject obj)
    {
        var receivers = obj.triggerReceivers ??= new TriggerReceivers();
        if (receivers.version != obj.componentsVersion)
        {
            receivers.Rebuild(obj);
        }

        return receivers;
    }

    /// <summary>An enabled enter hook whose Start has not run yet; its contact waits for it.</summary>
    public bool HasUnstartedEnter()
    {
        for (var i = 0; i < EnterCount; i++)
        {
            if (Enter[i].enableCalled && !Enter[i].started)
            {
                return true;
            }
        }

        return false;
    }

    private void Rebuild(SceneObject obj)
    {
        Array.Clear(Enter, 0, EnterCount);
        Array.Clear(Exit, 0, ExitCount);
        EnterCount = 0;
        ExitCount = 0;
        foreach (var c in obj.components)
        {
            if (c is not Behaviour b || c.destroyed)
            {
                continue;
            }

            if (b is ITriggerEnter2D)
            {
                Enter = Append(Enter, EnterCount++, b);
            }

            if (b is ITriggerExit2D)
            {
                Exit = Append(Exit, ExitCount++, b);
            }
        }

        version = obj.componentsVersion;
    }

    private static Behaviour[] Append(Behaviour[] items, int index, Behaviour b)
    {
        if (index == items.Length)
        {
            Array.Resize(ref items, items.Length * 2);
        }

        items[index] = b;
        return items;
    }
}
