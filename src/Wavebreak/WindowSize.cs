using System.Globalization;

namespace Wavebreak;

/// <summary>A first window size from the command line, written as WIDTHxHEIGHT in pixels ("1280x720").</summary>
internal readonly record struct WindowSize(int Width, int Height)
{
    // Below a quarter of the game area's size nothing is legible; far above any monitor is a typo.
    public const int Min = 135;
    public const int Max = 16384;

    public static bool TryParse(string? text, out WindowSize size)
    {
        size = default;
        var parts = text?.Trim().Split('x', 'X');
        if (parts is not { Length: 2 }
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height)
            || width is < Min or > Max || height is < Min or > Max)
        {
            return false;
        }

        size = new WindowSize(width, height);
        return true;
    }
}
