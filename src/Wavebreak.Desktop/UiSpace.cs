using Raylib_cs;
using Wavebreak.Engine;
using Color = Raylib_cs.Color;

namespace Wavebreak.Desktop;

/// <summary>
/// How a canvas's units reach the game area: an overlay's canvas units times its scale factor (y up from the
/// bottom), a world-space canvas's world units through the painter's camera. A window canvas is an overlay
/// whose pixels are the window's: <paramref name="TargetHeight"/> is then the window's height.
/// </summary>
internal readonly record struct UiSpace(FramePainter Painter, bool Overlay, float UnitsToPixels, float TargetHeight = 0f)
{
    public Rectangle ToArea(Rect rect)
    {
        if (Overlay)
        {
            var s = UnitsToPixels;
            var height = TargetHeight > 0f ? TargetHeight : Painter.Area.Height;
            return new Rectangle(rect.X * s, height - rect.YMax * s, rect.Width * s, rect.Height * s);
        }

        var topLeft = Painter.WorldToArea(new System.Numerics.Vector2(rect.X, rect.YMax));
        var bottomRight = Painter.WorldToArea(new System.Numerics.Vector2(rect.XMax, rect.Y));
        return new Rectangle(topLeft.X, topLeft.Y, bottomRight.X - topLeft.X, bottomRight.Y - topLeft.Y);
    }
}
