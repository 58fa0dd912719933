namespace Wavebreak.Game.Tests;

/// <summary>A save manager with the run's elapsed seconds and the music switch given by the test.</summary>
public sealed class TestSaveManager : SaveManager
{
    public float? RunSeconds;
    public bool? MusicSwitch;

    protected override float? GetRunSeconds() => RunSeconds;

    protected override bool? GetMusicSwitch() => MusicSwitch;
}
