using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>
/// A scroll list: <see cref="Content"/> moves inside <see cref="Viewport"/>, which clips it. With a layout
/// the content's active children are placed from the top and the content is sized to hold them (every
/// frame, after LateUpdate). Scrolling follows drags of presses that began inside the viewport and the wheel
/// over it, and is clamped: the content's top never comes below the viewport's top, and a content taller
/// than the viewport never leaves a gap at the bottom. A drag let go while moving carries on and slows down
/// (see ScrollRect.Motion.cs); the backend draws a thin bar beside a list whose content overflows.
/// </summary>
public partial class ScrollRect : Behaviour, IDragHandler, IScrollHandler
{
    [NonSerialized]
    private bool dragging;

    public RectTransform? Content { get; set; }

    /// <summary>The clipping rectangle; this object's own rectangle when none is set.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Vertical { get; set; } = true;

    public bool Horizontal { get; set; }

    public ScrollLayout Layout { get; set; } = ScrollLayout.Vertical;

    /// <summary>Gap between columns (x) and between rows (y), in canvas units.</summary>
    public Vector2 Spacing { get; set; } = new(10f, 10f);

    /// <summary>Size of every child in a grid.</summary>
    public Vector2 CellSize { get; set; } = new(200f, 200f);

    /// <summary>Grid columns; 0 fits as many as the content's width holds.</summary>
    public int Columns { get; set; }

    /// <summary>Space above the first row and below the last.</summary>
    public float Padding { get; set; }

    /// <summary>Canvas units moved per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 60f;

    public RectTransform? ViewRect => Viewport ?? Transform as RectTransform;

    /// <summary>1 with the content's top at the viewport's top, 0 at the bottom end; 1 when nothing can scroll.</summary>
    public float VerticalNormalizedPosition
    {
        get
        {
            if (!TryGetRects(out var view, out var content) || content.Height <= view.Height)
            {
                return 1f;
            }

            return 1f - (content.YMax - view.YMax) / (content.Height - view.Height);
        }
        set
        {
            if (!TryGetRects(out var view, out var content))
            {
                return;
            }

            var range = MathF.Max(0f, content.Height - view.Height);
            var wantedTop = view.YMax + (1f - Math.Clamp(value, 0f, 1f)) * range;
            MoveContent(new Vector2(0f, wantedTop - content.YMax));
        }
    }

    /// <summary>Lays out the content (if a layout is set) and clamps its place; the host runs it every frame.</summary>
    public void Rebuild()
    {
        if (Content == null)
        {
            return;
        }

        switch (Layout)
        {
            case ScrollLayout.Vertical:
                LayOutVertical(Content);
                break;
            case ScrollLayout.Grid:
                LayOutGrid(Content);
                break;
        }

        Clamp();
    }

    /// <summary>Moves the content by <paramref name="delta"/> in the canvas's space, then clamps it.</summary>
    public void ScrollBy(Vector2 delta)
    {
        if (!Horizontal)
        {
            delta.X = 0f;
        }

        if (!Vertical)
        {
            delta.Y = 0f;
        }

        MoveContent(delta);
        Clamp();
    }

    /// <summary>Scrolls the least distance that shows <paramref name="item"/> whole (keyboard focus in a list).</summary>
    public void ScrollIntoView(RectTransform item)
    {
        var viewRect = ViewRect;
        if (viewRect == null)
        {
            return;
        }

        var view = viewRect.GetWorldRect();
        var rect = item.GetWorldRect();
        var delta = Vector2.Zero;
        if (rect.YMax > view.YMax)
        {
            delta.Y = view.YMax - rect.YMax;
        }
        else if (rect.Y < view.Y)
        {
            delta.Y = view.Y - rect.Y;
        }

        if (rect.XMax > view.XMax)
        {
            delta.X = view.XMax - rect.XMax;
        }
        else if (rect.X < view.X)
        {
            delta.X = view.X - rect.X;
        }

        ScrollBy(delta);
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        dragging = ViewContains(eventData.PressPosition);
        if (dragging)
        {
            StartDragMotion();
        }
    }

    public void OnDrag(PointerEventData eventData)
    {
        var canvas = GetComponentInParent<Canvas>();
        if (!dragging || canvas == null)
        {
            return;
        }

        var now = canvas.ScreenToCanvasPoint(eventData.Position);
        var before = canvas.ScreenToCanvasPoint(eventData.Position - eventData.Delta);
        ScrollBy(now - before);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (dragging)
        {
            released = true;
        }

        dragging = false;
    }

    public void OnScroll(PointerEventData eventData)
    {
        if (!ViewContains(eventData.Position))
        {
            return;
        }

        StopMotion();
        // Wheel away from the user shows what is above, so the content moves down.
        var step = -eventData.ScrollDelta * ScrollSensitivity;
        ScrollBy(Vertical ? new Vector2(0f, step) : new Vector2(step, 0f));
    }

    protected override void Awake()
    {
        var view = ViewRect;
        if (view != null && view.SceneObject.GetComponent<RectMask>() == null)
        {
            view.SceneObject.AddComponent<RectMask>();
        }
    }

    /// <summary>Whether <paramref name="screenPoint"/> lies inside the viewport.</summary>
    public bool ViewContains(Vector2 screenPoint)
    {
        var canvas = GetComponentInParent<Canvas>();
        var view = ViewRect;
        return canvas != null && view != null && view.GetWorldRect().Contains(canvas.ScreenToCanvasPoint(screenPoint));
    }

    protected override void OnEnable() => EngineHost.Current?.Presentation.ScrollRects.Add(this);

    protected override void OnDisable()
    {
        dragging = false;
        StopMotion();
        EngineHost.Current?.Presentation.ScrollRects.Remove(this);
    }

    private void Clamp()
    {
        if (!TryGetRects(out var view, out var content))
        {
            return;
        }

        var offset = Vector2.Zero;
        if (Vertical)
        {
            var top = Math.Clamp(content.YMax, view.YMax, view.YMax + MathF.Max(0f, content.Height - view.Height));
            offset.Y = top - content.YMax;
        }

        if (Horizontal)
        {
            var left = Math.Clamp(content.X, view.X - MathF.Max(0f, content.Width - view.Width), view.X);
            offset.X = left - content.X;
        }

        if (offset != Vector2.Zero)
        {
            MoveContent(offset);
        }
    }

    private void MoveContent(Vector2 delta)
    {
        if (Content == null || delta == Vector2.Zero)
        {
            return;
        }

        var p = Content.Position;
        Content.Position = new Vector3(p.X + delta.X, p.Y + delta.Y, p.Z);
    }

    private bool TryGetRects(out Rect view, out Rect content)
    {
        var viewRect = ViewRect;
        if (Content == null || viewRect == null)
        {
            view = content = default;
            return false;
        }

        view = viewRect.GetWorldRect();
        content = Content.GetWorldRect();
        return true;
    }
}
