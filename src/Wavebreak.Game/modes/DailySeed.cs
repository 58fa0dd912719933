using System.Globalization;

namespace Wavebreak.Game;

/// <summary>The daily run's seed: the UTC date written as digits, 2027-01-02 gives 20270102, the same for everyone.</summary>
public static class DailySeed
{
    public const string DateFormat = "yyyy-MM-dd";

    public static int For(DateOnly date) => (date.Year * 10000) + (date.Month * 100) + date.Day;

    /// <summary>Only a real calendar date in the form 2027-01-02.</summary>
    public static bool TryParseDate(string? text, out DateOnly date) =>
        DateOnly.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);

    public static string Text(DateOnly date) => date.ToString(DateFormat, CultureInfo.InvariantCulture);
}
