/*
 * Checks how goals turn records and profile into progress, completion and a paid reward. Make
 * builds a goal, a GoalTracker holds its state, and Refresh measures a GoalFacts snapshot against
 * the threshold and returns how many goals it has just completed. Only then can Claim pay into the
 * purse. The fixture supplies the catalog of characters, gear and items, while the goals switch
 * and the records are static and are put back after each test.
 */
namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class GoalTrackerTests : IDisposable
{
    private readonly ProfileFixture fx = new();

    public GoalTrackerTests()
    {
        RecordsFile.Forget();
        fx.Start();
    }

    public void Dispose()
    {
        // The switch is static, so a test that sets it would otherwise stop goals from completing
        // in the tests after it.
        GoalTracker.Off = false;
        fx.Dispose();
        RecordsFile.Forget();
    }

    private static Goal Make(GoalMeasure counts, int threshold, int atLevel = 0, int reward = 50, ItemCode currency = ItemCode.GoldOre, string name = "Goal_01", int tier = 1) =>
        new() { Name = name, Title = counts.ToString(), Tier = tier, Counts = counts, Threshold = threshold, AtLevel = atLevel, Reward = reward, RewardCurrency = currency };

    /// <summary>
    /// Most measures are tried on the edge of their threshold. Minutes are held against seconds: 10
    /// minutes need 600, so 599 fails, and 600 minutes need 36000, so 35999 fails. The worn set
    /// counts by its lowest slot, so three pieces at level 2 without boots do not reach 2.
    /// </summary>
    public static TheoryData<GoalMeasure, int, int, string, bool> Cases => new()
    {
        // measure, threshold, at level, what the records and the profile hold, completes
        { GoalMeasure.LevelInRun, 10, 0, "bestLevel=9", false },
        { GoalMeasure.LevelInRun, 10, 0, "bestLevel=10", true },
        { GoalMeasure.KillsInRun, 500, 0, "mostKills=500", true },
        { GoalMeasure.MinutesInRun, 10, 0, "unpaused=599", false },
        { GoalMeasure.MinutesInRun, 10, 0, "unpaused=600", true },
        { GoalMeasure.TotalKills, 1000, 0, "totalKills=999", false },
        { GoalMeasure.BossesBeaten, 1, 0, "bossesBeaten=1", true },
        { GoalMeasure.CharacterLevel, 5, 0, "Player_03=5", true },
        { GoalMeasure.CharactersAtLevel, 2, 3, "Player_01=3 Player_03=2", false },
        { GoalMeasure.CharactersAtLevel, 2, 3, "Player_01=3 Player_03=4", true },
        { GoalMeasure.CharactersPlayed, 2, 0, "played=Player_01", false },
        { GoalMeasure.GearLevel, 5, 0, "Boots_04=5", true },
        { GoalMeasure.WornSetLevel, 2, 0, "Weapon_01=2 Armor_01=2 Gloves_01=2", false },
        { GoalMeasure.WornSetLevel, 2, 0, "Weapon_01=2 Armor_01=2 Gloves_01=2 Boots_01=2", true },
        { GoalMeasure.DiamondLevels, 1, 0, "Armor_04=5", false },
        { GoalMeasure.DiamondLevels, 1, 0, "Armor_04=6", true },
        { GoalMeasure.AdvertsWatched, 1, 0, "adverts=1", true },
        { GoalMeasure.MinutesPlayed, 600, 0, "timePlayed=35999", false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AGoalCompletesWhenWhatItCountsReachesItsThreshold(GoalMeasure counts, int threshold, int atLevel, string facts, bool completes)
    {
        var records = new Records();
        // Facts are pairs parted by spaces, such as "Player_01=3 Player_03=2", applied one after
        // another to the same records.
        foreach (var fact in facts.Split(' '))
        {
            Apply(records, fact.Split('=')[0], fact.Split('=')[1]);
        }

        var goal = Make(counts, threshold, atLevel);
        var tracker = new GoalTracker([goal]);

        Assert.Equal(completes ? 1 : 0, tracker.Refresh(new GoalFacts(records, null, fx.Ctrl)));
        Assert.Equal(completes, tracker.StateOf(goal).Completed);
        // A completion is handed out once: the first take succeeds and the second finds nothing.
        Assert.Equal(completes, tracker.TryTakeCompleted(out _));
        Assert.False(tracker.TryTakeCompleted(out _));
    }

    private void Apply(Records records, string key, string value)
    {
        // A value that is no number, such as the name in "played=Player_01", gives 0 here; that
        // case uses the text itself instead.
        var n = int.TryParse(value, System.Globalization.CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
        var all = records.All;
        switch (key)
        {
            case "bestLevel": all.BestLevel = n; break;
            case "mostKills": all.MostKills = n; break;
            case "unpaused": all.LongestSurvivedUnpaused = n; break;
            case "totalKills": all.TotalKills = n; break;
            case "bossesBeaten": all.BossesBeaten = n; break;
            case "adverts": all.AdvertsWatched = n; break;
            case "timePlayed": all.TimePlayed = n; break;
            case "played": records.For(value).RunsPlayed = 1; break;
            default:
                // Any other key names a character or a piece of gear. Characters are looked up
                // first, then weapons, armors, gloves and boots; a name found in none of them
                // fails the test with a null reference.
                if (fx.Catalog.Players.Find(p => p.Name == key) is { } character)
                {
                    character.Level_Player_Current = n;
                }
                else
                {
                    BackPackEquipment piece = (BackPackEquipment?)fx.Catalog.Weapons.Find(w => w.Name == key) ?? (BackPackEquipment?)fx.Catalog.Armors.Find(a => a.Name == key)
                        ?? (BackPackEquipment?)fx.Catalog.Gloves.Find(g => g.Name == key) ?? fx.Catalog.Boots.Find(b => b.Name == key)!;
                    piece.Level_Current = n;
                    // Diamond levels start at 6 here, so Armor_04 at level 5 counts none and at
                    // level 6 reaches the threshold of 1.
                    piece.Level_Use_Diamond = 6;
                }

                break;
        }
    }

    [Fact]
    public void ProgressNeverGoesBackAndACompletedGoalStaysCompleted()
    {
        var goal = Make(GoalMeasure.CharacterLevel, 5);
        var tracker = new GoalTracker([goal]);
        var facts = new GoalFacts(new Records(), null, fx.Ctrl);
        fx.Catalog.Players[0].Level_Player_Current = 4;
        tracker.Refresh(facts);
        // The level drops from 4 to 2 between refreshes, and progress must keep the higher figure.
        fx.Catalog.Players[0].Level_Player_Current = 2;
        tracker.Refresh(facts);

        Assert.Equal(4, tracker.StateOf(goal).Progress);
        fx.Catalog.Players[0].Level_Player_Current = 5;
        Assert.Equal(1, tracker.Refresh(facts));
        // Refresh counts only goals that complete during that call, so the same facts give 0 the
        // second time.
        Assert.Equal(0, tracker.Refresh(facts));
    }

    [Theory]
    [InlineData(ItemCode.GoldOre, 100)]
    [InlineData(ItemCode.DiamondOre, 5)]
    public void AClaimPaysOnceIntoThePurseAndTellsItsObservers(ItemCode currency, int before)
    {
        var heard = new CountingObserver();
        fx.Engine.Load(_ =>
        {
            // The claim needs a live scene: this component, filled from the catalog, holds the
            // purse, and the label stands in for a money display that must hear of the payment.
            new SceneObject("SystemCtrl").AddComponent<MySystemCtrl>(fx.Catalog.FillInto);
            new SceneObject("Label").AddComponent<CountingLabel>(l => l.Heard = heard);
        }, "Claim");
        fx.Engine.Host.Frame();
        var goal = Make(GoalMeasure.RunsPlayed, 1, reward: 30, currency: currency);
        var tracker = new GoalTracker([goal]);
        // Makes this tracker the current one, in place of one built from the shipped goals.
        GoalTracker.Use(tracker);
        var records = new Records();
        var purse = fx.Catalog.Items.Find(i => i.ItemCode == currency)!;

        // Refused because no refresh has completed the goal yet; the refusal must not pay or
        // notify, which the single call counted below confirms.
        Assert.False(tracker.Claim(goal));
        records.All.RunsPlayed = 1;
        tracker.Refresh(new GoalFacts(records, null, MySystemCtrl.InstanceMySystemCtrl));
        Assert.True(tracker.Claim(goal));
        Assert.False(tracker.Claim(goal));

        Assert.Equal(before + 30, purse.Count);
        Assert.Equal(1, heard.Calls);
        // A second tracker built from the records document sees the claim, so the state was
        // written there and not only kept in the first tracker.
        var stored = GoalTracker.From(RecordsFile.Current, [goal]).StateOf(goal);
        Assert.True(stored is { Completed: true, Claimed: true, Progress: 1 });
    }

    [Fact]
    public void WithGoalsOffNothingCompletesAndNothingIsPaid()
    {
        var goal = Make(GoalMeasure.RunsPlayed, 1);
        var tracker = new GoalTracker([goal]);
        var records = new Records();
        records.All.RunsPlayed = 3;
        // Three runs would complete a goal of one run, so only the switch can hold it back.
        GoalTracker.Off = true;

        Assert.Equal(0, tracker.Refresh(new GoalFacts(records, null, fx.Ctrl)));
        Assert.False(tracker.Claim(goal));
        Assert.Equal(100, fx.Catalog.Items[0].Count);
    }

    [Fact]
    public void TheNextGoalsPutClaimableOnesFirstThenOpenOnesInOrder()
    {
        // With 2 runs played, Goal_01 is complete and then marked claimed, so it drops out.
        // Goal_03 (2 of 2) is claimable and leads. Goal_02 (2 of 9) and Goal_04 (2 of 5) are open
        // and keep their order, although Goal_04 is nearer its end.
        Goal[] goals = [Make(GoalMeasure.RunsPlayed, 1, name: "Goal_01"), Make(GoalMeasure.RunsPlayed, 9, name: "Goal_02"), Make(GoalMeasure.RunsPlayed, 2, name: "Goal_03"), Make(GoalMeasure.RunsPlayed, 5, name: "Goal_04", tier: 2)];
        var tracker = new GoalTracker(goals);
        var records = new Records();
        records.All.RunsPlayed = 2;
        tracker.Refresh(new GoalFacts(records, null, fx.Ctrl));
        tracker.StateOf(goals[0]).Claimed = true;
        var next = new List<Goal>();

        tracker.Next(next, 3);

        Assert.Equal(["Goal_03", "Goal_02", "Goal_04"], next.Select(g => g.Name));
    }

    /// <summary>
    /// Kept apart from the label so that the test holds the count without having to find the
    /// component in the scene.
    /// </summary>
    private sealed class CountingObserver
    {
        public int Calls;
    }

    private sealed class CountingLabel : BaseBehaviour, IPlayerLootMoneyObserver
    {
        /// <summary>
        /// Must be set as the component is added, because UpdateMoneyInUI uses it without a null
        /// check.
        /// </summary>
        public CountingObserver? Heard;

        public void UpdateMoneyInUI() => Heard!.Calls++;
    }
}
