/*
 * Turns a goal's measure into one number that GoalTracker.Refresh compares with the goal's
 * threshold. Measure picks the source: record figures combined with the run in play, or a loop
 * over the profile's characters and gear. Nothing is cached or written here, so each call reads
 * the sources as they stand. Without a run or a profile, their share of a figure is 0.
 */
namespace Wavebreak.Game;

/// <summary>
/// Reads the figure a goal counts from where the game keeps it: the records, the run in play (not yet in
/// the records) and the profile's characters and gear. Loops, no queries: a run asks twice a second.
/// </summary>
public sealed class GoalFacts(Records records, RunLedger? live, MySystemCtrl? profile)
{
    public long Measure(Goal goal)
    {
        var all = records.All;
        // A run with a Result is over and is left out, so totals do not add it on top of the
        // records.
        var run = live != null && live.Result == null ? live : null;
        // Bests take the larger of record and run, while totals add the two. Minutes drop the
        // remainder, so 119 seconds give 1. For bosses, level - 1 is the number of levels passed:
        // a run standing on level LevelsPerBoss gives 0, the next level gives 1. The cap of
        // LevelLimit + 1 still lets the last level count as passed.
        return goal.Counts switch
        {
            GoalMeasure.LevelInRun => Math.Max(all.BestLevel, Math.Min(run?.Level ?? 0, GameController.LevelLimit)),
            GoalMeasure.KillsInRun => Math.Max(all.MostKills, run?.Kills ?? 0),
            GoalMeasure.MinutesInRun => (long)(Math.Max(all.LongestSurvivedUnpaused, run?.UnpausedSeconds ?? 0f) / 60f),
            GoalMeasure.TotalKills => all.TotalKills + (run?.Kills ?? 0),
            GoalMeasure.RunsPlayed => all.RunsPlayed,
            GoalMeasure.CharacterLevel => CharactersAt(0, highest: true),
            GoalMeasure.CharactersAtLevel => CharactersAt(goal.AtLevel, highest: false),
            GoalMeasure.CharactersPlayed => CharactersPlayed(),
            GoalMeasure.GearLevel => Gear(highest: true),
            GoalMeasure.WornSetLevel => WornSetLevel(),
            GoalMeasure.DiamondLevels => Gear(highest: false),
            GoalMeasure.StoreVisits => all.StoreVisits + (run?.StoreVisits ?? 0),
            GoalMeasure.AdvertsWatched => all.AdvertsWatched,
            GoalMeasure.BossWarnings => all.BossWarningsSeen + (run?.BossWarningSeen == true ? 1 : 0),
            GoalMeasure.BossesBeaten => all.BossesBeaten + (run != null ? (Math.Min(run.Level, GameController.LevelLimit + 1) - 1) / RunResult.LevelsPerBoss : 0),
            GoalMeasure.GoldEarned => all.EarnedGold + (run?.EarnedSoFar(ItemCode.GoldOre) ?? 0),
            GoalMeasure.DiamondsEarned => all.EarnedDiamonds + (run?.EarnedSoFar(ItemCode.DiamondOre) ?? 0),
            GoalMeasure.MinutesPlayed => (long)(all.TimePlayed / 60),
            _ => 0,
        };
    }

    /// <summary>The highest character level, or how many characters stand at <paramref name="level"/> or above.</summary>
    private long CharactersAt(int level, bool highest)
    {
        long found = 0;
        foreach (var character in profile?.List_Player_SO ?? [])
        {
            // With characters at levels 3, 7 and 9, highest gives 9; counting from level 7 gives
            // 2.
            found = highest ? Math.Max(found, character.Level_Player_Current) : found + (character.Level_Player_Current >= level ? 1 : 0);
        }

        return found;
    }

    private long CharactersPlayed()
    {
        long played = 0;
        foreach (var figures in records.PerCharacter.Values)
        {
            // An entry with no recorded runs does not count.
            played += figures.RunsPlayed > 0 ? 1 : 0;
        }

        return played;
    }

    /// <summary>The highest level of any piece, or how many pieces have a level bought with diamonds.</summary>
    private long Gear(bool highest)
    {
        if (profile == null)
        {
            return 0;
        }

        long found = 0;
        Count(profile.List_Weapon_SO);
        Count(profile.List_Armor_SO);
        Count(profile.List_Gloves_SO);
        Count(profile.List_Boots_SO);
        return found;

        // Generic because a List of a derived piece type is not a List of BackPackEquipment; all
        // four calls add to the same found.
        void Count<T>(List<T> pieces) where T : BackPackEquipment
        {
            foreach (var piece in pieces)
            {
                // A Level_Use_Diamond of 0 means the piece never counts; at 5, a piece counts from
                // level 5 on.
                found = highest
                    ? Math.Max(found, piece.Level_Current)
                    : found + (piece.Level_Use_Diamond > 0 && piece.Level_Current >= piece.Level_Use_Diamond ? 1 : 0);
            }
        }
    }

    private long WornSetLevel()
    {
        // One empty slot makes the whole set 0.
        if (profile?.WeaponInfSO_Using is not { } weapon || profile.ArmorInfSO_Using is not { } armor
            || profile.GlovesInfSO_Using is not { } gloves || profile.BootsInfSO_Using is not { } boots)
        {
            return 0;
        }

        // Worn levels 4, 6, 3 and 5 give 3.
        return Math.Min(Math.Min(weapon.Level_Current, armor.Level_Current), Math.Min(gloves.Level_Current, boots.Level_Current));
    }
}
