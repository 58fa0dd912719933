namespace Wavebreak.Desktop;

/// <summary>
/// The world's quads of one frame. The array only grows, so once the busiest frame has been seen a frame
/// allocates nothing.
/// </summary>
public sealed class DrawQueue
{
    private DrawItem[] items = new DrawItem[256];

    public int Count { get; private set; }

    public ReadOnlySpan<DrawItem> Items => items.AsSpan(0, Count);

    public int Capacity => items.Length;

    public void Clear() => Count = 0;

    /// <summary>Room for <paramref name="quads"/> at once, so reaching a new peak in play allocates nothing.</summary>
    public void Reserve(int quads)
    {
        if (quads > items.Length)
        {
            Array.Resize(ref items, quads);
        }
    }

    public void Add(DrawItem item)
    {
        if (Count == items.Length)
        {
            Array.Resize(ref items, items.Length * 2);
        }

        item.Sequence = Count;
        items[Count++] = item;
    }

    // Array.Sort with an IComparer wraps it in a new delegate on every call; a cached one keeps frames allocation-free.
    private static readonly Comparison<DrawItem> Order = DrawItemComparer.Instance.Compare;

    public void Sort() => items.AsSpan(0, Count).Sort(Order);
}
