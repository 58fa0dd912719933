/*
 * Checks that ReadableNumber.Format rounds a float to at most one decimal, using the given
 * culture's separator and no grouping.
 */
using System.Globalization;

namespace Wavebreak.Game.Tests;

public sealed class ReadableNumberTests
{
    /// <summary>
    /// The rows cover a carry (99.96 to 100), a small negative that must lose its sign (-0.04 to 0)
    /// and a large value that must not turn to exponent form (1e10).
    /// </summary>
    [Theory]
    [InlineData(25f, "25")]
    [InlineData(0f, "0")]
    [InlineData(12.5f, "12.5")]
    [InlineData(14.400001f, "14.4")]
    [InlineData(9.600001f, "9.6")]
    [InlineData(10.05f, "10.1")]
    [InlineData(10.04f, "10")]
    [InlineData(99.96f, "100")]
    [InlineData(0.04f, "0")]
    [InlineData(-0.04f, "0")]
    [InlineData(123456f, "123456")]
    [InlineData(150000000f, "150000000")]
    [InlineData(1e10f, "10000000000")]
    public void AValueShowsAtMostOneDecimalAndNoneWhenWhole(float value, string expected)
    {
        Assert.Equal(expected, ReadableNumber.Format(value, CultureInfo.InvariantCulture));
    }

    [Fact]
    public void TheSeparatorIsTheCulturesAndThereIsNoGrouping()
    {
        // The group separator is set so that any grouping would show, as 1.234.567.
        var comma = new NumberFormatInfo { NumberDecimalSeparator = ",", NumberGroupSeparator = "." };

        Assert.Equal("14,4", ReadableNumber.Format(14.400001f, comma));
        Assert.Equal("1234567", ReadableNumber.Format(1234567f, comma));
    }
}
