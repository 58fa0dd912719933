using System.Numerics;
using Wavebreak.Engine;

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

        var layout = WindowLayout.Fit(windowWidth, windowHeight, areaWidth, areaHeight).Field;
        var scale = MathF.Min(windowWidth / (float)areaWidth, windowHeight / (float)areaHeight);
        return new Letterbox((int)layout.X, windowHeight - (int)layout.YMax, (int)layout.Width, (int)layout.Height, scale);
    }

    public Vector2 Size => new(Width, Height);

    public Vector2 WindowToArea(Vector2 window) => new(window.X - OffsetX, Height - (window.Y - OffsetY));

    public Vector2 AreaToWindow(Vector2 area) => new(OffsetX + area.X, OffsetY + Height - area.Y);

    public bool Contains(Vector2 area) => area.X >= 0f && area.Y >= 0f && area.X < Width && area.Y < Height;
}
