namespace Wavebreak.Game;

/// <summary>
/// A value as a player reads it: at most one decimal, none for a whole value, and never the float's own
/// leftovers (14.400001 shows as 14.4). Plain digits however large, no grouping, the culture's separator.
/// </summary>
public static class ReadableNumber
{
    public static string Format(float value, IFormatProvider provider)
    {
        var rounded = MathF.Round(value, 1, MidpointRounding.AwayFromZero);
        if (rounded == 0f)
        {
            // No "-0" for a tiny negative value.
            rounded = 0f;
        }

        return rounded.ToString("0.#", provider);
    }
}
