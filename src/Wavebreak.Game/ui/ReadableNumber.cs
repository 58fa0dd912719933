namespace Wavebreak.Game;

/// <summary>
/// A value as a player reads it: at most one decimal, none for a whole value, and never the float's own
/// leftovers (14.400001 shows as 14.4). Plain digits however large, no grouping, the culture's separator.
/// </summary>
internal static class ReadableNumber
{
    public static string Format(float value, IFormatProvider provider) => Round(value).ToString("0.#", provider);

    /// <summary>The value as shown: one decimal at most, halves away from zero, and never a negative zero.</summary>
    public static float Round(float value)
    {
        var rounded = MathF.Round(value, 1, MidpointRounding.AwayFromZero);

        // No "-0" for a tiny negative value.
        return rounded == 0f ? 0f : rounded;
    }
}
