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
    public static readonly Vector2 CompactSize = new(310f, 70f);

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 Left = new(0f, 0.5f);
    private static readonly Color Gold = Color.FromBytes(255, 214, 102);
    private static readonly Color BarFill = Color.FromBytes(120, 220, 110);

    public static SceneObject Wide(Transform parent, string name)
    {
        var row = UiParts.Rect(name, parent, UiParts.TopCentre, Vector2.Zero, WideSize);
        HudParts.Panel(row, "UI_Panel_Dark", 0.94f);
        var title = UiParts.Rect("txtTitle", row.Transform, Left, new Vector2(330f, 28f), new Vector2(620f, 56f));
        var text = HudParts.Number(title, "", 38f, TextAnchor.MiddleLeft);
        var reward = UiParts.Rect("txtReward", row.Transform, Centre, new Vector2(325f, 28f), new Vector2(220f, 50f));
        HudParts.Number(reward, "", 30f, TextAnchor.MiddleRight).Color = Gold;
        HudParts.Bar("sliderProgress", row.Transform, Left, new Vector2(300f, -30f), new Vector2(560f, 30f), BarFill);
        var progress = UiParts.Rect("txtProgress", row.Transform, Centre, new Vector2(325f, -30f), new Vector2(220f, 50f));
        HudParts.Number(progress, "", 30f, TextAnchor.MiddleRight);
        ClaimButton(row.Transform, new Vector2(195f, -30f), new Vector2(270f, 66f), 34f);
        row.AddComponent<TitleFit>(f => f.label = text);
        row.AddComponent<GoalRow>();
        return row;
    }

    public static SceneObject Compact(Transform parent, string name, Vector2 position)
    {
        var row = UiParts.Rect(name, parent, Centre, position, CompactSize);
        var title = UiParts.Rect("txtTitle", row.Transform, Centre, new Vector2(0f, 17f), new Vector2(300f, 30f));
        var text = HudParts.Number(title, "", 24f, TextAnchor.MiddleLeft);
        HudParts.Bar("sliderProgress", row.Transform, Left, new Vector2(100f, -17f), new Vector2(190f, 14f), BarFill);
        var progress = UiParts.Rect("txtProgress", row.Transform, Centre, new Vector2(95f, -17f), new Vector2(120f, 28f));
        HudParts.Number(progress, "", 20f, TextAnchor.MiddleRight);
        var reward = UiParts.Rect("txtReward", row.Transform, Left, new Vector2(75f, -16f), new Vector2(140f, 30f));
        HudParts.Number(reward, "", 20f, TextAnchor.MiddleLeft).Color = Gold;
        ClaimButton(row.Transform, new Vector2(78f, -15f), new Vector2(150f, 46f), 26f);
        row.AddComponent<TitleFit>(f => f.label = text);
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
