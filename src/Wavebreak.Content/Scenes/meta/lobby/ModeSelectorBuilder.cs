/*
 * Authors the mode button in the lobby and the panel for choosing mode and difficulty, on a
 * separate canvas. Build makes the button, then the panel through BuildPanel, then the
 * ModeSelector that sits on the button and refers to the panel. The panel's buttons each carry a
 * ModeSelectorButton that says which action it asks for, but they are created before the selector
 * exists. Build therefore ends by handing the selector to each of them.
 */
using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// The mode button at the right of PLAY, naming the mode PLAY starts, and the panel it opens: a framed card
/// with a row per mode (its name, one line of what it is, its best result; the chosen one framed), the
/// three difficulties as buttons (the chosen one green) and Done, which Escape and the pad's B press too.
/// </summary>
internal static class ModeSelectorBuilder
{
    public const string PanelName = "pnlModes";

    /// <summary>Above the lobby, under the settings panel.</summary>
    public const int SortingOrder = 55;

    private const float RowHeight = 230f;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 Left = new(0f, 0.5f);

    /// <summary>
    /// Rows appear in this order from the top, and the first also gets the initial focus. The list
    /// is written out, so a mode added to the enum isn't offered until it is added here.
    /// </summary>
    private static readonly RunMode[] Modes = [RunMode.Classic, RunMode.Daily, RunMode.BossTrial];
    private static readonly Difficulty[] Difficulties = [Difficulty.Relaxed, Difficulty.Classic, Difficulty.Hard];

    /// <summary>
    /// The anchor and position come from the caller and place only the button; the panel is always
    /// centred on its own canvas.
    /// </summary>
    public static void Build(Transform lobby, Vector2 anchor, Vector2 position)
    {
        var chip = UiParts.Rect("btnMode", lobby, anchor, position, new Vector2(190f, 200f));
        var image = chip.AddComponent<Image>(i => (i.Sprite, i.Type) = (Sprites.Get("UI_Button_Blue"), ImageType.Sliced));
        chip.AddComponent<Button>(b => b.TargetGraphic = image);
        var caption = UiParts.Rect("txtCaption", chip.Transform, Centre, new Vector2(0f, 58f), new Vector2(170f, 44f));
        HudParts.Number(caption, "MODE", UiParts.SmallestFontSize).Color = Color.FromBytes(207, 244, 255);
        // Inside the chip's rim with its outline, at any text scale.
        var mode = UiParts.Rect("txtMode", chip.Transform, Centre, new Vector2(0f, -16f), new Vector2(160f, 110f));
        HudParts.Number(mode, "", 36f);

        var panel = BuildPanel();
        // Needs the finished panel, and goes on the button rather than the panel because the panel
        // starts inactive. The gray sprite is the one the difficulty buttons are authored with,
        // green the one for the chosen one.
        var selector = chip.AddComponent<ModeSelector>(s =>
        {
            s._panel = panel;
            s._spChosen = Sprites.Get("UI_Button_Green");
            s._spOther = Sprites.Get("UI_Button_Gray");
        });
        // The opening button lies outside the panel, so the search below doesn't reach it and it
        // is given its selector here.
        chip.AddComponent<ModeSelectorButton>(b => (b.action, b._selector) = (ModeSelectorAction.Open, selector));
        var buttons = new List<ModeSelectorButton>();
        // BuildPanel returns the panel switched off, so inactive children must be included;
        // otherwise the mode, difficulty and Done buttons would be missed and keep no selector.
        panel.GetComponentsInChildren(buttons, includeInactive: true);
        foreach (var button in buttons)
        {
            button._selector = selector;
        }
    }

    /// <summary>
    /// Lays the board out from top to bottom with a running y, and leaves the _selector of its
    /// buttons for Build to fill in.
    /// </summary>
    private static SceneObject BuildPanel()
    {
        var canvas = UiParts.OverlayCanvas("CanvasModes", SortingOrder);
        var panel = UiParts.Stretch(PanelName, canvas.Transform);
        panel.AddComponent<Image>(i => (i.Sprite, i.Color) = (Sprites.Get("UI_White"), new Color(0f, 0f, 0f, 0.7f)));
        var board = UiParts.Rect("imgBoard", panel.Transform, Centre, Vector2.Zero, new Vector2(940f, 1360f));
        board.AddComponent<Image>(i => (i.Sprite, i.Type, i.RaycastTarget) = (Sprites.Get("UI_Panel"), ImageType.Sliced, false));
        var title = UiParts.Rect("txtTitle", board.Transform, UiParts.TopCentre, new Vector2(0f, -95f), new Vector2(800f, 120f));
        UiParts.PanelTitle(title, "Choose a mode", 80f);

        // Rows are 250 apart: 400, 150 and -100, which leaves y at -350. From that follow the
        // heading at -310, the difficulties at -410 and Done at -580, whose lower edge of -645 is
        // inside the board's -680. A fourth mode would push Done to -830, so the board would have
        // to grow.
        var y = 400f;
        Button? firstRow = null;
        foreach (var mode in Modes)
        {
            var row = ModeRow(board.Transform, mode, y);
            // Keeps only the first row's button, for the focus panel below.
            firstRow ??= row.GetComponent<Button>();
            y -= RowHeight + 20f;
        }

        var heading = UiParts.Rect("txtDifficulty", board.Transform, Centre, new Vector2(0f, y + 40f), new Vector2(820f, 70f));
        UiParts.PanelTitle(heading, "Difficulty (Classic and daily)", 46f);
        for (var i = 0; i < Difficulties.Length; i++)
        {
            // A copy per pass, because the lambda below would otherwise capture i, which the
            // passes of a for loop share.
            var difficulty = Difficulties[i];
            // Subtracting 1 centres exactly three buttons, at -280, 0 and 280. At 260 wide they
            // leave gaps of 20 and span 820, the same as the mode rows; another count needs
            // another offset.
            var button = TextButton("btn" + difficulty, board.Transform, new Vector2((i - 1) * 280f, y - 60f), new Vector2(260f, 110f), "UI_Button_Gray", ModeTexts.Title(difficulty));
            button.AddComponent<ModeSelectorButton>(b => (b.action, b.difficulty) = (ModeSelectorAction.PickDifficulty, difficulty));
        }

        var done = TextButton("btnDone", board.Transform, new Vector2(0f, y - 230f), new Vector2(420f, 130f), "UI_Button_Green", "Done");
        done.AddComponent<ModeSelectorButton>(b => b.action = ModeSelectorAction.Close);

        // Back presses Done, so leaving by Escape or the pad runs the same Close action as a
        // click.
        panel.AddComponent<FocusPanel>(p => (p.BackButton, p.FirstSelected) = (done.GetComponent<Button>(), firstRow));
        // Comes after the components are in place; the panel stays hidden until the selector opens
        // it.
        panel.SetActive(false);
        return panel;
    }

    /// <summary>A mode's row: a wide light button with the name, the line of what it is and the best result.</summary>
    private static SceneObject ModeRow(Transform board, RunMode mode, float y)
    {
        var row = UiParts.Rect("row" + mode, board, Centre, new Vector2(0f, y), new Vector2(820f, RowHeight));
        var image = row.AddComponent<Image>(i => (i.Sprite, i.Type) = (Sprites.Get("Lobby_Button_White"), ImageType.Sliced));
        row.AddComponent<Button>(b => b.TargetGraphic = image);
        var chosen = UiParts.Rect("imgChosen", row.Transform, new Vector2(1f, 1f), new Vector2(-110f, -48f), new Vector2(180f, 60f));
        // Neither the tag nor the board takes raycasts, so a press on the tag still reaches the
        // row's button.
        chosen.AddComponent<Image>(i => (i.Sprite, i.Type, i.RaycastTarget) = (Sprites.Get("UI_Button_Green"), ImageType.Sliced, false));
        UiParts.Label(UiParts.Stretch("txtChosen", chosen.Transform), "CHOSEN", UiParts.SmallestFontSize);
        var locked = UiParts.Rect("imgLocked", row.Transform, new Vector2(1f, 0.5f), new Vector2(-80f, 0f), new Vector2(90f, 90f));
        HudParts.Icon(locked, "UI_Icon_Lock");
        // Measured from the row's left edge to the text's middle: 410 less half of 760 starts the
        // text 30 in and ends it at 790 of 820. The blurb and the best result use the same
        // numbers, so the three line up.
        var name = UiParts.Rect("txtTitle", row.Transform, Left, new Vector2(410f, 70f), new Vector2(760f, 70f));
        UiParts.PanelTitle(name, ModeTexts.Title(mode), 56f).Alignment = TextAnchor.MiddleLeft;
        // Room for the blurb to take two lines, as the longer ones do.
        var blurb = UiParts.Rect("txtBlurb", row.Transform, Left, new Vector2(410f, -10f), new Vector2(760f, 84f));
        UiParts.PanelTitle(blurb, ModeTexts.Blurb(mode), 36f).Alignment = TextAnchor.MiddleLeft;
        var best = UiParts.Rect("txtBest", row.Transform, Left, new Vector2(410f, -80f), new Vector2(760f, 50f));
        // Empty when authored, since the best result depends on the player's profile.
        var bestText = UiParts.PanelTitle(best, "", 36f);
        bestText.Alignment = TextAnchor.MiddleLeft;
        bestText.Color = Color.FromBytes(176, 96, 20);
        row.AddComponent<ModeSelectorButton>(b => (b.action, b.mode) = (ModeSelectorAction.PickMode, mode));
        return row;
    }

    /// <summary>
    /// Makes the look and the Button only; the caller adds the ModeSelectorButton that gives it an
    /// action. The label is 0.4 of the height, so 44 on a difficulty button and 52 on Done.
    /// </summary>
    private static SceneObject TextButton(string name, Transform parent, Vector2 position, Vector2 size, string sprite, string text)
    {
        var obj = UiParts.Rect(name, parent, Centre, position, size);
        var image = obj.AddComponent<Image>(i => (i.Sprite, i.Type) = (Sprites.Get(sprite), ImageType.Sliced));
        obj.AddComponent<Button>(b => b.TargetGraphic = image);
        var label = UiParts.Stretch("txtLabel", obj.Transform);
        UiParts.Label(label, text, size.Y * 0.4f);
        return obj;
    }
}
