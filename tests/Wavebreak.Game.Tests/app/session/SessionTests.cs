/*
 * Plays whole bot sessions through GameRunner in a temporary directory, then reads back what they
 * left: statistics, save file, records file and report. The first test checks these against each
 * other, from run to run and at the end. The second blocks every save and follows the failure
 * through to the exit code. The third needs no game, as it writes a report from sessions made up
 * by Sample. Dispose clears the static save, records and resource state, which would otherwise
 * pass to later tests.
 */
using System.Text.Json.Nodes;

namespace Wavebreak.Game.Tests;

/// <summary>Whole sessions by the bot, headless, over a private data directory, and the report drawn from one.</summary>
[Collection(EngineCollection.Name)]
public sealed class SessionTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "wb-session-" + Guid.NewGuid().ToString("N"));

    public SessionTests() => Directory.CreateDirectory(dir);

    public void Dispose()
    {
        Resources.Reset();
        SaveFile.Forget();
        RecordsFile.Forget();
        Directory.Delete(dir, recursive: true);
    }

    [Fact]
    public void ASessionOfThreeShortRunsCarriesCurrenciesAndLevelsFromRunToRunThroughTheSaveFile()
    {
        var stats = Path.Combine(dir, "stats.json");
        var report = Path.Combine(dir, "report.html");
        using var console = new ConsoleCapture();

        var code = new GameRunner(new RunOptions
        {
            Headless = true, Autoplay = true, DataDir = Path.Combine(dir, "data"), Seed = 3, Session = 3, RunSeconds = 40f,
            Policy = WeaponFirstPolicy.PolicyName, StatsFile = stats, ReportFile = report,
        }).Run();

        Assert.Equal(ExitCode.Ok, code);
        Assert.Empty(console.ErrorLines);
        // The runs are read from the file and not from memory, so the JSON round trip is under
        // test as well.
        var runs = JsonNode.Parse(File.ReadAllText(stats))!["session"]!["runs"]!.AsArray().Select(r => SessionRun.FromJson(r!)).ToList();
        Assert.Equal([1, 2, 3], runs.Select(r => r.Run));
        Assert.All(runs, r => Assert.Equal(SessionRun.Capped, r.EndCause));
        Assert.All(runs, r => Assert.Equal(1, r.AdvertsWatched));
        // Starts at the second run, since the first has no earlier purse to compare with.
        for (var i = 1; i < runs.Count; i++)
        {
            var (before, run) = (runs[i - 1], runs[i]);
            for (var c = 0; c < 3; c++)
            {
                // Only currency 0, gold, gets the advert reward. For another currency, 100 held
                // before, 50 from goals, 30 spent in the backpack, 80 earned and 20 spent in the
                // store must leave exactly 180.
                var advert = c == 0 ? run.AdvertsWatched * AdsRewardGoogle.RewardGold : 0;
                Assert.Equal(before.Held[c] + advert + run.GoalRewards[c] - run.SpentInBackpack[c] + run.Earned[c] - run.SpentInStore[c], run.Held[c]);
            }

            // The weapon-first rule: whatever the backpack bought went into the worn weapon first.
            Assert.True(run.Gear[0].Level >= before.Gear[0].Level);
        }

        Assert.True(runs[^1].GearScore > runs[0].GearScore);
        // Without a purchase the weapon checks above could pass with nothing ever bought.
        Assert.True(runs.Sum(r => r.SpentInBackpack.Gold) > 0);

        // The file left at the end holds what the last run ended with; no visit followed it.
        var saved = ReadSave(Path.Combine(dir, "data", SaveManager.FileName));
        // Single also fails if the save lists a currency twice or not at all.
        Assert.Equal(runs[^1].Held.Gold, saved.Moneys.Single(m => m.ItemCode == ItemCode.GoldOre).CountItem);
        Assert.Equal(runs[^1].Held.Green, saved.Moneys.Single(m => m.ItemCode == ItemCode.GreenItemOre).CountItem);
        // This is the weapon object still loaded after the run, so the next check sets the game's
        // memory against the file. It has to happen before Dispose resets Resources.
        var weapon = Resources.Load<WeaponInfSO>("Weapon/" + runs[^1].Gear[0].Name)!;
        Assert.Equal(weapon.Level_Current, saved.AllDataWeapons.Single(w => w.NameEquipment == weapon.NameEquipment).Level_Current);
        Assert.True(weapon.Level_Current >= runs[^1].Gear[0].Level);
        Assert.True(File.Exists(report));

        // The records file agrees with the runs, and the goals the runs completed were claimed in the lobby.
        var json = JsonNode.Parse(File.ReadAllText(stats))!;
        var records = JsonNode.Parse(File.ReadAllText(Path.Combine(dir, "data", RecordsFile.FileName)))!["records"]!;
        // Runs and kills add up over the session, while the best level is the highest of any one
        // run.
        Assert.Equal((3, runs.Sum(r => r.Kills), runs.Max(r => r.LevelReached)), ((int)records["runsPlayed"]!, (int)records["totalKills"]!, (int)records["bestLevel"]!));
        Assert.Equal(runs.Sum(r => r.GoalsCompleted), (int)json["goalsCompleted"]!);
        Assert.True((bool)json["goals"]!["Goal_05"]!);
        Assert.True(runs.Sum(r => r.GoalRewards.Gold + r.GoalRewards.Diamonds) > 0);
    }

    [Fact]
    public void ASessionWhoseSavesKeepFailingPressesOkOnTheNoticeAndEndsWithExitCode7()
    {
        var data = Path.Combine(dir, "data");
        // Every save fails: the temporary file's place is taken by a directory.
        Directory.CreateDirectory(Path.Combine(data, SaveManager.FileName + ".tmp"));
        var stats = Path.Combine(dir, "stats.json");
        using var console = new ConsoleCapture();

        var code = new GameRunner(new RunOptions
        {
            Headless = true, Autoplay = true, DataDir = data, Seed = 3, Session = 2, RunSeconds = 15f, StatsFile = stats,
            // Behind a notice nobody dismisses, the session would still stand here when this cuts it off.
            QuitAfter = 400f,
        }).Run();

        Assert.Equal(ExitCode.LastSaveFailed, code);
        // Earlier failed saves may have printed lines of their own, so only the last line is
        // checked.
        Assert.StartsWith("wavebreak: the save file ", console.ErrorLines[^1]);
        Assert.Contains("the last save failed", console.ErrorLines[^1]);
        var json = JsonNode.Parse(File.ReadAllText(stats))!;
        Assert.Equal([1, 2], json["session"]!["runs"]!.AsArray().Select(r => (int)r!["run"]!));
        // Ending under the QuitAfter limit shows the session finished by itself, and the count
        // below shows that failures were acknowledged on the way.
        Assert.True((double)json["gameSeconds"]! < 400);
        Assert.True(SaveFile.Current.AcknowledgedFailures > 0);
    }

    [Fact]
    public void TheReportIsSelfContainedAndNamesEveryRunOfEverySession()
    {
        // Different seeds and policies keep the two sessions apart in the report.
        var sessions = new[] { Sample(1, CheapestFirstPolicy.PolicyName), Sample(2, BalancedPolicy.PolicyName) };
        // The folder out does not exist yet, so TryWrite has to create it.
        var path = Path.Combine(dir, "out", "report.html");

        Assert.True(SessionReport.TryWrite(path, sessions, out var error), error);

        // Splitting on the image marker gives one piece more than there are images: two sessions
        // need 4 + 3 * 2 = 10 images, hence 11 pieces.
        var html = File.ReadAllText(path);
        foreach (var session in sessions)
        {
            Assert.Contains(session.Label, html);
            Assert.All(session.Runs, r => Assert.Contains($"<td>Run {r.Run}</td><td>{r.Seed}</td>", html));
        }

        // Four progression charts, and each session's three purses; nothing to fetch.
        Assert.Equal(4 + (3 * sessions.Length), html.Split("src=\"data:image/png;base64,").Length - 1);
        Assert.DoesNotContain("http", html);
        // The path is an existing directory, which cannot be written as a file, so this must
        // return false with a message and not throw.
        Assert.False(SessionReport.TryWrite(dir, sessions, out error));
        Assert.Contains(dir, error);
    }

    /// <summary>
    /// Figures grow with the run and the seed so that the charts have a slope: run 3 of seed 2
    /// reaches level 8 after 300 seconds with 120 kills and 50 * 3 = 150 gold. The fourth run is
    /// the only one that ends in death.
    /// </summary>
    private static Session Sample(int seed, string policy)
    {
        var session = new Session { Seed = seed, Policy = policy };
        for (var run = 1; run <= 4; run++)
        {
            var record = new SessionRun
            {
                Run = run, Seed = SessionRecorder.RunSeed(seed, run), Character = "Player_01", LevelReached = 3 + run + seed, TimeSurvived = 100f * run,
                Kills = 40 * run, Held = new Purse { Gold = 50 * run }, EndCause = run == 4 ? SessionRun.Died : SessionRun.Capped,
            };
            // Only the weapon gains levels, one per run; the other three pieces stay at level 1.
            record.Gear.AddRange([("weapon", "Weapon_01", run), ("armor", "Armor_01", 1), ("gloves", "Gloves_01", 1), ("boots", "Boots_01", 1)]);
            session.Runs.Add(record);
        }

        return session;
    }

    /// <summary>
    /// A save that cannot be read throws with the reader's own reason, which tells more than a null
    /// further on.
    /// </summary>
    private static DataManager ReadSave(string path)
    {
        using var stream = File.OpenRead(path);
        return SaveFileReader.Read(stream, out var error) ?? throw new InvalidOperationException(error);
    }
}
