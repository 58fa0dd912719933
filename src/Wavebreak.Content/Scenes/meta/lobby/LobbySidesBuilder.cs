/*
 * Fills the two side panels that MenuSidePanelsBuilder returns, stacking titled sections at fixed
 * distances from the top. The left one takes goal rows and the last run, the right one records and
 * modes. Rows are authored with placeholder or empty values, and a single LobbySideProgress on the
 * panels' parent gets both sides. Row names and counts partly come from that class, so the two
 * must change together.
 */
using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;
using static Wavebreak.Content.SidePanelParts;

namespace Wavebreak.Content;

/// <summary>
/// A wide lobby's side panels: the next goals (with their claim buttons) and the last run at the left, the
/// records and every mode with its best result at the right.
/// </summary>
public static class LobbySidesBuilder
{
    public const int Goals = 5;
    private static readonly float GoalStep = GoalRowTemplate.WideSize.Y + 12f;
    /// <summary>
    /// Must stay below GoalStep: static fields are initialised in textual order, and read earlier
    /// GoalStep would still be 0, putting this at 130.
    /// </summary>
    private static readonly float LastRunTop = 130f + (Goals * GoalStep);

    /// <summary>
    /// Paired by index with LobbySideProgress.RecordRows, so both need the same order. A row
    /// without a caption here would throw when the panel is built.
    /// </summary>
    private static readonly string[] RecordCaptions = ["Best level", "Longest survived", "Most kills in a run", "Kills in all", "Runs played", "Time played"];

    public static void Build(FocusPanel? screen)
    {
        // Both numbers end 20 past the last section of their side: LastRunTop + 340 at the left,
        // 560 + 700 = 1260 at the right. Resize a section and its number must follow.
        var (left, right) = MenuSidePanelsBuilder.Build(screen, LastRunTop + 360f, 1280f);
        Section("NextGoals", left, 30f, 60f, "NEXT GOALS");
        var rows = UiParts.Rect("GoalRows", left.Transform, UiParts.TopCentre, new Vector2(0f, -100f), new Vector2(GoalRowTemplate.WideSize.X, Goals * GoalStep));
        // With the pivot on the top edge, the -100 above is where the rows begin, and they extend
        // downwards from there.
        rows.RectTransform!.Pivot = new Vector2(0.5f, 1f);
        for (var i = 0; i < Goals; i++)
        {
            // A row hangs from its middle.
            GoalRowTemplate.Wide(rows.Transform, "rowGoal" + (i + 1)).RectTransform!.AnchoredPosition =
                new Vector2(0f, (-GoalRowTemplate.WideSize.Y * 0.5f) - (i * GoalStep));
        }

        rows.AddComponent<GoalList>(l => l._nextOnly = true);
        // At their own size where the panel is wide enough (16:10 and wider), so their texts keep the legible floor.
        rows.AddComponent<SideFit>(f => f._width = GoalRowTemplate.WideSize.X);

        var last = Section("LastRun", left, LastRunTop, 340f, "LAST RUN");
        // Shares its place, 70 from the section's top, with txtLine1, so the two would overlap if
        // shown together.
        Line("txtNone", last, 70f, 60f, 42f, 0f).Color = Muted;
        for (var i = 0; i < LobbySideProgress.LastRunLines; i++)
        {
            Line("txtLine" + (i + 1), last, 70f + (i * 64f), 60f, i == 0 ? 46f : 40f, 0f).Color = i == 0 ? Heading : HudParts.TextLight;
        }

        var records = Section("Records", right, 30f, 500f, "RECORDS");
        for (var i = 0; i < LobbySideProgress.RecordRows.Length; i++)
        {
            var row = StretchedRow(LobbySideProgress.RecordRows[i], records, 70f + (i * 70f), 64f);
            Line("txtCaption", row.Transform, 0f, 64f, 40f, 0f, RecordCaptions[i]).Color = Muted;
            Line("txtValue", row.Transform, 0f, 64f, 46f, 0f, "0", TextAnchor.MiddleRight);
        }

        var modes = Section("Modes", right, 560f, 700f, "MODES");
        // Takes the modes from the enum in order of value, so a new mode gets a row by itself.
        // Three rows end at 70 + 400 + 184 = 654 within the section's 700; a fourth would end at
        // 854 and need a taller section and panel.
        var modeList = Enum.GetValues<RunMode>();
        for (var i = 0; i < modeList.Length; i++)
        {
            var row = StretchedRow(modeList[i].ToString(), modes, 70f + (i * 200f), 184f);
            HudParts.Panel(row, "UI_Panel_Dark", 0.9f);
            var chosen = Corner("imgChosen", row.Transform, 22f, 56f, 56f, 16f);
            HudParts.Icon(chosen, "UI_Star_On");
            Line("txtTitle", row.Transform, 16f, 64f, 50f, 90f, ModeTexts.Title(modeList[i])).Color = Heading;
            Line("txtBlurb", row.Transform, 80f, 48f, 36f, 24f, ModeTexts.Blurb(modeList[i]));
            Line("txtBest", row.Transform, 130f, 48f, 36f, 24f).Color = Muted;
        }

        // Added last, once the rows it is given through the two transforms exist. The left panel
        // must have a parent to carry it.
        left.Transform.Parent!.SceneObject.AddComponent<LobbySideProgress>(p => (p._left, p._right) = (left.Transform, right.Transform));
    }
}
