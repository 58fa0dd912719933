using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>In a run: writes the run, once it is finished, as the last run of <see cref="LastRun"/>.</summary>
public class LastRunNote : BaseBehaviour, IUpdate, IRunFinishObserver
{
    [NonSerialized]
    private bool hooked;

    public virtual void Update()
    {
        if (!hooked && RunLedger.Instance is { } ledger)
        {
            ledger.AddFinishObserver(this);
            hooked = true;
        }
    }

    public virtual void RunFinished(RunResult result, RecordsFile file) =>
        LastRun.Write(file, result, GameController.Instance?.Choice ?? RunChoice.Classic);
}
