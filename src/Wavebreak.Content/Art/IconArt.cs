/*
 * Paints one picture in a fixed 256-unit square and hands it out either as raw RGBA bytes or as an
 * encoded PNG. Both public methods start with Draw, which makes a new bitmap, clears it, scales
 * the canvas and lets Paint lay the shapes down from back to front. No picture is kept between
 * calls, so a caller that needs the same size twice pays for the drawing twice.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using P = Wavebreak.Content.ArtPalette;
using S = Wavebreak.Content.ArtStyle;

namespace Wavebreak.Content;

/// <summary>
/// The application's icon in the house style: a cresting wave over a deep sea, with the kunai the run
/// starts with riding it, on a rounded square. Drawn at any size for the window and the desktop entry.
/// </summary>
public static class IconArt
{
    /// <summary>
    /// Paint works in units of this square and Draw scales by size / Design: at size 64 the factor
    /// is 0.25, so the 236-unit tile comes out 59 pixels wide.
    /// </summary>
    private const float Design = 256f;

    /// <summary>Straight (not premultiplied) RGBA pixels, <paramref name="size"/> square.</summary>
    public static byte[] Pixels(int size)
    {
        using var bitmap = Draw(size);
        // Draw's bitmap is premultiplied; asking for Unpremul here makes ReadPixels convert while
        // it copies, so soft edge pixels keep their full colour.
        var info = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new byte[size * size * 4];
        // ReadPixels writes to a raw address, so the array must stay pinned until the copy ends;
        // the finally block frees the pin even if the copy throws.
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var image = SKImage.FromBitmap(bitmap);
            image.ReadPixels(info, handle.AddrOfPinnedObject(), size * 4, 0, 0);
        }
        finally
        {
            handle.Free();
        }

        return pixels;
    }

    public static byte[] Png(int size)
    {
        using var bitmap = Draw(size);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static SKBitmap Draw(int size)
    {
        // Ownership passes to the caller, which is why the bitmap has no using here while the
        // canvas does.
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(size / Design);
        Paint(canvas);
        return bitmap;
    }

    private static void Paint(SKCanvas c)
    {
        // The 10-wide rim is centred on this edge and reaches 5 units outwards, which leaves 5
        // clear units around the icon.
        var tile = new SKRect(10, 10, 246, 246);
        using (var sea = new SKPaint { IsAntialias = true })
        {
            sea.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 10), new SKPoint(0, 246),
                [new SKColor(0x2B, 0x5F, 0xC8), new SKColor(0x12, 0x1E, 0x4A)], SKShaderTileMode.Clamp);
            c.DrawRoundRect(tile, 52, 52, sea);
        }

        using (var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, Color = P.Outline })
        {
            c.DrawRoundRect(tile, 52, 52, rim);
        }

        using var wave = new SKPath();
        wave.MoveTo(26, 196);
        wave.CubicTo(60, 190, 74, 120, 120, 96);
        wave.CubicTo(160, 76, 214, 92, 222, 132);
        wave.CubicTo(196, 114, 166, 118, 156, 140);
        wave.CubicTo(148, 158, 170, 172, 192, 164);
        wave.CubicTo(176, 196, 124, 206, 96, 222);
        wave.LineTo(26, 222);
        wave.Close();
        S.Shape(c, wave, P.Diamond, 8, 0.2f);

        using var foam = new SKPath();
        foam.MoveTo(92, 122);
        foam.CubicTo(120, 96, 170, 88, 204, 112);
        S.Stroke(c, foam, P.White, 10);

        c.Save();
        // The transforms apply to the kunai in reverse order: it is shrunk, turned 30 degrees
        // counter-clockwise, then moved to (92, 70).
        c.Translate(92, 70);
        c.RotateDegrees(-30);
        c.Scale(0.9f);
        WeaponArt.Kunai(c, 0);
        c.Restore();
    }
}
