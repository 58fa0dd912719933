namespace Wavebreak.Content;

/// <summary>
/// A thin pale edge just outside a finished sprite's dark outline, cast from its own alpha. Enemies wear it so
/// their silhouettes read at a glance on any ground, green slimes on the green floor included.
/// </summary>
internal static class RimLight
{
    private const byte RimR = 0xFF;
    private const byte RimG = 0xF4;
    private const byte RimB = 0xDC;
    private const int RimAlpha = 0xF0;

    [ThreadStatic]
    private static int[]? alphaBuffer;

    [ThreadStatic]
    private static int[]? scratchBuffer;

    /// <summary>Composites the rim under premultiplied RGBA pixels, in place; <paramref name="radius"/> is its width in pixels.</summary>
    public static void Apply(Span<byte> rgba, int width, int height, int radius)
    {
        var count = width * height;
        var alpha = SoftShadow.Buffer(ref alphaBuffer, count);
        var scratch = SoftShadow.Buffer(ref scratchBuffer, count);
        for (var i = 0; i < count; i++)
        {
            alpha[i] = rgba[(i * 4) + 3];
        }

        MaxRows(alpha, scratch, width, height, radius);
        MaxColumns(scratch, alpha, width, height, radius);
        for (var i = 0; i < count; i++)
        {
            var p = i * 4;
            var cover = 255 - rgba[p + 3];
            if (cover == 0 || alpha[i] == 0)
            {
                continue;
            }

            var a = alpha[i] * RimAlpha / 255 * cover / 255;
            rgba[p] = (byte)(rgba[p] + (RimR * a / 255));
            rgba[p + 1] = (byte)(rgba[p + 1] + (RimG * a / 255));
            rgba[p + 2] = (byte)(rgba[p + 2] + (RimB * a / 255));
            rgba[p + 3] = (byte)(rgba[p + 3] + a);
        }
    }

    private static void MaxRows(int[] src, int[] dst, int width, int height, int r)
    {
        for (var y = 0; y < height; y++)
        {
            var row = y * width;
            for (var x = 0; x < width; x++)
            {
                var max = 0;
                for (var k = Math.Max(0, x - r); k <= Math.Min(width - 1, x + r); k++)
                {
                    max = Math.Max(max, src[row + k]);
                }

                dst[row + x] = max;
            }
        }
    }

    private static void MaxColumns(int[] src, int[] dst, int width, int height, int r)
    {
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                var max = 0;
                for (var k = Math.Max(0, y - r); k <= Math.Min(height - 1, y + r); k++)
                {
                    max = Math.Max(max, src[(k * width) + x]);
                }

                dst[(y * width) + x] = max;
            }
        }
    }
}
