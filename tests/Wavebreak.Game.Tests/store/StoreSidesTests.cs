/*
 * Plays one store visit through StoreFixture and reads the CanvasStoreSides root at each stage:
 * disabled before entry, enabled with the weapon in use, filled in for the tapped row, disabled
 * again on leaving. The stages share one fixture, so each relies on the state the last one left.
 */
using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

/// <summary>The in-run store on a wide window: its side panels compare the weapon in use with the chosen row.</summary>
[Collection(EngineCollection.Name)]
public sealed class StoreSidesTests : IDisposable
{
    private readonly StoreFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// Looked up anew on each read; Single fails the test if the active scene has no such root or
    /// more than one.
    /// </summary>
    private Canvas Sides => fx.Play.Engine.Host.ActiveScene!.Roots.Single(r => r.Name == "CanvasStoreSides").GetComponent<Canvas>()!;

    private string Label(string path) => StoreFixture.Label(Sides.Transform, path).Content;

    [Fact]
    public void TheSidesShowOnlyWhileTheStoreIsOpenAndFollowTheChosenRow()
    {
        fx.Play.Engine.Host.Presentation.Window = WindowLayout.Fit(1920, 1080, 1080, 1920);
        fx.Start();
        fx.Play.Engine.Host.RunFrames(2);
        Assert.False(Sides.IsActiveAndEnabled);

        fx.Green.Count = 5;
        fx.Katana.Level_Current = 3;
        fx.Enter();
        fx.Play.Engine.Host.RunFrames(2);
        Assert.True(Sides.IsActiveAndEnabled);
        Assert.Equal(fx.Kunai.NameEquipment, Label("PanelUsing/Weapon/txtName"));

        fx.Tap(fx.Row(fx.Katana));
        fx.Play.Engine.Host.RunFrames(2);
        Assert.Equal(fx.Katana.NameEquipment, Label("PanelSelected/Weapon/txtName"));
        // The expected text comes from the same Change call, so this ties the panel to this pair
        // of weapons; the next line checks how the wording starts.
        Assert.Equal(StoreSidePanelsCtrl.Change(fx.Kunai, fx.Katana), Label("PanelSelected/Weapon/txtChange"));
        Assert.StartsWith("Damage ", Label("PanelSelected/Weapon/txtChange"));

        fx.Panel.ClosePanelQuestion();
        fx.Tap(fx.Store.StoreCtrl!.Transform.Find("ButtonTestStore")!);
        fx.Play.Engine.Host.RunFrames(2);
        Assert.False(Sides.IsActiveAndEnabled);
    }
}
