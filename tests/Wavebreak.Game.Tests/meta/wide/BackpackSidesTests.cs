/*
 * Checks that the backpack's detail card stands in the right side panel of a wide window and keeps
 * step with the grid, the purse and the left panel. Tests call OpenWide first, then tap tiles and
 * buttons through the fixture and run a few frames before reading labels. One test narrows the
 * window while the screen is open, and another moves the focus with the arrow keys. The current
 * culture is changed for each test and put back in Dispose.
 */
using System.Globalization;
using System.Numerics;

namespace Wavebreak.Game.Tests;

/// <summary>The backpack in a wide window: the chosen piece's detail beside the grid, in step with the tiles and the purse.</summary>
[Collection(EngineCollection.Name)]
public sealed class BackpackSidesTests : IDisposable
{
    // Headless, the game area is the 1080×1920 reference; a 16:9 window around it.
    private static readonly WindowLayout Wide = WindowLayout.Fit(3413, 1920, 1080, 1920);

    private readonly BackpackFixture fx = new();
    private readonly CultureInfo previousCulture = CultureInfo.CurrentCulture;

    /// <summary>
    /// The field initialisers run before this body, so the old culture is already kept when the
    /// invariant one is set.
    /// </summary>
    public BackpackSidesTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    public void Dispose()
    {
        fx.Dispose();
        CultureInfo.CurrentCulture = previousCulture;
    }

    private Transform Sides => fx.Engine.Host.ActiveScene!.Roots.Single(r => r.Name == "CanvasMenuSides").Transform;

    private void OpenWide()
    {
        // The window is set before the screen opens, so the sides are there from the start.
        fx.Engine.Host.Presentation.Window = Wide;
        fx.Open();
    }

    [Fact]
    public void TheDetailStandsBesideTheGridAndFollowsTheChosenTileAndAnUpgrade()
    {
        OpenWide();
        var card = fx.Panel.PanelQuesStore!;
        Assert.True(card.IsChildOf(Sides.Find("PanelRight")!));
        Assert.True(card.SceneObject.ActiveInHierarchy);
        Assert.True(fx.Content(0).SceneObject.ActiveInHierarchy);
        Assert.Equal("Iron Kunai", fx.Text(fx.Content(0), "txtNameEquip"));
        // The card's exit button is off while it stands at the side; the narrow window turns it on
        // again.
        Assert.False(card.Find("btnExit")!.SceneObject.ActiveSelf);

        fx.Tap(fx.Row("Armor_01"));
        Assert.True(fx.Content(1).SceneObject.ActiveInHierarchy);
        Assert.False(fx.Content(0).SceneObject.ActiveSelf);

        fx.Money(ItemCode.GoldOre).Count = 1000;
        // The price is read from the label before the tap, while it still belongs to the upgrade
        // about to be bought. With 1000 gold, a price of 50 would have to leave 950.
        var price = int.Parse(fx.Text(fx.Content(1), "TabGradeSkills_Equip/GradeSkill_CostUpgrade/txtCostUpgrade"), CultureInfo.InvariantCulture);
        fx.Tap(fx.Content(1).Find("btnUpgrade")!);
        fx.Engine.Host.RunFrames(2);

        Assert.Equal(1000 - price, fx.Money(ItemCode.GoldOre).Count);
        Assert.StartsWith("Level: 2/", fx.Text(fx.Content(1), "txtLevelEquip"));
        Assert.Equal("Lv. 2 / 20", fx.Text(Sides.Find("PanelLeft/Armor")!, "txtLevel"));
        Assert.DoesNotContain(fx.Engine.LogSink.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void SelectKeepsTheDetailUpAndANarrowWindowGivesTheModalCardBack()
    {
        OpenWide();
        fx.Tap(fx.Row("Armor_01"));
        fx.Tap(fx.Content(1).Find("btnSelect")!);
        fx.Engine.Host.RunFrames(2);
        // Select must not close the card here, as it is part of the side panel.
        Assert.True(fx.Panel.PanelQuesStore!.SceneObject.ActiveInHierarchy);

        // Only the game area is left, so the card must leave the sides and work as a modal with
        // its own focus panel.
        fx.Engine.Host.Presentation.Window = WindowLayout.AreaOnly(new Vector2(1080f, 1920f));
        fx.Engine.Host.RunFrames(2);

        var card = fx.Panel.PanelQuesStore!;
        Assert.False(card.IsChildOf(Sides));
        Assert.True(card.Find("btnExit")!.SceneObject.ActiveSelf);
        Assert.True(card.SceneObject.GetComponent<FocusPanel>()!.Enabled);
    }

    [Fact]
    public void TheArrowsMoveTheFocusFromTheGridToTheSideDetailAndBack()
    {
        OpenWide();
        var focus = fx.Engine.Host.Presentation.Focus;
        focus.Focus(fx.Row("Boots_01").SceneObject.GetComponent<Button>());
        Key(InputAction.Right);
        Assert.True(focus.Focused!.Transform.IsChildOf(Sides), focus.Focused.SceneObject.Path);

        Key(InputAction.Left);
        // Two presses are made before the check, so the first may land anywhere, even still inside
        // the sides.
        Key(InputAction.Left);
        Assert.False(focus.Focused!.Transform.IsChildOf(Sides), focus.Focused.SceneObject.Path);
    }

    /// <summary>
    /// Holds the action for one frame and releases it for another, so that two calls in a row count
    /// as two presses.
    /// </summary>
    private void Key(InputAction action)
    {
        fx.Engine.Backend.Hold(action);
        fx.Engine.Host.Frame();
        fx.Engine.Backend.Let(action);
        fx.Engine.Host.Frame();
    }
}
