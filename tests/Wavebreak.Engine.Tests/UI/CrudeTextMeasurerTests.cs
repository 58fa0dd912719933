using System.Numerics;

namespace Wavebreak.Engine.Tests;

public sealed class CrudeTextMeasurerTests
{
    // Font size 10, not bold: a character is 5.5 wide, the first line 10 tall and each further one 11.5 below it.
    [Theory]
    [InlineData("", 0f, 0, 0)]
    [InlineData("ab", 0f, 2, 1)]
    [InlineData("a\nbcd", 0f, 3, 2)]
    [InlineData("a\n", 0f, 1, 2)]
    [InlineData("\n\n", 0f, 0, 3)]
    [InlineData("abcdef", 22f, 4, 2)]
    [InlineData("ab\nabcdefghi", 22f, 4, 4)]
    public void LinesAndWrappedRowsSetTheSize(string content, float wrapWidth, int widestChars, int lines)
    {
        var size = new CrudeTextMeasurer().Measure(content, 10f, false, wrapWidth);

        Assert.Equal(new Vector2(widestChars * 5.5f, lines == 0 ? 0f : 10f + ((lines - 1) * 11.5f)), size);
    }
}
