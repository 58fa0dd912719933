using System.Text.Json.Nodes;
using Wavebreak.Game;

namespace Wavebreak;

/// <summary>The goals and records as <c>records.json</c> holds them at exit: the goals completed, each goal by name, the main records.</summary>
public static class ProgressStats
{
    public static void Write(JsonObject json)
    {
        var tracker = GoalTracker.Current;
        var goals = new JsonObject();
        foreach (var goal in tracker.Goals)
        {
            goals[goal.Name] = tracker.StateOf(goal).Completed;
        }

        var all = Records.Current.All;
        json["goalsCompleted"] = tracker.CompletedCount;
        json["goals"] = goals;
        json["records"] = new JsonObject
        {
            ["bestLevel"] = all.BestLevel,
            ["longestSurvivedUnpaused"] = Math.Round(all.LongestSurvivedUnpaused, 2),
            ["mostKills"] = all.MostKills,
            ["totalKills"] = all.TotalKills,
            ["runsPlayed"] = all.RunsPlayed,
        };
    }
}
