using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

/// <summary>Every text of every screen, as a player reaches it: legible on a small screen.</summary>
[Collection(EngineCollection.Name)]
public sealed class ScreenTextTests
{
    public static TheoryData<string> Routes()
    {
        var routes = new TheoryData<string>();
        foreach (var row in KeyboardScreensTests.Screens)
        {
            routes.Add((string)row[0]);
        }

        return routes;
    }

    [Theory]
    [MemberData(nameof(Routes))]
    public void NoOverlayTextIsDrawnSmallerThanTheSmallestLegibleSize(string route)
    {
        using var player = new KeyboardPlayer();
        player.Follow(route);
        player.Fx.Host.RunSeconds(1f);

        var small = ScreenTexts.Shown().Where(t => ScreenTexts.DrawnSize(t) < UiParts.SmallestFontSize - 0.01f)
            .Select(t => $"{t.SceneObject.Path} \"{t.Content}\" {ScreenTexts.DrawnSize(t):0.#}").ToList();

        Assert.True(small.Count == 0, string.Join("\n", small));
    }

    /// <summary>
    /// At the largest text scale a text grows only where it still fits its box, and no two texts of one panel
    /// overlap that did not overlap at the normal scale (a panel on top covers the ones below it).
    /// </summary>
    [Theory]
    [MemberData(nameof(Routes))]
    public void AtTheLargestTextScaleNoTextOverflowsOrOverlapsAnother(string route)
    {
        var previous = (Settings.Current, Settings.File);
        var large = new GameSettings { TextScale = GameSettings.MaxTextScale };
        Settings.Use(large, null);
        try
        {
            using var player = new KeyboardPlayer();
            player.Follow(route);
            player.Fx.Host.RunSeconds(1f);

            var faults = ScreenTexts.ScaleFaults(ScreenTexts.Shown().ToList(), large);
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        }
        finally
        {
            Settings.Use(previous.Current, previous.File);
        }
    }

    /// <summary>
    /// At the largest text scale the labels of a column, or of a row of captions kept even, all grow, and by one
    /// factor, so none looks smaller than the next; a column still ends above its bottom.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("esc")]
    [InlineData("btnHowToPlay")]
    [InlineData("btnWatchAds wait")]
    [InlineData("btnPlay wait esc")]
    [InlineData("btnPlay wait esc btnHome")]
    [InlineData("btnPlay wait esc btnHowToPlay")]
    public void AtTheLargestTextScaleLabelsThatBelongTogetherGrowTogether(string route)
    {
        var previous = (Settings.Current, Settings.File);
        Settings.Use(new GameSettings { TextScale = GameSettings.MaxTextScale }, null);
        try
        {
            using var player = new KeyboardPlayer();
            player.Follow(route);
            player.Fx.Host.RunSeconds(1f);

            var shown = ScreenTexts.Shown().ToList();
            var columns = shown.Select(t => t.SceneObject.GetComponentInParent<TextColumn>()).OfType<TextColumn>().Distinct().ToList();
            var rows = shown.Select(t => t.SceneObject.GetComponentInParent<EvenTextScale>()).OfType<EvenTextScale>().Distinct().ToList();
            var groups = columns.Select(c => c.labels).Concat(rows.Select(r => r.labels)).ToList();
            Assert.NotEmpty(groups);
            foreach (var labels in groups)
            {
                var factors = labels.Where(l => l.Content.Length > 0).Select(l => l.DrawnFontSize / l.FontSize).ToList();
                Assert.True(factors.All(f => f > 1.04f && MathF.Abs(f - factors[0]) < 0.01f), string.Join(" ", factors));
            }

            foreach (var column in columns)
            {
                var last = column.labels.Last(l => l.Content.Length > 0);
                var rect = last.RectTransform!;
                Assert.True(rect.AnchoredPosition.Y - (rect.SizeDelta.Y / 2f) >= column.bottom - 0.5f, $"{last.SceneObject.Path} ends below the column");
            }
        }
        finally
        {
            Settings.Use(previous.Current, previous.File);
        }
    }
}
