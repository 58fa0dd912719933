using System.Globalization;

namespace Wavebreak.Game;

/// <summary>How the menus' side panels tell what a choice would change: "100 → 120 (+20)".</summary>
public static class FigureChange
{
    public static string Of(float from, float to)
    {
        var delta = to - from;
        return Number(from) + " → " + Number(to) + " (" + (delta >= 0f ? "+" : "−") + Number(MathF.Abs(delta)) + ")";
    }

    public static string Number(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);
}
