using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>
/// The graphics of every enabled canvas in draw order: canvases by sorting order, then each canvas's
/// hierarchy depth-first (a parent before its children, children in order), with the clip of the masks above
/// each. A canvas nested in another is listed on its own, at its own order. Rebuilding reuses the list.
/// </summary>
internal sealed class UIDrawList
{
    private readonly List<UIDrawItem> items = [];
    private readonly List<Graphic> graphics = [];

    public int Count => items.Count;

    public UIDrawItem this[int index] => items[index];

    public List<UIDrawItem>.Enumerator GetEnumerator() => items.GetEnumerator();

    public void Build(Presentation presentation)
    {
        items.Clear();
        var canvases = presentation.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            // The run's side canvases only show information: the pointer never reaches them.
            if (canvas.RenderMode == CanvasRenderMode.ScreenSpaceWindow && !canvas.TakesPointer)
            {
                continue;
            }

            Visit(canvas, canvas.SceneObject, false, default);
        }
    }

    /// <summary>The topmost raycast target of the list under <paramref name="screenPoint"/>, or null.</summary>
    public Graphic? Raycast(Vector2 screenPoint)
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (item.Graphic.RaycastTarget && item.Contains(screenPoint))
            {
                return item.Graphic;
            }
        }

        return null;
    }

    private void Visit(Canvas canvas, SceneObject obj, bool clipped, Rect clip)
    {
        if (!obj.ActiveInHierarchy || obj.Destroyed)
        {
            return;
        }

        if (obj != canvas.SceneObject && obj.GetComponent<Canvas>() is { IsActiveAndEnabled: true })
        {
            return;
        }

        if (obj.Transform is RectTransform rect)
        {
            graphics.Clear();
            obj.GetComponents(graphics);
            if (graphics.Count > 0)
            {
                var bounds = rect.GetWorldRect();
                var lossy = rect.LossyScale;
                var scale = new Vector2(lossy.X, lossy.Y);
                foreach (var graphic in graphics)
                {
                    if (graphic.IsActiveAndEnabled)
                    {
                        items.Add(new UIDrawItem(canvas, graphic, bounds, scale, clipped, clip));
                    }
                }
            }

            if (obj.GetComponent<RectMask>() is { IsActiveAndEnabled: true })
            {
                var own = rect.GetWorldRect();
                clip = clipped ? clip.Intersect(own) : own;
                clipped = true;
            }
        }

        var t = obj.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            Visit(canvas, t.GetChild(i).SceneObject, clipped, clip);
        }
    }
}
