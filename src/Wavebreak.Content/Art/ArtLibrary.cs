using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;
using Wavebreak.Engine;

namespace Wavebreak.Content;

/// <summary>
/// Lays out every sprite of the game at start-up, packs them into one atlas page and fills the named
/// <see cref="Sprite"/> objects of <see cref="Sprites"/>. The page is painted when its pixels are first read
/// (<see cref="Paint"/>): pieces in parallel, each straight into its own rectangle of the page, read back
/// with straight alpha as the engine's textures expect. Its upload takes it piece by piece instead
/// (<see cref="StartPainting"/>), so the whole page is never in memory.
/// </summary>
internal static class ArtLibrary
{
    public const string AtlasName = "Atlas";

    /// <summary>
    /// Width in pixels of the copied border. The packer has to leave at least this much free around
    /// each piece, also at the page's edges, or the copies overwrite a neighbour or leave the page.
    /// </summary>
    private const int Extrude = 2;

    // Painted regions waiting for the uploader: a few of the largest sprites, a small part of the page.
    private const long RegionBudgetBytes = 24L << 20;

    private static readonly object Gate = new();
    private static IReadOnlyList<Sprite>? drawn;

    /// <summary>
    /// Null until DrawAll has completed once.
    /// </summary>
    public static Texture? Atlas { get; private set; }

    /// <summary>Draws the whole set once; later calls return the sprites of the first.</summary>
    public static IReadOnlyList<Sprite> DrawAll()
    {
        lock (Gate)
        {
            if (drawn != null)
            {
                return drawn;
            }

            var pieces = ArtCatalog.Build().Pieces;
            var sprites = new Sprite[pieces.Count];
            var (width, height, places) = AtlasPacker.Pack(pieces.Select(p => (p.Width, p.Height)).ToArray());
            var atlas = new Texture(AtlasName, width, height, () =>
            {
                var pixels = GC.AllocateArray<byte>(width * height * 4, pinned: true);
                Parallel.For(0, pieces.Count, i => Paint(pieces[i], sprites[i], places[i], pixels, width));
                return pixels;
            }, () => new RegionFeed(Regions(pieces, places), (i, buffer) => PaintRegion(pieces[i], sprites[i], buffer), RegionBudgetBytes));
            for (var i = 0; i < pieces.Count; i++)
            {
                var piece = pieces[i];
                var sprite = Sprites.Get(piece.Name);
                sprite.Texture = atlas;
                sprite.X = places[i].X;
                sprite.Y = places[i].Y;
                sprite.Width = piece.Width;
                sprite.Height = piece.Height;
                sprite.Pivot = piece.Pivot;
                sprite.PixelsPerUnit = piece.PixelsPerUnit;
                sprite.Border = piece.Border;
                sprites[i] = sprite;
            }

            Atlas = atlas;
            drawn = sprites;
            Log.Info($"Art: {sprites.Length} sprites on a {width}x{height} atlas");
            return drawn;
        }
    }

    /// <summary>Paints the whole atlas now, for whoever reads its pixels.</summary>
    public static void Paint()
    {
        DrawAll();
        _ = Atlas!.Pixels;
    }

    /// <summary>Starts painting the atlas region by region for its upload, so the upload does not wait for it.</summary>
    public static void StartPainting()
    {
        DrawAll();
        _ = Atlas!.StartRegions();
    }

    /// <summary>The rectangle of the page each sprite covers with its extruded edges.</summary>
    private static (int X, int Y, int Width, int Height)[] Regions(IReadOnlyList<ArtPiece> pieces, AtlasPacker.Placement[] places) =>
        [.. pieces.Select((p, i) => (places[i].X - Extrude, places[i].Y - Extrude, p.Width + (2 * Extrude), p.Height + (2 * Extrude)))];

    /// <summary>One sprite with its extruded edges into the start of <paramref name="buffer"/>.</summary>
    private static void PaintRegion(ArtPiece piece, Sprite sprite, byte[] buffer)
    {
        var pin = GCHandle.Alloc(buffer, GCHandleType.Pinned);
        try
        {
            Paint(piece, sprite, new AtlasPacker.Placement(Extrude, Extrude), buffer, piece.Width + (2 * Extrude));
        }
        finally
        {
            pin.Free();
        }
    }

    private static void Paint(ArtPiece piece, Sprite sprite, AtlasPacker.Placement at, byte[] page, int pageWidth)
    {
        var premul = new SKImageInfo(piece.Width, piece.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            piece.Draw(canvas);
        }

        var side = Math.Min(piece.Width, piece.Height);
        if (piece.Rim)
        {
            RimLight.Apply(bitmap.GetPixelSpan(), piece.Width, piece.Height, Math.Max(2, side / 22));
        }

        if (piece.Shadow)
        {
            SoftShadow.Apply(bitmap.GetPixelSpan(), piece.Width, piece.Height, Math.Max(1, side / 40), Math.Max(1, side / 56));
        }

        var (left, top, right, bottom) = ClearEdges.Of(bitmap.GetPixelSpan(), 0, piece.Width * 4, 4, piece.Width, piece.Height);
        sprite.Trim = new Vector4(left, top, right, bottom);
        var straight = premul.WithAlphaType(SKAlphaType.Unpremul);
        var offset = ((at.Y * pageWidth) + at.X) * 4;
        using var source = bitmap.PeekPixels();
        source.ReadPixels(straight, Marshal.UnsafeAddrOfPinnedArrayElement(page, offset), pageWidth * 4, 0, 0);
        ExtrudeEdges(page, pageWidth, at.X, at.Y, piece.Width, piece.Height);
    }

    /// <summary>Copies the outermost pixels into the padding so filtering at an edge sees the edge.</summary>
    private static void ExtrudeEdges(byte[] page, int pageWidth, int x, int y, int w, int h)
    {
        var stride = pageWidth * 4;
        for (var row = y; row < y + h; row++)
        {
            var left = (row * stride) + (x * 4);
            var right = left + ((w - 1) * 4);
            for (var e = 1; e <= Extrude; e++)
            {
                Buffer.BlockCopy(page, left, page, left - (e * 4), 4);
                Buffer.BlockCopy(page, right, page, right + (e * 4), 4);
            }
        }

        // Rows are copied after the sides and include the side padding just written, which fills
        // the corners too. A piece 10 pixels wide copies 14 pixels per row.
        var rowStart = ((x - Extrude) * 4) + (y * stride);
        var rowEnd = ((x - Extrude) * 4) + ((y + h - 1) * stride);
        var length = (w + (2 * Extrude)) * 4;
        for (var e = 1; e <= Extrude; e++)
        {
            Buffer.BlockCopy(page, rowStart, page, rowStart - (e * stride), length);
            Buffer.BlockCopy(page, rowEnd, page, rowEnd + (e * stride), length);
        }
    }
}
