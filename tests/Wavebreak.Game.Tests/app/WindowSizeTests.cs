/*
 * Feeds window-size strings to WindowSize.TryParse and checks both the success flag and the size
 * handed back.
 */
namespace Wavebreak.Game.Tests;

public sealed class WindowSizeTests
{
    [Theory]
    [InlineData("1280x720", 1280, 720)]
    [InlineData("1920X1080", 1920, 1080)]
    [InlineData(" 540x960 ", 540, 960)]
    [InlineData("1280", 0, 0)]
    [InlineData("1280x", 0, 0)]
    [InlineData("x720", 0, 0)]
    [InlineData("1280x720x3", 0, 0)]
    [InlineData("-1280x720", 0, 0)]
    [InlineData("1280.5x720", 0, 0)]
    [InlineData("100x720", 0, 0)]
    [InlineData("99999x720", 0, 0)]
    [InlineData("", 0, 0)]
    public void ReadsWidthByHeightInWholePixelsWithinSaneBounds(string text, int width, int height)
    {
        var parsed = WindowSize.TryParse(text, out var size);

        // A zero width marks a rejected row, so this one column also supplies the expected flag;
        // rejected text must still yield a 0 by 0 size.
        Assert.Equal(width > 0, parsed);
        Assert.Equal(new WindowSize(width, height), size);
    }
}
