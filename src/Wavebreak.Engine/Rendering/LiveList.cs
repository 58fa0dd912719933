namespace Wavebreak.Engine;

/// <summary>
/// The live members of a registry (renderers, cameras, canvases...) in the order they were registered.
/// Index it or use foreach: neither allocates.
/// </summary>
public sealed class LiveList<T> where T : class
{
    private readonly List<T> items = [];

    public int Count => items.Count;

    public T this[int index] => items[index];

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    internal void Add(T item)
    {
        if (!items.Contains(item))
        {
            items.Add(item);
        }
    }

    internal void Insert(int index, T item) => items.Insert(index, item);

    internal bool Remove(T item) => items.Remove(item);

    internal int IndexOf(T item) => items.IndexOf(item);

    internal void Clear() => items.Clear();
}
