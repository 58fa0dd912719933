/*
 * Runs SidePanelLayout.Place on windows of many shapes and checks when panels are shown and where
 * they sit. Each size goes through WindowLayout.Fit first, and the result is converted from pixels
 * into the units the panels use, so that both can be compared directly.
 */
namespace Wavebreak.Game.Tests;

public sealed class SidePanelLayoutTests
{
    [Theory]
    [InlineData(540, 960, false)] // exactly the area
    [InlineData(720, 1280, false)] // taller than 9:16
    [InlineData(1080, 2400, false)]
    [InlineData(1280, 1024, false)] // 5:4: room for a sliver only
    [InlineData(960, 720, true)] // 4:3, the narrowest that fits
    [InlineData(1280, 720, true)]
    [InlineData(1920, 1080, true)]
    [InlineData(1920, 1200, true)]
    [InlineData(2560, 1080, true)] // ultrawide: the panels stop growing
    [InlineData(0, 0, false)] // minimised
    public void PanelsShowOnlyWhereTheWindowLeavesRoomAndNeverCoverTheArea(int width, int height, bool shown)
    {
        var window = WindowLayout.Fit(width, height, 540, 960);

        var place = SidePanelLayout.Place(window);

        Assert.Equal(shown, place.Shown);
        if (!shown)
        {
            return;
        }

        // Pixels per layout unit, taking the field as 1920 units high. A field 1080 pixels high
        // gives 0.5625, so a 1920-pixel-wide window spans about 3413 units.
        var scale = window.Field.Height / 1920f;
        var field = new Rect(window.Field.X / scale, window.Field.Y / scale, window.Field.Width / scale, window.Field.Height / scale);
        var windowUnits = window.WindowSize / scale;
        foreach (var panel in new[] { place.Left, place.Right })
        {
            Assert.InRange(panel.Width, SidePanelLayout.MinWidth, SidePanelLayout.MaxWidth);
            Assert.True(panel.X >= 0f && panel.XMax <= windowUnits.X && panel.Y >= 0f && panel.YMax <= windowUnits.Y, $"{panel} leaves the window");
        }

        // Staying off the field is not enough: each panel must also leave the full margin on its
        // own side.
        Assert.True(place.Left.XMax <= field.X - SidePanelLayout.Margin, "the left panel reaches the area");
        Assert.True(place.Right.X >= field.XMax + SidePanelLayout.Margin, "the right panel reaches the area");
        Assert.Equal(place.Left.Size, place.Right.Size);
    }
}
