/*
 * Checks the feed that paints texture regions on other threads and hands them to one taker. The
 * taker loops on TryTake until it returns false and gives each region back with Release, which
 * frees its share of the byte budget for further painting. The tests cover complete delivery, the
 * budget, the kind of thread used and a painter that throws.
 */
namespace Wavebreak.Engine.Tests;

public sealed class RegionFeedTests
{
    /// <summary>
    /// X is ten times the index, so a region taken in any order can be traced back to its
    /// rectangle.
    /// </summary>
    private static readonly (int X, int Y, int Width, int Height)[] Rects =
        [.. Enumerable.Range(0, 8).Select(i => (i * 10, i, 4, 4))];

    [Fact]
    public void EveryRegionArrivesWithItsPixelsAndPaintersNeverRunAheadOfTheBudget()
    {
        var outstanding = 0;
        var most = 0;
        var onPool = false;
        // 4x4 RGBA is 64 bytes: a budget of one region lets only one be painted and not yet released.
        var feed = new RegionFeed(Rects, (i, buffer) =>
        {
            // A painter waiting for the uploader must not hold a pool thread the game's own tasks need.
            onPool |= Thread.CurrentThread.IsThreadPoolThread;
            var now = Interlocked.Increment(ref outstanding);
            InterlockedMax(ref most, now);
            buffer.AsSpan(0, 64).Fill((byte)(i + 1));
        }, budgetBytes: 64);

        var seen = new List<int>();
        while (feed.TryTake(wait: true, out var region))
        {
            var index = region.X / 10;
            Assert.Equal(Rects[index], (region.X, region.Y, region.Width, region.Height));
            // Region i is filled with i + 1, so a buffer left at zero can't pass for region 0.
            // Only the first Length bytes count.
            Assert.All(region.Pixels.AsSpan(0, region.Length).ToArray(), b => Assert.Equal(index + 1, b));
            seen.Add(index);
            // Counted down before the release, because Release may let the next painter start at
            // once and it would then count 2.
            Interlocked.Decrement(ref outstanding);
            feed.Release(region);
        }

        Assert.True(feed.IsComplete);
        Assert.Equal(Enumerable.Range(0, 8), seen.Order());
        Assert.Equal(1, most);
        Assert.False(onPool);
    }

    [Fact]
    public void APainterFailureComesOutOfTheTake()
    {
        var feed = new RegionFeed(Rects, (i, _) =>
        {
            if (i == 3)
            {
                throw new IOException("no brush");
            }
        }, budgetBytes: 1 << 20);

        // The painter's exception arrives on the taking thread as the inner exception. The budget
        // far exceeds the 8 × 64 bytes needed, so it doesn't hold the painters up.
        var failure = Assert.Throws<InvalidOperationException>(() =>
        {
            while (feed.TryTake(wait: true, out var region))
            {
                feed.Release(region);
            }
        });
        Assert.IsType<IOException>(failure.InnerException);
        Assert.False(feed.IsComplete);
    }

    private static void InterlockedMax(ref int target, int value)
    {
        int seen;
        // Tries again when another painter changed the value between the read and the exchange,
        // and stops once the stored value is at least as large.
        while ((seen = Volatile.Read(ref target)) < value && Interlocked.CompareExchange(ref target, value, seen) != seen)
        {
        }
    }
}
