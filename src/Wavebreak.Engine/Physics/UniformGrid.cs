using System.Runtime.CompilerServices;

namespace Wavebreak.Engine;

/// <summary>
/// Broad phase: each circle goes into the grid cell of its centre, cells hashed into buckets. Cells are as
/// wide as the largest ordinary circle, so overlapping circles sit in the same or adjacent cells and each
/// pair is found once, looking at the cell itself and four of its neighbours. A circle far larger than the
/// rest is tested against all the others instead. Arrays only grow, so steady steps allocate nothing.
/// </summary>
internal sealed class UniformGrid
{
    private const float CellLimit = 1 << 29;

    // Circles wider than this many mean diameters do not set the cell size.
    private const float OrdinaryLimit = 4f;

    // The half of the neighbourhood that follows a cell: right, and the row above.
    private static readonly int[] ForwardX = [1, -1, 0, 1];
    private static readonly int[] ForwardY = [0, 1, 1, 1];

    private int count;
    private float[] x = new float[64];
    private float[] y = new float[64];
    private float[] radius = new float[64];
    private bool[] oversized = new bool[64];
    private int[] cellX = new int[64];
    private int[] cellY = new int[64];
    private int[] bucketOf = new int[64];
    private int[] sorted = new int[64];
    private int[] oversizedList = new int[8];
    private int oversizedCount;
    private int[] bucketStart = new int[129];
    private int[] bucketFill = new int[128];
    private int mask;
    private float inverseCellSize;

    private int[] pairFirst = new int[256];
    private int[] pairSecond = new int[256];

    public int PairCount { get; private set; }

    /// <summary>First circle of pair <paramref name="i"/>; always lower than <see cref="Second"/>.</summary>
    public int First(int i) => pairFirst[i];

    public int Second(int i) => pairSecond[i];

    public void Clear() => count = 0;

    /// <summary>Grows the arrays to hold <paramref name="circles"/> circles and <paramref name="pairs"/> pairs.</summary>
    public void Reserve(int circles, int pairs)
    {
        if (circles > x.Length)
        {
            Grow(circles);
        }

        ReserveBuckets(circles);
        if (pairs > pairFirst.Length)
        {
            Array.Resize(ref pairFirst, pairs);
            Array.Resize(ref pairSecond, pairs);
        }
    }

    public void Add(float centreX, float centreY, float r)
    {
        if (count == x.Length)
        {
            Grow(count * 2);
        }

        x[count] = centreX;
        y[count] = centreY;
        radius[count] = r;
        count++;
    }

    private void Grow(int size)
    {
        Array.Resize(ref x, size);
        Array.Resize(ref y, size);
        Array.Resize(ref radius, size);
        oversized = new bool[size];
        cellX = new int[size];
        cellY = new int[size];
        bucketOf = new int[size];
        sorted = new int[size];
    }

    /// <summary>The bucket count for <paramref name="circles"/> circles, with the bucket arrays grown to it.</summary>
    private int ReserveBuckets(int circles)
    {
        var buckets = 128;
        while (buckets < circles * 2)
        {
            buckets *= 2;
        }

        if (bucketFill.Length < buckets)
        {
            bucketFill = new int[buckets];
            bucketStart = new int[buckets + 1];
        }

        return buckets;
    }

    /// <summary>Pairs whose bounding squares overlap, each once; the caller tests the circles.</summary>
    public void FindPairs()
    {
        PairCount = 0;
        if (count < 2)
        {
            return;
        }

        var cellSize = ChooseCellSize();
        inverseCellSize = 1f / cellSize;
        var ordinary = Insert(cellSize);
        for (var i = 0; i < ordinary; i++)
        {
            // Within its own cell a circle pairs with those after it in the bucket.
            var a = sorted[i];
            PairWithCell(a, cellX[a], cellY[a], bucketOf[a], i + 1);
            for (var n = 0; n < ForwardX.Length; n++)
            {
                int nx = cellX[a] + ForwardX[n], ny = cellY[a] + ForwardY[n];
                var neighbour = Hash(nx, ny) & mask;
                PairWithCell(a, nx, ny, neighbour, bucketStart[neighbour]);
            }
        }

        PairOversized();
    }

    private float ChooseCellSize()
    {
        var sum = 0f;
        for (var i = 0; i < count; i++)
        {
            sum += radius[i];
        }

        var limit = OrdinaryLimit * sum / count;
        var largest = 0f;
        for (var i = 0; i < count; i++)
        {
            if (radius[i] <= limit && radius[i] > largest)
            {
                largest = radius[i];
            }
        }

        return MathF.Max(2f * largest, 1e-3f);
    }

    /// <summary>A stable counting sort of the ordinary circles by bucket, so pairs follow the circle order.</summary>
    private int Insert(float cellSize)
    {
        var buckets = ReserveBuckets(count);
        mask = buckets - 1;
        Array.Clear(bucketStart, 0, buckets + 1);
        oversizedCount = 0;
        var ordinary = 0;
        for (var i = 0; i < count; i++)
        {
            oversized[i] = 2f * radius[i] > cellSize;
            if (oversized[i])
            {
                if (oversizedCount == oversizedList.Length)
                {
                    Array.Resize(ref oversizedList, oversizedCount * 2);
                }

                oversizedList[oversizedCount++] = i;
                continue;
            }

            cellX[i] = Cell(x[i]);
            cellY[i] = Cell(y[i]);
            bucketOf[i] = Hash(cellX[i], cellY[i]) & mask;
            bucketStart[bucketOf[i] + 1]++;
            ordinary++;
        }

        for (var b = 0; b < buckets; b++)
        {
            bucketStart[b + 1] += bucketStart[b];
            bucketFill[b] = bucketStart[b];
        }

        for (var i = 0; i < count; i++)
        {
            if (!oversized[i])
            {
                sorted[bucketFill[bucketOf[i]]++] = i;
            }
        }

        return ordinary;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void PairWithCell(int a, int cx, int cy, int bucket, int from)
    {
        var end = bucketStart[bucket + 1];
        for (var j = from; j < end; j++)
        {
            var b = sorted[j];
            if (cellX[b] == cx && cellY[b] == cy && Near(a, b))
            {
                AddPair(a, b);
            }
        }
    }

    private void PairOversized()
    {
        for (var i = 0; i < oversizedCount; i++)
        {
            var big = oversizedList[i];
            for (var other = 0; other < count; other++)
            {
                // Two oversized circles meet once, from the lower one.
                if (other != big && !(oversized[other] && other < big) && Near(big, other))
                {
                    AddPair(big, other);
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool Near(int a, int b)
    {
        var reach = radius[a] + radius[b];
        return MathF.Abs(x[a] - x[b]) <= reach && MathF.Abs(y[a] - y[b]) <= reach;
    }

    private void AddPair(int a, int b)
    {
        if (PairCount == pairFirst.Length)
        {
            Array.Resize(ref pairFirst, PairCount * 2);
            Array.Resize(ref pairSecond, PairCount * 2);
        }

        pairFirst[PairCount] = Math.Min(a, b);
        pairSecond[PairCount] = Math.Max(a, b);
        PairCount++;
    }

    private int Cell(float v) => (int)Math.Clamp(MathF.Floor(v * inverseCellSize), -CellLimit, CellLimit);

    private static int Hash(int cx, int cy) => unchecked((cx * 73856093) ^ (cy * 19349663));
}
