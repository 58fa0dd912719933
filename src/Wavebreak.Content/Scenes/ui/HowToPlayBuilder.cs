/*
 * Builds the rules card as a hidden panel on a canvas of its own, and the "?" buttons that open
 * it. Build returns the HowToPlayPanel, which the caller passes to OpenButton. Both buttons carry
 * a HowToPlayButton: the card's is marked close, the "?" one holds the panel.
 */
using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// The "How to play" card as a modal any scene can add, over everything but the settings, and a "?" button
/// that opens it. Escape or the pad's B closes it.
/// </summary>
internal static class HowToPlayBuilder
{
    public const string PanelName = "pnlHowToPlay";

    public const string Rules =
        "Kunai fire by themselves; swords and guns fire while you hold Fire.\n" +
        "Every level asks for kills: meet it and pick a skill.\n" +
        "Walk over loot to pick it up. Pay 5 green items at the stall to open the weapon store.";

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static HowToPlayPanel Build()
    {
        // One below the settings' order keeps this card under them.
        var canvas = UiParts.OverlayCanvas("CanvasHowToPlay", SettingsPanelBuilder.SortingOrder - 1);
        var panel = UiParts.Stretch(PanelName, canvas.Transform);
        panel.AddComponent<Image>(i => (i.Sprite, i.Color) = (Sprites.Get("UI_White"), new Color(0f, 0f, 0f, 0.7f)));
        // Below the advert banner's strip.
        var board = UiParts.Rect("imgBoard", panel.Transform, Centre, new Vector2(0f, -70f), new Vector2(1040f, 1700f));
        board.AddComponent<Image>(i => (i.Sprite, i.Type, i.RaycastTarget) = (Sprites.Get("UI_Panel"), ImageType.Sliced, false));
        UiParts.PanelTitle(UiParts.Rect("txtTitle", board.Transform, UiParts.TopCentre, new Vector2(0f, -90f), new Vector2(800f, 110f)), "How to play", 80f);

        // A column from below the title to above the close button: larger text pushes the sections down.
        var column = board.AddComponent<TextColumn>(c => (c.top, c.bottom) = (692f, -700f));
        // The centre of the first heading: 660 + 32, half its height, meets the column's top of
        // 692.
        var y = 660f;
        foreach (var (name, heading, lines) in new[] { ("txtKeyboard", "Keyboard", 4), ("txtMouse", "Mouse", 3), ("txtPad", "Pad", 4), ("txtRules", "The run", 5) })
        {
            column.labels.Add(UiParts.PanelTitle(UiParts.Rect("txtHeading" + heading, board.Transform, Centre, new Vector2(0f, y), new Vector2(960f, 64f)), heading, 52f));
            column.gaps.Add(6f);
            // Fifty units a line at font size 38. The line counts only size the boxes, so a longer
            // text needs a larger count.
            var height = lines * 50f;
            // From the heading's centre to the text's centre: half the heading, half the text and
            // a gap of 6. Keyboard goes from 660 to 660 - 32 - 100 - 6 = 522.
            y -= 32f + (height / 2f) + 6f;
            // Only the rules get their words here; the three control texts start empty.
            var text = UiParts.PanelTitle(UiParts.Rect(name, board.Transform, Centre, new Vector2(0f, y), new Vector2(960f, height)), name == "txtRules" ? Rules : "", 38f);
            text.WordWrap = true;
            text.Alignment = TextAnchor.UpperLeft;
            column.labels.Add(text);
            // Labels and gaps are added in pairs, so the two lists must stay in step. The 6 and 20
            // repeat the gaps that the positions here leave.
            column.gaps.Add(20f);
            // Half the text, a gap of 20 and half the next heading: Keyboard's 522 leads to 522 -
            // 100 - 52 = 370 for Mouse.
            y -= (height / 2f) + 52f;
        }

        var close = UiParts.Rect("btnClose", board.Transform, Centre, new Vector2(0f, -770f), new Vector2(380f, 110f));
        var image = close.AddComponent<Image>(i => (i.Sprite, i.Type) = (Sprites.Get("UI_Button_Green"), ImageType.Sliced));
        close.AddComponent<Button>(b => b.TargetGraphic = image);
        UiParts.Label(UiParts.Stretch("txtLabel", close.Transform), "Close", 50f);
        close.AddComponent<HowToPlayButton>(b => b.close = true);

        // Close is both the first focus and the back button, so Back does what pressing it does.
        panel.AddComponent<FocusPanel>(p => p.BackButton = p.FirstSelected = close.GetComponent<Button>());
        var card = panel.AddComponent<HowToPlayPanel>();
        panel.SetActive(false);
        return card;
    }

    /// <summary>A button with a "?" that opens <paramref name="panel"/>.</summary>
    public static SceneObject OpenButton(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, HowToPlayPanel panel)
    {
        var obj = UiParts.Rect(name, parent, anchor, position, size);
        var image = obj.AddComponent<Image>(i => (i.Sprite, i.Type) = (Sprites.Get("UI_Button_Blue"), ImageType.Sliced));
        obj.AddComponent<Button>(b => b.TargetGraphic = image);
        // The mark scales with the button: a height of 110 gives a font size of 66.
        HudParts.Number(UiParts.Stretch("txtLabel", obj.Transform), "?", size.Y * 0.6f);
        obj.AddComponent<HowToPlayButton>(b => b._panel = panel);
        return obj;
    }
}
