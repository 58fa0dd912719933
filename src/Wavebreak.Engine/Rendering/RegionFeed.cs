using System.Buffers;

namespace Wavebreak.Engine;

/// <summary>
/// A page painted region by region on the thread pool and handed over in pieces, so the whole page never
/// sits in memory: a painter waits before it takes a buffer while the regions painted and not yet released
/// hold the budget, and released buffers are painted into again. The painters' first failure comes out of
/// <see cref="TryTake"/>.
/// </summary>
public sealed class RegionFeed
{
    private readonly object gate = new();
    private readonly Queue<TextureRegion> ready = new();
    private readonly ArrayPool<byte> buffers = ArrayPool<byte>.Create(1 << 27, 2);
    private readonly int count;
    private readonly long budgetBytes;
    private long heldBytes;
    private int taken;
    private Exception? failure;
    private bool stopped;

    /// <param name="rects">Where each region lies on the page.</param>
    /// <param name="paint">Paints region i into the start of a buffer, rows of its width.</param>
    public RegionFeed(IReadOnlyList<(int X, int Y, int Width, int Height)> rects, Action<int, byte[]> paint, long budgetBytes)
    {
        count = rects.Count;
        this.budgetBytes = budgetBytes;
        _ = Task.Run(() => Parallel.For(0, count, i =>
        {
            var (x, y, width, height) = rects[i];
            if (Reserve(width * height * 4) is not { } buffer)
            {
                return;
            }

            try
            {
                paint(i, buffer);
                Hand(new TextureRegion(x, y, width, height, buffer));
            }
            catch (Exception e)
            {
                Fail(e);
            }
        }));
    }

    /// <summary>Whether every region has been taken.</summary>
    public bool IsComplete
    {
        get
        {
            lock (gate)
            {
                return taken == count;
            }
        }
    }

    /// <summary>The next painted region; with <paramref name="wait"/> it waits for one, else false when none is ready.</summary>
    public bool TryTake(bool wait, out TextureRegion region)
    {
        lock (gate)
        {
            while (true)
            {
                if (failure != null)
                {
                    throw new InvalidOperationException("Painting a page failed", failure);
                }

                if (ready.TryDequeue(out region))
                {
                    taken++;
                    return true;
                }

                if (taken == count || !wait)
                {
                    return false;
                }

                Monitor.Wait(gate);
            }
        }
    }

    /// <summary>A taken region is uploaded: its buffer may be painted into again.</summary>
    public void Release(TextureRegion region)
    {
        lock (gate)
        {
            heldBytes -= region.Pixels.Length;
            buffers.Return(region.Pixels);
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>No one will take more: waiting painters give up and what is left is dropped.</summary>
    public void Stop()
    {
        lock (gate)
        {
            stopped = true;
            ready.Clear();
            Monitor.PulseAll(gate);
        }
    }

    private byte[]? Reserve(int length)
    {
        lock (gate)
        {
            // One region always fits, however large, so a painter never waits for nothing.
            while (heldBytes > 0 && heldBytes + length > budgetBytes && failure == null && !stopped)
            {
                Monitor.Wait(gate);
            }

            if (failure != null || stopped)
            {
                return null;
            }

            var buffer = buffers.Rent(length);
            heldBytes += buffer.Length;
            return buffer;
        }
    }

    private void Hand(TextureRegion region)
    {
        lock (gate)
        {
            if (!stopped)
            {
                ready.Enqueue(region);
                Monitor.PulseAll(gate);
            }
        }
    }

    private void Fail(Exception e)
    {
        lock (gate)
        {
            failure ??= e;
            Monitor.PulseAll(gate);
        }
    }
}
