/*
 * Checks the order in which DrawQueue hands out its items, and that growing, reserving and
 * clearing treat the stored items as expected. Each item carries its submission number, so a test
 * can tell after sorting where it came from.
 */
using Raylib_cs;
using Wavebreak.Desktop;

namespace Wavebreak.Engine.Tests;

public sealed class DrawQueueTests
{
    /// <summary>
    /// The tag travels in Rotation, a field that plays no part in the expected order, and is read
    /// back from there.
    /// </summary>
    private static DrawItem Item(int order, uint texture, float tag) =>
        new() { SortingOrder = order, Texture = new Texture2D { Id = texture }, Rotation = tag };

    [Fact]
    public void SortsBySortingOrderThenTextureThenSubmission()
    {
        var queue = new DrawQueue();
        (int Order, uint Texture)[] submitted = [(2, 1), (0, 2), (0, 1), (1, 2), (0, 2), (-1, 9), (0, 1), (2, 1)];
        for (var i = 0; i < submitted.Length; i++)
        {
            queue.Add(Item(submitted[i].Order, submitted[i].Texture, i));
        }

        queue.Sort();

        var drawn = queue.Items.ToArray().Select(d => (int)d.Rotation).ToArray();
        // Order -1 comes first (5), then order 0 with texture 1 (2, 6) and texture 2 (1, 4), then
        // order 1 (3) and order 2 (0, 7). Pairs with equal keys stay as submitted.
        Assert.Equal(new[] { 5, 2, 6, 1, 4, 3, 0, 7 }, drawn);
    }

    [Fact]
    public void EqualKeysKeepSubmissionOrderAcrossAGrownQueueAndAreForgottenOnClear()
    {
        var queue = new DrawQueue();
        // The remainders give six distinct keys for 1000 items, so each key is shared by well over
        // a hundred, and an unstable sort would show.
        for (var i = 0; i < 1000; i++)
        {
            queue.Add(Item(i % 3, (uint)(i % 2), i));
        }

        queue.Sort();
        var drawn = queue.Items.ToArray().Select(d => (d.SortingOrder, d.Texture.Id, (int)d.Rotation)).ToArray();
        // The tag as the last key spells out submission order, which makes this the one correct
        // sequence.
        var expected = drawn.OrderBy(d => d.SortingOrder).ThenBy(d => d.Id).ThenBy(d => d.Item3).ToArray();

        Assert.Equal(1000, drawn.Length);
        Assert.Equal(expected, drawn);
        queue.Clear();
        Assert.Equal(0, queue.Count);
    }

    [Theory]
    [InlineData(0, 256)]
    [InlineData(100, 256)]
    [InlineData(2048, 2048)]
    public void ReservingKeepsTheQueuedItemsAndNeverShrinks(int quads, int capacity)
    {
        var queue = new DrawQueue();
        for (var i = 0; i < 200; i++)
        {
            queue.Add(Item(0, 1, i));
        }

        queue.Reserve(quads);
        // The second, smaller request must change nothing: after 2048, asking for 1024 leaves the
        // capacity at 2048.
        queue.Reserve(quads / 2);

        Assert.Equal(capacity, queue.Capacity);
        Assert.Equal(Enumerable.Range(0, 200), queue.Items.ToArray().Select(d => (int)d.Rotation));
    }
}
