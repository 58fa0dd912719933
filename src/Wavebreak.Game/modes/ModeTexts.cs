/*
 * Turns modes, difficulties and run outcomes into display text for ModeSelector and
 * ModeRunRecorder, keeping no state.
 */
namespace Wavebreak.Game;

/// <summary>The words the modes show, in one place: the selector's rows and the summary's lines.</summary>
public static class ModeTexts
{
    public static string Title(RunMode mode) => mode switch
    {
        RunMode.Daily => "Daily run",
        RunMode.BossTrial => "Boss trial",
        _ => "Classic",
    };

    public static string Blurb(RunMode mode) => mode switch
    {
        RunMode.Daily => "Today's seed, the same waves for everyone",
        RunMode.BossTrial => "From level 24 straight to the first boss",
        _ => "The endless run, level by level",
    };

    public static string Title(Difficulty difficulty) => difficulty switch
    {
        Difficulty.Relaxed => "Relaxed",
        Difficulty.Hard => "Hard",
        _ => "Classic",
    };

    public static string DailyLine(RunChoice choice) => "Daily " + DailySeed.Text(choice.Date) + "   seed " + NumberText.Of(choice.DailySeedValue);

    /// <summary>
    /// A win with a time names it, a win without one says only that the boss was beaten, and a lost
    /// run reads as lost even if bossBeatenAt is set.
    /// </summary>
    public static string TrialLine(bool won, float? bossBeatenAt) =>
        won && bossBeatenAt is { } seconds ? "Boss beaten in " + Clock(seconds) : won ? "Boss beaten" : "The boss trial is lost";

    public static string Clock(float seconds)
    {
        // The cast drops the fraction: 125.7 gives 125, passed on as 2 minutes and 5 seconds.
        // Minutes run past 59, so 3725 gives 62 and 5.
        var whole = (int)seconds;
        return NumberText.Clock(whole / 60, whole % 60);
    }
}
