namespace Wavebreak.Engine.Tests;

public sealed class ClearEdgesTests
{
    // 3×3 alphas, row by row, inside a 4-pixel-wide page of grey-and-alpha pixels starting at (1, 0).
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0, 0, 0, 0 }, 0, 0, 0, 0)]
    [InlineData(new[] { 9, 0, 0, 0, 0, 0, 0, 0, 0 }, 0, 0, 1, 1)]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0, 0, 0, 1 }, 1, 1, 0, 0)]
    [InlineData(new[] { 0, 0, 0, 0, 5, 0, 0, 0, 0 }, 0, 0, 0, 0)]
    public void KeepsOneClearPixelBesideThePicture(int[] alpha, int left, int top, int right, int bottom)
    {
        var page = new byte[4 * 3 * 2];
        // A neighbour's opaque column left of the picture must not count.
        for (var y = 0; y < 3; y++)
        {
            page[(y * 8) + 1] = 255;
            for (var x = 0; x < 3; x++)
            {
                page[(y * 8) + ((x + 1) * 2) + 1] = (byte)alpha[(y * 3) + x];
            }
        }

        Assert.Equal((left, top, right, bottom), ClearEdges.Of(page, 2, 8, 2, 3, 3));
    }
}
