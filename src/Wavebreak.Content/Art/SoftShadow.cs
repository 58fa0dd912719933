namespace Wavebreak.Content;

/// <summary>
/// The soft drop shadow of a finished sprite, cast from its own alpha: blurred, offset down and right,
/// laid under the picture. Done on the pixels because a blur filter per sprite costs several times the
/// drawing itself.
/// </summary>
internal static class SoftShadow
{
    private const byte InkR = 0x0A;
    private const byte InkG = 0x06;
    private const byte InkB = 0x10;
    private const int InkAlpha = 0x78;

    // Per drawing thread, so parallel painting does not churn the large object heap.
    [ThreadStatic]
    private static int[]? alphaBuffer;

    [ThreadStatic]
    private static int[]? scratchBuffer;

    /// <summary>Composites the shadow under premultiplied RGBA pixels, in place.</summary>
    public static void Apply(Span<byte> rgba, int width, int height, int offset, int radius)
    {
        var count = width * height;
        var alpha = Buffer(ref alphaBuffer, count);
        var scratch = Buffer(ref scratchBuffer, count);
        for (var i = 0; i < count; i++)
        {
            alpha[i] = rgba[(i * 4) + 3];
        }

        // Two box passes each way come close enough to a gaussian.
        for (var pass = 0; pass < 2; pass++)
        {
            BoxRows(alpha, scratch, width, height, radius);
            BoxColumns(scratch, alpha, width, height, radius);
        }

        var dx = Math.Max(1, offset / 2);
        var dy = offset;
        for (var y = 0; y < height; y++)
        {
            var sy = y - dy;
            for (var x = 0; x < width; x++)
            {
                var sx = x - dx;
                if (sx < 0 || sy < 0)
                {
                    continue;
                }

                var shade = alpha[(sy * width) + sx] * InkAlpha / 255;
                if (shade == 0)
                {
                    continue;
                }

                var p = ((y * width) + x) * 4;
                var cover = 255 - rgba[p + 3];
                if (cover == 0)
                {
                    continue;
                }

                var a = shade * cover / 255;
                rgba[p] = (byte)(rgba[p] + (InkR * a / 255));
                rgba[p + 1] = (byte)(rgba[p + 1] + (InkG * a / 255));
                rgba[p + 2] = (byte)(rgba[p + 2] + (InkB * a / 255));
                rgba[p + 3] = (byte)(rgba[p + 3] + a);
            }
        }
    }

    internal static int[] Buffer(ref int[]? buffer, int count)
    {
        if (buffer == null || buffer.Length < count)
        {
            buffer = new int[count];
        }

        return buffer;
    }

    private static void BoxRows(int[] src, int[] dst, int width, int height, int r)
    {
        var span = (2 * r) + 1;
        for (var y = 0; y < height; y++)
        {
            var row = y * width;
            var sum = 0;
            for (var x = -r; x <= r; x++)
            {
                sum += x >= 0 && x < width ? src[row + x] : 0;
            }

            for (var x = 0; x < width; x++)
            {
                dst[row + x] = sum / span;
                var leaving = x - r;
                var entering = x + r + 1;
                sum += (entering < width ? src[row + entering] : 0) - (leaving >= 0 ? src[row + leaving] : 0);
            }
        }
    }

    private static void BoxColumns(int[] src, int[] dst, int width, int height, int r)
    {
        var span = (2 * r) + 1;
        for (var x = 0; x < width; x++)
        {
            var sum = 0;
            for (var y = -r; y <= r; y++)
            {
                sum += y >= 0 && y < height ? src[(y * width) + x] : 0;
            }

            for (var y = 0; y < height; y++)
            {
                dst[(y * width) + x] = sum / span;
                var leaving = y - r;
                var entering = y + r + 1;
                sum += (entering < height ? src[(entering * width) + x] : 0) - (leaving >= 0 ? src[(leaving * width) + x] : 0);
            }
        }
    }
}
