using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Wavebreak.Desktop;

/// <summary>
/// Glyphs with their black outline baked in, one atlas per outline width (in font pixels, by half pixels),
/// made the first time that width is drawn. The ring is what eight copies of the glyph shifted by the width
/// at every 45° would cover, the fill goes over it, so one pass draws what nine did; the texture is grey and
/// alpha, so the text colour tints the fill and leaves the ring black.
/// </summary>
internal sealed class OutlineBaker : IDisposable
{
    /// <summary>Widths above this (font pixels) are left to the caller's own passes.</summary>
    public const float MaxWidth = 24f;

    private const int AtlasWidth = 1024;

    private readonly Font font;
    private readonly GlyphSet plain;
    private readonly Dictionary<int, GlyphSet> baked = [];

    public OutlineBaker(Font font, GlyphSet plain)
    {
        this.font = font;
        this.plain = plain;
    }

    /// <summary>The glyphs outlined <paramref name="width"/> font pixels wide, or none for a width out of range.</summary>
    public GlyphSet? For(float width)
    {
        if (!(width > 0f) || width > MaxWidth || font.GlyphCount == 0)
        {
            return null;
        }

        var halves = Math.Max(1, (int)MathF.Round(width * 2f));
        if (!baked.TryGetValue(halves, out var set))
        {
            set = Bake(halves * 0.5f);
            baked[halves] = set;
        }

        return set;
    }

    private unsafe GlyphSet Bake(float radius)
    {
        var margin = (int)MathF.Ceiling(radius) + 2;
        var count = font.GlyphCount;
        var images = new Image[count];
        for (var i = 0; i < count; i++)
        {
            images[i] = font.Glyphs[i].Image;
        }

        var cells = new (int X, int Y, int W, int H)[count];
        int x = 0, y = 0, row = 0;
        for (var i = 0; i < count; i++)
        {
            var image = images[i];
            int w = image.Width + (2 * margin), h = image.Height + (2 * margin);
            if (x + w > AtlasWidth)
            {
                x = 0;
                y += row;
                row = 0;
            }

            cells[i] = (x, y, w, h);
            x += w;
            row = Math.Max(row, h);
        }

        var height = Math.Max(1, y + row);
        var pixels = new byte[AtlasWidth * height * 2];
        Parallel.For(0, count, i => Ring(images[i], cells[i], margin, radius, pixels));

        Texture2D texture;
        fixed (byte* data = pixels)
        {
            var atlas = new Image
            {
                Data = data,
                Width = AtlasWidth,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedGrayAlpha,
            };
            texture = Raylib.LoadTextureFromImage(atlas);
        }

        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        var set = new GlyphSet(texture);
        for (var i = 0; i < count; i++)
        {
            var info = font.Glyphs[i];
            var cell = cells[i];
            var (left, top, right, bottom) = Engine.ClearEdges.Of(pixels, ((cell.Y * AtlasWidth) + cell.X) * 2, AtlasWidth * 2, 2, cell.W, cell.H);
            set.Add(info.Value, new FontGlyph
            {
                Present = true,
                Source = new Rectangle(cell.X + left, cell.Y + top, cell.W - left - right, cell.H - top - bottom),
                Offset = new Vector2(info.OffsetX - margin + left, info.OffsetY - margin + top),
                Advance = plain.Find((char)info.Value).Advance,
            });
        }

        return set;
    }

    /// <summary>Fills one cell: coverage A = fill + (1 − fill)·ring, grey = fill / A (straight alpha).</summary>
    // Runs once per pixel of every baked atlas at start-up, before tiered compilation would get to it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Ring(Image glyph, (int X, int Y, int W, int H) cell, int margin, float radius, byte[] pixels)
    {
        Span<Vector2> shifts = stackalloc Vector2[8];
        for (var k = 0; k < 8; k++)
        {
            var angle = k * MathF.PI / 4f;
            shifts[k] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }

        var coverage = new Coverage(glyph, margin + (int)MathF.Ceiling(radius) + 2);
        for (var cy = 0; cy < cell.H; cy++)
        {
            for (var cx = 0; cx < cell.W; cx++)
            {
                float gx = cx - margin, gy = cy - margin;
                var fill = coverage.At(gx, gy);
                var clear = 1f;
                for (var k = 0; k < 8; k++)
                {
                    clear *= 1f - coverage.At(gx - shifts[k].X, gy - shifts[k].Y);
                }

                var alpha = fill + ((1f - fill) * (1f - clear));
                var at = (((cell.Y + cy) * AtlasWidth) + cell.X + cx) * 2;
                pixels[at] = (byte)MathF.Round(alpha > 0f ? 255f * fill / alpha : 0f);
                pixels[at + 1] = (byte)MathF.Round(255f * alpha);
            }
        }
    }

    public void Dispose()
    {
        foreach (var set in baked.Values)
        {
            Raylib.UnloadTexture(set.Texture);
        }

        baked.Clear();
    }
}
