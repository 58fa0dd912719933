using Wavebreak.Engine;

namespace Wavebreak.Bench;

/// <summary>
/// Bytes allocated over measured frames, with the frames in which a pool grew (a template was copied) kept
/// apart, and the frame after them too, where the new copies run their first Start: a pool reaching a new
/// peak allocates once per copy, steady play should allocate nothing at all.
/// </summary>
public sealed class AllocationMeter
{
    private long bytes;
    private long steadyBytes;
    private long units;
    private long steadyUnits;
    private long frameStart;
    private long copiesAtStart;
    private long copies;
    private bool copiedLastFrame;

    /// <summary>Bytes per unit (frame or step) over every measured frame.</summary>
    public long PerUnit => bytes / Math.Max(units, 1);

    /// <summary>Bytes per unit over the frames that copied nothing.</summary>
    public long SteadyPerUnit => steadyBytes / Math.Max(steadyUnits, 1);

    /// <summary>Trees copied (pool growth) while measuring.</summary>
    public long Copies => copies;

    public void Begin()
    {
        copiesAtStart = SceneObject.CopiesMade;
        frameStart = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>Ends a frame that counted <paramref name="frameUnits"/> units (its fixed steps, or 1 for a frame).</summary>
    public void End(int frameUnits)
    {
        var spent = GC.GetAllocatedBytesForCurrentThread() - frameStart;
        var copied = SceneObject.CopiesMade - copiesAtStart;
        bytes += spent;
        units += frameUnits;
        copies += copied;
        if (copied == 0 && !copiedLastFrame)
        {
            steadyBytes += spent;
            steadyUnits += frameUnits;
        }

        copiedLastFrame = copied > 0;
    }
}
