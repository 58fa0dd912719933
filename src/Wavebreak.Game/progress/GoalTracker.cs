using System.Text.Json.Nodes;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The goals' standing, kept in the "goals" section of <see cref="RecordsFile"/> (goal name → progress,
/// completed, claimed). <see cref="Refresh"/> takes the figures the goals count and completes what they
/// reach (each completion queued once for the toast); <see cref="Claim"/> pays a completed goal's reward into
/// the profile's purse, tells the purse's observers as any income does, and saves profile and records.
/// </summary>
public sealed class GoalTracker
{
    public const string SectionName = "goals";
    public const string Folder = "Goals";

    private static (RecordsFile File, GoalTracker Tracker)? current;

    private readonly Dictionary<string, GoalState> states = new(StringComparer.Ordinal);

    private readonly Queue<Goal> completedUnseen = new();

    public GoalTracker(IReadOnlyList<Goal> goals) => Goals = goals;

    /// <summary>Told of every reward paid, after the purse took it.</summary>
    public static event Action<Goal>? Claimed;

    /// <summary>Goals play no part (<c>--no-goals</c>): nothing completes, nothing is paid.</summary>
    public static bool Off { get; set; }

    /// <summary>The tracker of <see cref="RecordsFile.Current"/> over the goal records, read once.</summary>
    public static GoalTracker Current
    {
        get
        {
            var file = RecordsFile.Current;
            if (current is not { } held || !ReferenceEquals(held.File, file))
            {
                held = (file, From(file, Catalog()));
                current = held;
            }

            return held.Tracker;
        }
    }

    /// <summary>Puts <paramref name="tracker"/> in charge for the current records file (goals other than the shipped ones).</summary>
    public static void Use(GoalTracker tracker) => current = (RecordsFile.Current, tracker);

    /// <summary>By tier, then by name: the order of the goals screen and of "next goals".</summary>
    public IReadOnlyList<Goal> Goals { get; }

    public int CompletedCount
    {
        get
        {
            var count = 0;
            foreach (var state in states.Values)
            {
                count += state.Completed ? 1 : 0;
            }

            return count;
        }
    }

    public static IReadOnlyList<Goal> Catalog() =>
        [.. Resources.LoadAll<Goal>(Folder).OrderBy(g => g.Tier).ThenBy(g => g.Name, StringComparer.Ordinal)];

    public GoalState StateOf(Goal goal)
    {
        if (!states.TryGetValue(goal.Name, out var state))
        {
            state = new GoalState();
            states[goal.Name] = state;
        }

        return state;
    }

    public bool IsClaimable(Goal goal) => !Off && StateOf(goal) is { Completed: true, Claimed: false };

    /// <summary>Counts anew; returns how many goals this completed. Progress never goes back.</summary>
    public int Refresh(GoalFacts facts)
    {
        if (Off)
        {
            return 0;
        }

        var completed = 0;
        // By index: a run refreshes twice a second and an interface's enumerator would be garbage each time.
        for (var i = 0; i < Goals.Count; i++)
        {
            var goal = Goals[i];
            var state = StateOf(goal);
            if (state.Completed)
            {
                continue;
            }

            state.Progress = Math.Max(state.Progress, facts.Measure(goal));
            if (state.Progress >= goal.Threshold)
            {
                state.Completed = true;
                completedUnseen.Enqueue(goal);
                completed++;
            }
        }

        return completed;
    }

    /// <summary>The next completion the toast has not shown yet.</summary>
    public bool TryTakeCompleted(out Goal goal) => completedUnseen.TryDequeue(out goal!);

    /// <summary>Claimable goals first, then open ones in order, up to <paramref name="count"/>.</summary>
    public void Next(List<Goal> into, int count)
    {
        into.Clear();
        foreach (var goal in Goals)
        {
            if (into.Count < count && IsClaimable(goal))
            {
                into.Add(goal);
            }
        }

        foreach (var goal in Goals)
        {
            if (into.Count < count && !StateOf(goal).Completed)
            {
                into.Add(goal);
            }
        }
    }

    /// <summary>Pays a completed, unclaimed goal's reward; false (and nothing paid) otherwise.</summary>
    public bool Claim(Goal goal)
    {
        var purse = MySystemCtrl.InstanceMySystemCtrl?.GetMoneysItemByItemCode(goal.RewardCurrency);
        if (!IsClaimable(goal) || purse == null)
        {
            return false;
        }

        purse.Count += goal.Reward;
        StateOf(goal).Claimed = true;
        PurseObservers.TellAll();
        // The reward is in the profile before the goal is marked paid on disk: a crash between the two can
        // pay twice, never lose a reward.
        SaveManager.Instance?.SaveGame();
        WriteTo(RecordsFile.Current);
        RecordsFile.Current.Save();
        Claimed?.Invoke(goal);
        return true;
    }

    public void WriteTo(RecordsFile file)
    {
        var section = file.Section(SectionName);
        foreach (var (name, state) in states)
        {
            if (section[name] is not JsonObject json)
            {
                json = [];
                section[name] = json;
            }

            json["progress"] = state.Progress;
            json["completed"] = state.Completed;
            json["claimed"] = state.Claimed;
        }
    }

    public static GoalTracker From(RecordsFile file, IReadOnlyList<Goal> goals)
    {
        var tracker = new GoalTracker(goals);
        if (file[SectionName] is not JsonObject section)
        {
            return tracker;
        }

        foreach (var (name, node) in section)
        {
            if (node is JsonObject json)
            {
                tracker.states[name] = new GoalState
                {
                    Progress = Math.Max(0, RecordValues.Long(json, "progress") ?? 0),
                    Completed = RecordValues.Bool(json, "completed"),
                    Claimed = RecordValues.Bool(json, "claimed"),
                };
            }
        }

        return tracker;
    }
}
