/*
 * Checks the lasting results of the game modes: the daily seed and date format, a day's result,
 * the streak, the trial's figures and its unlocking. Each test has its own data directory and
 * starts with RecordsFile forgotten. Results are written through ModeRecords and mostly read back
 * through Reopened, so the checks cover what reached the disk and not just what is in memory.
 */
namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class ModeRecordsTests : IDisposable
{
    private static readonly DateOnly Day = new(2027, 1, 2);
    private readonly string dir = Path.Combine(Path.GetTempPath(), "wb-moderec-" + Guid.NewGuid().ToString("N"));
    private readonly string previousPath = Application.PersistentDataPath;

    public ModeRecordsTests()
    {
        Directory.CreateDirectory(dir);
        Application.PersistentDataPath = dir;
        // Forgotten after the path is changed, so the next use of Current reads from this test's
        // directory.
        RecordsFile.Forget();
    }

    public void Dispose()
    {
        RecordsFile.Forget();
        Application.PersistentDataPath = previousPath;
        Directory.Delete(dir, recursive: true);
    }

    /// <summary>
    /// Saves, drops the loaded records and reads them again. A ModeRecords made earlier still holds
    /// the old file object, so callers go on with the returned one.
    /// </summary>
    private static ModeRecords Reopened()
    {
        RecordsFile.Current.Save();
        RecordsFile.Forget();
        return new ModeRecords(RecordsFile.Current);
    }

    private static RunChoice Daily(DateOnly date) => new(RunMode.Daily, Difficulty.Classic, date);

    [Theory]
    [InlineData("2027-01-02", 20270102)]
    [InlineData("2028-02-29", 20280229)]
    [InlineData("2099-12-31", 20991231)]
    public void TheDailySeedIsTheUtcDateInDigits(string date, int seed)
    {
        Assert.True(DailySeed.TryParseDate(date, out var parsed));
        // The digits are year, month and day in a row: 2027 * 10000 + 1 * 100 + 2 = 20270102.
        Assert.Equal(seed, DailySeed.For(parsed));
    }

    /// <summary>
    /// 2027 is not a leap year, so 29 February is refused, and so is a month or day without its
    /// leading zero.
    /// </summary>
    [Theory]
    [InlineData("2027-02-29")]
    [InlineData("2027-1-2")]
    [InlineData("02.01.2027")]
    [InlineData("")]
    public void OnlyARealDateInItsOneFormIsADailyDate(string text) => Assert.False(DailySeed.TryParseDate(text, out _));

    [Fact]
    public void TheFirstFinishedAttemptOfADayIsItsResultAndLaterOnesArePractice()
    {
        var records = new ModeRecords(RecordsFile.Current);

        Assert.True(records.Finished(Daily(Day), 7, 600));
        Assert.False(records.Finished(Daily(Day), 9, 800));

        // Level 7 and 600 seconds stay from the first attempt; the second only adds its higher
        // level, 9, and the count of 2.
        Assert.Equal((7, 600, 9, 2), Reopened().DayResult(Day));
    }

    [Fact]
    public void TheStreakCountsConsecutiveDaysAndAMissedDayBreaksIt()
    {
        var records = new ModeRecords(RecordsFile.Current);
        foreach (var date in new[] { Day, Day.AddDays(1), Day.AddDays(2), Day.AddDays(4) })
        {
            records.Finished(Daily(date), 3, 100);
        }

        records = Reopened();
        // Played days are 2, 3, 4 and 6 January. On the 5th the streak of 3 still stands, as the
        // 4th was yesterday; the 6th starts again at 1, which holds through the 7th and is gone on
        // the 8th.
        Assert.Equal(3, records.StreakOn(Day.AddDays(3)));
        Assert.Equal(1, records.StreakOn(Day.AddDays(4)));
        Assert.Equal(1, records.StreakOn(Day.AddDays(5)));
        Assert.Equal(0, records.StreakOn(Day.AddDays(6)));
        Assert.Equal(1, (int)RecordsFile.Current[ModeRecords.StreakKey]!);
    }

    [Fact]
    public void TheTrialKeepsItsFastestWinAndItsEarningsApartAndPlayRemembersTheLastMode()
    {
        var records = new ModeRecords(RecordsFile.Current);
        Assert.Equal(RunChoice.Classic, records.LastChoiceOn(Day));

        records.TrialFinished(won: true, 200.04f, 10, 1, 2);
        records.TrialFinished(won: false, 50f, 3, 0, 0);
        records.TrialFinished(won: true, 180f, 5, 0, 1);
        records.Started(new RunChoice(RunMode.Daily, Difficulty.Hard, Day.AddDays(-3)));

        records = Reopened();
        // The lost try of 50 seconds counts as a try but not as the best time, which is the faster
        // win, 180.
        Assert.Equal((3, 2, 180f), (records.TrialTries, records.TrialWins, records.BestSecondsToBoss));
        // Gold from lost tries counts too: 10 + 3 + 5 = 18.
        Assert.Equal(18, (int)RecordsFile.Current[ModeRecords.TrialSection]!["earned"]!["gold"]!);
        // Mode and difficulty are remembered, but the date becomes the day asked for and not the
        // one played three days before.
        Assert.Equal(new RunChoice(RunMode.Daily, Difficulty.Hard, Day), records.LastChoiceOn(Day));
    }

    [Fact]
    public void TheTrialOpensOnceAClassicOrDailyRunReachesLevelTen()
    {
        var records = new ModeRecords(RecordsFile.Current);
        records.Finished(RunChoice.Classic, 9, 900);
        Assert.False(records.TrialUnlocked);

        records.Finished(Daily(Day), ModeRecords.TrialUnlockLevel, 1200);

        Assert.True(Reopened().TrialUnlocked);
        // The daily run opened the trial without raising Classic's best level, which stays 9.
        Assert.Equal(9, Reopened().BestLevel(RunMode.Classic, Difficulty.Classic));
    }
}
