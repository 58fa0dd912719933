using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// A goal's row in two sizes: wide for the goals screen (title and reward over a bar and its figures, the
/// claim button at the right end) and compact for the lobby's card (title over a thin bar, or the claim button).
/// </summary>
public static class GoalRowTemplate
{
    public static readonly Vector2 WideSize = new(900f, 130f);
    public static readonly Vector2 CompactSize = new(310f, 190f);

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 Left = new(0f, 0.5f);
    private static readonly Color Gold = Color.FromBytes(255, 214, 102);
    private static readonly Color BarFill = Color.FromBytes(120, 220, 110);

    /// <summary>
    /// A goal screen's row at the legible size: the title across the top line; the bar, the reward and the
    /// progress on the bottom one, the claim button in the progress's place once the goal can be claimed.
    /// </summary>
    public static SceneObject Wide(Transform parent, string name)
    {
        var row = UiParts.Rect(name, parent, UiParts.TopCentre, Vector2.Zero, WideSize);
        HudParts.Panel(row, "UI_Panel_Dark", 0.94f);
        var title = UiParts.Rect("txtTitle", row.Transform, Left, new Vector2(450f, 28f), new Vector2(860f, 56f));
        var text = HudParts.Number(title, "", 38f, TextAnchor.MiddleLeft);
        HudParts.Bar("sliderProgress", row.Transform, Left, new Vector2(200f, -30f), new Vector2(360f, 30f), BarFill);
        var reward = UiParts.Rect("txtReward", row.Transform, Left, new Vector2(525f, -30f), new Vector2(270f, 50f));
        HudParts.Number(reward, "", UiParts.SmallestFontSize, TextAnchor.MiddleLeft).Color = Gold;
        var progress = UiParts.Rect("txtProgress", row.Transform, Centre, new Vector2(325f, -30f), new Vector2(220f, 50f));
        HudParts.Number(progress, "", UiParts.SmallestFontSize, TextAnchor.MiddleRight);
        ClaimButton(row.Transform, new Vector2(325f, -30f), new Vector2(220f, 66f), UiParts.SmallestFontSize);
        row.AddComponent<TitleFit>(f => (f.label, f.minFontSize) = (text, UiParts.SmallestFontSize));
        row.AddComponent<GoalRow>();
        return row;
    }

    /// <summary>
    /// The lobby card's one goal, at the legible size: its title on up to two lines, then its bar, then the
    /// progress (or, once it can be claimed, the reward and the claim button) on one line.
    /// </summary>
    public static SceneObject Compact(Transform parent, string name, Vector2 position)
    {
        var row = UiParts.Rect(name, parent, Centre, position, CompactSize);
        var title = UiParts.Rect("txtTitle", row.Transform, Centre, new Vector2(0f, 45f), new Vector2(300f, 90f));
        HudParts.Number(title, "", UiParts.SmallestFontSize, TextAnchor.MiddleLeft).WordWrap = true;
        HudParts.Bar("sliderProgress", row.Transform, Left, new Vector2(155f, -18f), new Vector2(290f, 14f), BarFill);
        var progress = UiParts.Rect("txtProgress", row.Transform, Centre, new Vector2(0f, -60f), new Vector2(290f, 44f));
        HudParts.Number(progress, "", UiParts.SmallestFontSize, TextAnchor.MiddleRight);
        var reward = UiParts.Rect("txtReward", row.Transform, Left, new Vector2(75f, -60f), new Vector2(140f, 44f));
        HudParts.Number(reward, "", UiParts.SmallestFontSize, TextAnchor.MiddleLeft).Color = Gold;
        ClaimButton(row.Transform, new Vector2(78f, -60f), new Vector2(150f, 56f), UiParts.SmallestFontSize);
        row.AddComponent<GoalRow>(r => r._compact = true);
        return row;
    }

    private static void ClaimButton(Transform row, Vector2 position, Vector2 size, float fontSize)
    {
        var button = UiParts.Rect("btnClaim", row, Centre, position, size);
        var image = button.AddComponent<Image>(i => (i.Sprite, i.Type) = (Sprites.Get("UI_Button_Green"), ImageType.Sliced));
        button.AddComponent<Button>(b => b.TargetGraphic = image);
        var label = UiParts.Stretch("txtLabel", button.Transform);
        UiParts.Label(label, GoalClaimButton.Caption, fontSize);
        button.AddComponent<GoalClaimButton>();
        button.SetActive(false);
    }
}
