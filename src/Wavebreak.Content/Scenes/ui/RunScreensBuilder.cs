/*
 * Builds two canvases for a run. The general one holds the store question, the pause button and
 * panel and the boss warning; the centre one holds the end panel with its result, time, totals and
 * buttons. The code only creates objects and attaches components, which do the work once the scene
 * runs. Settings are built before the pause panel, whose button needs them, and the leave question
 * comes after the board it replaces. Small helpers at the end make the shades, pictures, frames,
 * icon buttons and total rows.
 */
using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// The play scene's run screens: the overlay manager (pause button and panel, boss warning, the store's
/// question panel) above the HUD, and the end-of-run panel above everything. The end panel's children are
/// laid out where its timeline leaves them; the timeline moves them in from off screen.
/// </summary>
internal static class RunScreensBuilder
{
    /// <summary>
    /// Above the HUD's canvas at 10 and the joystick's at 0.
    /// </summary>
    public const int OverlaySortingOrder = 20;
    // Above the skill offer too: an ended run shows nothing over its end panel.
    public const int EndSortingOrder = 90;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    /// <summary>
    /// Shared by the store question, the pause panel and the end panel, where DimFadeIn takes its
    /// alpha as the value to reach.
    /// </summary>
    private static readonly Color Dim = new(0f, 0f, 0f, 0.62f);
    private static readonly Color WarningRed = new(0.85f, 0.12f, 0.1f, 0.9f);

    public static void Build()
    {
        BuildGeneral();
        BuildCenter();
    }

    public static SceneObject BuildGeneral()
    {
        var canvas = UiParts.OverlayCanvas(nameof(UIGeneralManagerCtrl), OverlaySortingOrder);
        var question = UiParts.Stretch("pnlQuestionOpen", canvas.Transform);
        // The shade goes on the panel itself, so it shows and hides with the question.
        Dimmer(question);
        StoreScreenBuilder.BuildQuestion(question);

        var topLeft = UiParts.Stretch("UITopLeft", canvas.Transform);
        // The HUD fills the top-left corner; the right end of its first row is free.
        var pause = IconButton("btnPause", topLeft.Transform, UiParts.TopRight, new Vector2(-90f, -72f), new Vector2(110f, 110f), "UI_Button_Yellow", "UI_Icon_Pause");
        // The same component serves both ways: false here pauses, true on the pause panel's button
        // resumes.
        pause.AddComponent<ButtonPauseResumeGame>(b => b.isResume = false);
        var settings = SettingsPanelBuilder.Build();
        BuildPausePanel(topLeft.Transform, settings);
        BuildWarning(canvas.Transform);

        // In play the arrows and Space belong to the run; Escape pauses.
        canvas.AddComponent<FocusPanel>(p => (p.Navigate, p.BackButton) = (false, pause.GetComponent<Button>()));
        canvas.AddComponent<PauseHotkeys>();
        canvas.AddComponent<UIGeneralManagerCtrl>();
        return canvas;
    }

    /// <summary>
    /// Lays out the pause board with its three captioned buttons and the "?" button, then hangs the
    /// leave question beside the board. The settings panel comes from the caller and is only opened
    /// from here.
    /// </summary>
    private static void BuildPausePanel(Transform parent, SettingsPanel settings)
    {
        var panel = UiParts.Stretch("pnlPauseGame", parent);
        Dimmer(panel);
        var board = UiParts.Rect("imgBoard", panel.Transform, Centre, new Vector2(0f, 60f), new Vector2(880f, 640f));
        // The board takes no presses itself; those between its buttons fall to the dimmer behind
        // it.
        board.AddComponent<Image>(i => (i.Sprite, i.Type, i.RaycastTarget) = (Sprites.Get("UI_Panel"), ImageType.Sliced, false));
        var title = UiParts.Rect("txtPause", board.Transform, Centre, new Vector2(0f, 190f), new Vector2(640f, 130f));
        UiParts.PanelTitle(title, "Paused", 96f);

        var resume = IconButton("btnResume", board.Transform, Centre, new Vector2(-280f, -90f), new Vector2(200f, 160f), "UI_Button_Green", "UI_Icon_Play");
        resume.AddComponent<ButtonPauseResumeGame>(b => b.isResume = true);
        SettingsPanelBuilder.OpenButton("btnSettings", board.Transform, Centre, new Vector2(0f, -90f), new Vector2(200f, 160f), settings);
        var home = IconButton("btnHome", board.Transform, Centre, new Vector2(280f, -90f), new Vector2(200f, 160f), "UI_Button_Red", "UI_Icon_Home");
        // The how-to-play card is built here on its own canvas. Its button sits in the board's
        // top-right corner: the right edge is at 350 + 55 = 405 of 440, the top at 220 + 55 = 275
        // of 320.
        HowToPlayBuilder.OpenButton("btnHowToPlay", board.Transform, Centre, new Vector2(350f, 220f), new Vector2(110f, 110f), HowToPlayBuilder.Build());
        // Wide enough for the longest caption to grow with the text scale; a caption stays on one line.
        var captions = board.AddComponent<EvenTextScale>();
        // The x values repeat those of the buttons above, so move a button and its caption
        // together. At 270 wide and 280 apart, neighbouring captions keep a gap of 10.
        foreach (var (name, x, text) in new[] { ("txtResume", -280f, "Resume"), ("txtSettings", 0f, "Settings"), ("txtHome", 280f, "Home") })
        {
            var caption = UiParts.PanelTitle(UiParts.Rect(name, board.Transform, Centre, new Vector2(x, -215f), new Vector2(270f, 70f)), text, 46f);
            caption.WordWrap = false;
            // EvenTextScale reads this list in LateUpdate, so it can be filled after the component
            // is added. A caption left out would keep its own scale.
            captions.labels.Add(caption);
        }

        // Back resumes the run, and Resume has the focus first.
        panel.AddComponent<FocusPanel>(p => p.BackButton = p.FirstSelected = resume.GetComponent<Button>());

        // Home ends the run: it asks first.
        var leave = QuestionCardBuilder.Build(panel.Transform, "pnlLeaveRun", "Leave this run?", "btnLeave", "Leave", out var confirm, board);
        // The exit belongs to the answer's button; Home itself only opens the question.
        confirm.AddComponent<ButtonExitScene>();
        // The question replaces the board but is a child of the panel, so hiding the board does
        // not hide it. The panel's dimmer stays as the shade, since a card that replaces something
        // gets a shade of alpha 0.
        QuestionCardBuilder.Opens(home, leave, board);
    }

    private static void BuildWarning(Transform parent)
    {
        var warning = UiParts.Rect("Panel_WarningBoss", parent, Centre, new Vector2(0f, 420f), new Vector2(900f, 240f));
        // Takes no presses, so the banner does not block what lies under it.
        warning.AddComponent<Image>(i => (i.Sprite, i.Color, i.RaycastTarget) = (Sprites.Get("UI_White"), WarningRed, false));
        var title = UiParts.Rect("txtWarning", warning.Transform, Centre, new Vector2(0f, 40f), new Vector2(860f, 120f));
        UiParts.Label(title, "WARNING", 104f);
        var line = UiParts.Rect("txtBossComing", warning.Transform, Centre, new Vector2(0f, -65f), new Vector2(860f, 80f));
        UiParts.Label(line, "A boss is coming!", 56f);
        warning.AddComponent<PanelWarningBoss>();
    }

    public static SceneObject BuildCenter()
    {
        var canvas = UiParts.OverlayCanvas(nameof(UICenterManager), EndSortingOrder);
        var panel = UiParts.Stretch("Panel_EndGame", canvas.Transform);
        Dimmer(panel);
        // Must follow Dimmer: DimFadeIn looks for the Image on this object in Awake and does
        // nothing without one. With an alpha of 0.62 and the default second, the shade is at 0.31
        // after half a second.
        panel.AddComponent<DimFadeIn>();
        var t = panel.Transform;

        var background = UiParts.Rect("img_BG_Panel_Contain_Button", t, Centre, new Vector2(5f, -111.9f), new Vector2(880f, 1040f));
        background.AddComponent<Image>(i => (i.Sprite, i.Type, i.RaycastTarget) = (Sprites.Get("UI_Panel"), ImageType.Sliced, false));

        var title = UiParts.Rect("img_Title_End_Game", t, Centre, new Vector2(0f, 386f), new Vector2(820f, 240f));
        title.AddComponent<Image>(i => (i.Sprite, i.RaycastTarget) = (Sprites.Get("UI_Title_End_Game"), false));
        var result = UiParts.Rect("txtResult", title.Transform, Centre, new Vector2(0f, 10f), new Vector2(700f, 140f));
        // The losing text is only the starting content.
        UiParts.Label(result, EndGamePanelAnimator.TextLose, 92f);

        Picture("img_Knife_01", t, new Vector2(-300f, 439f), new Vector2(190f, 190f), "UI_Knife");
        var knife = Picture("img_Knife_02", t, new Vector2(300f, 439f), new Vector2(190f, 190f), "UI_Knife");
        // A negative x scale mirrors the second knife, so the pair is symmetrical about the title.
        knife.Transform.LocalScale = new Vector3(-1f, 1f, 1f);

        Picture("img_Star_01", t, new Vector2(-210f, 175f), new Vector2(160f, 160f), "UI_Star_On");
        Picture("img_Star_02", t, new Vector2(0f, 205f), new Vector2(190f, 190f), "UI_Star_On");
        Picture("img_Star_03", t, new Vector2(210f, 175f), new Vector2(160f, 160f), "UI_Star_On");

        var score = Panel("img_Score", t, new Vector2(0f, 10f), new Vector2(640f, 110f), "UI_Frame");
        var time = UiParts.Rect("txtTimeSurvived", score.Transform, Centre, Vector2.Zero, new Vector2(600f, 100f));
        UiParts.Label(time, "00:00", 64f);
        // The same component as on the HUD's timer; "00:00" is only the starting text.
        time.AddComponent<TextTimer>();

        // Rows are 100 high and 115 apart, which leaves 15 between them. The type argument picks
        // the currency and must match the icon.
        Total<TextMoneyGold>("img_Total_Gold", t, -120f, "GoldOre");
        Total<TextMoneyDiamond>("img_Total_Diamond", t, -235f, "DiamondOre");
        Total<TextMoneyGreenItem>("img_Total_Green_Item", t, -350f, "GreenItemOre");

        var replay = IconButton("btnRePlay", t, Centre, new Vector2(-170f, -520f), new Vector2(280f, 170f), "UI_Button_Green", "UI_Icon_Replay");
        replay.AddComponent<BtnResetGame>();
        var home = IconButton("btnHome", t, Centre, new Vector2(170f, -520f), new Vector2(280f, 170f), "UI_Button_Blue", "UI_Icon_Home");
        // The run is over here, so Home leaves at once, without the question the pause panel asks.
        home.AddComponent<ButtonExitScene>();

        // Above the title, clear of its knives: the panel's own layout stays as it is.
        RunSummaryCard.Build(t, Centre, new Vector2(0f, 745f), currentRun: true);

        // Replay has the first focus. No back button is set, unlike on the pause panel.
        panel.AddComponent<FocusPanel>(p => p.FirstSelected = replay.GetComponent<Button>());
        panel.AddComponent<EndGamePanelAnimator>();
        canvas.AddComponent<UICenterManager>();
        return canvas;
    }

    /// <summary>A screen-wide shade that also takes the presses meant for what lies below.</summary>
    private static void Dimmer(SceneObject panel) =>
        panel.AddComponent<Image>(i => (i.Sprite, i.Color) = (Sprites.Get("UI_White"), Dim));

    /// <summary>
    /// A plain image that keeps its sprite's proportions within the given size and takes no
    /// presses.
    /// </summary>
    private static SceneObject Picture(string name, Transform parent, Vector2 position, Vector2 size, string sprite)
    {
        var obj = UiParts.Rect(name, parent, Centre, position, size);
        obj.AddComponent<Image>(i => (i.Sprite, i.RaycastTarget, i.PreserveAspect) = (Sprites.Get(sprite), false, true));
        return obj;
    }

    /// <summary>
    /// A sliced frame, which stretches to its size while its borders keep theirs; it takes no
    /// presses, so it suits backgrounds.
    /// </summary>
    private static SceneObject Panel(string name, Transform parent, Vector2 position, Vector2 size, string sprite)
    {
        var obj = UiParts.Rect(name, parent, Centre, position, size);
        obj.AddComponent<Image>(i => (i.Sprite, i.Type, i.RaycastTarget) = (Sprites.Get(sprite), ImageType.Sliced, false));
        return obj;
    }

    /// <summary>
    /// A sliced button with an icon in its middle and no action: the caller adds the component that
    /// acts.
    /// </summary>
    public static SceneObject IconButton(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string sprite, string icon)
    {
        var obj = UiParts.Rect(name, parent, anchor, position, size);
        var image = obj.AddComponent<Image>(i => (i.Sprite, i.Type) = (Sprites.Get(sprite), ImageType.Sliced));
        obj.AddComponent<Button>(b => b.TargetGraphic = image);
        // The icon's box is 55% of the button each way: 200 by 160 gives 110 by 88. It takes no
        // presses, so the button's own image receives them.
        var glyph = UiParts.Rect("imgIcon", obj.Transform, Centre, Vector2.Zero, size * 0.55f);
        glyph.AddComponent<Image>(i => (i.Sprite, i.RaycastTarget, i.PreserveAspect) = (Sprites.Get(icon), false, true));
        return obj;
    }

    /// <summary>
    /// One row of the end panel: a currency's icon at the left and its amount beside it. TLabel is
    /// the component attached to the amount, and its constraint admits only TextMoney types that
    /// can be created without arguments.
    /// </summary>
    private static void Total<TLabel>(string name, Transform parent, float y, string icon)
        where TLabel : TextMoney, new()
    {
        var row = Panel(name, parent, new Vector2(0f, y), new Vector2(520f, 100f), "UI_Bar_Back");
        var glyph = UiParts.Rect("imgIcon", row.Transform, new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(90f, 90f));
        glyph.AddComponent<Image>(i => (i.Sprite, i.RaycastTarget, i.PreserveAspect) = (Sprites.Get(icon), false, true));
        // The amount spans -150 to 230 from the row's centre. The icon ends at -260 + 60 + 45 =
        // -155, so the two stay 5 apart.
        var amount = UiParts.Rect("txtAmount", row.Transform, Centre, new Vector2(40f, 0f), new Vector2(380f, 90f));
        UiParts.Label(amount, "0", 56f);
        amount.AddComponent<TLabel>();
    }
}
