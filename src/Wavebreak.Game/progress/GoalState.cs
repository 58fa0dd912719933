namespace Wavebreak.Game;

/// <summary>A goal's standing: the best figure counted so far, whether that completed it, whether its reward was taken.</summary>
public sealed class GoalState
{
    public long Progress { get; set; }

    public bool Completed { get; set; }

    public bool Claimed { get; set; }
}
