using Raylib_cs;
using Wavebreak.Engine;
using RayColor = Raylib_cs.Color;

namespace Wavebreak.Desktop;

/// <summary>
/// The keyboard and pad focus, drawn over every canvas as a bright rounded frame just outside the focused
/// button, on a dark rim so it reads on light and dark panels alike; it breathes slowly so the eye finds it.
/// </summary>
internal static class FocusFrame
{
    private static readonly RayColor Bright = new(255, 226, 74, 255);
    private static readonly RayColor Rim = new(20, 16, 10, 200);

    /// <summary>
    /// The frame of a button on an overlay canvas (inside the game area) or, with a <paramref name="windowHeight"/>,
    /// of one on a window canvas (the side panels), each drawn with its own canvas.
    /// </summary>
    public static void Draw(EngineHost host, FramePainter painter, int windowHeight = 0)
    {
        var focus = host.Presentation.Focus;
        var onWindow = windowHeight > 0;
        if (!focus.FrameVisible || focus.Focused is not { } button || button.SceneObject.RectTransform is not { } rect ||
            button.GetComponentInParent<Canvas>() is not { } canvas || (onWindow ? !canvas.IsWindow : !canvas.IsOverlay))
        {
            return;
        }

        var space = new UiSpace(painter, true, canvas.ScaleFactor, windowHeight);
        var area = space.ToArea(rect.GetWorldRect());
        var unit = MathF.Max(2f, painter.Area.Height / 320f);
        var breath = 0.5f + (0.5f * MathF.Sin((float)Raylib.GetTime() * 5f));
        var grow = unit * (1.5f + breath);
        var outer = new Rectangle(area.X - grow, area.Y - grow, area.Width + (2f * grow), area.Height + (2f * grow));
        var roundness = MathF.Min(0.35f, 24f / MathF.Max(1f, MathF.Min(outer.Width, outer.Height)));
        Raylib.DrawRectangleRoundedLinesEx(outer, roundness, 8, unit * 2.2f, Rim);
        Raylib.DrawRectangleRoundedLinesEx(outer, roundness, 8, unit * 1.3f, Bright);
    }
}
