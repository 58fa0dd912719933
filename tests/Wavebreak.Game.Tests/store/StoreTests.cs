/*
 * Plays through the store as a customer does: step on the spot, pay green items at the question,
 * tap a weapon's row, then upgrade, select or exit on the card. Each test sets weapon levels and
 * purse counts on the fixture's catalog, enters, and reads the outcome from labels, counts and the
 * pause flag. Weapon levels that the scene should begin with are written before Start, while money
 * is written after it. The culture is fixed for the whole class because prices and damage are
 * compared as text.
 */
using System.Globalization;
using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class StoreTests : IDisposable
{
    private readonly StoreFixture fx = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the culture from before
    /// the switch below.
    /// </summary>
    private readonly CultureInfo previousCulture = CultureInfo.CurrentCulture;

    public StoreTests()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        // Gives the two currencies distinct sprites, so a row's currency can be told by comparing
        // sprite references.
        fx.Gold.SpriteMoney = Sprites.Get("GoldOre");
        fx.Diamonds.SpriteMoney = Sprites.Get("DiamondOre");
    }

    public void Dispose()
    {
        fx.Dispose();
        CultureInfo.CurrentCulture = previousCulture;
    }

    /// <summary>
    /// With 5 items the entry is paid and none are left. With 4 nothing is taken, and the question
    /// stays up with the other text. The run is paused in both cases.
    /// </summary>
    [Theory]
    [InlineData(5, true, 0, PanelQuesOpenShop.TextAskEnter)]
    [InlineData(4, false, 4, PanelQuesOpenShop.TextNotEnoughMoney)]
    public void EnteringCostsFiveGreenItemsAndOnlyAPaidEntryOpensTheStore(int green, bool opens, int greenAfter, string question)
    {
        fx.Start();
        fx.Green.Count = green;
        fx.Enter();

        Assert.Equal(opens, fx.Store.IsOpenStore);
        Assert.Equal(opens, fx.Store.StoreCtrl!.SceneObject.ActiveSelf);
        Assert.Equal(!opens, fx.Question.SceneObject.ActiveSelf);
        Assert.Equal(question, fx.QuestionText);
        Assert.Equal(greenAfter, fx.Green.Count);
        Assert.True(fx.Game.PauseGame);
    }

    [Fact]
    public void ThePriceIsTakenOrTheStoreStaysShutEvenWhenNoPurseTakesIt()
    {
        fx.Start();
        fx.Green.Count = 9;
        // The count of 9 would cover the price, but with the inventory emptied there is no entry
        // to take it from. Entry must depend on the payment having gone through, not on the count
        // alone.
        fx.Play.Player.Inventory!.Items.Clear();
        fx.Enter();

        Assert.False(fx.Store.IsOpenStore);
        Assert.Equal(PanelQuesOpenShop.TextNotEnoughMoney, fx.QuestionText);
    }

    [Fact]
    public void DecliningHidesTheQuestionAndResumesAndThePausedRunIgnoresTheSpot()
    {
        fx.Start();
        fx.StepOnSpot();
        fx.Tap(fx.Question.Find("imgCard/btnNo")!);
        Assert.False(fx.Question.SceneObject.ActiveSelf);
        Assert.False(fx.Game.PauseGame);

        // The character has to leave the spot and let physics notice it. Otherwise stepping back
        // would be no new trigger entry, and the last check would pass without testing the pause.
        fx.Play.Player.Transform.Position = new(0f, 0f, 0f);
        fx.Play.Engine.Host.RunSeconds(0.1f);
        fx.Game.PauseGame = true;
        fx.StepOnSpot();
        Assert.False(fx.Question.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// A row shows the level to be bought, capped at 10: level 0 shows 1, level 5 shows 6, level 10
    /// stays at 10. Damage is twice that level. The price is 40 gold times it, or 10 diamonds times
    /// it from level 6 on, so level 6 costs 60 diamonds.
    /// </summary>
    [Theory]
    [InlineData(0, "LEV 1", "2", "40", "GoldOre", 183)]
    [InlineData(5, "LEV 6", "12", "60", "DiamondOre", 253)]
    [InlineData(10, "LEV 10", "20", "100", "DiamondOre", 253)]
    public void ARowShowsTheNextLevelItsDamageAndItsPriceInItsCurrency(int level, string levelText, string damage, string price, string currency, byte background)
    {
        fx.Kunai.Level_Current = level;
        fx.Start();
        fx.Green.Count = 5;
        fx.Enter();

        var row = fx.Row(fx.Kunai).SceneObject.GetComponent<BtnWeaponStore>()!;
        Assert.Equal((levelText, damage, price), (row.TextLevel!.Content, row.TextDamage!.Content, row.TextPrice!.Content));
        Assert.Same(Sprites.Get(currency), row.ImageMoney!.Sprite);
        // The red channel is enough to tell the background of an unowned weapon, 183, from that of
        // an owned one, 253.
        Assert.Equal(background, row.ImageWeaponBG!.Color.ToBytes().R);
        Assert.Equal(fx.Game.List_Weapon_SO.Count, StoreWeaponSpawner.Instance!.Holder!.ChildCount);
    }

    /// <summary>
    /// At level 10 there is nothing left to buy, however much gold there is. At level 1 the next
    /// level costs 2 * 40 = 80, so 79 is one short. The two refusals give different notices, and
    /// neither starts an effect.
    /// </summary>
    [Theory]
    [InlineData(10, 1000, 3)]
    [InlineData(1, 79, 2)]
    public void AnUpgradeAtTheMaximumOrWithoutTheMoneyTakesNothing(int level, int gold, int notice)
    {
        fx.Kunai.Level_Current = level;
        fx.Start();
        fx.Gold.Count = gold;
        fx.Green.Count = 5;
        fx.Enter();
        fx.Tap(fx.Row(fx.Kunai));
        fx.TapPanel("btnUpgrade");

        Assert.Equal(level, fx.Kunai.Level_Current);
        Assert.Equal(gold, fx.Gold.Count);
        Assert.Equal(StoreSelectOrUpgrade.Notices[notice], fx.Notice);
        Assert.Equal(0, FXSpawner.Instance!.SpawnedCount);
    }

    [Fact]
    public void UpgradesPayUntilThePurseRunsShortRefreshingRowsInPlaceAndTellingObserversInOrder()
    {
        fx.Start();
        // Exactly the price of levels 2 and 3, so the third press, which would need 160 for level
        // 4, finds an empty purse.
        fx.Gold.Count = 80 + 120;
        fx.Green.Count = 5;
        fx.Enter();
        var told = new List<string>();
        var upgrader = StoreUpgradeWeapon.Instance!;
        // Counted before the two recorders join, so the later check covers only the listeners the
        // scene registered itself.
        var before = upgrader.Observers.Count;
        upgrader.AddInterfaceUpgrade(new Recorder("first", told));
        upgrader.AddInterfaceUpgrade(new Recorder("second", told));
        var rows = StoreWeaponSpawner.Instance!.Holder!.ChildCount;

        fx.Tap(fx.Row(fx.Kunai));
        fx.TapPanel("btnUpgrade");
        fx.TapPanel("btnUpgrade");
        fx.TapPanel("btnUpgrade");

        Assert.Equal(3, fx.Kunai.Level_Current);
        Assert.Equal(200 - 80 - 120, fx.Gold.Count);
        Assert.Equal(StoreSelectOrUpgrade.Notices[2], fx.Notice);
        // Two paid upgrades tell both observers in the order they were added; the refused third
        // press tells nobody.
        Assert.Equal(["first", "second", "first", "second"], told);
        Assert.True(before >= 4, "the tile and the three currency labels listen");
        Assert.Equal(rows, StoreWeaponSpawner.Instance.Holder.ChildCount);
        // The row advertises the next level, 4, while the card shows the level owned, 3.
        Assert.Equal("LEV 4", fx.Row(fx.Kunai).SceneObject.GetComponent<BtnWeaponStore>()!.TextLevel!.Content);
        Assert.Equal("Lv.3", StoreFixture.Label(fx.Panel.RepresentWeaponCurrent!.Transform, "txtLevel_Current").Content);
        Assert.Equal("0", StoreFixture.Label(UiRoot(), "pnlGold/txtMoneyGold").Content);
        Assert.True(fx.PanelOpen);
    }

    [Fact]
    public void ALevelZeroWeaponCannotBeSelectedAndExitBringsBackTheDefaultNotice()
    {
        fx.Start();
        fx.Green.Count = 5;
        fx.Enter();
        fx.Tap(fx.Row(fx.Katana));
        // The katana is at level 0 here, so the choice is refused: the kunai stays in use and the
        // card stays open with its notice.
        fx.TapPanel("btnSelect");

        Assert.Same(fx.Kunai, fx.Game.GetWeaponUsing());
        Assert.True(fx.PanelOpen);
        Assert.Equal(StoreSelectOrUpgrade.Notices[1], fx.Notice);

        fx.TapPanel("btnExit");
        Assert.False(fx.PanelOpen);
        Assert.Equal(StoreSelectOrUpgrade.Notices[0], fx.Notice);
    }

    [Fact]
    public void TheWeaponChosenIsUsedAndSavedAndClosingTheStoreResumesWithThePanelShut()
    {
        fx.Katana.Level_Current = 2;
        fx.Start();
        fx.Green.Count = 5;
        fx.Enter();
        fx.Tap(fx.Row(fx.Katana));
        fx.TapPanel("btnSelect");
        Assert.Same(fx.Katana, fx.Game.GetWeaponUsing());
        Assert.Equal("Lv.2", StoreFixture.Label(fx.Panel.RepresentWeaponCurrent!.Transform, "txtLevel_Current").Content);

        // The card covers the close button; a close that comes while it is up still leaves the next visit clean.
        fx.Tap(fx.Row(fx.Kunai));
        fx.Store.Toggle();
        Assert.False(fx.Store.IsOpenStore);
        Assert.False(fx.Game.PauseGame);
        Assert.False(fx.PanelOpen);

        // The manager is switched off before the save is read back, so the name must come from
        // stored data and not from the running game.
        SaveManager.Instance!.SceneObject.SetActive(false);
        Assert.Equal(fx.Katana.Name, SaveManager.Instance.ReadDataManager()!.NameSO_WeaponSpawn);
    }

    [Fact]
    public void TheFireworksPlayOverTheStoreCardInTheirOrder()
    {
        fx.Start();
        fx.Green.Count = 5;
        fx.Enter();
        fx.Tap(fx.Row(fx.Kunai));
        fx.TapPanel("btnUpgrade");

        var overlay = FXSpawner.Instance!.Transform.Find("HolderOverlay")!;
        // Child order is spawn order here, so comparing names in sequence checks the order of the
        // fireworks too.
        Assert.Equal(StoreUpgradeWeapon.FireWorks, Enumerable.Range(0, overlay.ChildCount).Select(i => overlay.GetChild(i).SceneObject.Name));
        var card = ((RectTransform)fx.Panel.PanelQuesStore!).GetWorldRect();
        Assert.All(Enumerable.Range(0, overlay.ChildCount), i => Assert.True(card.Contains(new(overlay.GetChild(i).Position.X, overlay.GetChild(i).Position.Y))));
    }

    private static Transform UiRoot() => Scene.Find("CanvasHUD")!.Transform;

    /// <summary>
    /// Both recorders write to one list, which makes the order between them visible.
    /// </summary>
    private sealed class Recorder(string name, List<string> told) : IUpgradeWeaponSuccess
    {
        public void UpgradeWeaponSuccess() => told.Add(name);
    }
}
