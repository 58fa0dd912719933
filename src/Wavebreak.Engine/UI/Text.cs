using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>
/// A text label drawn in its rectangle. Sizes are canvas units; the backend wraps words at the rectangle's
/// width when <see cref="WordWrap"/> is set. Labels are not raycast targets unless asked, so a label over a
/// control never swallows its presses.
/// </summary>
public class Text : Graphic
{
    public Text() => RaycastTarget = false;

    private static readonly CrudeTextMeasurer RoughMeasure = new();

    /// <summary>Measures for every label: the running host's (its backend's font), else the rough one.</summary>
    public static ITextMeasurer Measurer => EngineHost.Current?.TextMeasurer ?? RoughMeasure;

    private string content = "";
    private char[]? chars;
    private int charCount;
    private bool fromChars;

    /// <summary>The label's text; after <see cref="SetContent(ReadOnlySpan{char})"/> it is made on first read.</summary>
    public string Content
    {
        get
        {
            if (fromChars)
            {
                content = new string(chars!, 0, charCount);
                fromChars = false;
            }

            return content;
        }
        set
        {
            content = value ?? "";
            fromChars = false;
        }
    }

    /// <summary>What is drawn: the characters last given, without making a string of them.</summary>
    public ReadOnlySpan<char> Chars => fromChars ? chars.AsSpan(0, charCount) : content.AsSpan();

    /// <summary>
    /// Shows <paramref name="text"/> by copying it into the label's own buffer, so a label refreshed every
    /// frame allocates nothing once the buffer has grown to its longest text.
    /// </summary>
    public void SetContent(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Chars))
        {
            return;
        }

        if (chars == null || chars.Length < text.Length)
        {
            chars = new char[Math.Max(text.Length, 32)];
        }

        text.CopyTo(chars);
        charCount = text.Length;
        fromChars = true;
    }

    public float FontSize { get; set; } = 36f;

    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    public bool Bold { get; set; }

    public bool WordWrap { get; set; } = true;

    public bool Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Outline thickness in canvas units.</summary>
    public float OutlineWidth { get; set; } = 2f;

    public bool Shadow { get; set; }

    public Color ShadowColor { get; set; } = new(0f, 0f, 0f, 0.5f);

    /// <summary>Shadow offset in canvas units (y up, so a drop shadow has a negative y).</summary>
    public Vector2 ShadowOffset { get; set; } = new(2f, -2f);

    /// <summary>The most this label grows with the player's text scale; a group of labels sets it to stay even.</summary>
    public float ScaleLimit { get; set; } = float.PositiveInfinity;

    /// <summary>The size the content needs at <see cref="DrawnFontSize"/>, wrapped at the rectangle's width when word wrap is on.</summary>
    public Vector2 PreferredSize =>
        Measurer.Measure(Content, DrawnFontSize, Bold, WordWrap && RectTransform != null ? RectTransform.Size.X : 0f);

    /// <summary>Steps from the scaled size down to <see cref="FontSize"/> while looking for one that fits.</summary>
    private const int FitSteps = 10;

    [NonSerialized]
    private (string? Content, float FontSize, float Scale, Vector2 Box, float Drawn) fit;

    /// <summary>
    /// The size the label is drawn and measured at: <see cref="FontSize"/> times the player's text scale (at most
    /// <see cref="ScaleLimit"/>), but no larger than lets the content (wrapped, when it wraps) fit the label's
    /// rectangle, and never smaller than <see cref="FontSize"/>. At a scale of 1 it is <see cref="FontSize"/>; otherwise it is worked out again only
    /// when the content, the size, the scale or the rectangle change.
    /// </summary>
    public float DrawnFontSize
    {
        get
        {
            var scale = MathF.Min(Settings.Current.TextScale, ScaleLimit);
            if (scale <= 1f || RectTransform is not { } rect)
            {
                return FontSize;
            }

            var content = Content;
            var box = rect.Size;
            if (ReferenceEquals(fit.Content, content) && fit.FontSize == FontSize && fit.Scale == scale && fit.Box == box)
            {
                return fit.Drawn;
            }

            var drawn = FontSize;
            for (var step = FitSteps; step > 0; step--)
            {
                var size = FontSize * (1f + ((scale - 1f) * step / FitSteps));
                var need = Measurer.Measure(content, size, Bold, WordWrap ? box.X : 0f);
                if (need.X <= box.X && need.Y <= box.Y)
                {
                    drawn = size;
                    break;
                }
            }

            fit = (content, FontSize, scale, box, drawn);
            return drawn;
        }
    }
}
