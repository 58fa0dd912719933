using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Wavebreak.Desktop;

/// <summary>
/// A glyph's coverage (0..1) read once into floats with a clear border, so the outline baker's many
/// samples per pixel need no bounds checks or pixel-format switch.
/// </summary>
internal readonly struct Coverage
{
    private readonly float[] texels;
    private readonly int pad;
    private readonly int stride;

    public unsafe Coverage(Image glyph, int pad)
    {
        this.pad = pad;
        stride = glyph.Width + (2 * pad);
        texels = new float[stride * (glyph.Height + (2 * pad))];
        if (glyph.Data == null)
        {
            return;
        }

        var data = (byte*)glyph.Data;
        var (step, alpha) = glyph.Format switch
        {
            PixelFormat.UncompressedGrayscale => (1, 0),
            PixelFormat.UncompressedGrayAlpha => (2, 1),
            PixelFormat.UncompressedR8G8B8A8 => (4, 3),
            _ => (0, 0),
        };
        if (step == 0)
        {
            return;
        }

        for (var y = 0; y < glyph.Height; y++)
        {
            for (var x = 0; x < glyph.Width; x++)
            {
                texels[((y + pad) * stride) + x + pad] = data[((((y * glyph.Width) + x) * step) + alpha)] / 255f;
            }
        }
    }

    /// <summary>Bilinear coverage at a point between pixel centres, 0 outside; the point stays within the border.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float At(float x, float y)
    {
        var x0 = (int)MathF.Floor(x);
        var y0 = (int)MathF.Floor(y);
        float fx = x - x0, fy = y - y0;
        var i = ((y0 + pad) * stride) + x0 + pad;
        var top = Lerp(texels[i], texels[i + 1], fx);
        var bottom = Lerp(texels[i + stride], texels[i + stride + 1], fx);
        return Lerp(top, bottom, fy);
    }

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);
}
