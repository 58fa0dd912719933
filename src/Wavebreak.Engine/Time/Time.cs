namespace Wavebreak.Engine;

/// <summary>Game time as the running host's clock tells it. Inside FixedUpdate the delta is the fixed step.</summary>
public static class Time
{
    private static GameClock Clock => EngineHost.Current?.Clock ?? Idle;

    private static readonly GameClock Idle = new();

    public static float DeltaTime => Clock.InFixedStep ? Clock.FixedDeltaTime : Clock.DeltaTime;

    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    public static float FixedDeltaTime => Clock.FixedDeltaTime;

    public static float TimeSinceLevelLoad => (float)(Clock.Time - Clock.LevelLoadTime);

    /// <summary>Scaled seconds since the start of the run of the program.</summary>
    public static float CurrentTime => (float)Clock.Time;

    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = Math.Max(0f, value);
    }

    public static long FrameCount => Clock.FrameCount;
}
