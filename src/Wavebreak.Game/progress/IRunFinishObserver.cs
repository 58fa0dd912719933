namespace Wavebreak.Game;

/// <summary>
/// Hears of a run's close after the records took it in and before the records file is written: a mode adds
/// its summary lines to <see cref="RunResult.ExtraLines"/> and its figures to its own file section here.
/// </summary>
public interface IRunFinishObserver
{
    void RunFinished(RunResult result, RecordsFile file);
}
