using Raylib_cs;
using RayColor = Raylib_cs.Color;

namespace Wavebreak.Desktop;

/// <summary>
/// The short note after F12 ("Screenshot saved: NAME"): a dark pill with a warm rim near the foot of the game
/// area, for <see cref="ShowSeconds"/>, fading out at the end. It is drawn over the finished window, never
/// into a screenshot, so a picture never shows the note about an earlier one.
/// </summary>
internal sealed class ScreenshotToast
{
    public const double ShowSeconds = 2.0;
    private const double FadeSeconds = 0.3;

    private static readonly RayColor Fill = new(34, 28, 44, 235);
    private static readonly RayColor Rim = new(214, 170, 92, 255);
    private static readonly RayColor Ink = new(250, 246, 236, 255);

    private double shownAt = double.NegativeInfinity;

    public string Text { get; private set; } = "";

    public void Show(string text, double now)
    {
        Text = text;
        shownAt = now;
    }

    /// <summary>How opaque the note is at <paramref name="now"/>: 1 while it shows, falling to 0 over its last moments.</summary>
    public float Opacity(double now)
    {
        var age = now - shownAt;
        if (age < 0.0 || age >= ShowSeconds)
        {
            return 0f;
        }

        return (float)Math.Min(1.0, (ShowSeconds - age) / FadeSeconds);
    }

    public void Draw(DesktopFont font, Letterbox area, double now)
    {
        var opacity = Opacity(now);
        if (opacity <= 0f || area.Width <= 0)
        {
            return;
        }

        var size = MathF.Max(12f, area.Height / 40f);
        var measured = font.Measure(Text, size);
        var padX = size * 0.9f;
        var padY = size * 0.45f;
        var width = MathF.Min(area.Width - 8f, measured.X + (2f * padX));
        var height = measured.Y + (2f * padY);
        var box = new Rectangle(area.OffsetX + ((area.Width - width) * 0.5f), area.OffsetY + (area.Height * 0.84f) - (height * 0.5f), width, height);
        var rim = MathF.Max(2f, size * 0.12f);
        var outer = new Rectangle(box.X - rim, box.Y - rim, box.Width + (2f * rim), box.Height + (2f * rim));
        Raylib.DrawRectangleRounded(outer, 0.5f, 8, Fade(Rim, opacity));
        Raylib.DrawRectangleRounded(box, 0.5f, 8, Fade(Fill, opacity));
        font.Draw(Text, box, size, Fade(Ink, opacity), 0.5f, 0.5f, false);
    }

    private static RayColor Fade(RayColor color, float opacity) => color with { A = (byte)(color.A * opacity) };
}
