/*
 * Builds the summary card's object tree in code and hands back its root. Build makes the card,
 * then calls Cell six times and Earning three times on one three-column grid, and last adds
 * RunSummary, which carries the currentRun flag. The figures start blank and the earnings at "+0",
 * so this class only lays out the places for values and computes none.
 */
using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// The run summary's card: six figures in two rows of framed cells (a "NEW BEST" badge on those that can
/// beat a record), the run's earnings as the HUD's pills, and a line for what a mode adds.
/// </summary>
internal static class RunSummaryCard
{
    /// <summary>
    /// The positions in Build are offsets from the centre of this size. Columns at -330, 0 and 330
    /// with cells 310 wide leave gaps of 20 and side margins of 15 (330 + 155 = 485 of 500), so a
    /// change here means reworking them.
    /// </summary>
    public static readonly Vector2 Size = new(1000f, 400f);

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Color Caption = Color.FromBytes(207, 244, 255);
    private static readonly Color BadgeInk = Color.FromBytes(92, 58, 38);

    public static SceneObject Build(Transform parent, Vector2 anchor, Vector2 position, bool currentRun)
    {
        var card = MenuParts.Card("pnlRunSummary", parent, anchor, position, Size);
        var t = card.Transform;
        Cell(t, "cellLevel", "LEVEL", new Vector2(-330f, 118f), true);
        Cell(t, "cellTime", "TIME IN PLAY", new Vector2(0f, 118f), true);
        Cell(t, "cellKills", "KILLS", new Vector2(330f, 118f), true);
        Cell(t, "cellPerMinute", "KILLS / MIN", new Vector2(-330f, 3f), false);
        Cell(t, "cellCharacter", "CHARACTER LV.", new Vector2(0f, 3f), true);
        Cell(t, "cellBoss", "NEXT BOSS", new Vector2(330f, 3f), false);
        Earning(t, "earnGold", new Vector2(-330f, -105f), "GoldOre");
        Earning(t, "earnDiamond", new Vector2(0f, -105f), "DiamondOre");
        Earning(t, "earnGreen", new Vector2(330f, -105f), "GreenItemOre");
        var extra = UiParts.Rect("txtExtra", t, Centre, new Vector2(0f, -170f), new Vector2(940f, 44f));
        HudParts.Number(extra, "", UiParts.SmallestFontSize).Color = Caption;
        // Added once the cells, pills and extra line exist under the card, with the flag set in
        // the same callback.
        card.AddComponent<RunSummary>(s => s._currentRun = currentRun);
        return card;
    }

    private static void Cell(Transform parent, string name, string caption, Vector2 position, bool canBeBest)
    {
        var cell = UiParts.Rect(name, parent, Centre, position, new Vector2(310f, 108f));
        HudParts.Panel(cell, "UI_Frame", 0.9f);
        // Caption and value apart, and the caption under the badge, so each can grow with the text scale.
        var label = UiParts.Rect("txtCaption", cell.Transform, Centre, new Vector2(0f, 28f), new Vector2(290f, 40f));
        HudParts.Number(label, caption, UiParts.SmallestFontSize).Color = Caption;
        var value = UiParts.Rect("txtValue", cell.Transform, Centre, new Vector2(0f, -21f), new Vector2(290f, 62f));
        HudParts.Number(value, "", 54f);
        // Cells that cannot hold a record get no badge object at all, not a hidden one, so code
        // that looks for imgNewBest must expect none in cellPerMinute and cellBoss.
        if (!canBeBest)
        {
            return;
        }

        var badge = UiParts.Rect("imgNewBest", cell.Transform, new Vector2(1f, 1f), new Vector2(-80f, 12f), new Vector2(190f, 46f));
        HudParts.Panel(badge, "UI_Bar_Fill").Color = Color.FromBytes(255, 214, 102);
        var text = UiParts.Rect("txtNewBest", badge.Transform, Centre, new Vector2(0f, 2f), new Vector2(190f, 46f));
        var ink = UiParts.Label(text, RunSummary.NewBestText, UiParts.SmallestFontSize);
        (ink.Color, ink.Outline) = (BadgeInk, false);
        // Starts hidden, so a new card claims no record until other code activates the badge.
        badge.SetActive(false);
    }

    private static void Earning(Transform parent, string name, Vector2 position, string icon)
    {
        var pill = UiParts.Rect(name, parent, Centre, position, new Vector2(300f, 80f));
        HudParts.Panel(pill, "UI_Panel_Dark", 0.92f);
        var picture = UiParts.Rect("imgIcon", pill.Transform, new Vector2(0f, 0.5f), new Vector2(48f, 0f), new Vector2(64f, 64f));
        HudParts.Icon(picture, icon);
        // The icon spans 16 to 80 from the pill's left edge (48 ± 32) and the label 80 to 280 (180
        // ± 100), so they touch without overlapping inside the 300 width.
        var label = UiParts.Rect("txtValue", pill.Transform, new Vector2(0f, 0.5f), new Vector2(180f, 0f), new Vector2(200f, 70f));
        HudParts.Number(label, "+0", 44f, TextAnchor.MiddleLeft);
    }
}
