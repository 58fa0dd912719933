/*
 * Create paints the art for five sprites into one RGBA byte array, through Disc, Panel and Put,
 * and wraps it in a single Texture that the sprites share. The painted rectangles and the sprites'
 * X, Y, Width and Height are written separately, so they must be changed together.
 */
using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Bench;

/// <summary>A small atlas of soft discs and a panel, so the draw benchmark does not depend on the game's art.</summary>
public static class DrawBenchArt
{
    public const int Size = 256;

    public static (Sprite Enemy, Sprite Projectile, Sprite Pickup, Sprite Panel, Sprite White) Create()
    {
        var pixels = new byte[Size * Size * 4];
        Disc(pixels, 0, 0, 64, 200, 60, 60);
        Disc(pixels, 64, 0, 16, 250, 240, 120);
        Disc(pixels, 80, 0, 24, 255, 200, 40);
        Panel(pixels, 128, 0, 48);
        // The white block is 4x4 pixels but its sprite takes only the inner 2x2, from (1, 65),
        // which leaves a white margin round it.
        for (var y = 64; y < 68; y++)
        {
            for (var x = 0; x < 4; x++)
            {
                Put(pixels, x, y, 255, 255, 255, 255);
            }
        }

        var texture = new Texture("DrawBench", Size, Size, pixels);
        return (
            new Sprite("Bench_Enemy") { Texture = texture, Width = 64, Height = 64, PixelsPerUnit = 100f },
            new Sprite("Bench_Projectile") { Texture = texture, X = 64, Width = 16, Height = 16, PixelsPerUnit = 100f },
            new Sprite("Bench_Pickup") { Texture = texture, X = 80, Width = 24, Height = 24, PixelsPerUnit = 100f },
            new Sprite("Bench_Panel") { Texture = texture, X = 128, Width = 48, Height = 48, Border = new Vector4(12f) },
            new Sprite("Bench_White") { Texture = texture, X = 1, Y = 65, Width = 2, Height = 2 });
    }

    private static void Disc(byte[] pixels, int left, int top, int size, byte r, byte g, byte b)
    {
        var c = (size - 1) * 0.5f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var d = MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c));
                // Fades over one pixel just inside the rim: for size 64, c is 31.5, so alpha is
                // full up to a distance of 29.5 and zero from 30.5, and the outline colour begins
                // beyond 23.5.
                var alpha = Math.Clamp(c - 1f - d, 0f, 1f);
                var outline = d > c - size / 8f;
                Put(pixels, left + x, top + y, outline ? (byte)30 : r, outline ? (byte)25 : g, outline ? (byte)35 : b, (byte)(alpha * 255));
            }
        }
    }

    private static void Panel(byte[] pixels, int left, int top, int size)
    {
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var edge = x < 4 || y < 4 || x >= size - 4 || y >= size - 4;
                Put(pixels, left + x, top + y, edge ? (byte)240 : (byte)40, edge ? (byte)200 : (byte)50, edge ? (byte)90 : (byte)80, 235);
            }
        }
    }

    private static void Put(byte[] pixels, int x, int y, byte r, byte g, byte b, byte a)
    {
        // Rows follow one another at four bytes a pixel, so (64, 0) starts at byte 256; an x of
        // Size or more would land in the next row.
        var i = (y * Size + x) * 4;
        pixels[i] = r;
        pixels[i + 1] = g;
        pixels[i + 2] = b;
        pixels[i + 3] = a;
    }
}
