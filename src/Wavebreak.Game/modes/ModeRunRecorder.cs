using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The play scene's part of the modes: remembers the mode as the last one played when the run starts, and
/// when the run closes keeps the daily result or the trial's outcome and adds the mode's lines (the daily
/// date and seed, the trial's result) to the run summary. It only reads the run.
/// </summary>
public class ModeRunRecorder : BaseBehaviour, IUpdate, IRunFinishObserver
{
    [NonSerialized]
    private bool hooked;

    [NonSerialized]
    private float? bossBeatenAt;

    protected override void Start()
    {
        base.Start();
        var game = GameController.Instance;
        if (game == null)
        {
            return;
        }

        var file = RecordsFile.Current;
        new ModeRecords(file).Started(game.Choice);
        file.Save();
    }

    public virtual void Update()
    {
        var game = GameController.Instance;
        if (game == null)
        {
            return;
        }

        if (!hooked && RunLedger.Instance is { } ledger)
        {
            ledger.AddFinishObserver(this);
            hooked = true;
        }

        if (bossBeatenAt == null && game.BossesBeaten > 0)
        {
            bossBeatenAt = game.GetTimeSinceLevelLoad();
        }
    }

    public virtual void RunFinished(RunResult result, RecordsFile file)
    {
        var game = GameController.Instance;
        if (game == null)
        {
            return;
        }

        var choice = game.Choice;
        var records = new ModeRecords(file);
        var ended = Ended(game);
        switch (choice.Mode)
        {
            case RunMode.Daily:
                var counted = ended && records.Finished(choice, result.Level, result.Kills);
                result.ExtraLines.Add(ModeTexts.DailyLine(choice));
                result.ExtraLines.Add(!ended ? "left before the end" : counted ? "the day's result" : "practice");
                break;
            case RunMode.BossTrial:
                if (ended)
                {
                    records.TrialFinished(result.Won, bossBeatenAt ?? result.Seconds, result.Gold, result.Diamonds, result.Green);
                }

                result.ExtraLines.Add(ModeTexts.TrialLine(result.Won, bossBeatenAt));
                break;
            default:
                if (ended)
                {
                    records.Finished(choice, result.Level, result.Kills);
                }

                break;
        }
    }

    /// <summary>
    /// The end panel closes the run as soon as the character is marked dead (a lethal hit, or the last
    /// level passed), a second before the run controller stops the run for good.
    /// </summary>
    private static bool Ended(GameController game) => game.RunEnded || PlayerManager.Instance?.CurrentPlayer?.PlayerDamReceiver?.ObjIsDead == true;
}
