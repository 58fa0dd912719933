namespace Wavebreak.Content;

/// <summary>
/// Shelf packing into one page: tallest first, left to right, a new shelf when a row is full. Every
/// rectangle keeps <see cref="Padding"/> clear pixels on each side for edge extrusion, so bilinear
/// sampling never reaches a neighbour.
/// </summary>
internal static class AtlasPacker
{
    public const int Padding = 3;

    public readonly record struct Placement(int X, int Y);

    /// <summary>Places every size; returns the page size chosen and the top-left of each rectangle.</summary>
    public static (int Width, int Height, Placement[] Places) Pack(IReadOnlyList<(int Width, int Height)> sizes)
    {
        var widest = 0;
        foreach (var s in sizes)
        {
            widest = Math.Max(widest, s.Width + (2 * Padding));
        }

        // The narrowest page that keeps the atlas no taller than twice its width.
        var pageWidth = 2048;
        while (true)
        {
            pageWidth = Math.Max(pageWidth, widest);
            var (height, places) = PackAt(sizes, pageWidth);
            if (height <= pageWidth * 2 || pageWidth >= 8192)
            {
                return (pageWidth, height, places);
            }

            pageWidth *= 2;
        }
    }

    private static (int Height, Placement[] Places) PackAt(IReadOnlyList<(int Width, int Height)> sizes, int pageWidth)
    {
        var order = Enumerable.Range(0, sizes.Count)
            .OrderByDescending(i => sizes[i].Height)
            .ThenByDescending(i => sizes[i].Width)
            .ThenBy(i => i)
            .ToArray();
        var places = new Placement[sizes.Count];
        int x = 0, y = 0, shelf = 0;
        foreach (var i in order)
        {
            var w = sizes[i].Width + (2 * Padding);
            var h = sizes[i].Height + (2 * Padding);
            if (x + w > pageWidth)
            {
                x = 0;
                y += shelf;
                shelf = 0;
            }

            places[i] = new Placement(x + Padding, y + Padding);
            x += w;
            shelf = Math.Max(shelf, h);
        }

        // Keep the page height a multiple of 4 for uploaders that want aligned rows.
        var height = (y + shelf + 3) / 4 * 4;
        return (Math.Max(height, 4), places);
    }
}
