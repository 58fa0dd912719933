using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// The level-up offer on its own overlay canvas above the HUD and the joystick: a dimmed screen, the zooming
/// panel with its scrolling list of skill rows, the offer inventory and the row pool with its template.
/// The panel root starts active so its parts register; the inventory hides it on the first frame.
/// </summary>
internal static class SkillOfferPanel
{
    public const string CanvasName = "CanvasSkillChoice";
    public const string RootName = "SkillChoiceUI";
    /// <summary>
    /// Name given to the template row's root object.
    /// </summary>
    public const string ButtonTemplateName = "btnSkillChoice_Prefab";
    public const int CanvasSortingOrder = 50;

    private static readonly Vector2 PanelSize = new(980f, 1560f);
    // Drawn at the rows' scale, 900 wide: the list's width.
    private static readonly Vector2 RowSize = new(1000f, 400f);

    /// <summary>Rows are shown at <see cref="SkillChoiceUISpawner.RowScale"/>: the description is sized so it is still drawn legibly.</summary>
    private static readonly float DescriptionSize = MathF.Ceiling(UiParts.SmallestFontSize / SkillChoiceUISpawner.RowScale);

    /// <summary>The text column right of the icon: name, description and stars share it.</summary>
    private const float ColumnX = 602f;
    private const float ColumnWidth = 745f;

    public static SceneObject Build()
    {
        var canvas = UiParts.OverlayCanvas(CanvasName, CanvasSortingOrder);
        var root = UiParts.Stretch(RootName, canvas.Transform);

        // Dims the run behind the panel and takes every press, so nothing under it reacts.
        root.AddComponent<Image>(i => (i.Sprite, i.Color) = (Sprites.Get("UI_White"), new Color(0f, 0f, 0f, 0.6f)));

        var zoom = UiParts.Rect("Skill_Choice_UsingZoomix", root.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), PanelSize);
        zoom.Transform.LocalScale = Vector3.Zero;
        zoom.AddComponent<SkillPanelAnimator>();

        var panel = UiParts.Stretch("Panel_SkillChoice", zoom.Transform);
        panel.AddComponent<Image>(i => (i.Sprite, i.Type) = (Sprites.Get("UI_Panel"), ImageType.Sliced));

        var title = UiParts.Rect("Title_SkillChoice", panel.Transform, UiParts.TopCentre, new Vector2(0f, -90f), new Vector2(800f, 100f));
        UiParts.PanelTitle(title, "LEVEL UP!", 78f);
        var subtitle = UiParts.Rect("Subtitle_SkillChoice", panel.Transform, UiParts.TopCentre, new Vector2(0f, -180f), new Vector2(800f, 60f));
        UiParts.PanelTitle(subtitle, "Choose a skill", 42f);

        var scroll = UiParts.Stretch("Scroll_View_Skill_Choice", panel.Transform);
        var scrollRect = scroll.RectTransform!;
        scrollRect.AnchorMin = Vector2.Zero;
        scrollRect.AnchorMax = Vector2.One;
        scrollRect.SizeDelta = new Vector2(-60f, -280f);
        scrollRect.AnchoredPosition = new Vector2(0f, -110f);
        var viewport = UiParts.Stretch("Viewport", scroll.Transform);
        var content = SceneObject.CreateUI("Content", viewport.Transform);
        var contentRect = content.RectTransform!;
        contentRect.AnchorMin = new Vector2(0f, 1f);
        contentRect.AnchorMax = new Vector2(1f, 1f);
        contentRect.Pivot = new Vector2(0.5f, 1f);
        contentRect.SizeDelta = new Vector2(0f, 0f);
        scroll.AddComponent<ScrollRect>(s =>
        {
            s.Content = contentRect;
            s.Viewport = viewport.RectTransform;
            s.Spacing = new Vector2(0f, 24f);
            s.Padding = 10f;
        });

        UiParts.Stretch(nameof(SkillChoiceUIInventory), root.Transform).AddComponent<SkillChoiceUIInventory>();

        var pool = UiParts.Rect(nameof(SkillChoiceUISpawner), root.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, RowSize);
        var prefabs = SceneObject.CreateUI("Prefabs", pool.Transform);
        BuildButton(prefabs.Transform);
        pool.AddComponent<SkillChoiceUISpawner>();

        // A skill must be chosen: Escape does nothing here.
        root.AddComponent<FocusPanel>();
        root.AddComponent<SkillChoiceUICtrl>();
        return root;
    }

    /// <summary>The row: coloured background, icon on the left, name, description and five stars on the right.</summary>
    public static SceneObject BuildButton(Transform parent)
    {
        var row = UiParts.Rect(ButtonTemplateName, parent, new Vector2(0.5f, 1f), Vector2.Zero, RowSize);
        var frame = row.AddComponent<Image>(i => i.Sprite = Sprites.Get("UI_Frame"));
        row.AddComponent<Button>(b => b.TargetGraphic = frame);

        var background = UiParts.Stretch("Skill_Choice_BG", row.Transform);
        background.RectTransform!.SizeDelta = new Vector2(-24f, -24f);
        background.AddComponent<Image>(i => (i.Sprite, i.Type, i.RaycastTarget) = (Sprites.Get("UI_Button_Gray"), ImageType.Sliced, false));

        var iconBack = UiParts.Rect("SkillChoice_Delegate_Back", row.Transform, new Vector2(0f, 0.5f), new Vector2(118f, 0f), new Vector2(180f, 180f));
        iconBack.AddComponent<Image>(i => (i.Sprite, i.RaycastTarget) = (Sprites.Get("UI_Panel_Dark"), false));
        var icon = UiParts.Rect("SkillChoice_Delegate", row.Transform, new Vector2(0f, 0.5f), new Vector2(118f, 0f), new Vector2(156f, 156f));
        icon.AddComponent<Image>(i => (i.RaycastTarget, i.PreserveAspect) = (false, true));

        var titleTab = UiParts.Rect("Title_Button_Skill_Choice", row.Transform, new Vector2(0f, 1f), new Vector2(ColumnX, -62f), new Vector2(ColumnWidth, 76f));
        var name = UiParts.Stretch("TextNameSkillChoice", titleTab.Transform);
        UiParts.Label(name, "", 52f, TextAnchor.MiddleLeft);

        // Between the name and the stars; a long description shrinks rather than running onto the stars.
        var descriptionTab = UiParts.Rect("Description_Tab", row.Transform, new Vector2(0f, 0.5f), new Vector2(ColumnX, 2f), new Vector2(ColumnWidth, 196f));
        var description = UiParts.Stretch("TextDescription", descriptionTab.Transform);
        description.AddComponent<Text>(t =>
        {
            t.FontSize = DescriptionSize + 1f;
            t.Alignment = TextAnchor.UpperLeft;
            t.WordWrap = true;
            t.Shadow = true;
        });
        description.AddComponent<TextShrinkToFit>(f => (f.maxFontSize, f.minFontSize) = (DescriptionSize + 1f, DescriptionSize));

        var upgrade = UiParts.Rect("SkillChoice_Uprade", row.Transform, new Vector2(0f, 0f), new Vector2(ColumnX, 58f), new Vector2(ColumnWidth, 80f));
        var slots = UiParts.Stretch("Star_Slots", upgrade.Transform);
        var stars = UiParts.Stretch("Start_Parent", upgrade.Transform);
        for (var i = 0; i < 5; i++)
        {
            var x = -232f + (i * 116f);
            var slot = UiParts.Rect("Star_Slot_" + (i + 1), slots.Transform, new Vector2(0.5f, 0.5f), new Vector2(x, 0f), new Vector2(84f, 84f));
            slot.AddComponent<Image>(img => (img.Sprite, img.RaycastTarget) = (Sprites.Get("UI_Star_Off"), false));
            var star = UiParts.Rect("Star_" + (i + 1), stars.Transform, new Vector2(0.5f, 0.5f), new Vector2(x, 0f), new Vector2(72f, 72f));
            star.AddComponent<Image>(img => (img.Sprite, img.RaycastTarget) = (Sprites.Get("UI_Star_On"), false));
        }

        row.AddComponent<BtnSkillChoice>();
        return row;
    }
}
