/*
 * Plays whole runs through GameRunner with no window and checks the files they leave and their
 * exit codes. The Run helper gives each named run its own data directory and stats file under one
 * temporary directory, so every run starts on a fresh profile. Replays call GameRunner directly
 * with a recording and pass when it returns 0. Dispose resets the static resources and the run
 * choice, which the runs share with other tests.
 */
using System.Text.Json.Nodes;

namespace Wavebreak.Game.Tests;

/// <summary>Whole headless runs of each mode through the program, with the bot playing.</summary>
[Collection(EngineCollection.Name)]
public sealed class ModeRunTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "wb-modes-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        Resources.Reset();
        RunChoice.Current = RunChoice.Classic;
        // The test does not create the directory itself, so it may be missing if a run stopped
        // early.
        if (Directory.Exists(dir))
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    private JsonObject Run(string name, RunOptions options)
    {
        var stats = Path.Combine(dir, name + ".json");
        // The values set here win over the caller's, who chooses only things such as the mode,
        // seed and time limit.
        var code = new Wavebreak.GameRunner(options with
        {
            Headless = true, Autoplay = true, Scene = "ScenePlay", DataDir = Path.Combine(dir, name), StatsFile = stats, LogLevel = LogLevel.Error,
        }).Run();
        // The exit code is checked first, so a failed run is reported as such and not as a missing
        // stats file.
        Assert.Equal(0, code);
        return JsonNode.Parse(File.ReadAllText(stats))!.AsObject();
    }

    private JsonObject Records(string name) => JsonNode.Parse(File.ReadAllText(Path.Combine(dir, name, RecordsFile.FileName)))!.AsObject();

    /// <summary>
    /// Joins the figures that sum up a run's end into one string, so two runs can be compared at
    /// once. A missing figure throws.
    /// </summary>
    private static string End(JsonObject stats) =>
        string.Join(" ", new[] { "level", "kills", "died", "goldGained", "diamondsGained", "greenGained" }.Select(f => stats[f]!.ToJsonString()));

    [Fact]
    public void ABossTrialOnAFreshProfileMeetsTheBossAndEndsOnceItIsBeaten()
    {
        // 900 seconds is only a limit; the run is expected to end earlier, when the boss is
        // beaten.
        var stats = Run("trial", new RunOptions { QuitAfter = 900f, Choice = new Wavebreak.ModeChoice(RunMode.BossTrial, Difficulty.Classic, null) });

        Assert.Equal("boss-trial", (string?)stats["mode"]);
        Assert.Equal(1, (int)stats["bossesSeen"]!);
        Assert.Equal(1, (int)stats["bossesBeaten"]!);
        Assert.Equal(26, (int)stats["level"]!);
        var trial = Records("trial")[ModeRecords.TrialSection]!;
        Assert.Equal(1, (int)trial["won"]!);
        Assert.InRange((float)trial["bestSecondsToBoss"]!, 1f, 900f);
        // Its runs stay out of the lasting records.
        Assert.Equal(0, (int)Records("trial")["records"]!["runsPlayed"]!);
    }

    [Fact]
    public void TwoDailyRunsOfOneDateEndTheSameWhateverTheSeedAndAnotherDateDiffers()
    {
        var day = new DateOnly(2027, 1, 2);
        RunOptions Daily(DateOnly date, int seed) => new() { QuitAfter = 120f, Seed = seed, Choice = new Wavebreak.ModeChoice(RunMode.Daily, Difficulty.Classic, date) };

        var first = Run("first", Daily(day, 1));
        // The seed differs from the first run's, so equal ends show that the date decides a daily
        // run.
        var second = Run("second", Daily(day, 99));
        var other = Run("other", Daily(day.AddDays(1), 1));

        Assert.Equal("daily", (string?)first["mode"]);
        Assert.Equal(End(first), End(second));
        Assert.NotEqual(End(first), End(other));
    }

    [Fact]
    public void ADailyRunReplaysItsModeDifficultyAndDateFromItsRecording()
    {
        var recording = Path.Combine(dir, "daily.rec");
        Run("recorded", new RunOptions { QuitAfter = 40f, RecordInput = recording, Choice = new Wavebreak.ModeChoice(RunMode.Daily, Difficulty.Hard, new DateOnly(2027, 1, 2)) });

        // No mode, difficulty or date is passed, so they must come from the recording.
        var code = new Wavebreak.GameRunner(new RunOptions { ReplayInput = recording, DataDir = Path.Combine(dir, "replay"), LogLevel = LogLevel.Error }).Run();

        Assert.Equal(0, code);
    }

    [Fact]
    public void AClassicRunRecordedBeforeTheModesReplaysToTheSameEnd()
    {
        // The recording is read from beside the test binaries, so it has to be copied there by the
        // build.
        var recording = Path.Combine(AppContext.BaseDirectory, "modes", "Recordings", "classic-seed7.rec");

        var code = new Wavebreak.GameRunner(new RunOptions { ReplayInput = recording, DataDir = Path.Combine(dir, "replay"), LogLevel = LogLevel.Error }).Run();

        Assert.Equal(0, code);
    }
}
