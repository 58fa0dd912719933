/*
 * Holds the figures of one run and carries them to JSON and back. SessionRecorder fills an
 * instance while the run is played, and the charts, the report and the session's totals read it
 * afterwards. ToJson and FromJson must agree on key names and on the order of Gear, whose first
 * entry is the weapon and is stored apart from the other pieces.
 */
using System.Text.Json.Nodes;

namespace Wavebreak;

/// <summary>One run of a session: what it was played with, what it reached, what it earned and spent, and how it ended.</summary>
internal sealed class SessionRun
{
    /// <summary>
    /// These four strings are written to the JSON and become the keys of the session's endCauses
    /// count, so changing one changes the saved format.
    /// </summary>
    public const string Died = "died";
    public const string Won = "won";
    /// <summary>
    /// Replaces Quit when the recorder closes a run whose cap has fired; a run already marked died
    /// or won keeps that cause.
    /// </summary>
    public const string Capped = "capped";
    public const string Quit = "quit";

    /// <summary>
    /// Counted from 1 by the recorder, so run n sits at index n - 1 of the session's list.
    /// </summary>
    public int Run { get; set; }

    /// <summary>
    /// Made from the session's seed times 1000 plus the run number: session seed 7, run 3 gives
    /// 7003.
    /// </summary>
    public int Seed { get; set; }

    public string Character { get; set; } = "";

    public int CharacterLevel { get; set; }

    /// <summary>Weapon, armor, gloves and boots worn when the run began, by record name, with their levels.</summary>
    public List<(string Kind, string Name, int Level)> Gear { get; } = [];

    /// <summary>
    /// Computed from Gear on demand: levels 3, 2, 0 and 1 give 6. ToJson writes it, but FromJson
    /// ignores it and lets the restored gear produce it again.
    /// </summary>
    public int GearScore => Gear.Sum(g => g.Level);

    public int LevelReached { get; set; }

    /// <summary>
    /// Seconds of game time, updated only while the run is going, so it keeps the last sample taken
    /// before the end.
    /// </summary>
    public float TimeSurvived { get; set; }

    public int Kills { get; set; }

    public Purse Earned { get; set; } = new();

    public Purse SpentInStore { get; set; } = new();

    public Purse SpentInBackpack { get; set; } = new();

    /// <summary>The purse when the run ended.</summary>
    public Purse Held { get; set; } = new();

    public int AdvertsWatched { get; set; }

    /// <summary>
    /// Starts as Quit, so a run that never reaches a death, a win or a cap needs no further step to
    /// be labelled.
    /// </summary>
    public string EndCause { get; set; } = Quit;

    /// <summary>Goal rewards claimed in the lobby since the run before.</summary>
    public Purse GoalRewards { get; set; } = new();

    /// <summary>Goals completed from this run's start until the next run's.</summary>
    public int GoalsCompleted { get; set; }

    public JsonObject ToJson()
    {
        var gear = new JsonObject();
        // Skips the weapon, which gets a key of its own below.
        foreach (var (kind, name, level) in Gear.Skip(1))
        {
            gear[kind] = Piece(name, level);
        }

        return new JsonObject
        {
            ["run"] = Run,
            ["seed"] = Seed,
            ["character"] = Character,
            ["characterLevel"] = CharacterLevel,
            ["weapon"] = Gear.Count > 0 ? Piece(Gear[0].Name, Gear[0].Level) : null,
            ["gear"] = gear,
            ["gearScore"] = GearScore,
            ["levelReached"] = LevelReached,
            ["timeSurvived"] = Math.Round(TimeSurvived, 2),
            ["kills"] = Kills,
            ["earned"] = Earned.ToJson(),
            ["spentInStore"] = SpentInStore.ToJson(),
            ["spentInBackpack"] = SpentInBackpack.ToJson(),
            ["held"] = Held.ToJson(),
            ["advertsWatched"] = AdvertsWatched,
            ["endCause"] = EndCause,
            ["goalRewards"] = GoalRewards.ToJson(),
            ["goalsCompleted"] = GoalsCompleted,
        };
    }

    /// <summary>
    /// A missing key falls back to a default such as 0, an empty name or Quit, but a value of the
    /// wrong type still makes the cast throw.
    /// </summary>
    public static SessionRun FromJson(JsonNode json)
    {
        var run = new SessionRun
        {
            Run = (int?)json["run"] ?? 0,
            Seed = (int?)json["seed"] ?? 0,
            Character = (string?)json["character"] ?? "",
            CharacterLevel = (int?)json["characterLevel"] ?? 0,
            LevelReached = (int?)json["levelReached"] ?? 0,
            TimeSurvived = (float?)json["timeSurvived"] ?? 0f,
            Kills = (int?)json["kills"] ?? 0,
            Earned = Purse.FromJson(json["earned"]),
            SpentInStore = Purse.FromJson(json["spentInStore"]),
            SpentInBackpack = Purse.FromJson(json["spentInBackpack"]),
            Held = Purse.FromJson(json["held"]),
            AdvertsWatched = (int?)json["advertsWatched"] ?? 0,
            EndCause = (string?)json["endCause"] ?? Quit,
            GoalRewards = Purse.FromJson(json["goalRewards"]),
            GoalsCompleted = (int?)json["goalsCompleted"] ?? 0,
        };
        // Added before the other pieces because ToJson takes Gear[0] as the weapon.
        if (json["weapon"] is { } weapon)
        {
            run.Gear.Add(("weapon", (string?)weapon["name"] ?? "", (int?)weapon["level"] ?? 0));
        }

        if (json["gear"] is JsonObject gear)
        {
            foreach (var (kind, piece) in gear)
            {
                run.Gear.Add((kind, (string?)piece?["name"] ?? "", (int?)piece?["level"] ?? 0));
            }
        }

        return run;
    }

    private static JsonObject Piece(string name, int level) => new() { ["name"] = name, ["level"] = level };
}
