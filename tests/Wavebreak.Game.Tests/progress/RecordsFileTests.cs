/*
 * Tests the records file on disk and the Records figures read from it and written back.
 * Records.From reads the cached RecordsFile.Current, Add folds in a finished run, WriteTo puts the
 * figures into the document and only Save touches the disk. Each test has its own folder, and a
 * log sink counts the warnings. Data path, file layer and cached document are static, so Dispose
 * restores them.
 */
using System.Text.Json.Nodes;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class RecordsFileTests : IDisposable
{
    private readonly string previousDataPath = Application.PersistentDataPath;
    private readonly PlatformFiles previousFiles = Application.Files;
    private readonly string dir = Path.Combine(Path.GetTempPath(), "wavebreak-records-" + Guid.NewGuid().ToString("N"));
    private readonly MemoryLogSink log = new();

    public RecordsFileTests()
    {
        Directory.CreateDirectory(dir);
        Application.PersistentDataPath = dir;
        // Comes after the path is changed, so that the next use of Current reads from this test's
        // folder.
        RecordsFile.Forget();
        Log.AddSink(log);
    }

    private string FilePath => Path.Combine(dir, RecordsFile.FileName);

    public void Dispose()
    {
        Log.RemoveSink(log);
        Application.Files = previousFiles;
        Application.PersistentDataPath = previousDataPath;
        RecordsFile.Forget();
        Directory.Delete(dir, recursive: true);
    }

    /// <summary>
    /// Total time is 5 seconds longer than time in play, which lets the tests tell the two apart.
    /// </summary>
    private static RunResult Run(int level, int kills, float unpaused = 60f, string character = "Player_01") =>
        new() { Character = character, Level = level, Kills = kills, Seconds = unpaused + 5f, UnpausedSeconds = unpaused, Gold = 10, Diamonds = 1, Green = 2, CharacterLevel = 3 };

    [Fact]
    public void SectionsAndFieldsThisBuildDoesNotKnowSurviveARewrite()
    {
        File.WriteAllText(FilePath, """
            { "version": 1, "dailyStreak": 3, "daily": { "2027-01-02": { "level": 9 } },
              "records": { "bestLevel": 4, "future": "kept" }, "perCharacter": { "Player_09": { "runsPlayed": 2 } } }
            """);

        var records = Records.From(RecordsFile.Current);
        // Level 7 beats the stored 4, and Player_01 gets a new entry beside Player_09. Everything
        // else in the file must come through untouched.
        records.Add(Run(7, 100));
        records.WriteTo(RecordsFile.Current);
        Assert.True(RecordsFile.Current.Save());

        var again = JsonNode.Parse(File.ReadAllText(FilePath))!;
        Assert.Equal(3, (int)again["dailyStreak"]!);
        Assert.Equal(9, (int)again["daily"]!["2027-01-02"]!["level"]!);
        Assert.Equal("kept", (string)again["records"]!["future"]!);
        Assert.Equal(7, (int)again["records"]!["bestLevel"]!);
        Assert.Equal(2, (int)again["perCharacter"]!["Player_09"]!["runsPlayed"]!);
        Assert.Equal(1, (int)again["perCharacter"]!["Player_01"]!["runsPlayed"]!);
        // The file stays indented, so a person can still read and edit it.
        Assert.Contains("\n  \"records\"", File.ReadAllText(FilePath), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("{ \"records\": { \"bestLevel\": 3 ")]
    [InlineData("[1, 2, 3]")]
    [InlineData("")]
    public void ADamagedFileIsKeptAsideWithOneWarningAndRecordsStartFresh(string damaged)
    {
        File.WriteAllText(FilePath, damaged);
        // The first name for a set-aside copy is taken, so the damaged file must go to ".broken-2"
        // and leave the earlier copy alone.
        File.WriteAllText(FilePath + ".broken", "an earlier one");

        var records = Records.From(RecordsFile.Current);

        Assert.Equal(0, records.All.RunsPlayed);
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".broken-2"));
        Assert.Equal("an earlier one", File.ReadAllText(FilePath + ".broken"));
        // The damaged file is moved, not copied, which leaves its place free for the Save below.
        Assert.False(File.Exists(FilePath));
        Assert.Equal(1, log.Count(LogLevel.Warning));
        Assert.True(RecordsFile.Current.Save());
        Assert.True(File.Exists(FilePath));
    }

    [Fact]
    public void ADirectoryInThePlaceOfTheFileIsNeitherReadNorReplaced()
    {
        Directory.CreateDirectory(FilePath);

        // Save reports failure by its result and one warning instead of throwing.
        Assert.False(RecordsFile.Current.Save());
        Assert.True(Directory.Exists(FilePath));
        Assert.Equal(1, log.Count(LogLevel.Warning));
    }

    /// <summary>
    /// Each name picks the step of a save that fails: creating the file, writing it, or moving it
    /// over the old one.
    /// </summary>
    public static TheoryData<string> Faults => ["create", "write", "rename"];

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFailedWriteLeavesTheLastGoodFileWhole(string fault)
    {
        var records = Records.Current;
        records.Add(Run(5, 40));
        records.WriteTo(RecordsFile.Current);
        Assert.True(RecordsFile.Current.Save());
        // These bytes come from a save made before the faults are installed, and are what must
        // remain after the failed one.
        var good = File.ReadAllBytes(FilePath);

        using var files = FaultyFiles.Install(dir);
        _ = fault switch
        {
            "create" => files.CreateFault = FaultyFiles.Denied,
            "write" => files.WriteFault = FaultyFiles.DiskFull,
            _ => files.ReplaceFault = FaultyFiles.DiskFull,
        };
        records.Add(Run(9, 90));
        records.WriteTo(RecordsFile.Current);

        Assert.False(RecordsFile.Current.Save());
        Assert.Equal(good, File.ReadAllBytes(FilePath));
        Assert.Equal(1, log.Count(LogLevel.Warning));
    }

    [Fact]
    public void FiguresAddUpOverRunsAndPerCharacterAndMarkOnlyWhatWasBeaten()
    {
        var records = new Records();
        var first = Run(5, 300, 400f);
        var second = Run(4, 500, 300f, "Player_02");
        var third = Run(8, 200, 400f);
        records.Add(first);
        records.Add(second);
        records.Add(third);

        // The first run beats empty records on all four counts. The second leads only in kills,
        // 500 over 300. The third leads only in level, 8 over 5: its 400 seconds and character
        // level 3 merely equal the best, and a tie is not marked.
        Assert.Equal(NewBest.Level | NewBest.Survived | NewBest.Kills | NewBest.CharacterLevel, first.NewBests);
        Assert.Equal(NewBest.Kills, second.NewBests);
        Assert.Equal(NewBest.Level, third.NewBests);
        var all = records.All;
        // Time played adds total seconds, pauses included: 405 + 305 + 405 = 1115. Survival takes
        // the best time in play, 400.
        Assert.Equal((8, 400f, 500, 1000L, 3, 1115d), (all.BestLevel, all.LongestSurvivedUnpaused, all.MostKills, all.TotalKills, all.RunsPlayed, all.TimePlayed));
        Assert.Equal((30L, 3L, 6L, 3), (all.EarnedGold, all.EarnedDiamonds, all.EarnedGreen, all.HighestCharacterLevel));
        Assert.Equal((8, 2, 300), (records.For("Player_01").BestLevel, records.For("Player_01").RunsPlayed, records.For("Player_01").MostKills));
        Assert.Equal((4, 1), (records.For("Player_02").BestLevel, records.For("Player_02").RunsPlayed));
    }

    [Fact]
    public void HandEditedFiguresThatMakeNoSenseReadAsZero()
    {
        File.WriteAllText(FilePath, """{ "records": { "bestLevel": -4, "mostKills": "many", "totalKills": 1e300, "runsPlayed": 2 } }""");

        var all = Records.From(RecordsFile.Current).All;

        // A negative level and a text for kills both read as 0, while the sound runsPlayed beside
        // them is kept.
        Assert.Equal((0, 0, 2), (all.BestLevel, all.MostKills, all.RunsPlayed));
        // A number too large is capped rather than zeroed.
        Assert.Equal(int.MaxValue, all.TotalKills);
    }
}
