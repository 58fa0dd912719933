using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>The HUD's recurring pieces in the UI kit's look: panels, bars and icon-and-number pills.</summary>
internal static class HudParts
{
    public static readonly Color TextLight = Color.FromBytes(250, 246, 236);

    public static Image Panel(SceneObject obj, string sprite, float alpha = 1f) =>
        obj.AddComponent<Image>(i =>
        {
            i.Sprite = Sprites.Get(sprite);
            i.Type = ImageType.Sliced;
            i.Color = new Color(1f, 1f, 1f, alpha);
            i.RaycastTarget = false;
        });

    public static Image Icon(SceneObject obj, string sprite) =>
        obj.AddComponent<Image>(i =>
        {
            i.Sprite = Sprites.Get(sprite);
            i.PreserveAspect = true;
            i.RaycastTarget = false;
        });

    /// <summary>The star a gold plate wears at its top-right corner with colour assist on; <see cref="StoreColors.MarkGold"/> shows it.</summary>
    public static void GoldMark(SceneObject plate)
    {
        var mark = UiParts.Rect(StoreColors.GoldMarkName, plate.Transform, Vector2.One, new Vector2(-22f, -22f), new Vector2(48f, 48f));
        Icon(mark, "UI_Star_On");
        mark.SetActive(false);
    }

    /// <summary>
    /// A bar in the kit's back and fill: the slider on <paramref name="name"/>, its fill at "Fill Area" →
    /// "Fill" as the progress bar expects. The slider only shows values; it takes no presses.
    /// </summary>
    public static SceneObject Bar(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color fillColor)
    {
        var root = UiParts.Rect(name, parent, anchor, position, size);
        Panel(root, "UI_Bar_Back");
        var area = UiParts.Stretch("Fill Area", root.Transform);
        var fill = UiParts.Stretch("Fill", area.Transform);
        fill.AddComponent<Image>(i =>
        {
            i.Sprite = Sprites.Get("UI_Bar_Fill");
            i.Type = ImageType.Sliced;
            i.Color = fillColor;
            i.RaycastTarget = false;
        });
        root.AddComponent<Slider>(s => s.FillRect = fill.RectTransform);
        return root;
    }

    /// <summary>A dark pill with an icon at its left and a number beside it; the number's object is returned.</summary>
    public static SceneObject Pill(string panelName, string labelName, Transform parent, Vector2 position, string icon)
    {
        var pill = UiParts.Rect(panelName, parent, UiParts.TopCentre, position, new Vector2(236f, 80f));
        Panel(pill, "UI_Panel_Dark", 0.92f);
        var picture = UiParts.Rect("img" + icon, pill.Transform, new Vector2(0f, 0.5f), new Vector2(44f, 0f), new Vector2(64f, 64f));
        Icon(picture, icon);
        var label = UiParts.Rect(labelName, pill.Transform, new Vector2(0f, 0.5f), new Vector2(148f, 0f), new Vector2(150f, 70f));
        Number(label, "0", 44f, TextAnchor.MiddleLeft);
        return label;
    }

    public static Text Number(SceneObject obj, string content, float fontSize, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = UiParts.Label(obj, content, fontSize, alignment);
        text.Color = TextLight;
        text.WordWrap = false;
        return text;
    }
}
