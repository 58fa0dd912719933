using System.Globalization;

namespace Wavebreak.Game;

/// <summary>
/// The strings of the numbers labels show, made once at first use: kill counts, levels, purse amounts,
/// damage numbers and the run clock refresh many times a second in a crowd, and play must not allocate
/// a string per refresh. Values outside the tables are formatted as usual.
/// </summary>
internal static class NumberText
{
    /// <summary>Whole numbers from 0 up to this (exclusive) are kept.</summary>
    public const int Cached = 10000;

    private const int ClockMinutes = 100;

    private static readonly string[] Whole = MakeWhole();

    /// <summary>Fractions seen are kept too, up to a bound: a run deals only a handful of distinct damages.</summary>
    private const int FractionsKept = 512;

    private static readonly string[] ClockTexts = MakeClock();

    private static readonly Dictionary<float, string> Fractions = [];

    private static readonly Dictionary<float, string> ReadableFractions = [];

    private static readonly Dictionary<(string Sign, string Text), string> SignedTexts = [];

    private static CultureInfo? fractionsCulture;

    public static string Of(int value) =>
        (uint)value < Cached ? Whole[value] : value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A float in general format. Whole values in the table read the same in every culture (digits only),
    /// so they come from it; other values are kept per culture.
    /// </summary>
    public static string Of(float value, CultureInfo culture)
    {
        if (value >= 0f && value < Cached && value == MathF.Floor(value) && !float.IsNegative(value))
        {
            return Whole[(int)value];
        }

        return Kept(Fractions, value, culture, static (v, c) => v.ToString(c));
    }

    /// <summary><see cref="ReadableNumber"/>'s text of a value (at most one decimal), kept like <see cref="Of(float, CultureInfo)"/>.</summary>
    public static string Readable(float value, CultureInfo culture)
    {
        // Kept by the value as shown, so float leftovers of one number (14.4, 14.400001) share a string.
        var rounded = ReadableNumber.Round(value);
        if (rounded >= 0f && rounded < Cached && rounded == MathF.Floor(rounded))
        {
            return Whole[(int)rounded];
        }

        return Kept(ReadableFractions, rounded, culture, static (v, c) => ReadableNumber.Format(v, c));
    }

    /// <summary>
    /// <paramref name="text"/> (a string of this class) behind a sign, kept like the fractions: a damage number
    /// with its sign shows many times a second in a crowd too.
    /// </summary>
    public static string Signed(string sign, string text)
    {
        var key = (sign, text);
        if (SignedTexts.TryGetValue(key, out var signed))
        {
            return signed;
        }

        signed = sign + text;
        if (SignedTexts.Count < FractionsKept)
        {
            SignedTexts[key] = signed;
        }

        return signed;
    }

    /// <summary>"mm:ss", minutes with at least two digits.</summary>
    public static string Clock(int minutes, int seconds) =>
        (uint)minutes < ClockMinutes && (uint)seconds < 60
            ? ClockTexts[(minutes * 60) + seconds]
            : string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", minutes, seconds);

    private static string Kept(Dictionary<float, string> kept, float value, CultureInfo culture, Func<float, CultureInfo, string> format)
    {
        if (!ReferenceEquals(culture, fractionsCulture))
        {
            Fractions.Clear();
            ReadableFractions.Clear();
            fractionsCulture = culture;
        }

        if (kept.TryGetValue(value, out var text))
        {
            return text;
        }

        text = format(value, culture);
        if (kept.Count < FractionsKept)
        {
            kept[value] = text;
        }

        return text;
    }

    private static string[] MakeWhole()
    {
        var texts = new string[Cached];
        for (var i = 0; i < texts.Length; i++)
        {
            texts[i] = i.ToString(CultureInfo.InvariantCulture);
        }

        return texts;
    }

    private static string[] MakeClock()
    {
        var texts = new string[ClockMinutes * 60];
        for (var i = 0; i < texts.Length; i++)
        {
            texts[i] = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", i / 60, i % 60);
        }

        return texts;
    }
}
