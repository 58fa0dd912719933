namespace Wavebreak.Engine;

/// <summary>
/// The one clock that time, scheduled calls, coroutines and tweens read. The host advances it; tests step
/// it by hand through the host. Frame delta is clamped; fixed steps come from an accumulator with a cap,
/// and what the cap leaves over is dropped.
/// </summary>
public sealed class GameClock
{
    public const float DefaultFixedDeltaTime = 0.02f;

    public float FixedDeltaTime { get; set; } = DefaultFixedDeltaTime;

    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    public int MaxFixedStepsPerFrame { get; set; } = 8;

    public float TimeScale { get; set; } = 1f;

    /// <summary>Scaled delta of the current frame.</summary>
    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled game time since the host started.</summary>
    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    public double LevelLoadTime { get; private set; }

    public double FixedTime { get; private set; }

    public long FrameCount { get; private set; }

    public long FixedStepCount { get; private set; }

    public bool InFixedStep { get; internal set; }

    private double accumulator;

    /// <summary>Starts a frame of <paramref name="unscaledDelta"/> seconds; returns how many fixed steps it holds.</summary>
    internal int BeginFrame(float unscaledDelta)
    {
        UnscaledDeltaTime = Math.Clamp(unscaledDelta, 0f, MaximumDeltaTime);
        DeltaTime = UnscaledDeltaTime * TimeScale;
        Time += DeltaTime;
        UnscaledTime += UnscaledDeltaTime;
        FrameCount++;
        accumulator += DeltaTime;
        var steps = 0;
        // A hair of tolerance, so 1/60 s frames give the expected 5 steps in 6 frames despite rounding.
        while (accumulator + 1e-9 >= FixedDeltaTime && steps < MaxFixedStepsPerFrame)
        {
            accumulator -= FixedDeltaTime;
            steps++;
        }

        if (steps == MaxFixedStepsPerFrame && accumulator >= FixedDeltaTime)
        {
            accumulator = 0;
        }

        return steps;
    }

    internal void BeginFixedStep()
    {
        InFixedStep = true;
        FixedTime += FixedDeltaTime;
        FixedStepCount++;
    }

    internal void EndFixedStep() => InFixedStep = false;

    internal void MarkLevelLoad() => LevelLoadTime = Time;
}
