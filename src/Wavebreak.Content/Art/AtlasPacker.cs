namespace Wavebreak.Content;

/// <summary>
/// Skyline packing into one page: tallest first, each rectangle where its top ends lowest, over a few
/// page widths, keeping the page of least area. Shelves wasted the space above every shorter sprite of a
/// row; the skyline fills it. Every rectangle keeps <see cref="Padding"/> clear pixels on each side for
/// edge extrusion, so bilinear sampling never reaches a neighbour.
/// </summary>
internal static class AtlasPacker
{
    public const int Padding = 3;

    /// <summary>No page side beyond this; GL drivers here take 16384, most take 8192.</summary>
    public const int MaxSide = 8192;

    private static readonly int[] Widths = [2048, 2304, 2560, 2816, 3072, 3328, 3584, 3840, 4096];

    public readonly record struct Placement(int X, int Y);

    /// <summary>Places every size; returns the page size chosen and the top-left of each rectangle.</summary>
    public static (int Width, int Height, Placement[] Places) Pack(IReadOnlyList<(int Width, int Height)> sizes)
    {
        var widest = 0;
        foreach (var s in sizes)
        {
            widest = Math.Max(widest, s.Width + (2 * Padding));
        }

        var order = Enumerable.Range(0, sizes.Count)
            .OrderByDescending(i => sizes[i].Height)
            .ThenByDescending(i => sizes[i].Width)
            .ThenBy(i => i)
            .ToArray();
        (int Width, int Height, Placement[] Places)? best = null;
        foreach (var candidate in Widths)
        {
            var width = Math.Max(candidate, widest);
            var (height, places) = PackAt(sizes, order, width);
            var fits = height <= MaxSide;
            if (best is not { } b || (fits && ((long)width * height < (long)b.Width * b.Height || b.Height > MaxSide)))
            {
                best = (width, height, places);
            }
        }

        return best!.Value;
    }

    private static (int Height, Placement[] Places) PackAt(IReadOnlyList<(int Width, int Height)> sizes, int[] order, int pageWidth)
    {
        var places = new Placement[sizes.Count];
        var skyline = new Skyline(pageWidth);
        var top = 0;
        foreach (var i in order)
        {
            var w = sizes[i].Width + (2 * Padding);
            var h = sizes[i].Height + (2 * Padding);
            var (x, y) = skyline.Place(w, h);
            places[i] = new Placement(x + Padding, y + Padding);
            top = Math.Max(top, y + h);
        }

        // Keep the page height a multiple of 4 for uploaders that want aligned rows.
        var height = (top + 3) / 4 * 4;
        return (Math.Max(height, 4), places);
    }

    /// <summary>The filled height along the page, as runs of equal height from left to right.</summary>
    private sealed class Skyline(int width)
    {
        private readonly List<(int X, int Y, int Width)> runs = [(0, 0, width)];

        /// <summary>Puts a rectangle where its top is lowest (then leftmost) and raises the line under it.</summary>
        public (int X, int Y) Place(int w, int h)
        {
            int bestRun = -1, bestY = int.MaxValue;
            for (var r = 0; r < runs.Count; r++)
            {
                var y = RestingHeight(r, w);
                if (y >= 0 && y < bestY)
                {
                    bestY = y;
                    bestRun = r;
                }
            }

            if (bestRun < 0)
            {
                // Wider than the page (never, as the page is at least the widest): stack it at the top.
                bestRun = 0;
                bestY = Highest();
            }

            var x = runs[bestRun].X;
            Raise(x, Math.Min(w, width - x), bestY + h);
            return (x, bestY);
        }

        /// <summary>The height a rectangle starting at run <paramref name="r"/> rests at; -1 past the page's edge.</summary>
        private int RestingHeight(int r, int w)
        {
            var x = runs[r].X;
            if (x + w > width)
            {
                return -1;
            }

            var y = 0;
            for (var i = r; i < runs.Count && runs[i].X < x + w; i++)
            {
                y = Math.Max(y, runs[i].Y);
            }

            return y;
        }

        private int Highest()
        {
            var y = 0;
            foreach (var run in runs)
            {
                y = Math.Max(y, run.Y);
            }

            return y;
        }

        /// <summary>Sets the line to <paramref name="y"/> over [x, x + w), merging runs of equal height.</summary>
        private void Raise(int x, int w, int y)
        {
            var end = x + w;
            var next = new List<(int X, int Y, int Width)>(runs.Count + 2);
            foreach (var run in runs)
            {
                if (run.X + run.Width <= x)
                {
                    next.Add(run);
                }
                else if (run.X < x)
                {
                    next.Add((run.X, run.Y, x - run.X));
                }
            }

            next.Add((x, y, w));
            foreach (var run in runs)
            {
                var runEnd = run.X + run.Width;
                if (run.X >= end)
                {
                    next.Add(run);
                }
                else if (runEnd > end)
                {
                    next.Add((end, run.Y, runEnd - end));
                }
            }

            runs.Clear();
            foreach (var run in next)
            {
                if (runs.Count > 0 && runs[^1].Y == run.Y)
                {
                    runs[^1] = (runs[^1].X, run.Y, runs[^1].Width + run.Width);
                }
                else
                {
                    runs.Add(run);
                }
            }
        }
    }
}
