using Wavebreak.Game;

namespace Wavebreak;

/// <summary>
/// <c>--mode</c>, <c>--difficulty</c> and <c>--daily</c> as the command line gave them. A daily run without a
/// date plays today's (UTC), read when the run starts.
/// </summary>
internal sealed record ModeChoice(RunMode Mode, Difficulty Difficulty, DateOnly? Date)
{
    /// <summary>The error line, or null with the choice (null too when none of the three was given).</summary>
    public static string? Parse(string? mode, string? difficulty, string? date, out ModeChoice? choice)
    {
        choice = null;
        if (mode == null && difficulty == null && date == null)
        {
            return null;
        }

        var runMode = RunMode.Classic;
        if (mode != null && !RunChoice.TryParseMode(mode, out runMode))
        {
            return $"--mode takes one of {string.Join(", ", RunChoice.ModeNames)}, not \"{mode}\"";
        }

        var level = Difficulty.Classic;
        if (difficulty != null && !RunChoice.TryParseDifficulty(difficulty, out level))
        {
            return $"--difficulty takes one of {string.Join(", ", RunChoice.DifficultyNames)}, not \"{difficulty}\"";
        }

        if (difficulty != null && runMode == RunMode.BossTrial)
        {
            return "--difficulty is for classic and daily runs; the boss trial has its own";
        }

        DateOnly? day = null;
        if (date != null)
        {
            if (runMode != RunMode.Daily)
            {
                return "--daily needs --mode daily";
            }

            if (!DailySeed.TryParseDate(date, out var parsed))
            {
                return $"--daily takes a date as YYYY-MM-DD, not \"{date}\"";
            }

            day = parsed;
        }

        choice = new ModeChoice(runMode, level, day);
        return null;
    }

    /// <summary>
    /// Sets what the runs of this program play: a replay plays its recorded choice, else the command line's,
    /// else the last mode played on this data directory (Classic on a fresh one).
    /// </summary>
    public static void Apply(ModeChoice? given, InputRecording? replay)
    {
#pragma warning disable RS0030 // the daily run's date is the wall clock's UTC day; the game is told it once
        var today = DateOnly.FromDateTime(DateTime.UtcNow);
#pragma warning restore RS0030
        RunChoice.Today = today;
        RunChoice.Current = replay != null ? replay.Choice : given?.ToRun(today) ?? new ModeRecords(RecordsFile.Current).LastChoiceOn(today);
    }

    public RunChoice ToRun(DateOnly today) => RunChoice.Of(Mode, Difficulty, Date ?? today);
}
