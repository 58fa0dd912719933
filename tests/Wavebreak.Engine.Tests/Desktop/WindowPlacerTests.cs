using Wavebreak.Desktop;
using Monitor = Wavebreak.Desktop.WindowPlacer.Monitor;

namespace Wavebreak.Engine.Tests;

public sealed class WindowPlacerTests
{
    private static readonly Monitor Wide = new(0, 0, 1920, 1080);
    private static readonly Monitor Side = new(1920, -200, 1080, 1920);

    /// <summary>A monitor, and the first window on it: 9:16 at 85 % of the height less the panels, centred.</summary>
    [Theory]
    [InlineData(0, 0, 1920, 1080, 713, 101, 493, 877)]
    [InlineData(0, 0, 1280, 720, 479, 74, 321, 571)]
    [InlineData(1920, -200, 1080, 1920, 2012, -36, 895, 1591)]
    [InlineData(0, 0, 400, 1000, 0, 144, 400, 711)] // too narrow for 9:16 at that height: as wide as the monitor
    public void TheFirstWindowIsNineBySixteenAtMostOfTheUsableHeightAndCentred(int mx, int my, int mw, int mh, int x, int y, int w, int h)
    {
        var monitor = new Monitor(mx, my, mw, mh);

        var place = WindowPlacer.First(monitor);

        Assert.Equal(new WindowPlacement(x, y, w, h), place);
        Assert.InRange(place.X, mx, mx + mw - w);
        Assert.InRange(place.Y, my, my + mh - h);
        Assert.Equal(9f / 16f, (float)w / h, 2);
    }

    /// <summary>A remembered place, and where the window opens with two monitors side by side (the first current).</summary>
    [Theory]
    [InlineData(100, 50, 540, 960, 100, 50, 540, 960)] // on the first monitor: kept
    [InlineData(2000, 100, 600, 1066, 2000, 100, 600, 1066)] // on the second
    [InlineData(100, 50, 1400, 2500, 100, 0, 1400, 1080)] // taller than its monitor (a smaller one now): fitted and moved onto it
    [InlineData(1700, 900, 540, 960, 1380, 120, 540, 960)] // hanging off the corner: moved wholly onto the monitor
    [InlineData(5000, 100, 540, 960, 713, 101, 493, 877)] // off every monitor (one unplugged): centred on the current one
    [InlineData(100, 1070, 540, 960, 713, 101, 493, 877)] // the title bar below the monitor's foot
    [InlineData(-600, 100, 540, 960, 713, 101, 493, 877)] // left of everything
    public void ARememberedPlaceIsKeptOnlyWhereItsTitleBarLandsOnAMonitor(int lx, int ly, int lw, int lh, int x, int y, int w, int h)
    {
        var place = WindowPlacer.Place(new WindowPlacement(lx, ly, lw, lh), [Wide, Side], current: 0);

        Assert.Equal(new WindowPlacement(x, y, w, h), place);
    }

    [Fact]
    public void NothingIsPlacedWithoutAMonitorAndANewPlayerGetsTheFirstSize()
    {
        Assert.Null(WindowPlacer.Place(null, [], 0));
        Assert.Equal(WindowPlacer.First(Side), WindowPlacer.Place(null, [Wide, Side], current: 1));
    }
}
