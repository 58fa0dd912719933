/*
 * Checks how TextMoney shortens amounts, and that it takes the decimal separator from the current
 * culture.
 */
using System.Globalization;

namespace Wavebreak.Game.Tests;

public sealed class TransferNumberToKTests
{
    /// <summary>
    /// Shortening starts at 10000, so 9999.5 is still written in full. 10050 is 10.05 thousands and
    /// rounds up to 10.1K, and 2500000 stays in thousands.
    /// </summary>
    [Theory]
    [InlineData(0f, ".", "0")]
    [InlineData(9999f, ".", "9999")]
    [InlineData(9999.5f, ".", "9999.5")]
    [InlineData(10000f, ".", "10.0K")]
    [InlineData(10049f, ".", "10.0K")]
    [InlineData(10050f, ".", "10.1K")]
    [InlineData(10250f, ".", "10.3K")]
    [InlineData(12345f, ".", "12.3K")]
    [InlineData(999999f, ".", "1000.0K")]
    [InlineData(2500000f, ".", "2500.0K")]
    [InlineData(12345f, ",", "12,3K")]
    [InlineData(9999.5f, ",", "9999,5")]
    public void LargeAmountsAreThousandsWithOneDecimalInTheCurrentFormat(float amount, string decimalSeparator, string shown)
    {
        var previous = CultureInfo.CurrentCulture;
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        // Only the clone can be changed, since the invariant culture itself is read-only.
        culture.NumberFormat.NumberDecimalSeparator = decimalSeparator;
        CultureInfo.CurrentCulture = culture;
        try
        {
            Assert.Equal(shown, TextMoney.TransferNumberToK(amount));
        }
        finally
        {
            // Restored even when the assertion fails, so that the changed separator does not leak
            // into other tests.
            CultureInfo.CurrentCulture = previous;
        }
    }
}
