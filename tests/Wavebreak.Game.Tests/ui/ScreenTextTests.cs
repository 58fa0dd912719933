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
}
