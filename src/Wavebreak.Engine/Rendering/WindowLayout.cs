using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>
/// The window around the game area: its size in pixels and where the area sits in it (pixels, origin at the
/// window's bottom-left, y up). The area is the largest rectangle of the game's aspect that fits, centred, in
/// whole pixels; whatever is left over is the space beside (or above and below) it.
/// </summary>
public readonly record struct WindowLayout(Vector2 WindowSize, Rect Field)
{
    /// <summary>The running host's window; without a host, an empty one.</summary>
    public static WindowLayout Current => EngineHost.Current?.Presentation.Window ?? AreaOnly(Vector2.Zero);

    /// <summary>A window that is exactly the game area.</summary>
    public static WindowLayout AreaOnly(Vector2 size) => new(size, new Rect(0f, 0f, size.X, size.Y));

    /// <summary>The area of <paramref name="areaWidth"/>×<paramref name="areaHeight"/>'s aspect letterboxed into the window.</summary>
    public static WindowLayout Fit(int windowWidth, int windowHeight, int areaWidth, int areaHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0 || areaWidth <= 0 || areaHeight <= 0)
        {
            var size = new Vector2(Math.Max(windowWidth, 0), Math.Max(windowHeight, 0));
            return AreaOnly(size);
        }

        var scale = MathF.Min(windowWidth / (float)areaWidth, windowHeight / (float)areaHeight);
        var width = Math.Clamp((int)MathF.Round(areaWidth * scale), 1, windowWidth);
        var height = Math.Clamp((int)MathF.Round(areaHeight * scale), 1, windowHeight);
        // Offsets count from the top-left in whole pixels, as the window draws them; y flips to bottom-up.
        var left = (windowWidth - width) / 2;
        var top = (windowHeight - height) / 2;
        return new WindowLayout(new Vector2(windowWidth, windowHeight), new Rect(left, windowHeight - top - height, width, height));
    }

    /// <summary>Pixels of window left of the area (equal to the space at its right, give or take one).</summary>
    public float SideWidth => Field.X;
}
