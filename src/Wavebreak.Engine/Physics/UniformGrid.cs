namespace Wavebreak.Engine;

/// <summary>
/// Broad phase: boxes go into the cells of a uniform grid, hashed into buckets, and every pair of boxes
/// sharing a cell comes out once (in the cell holding the low corner of their overlap). A box spanning too
/// many cells is tested against all the others instead. Arrays only grow, so steady steps allocate nothing.
/// </summary>
internal sealed class UniformGrid
{
    private const int MaxCellsPerBox = 64;
    private const float CellLimit = 1 << 29;

    private float inverseCellSize = 1f;
    private int boxCount;
    private float[] minX = new float[64];
    private float[] minY = new float[64];
    private float[] maxX = new float[64];
    private float[] maxY = new float[64];
    private bool[] oversized = new bool[64];
    private int[] oversizedList = new int[8];
    private int oversizedCount;

    private int entryCount;
    private int[] entryBox = new int[256];
    private int[] entryCellX = new int[256];
    private int[] entryCellY = new int[256];
    private int[] entryBucket = new int[256];
    private int[] sortedBox = new int[256];
    private int[] sortedCellX = new int[256];
    private int[] sortedCellY = new int[256];
    private int[] bucketStart = new int[257];
    private int[] bucketFill = new int[256];

    private int[] pairFirst = new int[256];
    private int[] pairSecond = new int[256];

    public int PairCount { get; private set; }

    /// <summary>First box of pair <paramref name="i"/>; always lower than <see cref="Second"/>.</summary>
    public int First(int i) => pairFirst[i];

    public int Second(int i) => pairSecond[i];

    public void Clear(float cellSize)
    {
        inverseCellSize = 1f / cellSize;
        boxCount = 0;
    }

    public void Add(float x0, float y0, float x1, float y1)
    {
        if (boxCount == minX.Length)
        {
            var size = boxCount * 2;
            Array.Resize(ref minX, size);
            Array.Resize(ref minY, size);
            Array.Resize(ref maxX, size);
            Array.Resize(ref maxY, size);
            Array.Resize(ref oversized, size);
        }

        minX[boxCount] = x0;
        minY[boxCount] = y0;
        maxX[boxCount] = x1;
        maxY[boxCount] = y1;
        boxCount++;
    }

    public void FindPairs()
    {
        PairCount = 0;
        Insert();
        SortIntoBuckets();
        PairWithinBuckets();
        PairOversized();
    }

    private void Insert()
    {
        entryCount = 0;
        oversizedCount = 0;
        for (var b = 0; b < boxCount; b++)
        {
            int x0 = Cell(minX[b]), x1 = Cell(maxX[b]), y0 = Cell(minY[b]), y1 = Cell(maxY[b]);
            oversized[b] = (long)(x1 - x0 + 1) * (y1 - y0 + 1) > MaxCellsPerBox;
            if (oversized[b])
            {
                if (oversizedCount == oversizedList.Length)
                {
                    Array.Resize(ref oversizedList, oversizedCount * 2);
                }

                oversizedList[oversizedCount++] = b;
                continue;
            }

            for (var cy = y0; cy <= y1; cy++)
            {
                for (var cx = x0; cx <= x1; cx++)
                {
                    if (entryCount == entryBox.Length)
                    {
                        GrowEntries();
                    }

                    entryBox[entryCount] = b;
                    entryCellX[entryCount] = cx;
                    entryCellY[entryCount] = cy;
                    entryCount++;
                }
            }
        }
    }

    /// <summary>A stable counting sort by bucket, so the pair order follows the box order.</summary>
    private void SortIntoBuckets()
    {
        var buckets = 64;
        while (buckets < entryCount * 2)
        {
            buckets *= 2;
        }

        if (bucketFill.Length < buckets)
        {
            bucketFill = new int[buckets];
            bucketStart = new int[buckets + 1];
        }

        var mask = buckets - 1;
        Array.Clear(bucketStart, 0, buckets + 1);
        for (var e = 0; e < entryCount; e++)
        {
            var bucket = Hash(entryCellX[e], entryCellY[e]) & mask;
            entryBucket[e] = bucket;
            bucketStart[bucket + 1]++;
        }

        for (var b = 0; b < buckets; b++)
        {
            bucketStart[b + 1] += bucketStart[b];
            bucketFill[b] = bucketStart[b];
        }

        for (var e = 0; e < entryCount; e++)
        {
            var at = bucketFill[entryBucket[e]]++;
            sortedBox[at] = entryBox[e];
            sortedCellX[at] = entryCellX[e];
            sortedCellY[at] = entryCellY[e];
        }

        BucketCount = buckets;
    }

    private int BucketCount { get; set; }

    private void PairWithinBuckets()
    {
        for (var bucket = 0; bucket < BucketCount; bucket++)
        {
            int start = bucketStart[bucket], end = bucketStart[bucket + 1];
            for (var i = start; i < end; i++)
            {
                int a = sortedBox[i], cx = sortedCellX[i], cy = sortedCellY[i];
                for (var j = i + 1; j < end; j++)
                {
                    if (sortedCellX[j] != cx || sortedCellY[j] != cy)
                    {
                        continue;
                    }

                    var b = sortedBox[j];
                    if (!Overlap(a, b)
                        || Cell(MathF.Max(minX[a], minX[b])) != cx
                        || Cell(MathF.Max(minY[a], minY[b])) != cy)
                    {
                        continue;
                    }

                    AddPair(a, b);
                }
            }
        }
    }

    private void PairOversized()
    {
        for (var i = 0; i < oversizedCount; i++)
        {
            var big = oversizedList[i];
            for (var other = 0; other < boxCount; other++)
            {
                // Two oversized boxes meet once, from the lower one.
                if (other == big || oversized[other] && other < big || !Overlap(big, other))
                {
                    continue;
                }

                AddPair(big, other);
            }
        }
    }

    private bool Overlap(int a, int b) =>
        minX[a] <= maxX[b] && minX[b] <= maxX[a] && minY[a] <= maxY[b] && minY[b] <= maxY[a];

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

    private static int Hash(int x, int y) => unchecked((x * 73856093) ^ (y * 19349663));

    private void GrowEntries()
    {
        var size = entryBox.Length * 2;
        Array.Resize(ref entryBox, size);
        Array.Resize(ref entryCellX, size);
        Array.Resize(ref entryCellY, size);
        Array.Resize(ref entryBucket, size);
        sortedBox = new int[size];
        sortedCellX = new int[size];
        sortedCellY = new int[size];
    }
}
