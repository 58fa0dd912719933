/*
 * Hands one value to its listeners in the order they were added; one that throws is logged and the
 * loop goes on.
 */
namespace Wavebreak.Engine;

/// <summary>Listeners that receive a value (a slider's new value); like <see cref="UIEvent"/>.</summary>
public sealed class UIEvent<T>
{
    private readonly List<Action<T>> listeners = [];

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value)
    {
        var count = listeners.Count;
        // Listeners added during the call wait for the next Invoke; the second test ends the loop
        // if removals shorten the list.
        for (var i = 0; i < count && i < listeners.Count; i++)
        {
            try
            {
                listeners[i](value);
            }
            catch (Exception e)
            {
                Log.Error($"UI listener {listeners[i].Method.Name} threw: {e}");
            }
        }
    }
}
