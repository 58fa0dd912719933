namespace Wavebreak.Engine;

/// <summary>
/// Whether a freshly loaded scene has everything it shows in place: its first frame has run (Awake, Start
/// and a fixed step, where pictures that follow the profile are set) and the one-shot calls scheduled in that
/// first frame (the profile's delayed first reads, the labels' first values) have come due. A scene whose
/// start-up waits on something longer counts as ready after <see cref="MaxWaitSeconds"/> of unscaled time.
/// Only drawing asks; the game runs the same either way.
/// </summary>
internal sealed class SceneReadiness(GameClock clock, Scheduler scheduler)
{
    public const double MaxWaitSeconds = 1.0;

    private long firstOrder;
    private long fixedStepsAtLoad;
    private double loadedAt;
    private double? dueAt;
    private bool firstFrameDone = true;

    public bool IsReady =>
        firstFrameDone && (clock.UnscaledTime - loadedAt >= MaxWaitSeconds ||
                           clock.FixedStepCount > fixedStepsAtLoad && (dueAt == null || clock.Time >= dueAt.Value - 1e-9));

    public void SceneLoaded()
    {
        firstOrder = scheduler.NextOrder;
        fixedStepsAtLoad = clock.FixedStepCount;
        loadedAt = clock.UnscaledTime;
        dueAt = null;
        firstFrameDone = false;
    }

    /// <summary>At the end of every frame (before a pending load): the first one fixes what start-up waits for.</summary>
    public void FrameDone()
    {
        if (firstFrameDone)
        {
            return;
        }

        firstFrameDone = true;
        dueAt = scheduler.LatestOneShotDue(firstOrder);
    }
}
