using System.Globalization;
using System.Text.Json.Nodes;

namespace Wavebreak;

/// <summary>A session's runs in order, what it was played with (seed, backpack policy, run cap) and its totals.</summary>
internal sealed class Session
{
    /// <summary>The levels a designer asks about: how many runs until a run first reaches each.</summary>
    public static readonly int[] Milestones = [10, 25, 50];

    public int Seed { get; set; }

    public string Policy { get; set; } = "";

    public float? RunSeconds { get; set; }

    public List<SessionRun> Runs { get; } = [];

    public string Label => string.Create(CultureInfo.InvariantCulture, $"{Policy}, seed {Seed}");

    public int HighestLevel => Runs.Count == 0 ? 0 : Runs.Max(r => r.LevelReached);

    /// <summary>The number of the first run that reached <paramref name="level"/>, or null when none did.</summary>
    public int? FirstRunReaching(int level) => Runs.FirstOrDefault(r => r.LevelReached >= level)?.Run;

    /// <summary>The middle value (the mean of the two middle ones); an infinity stands for "never" and wins when it is in the middle.</summary>
    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        if (sorted.Length == 0)
        {
            return 0;
        }

        var mid = sorted.Length / 2;
        return sorted.Length % 2 == 1 || !double.IsFinite(sorted[mid]) ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }

    public JsonObject ToJson()
    {
        var runs = new JsonArray();
        foreach (var run in Runs)
        {
            runs.Add(run.ToJson());
        }

        return new JsonObject
        {
            ["seed"] = Seed,
            ["policy"] = Policy,
            ["runSeconds"] = RunSeconds,
            ["runs"] = runs,
            ["totals"] = Totals(),
        };
    }

    public static Session FromJson(JsonNode json)
    {
        var session = new Session
        {
            Seed = (int?)json["seed"] ?? 0,
            Policy = (string?)json["policy"] ?? "",
            RunSeconds = (float?)json["runSeconds"],
        };
        foreach (var run in json["runs"]?.AsArray() ?? [])
        {
            session.Runs.Add(SessionRun.FromJson(run!));
        }

        return session;
    }

    private JsonObject Totals()
    {
        Purse earned = new(), store = new(), backpack = new();
        var causes = new JsonObject();
        foreach (var run in Runs)
        {
            earned.Add(run.Earned);
            store.Add(run.SpentInStore);
            backpack.Add(run.SpentInBackpack);
            causes[run.EndCause] = ((int?)causes[run.EndCause] ?? 0) + 1;
        }

        var reaching = new JsonObject();
        foreach (var level in Milestones)
        {
            reaching[level.ToString(CultureInfo.InvariantCulture)] = FirstRunReaching(level);
        }

        return new JsonObject
        {
            ["runs"] = Runs.Count,
            ["highestLevel"] = HighestLevel,
            ["kills"] = Runs.Sum(r => r.Kills),
            ["timeSurvived"] = Math.Round(Runs.Sum(r => r.TimeSurvived), 2),
            ["earned"] = earned.ToJson(),
            ["spentInStore"] = store.ToJson(),
            ["spentInBackpack"] = backpack.ToJson(),
            ["held"] = (Runs.LastOrDefault()?.Held ?? new Purse()).ToJson(),
            ["advertsWatched"] = Runs.Sum(r => r.AdvertsWatched),
            ["endCauses"] = causes,
            ["firstRunReaching"] = reaching,
        };
    }
}
