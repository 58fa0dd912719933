/*
 * Checks when a texture paints its pixels, when it may drop them and how long a region feed lasts.
 * The painters count their calls, so a needless repaint shows up.
 */
namespace Wavebreak.Engine.Tests;

public sealed class TextureTests
{
    [Fact]
    public void PaintedPageIsPaintedOnlyWhenReadAndAgainAfterItsPixelsWereDropped()
    {
        var paints = 0;
        var page = new Texture("Painted", 1, 1, () =>
        {
            paints++;
            // The fourth byte carries the number of the paint, so the pixels show which one they
            // came from.
            return [1, 2, 3, (byte)paints];
        });

        Assert.False(page.HasPixels);
        Assert.Equal(0, paints);
        Assert.Equal(1, page.Pixels[3]);
        Assert.Same(page.Pixels, page.Pixels);

        Assert.True(page.DropPixels());
        Assert.False(page.HasPixels);
        Assert.False(page.DropPixels());
        Assert.Equal(2, page.Pixels[3]);
    }

    [Fact]
    public void PageGivenItsPixelsKeepsThem()
    {
        byte[] pixels = [9, 9, 9, 9];
        var page = new Texture("Fixed", 1, 1, pixels);

        // Without a painter the pixels couldn't be made again, so dropping them is refused.
        Assert.False(page.DropPixels());
        Assert.Same(pixels, page.Pixels);
    }

    [Fact]
    public void RegionsArePaintedOncePerUploadAndAgainForTheNext()
    {
        var feeds = 0;
        var page = new Texture("Regions", 4, 4, () => new byte[64], () =>
        {
            feeds++;
            return new RegionFeed([(0, 0, 4, 4)], (_, _) => { }, 64);
        });

        Assert.True(page.PaintsInRegions);
        // Until EndRegions is called, each start returns the same feed. The next start then makes
        // a second one.
        Assert.Same(page.StartRegions(), page.StartRegions());
        page.EndRegions();
        _ = page.StartRegions();
        Assert.Equal(2, feeds);
        Assert.False(page.HasPixels);
    }
}
