/*
 * Times DrawBenchWorkload in one of two ways and returns the result as a single JSON line. Without
 * a window it calls BuildQueue directly, so no engine host takes part; with one, the workload is
 * set as the backend's drawer and an EngineHost runs the frames. Either path warms up first, then
 * reads the clock and the thread's allocation counter around the measured frames. Both finish in
 * Line, so the output keeps the same keys.
 */
using System.Diagnostics;
using System.Globalization;
using Wavebreak.Desktop;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Bench;

/// <summary>
/// Draw cost of a busy play frame. Headless: the CPU cost of building and sorting the frame's quads.
/// Windowed: frames per second with no frame-rate cap (needs a display). Both report bytes allocated per
/// frame after a warm-up, which must stay 0 in steady state.
/// </summary>
public static class DrawBench
{
    public const int WarmupFrames = 60;

    public static string Run(bool windowed, int frames)
    {
        // Zero or negative counts become 1, since both paths divide by this number.
        frames = Math.Max(frames, 1);
        return windowed ? RunWindowed(frames) : RunHeadless(frames);
    }

    private static string RunHeadless(int frames)
    {
        var workload = new DrawBenchWorkload();
        var queue = new DrawQueue();
        for (var i = 0; i < WarmupFrames; i++)
        {
            workload.BuildQueue(queue);
        }

        // Holds the starting total here and the difference after the loop; only this thread's
        // allocations count.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
        {
            workload.BuildQueue(queue);
        }

        watch.Stop();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return Line(false, frames, watch.Elapsed.TotalMilliseconds / frames, null, allocated / (double)frames, null);
    }

    private static string RunWindowed(int frames)
    {
        var previousRate = Application.TargetFrameRate;
        if (!DesktopRunner.TryCreate(out var backend, out var error))
        {
            // A window that cannot be opened is a result, not an exception: zero frames, null
            // figures and the message in the error key. The frame rate is still unchanged here, so
            // nothing needs restoring.
            return Line(true, 0, null, null, null, error);
        }

        var workload = new DrawBenchWorkload();
        backend!.Drawer = workload;
        Application.TargetFrameRate = 0;
        try
        {
            using var host = new EngineHost(GameFacts.ReferenceResolution, backend);
            host.RunFrames(WarmupFrames);
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var watch = Stopwatch.StartNew();
            host.RunFrames(frames);
            watch.Stop();
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
            return Line(true, frames, watch.Elapsed.TotalMilliseconds / frames, frames / watch.Elapsed.TotalSeconds,
                allocated / (double)frames, null);
        }
        finally
        {
            // The rate is static and outlives this run, so it is put back even when a frame
            // throws.
            Application.TargetFrameRate = previousRate;
        }
    }

    private static string Line(bool windowed, int frames, double? msPerFrame, double? fps, double? bytesPerFrame, string? error)
    {
        // A missing figure becomes JSON null, and the invariant culture keeps the decimal point a
        // dot.
        static string Num(double? v) => v.HasValue ? v.Value.ToString("0.###", CultureInfo.InvariantCulture) : "null";
        var errorText = error == null ? "null" : System.Text.Json.JsonSerializer.Serialize(error);
        return "{\"bench\":\"draw\",\"windowed\":" + (windowed ? "true" : "false") +
            ",\"frames\":" + frames.ToString(CultureInfo.InvariantCulture) +
            ",\"enemies\":" + DrawBenchWorkload.Enemies + ",\"projectiles\":" + DrawBenchWorkload.Projectiles +
            ",\"pickups\":" + DrawBenchWorkload.Pickups + ",\"floatingNumbers\":" + DrawBenchWorkload.FloatingNumbers +
            ",\"msPerFrame\":" + Num(msPerFrame) + ",\"fps\":" + Num(fps) + ",\"bytesPerFrame\":" + Num(bytesPerFrame) +
            ",\"error\":" + errorText + "}";
    }
}
