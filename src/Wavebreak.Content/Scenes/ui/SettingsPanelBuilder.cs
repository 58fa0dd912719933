/*
 * Builds the settings modal from rows placed on a fixed-size board, and the gear buttons that open
 * it. Build walks one running y down the board and hands it to the row helpers, which attach a
 * SettingsButton carrying a SettingsChoice to each control. It returns the SettingsPanel component
 * with its object already inactive. A scene calls Build first, because OpenButton needs that
 * component to link its button to.
 */
using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// The settings panel as a self-contained modal any scene can add (<see cref="Build"/>: on a canvas of its own,
/// above every other panel), and a gear button that opens it (<see cref="OpenButton"/>).
/// Escape or the pad's B closes it; the first row takes the focus.
/// </summary>
internal static class SettingsPanelBuilder
{
    public const string PanelName = "pnlSettings";

    private const float RowHeight = 80f;
    /// <summary>
    /// Measured from the board's centre, upwards. The first row's top edge is at 728, which clears
    /// the title's lower edge at 745.
    /// </summary>
    private const float FirstRowY = 690f;
    private const float LabelSize = 44f;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 Left = new(0f, 0.5f);

    /// <summary>
    /// Array order is display order. The action's enum name also becomes part of the row's object
    /// name, so Fire gives "rowFire".
    /// </summary>
    private static readonly (string Label, InputAction Action)[] KeyRows =
    [
        ("Up", InputAction.Up), ("Down", InputAction.Down), ("Left", InputAction.Left), ("Right", InputAction.Right),
        ("Fire", InputAction.Fire), ("Pause", InputAction.Pause),
    ];

    /// <summary>
    /// The first entry is placed above the text size row and the others below it, so the array must
    /// not be empty and its order matters.
    /// </summary>
    private static readonly (string Label, SettingsChoice Choice)[] ComfortRows =
    [
        ("Screen shake", SettingsChoice.ScreenShake), ("Reduce flashes", SettingsChoice.ReduceFlashes),
        ("Damage numbers", SettingsChoice.DamageNumbers), ("Colour assist", SettingsChoice.ColourAssist),
        ("Pause when away", SettingsChoice.PauseOnFocusLoss),
    ];

    public const int SortingOrder = 60;

    public static SettingsPanel Build()
    {
        var canvas = UiParts.OverlayCanvas("CanvasSettings", SortingOrder);
        var panel = UiParts.Stretch(PanelName, canvas.Transform);
        // A white sprite tinted black at 70% opacity dims the whole canvas area behind the board.
        panel.AddComponent<Image>(i => (i.Sprite, i.Color) = (Sprites.Get("UI_White"), new Color(0f, 0f, 0f, 0.7f)));
        var board = UiParts.Rect("imgBoard", panel.Transform, Centre, new Vector2(0f, 0f), new Vector2(940f, 1800f));
        board.AddComponent<Image>(i => (i.Sprite, i.Type, i.RaycastTarget) = (Sprites.Get("UI_Panel"), ImageType.Sliced, false));
        var title = UiParts.Rect("txtTitle", board.Transform, UiParts.TopCentre, new Vector2(0f, -95f), new Vector2(800f, 120f));
        UiParts.PanelTitle(title, "Settings", 88f);

        var y = FirstRowY;
        var musicUp = VolumeRow("rowMusic", board.Transform, "Music", y, SettingsChoice.MusicDown, SettingsChoice.MusicUp);
        // The compound assignment passes the lowered value, so each row moves down before it is
        // placed: Music at 690, Effects at 610, Mute at 530. A new row needs its own step or it
        // lands on the one above.
        VolumeRow("rowEffects", board.Transform, "Effects", y -= RowHeight, SettingsChoice.EffectsDown, SettingsChoice.EffectsUp);
        ValueRow("rowMute", board.Transform, "Mute", y -= RowHeight, SettingsChoice.Mute, default);
        ValueRow("rowFullScreen", board.Transform, "Full screen", y -= RowHeight, SettingsChoice.FullScreen, default);
        Heading("txtKeys", board.Transform, "Keys and pad", y -= RowHeight);
        foreach (var (label, action) in KeyRows)
        {
            ValueRow("row" + action, board.Transform, label, y -= RowHeight, SettingsChoice.Rebind, action);
        }

        Heading("txtComfort", board.Transform, "Comfort", y -= RowHeight);
        // Built outside the loop so that the text size row can follow it; the loop then skips this
        // entry to avoid building it twice.
        ValueRow("row" + ComfortRows[0].Choice, board.Transform, ComfortRows[0].Label, y -= RowHeight, ComfortRows[0].Choice, default);
        VolumeRow("rowTextScale", board.Transform, "Text size", y -= RowHeight, SettingsChoice.TextScaleDown, SettingsChoice.TextScaleUp);
        foreach (var (label, choice) in ComfortRows.Skip(1))
        {
            ValueRow("row" + choice, board.Transform, label, y -= RowHeight, choice, default);
        }

        // With the present rows y goes from -670 to -790, so the 100-unit buttons end at -840,
        // inside the board's lower edge at -900. One more row would push them to -920, past that
        // edge, unless the row height, start or board size changes too.
        y -= RowHeight * 1.5f;
        TextButton("btnResetKeys", board.Transform, new Vector2(-210f, y), new Vector2(380f, 100f), "UI_Button_Blue", "Default keys", SettingsChoice.ResetKeys);
        var close = TextButton("btnClose", board.Transform, new Vector2(210f, y), new Vector2(380f, 100f), "UI_Button_Green", "Close", SettingsChoice.Close);

        // Both references point at buttons built above, so this has to come after the rows. The
        // first selection is the Music row's "+" button, not its "-".
        panel.AddComponent<FocusPanel>(p => (p.BackButton, p.FirstSelected) = (close.GetComponent<Button>(), musicUp.GetComponent<Button>()));
        var settings = panel.AddComponent<SettingsPanel>();
        panel.SetActive(false);
        return settings;
    }

    /// <summary>A square gear button that opens <paramref name="panel"/>.</summary>
    public static SceneObject OpenButton(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, SettingsPanel panel, string sprite = "UI_Button_Blue")
    {
        var obj = Button(name, parent, anchor, position, size, sprite);
        // The icon scales with the button: a 100-unit square gets a 55-unit icon. It ignores
        // raycasts, so a press on it reaches the button behind.
        var glyph = UiParts.Rect("imgIcon", obj.Transform, Centre, Vector2.Zero, size * 0.55f);
        glyph.AddComponent<Image>(i => (i.Sprite, i.RaycastTarget, i.PreserveAspect) = (Sprites.Get("UI_Icon_Settings"), false, true));
        // Only this button is given a panel reference; the buttons on the board are built with
        // just a choice, plus an action in value rows.
        obj.AddComponent<SettingsButton>(b => (b.choice, b._settingsPanel) = (SettingsChoice.Open, panel));
        return obj;
    }

    /// <summary>
    /// Returns the "+" button rather than the row, so that Build can use one as the first focus.
    /// From the row's centre the label ends at 0, "-" spans 50 to 130, the value 135 to 315 and "+"
    /// 320 to 400.
    /// </summary>
    private static SceneObject VolumeRow(string name, Transform board, string label, float y, SettingsChoice down, SettingsChoice up)
    {
        var row = RowBase(name, board, label, y);
        // Narrow steppers leave the value room to grow with the text scale.
        TextButton("btnDown", row.Transform, new Vector2(90f, 0f), new Vector2(80f, 70f), "UI_Button_Gray", "-", down);
        var value = UiParts.Rect("txtValue", row.Transform, Centre, new Vector2(225f, 0f), new Vector2(180f, 70f));
        UiParts.PanelTitle(value, "", LabelSize).WordWrap = false;
        return TextButton("btnUp", row.Transform, new Vector2(360f, 0f), new Vector2(80f, 70f), "UI_Button_Gray", "+", up);
    }

    /// <summary>
    /// The whole value is one button, with its text nested inside it, whereas a volume row holds
    /// txtValue directly. Both button widths end at 400, level with the "+" buttons: 200 to 400 for
    /// a choice, 50 to 400 for a binding.
    /// </summary>
    private static void ValueRow(string name, Transform board, string label, float y, SettingsChoice choice, InputAction action)
    {
        // A choice (Off, On, Full) needs less room than a binding's keys: its label gets the rest, to grow into.
        var choiceOnly = choice != SettingsChoice.Rebind;
        var row = RowBase(name, board, label, y, choiceOnly ? 550f : 410f);
        var button = choiceOnly
            ? Button("btnValue", row.Transform, Centre, new Vector2(300f, 0f), new Vector2(200f, 70f), "UI_Button_Gray")
            : Button("btnValue", row.Transform, Centre, new Vector2(225f, 0f), new Vector2(350f, 70f), "UI_Button_Gray");
        var value = UiParts.Stretch("txtValue", button.Transform);
        UiParts.Label(value, "", 36f);
        button.AddComponent<SettingsButton>(b => (b.choice, b.action) = (choice, action));
    }

    private static SceneObject RowBase(string name, Transform board, string label, float y, float labelWidth = 410f)
    {
        var row = UiParts.Rect(name, board, Centre, new Vector2(0f, y), new Vector2(820f, RowHeight - 4f));
        // UiParts.Rect positions the centre, so half the width as offset puts the label's left
        // edge on the row's: 410 wide means 205 in.
        var text = UiParts.Rect("txtLabel", row.Transform, Left, new Vector2(labelWidth / 2f, 0f), new Vector2(labelWidth, RowHeight - 4f));
        UiParts.PanelTitle(text, label, LabelSize).Alignment = TextAnchor.MiddleLeft;
        return row;
    }

    private static void Heading(string name, Transform board, string text, float y)
    {
        var heading = UiParts.Rect(name, board, Centre, new Vector2(0f, y), new Vector2(800f, RowHeight - 4f));
        UiParts.PanelTitle(heading, text, 50f);
    }

    private static SceneObject TextButton(string name, Transform parent, Vector2 position, Vector2 size, string sprite, string text, SettingsChoice choice)
    {
        var obj = Button(name, parent, Centre, position, size, sprite);
        var label = UiParts.Stretch("txtLabel", obj.Transform);
        // The text takes 45% of the button's height but stays at or above the overlay's minimum:
        // 100 units high gives 45, while a 70-unit stepper would give 31.5 and is raised to 35.
        UiParts.Label(label, text, MathF.Max(size.Y * 0.45f, UiParts.SmallestFontSize));
        obj.AddComponent<SettingsButton>(b => b.choice = choice);
        return obj;
    }

    private static SceneObject Button(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string sprite)
    {
        var obj = UiParts.Rect(name, parent, anchor, position, size);
        // The image is created first because the button needs it as its target graphic.
        var image = obj.AddComponent<Image>(i => (i.Sprite, i.Type) = (Sprites.Get(sprite), ImageType.Sliced));
        obj.AddComponent<Button>(b => b.TargetGraphic = image);
        return obj;
    }
}
