/*
 * Checks that NumberText gives the same text as ordinary formatting for floats and whole numbers,
 * and that its clock pads to two digits. Floats are tried under two cultures in turn, so a text
 * made for one and handed out for the other would fail.
 */
using System.Globalization;

namespace Wavebreak.Game.Tests;

public sealed class NumberTextTests
{
    private static readonly CultureInfo Comma = MakeComma();

    public static TheoryData<float> Floats => [0f, 25f, 9999f, 10000f, 12.5f, -0f, -3f, 1e9f, float.NaN];

    /// <summary>Kept or not, a value must read exactly as the usual formatting gives it.</summary>
    [Theory]
    [MemberData(nameof(Floats))]
    public void AFloatReadsAsItsGeneralFormat(float value)
    {
        // The expected text is computed by the runtime, so -0f and NaN need no hand-written
        // answer.
        Assert.Equal(value.ToString(CultureInfo.InvariantCulture), NumberText.Of(value, CultureInfo.InvariantCulture));
        Assert.Equal(value.ToString(Comma), NumberText.Of(value, Comma));
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(9999, "9999")]
    [InlineData(10000, "10000")]
    [InlineData(-1, "-1")]
    public void AWholeNumberReadsAsItsDigits(int value, string shown) => Assert.Equal(shown, NumberText.Of(value));

    /// <summary>
    /// Two digits is a minimum: 120 minutes stay 120 and do not wrap into hours.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "00:00")]
    [InlineData(1, 5, "01:05")]
    [InlineData(99, 59, "99:59")]
    [InlineData(120, 7, "120:07")]
    public void TheClockShowsTwoDigitMinutesAndSeconds(int minutes, int seconds, string shown) =>
        Assert.Equal(shown, NumberText.Clock(minutes, seconds));

    private static CultureInfo MakeComma()
    {
        // InvariantCulture is read-only, and Clone returns a copy that can be changed. With it -3
        // reads "~3" and 12.5 reads "12,5".
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        culture.NumberFormat.NegativeSign = "~";
        return culture;
    }
}
