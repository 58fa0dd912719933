/*
 * Checks how long the screenshot note stays visible and that a second note replaces the first.
 * Times are plain seconds handed to Show and Opacity, so nothing has to wait.
 */
using Wavebreak.Desktop;

namespace Wavebreak.Engine.Tests;

public sealed class ScreenshotToastTests
{
    [Theory]
    [InlineData(-0.1, 0f)] // before the shot
    [InlineData(0.0, 1f)]
    [InlineData(1.6, 1f)]
    [InlineData(1.85, 0.5f)] // fading out
    [InlineData(2.0, 0f)] // gone after two seconds
    public void TheNoteShowsForTwoSecondsThenIsGone(double age, float opacity)
    {
        var toast = new ScreenshotToast();
        toast.Show("Screenshot saved: Screenshot_0001.png", 10.0);

        Assert.Equal(opacity, toast.Opacity(10.0 + age), 3);
    }

    [Fact]
    public void ANewShotStartsTheNoteAfresh()
    {
        var toast = new ScreenshotToast();
        toast.Show("Screenshot saved: Screenshot_0001.png", 10.0);
        toast.Show("Screenshot saved: Screenshot_0002.png", 11.5);

        // 13.0 is 3 s after the first note but only 1.5 s after the second, so full opacity needs
        // the later start.
        Assert.Equal(1f, toast.Opacity(13.0));
        Assert.Equal("Screenshot saved: Screenshot_0002.png", toast.Text);
    }
}
