using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Content;

/// <summary>Small helpers for laying out overlay UI in canvas units (the 1080×1920 reference).</summary>
internal static class UiParts
{
    /// <summary>
    /// The smallest font size of the overlay's texts. The font's capitals stand 0.627 of its size, so on a field
    /// 800 px tall (1280x800, full screen on a handheld) 35 units still draw capitals 9 px high.
    /// </summary>
    public const float SmallestFontSize = 35f;

    public static readonly Vector2 TopCentre = new(0.5f, 1f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 BottomCentre = new(0.5f, 0f);

    /// <summary>A rectangle whose centre sits <paramref name="position"/> away from its anchor point on the parent.</summary>
    public static SceneObject Rect(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var obj = SceneObject.CreateUI(name, parent);
        var rect = obj.RectTransform!;
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return obj;
    }

    /// <summary>A rectangle that fills its parent.</summary>
    public static SceneObject Stretch(string name, Transform parent)
    {
        var obj = SceneObject.CreateUI(name, parent);
        var rect = obj.RectTransform!;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        return obj;
    }

    /// <summary>
    /// A scroll list on <paramref name="scroll"/>: a clipping viewport that fills it, tinted when asked, and a
    /// content of <paramref name="contentWidth"/> hung from the viewport's top so it grows downward.
    /// </summary>
    public static void ScrollList(SceneObject scroll, float contentWidth, Action<ScrollRect> layout, Color? viewportTint = null)
    {
        var viewport = Stretch("Viewport", scroll.Transform);
        if (viewportTint is { } tint)
        {
            viewport.AddComponent<Image>(i => (i.Sprite, i.Color) = (Sprites.Get("UI_White"), tint));
        }

        viewport.AddComponent<RectMask>();
        var content = Rect("Content", viewport.Transform, TopCentre, Vector2.Zero, new Vector2(contentWidth, 0f));
        content.RectTransform!.Pivot = new Vector2(0.5f, 1f);
        scroll.AddComponent<ScrollRect>(s =>
        {
            s.Content = content.RectTransform;
            s.Viewport = viewport.RectTransform;
            layout(s);
        });
    }

    public static SceneObject OverlayCanvas(string name, int sortingOrder)
    {
        var obj = SceneObject.CreateUI(name);
        obj.AddComponent<Canvas>(c => c.SortingOrder = sortingOrder);
        return obj;
    }

    /// <summary>Ink for titles written on the light panels, where white text would wash out.</summary>
    public static readonly Color PanelInk = Color.FromBytes(92, 58, 38);

    public static Text Label(SceneObject obj, string content, float fontSize, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        obj.AddComponent<Text>(t =>
        {
            t.Content = content;
            t.FontSize = fontSize;
            t.Alignment = alignment;
            t.Bold = true;
            t.Outline = true;
            t.OutlineWidth = 3f;
        });

    /// <summary>A title on a light panel: dark ink, no outline.</summary>
    public static Text PanelTitle(SceneObject obj, string content, float fontSize) =>
        obj.AddComponent<Text>(t =>
        {
            t.Content = content;
            t.FontSize = fontSize;
            t.Bold = true;
            t.Color = PanelInk;
        });
}
