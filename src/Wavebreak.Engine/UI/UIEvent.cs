namespace Wavebreak.Engine;

/// <summary>
/// Listeners of a control (a button's click). Added in code at run time, so copies made by Instantiate start
/// with none. A listener that throws is logged and the others still run.
/// </summary>
public sealed class UIEvent
{
    private readonly List<Action> listeners = [];

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Calls the listeners present when it starts, in the order they were added.</summary>
    public void Invoke()
    {
        var count = listeners.Count;
        for (var i = 0; i < count && i < listeners.Count; i++)
        {
            try
            {
                listeners[i]();
            }
            catch (Exception e)
            {
                Log.Error($"UI listener {listeners[i].Method.Name} threw: {e}");
            }
        }
    }
}
