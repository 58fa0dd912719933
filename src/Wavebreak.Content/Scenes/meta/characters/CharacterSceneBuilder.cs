using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// "CharacterScene": the character looked at, large and animated on a lit stage in the upper half, its
/// name, health and level on a card under it, the six characters as a grid of tiles, and the USE button at
/// the foot. The controller is created first, so the profile controller's slot is taken before anything
/// else is created. The currency bar carries a home button: without it the screen had no way back.
/// </summary>
internal static class CharacterSceneBuilder
{
    public const string SceneName = "CharacterScene";

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static void Build(Scene scene)
    {
        ArtAnimators.FillRepresents();
        new SceneObject(nameof(CharacterController)).AddComponent<CharacterController>();
        new SceneObject(nameof(SaveManager)).AddComponent<SaveManager>();
        SceneCamera.Add(new SceneObject("Main Camera") { Tag = "MainCamera" }, Color.FromBytes(26, 28, 52));

        var canvas = UiParts.OverlayCanvas("CanvasCharacter", 0).Transform;
        MenuParts.Backdrop(canvas);
        MenuParts.CurrencyBarWithHome(canvas);
        BuildStage(canvas);
        BuildInfoCard(canvas);
        BuildList(canvas);
        BuildUseButton(canvas);
        CharacterSidesBuilder.Build(canvas.SceneObject.GetComponent<FocusPanel>());
        MusicBuilder.AddMenuTheme();
        AdsBuilder.Build();
        SaveFailureNoticeBuilder.Build();
        GoalToastBuilder.Build();
    }

    /// <summary>The spotlight, the pedestal and the animated picture standing on it (y 320–1000).</summary>
    private static void BuildStage(Transform canvas)
    {
        var stage = UiParts.Rect("pnlCharacterStage", canvas, UiParts.TopCentre, new Vector2(0f, -660f), new Vector2(1000f, 680f));
        var title = UiParts.Rect("txtTitle", stage.Transform, UiParts.TopCentre, new Vector2(0f, -40f), new Vector2(900f, 90f));
        UiParts.Label(title, "CHARACTERS", 72f).Color = HudParts.TextLight;

        var light = UiParts.Rect("imgSpotlight", stage.Transform, Centre, new Vector2(0f, -10f), new Vector2(760f, 640f));
        HudParts.Icon(light, "UI_Spotlight").PreserveAspect = false;
        var pedestal = UiParts.Rect("imgPedestal", stage.Transform, Centre, new Vector2(0f, -232f), new Vector2(420f, 158f));
        HudParts.Icon(pedestal, "UI_Pedestal");

        // The picture's feet sit 0.39 of its height below its centre, which puts them on the pedestal's top.
        var picture = UiParts.Rect("imgPlayerRepresent", stage.Transform, Centre, new Vector2(0f, 0f), new Vector2(600f, 600f));
        picture.AddComponent<Image>(i => (i.RaycastTarget, i.PreserveAspect) = (false, true));
        picture.AddComponent<Animator>();
        picture.AddComponent<RepresentPlayerCharScene>();
    }

    /// <summary>What the star beside the level means and how it grows.</summary>
    public const string StarHelp = "Star level: rises with this character's kills in runs";

    private static void BuildInfoCard(Transform canvas)
    {
        var card = MenuParts.Card("pnlCharacterInfo", canvas, UiParts.TopCentre, new Vector2(0f, -1085f), new Vector2(900f, 230f));
        var name = UiParts.Rect("txtNamePlayer", card.Transform, UiParts.TopCentre, new Vector2(0f, -50f), new Vector2(840f, 80f));
        HudParts.Number(name, "", 68f);
        name.AddComponent<TextNamePlayerCheck>();
        MenuParts.IconValue("HPPlayer", card.Transform, new Vector2(-200f, -22f), "UI_Icon_Heart", 340f).AddComponent<TextHPPlayerCheck>();
        MenuParts.IconValue("LevelPlayer", card.Transform, new Vector2(200f, -22f), "UI_Star_On", 340f).AddComponent<TextLevelPlayerCheck>();
        var star = UiParts.Rect("txtStarHelp", card.Transform, UiParts.BottomCentre, new Vector2(0f, 34f), new Vector2(860f, 48f));
        UiParts.Label(star, StarHelp, UiParts.SmallestFontSize).Color = HudParts.TextLight;
    }

    /// <summary>The list root, its manager, the scrolling grid and the row pool with its template (y 1205–1731).</summary>
    private static void BuildList(Transform canvas)
    {
        var root = UiParts.Rect(nameof(UICharacterOverall), canvas, UiParts.TopCentre, new Vector2(0f, -1468f), new Vector2(1000f, 526f));
        UiParts.Stretch("Character_UI__Manager", root.Transform).AddComponent<CharacterUIManager>();

        var scroll = UiParts.Stretch("Scroll_View_Char", root.Transform);
        var viewport = UiParts.Stretch("Viewport", scroll.Transform);
        var content = SceneObject.CreateUI("Content", viewport.Transform);
        var contentRect = content.RectTransform!;
        contentRect.AnchorMin = new Vector2(0f, 1f);
        contentRect.AnchorMax = new Vector2(1f, 1f);
        contentRect.Pivot = new Vector2(0.5f, 1f);
        scroll.AddComponent<ScrollRect>(s =>
        {
            s.Content = contentRect;
            s.Viewport = viewport.RectTransform;
            s.Layout = ScrollLayout.Grid;
            s.CellSize = CharacterRowTemplate.Size;
            s.Columns = 3;
            s.Spacing = new Vector2(24f, 24f);
            // Room above the first row for the in-use ribbon, which stands out of its tile's top edge.
            s.Padding = 20f;
        });

        var pool = UiParts.Stretch(nameof(CharacterUiSpawner), root.Transform);
        var prefabs = SceneObject.CreateUI("Prefabs", pool.Transform);
        CharacterRowTemplate.Build(prefabs.Transform);
        pool.AddComponent<CharacterUiSpawner>();
        root.AddComponent<UICharacterOverall>();
    }

    private static void BuildUseButton(Transform canvas)
    {
        var use = UiParts.Rect("btnUse", canvas, UiParts.BottomCentre, new Vector2(0f, 110f), new Vector2(640f, 150f));
        var image = use.AddComponent<Image>(i => (i.Sprite, i.Type) = (Sprites.Get("UI_Button_Green"), ImageType.Sliced));
        use.AddComponent<Button>(b => b.TargetGraphic = image);
        use.AddComponent<BtnSelectedPlayerUsing>();
        use.AddComponent<RefusalLook>();
        var label = UiParts.Stretch("txtUse", use.Transform);
        label.RectTransform!.AnchoredPosition = new Vector2(0f, 6f);
        HudParts.Number(label, "USE", 80f);
    }
}
