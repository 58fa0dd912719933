using Raylib_cs;
using Wavebreak.Engine;
using RayColor = Raylib_cs.Color;

namespace Wavebreak.Desktop;

/// <summary>
/// The thin bar inside the right edge (or along the bottom) of a scroll list whose content overflows: a dark
/// rounded track and a warm thumb as long as the share of the content in view, on a dark rim like the kit's
/// outlines so it reads on light and dark panels.
/// </summary>
internal static class ScrollBarLook
{
    /// <summary>Thickness and inset from the viewport's edge, in canvas units (the 1080×1920 reference).</summary>
    public const float Thickness = 14f;
    public const float Inset = 8f;

    private static readonly RayColor Track = new(20, 16, 28, 90);
    private static readonly RayColor Thumb = new(255, 236, 196, 230);
    private static readonly RayColor Rim = new(22, 18, 28, 200);

    public static void Draw(ScrollRect list, UiSpace space)
    {
        if (list.ViewRect is not { } view)
        {
            return;
        }

        var vertical = list.TryGetBar(true, out var start, out var length);
        if (!vertical && !list.TryGetBar(false, out start, out length))
        {
            return;
        }

        var area = space.ToArea(view.GetWorldRect());
        var thick = MathF.Max(3f, Thickness * space.UnitsToPixels);
        var inset = Inset * space.UnitsToPixels;
        var track = vertical
            ? new Rectangle(area.X + area.Width - inset - thick, area.Y + inset, thick, area.Height - (2f * inset))
            : new Rectangle(area.X + inset, area.Y + area.Height - inset - thick, area.Width - (2f * inset), thick);
        var along = vertical ? track.Height : track.Width;
        var thumbLength = MathF.Max(thick * 2f, along * length);
        var thumbStart = (along - thumbLength) * (length >= 1f ? 0f : start / (1f - length));
        var thumb = vertical
            ? new Rectangle(track.X, track.Y + thumbStart, thick, thumbLength)
            : new Rectangle(track.X + thumbStart, track.Y, thumbLength, thick);
        Raylib.DrawRectangleRounded(track, 1f, 6, Track);
        var rim = MathF.Max(1f, thick * 0.18f);
        Raylib.DrawRectangleRounded(new Rectangle(thumb.X - rim, thumb.Y - rim, thumb.Width + (2f * rim), thumb.Height + (2f * rim)), 1f, 6, Rim);
        Raylib.DrawRectangleRounded(thumb, 1f, 6, Thumb);
    }
}
