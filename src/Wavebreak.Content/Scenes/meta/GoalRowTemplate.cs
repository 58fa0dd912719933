using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// A goal's row in two sizes: wide for the goals screen (a title over two lines at most beside its reward,
/// over a bar and its figures or the claim button) and compact for the lobby's card (the title over three
/// lines at most, then a bar with the share done, or the claim button). Titles wrap rather than shrink, so every
/// text stays at a legible size.
/// </summary>
public static class GoalRowTemplate
{
    public static readonly Vector2 WideSize = new(900f, 150f);
    public static readonly Vector2 CompactSize = new(310f, 170f);

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Color Gold = Color.FromBytes(255, 214, 102);
    private static readonly Color BarFill = Color.FromBytes(120, 220, 110);

    public static SceneObject Wide(Transform parent, string name)
    {
        var row = UiParts.Rect(name, parent, UiParts.TopCentre, Vector2.Zero, WideSize);
        HudParts.Panel(row, "UI_Panel_Dark", 0.94f);
        Title(row.Transform, new Vector2(-140f, 22f), new Vector2(580f, 96f), 38f);
        var reward = UiParts.Rect("txtReward", row.Transform, Centre, new Vector2(295f, 40f), new Vector2(270f, 50f));
        HudParts.Number(reward, "", UiParts.SmallestFontSize, TextAnchor.MiddleRight).Color = Gold;
        HudParts.Bar("sliderProgress", row.Transform, Centre, new Vector2(-150f, -45f), new Vector2(560f, 30f), BarFill);
        Figure(row.Transform, new Vector2(295f, -45f), new Vector2(270f, 50f));
        ClaimButton(row.Transform, new Vector2(295f, -42f), new Vector2(270f, 66f));
        row.AddComponent<GoalRow>();
        return row;
    }

    public static SceneObject Compact(Transform parent, string name, Vector2 position)
    {
        var row = UiParts.Rect(name, parent, Centre, position, CompactSize);
        Title(row.Transform, new Vector2(0f, 22f), new Vector2(290f, 126f), UiParts.SmallestFontSize);
        HudParts.Bar("sliderProgress", row.Transform, Centre, new Vector2(-45f, -62f), new Vector2(190f, 22f), BarFill);
        Figure(row.Transform, new Vector2(98f, -62f), new Vector2(94f, 40f));
        ClaimButton(row.Transform, new Vector2(0f, -56f), new Vector2(290f, 60f));
        row.AddComponent<GoalRow>(r => r._compact = true);
        return row;
    }

    private static void Title(Transform row, Vector2 position, Vector2 size, float fontSize)
    {
        var title = UiParts.Rect("txtTitle", row, Centre, position, size);
        HudParts.Number(title, "", fontSize, TextAnchor.MiddleLeft).WordWrap = true;
    }

    private static void Figure(Transform row, Vector2 position, Vector2 size)
    {
        var progress = UiParts.Rect("txtProgress", row, Centre, position, size);
        HudParts.Number(progress, "", UiParts.SmallestFontSize, TextAnchor.MiddleRight);
    }

    private static void ClaimButton(Transform row, Vector2 position, Vector2 size)
    {
        var button = UiParts.Rect("btnClaim", row, Centre, position, size);
        var image = button.AddComponent<Image>(i => (i.Sprite, i.Type) = (Sprites.Get("UI_Button_Green"), ImageType.Sliced));
        button.AddComponent<Button>(b => b.TargetGraphic = image);
        var label = UiParts.Stretch("txtLabel", button.Transform);
        UiParts.Label(label, GoalClaimButton.Caption, UiParts.SmallestFontSize);
        button.AddComponent<GoalClaimButton>();
        button.SetActive(false);
    }
}
