/*
 * Creates the objects of the backpack scene in a fixed sequence. Build makes the managers, camera
 * and effect pool first, then one overlay canvas whose transform is the parent of the tiles,
 * totals, tabs, list and card, and after these the side panels, music and notices. Kinds is the
 * shared key: a position in it selects components here and in BackPackPanelBuilder, and its text
 * forms object and sprite names. BuildList prepares one template row per kind and places the
 * spawner above them.
 */
using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// The backpack scene "SceneBackPack". The profile controller comes first (it must be registered, with its
/// catalogs, before the list root and the panel are created). Below the banner strip: the home button and
/// the currencies, the four worn-piece tiles, the totals, the filter tabs, the grid of pieces, and the
/// select-or-upgrade card with the detail content of each kind.
/// </summary>
internal static class BackPackScreenBuilder
{
    /// <summary>A tile: name, picture on its plate, level, and the next level's price.</summary>
    private const float TileHeight = 330f;

    public const string SceneName = "SceneBackPack";

    /// <summary>
    /// Both order and spelling matter. Index 1 leads to ArmorEquipRepresentCtrl in BuildTiles and
    /// to the armor page in BackPackPanelBuilder, while the text gives "Armor_Represent",
    /// "Armor_01" and "UI_Type_Armor". Reordering the array without the switches and the property
    /// table would pair one kind's art with another kind's components.
    /// </summary>
    public static readonly string[] Kinds = ["Weapon", "Armor", "Gloves", "Boots"];

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static void Build(Scene scene)
    {
        // Made ahead of the profile controller, so that it already exists when the controller is
        // created.
        new SceneObject(nameof(SaveManager)).AddComponent<SaveManager>();
        new SceneObject(nameof(BackPackCtrl)).AddComponent<BackPackCtrl>();
        SceneCamera.Add(new SceneObject("Main Camera") { Tag = "MainCamera" });
        EffectTemplates.BuildPool();

        var canvas = UiParts.OverlayCanvas("CanvasBackPack", 10);
        var top = canvas.Transform;
        MenuParts.Backdrop(top);
        MenuParts.CurrencyBarWithHome(top);
        BuildTiles(top);
        BuildTotals(top);
        BuildTabs(top);
        BuildList(top);
        BackPackPanelBuilder.Build(top);
        // Must follow the card's builder, because the side panel takes over the detail card built
        // there. The canvas's focus panel may be null, which the parameter allows.
        BackPackSidesBuilder.Build(canvas.GetComponent<FocusPanel>());
        MusicBuilder.AddMenuTheme();
        AdsBuilder.Build();
        SaveFailureNoticeBuilder.Build();
        GoalToastBuilder.Build();
    }

    /// <summary>
    /// The tiles are centred at -375, -125, 125 and 375; at 230 wide, the step of 250 leaves 20
    /// between them. The index also chooses the component, and any index above 2 gets the boots
    /// one, so a new kind needs its own case as well as room in the row.
    /// </summary>
    private static void BuildTiles(Transform parent)
    {
        for (var i = 0; i < Kinds.Length; i++)
        {
            var tile = UiParts.Rect(Kinds[i] + "_Represent", parent, UiParts.TopCentre, new Vector2(-375f + (250f * i), -450f), new Vector2(230f, 240f));
            HudParts.Panel(tile, "UI_Panel_Dark");
            var plate = UiParts.Rect("imgEquip_BG", tile.Transform, Centre, new Vector2(0f, 18f), new Vector2(190f, 180f));
            plate.AddComponent<Image>(im => (im.Sprite, im.Type, im.RaycastTarget) = (Sprites.Get("UI_Frame"), ImageType.Sliced, false));
            HudParts.GoldMark(plate);
            HudParts.Icon(UiParts.Rect("imgEquipRepresent_Current", tile.Transform, Centre, new Vector2(0f, 18f), new Vector2(130f, 130f)), Kinds[i] + "_01");
            HudParts.Icon(UiParts.Rect("imgEquipType", tile.Transform, Centre, new Vector2(-78f, 88f), new Vector2(56f, 56f)), "UI_Type_" + Kinds[i]);
            HudParts.Number(UiParts.Rect("txtLevel_Current", tile.Transform, Centre, new Vector2(0f, -92f), new Vector2(200f, 50f)), "Lv.1", 38f);
            switch (i)
            {
                case 0: tile.AddComponent<WeaponEquipRepresentCtrl>(); break;
                case 1: tile.AddComponent<ArmorEquipRepresentCtrl>(); break;
                case 2: tile.AddComponent<GlovesEquipRepresentCtrl>(); break;
                default: tile.AddComponent<BootsEquipRepresentCtrl>(); break;
            }
        }
    }

    /// <summary>
    /// Centred 500 apart and 440 wide, the two pills leave 60 between them.
    /// </summary>
    private static void BuildTotals(Transform parent)
    {
        Total<TextHPPlayerCurrent>("pnlTotalHP", parent, -250f, "UI_Icon_Heart");
        Total<TextDamageWeaponPlayerUsing>("pnlTotalDamage", parent, 250f, "UI_Icon_Damage");
    }

    /// <summary>
    /// The type argument decides which total the pill shows: the label component is added to the
    /// same object as the text, so it must be a BaseText that can be created without arguments. The
    /// text starts as "0".
    /// </summary>
    private static void Total<TLabel>(string name, Transform parent, float x, string icon) where TLabel : BaseText, new()
    {
        var pill = UiParts.Rect(name, parent, UiParts.TopCentre, new Vector2(x, -640f), new Vector2(440f, 100f));
        HudParts.Panel(pill, "UI_Panel_Dark", 0.95f);
        HudParts.Icon(UiParts.Rect("imgIcon", pill.Transform, new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(76f, 76f)), icon);
        HudParts.Number(UiParts.Rect("txtTotal", pill.Transform, Centre, new Vector2(40f, 0f), new Vector2(320f, 84f)), "0", 56f).SceneObject.AddComponent<TLabel>();
    }

    private static void BuildTabs(Transform parent)
    {
        var tabs = UiParts.Rect("Tabs", parent, UiParts.TopCentre, new Vector2(0f, -770f), new Vector2(1000f, 110f));
        Tab(tabs.Transform, "btnUpgraded", -250f, "Upgraded", true);
        Tab(tabs.Transform, "btnNotUpgraded", 250f, "Not upgraded", false);
    }

    /// <summary>
    /// The flag has two uses: it is the filter value given to the button's component and also the
    /// tab's first lit state, so "Upgraded" starts lit. The tabs have to stay children of one
    /// parent, because FilterTabLook walks that parent's children to dim the others.
    /// </summary>
    private static void Tab(Transform parent, string name, float x, string caption, bool upgraded)
    {
        var tab = UiParts.Rect(name, parent, Centre, new Vector2(x, 0f), new Vector2(470f, 110f));
        // The plain sprite is only a starting value, since FilterTabLook sets it again in Start
        // from its lit flag.
        var image = tab.AddComponent<Image>(i => (i.Sprite, i.Type) = (Sprites.Get("UI_Tab"), ImageType.Sliced));
        tab.AddComponent<Button>(b => b.TargetGraphic = image);
        UiParts.PanelTitle(UiParts.Rect("txtCaption", tab.Transform, Centre, new Vector2(0f, 4f), new Vector2(440f, 90f)), caption, 46f);
        // With colour assist the lit tab is underlined too: the two tabs differ only in shade otherwise.
        var mark = UiParts.Rect(FilterTabLook.MarkName, tab.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 18f), new Vector2(300f, 8f));
        mark.AddComponent<Image>(i => (i.Sprite, i.Color, i.RaycastTarget) = (Sprites.Get("UI_White"), UiParts.PanelInk, false));
        tab.AddComponent<BtnOpenMyEquipByPurchased>(b => b.upgraded = upgraded);
        tab.AddComponent<FilterTabLook>(t => t.lit = upgraded);
    }

    /// <summary>
    /// Works from the inside out: the scroll list, inventory, upgrade and spawner objects are all
    /// in place under the root before MyEquipmentCtrl is added to it. That component comes last so
    /// that it can find them on creation.
    /// </summary>
    private static void BuildList(Transform parent)
    {
        var root = UiParts.Rect(nameof(MyEquipmentCtrl), parent, UiParts.TopCentre, new Vector2(0f, -1370f), new Vector2(1010f, 1060f));
        HudParts.Panel(root, "UI_Panel_Dark", 0.9f);
        var scroll = UiParts.Rect("Scroll_View_MyE", root.Transform, Centre, Vector2.Zero, new Vector2(970f, 1020f));
        UiParts.ScrollList(scroll, 970f, s =>
        {
            // Four cells of 225 and three gaps of 12 make 936, and padding of 12 at both sides
            // brings it to 960, inside the scroll's width of 970. Only 10 is spare, so a wider
            // cell or gap calls for fewer columns or a wider list.
            s.Layout = ScrollLayout.Grid;
            s.CellSize = new Vector2(225f, TileHeight);
            s.Columns = 4;
            s.Spacing = new Vector2(12f, 14f);
            s.Padding = 12f;
        });

        new SceneObject(nameof(MyEquipInventory), root.Transform).AddComponent<MyEquipInventory>();
        new SceneObject(nameof(MyEquipmentUpgrade), root.Transform).AddComponent<MyEquipmentUpgrade>();
        var spawner = SceneObject.CreateUI(nameof(MyEquipmentSpawner), root.Transform);
        // Holds the template rows, named by the spawner's own constants so that both sides agree
        // on the names. The spawner component is added only after the four rows hang here, as the
        // pick-up pool does with its prefabs.
        var prefabs = SceneObject.CreateUI("Prefabs", spawner.Transform);
        Row<BtnWeaponEquipment>(MyEquipmentSpawner.WeaponTemplate, prefabs.Transform, "Weapon");
        Row<BtnArmorEquipment>(MyEquipmentSpawner.ArmorTemplate, prefabs.Transform, "Armor");
        Row<BtnGlovesEquipment>(MyEquipmentSpawner.GlovesTemplate, prefabs.Transform, "Gloves");
        Row<BtnBootsEquipment>(MyEquipmentSpawner.BootsTemplate, prefabs.Transform, "Boots");
        spawner.AddComponent<MyEquipmentSpawner>();
        root.AddComponent<MyEquipmentCtrl>();
    }

    /// <summary>
    /// Builds the template of one kind's grid tile. The size repeats the list's cell size; the
    /// height is shared through TileHeight, but the width of 225 is written in both places and must
    /// be changed in both. From the centre, the title spans 163 to 79, the plate 74 to -70, the
    /// level -68 to -112 and the price -114 to -158, within a half height of 165, so there is
    /// little room to enlarge one without moving the rest.
    /// </summary>
    private static void Row<TRow>(string name, Transform parent, string kind) where TRow : BtnMyEquipment, new()
    {
        var row = UiParts.Rect(name, parent, UiParts.TopCentre, Vector2.Zero, new Vector2(225f, TileHeight));
        var frame = row.AddComponent<Image>(i => (i.Sprite, i.Type) = (Sprites.Get("UI_Panel"), ImageType.Sliced));
        row.AddComponent<Button>(b => b.TargetGraphic = frame);
        var title = UiParts.PanelTitle(UiParts.Rect("txtName", row.Transform, Centre, new Vector2(0f, 121f), new Vector2(214f, 84f)), "", UiParts.SmallestFontSize);
        title.WordWrap = true;
        var plate = UiParts.Rect("Eqipment_BG", row.Transform, Centre, new Vector2(0f, 2f), new Vector2(166f, 144f));
        plate.AddComponent<Image>(i => (i.Sprite, i.Type, i.RaycastTarget) = (Sprites.Get("UI_Frame"), ImageType.Sliced, false));
        HudParts.GoldMark(plate);
        HudParts.Icon(UiParts.Rect("Equipment_Delegate", row.Transform, Centre, new Vector2(0f, 2f), new Vector2(112f, 112f)), kind + "_01");
        HudParts.Icon(UiParts.Rect("Image_EType_Small", row.Transform, Centre, new Vector2(-66f, 54f), new Vector2(46f, 46f)), "UI_Type_" + kind);
        UiParts.PanelTitle(UiParts.Rect("TextLevel_Current", row.Transform, Centre, new Vector2(0f, -90f), new Vector2(200f, 44f)), "Lv. 1", 36f);
        var next = UiParts.Rect("PriceNext", row.Transform, Centre, new Vector2(0f, -136f), new Vector2(210f, 44f));
        var money = HudParts.Icon(UiParts.Rect("imgMoney", next.Transform, Centre, new Vector2(-72f, 0f), new Vector2(40f, 40f)), "GoldOre");
        var price = HudParts.Number(UiParts.Rect("txtPrice", next.Transform, Centre, new Vector2(22f, 0f), new Vector2(150f, 44f)), "", UiParts.SmallestFontSize);
        // The tag is handed its text and picture directly, so both must be made before it.
        next.AddComponent<PriceTag>(p => (p._txtPrice, p._imgMoney, p._showMax, p._lock) = (price, money, true, Sprites.Get("UI_Icon_Lock")));
        // Added once the texts, pictures and price tag exist, so the row's component starts on a
        // complete tile.
        row.AddComponent<TRow>();
    }
}
