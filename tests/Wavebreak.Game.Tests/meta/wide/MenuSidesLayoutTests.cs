using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

/// <summary>Which windows give the menus their side panels: the run's rule, on each menu scene.</summary>
[Collection(EngineCollection.Name)]
public sealed class MenuSidesLayoutTests : IDisposable
{
    private readonly BackpackFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Theory]
    [InlineData("SceneBackPack", 1600, 900, true)]
    [InlineData("SceneBackPack", 1920, 1080, true)]
    [InlineData("SceneBackPack", 1024, 768, true)]
    [InlineData("SceneBackPack", 1280, 1024, false)]
    [InlineData("SceneBackPack", 540, 960, false)]
    [InlineData("CharacterScene", 1920, 1080, true)]
    [InlineData("CharacterScene", 540, 960, false)]
    public void TheSidesShowWhereTheRunsWouldAndTheFieldIsUntouchedWhereTheyDoNot(string scene, int width, int height, bool shown)
    {
        var host = fx.Engine.Host;
        host.Presentation.Window = WindowLayout.Fit(width, height, 1080, 1920);
        host.LoadSceneNow(scene);
        host.RunSeconds(1f);

        var sides = host.ActiveScene!.Roots.Single(r => r.Name == "CanvasMenuSides").GetComponent<Canvas>()!;
        Assert.Equal(shown, sides.IsActiveAndEnabled);
        if (!shown && scene == BackPackScreenBuilder.SceneName)
        {
            // The detail card stays the field's modal, closed until a tile is chosen.
            Assert.False(fx.Panel.PanelQuesStore!.IsChildOf(sides.Transform));
            Assert.False(fx.Panel.PanelQuesStore!.SceneObject.ActiveSelf);
        }
    }
}
