/*
 * Builds the store's objects in code: pictures, texts and buttons are laid out first, and the
 * behaviours that run a branch are mostly attached once its children exist. Build places the spot,
 * then builds the screen and hands its root to StoreSidesBuilder, which keeps it for the
 * wide-window panels. BuildQuestion stands apart, because its caller supplies the question object
 * that it fills. BuildScreen assembles one canvas from the private helpers, and the order of those
 * calls is also the sibling order under the root.
 */
using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// The in-run store: the spot in the arena, the entry question inside "pnlQuestionOpen", and the store
/// screen on its own canvas above the HUD and the run's overlays (the weapon-in-use tile, the row list and
/// its template, the close button, the select-or-upgrade card with its notice strip). The store root is
/// stored active, so its parts register when the scene starts; the store hides itself on its first frame.
/// </summary>
internal static class StoreScreenBuilder
{
    /// <summary>
    /// Must stay below EffectTemplates.OverlaySortingOrder (45), or the upgrade fireworks would
    /// play hidden behind this screen.
    /// </summary>
    public const int SortingOrder = 25;
    /// <summary>
    /// Serves twice: BuildScreen names the root with it and Build finds the root by it, so both
    /// must use this constant.
    /// </summary>
    public const string RootName = "StoreInventoryCtrl";
    public static readonly Vector3 SpotPosition = new(1.6f, -1.6f, 0f);

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Color Backdrop = new(0.07f, 0.05f, 0.11f, 0.97f);
    private static readonly Color Dim = new(0f, 0f, 0f, 0.62f);

    public static void Build()
    {
        BuildSpot();
        // BuildScreen returns the canvas, not the store, so the store root is looked up as the
        // canvas's child before it is passed on.
        StoreSidesBuilder.Build(BuildScreen().Transform.Find(RootName));
    }

    public static SceneObject BuildSpot()
    {
        // The child names "Glow" and "Model" are the ones StoreSpotPulse looks up in Awake. If
        // either is renamed, that half of the animation stops without an error.
        var spot = new SceneObject("StoreSpot");
        spot.Transform.Position = SpotPosition;
        var glow = new SceneObject("Glow", spot.Transform);
        glow.AddComponent<SpriteRenderer>(r => (r.Sprite, r.SortingOrder) = (Sprites.Get(StoreArt.SpotGlow), ArenaBuilder.BoundsOrder + 5));
        var model = new SceneObject("Model", spot.Transform);
        // Two orders below the loot, so a drop lying on the stall stays visible.
        model.AddComponent<SpriteRenderer>(r => (r.Sprite, r.SortingOrder) = (Sprites.Get(StoreArt.Spot), LootTemplates.SortingOrder - 2));
        // Kinematic and without gravity, the body stays where it is put, and the trigger circle
        // reports an overlap within 0.3 units without blocking anyone who walks through.
        spot.AddComponent<Rigidbody2D>(b => (b.IsKinematic, b.GravityScale) = (true, 0f));
        spot.AddComponent<CircleCollider2D>(c => (c.IsTrigger, c.Radius) = (true, 0.3f));
        spot.AddComponent<OpenStoreRealTime>();
        spot.AddComponent<StoreSpotPulse>();
        return spot;
    }

    /// <summary>The question's face, inside the overlay manager's "pnlQuestionOpen".</summary>
    public static void BuildQuestion(SceneObject question)
    {
        var card = UiParts.Rect("imgCard", question.Transform, Centre, new Vector2(0f, 80f), new Vector2(860f, 640f));
        HudParts.Panel(card, "UI_Panel");
        var title = UiParts.Rect("txtTitle", card.Transform, Centre, new Vector2(0f, 230f), new Vector2(760f, 90f));
        UiParts.PanelTitle(title, "Weapon store", 72f);
        // A child of the question and not of the card, so its position is measured from the
        // question's centre. The card sits at y 80, which puts this text at 180 - 80 = 100 in the
        // card's terms. Being 150 high it covers 25 to 175 there, between the price box, whose top
        // is at 15, and the title, whose bottom is at 185. Moving the card alone would break that
        // fit.
        var text = UiParts.Rect("txtContenQuestionOpen", question.Transform, Centre, new Vector2(0f, 180f), new Vector2(760f, 150f));
        UiParts.PanelTitle(text, PanelQuesOpenShop.TextAskEnter, 50f).WordWrap = true;

        var price = UiParts.Rect("pnlPrice", card.Transform, Centre, new Vector2(0f, -40f), new Vector2(300f, 110f));
        HudParts.Panel(price, "UI_Panel_Dark", 0.95f);
        HudParts.Icon(UiParts.Rect("imgGreenItem", price.Transform, new Vector2(0f, 0.5f), new Vector2(70f, 0f), new Vector2(90f, 90f)), "GreenItemOre");
        HudParts.Number(UiParts.Rect("txtPrice", price.Transform, Centre, new Vector2(40f, 0f), new Vector2(160f, 90f)), "5", 64f);

        var yes = TextButton("btnYes", card.Transform, new Vector2(-190f, -210f), new Vector2(320f, 150f), "UI_Button_Green", "Yes");
        // Both answers use the same component, and only isEnter tells them apart.
        yes.AddComponent<ButtonEnterStore>(b => b.isEnter = true);
        var no = TextButton("btnNo", card.Transform, new Vector2(190f, -210f), new Vector2(320f, 150f), "UI_Button_Red", "No");
        no.AddComponent<ButtonEnterStore>(b => b.isEnter = false);
        // Keyboard and pad: the question holds the focus, Escape or B says no.
        question.AddComponent<FocusPanel>(p => (p.FirstSelected, p.BackButton) = (yes.GetComponent<Button>(), no.GetComponent<Button>()));
        question.AddComponent<PanelQuesOpenShop>();
    }

    public static SceneObject BuildScreen()
    {
        var canvas = UiParts.OverlayCanvas("CanvasStore", SortingOrder);
        // The screen's parts hang under this root and not directly under the canvas, so switching
        // the root off hides them all while the canvas object stays active.
        var root = UiParts.Stretch(RootName, canvas.Transform);
        root.AddComponent<Image>(i => (i.Sprite, i.Color) = (Sprites.Get("UI_White"), Backdrop));
        // The board covers y -840 to 800. Inside it the title row is centred at 730, the weapon
        // tile takes 370 to 630 and the list -820 to 330, which leaves 40 between tile and list
        // and 20 under the list. A change to one height has to be balanced in the others.
        var board = UiParts.Rect("imgBoard", root.Transform, Centre, new Vector2(0f, -20f), new Vector2(1010f, 1640f));
        HudParts.Panel(board, "UI_Panel_Dark");
        var title = UiParts.Rect("txtTitle", root.Transform, Centre, new Vector2(0f, 730f), new Vector2(700f, 110f));
        UiParts.Label(title, "WEAPON STORE", 80f);
        HudParts.Icon(UiParts.Rect("imgStore", root.Transform, Centre, new Vector2(-400f, 730f), new Vector2(110f, 110f)), "UI_Icon_Store");

        BuildRepresent(root.Transform);
        BuildList(root.Transform);
        var close = RunScreensBuilder.IconButton("ButtonTestStore", root.Transform, Centre, new Vector2(420f, 730f), new Vector2(120f, 120f), "UI_Button_Red", StoreArt.CloseIcon);
        close.AddComponent<ButtonTestStore>();
        // Names the close button as the back button, so the button must be built before this line.
        root.AddComponent<FocusPanel>(p => p.BackButton = close.GetComponent<Button>());

        // Plain objects without a picture: they only give the two store behaviours a place under
        // the root.
        new SceneObject(nameof(StoreInventory), root.Transform).AddComponent<StoreInventory>();
        new SceneObject(nameof(StoreUpgradeWeapon), root.Transform).AddComponent<StoreUpgradeWeapon>();
        // The spawner has the same shape as the other pools: a "Prefabs" child holds the template,
        // here a single row, and the spawner component is added once the template is in place.
        var spawner = SceneObject.CreateUI(nameof(StoreWeaponSpawner), root.Transform);
        var prefabs = SceneObject.CreateUI("Prefabs", spawner.Transform);
        BuildRow(prefabs.Transform);
        spawner.AddComponent<StoreWeaponSpawner>();
        // Built after the tile, the list and the close button, so that as a later sibling its
        // dimmed panel lies over them.
        BuildSelectOrUpgrade(root.Transform);

        root.AddComponent<StoreInventoryCtrl>();
        return canvas;
    }

    /// <summary>The tile of the weapon in use: picture on its level plate, level, damage.</summary>
    private static void BuildRepresent(Transform parent)
    {
        // The name comes from StoreSelectOrUpgrade's own constant, so the tile and the class that
        // refers to it cannot drift apart.
        var tile = UiParts.Rect(StoreSelectOrUpgrade.RepresentWeaponName, parent, Centre, new Vector2(0f, 500f), new Vector2(900f, 260f));
        HudParts.Panel(tile, "UI_Frame");
        var plate = UiParts.Rect("imgEquip_BG", tile.Transform, Centre, new Vector2(-300f, 0f), new Vector2(210f, 210f));
        // Takes no pointer hits, as the plate is only a background for the picture.
        plate.AddComponent<Image>(i => (i.Sprite, i.Type, i.RaycastTarget) = (Sprites.Get("UI_Frame"), ImageType.Sliced, false));
        HudParts.GoldMark(plate);
        var picture = UiParts.Rect("imgEquipRepresent_Current", tile.Transform, Centre, new Vector2(-300f, 0f), new Vector2(160f, 160f));
        HudParts.Icon(picture, "Weapon_01");
        var type = UiParts.Rect("imgEquipType", tile.Transform, Centre, new Vector2(-225f, 75f), new Vector2(60f, 60f));
        HudParts.Icon(type, "UI_Knife");
        var level = UiParts.Rect("txtLevel_Current", tile.Transform, Centre, new Vector2(-300f, -80f), new Vector2(200f, 60f));
        HudParts.Number(level, "Lv.1", 44f);

        var caption = UiParts.Rect("txtInUse", tile.Transform, Centre, new Vector2(110f, 55f), new Vector2(520f, 70f));
        HudParts.Number(caption, "IN USE", 52f, TextAnchor.MiddleLeft);
        var atk = UiParts.Rect("txtAtkCaption", tile.Transform, Centre, new Vector2(20f, -45f), new Vector2(160f, 70f));
        HudParts.Number(atk, "ATK", 48f, TextAnchor.MiddleLeft).Color = CalculateWeapon.ColorGold;
        var damage = UiParts.Rect("TextDamageCurrent", tile.Transform, Centre, new Vector2(230f, -45f), new Vector2(300f, 80f));
        HudParts.Number(damage, "0", 64f, TextAnchor.MiddleLeft);
        tile.AddComponent<WeaponEquipRepresentCtrl>();
    }

    /// <summary>
    /// The list starts empty, since the only row built here is the spawner's template. Five rows of
    /// 200 with 16 between them and 14 of padding at the top need 14 + 1000 + 64 = 1078 of the 1150
    /// height, so a sixth row is cut off until the list is scrolled.
    /// </summary>
    private static void BuildList(Transform parent)
    {
        var below = UiParts.Rect("Child_UI_Below", parent, Centre, new Vector2(0f, -245f), new Vector2(940f, 1150f));
        var scroll = UiParts.Stretch("Scroll_View_Weapon", below.Transform);
        UiParts.ScrollList(scroll, 920f, s =>
        {
            s.Layout = ScrollLayout.Vertical;
            s.Spacing = new Vector2(0f, 16f);
            s.Padding = 14f;
        }, new Color(0f, 0f, 0f, 0.18f));
    }

    /// <summary>The row template: level plate and picture at the left, damage in the middle, level and price at the right.</summary>
    private static void BuildRow(Transform parent)
    {
        // The row is 900 wide around its centre, so x runs from -450 to 450. The plate takes -420
        // to -240, the name -240 to 60 and the price box 60 to 420. The columns touch without a
        // gap, so widening one means moving its neighbour.
        var row = UiParts.Rect(nameof(BtnWeaponStore), parent, UiParts.TopCentre, Vector2.Zero, new Vector2(900f, 200f));
        var frame = row.AddComponent<Image>(i => (i.Sprite, i.Type) = (Sprites.Get("UI_Panel"), ImageType.Sliced));
        // The button shows its states on the row's own frame, which is why the image is created
        // first and kept.
        row.AddComponent<Button>(b => b.TargetGraphic = frame);
        var plate = UiParts.Rect("Weapon_BG", row.Transform, Centre, new Vector2(-330f, 0f), new Vector2(180f, 170f));
        // With pointer hits off, a press on the plate goes to the row's frame behind it and still
        // counts for the row button.
        plate.AddComponent<Image>(i => (i.Sprite, i.Type, i.RaycastTarget) = (Sprites.Get("UI_Frame"), ImageType.Sliced, false));
        HudParts.GoldMark(plate);
        var picture = UiParts.Rect("WeaponDelegate", row.Transform, Centre, new Vector2(-330f, 0f), new Vector2(120f, 120f));
        HudParts.Icon(picture, "Weapon_01");

        var name = UiParts.Rect("txtName", row.Transform, Centre, new Vector2(-90f, 50f), new Vector2(300f, 64f));
        UiParts.PanelTitle(name, "", 38f);
        var atk = UiParts.Rect("txtAtkCaption", row.Transform, Centre, new Vector2(-170f, -35f), new Vector2(120f, 60f));
        UiParts.PanelTitle(atk, "ATK", 38f).Alignment = TextAnchor.MiddleLeft;
        var damage = UiParts.Rect("TextDamage", row.Transform, Centre, new Vector2(-30f, -35f), new Vector2(180f, 80f));
        UiParts.PanelTitle(damage, "0", 60f).Alignment = TextAnchor.MiddleLeft;

        var upgrade = UiParts.Rect("WeaponUprade", row.Transform, Centre, new Vector2(240f, 0f), new Vector2(360f, 170f));
        HudParts.Panel(upgrade, "UI_Panel_Dark", 0.95f);
        var level = UiParts.Rect("TextLevel", upgrade.Transform, Centre, new Vector2(0f, 52f), new Vector2(330f, 60f));
        HudParts.Number(level, "LEV 1", 48f);
        var money = UiParts.Rect("Image_Money", upgrade.Transform, Centre, new Vector2(-110f, -10f), new Vector2(60f, 60f));
        var moneyIcon = HudParts.Icon(money, "GoldOre");
        var price = UiParts.Rect("TextPrice", upgrade.Transform, Centre, new Vector2(40f, -10f), new Vector2(220f, 60f));
        var priceText = HudParts.Number(price, "0", 52f);
        var shortOf = UiParts.Rect("txtShort", upgrade.Transform, Centre, new Vector2(0f, -62f), new Vector2(330f, 40f));
        var shortText = HudParts.Number(shortOf, "", UiParts.SmallestFontSize);
        // PriceTag gets its parts by reference and not by name, so the price, money and shortage
        // objects must exist before this line.
        upgrade.AddComponent<PriceTag>(p => (p._txtPrice, p._imgMoney, p._txtShort, p._lock) = (priceText, moneyIcon, shortText, Sprites.Get("UI_Icon_Lock")));
        row.AddComponent<BtnWeaponStore>();
    }

    private static void BuildSelectOrUpgrade(Transform parent)
    {
        // The behaviour goes on the holder and the visible part is the panel below it, so the
        // panel can be switched off without disabling the behaviour that has to show it again.
        var holder = UiParts.Stretch(nameof(StoreSelectOrUpgrade), parent);
        var panel = UiParts.Stretch(StoreSelectOrUpgrade.PanelName, holder.Transform);
        panel.AddComponent<Image>(i => (i.Sprite, i.Color) = (Sprites.Get("UI_White"), Dim));
        var card = UiParts.Rect("imgCard", panel.Transform, Centre, new Vector2(0f, 0f), new Vector2(880f, 900f));
        HudParts.Panel(card, "UI_Panel");

        // Added before its parts exist; each reference is filled in as the part is made below.
        // StorePanelPreview checks each one for null, so a part left unassigned is skipped and
        // simply never updates.
        var preview = card.AddComponent<StorePanelPreview>();
        var name = UiParts.Rect("txtNameWeapon", card.Transform, Centre, new Vector2(0f, 350f), new Vector2(700f, 90f));
        preview.Title = UiParts.PanelTitle(name, "", 64f);
        var plate = UiParts.Rect("imgPlate", card.Transform, Centre, new Vector2(0f, 170f), new Vector2(250f, 230f));
        HudParts.Panel(plate, "UI_Frame");
        var picture = UiParts.Rect("imgWeapon", card.Transform, Centre, new Vector2(0f, 170f), new Vector2(190f, 190f));
        preview.Picture = HudParts.Icon(picture, "Weapon_01");
        var level = UiParts.Rect("txtLevels", card.Transform, Centre, new Vector2(0f, 10f), new Vector2(820f, 70f));
        preview.Level = UiParts.PanelTitle(level, "", 42f);
        var cost = UiParts.Rect("pnlCost", card.Transform, Centre, new Vector2(0f, -80f), new Vector2(360f, 96f));
        HudParts.Panel(cost, "UI_Panel_Dark", 0.95f);
        preview.Currency = HudParts.Icon(UiParts.Rect("imgMoney", cost.Transform, new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(76f, 76f)), "GoldOre");
        preview.Price = HudParts.Number(UiParts.Rect("txtCost", cost.Transform, Centre, new Vector2(40f, 0f), new Vector2(240f, 80f)), "0", 54f);

        // AddComponent returns the new component, so the chain goes back through SceneObject to
        // put RefusalLook on the same button.
        TextButton("btnSelect", card.Transform, new Vector2(-200f, -230f), new Vector2(340f, 140f), "UI_Button_Blue", "Select")
            .AddComponent<ButtonSelectWeapon>().SceneObject.AddComponent<RefusalLook>();
        TextButton("btnUpgrade", card.Transform, new Vector2(200f, -230f), new Vector2(340f, 140f), "UI_Button_Green", "Upgrade")
            .AddComponent<ButtonUpgradeWeapon>().SceneObject.AddComponent<RefusalLook>();
        var exit = RunScreensBuilder.IconButton("btnExit", card.Transform, Centre, new Vector2(390f, 400f), new Vector2(110f, 110f), "UI_Button_Red", StoreArt.CloseIcon);
        exit.AddComponent<ButtonExitOptionStore>();
        // This panel has its own back button, so backing out of the card leads to its exit button
        // and not to the one that closes the store.
        panel.AddComponent<FocusPanel>(p => p.BackButton = exit.GetComponent<Button>());

        // Hangs on the panel after the card, so it lies over the card's lower edge. It covers y
        // -450 to -330, while the card ends at -450 and the two buttons at -300, which leaves 30
        // between buttons and strip.
        var notify = UiParts.Rect("pnlNotify_S_O_Up", panel.Transform, Centre, new Vector2(0f, -390f), new Vector2(860f, 120f));
        HudParts.Panel(notify, "UI_Panel_Dark", 0.95f);
        var line = UiParts.Rect("txtNotify", notify.Transform, Centre, Vector2.Zero, new Vector2(800f, 110f));
        HudParts.Number(line, "", 36f).WordWrap = true;
        holder.AddComponent<StoreSelectOrUpgrade>();
    }

    /// <summary>A button in the kit's look with a caption instead of an icon.</summary>
    public static SceneObject TextButton(string name, Transform parent, Vector2 position, Vector2 size, string sprite, string caption)
    {
        var obj = UiParts.Rect(name, parent, Centre, position, size);
        var image = obj.AddComponent<Image>(i => (i.Sprite, i.Type) = (Sprites.Get(sprite), ImageType.Sliced));
        obj.AddComponent<Button>(b => b.TargetGraphic = image);
        // The caption scales with the button: at 320 by 150 the label is 288 by 135 and the font
        // 57. The 6 units upwards are fixed and do not scale.
        var label = UiParts.Rect("txtCaption", obj.Transform, Centre, new Vector2(0f, 6f), size * 0.9f);
        UiParts.Label(label, caption, size.Y * 0.38f);
        return obj;
    }
}
