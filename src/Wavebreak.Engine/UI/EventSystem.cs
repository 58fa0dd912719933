using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>
/// Routes touch 0 to the UI, at the start of every frame. A press goes to the topmost raycast target under
/// the pointer (higher canvas sorting order first, then later in the hierarchy first, never outside the
/// masks above it); each kind of handler is the nearest enabled one on that object or above it. A release
/// over the same click handler that took the press clicks it, unless a drag began in between. Drags go to
/// the drag handler found at the press; the wheel goes to the scroll handler under the pointer. Over a list's
/// gaps, where only what lies behind the list (or nothing) is hit, presses still drag it and the wheel scrolls it. The button under the pointer is
/// hovered, unless a press on another one is held or the focus frame shows (keys or pad in use).
/// </summary>
public sealed class EventSystem
{
    /// <summary>Screen pixels a press must travel before a drag begins (when the drag handler did not take the press).</summary>
    public const float DragThreshold = 10f;

    private readonly Presentation presentation;
    private readonly UIDrawList drawList = new();
    private readonly PointerEventData data = new();
    private bool pressing;
    private bool dragging;
    private bool eligibleForClick;
    private IPointerDownHandler? downHandler;
    private IPointerUpHandler? upHandler;
    private IPointerClickHandler? clickHandler;
    private IDragHandler? dragHandler;
    private Button? hovered;

    internal EventSystem(Presentation presentation) => this.presentation = presentation;

    /// <summary>The running host's event system.</summary>
    public static EventSystem? Current => EngineHost.Current?.Presentation.EventSystem;

    /// <summary>Whether the pointer is over a raycast target this frame (the game ignores such presses).</summary>
    public bool IsPointerOverUI => PointerHit != null;

    /// <summary>The raycast target under the pointer this frame, if any.</summary>
    public Graphic? PointerHit { get; private set; }

    /// <summary>The object the current press landed on, while the pointer is down.</summary>
    public SceneObject? PressedObject => pressing ? data.PressedObject : null;

    public static bool IsPointerOverGameObject() => Current?.IsPointerOverUI ?? false;

    /// <summary>The topmost raycast target under <paramref name="screenPoint"/>, or null.</summary>
    public Graphic? Raycast(Vector2 screenPoint)
    {
        drawList.Build(presentation);
        return drawList.Raycast(screenPoint);
    }

    /// <summary>The canvases' graphics as of this frame's pointer raycast (valid during the input phase).</summary>
    internal UIDrawList DrawList => drawList;

    /// <summary>The first enabled behaviour of the kind on <paramref name="obj"/>, else on its parents.</summary>
    internal static T? FindHandler<T>(SceneObject obj) where T : class => Find<T>(obj);

    internal void Process()
    {
        var touching = Input.TouchCount > 0;
        var touch = touching ? Input.GetTouch(0) : default;
        var position = touching ? touch.Position : Input.MousePosition;
        PointerHit = Raycast(position);

        if (touching)
        {
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    if (pressing)
                    {
                        Release(position, false);
                    }

                    Press(position);
                    break;
                case TouchPhase.Moved:
                case TouchPhase.Stationary:
                    if (pressing)
                    {
                        Move(position);
                    }

                    break;
                case TouchPhase.Ended:
                    if (pressing)
                    {
                        Move(position);
                        Release(position, true);
                    }

                    break;
                case TouchPhase.Canceled:
                    if (pressing)
                    {
                        Release(position, false);
                    }

                    break;
            }
        }
        else if (pressing)
        {
            Release(data.Position, false);
        }

        UpdateHover();
        var wheel = Input.ScrollDelta;
        if (wheel != 0f && FindScroller(position) is { } scroller)
        {
            data.Position = position;
            data.ScrollDelta = wheel;
            Guard(scroller, static (h, d) => h.OnScroll(d), data, nameof(IScrollHandler.OnScroll));
            data.ScrollDelta = 0f;
        }
    }

    private IScrollHandler? FindScroller(Vector2 position) =>
        PointerHit != null && Find<IScrollHandler>(PointerHit.SceneObject) is { } handler ? handler : ListUnder(position);

    /// <summary>
    /// The scroll list whose view holds <paramref name="position"/> when nothing of it takes the pointer there
    /// (between its rows, in its padding): only what lies behind the list is hit there, which does not cover it.
    /// </summary>
    private ScrollRect? ListUnder(Vector2 position)
    {
        var lists = presentation.ScrollRects;
        for (var i = lists.Count - 1; i >= 0; i--)
        {
            var list = lists[i];
            if ((PointerHit == null || list.Transform.IsChildOf(PointerHit.Transform)) && list.ViewContains(position))
            {
                return list;
            }
        }

        return null;
    }

    private void UpdateHover()
    {
        Button? over = null;
        if (!presentation.Focus.FrameVisible && PointerHit != null && Find<Button>(PointerHit.SceneObject) is { Interactable: true } button &&
            (!pressing || ReferenceEquals(button, clickHandler)))
        {
            over = button;
        }

        if (ReferenceEquals(over, hovered))
        {
            return;
        }

        if (hovered.IsAlive())
        {
            hovered.SetHovered(false);
        }

        hovered = over;
        over?.SetHovered(true);
    }

    private void Press(Vector2 position)
    {
        pressing = true;
        dragging = false;
        eligibleForClick = true;
        data.Position = data.PressPosition = position;
        data.Delta = Vector2.Zero;
        data.Dragging = false;
        var hit = PointerHit?.SceneObject;
        data.PressedObject = hit;
        downHandler = hit == null ? null : Find<IPointerDownHandler>(hit);
        upHandler = hit == null ? null : Find<IPointerUpHandler>(hit);
        clickHandler = hit == null ? null : Find<IPointerClickHandler>(hit);
        dragHandler = (hit == null ? null : Find<IDragHandler>(hit)) ?? ListUnder(position);
        if (downHandler != null)
        {
            Guard(downHandler, static (h, d) => h.OnPointerDown(d), data, nameof(IPointerDownHandler.OnPointerDown));
        }
    }

    private void Move(Vector2 position)
    {
        data.Delta = position - data.Position;
        data.Position = position;
        if (dragHandler == null || !IsLive(dragHandler))
        {
            return;
        }

        if (!dragging)
        {
            var tookPress = ReferenceEquals(dragHandler, downHandler);
            if (data.Delta == Vector2.Zero || !tookPress && Vector2.Distance(position, data.PressPosition) < DragThreshold)
            {
                return;
            }

            dragging = true;
            data.Dragging = true;
            if (!ReferenceEquals(dragHandler, clickHandler))
            {
                eligibleForClick = false;
            }

            Guard(dragHandler, static (h, d) => h.OnBeginDrag(d), data, nameof(IDragHandler.OnBeginDrag));
        }

        if (data.Delta != Vector2.Zero)
        {
            Guard(dragHandler, static (h, d) => h.OnDrag(d), data, nameof(IDragHandler.OnDrag));
        }
    }

    private void Release(Vector2 position, bool mayClick)
    {
        data.Position = position;
        if (dragging && dragHandler != null)
        {
            Guard(dragHandler, static (h, d) => h.OnEndDrag(d), data, nameof(IDragHandler.OnEndDrag));
        }

        if (upHandler != null)
        {
            Guard(upHandler, static (h, d) => h.OnPointerUp(d), data, nameof(IPointerUpHandler.OnPointerUp));
        }

        if (mayClick && eligibleForClick && clickHandler != null)
        {
            var over = PointerHit == null ? null : Find<IPointerClickHandler>(PointerHit.SceneObject);
            if (ReferenceEquals(over, clickHandler))
            {
                Guard(clickHandler, static (h, d) => h.OnPointerClick(d), data, nameof(IPointerClickHandler.OnPointerClick));
            }
        }

        pressing = false;
        dragging = false;
        data.Dragging = false;
        data.PressedObject = null;
        downHandler = null;
        upHandler = null;
        clickHandler = null;
        dragHandler = null;
    }

    /// <summary>The first enabled behaviour of the kind on <paramref name="obj"/>, else on its parents.</summary>
    private static T? Find<T>(SceneObject obj) where T : class
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            var components = t.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T handler and Behaviour { IsActiveAndEnabled: true })
                {
                    return handler;
                }
            }
        }

        return null;
    }

    private static bool IsLive(object handler) => handler is Behaviour { IsActiveAndEnabled: true };

    private static void Guard<T>(T handler, Action<T, PointerEventData> call, PointerEventData eventData, string hook) where T : class
    {
        if (!IsLive(handler))
        {
            return;
        }

        try
        {
            call(handler, eventData);
        }
        catch (Exception e)
        {
            Lifecycle.Report((Component)(object)handler, hook, e);
        }
    }
}
