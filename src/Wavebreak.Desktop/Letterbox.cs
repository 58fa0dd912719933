using System.Numerics;

namespace Wavebreak.Desktop;

/// <summary>
/// The game area inside the window: the largest rectangle of the game's aspect that fits, centred, in whole
/// pixels. Game-area points have their origin at the area's bottom-left, y up; window points are raylib's
/// (top-left, y down).
/// </summary>
public readonly record struct Letterbox(int OffsetX, int OffsetY, int Width, int Height, float Scale)
{
    public static Letterbox Fit(int windowWidth, int windowHeight, int areaWidth, int areaHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0 || areaWidth <= 0 || areaHeight <= 0)
        {
            return new Letterbox(0, 0, Math.Max(windowWidth, 0), Math.Max(windowHeight, 0), 0f);
        }

        var scale = MathF.Min(windowWidth / (float)areaWidth, windowHeight / (float)areaHeight);
        var width = Math.Clamp((int)MathF.Round(areaWidth * scale), 1, windowWidth);
        var height = Math.Clamp((int)MathF.Round(areaHeight * scale), 1, windowHeight);
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height, scale);
    }

    public Vector2 Size => new(Width, Height);

    public Vector2 WindowToArea(Vector2 window) => new(window.X - OffsetX, Height - (window.Y - OffsetY));

    public Vector2 AreaToWindow(Vector2 area) => new(OffsetX + area.X, OffsetY + Height - area.Y);

    public bool Contains(Vector2 area) => area.X >= 0f && area.Y >= 0f && area.X < Width && area.Y < Height;
}
