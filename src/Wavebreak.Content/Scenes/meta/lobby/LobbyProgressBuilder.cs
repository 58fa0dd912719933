/*
 * Authors the lobby's goal and record interface as scene objects. Build first makes an overlay
 * canvas holding the goals screen, the records screen and the last-run summary, then fills the
 * lobby itself with the next-goals card and two buttons. The screens come first because each
 * button is handed the panel it opens. Board makes the shade and titled board; Screen adds a close
 * button and back-button focus for the two large screens, while the summary brings its own OK
 * button. Texts that depend on the player's progress start empty, and the components added here
 * receive references to some of them.
 */
using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// The lobby's goals and records, inside its 9:16 field: the next three goals in a card right of the
/// character, GOALS and RECORDS buttons above the watch button, and the screens they open (with the summary of
/// a run left through home) on a canvas above the lobby and below the settings.
/// </summary>
public static class LobbyProgressBuilder
{
    public const int SortingOrder = 40;
    /// <summary>
    /// Sets both the number of rows and the card's height. The card's top edge stays at -680, so a
    /// larger number makes it grow downwards.
    /// </summary>
    public const int NextGoals = 3;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Color Caption = Color.FromBytes(207, 244, 255);

    /// <summary>
    /// Needs the lobby's field as parent, since the card and buttons are placed from its top
    /// centre. The screens don't go under it: they sit on a canvas of their own so that they can
    /// sort above the lobby.
    /// </summary>
    public static void Build(Transform lobby)
    {
        var canvas = UiParts.OverlayCanvas("CanvasProgress", SortingOrder);
        canvas.AddComponent<AdvertTally>();
        var goals = GoalsScreen(canvas.Transform);
        var records = RecordsScreenPanel(canvas.Transform);
        LastRunSummary(canvas.Transform);

        // The column right of the character, from under the tagline down to the longest time.
        var rows = NextGoals * GoalRowTemplate.CompactSize.Y;
        // Rect positions give the middle, so half the height is taken off to keep the top edge at
        // -680. The extra 60 units are room for the title above the rows.
        var card = MenuParts.Card("pnlNextGoals", lobby, UiParts.TopCentre, new Vector2(370f, -680f - ((rows + 60f) / 2f)), new Vector2(330f, rows + 60f));
        var title = UiParts.Rect("txtNextGoals", card.Transform, UiParts.TopCentre, new Vector2(0f, -28f), new Vector2(310f, 42f));
        HudParts.Number(title, "NEXT GOALS", UiParts.SmallestFontSize).Color = Caption;
        for (var i = 0; i < NextGoals; i++)
        {
            // Offsets run from the card's middle, with the block of rows pushed down 22 to clear
            // the title. For a row height h, the three rows land at h - 22, -22 and -h - 22, which
            // leaves 52 units above the block and 8 below.
            GoalRowTemplate.Compact(card.Transform, "rowGoal" + (i + 1), new Vector2(0f, (rows / 2f) - 22f - ((i + 0.5f) * GoalRowTemplate.CompactSize.Y)));
        }

        card.AddComponent<GoalList>(l => l._nextOnly = true);
        // Side by side above the watch button.
        OpenButton("btnGoals", lobby, new Vector2(-448f, -735f), "UI_Button_Yellow", "GOALS", goals);
        // The centres are 168 apart and each button is 162 wide, so a gap of 6 remains between
        // GOALS and RECORDS.
        OpenButton("btnRecords", lobby, new Vector2(-280f, -735f), "UI_Button_Blue", "RECORDS", records);
    }

    /// <summary>
    /// The panel must already exist, because its reference is stored in the toggle. This toggle
    /// leaves _show at its default, whereas the close buttons set it to false.
    /// </summary>
    private static void OpenButton(string name, Transform parent, Vector2 position, string sprite, string caption, SceneObject panel)
    {
        var button = UiParts.Rect(name, parent, UiParts.TopCentre, position, new Vector2(162f, 84f));
        var image = button.AddComponent<Image>(i => (i.Sprite, i.Type) = (Sprites.Get(sprite), ImageType.Sliced));
        button.AddComponent<Button>(b => b.TargetGraphic = image);
        var label = UiParts.Rect("txtCaption", button.Transform, Centre, new Vector2(0f, 3f), new Vector2(150f, 60f));
        HudParts.Number(label, caption, UiParts.SmallestFontSize);
        button.AddComponent<PanelToggleButton>(b => b._panel = panel);
    }

    /// <summary>A shade over the whole field that takes the presses meant for the lobby, and a titled board on it.</summary>
    private static (SceneObject Panel, Transform Board) Board(Transform canvas, string name, string title, Vector2 position, Vector2 size, float titleSize)
    {
        var panel = UiParts.Stretch(name, canvas);
        panel.AddComponent<Image>(i => (i.Sprite, i.Color) = (Sprites.Get("UI_White"), new Color(0f, 0f, 0f, 0.72f)));
        var board = UiParts.Rect("imgBoard", panel.Transform, Centre, position, size);
        // The board is no raycast target, so a press on its bare area goes on to the shade behind
        // it, which fills the field.
        board.AddComponent<Image>(i => (i.Sprite, i.Type, i.RaycastTarget) = (Sprites.Get("UI_Panel"), ImageType.Sliced, false));
        var heading = UiParts.Rect("txtTitle", board.Transform, UiParts.TopCentre, new Vector2(0f, -85f), new Vector2(900f, 110f));
        UiParts.PanelTitle(heading, title, titleSize);
        // Callers need both: the panel is the root that is shown, hidden and given components, and
        // the board is the parent for content.
        return (panel, board.Transform);
    }

    /// <summary>A full-field screen below the banner strip, with a close button that Escape and the pad's B press.</summary>
    private static (SceneObject Panel, Transform Board) Screen(Transform canvas, string name, string title, Vector2 boardSize)
    {
        // The board is moved 70 down from the middle to leave the strip at the top free. At a
        // height of 1620 it reaches from 740 above the middle to 880 below it.
        var (panel, board) = Board(canvas, name, title, new Vector2(0f, -70f), boardSize, 80f);
        var close = RunScreensBuilder.IconButton("btnClose", board, UiParts.TopRight, new Vector2(-80f, -80f), new Vector2(110f, 110f), "UI_Button_Red", "UI_Icon_Close");
        close.AddComponent<PanelToggleButton>(b => (b._panel, b._show) = (panel, false));
        // The focus panel refers to the close button's own Button, so going back takes the same
        // path as pressing it. IconButton must therefore have put a Button on the object it
        // returns.
        panel.AddComponent<FocusPanel>(p => p.BackButton = close.GetComponent<Button>());
        return (panel, board);
    }

    /// <summary>
    /// Builds one wide row per catalogue goal, with a header before each run of goals of the same
    /// tier. The rows exist before GoalList is added, and the panel is switched off last, so it
    /// stays hidden until btnGoals opens it.
    /// </summary>
    private static SceneObject GoalsScreen(Transform canvas)
    {
        var (panel, board) = Screen(canvas, "pnlGoals", "Goals", new Vector2(1000f, 1620f));
        var count = UiParts.Rect("txtCount", board, UiParts.TopCentre, new Vector2(0f, -172f), new Vector2(600f, 56f));
        var counted = UiParts.PanelTitle(count, "", 44f);
        var scroll = UiParts.Rect("scrollGoals", board, Centre, new Vector2(0f, -90f), new Vector2(940f, 1340f));
        UiParts.ScrollList(scroll, 920f, s =>
        {
            s.Layout = ScrollLayout.Vertical;
            s.Spacing = new Vector2(0f, 12f);
            s.Padding = 10f;
        });
        // Relies on ScrollList having created children with exactly these names. Renaming them
        // there breaks this lookup, and the compiler won't notice because the path is a string.
        var content = scroll.Transform.Find("Viewport/Content")!;
        var tier = 0;
        foreach (var goal in GoalTracker.Catalog())
        {
            // A header is written whenever the tier differs from the previous goal's, so the
            // catalogue has to be grouped by tier. Tiers 1, 1, 2 give headers before the first and
            // third goals; 1, 2, 1 would give two objects named txtTier1. Starting from 0 means a
            // leading tier 0 would get no header.
            if (goal.Tier != tier)
            {
                tier = goal.Tier;
                var header = UiParts.Rect("txtTier" + tier, content, UiParts.TopCentre, Vector2.Zero, new Vector2(900f, 64f));
                UiParts.PanelTitle(header, GoalText.Tier(tier), 44f);
            }

            // No position is passed, as the vertical scroll layout stacks headers and rows in the
            // order they are created. The goal's name makes the object name, so it should be
            // unique.
            GoalRowTemplate.Wide(content, "row" + goal.Name);
        }

        panel.AddComponent<GoalList>(l => l._txtCount = counted);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Stacks fixed record lines, a subheading and one line per player character down the board,
    /// with y carried from one part to the next.
    /// </summary>
    private static SceneObject RecordsScreenPanel(Transform canvas)
    {
        var (panel, board) = Screen(canvas, "pnlRecords", "Records", new Vector2(1000f, 1620f));
        (string Row, string Label)[] rows =
        [
            ("bestLevel", "Best level"), ("longestSurvivedUnpaused", "Longest time in play"), ("mostKills", "Most kills in a run"),
            ("totalKills", "Kills in all"), ("runsPlayed", "Runs played"), ("timePlayed", "Time played"),
            ("highestCharacterLevel", "Highest character level"), ("earnedGold", "Gold earned"),
            ("earnedDiamonds", "Diamonds earned"), ("earnedGreen", "Green items earned"),
        ];
        // The ten rows run from 580 down to -122 in steps of 78 and leave y at -200. The
        // subheading then sits at -220 and the character lines start at -300.
        var y = 580f;
        foreach (var (row, label) in rows)
        {
            Line(board, row, label, y, 0.62f);
            y -= 78f;
        }

        var byCharacter = UiParts.Rect("txtByCharacter", board, Centre, new Vector2(0f, y - 20f), new Vector2(800f, 70f));
        UiParts.PanelTitle(byCharacter, "By character", 52f);
        y -= 100f;
        // Lines are 74 apart and the board ends 810 below its middle. The seventh line ends at
        // -778 and still fits; an eighth would reach -852, past the edge.
        for (var i = 0; i < ScenePlayBuilder.PlayerNames.Length; i++)
        {
            // The player's name becomes the object name and the label stays empty. The smaller
            // share of 0.28 leaves most of the line to the value.
            Line(board, ScenePlayBuilder.PlayerNames[i], "", y, 0.28f);
            y -= 74f;
        }

        panel.AddComponent<RecordsScreen>();
        panel.SetActive(false);
        return panel;
    }

    /// <summary>A framed line: its label at the left in <paramref name="labelShare"/> of the width, its value right-aligned in the rest.</summary>
    private static void Line(Transform board, string name, string label, float y, float labelShare)
    {
        const float width = 820f;
        var row = UiParts.Rect(name, board, Centre, new Vector2(0f, y), new Vector2(width + 40f, 68f));
        HudParts.Panel(row, "UI_Panel_Dark", 0.94f);
        var left = width * labelShare;
        var caption = UiParts.Rect("txtLabel", row.Transform, new Vector2(0f, 0.5f), new Vector2(20f + (left / 2f), 0f), new Vector2(left, 60f));
        HudParts.Number(caption, label, UiParts.SmallestFontSize, TextAnchor.MiddleLeft).Color = Caption;
        // The 20 taken off is the gap between the columns. With a share of 0.62 the label gets
        // 508.4 and the value 291.6, which with a margin of 20 at each end adds up to the row's
        // 860.
        var right = width - left - 20f;
        var value = UiParts.Rect("txtValue", row.Transform, new Vector2(1f, 0.5f), new Vector2(-20f - (right / 2f), 0f), new Vector2(right, 60f));
        HudParts.Number(value, "", UiParts.SmallestFontSize, TextAnchor.MiddleRight);
    }

    /// <summary>
    /// Uses Board rather than Screen because this smaller card closes with OK instead of a corner
    /// cross. It returns nothing, as no lobby button opens it, and unlike the two screens it isn't
    /// switched off here.
    /// </summary>
    private static void LastRunSummary(Transform canvas)
    {
        var (panel, board) = Board(canvas, "pnlLastRun", "Your last run", new Vector2(0f, 40f), new Vector2(1060f, 760f), 72f);
        RunSummaryCard.Build(board, Centre, new Vector2(0f, -10f), currentRun: false);
        var ok = UiParts.Rect("btnClose", board, UiParts.BottomCentre, new Vector2(0f, 90f), new Vector2(320f, 110f));
        var image = ok.AddComponent<Image>(i => (i.Sprite, i.Type) = (Sprites.Get("UI_Button_Green"), ImageType.Sliced));
        ok.AddComponent<Button>(b => b.TargetGraphic = image);
        UiParts.Label(UiParts.Stretch("txtLabel", ok.Transform), "OK", 56f);
        ok.AddComponent<PanelToggleButton>(b => (b._panel, b._show) = (panel, false));
        // OK is both the back button and the first selection, so a pad can dismiss the card with
        // either press.
        panel.AddComponent<FocusPanel>(p => p.BackButton = p.FirstSelected = ok.GetComponent<Button>());
        panel.AddComponent<LobbyRunSummary>();
    }
}
