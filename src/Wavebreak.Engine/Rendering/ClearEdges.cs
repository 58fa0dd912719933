namespace Wavebreak.Engine;

/// <summary>
/// The fully transparent rows and columns on each side of a picture, less the one beside it that bilinear
/// filtering still blends in: a quad may leave the rest out and show the same picture.
/// </summary>
public static class ClearEdges
{
    /// <param name="pixels">Rows of <paramref name="stride"/> bytes; the picture's top-left pixel at <paramref name="start"/>.</param>
    /// <param name="pixelBytes">Bytes per pixel, its alpha the last.</param>
    public static (int Left, int Top, int Right, int Bottom) Of(ReadOnlySpan<byte> pixels, int start, int stride, int pixelBytes,
        int width, int height)
    {
        int left = width, top = height, right = -1, bottom = -1;
        for (var y = 0; y < height; y++)
        {
            var row = start + (y * stride) + pixelBytes - 1;
            for (var x = 0; x < width; x++)
            {
                if (pixels[row + (x * pixelBytes)] != 0)
                {
                    (left, right, top, bottom) = (Math.Min(left, x), Math.Max(right, x), Math.Min(top, y), y);
                }
            }
        }

        return right < 0
            ? (0, 0, 0, 0)
            : (Math.Max(0, left - 1), Math.Max(0, top - 1), Math.Max(0, width - right - 2), Math.Max(0, height - bottom - 2));
    }
}
