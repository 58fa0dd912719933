using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The mode and difficulty the next run plays, chosen on the command line or in the lobby, and the date a
/// daily run plays for. The game never reads the wall clock: the executable tells it the UTC date once.
/// </summary>
public sealed record RunChoice(RunMode Mode, Difficulty Difficulty, DateOnly Date)
{
    public static readonly RunChoice Classic = new(RunMode.Classic, Difficulty.Classic, DateOnly.MinValue);

    /// <summary>What the next play scene runs.</summary>
    public static RunChoice Current { get; set; } = Classic;

    /// <summary>Today's UTC date, as the executable read it at start.</summary>
    public static DateOnly Today { get; set; } = new(2027, 1, 1);

    public RunRules Rules => RunRules.For(Mode, Difficulty);

    /// <summary>Only a daily run keeps a date.</summary>
    public static RunChoice Of(RunMode mode, Difficulty difficulty, DateOnly today) => new(mode, difficulty, mode == RunMode.Daily ? today : DateOnly.MinValue);

    /// <summary>The trial plays at its own difficulty.</summary>
    public Difficulty EffectiveDifficulty => Mode == RunMode.BossTrial ? Difficulty.Classic : Difficulty;

    public int DailySeedValue => DailySeed.For(Date);

    /// <summary>
    /// A new play scene begins: a daily run reseeds the random numbers from its date, so the waves, drops
    /// and offers are the same for every attempt of that day. Other runs go on from the seed they have.
    /// </summary>
    public void BeginRun()
    {
        if (Mode == RunMode.Daily)
        {
            Rand.Seed(DailySeedValue);
        }
    }

    public static string Name(RunMode mode) => mode switch
    {
        RunMode.Daily => "daily",
        RunMode.BossTrial => "boss-trial",
        _ => "classic",
    };

    public static string Name(Difficulty difficulty) => difficulty.ToString().ToLowerInvariant();

    public static readonly string[] ModeNames = [.. Enum.GetValues<RunMode>().Select(Name)];

    public static readonly string[] DifficultyNames = [.. Enum.GetValues<Difficulty>().Select(Name)];

    public static bool TryParseMode(string? text, out RunMode mode) => TryParse(text, Name, out mode);

    public static bool TryParseDifficulty(string? text, out Difficulty difficulty) => TryParse(text, Name, out difficulty);

    private static bool TryParse<T>(string? text, Func<T, string> name, out T value)
        where T : struct, Enum
    {
        foreach (var candidate in Enum.GetValues<T>())
        {
            if (name(candidate) == text)
            {
                value = candidate;
                return true;
            }
        }

        value = default;
        return false;
    }
}
