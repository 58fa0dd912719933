namespace Wavebreak.Desktop;

/// <summary>
/// Sorting order first, then texture so equal orders draw in one batch, then submission order so the result
/// does not depend on the unstable sort.
/// </summary>
internal sealed class DrawItemComparer : IComparer<DrawItem>
{
    public static readonly DrawItemComparer Instance = new();

    public int Compare(DrawItem x, DrawItem y)
    {
        var c = x.SortingOrder.CompareTo(y.SortingOrder);
        if (c != 0)
        {
            return c;
        }

        c = x.Texture.Id.CompareTo(y.Texture.Id);
        return c != 0 ? c : x.Sequence.CompareTo(y.Sequence);
    }
}
