using Raylib_cs;

namespace Wavebreak.Desktop;

/// <summary>
/// One picture of the face's glyphs: a texture and where each glyph sits in it (font pixels). The face's
/// own atlas is one; each baked outline width is another. Layout never depends on which set is drawn.
/// </summary>
internal sealed class GlyphSet
{
    private readonly FontGlyph[] ascii = new FontGlyph[128];
    private readonly Dictionary<int, FontGlyph> others = [];
    private FontGlyph fallback;

    public GlyphSet(Texture2D texture) => Texture = texture;

    public Texture2D Texture { get; }

    public void Add(int codepoint, FontGlyph glyph)
    {
        if (codepoint is >= 0 and < 128)
        {
            ascii[codepoint] = glyph;
        }
        else
        {
            others[codepoint] = glyph;
        }

        if (codepoint == '?')
        {
            fallback = glyph;
        }
    }

    /// <summary>The glyph of <paramref name="c"/>; characters the face lacks read as '?'.</summary>
    public FontGlyph Find(char c)
    {
        if (c < 128)
        {
            return ascii[c].Present ? ascii[c] : fallback;
        }

        return others.TryGetValue(c, out var glyph) ? glyph : fallback;
    }
}
