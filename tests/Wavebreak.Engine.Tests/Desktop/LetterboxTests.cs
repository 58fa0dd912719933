/*
 * Checks the placing of a 540 by 960 game area inside a window of any size, and the conversion
 * between window points and area points. Window points have Y down from the top; area points have
 * Y up from the bottom left of the area and are still in window pixels.
 */
using System.Numerics;
using Wavebreak.Desktop;

namespace Wavebreak.Engine.Tests;

public sealed class LetterboxTests
{
    /// <summary>
    /// For 1000x700 the height decides: 540 * 700 / 960 is 393.75, rounded to 394, and half of the
    /// remaining 606 gives the offset of 303.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1080, 1920, 0, 0, 1080, 1920)]
    [InlineData(1000, 700, 303, 0, 394, 700)]
    [InlineData(540, 1200, 0, 120, 540, 960)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(541, 961, 0, 0, 541, 961)]
    public void FitsTheLargestCentredNineBySixteenArea(int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        var box = Letterbox.Fit(windowWidth, windowHeight, 540, 960);

        Assert.Equal((x, y, width, height), (box.OffsetX, box.OffsetY, box.Width, box.Height));
    }

    [Fact]
    public void AMinimisedWindowGivesAnEmptyAreaInsteadOfDividingByZero()
    {
        var box = Letterbox.Fit(0, 0, 540, 960);

        Assert.Equal((0, 0), (box.Width, box.Height));
        // An empty area holds no point, not even its own corner.
        Assert.False(box.Contains(Vector2.Zero));
    }

    /// <summary>
    /// The point (500, 350) becomes 500 - 303 = 197 and 700 - 350 = 350. Points on the bars are not
    /// clamped, so x = 100 gives -203.
    /// </summary>
    [Theory]
    [InlineData(303f, 700f, 0f, 0f)]
    [InlineData(303f, 0f, 0f, 700f)]
    [InlineData(500f, 350f, 197f, 350f)]
    [InlineData(100f, 650f, -203f, 50f)]
    public void WindowPointsBecomeAreaPointsFromTheBottomLeftWithYUp(float windowX, float windowY, float areaX, float areaY)
    {
        var box = Letterbox.Fit(1000, 700, 540, 960);

        var area = box.WindowToArea(new Vector2(windowX, windowY));

        Assert.Equal(new Vector2(areaX, areaY), area);
        Assert.Equal(new Vector2(windowX, windowY), box.AreaToWindow(area));
    }

    /// <summary>
    /// The left and bottom edges belong to the area and the right edge does not: with a width of
    /// 394, x = 393.5 is inside and 394 is outside.
    /// </summary>
    [Theory]
    [InlineData(-203f, 50f, false)]
    [InlineData(0f, 0f, true)]
    [InlineData(393.5f, 699.5f, true)]
    [InlineData(394f, 10f, false)]
    public void OnlyPointsInsideTheAreaCount(float x, float y, bool inside)
    {
        var box = Letterbox.Fit(1000, 700, 540, 960);

        Assert.Equal(inside, box.Contains(new Vector2(x, y)));
    }
}
