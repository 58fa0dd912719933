/*
 * Holds running totals and bests that outlive a single run. From rebuilds a set from stored JSON,
 * Add folds one closed run into it, and WriteTo puts the figures back into a JSON object. Records
 * keeps one set for all runs and one per character name, and passes each run it takes in to both.
 * Changes stay in memory until WriteTo is called and the records file is saved.
 */
using System.Text.Json.Nodes;

namespace Wavebreak.Game;

/// <summary>
/// One set of lasting figures: for all runs, or for the runs of one character. Written into an existing
/// JSON object field by field, so fields this build does not know stay where they were.
/// </summary>
public sealed class RecordFigures
{
    public int BestLevel { get; set; }

    /// <summary>
    /// Grows from the run's unpaused clock, while TimePlayed sums the run's Seconds, so the two are
    /// not measured alike.
    /// </summary>
    public float LongestSurvivedUnpaused { get; set; }

    public int MostKills { get; set; }

    public long TotalKills { get; set; }

    public int RunsPlayed { get; set; }

    public double TimePlayed { get; set; }

    public int HighestCharacterLevel { get; set; }

    public long EarnedGold { get; set; }

    public long EarnedDiamonds { get; set; }

    public long EarnedGreen { get; set; }

    public int StoreVisits { get; set; }

    /// <summary>Runs that showed the boss warning.</summary>
    public int BossWarningsSeen { get; set; }

    public int BossesBeaten { get; set; }

    /// <summary>Counted in the lobby, over all runs only.</summary>
    public int AdvertsWatched { get; set; }

    /// <summary>Takes the run in and says which bests it beat.</summary>
    public NewBest Add(RunResult run)
    {
        // The flags combine: a run that beats level (1) and kills (4) returns 5. Each comparison
        // is strict, so equalling a best marks nothing, and a first run with 0 kills earns no
        // Kills flag.
        var beaten = NewBest.None;
        if (run.Level > BestLevel)
        {
            (BestLevel, beaten) = (run.Level, beaten | NewBest.Level);
        }

        if (run.UnpausedSeconds > LongestSurvivedUnpaused)
        {
            (LongestSurvivedUnpaused, beaten) = (run.UnpausedSeconds, beaten | NewBest.Survived);
        }

        if (run.Kills > MostKills)
        {
            (MostKills, beaten) = (run.Kills, beaten | NewBest.Kills);
        }

        if (run.CharacterLevel > HighestCharacterLevel)
        {
            (HighestCharacterLevel, beaten) = (run.CharacterLevel, beaten | NewBest.CharacterLevel);
        }

        TotalKills += run.Kills;
        RunsPlayed++;
        TimePlayed += run.Seconds;
        EarnedGold += run.Gold;
        EarnedDiamonds += run.Diamonds;
        EarnedGreen += run.Green;
        StoreVisits += run.StoreVisits;
        // Adds at most 1 per run, however often the warning showed.
        BossWarningsSeen += run.BossWarningSeen ? 1 : 0;
        BossesBeaten += run.BossesBeaten;
        return beaten;
    }

    public void WriteTo(JsonObject json)
    {
        json["bestLevel"] = BestLevel;
        // Only the stored value is rounded: 83.456 is written as 83.46, while the property keeps
        // its full precision until the figures are next read from the file.
        json["longestSurvivedUnpaused"] = Math.Round(LongestSurvivedUnpaused, 2);
        json["mostKills"] = MostKills;
        json["totalKills"] = TotalKills;
        json["runsPlayed"] = RunsPlayed;
        json["timePlayed"] = Math.Round(TimePlayed, 2);
        json["highestCharacterLevel"] = HighestCharacterLevel;
        json["storeVisits"] = StoreVisits;
        json["bossWarningsSeen"] = BossWarningsSeen;
        json["bossesBeaten"] = BossesBeaten;
        // Add never raises this count, so sets that only take in runs get no such field.
        if (AdvertsWatched > 0)
        {
            json["advertsWatched"] = AdvertsWatched;
        }

        // An existing object is reused so that unknown currencies in it survive; a missing or
        // mistyped one is replaced and attached to its parent, or the amounts below would not
        // reach the file.
        if (json["earned"] is not JsonObject earned)
        {
            earned = [];
            json["earned"] = earned;
        }

        earned["gold"] = EarnedGold;
        earned["diamonds"] = EarnedDiamonds;
        earned["green"] = EarnedGreen;
    }

    /// <summary>Missing, negative or mistyped figures read as 0: a hand-edited file never stops the game.</summary>
    public static RecordFigures From(JsonObject? json)
    {
        // Null when the field is missing or not an object, which makes the three earned amounts
        // read as 0.
        var earned = json?["earned"] as JsonObject;
        return new RecordFigures
        {
            BestLevel = (int)Read(json, "bestLevel"),
            LongestSurvivedUnpaused = (float)Read(json, "longestSurvivedUnpaused"),
            MostKills = (int)Read(json, "mostKills"),
            TotalKills = (long)Read(json, "totalKills"),
            RunsPlayed = (int)Read(json, "runsPlayed"),
            TimePlayed = Read(json, "timePlayed"),
            HighestCharacterLevel = (int)Read(json, "highestCharacterLevel"),
            StoreVisits = (int)Read(json, "storeVisits"),
            BossWarningsSeen = (int)Read(json, "bossWarningsSeen"),
            BossesBeaten = (int)Read(json, "bossesBeaten"),
            AdvertsWatched = (int)Read(json, "advertsWatched"),
            EarnedGold = (long)Read(earned, "gold"),
            EarnedDiamonds = (long)Read(earned, "diamonds"),
            EarnedGreen = (long)Read(earned, "green"),
        };
    }

    /// <summary>
    /// The upper clamp keeps the int casts in range, and those casts drop fractions: 12.9 becomes
    /// 12, -5 becomes 0.
    /// </summary>
    private static double Read(JsonObject? json, string name) =>
        RecordValues.Finite(json, name) is { } number ? Math.Clamp(number, 0, int.MaxValue) : 0;
}
