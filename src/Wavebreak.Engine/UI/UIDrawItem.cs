using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>
/// One graphic to draw, in draw order. <see cref="Rect"/> and <see cref="Clip"/> are in the canvas's space
/// (canvas units from the game area's bottom-left for an overlay, world units for world space);
/// <see cref="Canvas.CanvasToScreenPoint"/> takes them to pixels. <see cref="Scale"/> is the graphic's
/// scale into that space: a font size times it is a size in that space (a negative x mirrors).
/// </summary>
internal readonly record struct UIDrawItem(Canvas Canvas, Graphic Graphic, Rect Rect, Vector2 Scale, bool Clipped, Rect Clip)
{
    /// <summary>The screen pixel falls on the graphic's rectangle, inside its clip.</summary>
    public bool Contains(Vector2 screenPoint)
    {
        var point = Canvas.ScreenToCanvasPoint(screenPoint);
        return Rect.Contains(point) && (!Clipped || Clip.Contains(point));
    }
}
