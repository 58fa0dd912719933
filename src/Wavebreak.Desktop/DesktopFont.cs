using System.Numerics;
using Raylib_cs;
using Wavebreak.Engine;
using Color = Raylib_cs.Color;

namespace Wavebreak.Desktop;

/// <summary>
/// A TrueType face loaded at 96 px (bilinear, so it stays clean from 20 to 100 px), or raylib's built-in
/// font when none loads. Measuring and drawing share one glyph table, so layout sizes match what is drawn;
/// neither allocates. Characters the face lacks draw as '?'.
/// </summary>
public sealed class DesktopFont : IDisposable
{
    public const int LoadSize = 96;

    /// <summary>Line pitch as a fraction of the text size.</summary>
    public const float LineSpacing = 1.15f;

    private static readonly string Extras = "×…•·°–—‘’“”€£¥©®™←↑→↓★☆♥♪✓✔✕✖±÷²³½¼¾¿¡" +
        "ÀÁÂÃÄÅÆÇÈÉÊËÌÍÎÏÑÒÓÔÕÖØÙÚÛÜÝßàáâãäåæçèéêëìíîïñòóôõöøùúûüýÿ";

    private readonly GlyphSet glyphs;
    private readonly OutlineBaker outlines;
    private readonly bool owned;

    private DesktopFont(Font font, bool owned, string source)
    {
        Font = font;
        this.owned = owned;
        Source = source;
        glyphs = BuildTable();
        outlines = new OutlineBaker(font, glyphs);
    }

    public Font Font { get; }

    public string Source { get; }

    public bool IsBuiltIn => !owned;

    /// <summary>
    /// Loads <paramref name="path"/> (the game's own font, checked at start-up); the built-in font only if raylib
    /// still refuses it, so the window never opens without text. Needs the window.
    /// </summary>
    public static DesktopFont Load(string path)
    {
        var codepoints = new List<int>();
        for (var c = 32; c < 127; c++)
        {
            codepoints.Add(c);
        }

        foreach (var c in Extras)
        {
            codepoints.Add(c);
        }

        var font = Raylib.LoadFontEx(path, LoadSize, codepoints.ToArray(), codepoints.Count);
        if (Raylib.IsFontValid(font))
        {
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            return new DesktopFont(font, true, path);
        }

        Log.Error($"Font \"{path}\" could not be loaded; using the built-in font");
        return new DesktopFont(Raylib.GetFontDefault(), false, "built-in");
    }

    /// <summary>Width of the widest line and height of all lines, in the units of <paramref name="size"/>.</summary>
    public Vector2 Measure(ReadOnlySpan<char> text, float size, float wrapWidth = 0f)
    {
        var lines = 0;
        var widest = 0f;
        var start = 0;
        while (start <= text.Length)
        {
            var next = NextLine(text, start, size, wrapWidth, out var width);
            widest = MathF.Max(widest, width);
            lines++;
            if (next > text.Length)
            {
                break;
            }

            start = next;
        }

        return new Vector2(widest, lines == 0 ? 0f : size + (lines - 1) * size * LineSpacing);
    }

    /// <summary>
    /// Draws <paramref name="text"/> in <paramref name="box"/> (window pixels, y down) aligned by fractions:
    /// 0 left/top, 0.5 centre, 1 right/bottom.
    /// </summary>
    public void Draw(ReadOnlySpan<char> text, Rectangle box, float size, Color color, float alignX, float alignY, bool wrap) =>
        Draw(text, box, size, color, alignX, alignY, wrap, glyphs);

    /// <summary>
    /// Draws <paramref name="text"/> with a black outline <paramref name="width"/> pixels wide in one pass, from
    /// glyphs baked with their outline; false when no baked width fits (the caller then draws the outline itself).
    /// </summary>
    public bool DrawOutlined(ReadOnlySpan<char> text, Rectangle box, float size, Color color, float width, float alignX,
        float alignY, bool wrap)
    {
        var set = size > 0f ? outlines.For(width * Font.BaseSize / size) : null;
        if (set == null)
        {
            return false;
        }

        Draw(text, box, size, color, alignX, alignY, wrap, set);
        return true;
    }

    private void Draw(ReadOnlySpan<char> text, Rectangle box, float size, Color color, float alignX, float alignY, bool wrap,
        GlyphSet set)
    {
        if (text.IsEmpty || size <= 0f || color.A == 0)
        {
            return;
        }

        var wrapWidth = wrap ? box.Width : 0f;
        var block = Measure(text, size, wrapWidth);
        var y = box.Y + (box.Height - block.Y) * alignY;
        var scale = size / Font.BaseSize;
        var start = 0;
        while (start <= text.Length)
        {
            var next = NextLine(text, start, size, wrapWidth, out var width);
            var x = box.X + (box.Width - width) * alignX;
            var end = Math.Min(next, text.Length);
            for (var i = start; i < end; i++)
            {
                var c = text[i];
                if (c == '\n')
                {
                    break;
                }

                var glyph = set.Find(c);
                if (c != ' ' && glyph.Source.Width > 0f)
                {
                    var dest = new Rectangle(x + glyph.Offset.X * scale, y + glyph.Offset.Y * scale,
                        glyph.Source.Width * scale, glyph.Source.Height * scale);
                    Raylib.DrawTexturePro(set.Texture, glyph.Source, dest, Vector2.Zero, 0f, color);
                }

                x += glyphs.Find(c).Advance * scale;
            }

            if (next > text.Length)
            {
                break;
            }

            start = next;
            y += size * LineSpacing;
        }
    }

    /// <summary>
    /// Finds the end of the line that starts at <paramref name="start"/>: returns where the next line
    /// starts (past the text's end when this is the last line) and the line's width.
    /// </summary>
    private int NextLine(ReadOnlySpan<char> text, int start, float size, float wrapWidth, out float width)
    {
        var scale = size / Font.BaseSize;
        width = 0f;
        var lastSpace = -1;
        var widthAtSpace = 0f;
        for (var i = start; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '\n')
            {
                return i + 1;
            }

            var advance = glyphs.Find(c).Advance * scale;
            if (wrapWidth > 0f && width + advance > wrapWidth && i > start)
            {
                if (lastSpace >= start)
                {
                    width = widthAtSpace;
                    return lastSpace + 1;
                }

                return i;
            }

            if (c == ' ')
            {
                lastSpace = i;
                widthAtSpace = width;
            }

            width += advance;
        }

        return text.Length + 1;
    }

    private unsafe GlyphSet BuildTable()
    {
        var font = Font;
        var set = new GlyphSet(font.Texture);
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var info = font.Glyphs[i];
            var rec = font.Recs[i];
            var pad = font.GlyphPadding;
            var glyph = new FontGlyph
            {
                Present = true,
                Source = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad),
                Offset = new Vector2(info.OffsetX - pad, info.OffsetY - pad),
                Advance = info.AdvanceX != 0 ? info.AdvanceX : rec.Width,
            };
            set.Add(info.Value, glyph);
        }

        return set;
    }

    public void Dispose()
    {
        outlines.Dispose();
        if (owned)
        {
            Raylib.UnloadFont(Font);
        }
    }
}
