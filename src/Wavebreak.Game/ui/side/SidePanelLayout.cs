using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The rule for the side panels: they show only where the window leaves room beside the game area for a
/// panel of at least <see cref="MinWidth"/> units and its margins on each side, and never where the window is
/// taller than the area (bars above and below). Units are the HUD's, so a panel's text is the HUD's size; a
/// panel grows with the room up to <see cref="MaxWidth"/> and sits in the middle of its side, as tall as the
/// area less its margins. The area itself never moves.
/// </summary>
public static class SidePanelLayout
{
    public const float Margin = 50f;
    public const float MinWidth = 620f;
    public const float MaxWidth = 900f;
    public const float VerticalMargin = 80f;

    public static SidePanelPlacement Place(WindowLayout window)
    {
        var field = window.Field;
        var scale = Canvas.ScaleFor(field.Size, GameFacts.ReferenceResolution);
        var tallerThanArea = window.WindowSize.Y - field.Height >= 1f;
        var room = MathF.Min(field.X, window.WindowSize.X - field.XMax) / scale;
        var width = MathF.Min(room - (2f * Margin), MaxWidth);
        if (tallerThanArea || field.Height <= 0f || width < MinWidth)
        {
            return default;
        }

        var height = (field.Height / scale) - (2f * VerticalMargin);
        var middleY = (field.Y / scale) + (field.Height / scale * 0.5f);
        var leftMiddle = field.X / scale * 0.5f;
        var rightMiddle = (field.XMax + window.WindowSize.X) / scale * 0.5f;
        return new SidePanelPlacement(true, Around(leftMiddle, middleY, width, height), Around(rightMiddle, middleY, width, height));
    }

    private static Rect Around(float x, float y, float width, float height) =>
        new(x - (width * 0.5f), y - (height * 0.5f), width, height);

    /// <summary>The panel rectangle as a centre and size, for a rectangle anchored at its canvas's bottom-left.</summary>
    public static void Apply(RectTransform rect, Rect place)
    {
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = place.Size;
        rect.AnchoredPosition = place.Center;
    }
}
