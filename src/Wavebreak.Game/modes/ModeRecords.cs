using System.Text.Json.Nodes;

namespace Wavebreak.Game;

/// <summary>
/// What the modes remember: each day's daily result (the first finished attempt) with the day's best and
/// the number of attempts, the streak of consecutive days played, the boss trial's tries, wins, best time
/// to beat the boss and what it paid (kept apart from the Classic run's figures), the best level per mode
/// and difficulty, and the last mode played (what PLAY starts).
/// </summary>
public sealed class ModeRecords(RecordsFile store)
{
    public const string DailySection = "daily";
    public const string StreakKey = "dailyStreak";
    public const string TrialSection = "bossTrial";
    public const string ModesSection = "modes";

    /// <summary>A run has to reach this level before the lobby offers the boss trial.</summary>
    public const int TrialUnlockLevel = 10;

    private JsonObject Daily => store.Section(DailySection);

    private JsonObject Trial => store.Section(TrialSection);

    private JsonObject Modes => store.Section(ModesSection);

    /// <summary>What PLAY starts: the last mode played (a daily run plays <paramref name="today"/>'s), Classic on a fresh profile.</summary>
    public RunChoice LastChoiceOn(DateOnly today)
    {
        if (!RunChoice.TryParseMode((string?)Modes["lastMode"], out var mode))
        {
            return RunChoice.Classic;
        }

        if (!RunChoice.TryParseDifficulty((string?)Modes["lastDifficulty"], out var difficulty))
        {
            difficulty = Difficulty.Classic;
        }

        return RunChoice.Of(mode, difficulty, today);
    }

    public int HighestLevel => Int(Modes, "highestLevel");

    public bool TrialUnlocked => HighestLevel >= TrialUnlockLevel;

    public int TrialTries => Int(Trial, "tries");

    public int TrialWins => Int(Trial, "won");

    /// <summary>Seconds from the trial's start to the boss's death, the fastest; null before a first win.</summary>
    public float? BestSecondsToBoss => (float?)Trial["bestSecondsToBoss"];

    /// <summary>A run of this mode started: PLAY starts it next time.</summary>
    public void Started(RunChoice choice)
    {
        Modes["lastMode"] = RunChoice.Name(choice.Mode);
        Modes["lastDifficulty"] = RunChoice.Name(choice.Difficulty);
    }

    /// <summary>The best level a finished run of the mode reached at the difficulty; 0 before one.</summary>
    public int BestLevel(RunMode mode, Difficulty difficulty) => Int(Best, BestKey(mode, difficulty));

    /// <summary>The day's result, or null when the day has no finished attempt.</summary>
    public (int Level, int Kills, int BestLevel, int Attempts)? DayResult(DateOnly date) =>
        Daily[DailySeed.Text(date)] is JsonObject day ? (Int(day, "level"), Int(day, "kills"), Int(day, "bestLevel"), Int(day, "attempts")) : null;

    /// <summary>Consecutive days played up to <paramref name="today"/>; a streak holds through a day not yet played.</summary>
    public int StreakOn(DateOnly today)
    {
        var last = DayResult(today) != null ? today : today.AddDays(-1);
        var streak = 0;
        while (DayResult(last) != null)
        {
            streak++;
            last = last.AddDays(-1);
        }

        return streak;
    }

    /// <summary>A finished run. True when it is the day's result (the first finished daily attempt of its date).</summary>
    public bool Finished(RunChoice choice, int level, int kills)
    {
        Modes["highestLevel"] = Math.Max(HighestLevel, level);
        var key = BestKey(choice.Mode, choice.EffectiveDifficulty);
        Best[key] = Math.Max(Int(Best, key), level);
        if (choice.Mode != RunMode.Daily)
        {
            return false;
        }

        var dateKey = DailySeed.Text(choice.Date);
        if (Daily[dateKey] is JsonObject day)
        {
            day["attempts"] = Int(day, "attempts") + 1;
            day["bestLevel"] = Math.Max(Int(day, "bestLevel"), level);
            return false;
        }

        Daily[dateKey] = new JsonObject
        {
            ["level"] = level,
            ["kills"] = kills,
            ["seed"] = choice.DailySeedValue,
            ["difficulty"] = RunChoice.Name(choice.Difficulty),
            ["bestLevel"] = level,
            ["attempts"] = 1,
        };
        store[StreakKey] = StreakOn(choice.Date);
        return true;
    }

    /// <summary>A finished trial, won or lost, with the seconds to the boss's death and what it paid.</summary>
    public void TrialFinished(bool won, float secondsToBoss, int gold, int diamonds, int green)
    {
        Trial["tries"] = TrialTries + 1;
        Trial["won"] = TrialWins + (won ? 1 : 0);
        if (won && (BestSecondsToBoss is not { } best || secondsToBoss < best))
        {
            Trial["bestSecondsToBoss"] = MathF.Round(secondsToBoss, 1);
        }

        var earned = Trial["earned"] as JsonObject ?? [];
        earned["gold"] = Int(earned, "gold") + gold;
        earned["diamonds"] = Int(earned, "diamonds") + diamonds;
        earned["green"] = Int(earned, "green") + green;
        Trial["earned"] = earned;
    }

    private JsonObject Best
    {
        get
        {
            if (Modes["best"] is not JsonObject best)
            {
                best = [];
                Modes["best"] = best;
            }

            return best;
        }
    }

    private static string BestKey(RunMode mode, Difficulty difficulty) => RunChoice.Name(mode) + "-" + RunChoice.Name(difficulty);

    /// <summary>A number of the file, 0 when missing or of another kind (the file is the player's to edit).</summary>
    private static int Int(JsonObject section, string key) => RecordValues.Int(section, key) ?? 0;
}
