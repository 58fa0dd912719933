/*
 * Drives the backpack screen as a player would: set piece levels and the purse, open the screen,
 * tap rows, tabs and buttons, then read back texts, looks, records and the save. BackpackFixture
 * holds the engine, the open screen and the lookups that the tests share. xUnit makes a new
 * instance for each case, so each has its own fixture, and Dispose tears it down and restores the
 * culture. Purse changes made after opening reach the buttons and price tags on a frame, so tests
 * of those looks run one before asserting.
 */
using System.Globalization;
using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class BackpackTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so previousCulture is read before the
    /// constructor replaces the culture.
    /// </summary>
    private readonly BackpackFixture fx = new();
    private readonly CultureInfo previousCulture = CultureInfo.CurrentCulture;

    /// <summary>
    /// The expected texts use a decimal point, as in "12.00 m/s", so the culture is pinned for
    /// machines that write a decimal comma.
    /// </summary>
    public BackpackTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    public void Dispose()
    {
        fx.Dispose();
        CultureInfo.CurrentCulture = previousCulture;
    }

    [Fact]
    public void TheListShowsUpgradedPiecesFirstAndTheOtherTabTheRestInKindOrder()
    {
        fx.Open();
        Assert.Equal(["btnWeapon_01", "btnArmor_01", "btnGloves_01", "btnBoots_01"], fx.Rows());
        Assert.DoesNotContain(fx.Engine.LogSink.Entries, e => e.Level == LogLevel.Error);

        fx.Tap(Scene.Find("Tabs")!.Transform.Find("btnNotUpgraded")!);
        var rows = fx.Rows();
        Assert.Equal(("btnWeapon_02", "btnBoots_09"), (rows[0], rows[^1]));
        // Sorts the shown rows by their kind's index in Kinds, then by ordinal name, and expects
        // no change. This checks order only; the line above pins which pieces come first and last.
        Assert.Equal(rows.OrderBy(r => Array.FindIndex(BackPackScreenBuilder.Kinds, k => r.StartsWith("btn" + k, StringComparison.Ordinal))).ThenBy(r => r, StringComparer.Ordinal), rows);
        Assert.DoesNotContain("btnArmor_01", rows);
    }

    /// <summary>The wheel, or a drag, over a tile and over the gap between two tiles of the long "Not upgraded" list.</summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.5f, false)]
    [InlineData(0f, true)]
    [InlineData(0.5f, true)]
    public void TheWheelAndADragScrollTheListWhichShowsItsBar(float towardTheNext, bool drag)
    {
        fx.Open();
        fx.Tap(Scene.Find("Tabs")!.Transform.Find("btnNotUpgraded")!);
        var scroll = Scene.Find("Scroll_View_MyE")!.GetComponent<ScrollRect>()!;
        var canvas = scroll.GetComponentInParent<Canvas>()!;
        var first = ((RectTransform)fx.Row("Weapon_02")).GetWorldRect().Center;
        var next = ((RectTransform)fx.Row("Weapon_03")).GetWorldRect().Center;
        Assert.True(scroll.TryGetBar(true, out var start, out _));
        Assert.Equal(0f, start);

        // A share of 0 aims at the centre of Weapon_02's tile and 0.5 halfway to Weapon_03's
        // centre, which is the gap. The backend takes screen points, hence the conversion from
        // canvas space.
        var at = canvas.CanvasToScreenPoint(first + (next - first) * towardTheNext);
        if (drag)
        {
            fx.Engine.Backend.Press(at);
            // Press and move need separate frames: the press has to be seen at its starting point
            // before the pointer travels, or there is no distance to drag.
            fx.Engine.Host.Frame();
            fx.Engine.Backend.MoveTo(at + new System.Numerics.Vector2(0f, 120f));
            fx.Engine.Host.Frame();
            fx.Engine.Backend.Release();
        }
        else
        {
            fx.Engine.Backend.MoveTo(at);
            fx.Engine.Backend.Scroll = -2f;
        }

        fx.Engine.Host.Frame();

        // The two measures run opposite ways: the normalized position is 1 at the top and falls,
        // while the bar's start is 0 at the top and grows.
        Assert.True(scroll.VerticalNormalizedPosition < 1f);
        Assert.True(scroll.TryGetBar(true, out start, out _) && start > 0f);
    }

    /// <summary>
    /// Going from level 3 to 4 costs 640 gold when the diamond level is 10 (1000 - 640 = 360), but
    /// 160 diamonds when it is 4 (200 - 160 = 40). The third row is one gold short, and the last is
    /// at the maximum level, where a full purse does not help.
    /// </summary>
    [Theory]
    [InlineData(3, 10, 1000, 0, 4, 360, 0, "")]
    [InlineData(3, 4, 0, 200, 4, 0, 40, "")]
    [InlineData(3, 10, 639, 0, 3, 639, 0, "You do not have enough money")]
    [InlineData(20, 10, 9999, 999, 20, 9999, 999, "The Level of your equipment has reached its limit")]
    public void BootsArePricedByTheWeaponOfTheirNumberWithTheirOwnDiamondLevel(int level, int diamondLevel, int gold, int diamonds, int levelAfter, int goldAfter, int diamondsAfter, string notice)
    {
        var boots = fx.Piece<BootsInfoSO>("Boots_02");
        fx.Open(() => (boots.Level_Current, boots.Level_Use_Diamond) = (level, diamondLevel));
        (fx.Money(ItemCode.GoldOre).Count, fx.Money(ItemCode.DiamondOre).Count) = (gold, diamonds);
        fx.Panel.SetIsSelectingBoots(boots);

        // Calls the upgrade directly instead of pressing the button, so the price and any refusal
        // come from the upgrade itself.
        MyEquipmentUpgrade.InstanceMyEquip!.UpgradeBootsEquipment(boots);

        Assert.Equal((levelAfter, goldAfter, diamondsAfter), (boots.Level_Current, fx.Money(ItemCode.GoldOre).Count, fx.Money(ItemCode.DiamondOre).Count));
        // A closed panel reads as an empty text, so a row that expects a refusal fails unless the
        // notice is really open.
        Assert.StartsWith(notice, fx.Panel.PanelNotify!.SceneObject.ActiveSelf ? fx.Notice : "");
    }

    [Fact]
    public void APieceWithNoWeaponOfItsNumberIsNotUpgradedForNothing()
    {
        var boots = fx.Piece<BootsInfoSO>("Boots_02");
        fx.Open(() => boots.Level_Current = 3);
        // Renamed only after the screen is open, so the list is built under the real name and just
        // the price lookup goes looking for Weapon_99.
        boots.Name = "Boots_99";
        // Enough gold for any price in these tests, so an unchanged level cannot be put down to a
        // short purse.
        fx.Money(ItemCode.GoldOre).Count = 9999;

        MyEquipmentUpgrade.InstanceMyEquip!.UpgradeBootsEquipment(boots);

        Assert.Equal((3, 9999), (boots.Level_Current, fx.Money(ItemCode.GoldOre).Count));
        Assert.Contains(fx.Engine.LogSink.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("Weapon_99", StringComparison.Ordinal));
    }

    [Fact]
    public void AFirstArmorUpgradeLeavesTheNotUpgradedListWhichStaysInViewAndTheWornTileKeepsItsPiece()
    {
        fx.Open();
        fx.Money(ItemCode.GoldOre).Count = 1000;
        fx.Tap(Scene.Find("Tabs")!.Transform.Find("btnNotUpgraded")!);
        fx.Tap(fx.Row("Armor_02"));
        fx.Tap(fx.Content(1).Find("btnUpgrade")!);
        fx.Engine.Host.Frame();

        Assert.Equal(1, fx.Piece<ArmorInfoSO>("Armor_02").Level_Current);
        Assert.DoesNotContain("btnArmor_02", fx.Rows());
        // Armor_03 is still at level 0, so seeing it shows that the list stayed on the "Not
        // upgraded" tab after the purchase.
        Assert.Contains("btnArmor_03", fx.Rows());
        Assert.Equal("Lv.1", fx.Text(Scene.Find("Armor_Represent")!.Transform, "txtLevel_Current"));
        Assert.NotEqual(StoreSelectOrUpgrade.Notices[4], fx.Notice);
    }

    /// <summary>
    /// At level 20 of 20 there is no next level, so the gains and the price read zero, yet a
    /// currency icon is still expected. Boots at level 9 are priced in diamonds, the pieces at
    /// level 1 in gold.
    /// </summary>
    [Theory]
    [InlineData(0, "Weapon_01", 1, "Level: 1/20", "+ 10", "12.00 m/s", " + 20", " 12.30 m/s ", "80", "GoldOre")]
    [InlineData(0, "Weapon_01", 20, "Level: 20/20", "+ 200", "17.70 m/s", " + 0", " 0.00 m/s ", "0", "DiamondOre")]
    [InlineData(1, "Armor_01", 1, "Level: 1/20", "+ 10", "+ 0.5 %", " + 12", " + 1 %", "80", "GoldOre")]
    [InlineData(2, "Gloves_01", 1, "Level: 1/20", "+ 3 %", "+ 2", " +4%", " + 2.5", "80", "GoldOre")]
    [InlineData(3, "Boots_01", 9, "Level: 9/20", "+ 7", "+ 3", " + 7.5", " + 3.25", "100", "DiamondOre")]
    public void TheDetailShowsTheLevelOfItsMaximumThePropertiesNowAndNextAndThePrice(int kind, string piece, int level, string levelText, string now1, string now2, string next1, string next2, string cost, string currency)
    {
        Resources.Load<BackPackEquipment>(BackPackScreenBuilder.Kinds[kind] + "/" + piece)!.Level_Current = level;
        foreach (var item in Resources.LoadAll<ItemProfileSO>("Items"))
        {
            // Gives each currency the sprite named after its own item code, so the last assertion
            // can tell gold from diamonds by reference.
            item.SpriteMoney = Sprites.Get(item.ItemCode.ToString());
        }

        fx.Open();
        fx.Tap(fx.Row(piece));
        var content = fx.Content(kind);

        Assert.True(content.SceneObject.ActiveSelf);
        // Exactly one of the four detail panels may be open; with the line above, it has to be the
        // one for the tapped kind.
        Assert.Single(Enumerable.Range(0, 4), i => fx.Content(i).SceneObject.ActiveSelf);
        Assert.Equal((levelText, now1, now2), (fx.Text(content, "txtLevelEquip"), fx.Text(content, "TabPropertiesEquip_01/txtProperties_01"), fx.Text(content, "TabPropertiesEquip_02/txtProperties_02")));
        Assert.Equal((next1, next2), (fx.Text(content, "TabGradeSkills_Equip/GradeSkill_SubUpGrade_01/txtPro_01_SubUpGrade"), fx.Text(content, "TabGradeSkills_Equip/GradeSkill_SubUpGrade_02/txtPro_02_SubUpGrade")));
        Assert.Equal(cost, fx.Text(content, "TabGradeSkills_Equip/GradeSkill_CostUpgrade/txtCostUpgrade"));
        Assert.Same(Sprites.Get(currency), content.Find("TabGradeSkills_Equip/GradeSkill_CostUpgrade/imgTypeMoney")!.SceneObject.GetComponent<Image>()!.Sprite);
    }

    /// <summary>A piece's level and the gold in the purse: whether Upgrade and Select look disabled, a press being bound to be refused.</summary>
    [Theory]
    [InlineData("Armor_01", 1, 80, false, false)]
    [InlineData("Armor_01", 1, 79, true, false)]
    [InlineData("Armor_01", 20, 9999, true, false)]
    [InlineData("Armor_02", 0, 9999, false, true)]
    public void UpgradeAndSelectLookDisabledWhileAPressWouldOnlyBeRefused(string piece, int level, int gold, bool upgradeOff, bool selectOff)
    {
        fx.Piece<ArmorInfoSO>(piece).Level_Current = level;
        fx.Open();
        // A piece at level 0 is listed under the other tab, so its row can be tapped only after
        // switching.
        if (level == 0)
        {
            fx.Tap(Scene.Find("Tabs")!.Transform.Find("btnNotUpgraded")!);
        }

        fx.Tap(fx.Row(piece));
        fx.Money(ItemCode.GoldOre).Count = gold;
        fx.Engine.Host.Frame();
        var content = fx.Content(1);
        var upgrade = content.Find("btnUpgrade")!.SceneObject.GetComponent<Button>()!;
        var select = content.Find("btnSelect")!.SceneObject.GetComponent<Button>()!;

        Assert.Equal((upgradeOff, selectOff), (upgrade.LooksDisabled, select.LooksDisabled));
        // Exactly one of the two must hold: the button looks disabled, or its graphic has the
        // normal tint. This ties the flag to what the player sees.
        Assert.NotEqual(upgradeOff, upgrade.TargetGraphic!.Tint == upgrade.NormalColor);
        // Taps the button even when it looks disabled, because the press must still get through
        // and explain the refusal in a notice. In the first row the tap really buys level 2.
        fx.Tap((selectOff ? select : upgrade).Transform);
        if (upgradeOff || selectOff)
        {
            Assert.StartsWith(selectOff ? "The equipment level is at level 0" : level == 20 ? "The Level of your equipment" : "You do not have enough money", fx.Notice);
        }

        // The look follows the purse, whatever pays it next.
        fx.Money(ItemCode.GoldOre).Count = gold < 9999 ? 9999 : 0;
        fx.Engine.Host.Frame();
        // By now the purse is swapped: a row that began with 79 holds 9999 and its button lights
        // up, while Armor_02's 9999 has become 0 and its button greys. At level 20 the button
        // looks disabled whatever the purse holds.
        Assert.Equal(level == 20 || gold == 9999, upgrade.LooksDisabled);
    }

    /// <summary>
    /// A tile names its piece and shows the next level's price, greyed while the purse cannot pay it; with colour
    /// assist a short purse also shows a lock in place of the coin, so it is not told by colour alone.
    /// </summary>
    [Theory]
    [InlineData(1, 80, "80", false, false, "GoldOre")]
    [InlineData(1, 79, "80", true, false, "GoldOre")]
    [InlineData(20, 9999, "MAX", true, false, "DiamondOre")]
    [InlineData(1, 80, "80", false, true, "GoldOre")]
    [InlineData(1, 79, "80", true, true, "UI_Icon_Lock")]
    public void ATileNamesItsPieceAndGreysThePriceThePurseCannotPay(int level, int gold, string price, bool greyed, bool assist, string icon)
    {
        var previous = (Settings.Current, Settings.File);
        Settings.Use(new GameSettings { ColourAssist = assist }, null);
        // Disposed when the method ends, even by a failed assertion, and before the class's own
        // Dispose runs.
        using var restore = new Restore(() => Settings.Use(previous.Current, previous.File));
        var armor = fx.Piece<ArmorInfoSO>("Armor_01");
        armor.Level_Current = level;
        fx.Open();
        fx.Money(ItemCode.GoldOre).Count = gold;
        fx.Engine.Host.Frame();
        var tile = fx.Row("Armor_01");
        var tag = tile.Find("PriceNext")!.SceneObject.GetComponent<PriceTag>()!;

        Assert.Equal((armor.NameEquipment, price), (fx.Text(tile, "txtName"), fx.Text(tile, "PriceNext/txtPrice")));
        // The level 20 row is greyed with 9999 gold in the purse, since its tag reads MAX and
        // there is nothing left to buy.
        Assert.Equal(greyed, tag.IsGreyed);
        Assert.Equal(greyed ? PriceTag.Greyed : CalculateWeapon.ColorGold, tag._txtPrice!.Color);
        Assert.Equal(icon, tag._imgMoney!.Sprite?.Name);
    }

    /// <summary>With colour assist a gold plate (level 6 up) also wears a star, on the list's tile and on the worn one.</summary>
    [Theory]
    [InlineData(5, true, false)]
    [InlineData(6, true, true)]
    [InlineData(6, false, false)]
    public void WithColourAssistAGoldPlateWearsAStar(int level, bool assist, bool star)
    {
        var previous = (Settings.Current, Settings.File);
        Settings.Use(new GameSettings { ColourAssist = assist }, null);
        using var restore = new Restore(() => Settings.Use(previous.Current, previous.File));
        fx.Piece<ArmorInfoSO>("Armor_01").Level_Current = level;
        fx.Open();
        fx.Engine.Host.Frame();

        // The list tile and the worn tile keep the star under differently named backgrounds, so
        // each needs its own path.
        var marks = new[] { fx.Row("Armor_01").Find("Eqipment_BG/" + StoreColors.GoldMarkName), Scene.Find("Armor_Represent")!.Transform.Find("imgEquip_BG/" + StoreColors.GoldMarkName) };
        // Reads the state in the hierarchy, so a star that is on beneath a hidden parent does not
        // count as shown.
        Assert.All(marks, m => Assert.Equal(star, m!.SceneObject.ActiveInHierarchy));
    }

    /// <summary>With colour assist the lit filter tab is underlined as well as lighter, and the line follows a press.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithColourAssistTheLitTabIsUnderlined(bool assist)
    {
        var previous = (Settings.Current, Settings.File);
        Settings.Use(new GameSettings { ColourAssist = assist }, null);
        using var restore = new Restore(() => Settings.Use(previous.Current, previous.File));
        fx.Open();
        var tabs = Scene.Find("Tabs")!.Transform;
        // Looks the mark up afresh on each call, so the same helper serves before and after the
        // tap.
        bool Underlined(string tab) => tabs.Find(tab + "/" + FilterTabLook.MarkName)!.SceneObject.ActiveInHierarchy;

        Assert.Equal((assist, false), (Underlined("btnUpgraded"), Underlined("btnNotUpgraded")));
        fx.Tap(tabs.Find("btnNotUpgraded")!);
        Assert.Equal((false, assist), (Underlined("btnUpgraded"), Underlined("btnNotUpgraded")));
    }

    /// <summary>
    /// Runs an action at the end of a using scope, which spares the settings tests a try/finally
    /// block.
    /// </summary>
    private sealed class Restore(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }

    [Fact]
    public void ANewNoticeCancelsTheHideAnEarlierOneScheduled()
    {
        fx.Open();
        fx.Panel.SetContentNotifyByNumberContent(2);
        fx.Engine.Host.RunSeconds(3f);
        fx.Panel.SetContentNotifyByNumberContent(4);
        // Five seconds after the first notice and two after the second. Had the first one's hide
        // stayed scheduled, it could close the panel under the second notice by now.
        fx.Engine.Host.RunSeconds(2f);
        Assert.True(fx.Panel.PanelNotify!.SceneObject.ActiveSelf);

        // Now 4.1 seconds after the second notice, whose own hide must have run.
        fx.Engine.Host.RunSeconds(2.1f);
        Assert.False(fx.Panel.PanelNotify.SceneObject.ActiveSelf);
    }

    [Fact]
    public void AWornUpgradedPieceReachesTheSaveAndTheNextRunsBonuses()
    {
        fx.Open();
        fx.Money(ItemCode.GoldOre).Count = 1000;
        fx.Tap(Scene.Find("Tabs")!.Transform.Find("btnNotUpgraded")!);
        fx.Tap(fx.Row("Armor_02"));
        fx.Tap(fx.Content(1).Find("btnSelect")!);
        // The piece is still at level 0, so selecting it is refused and the old armour stays on;
        // the health read next is therefore the baseline with that armour.
        Assert.Equal(StoreSelectOrUpgrade.Notices[1], fx.Notice);
        var hpBefore = fx.Profile.GetMaxHPConsiderAddtionalEquipSupport();

        fx.Tap(fx.Content(1).Find("btnUpgrade")!);
        fx.Tap(fx.Content(1).Find("btnUpgrade")!);
        fx.Tap(fx.Content(1).Find("btnSelect")!);
        Assert.Equal("Armor_02", fx.Profile.GetArmorUsing()!.Name);
        // The old armour's 10 goes and Armor_02 at level 2 brings 18, so the maximum ends 8
        // higher.
        Assert.Equal(hpBefore - 10f + 18f, fx.Profile.GetMaxHPConsiderAddtionalEquipSupport());

        fx.Engine.Host.LoadSceneNow(ScenePlayBuilder.SceneName);
        // Drops the records changed in memory and loads the embedded ones again, so what is read
        // next has to come from the save.
        Resources.Reset();
        Assert.True(RecordCatalog.UseEmbeddedRecords(out _));
        var saved = SaveManager.Instance!.ReadDataManager()!;
        Assert.Equal("Armor_02", saved.NameSO_ArmorUse);
        // The save lists pieces by their display name but notes the worn one by record name, so
        // "Chain Vest" here is Armor_02.
        Assert.Equal(2, saved.AllDataArmors.Single(a => a.NameEquipment == "Chain Vest").Level_Current);
        // The two upgrades cost 160 and 320 gold, which leaves 520 of the 1000; the refused select
        // cost nothing.
        Assert.Equal(1000 - 160 - 320, saved.Moneys.Single(m => m.ItemCode == ItemCode.GoldOre).CountItem);
    }
}
