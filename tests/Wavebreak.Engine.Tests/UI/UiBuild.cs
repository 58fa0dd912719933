using System.Numerics;

namespace Wavebreak.Engine.Tests;

/// <summary>Small UI trees for tests: rectangles placed by their bottom-left corner in canvas units.</summary>
public static class UiBuild
{
    public static SceneObject Canvas(string name = "Canvas", int sortingOrder = 0)
    {
        var obj = SceneObject.CreateUI(name);
        obj.AddComponent<Canvas>(c => c.SortingOrder = sortingOrder);
        return obj;
    }

    /// <summary>A rectangle at (x, y, w, h) inside its parent, measured from the parent's bottom-left.</summary>
    public static SceneObject Rect(string name, Transform parent, float x, float y, float w, float h)
    {
        var obj = SceneObject.CreateUI(name, parent);
        var rect = obj.RectTransform!;
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.SizeDelta = new Vector2(w, h);
        rect.AnchoredPosition = new Vector2(x, y);
        return obj;
    }

    public static Button Button(string name, Transform parent, float x, float y, float w, float h, List<string> clicks)
    {
        var obj = Rect(name, parent, x, y, w, h);
        obj.AddComponent<Image>();
        var button = obj.AddComponent<Button>();
        button.OnClick.AddListener(() => clicks.Add(name));
        return button;
    }
}
