using System.Text.Json.Nodes;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak;

/// <summary>
/// Writes down every run of a session as the game shows it, sampled once a frame: the character and gear it
/// began with, the level, kills and time it reached, the currencies it picked up and paid in the store, and
/// how it ended; the backpack's spending and the advertisements watched since the run before are its own.
/// Each run starts from a seed of its own, made from the session's.
/// </summary>
internal sealed class SessionRecorder : IDisposable
{
    private readonly BackpackChooser backpack;
    private readonly RunCap? cap;
    private readonly Purse backpackSeen = new();
    private GameController? game;
    private SessionRun? live;
    private Purse last = new();
    private int adverts;
    private int goalsBefore;
    private Purse rewards = new();

    public SessionRecorder(int seed, BackpackChooser backpack, RunCap? cap)
    {
        (this.backpack, this.cap) = (backpack, cap);
        Session = new Session { Seed = seed, Policy = backpack.Policy.Name, RunSeconds = cap?.Seconds };
        GoogleAdsManager.GoldRewarded += CountAdvert;
        GoalTracker.Claimed += CountReward;
    }

    public Session Session { get; }

    public static int RunSeed(int sessionSeed, int run) => unchecked((sessionSeed * 1000) + run);

    public void Sample()
    {
        var current = GameController.Instance;
        if (!ReferenceEquals(current, game))
        {
            Finish();
            game = current;
        }

        if (game == null || !game.ProfileApplied)
        {
            return;
        }

        live ??= Begin(game);
        Update(game, live);
    }

    /// <summary>Closes a run still going when the program ends, and adds the session to the stats.</summary>
    public void Write(JsonObject json) => json["session"] = Close().ToJson();

    /// <summary>The session as it stands, a run still going counted as ended by the program's end.</summary>
    public Session Close()
    {
        Finish();
        CountGoals();
        game = null;
        return Session;
    }

    public void Dispose()
    {
        GoogleAdsManager.GoldRewarded -= CountAdvert;
        GoalTracker.Claimed -= CountReward;
    }

    private SessionRun Begin(GameController run)
    {
        CountGoals();
        var record = new SessionRun
        {
            Run = Session.Runs.Count + 1,
            Character = run.GetPlayerUsing()?.Name ?? "",
            CharacterLevel = run.GetPlayerUsing()?.Level_Player_Current ?? 0,
            AdvertsWatched = adverts,
            GoalRewards = rewards,
            SpentInBackpack = new Purse { Gold = backpack.GoldSpent - backpackSeen.Gold, Diamonds = backpack.DiamondsSpent - backpackSeen.Diamonds },
        };
        record.Seed = RunSeed(Session.Seed, record.Run);
        Rand.Seed(record.Seed);
        (backpackSeen.Gold, backpackSeen.Diamonds, adverts, rewards) = (backpack.GoldSpent, backpack.DiamondsSpent, 0, new Purse());
        BackPackEquipment?[] worn = [run.GetWeaponUsing(), run.GetArmorUsing(), run.GetGlovesUsing(), run.GetBootsUsing()];
        string[] kinds = ["weapon", "armor", "gloves", "boots"];
        for (var i = 0; i < worn.Length; i++)
        {
            record.Gear.Add((kinds[i], worn[i]?.Name ?? "", worn[i]?.Level_Current ?? 0));
        }

        last = Purse.Of(run);
        Session.Runs.Add(record);
        return record;
    }

    private void Update(GameController run, SessionRun record)
    {
        var now = Purse.Of(run);
        for (var i = 0; i < Purse.Codes.Length; i++)
        {
            var change = now[i] - last[i];
            if (change > 0)
            {
                record.Earned[i] += change;
            }
            else
            {
                record.SpentInStore[i] -= change;
            }
        }

        (last, record.Held) = (now, now);
        record.LevelReached = Math.Min(run.Level_Current, run.Rules.LastLevel);
        record.Kills = run.GetCountEnemyDead();
        var dead = PlayerManager.Instance?.CurrentPlayer?.PlayerDamReceiver?.ObjIsDead == true;
        if (run.RunEnded || dead)
        {
            record.EndCause = run.RunWon ? SessionRun.Won : SessionRun.Died;
        }
        else
        {
            record.TimeSurvived = run.GetTimeSinceLevelLoad();
        }
    }

    private void Finish()
    {
        if (live != null && live.EndCause == SessionRun.Quit && cap?.Fired == true)
        {
            live.EndCause = SessionRun.Capped;
        }

        live = null;
    }

    private void CountAdvert(int gold) => adverts++;

    private void CountReward(Goal goal)
    {
        if (Array.IndexOf(Purse.Codes, goal.RewardCurrency) is var i and >= 0)
        {
            rewards[i] += goal.Reward;
        }
    }

    /// <summary>
    /// What completed since the last count belongs to the run before: its close, the lobby and backpack after
    /// it. What completed in the lobby before the first run (an advertisement) is the first run's.
    /// </summary>
    private void CountGoals()
    {
        if (Session.Runs.Count > 0)
        {
            var completed = GoalTracker.Current.CompletedCount;
            Session.Runs[^1].GoalsCompleted += completed - goalsBefore;
            goalsBefore = completed;
        }
    }
}
