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
        // Painters of their own: they wait for the uploader, and a pool thread that waits starves whatever
        // else the game has queued on the pool. A few are enough to be done before a scene shows, and each
        // holds its region's canvas besides the budget.
        var next = -1;
        for (var t = 0; t < Math.Min(count, Math.Max(2, Environment.ProcessorCount / 4)); t++)
        {
            new Thread(() =>
            {
                for (var i = Interlocked.Increment(ref next); i < count; i = Interlocked.Increment(ref next))
                {
                    if (!PaintOne(rects[i], i, paint))
                    {
                        return;
                    }
                }
            }) { IsBackground = true, Name = "Region painter" }.Start();
        }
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

    /// <summary>False once the feed failed or was stopped.</summary>
    private bool PaintOne((int X, int Y, int Width, int Height) rect, int index, Action<int, byte[]> paint)
    {
        if (Reserve(rect.Width * rect.Height * 4) is not { } buffer)
        {
            return false;
        }

        try
        {
            paint(index, buffer);
            Hand(new TextureRegion(rect.X, rect.Y, rect.Width, rect.Height, buffer));
            return true;
        }
        catch (Exception e)
        {
            Fail(e);
            return false;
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
