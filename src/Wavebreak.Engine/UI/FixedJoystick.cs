using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>
/// An on-screen stick: the background is its own rectangle, the handle its first child. A press on its area
/// and the drags that follow move the handle; <see cref="Horizontal"/> and <see cref="Vertical"/> are the
/// handle's offset from the centre as a fraction of the background's half size, within the unit circle.
/// While no pointer holds it, the keyboard or gamepad direction (<see cref="Input.Axes"/>) drives the values.
/// </summary>
public class FixedJoystick : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    // Snapping keeps a diagonal only within this many degrees of the axes' bisectors.
    private const float SnapSector = 22.5f;

    [NonSerialized]
    private Vector2 input;

    [NonSerialized]
    private bool held;

    /// <summary>How far the handle travels, as a fraction of the background's half size.</summary>
    public float HandleRange { get; set; } = 1f;

    /// <summary>Offsets shorter than this fraction read as 0.</summary>
    public float DeadZone { get; set; }

    public AxisOptions AxisOptions { get; set; } = AxisOptions.Both;

    /// <summary>Report −1, 0 or 1 on the horizontal axis, by the direction's sector.</summary>
    public bool SnapX { get; set; }

    public bool SnapY { get; set; }

    public RectTransform? Background { get; set; }

    public RectTransform? Handle { get; set; }

    /// <summary>True while a press or <see cref="DragHandle"/> holds the handle.</summary>
    public bool IsHeld => held;

    public float Horizontal => SnapX ? Snap(Direction.X, Direction, true) : Direction.X;

    public float Vertical => SnapY ? Snap(Direction.Y, Direction, false) : Direction.Y;

    public Vector2 Direction
    {
        get
        {
            var v = held ? input : Limit(Input.Axes);
            return AxisOptions switch
            {
                AxisOptions.Horizontal => new Vector2(v.X, 0f),
                AxisOptions.Vertical => new Vector2(0f, v.Y),
                _ => v,
            };
        }
    }

    /// <summary>Moves the handle as a drag to <paramref name="screenPoint"/> (screen pixels) would, and holds it there.</summary>
    public void DragHandle(Vector2 screenPoint)
    {
        var background = Background;
        var canvas = GetComponentInParent<Canvas>();
        if (background == null || canvas == null)
        {
            return;
        }

        var rect = background.GetWorldRect();
        var low = canvas.CanvasToScreenPoint(rect.Min);
        var high = canvas.CanvasToScreenPoint(rect.Max);
        var centre = (low + high) * 0.5f;
        var radius = (high - low) * 0.5f;
        if (radius.X <= 0f || radius.Y <= 0f)
        {
            return;
        }

        var v = (screenPoint - centre) / radius;
        v = AxisOptions switch
        {
            AxisOptions.Horizontal => new Vector2(v.X, 0f),
            AxisOptions.Vertical => new Vector2(0f, v.Y),
            _ => v,
        };
        var length = v.Length();
        if (length < DeadZone)
        {
            v = Vector2.Zero;
        }
        else if (length > 1f)
        {
            v /= length;
        }

        input = v;
        held = true;
        PlaceHandle();
    }

    /// <summary>Lets go of the handle: it returns to the centre and the values to 0.</summary>
    public void SetEventPointerUp()
    {
        input = Vector2.Zero;
        held = false;
        PlaceHandle();
    }

    public void OnPointerDown(PointerEventData eventData) => DragHandle(eventData.Position);

    public void OnBeginDrag(PointerEventData eventData)
    {
    }

    public void OnDrag(PointerEventData eventData) => DragHandle(eventData.Position);

    public void OnEndDrag(PointerEventData eventData)
    {
    }

    public void OnPointerUp(PointerEventData eventData) => SetEventPointerUp();

    protected override void Awake()
    {
        Background ??= Transform as RectTransform;
        if (Handle == null && Background != null && Background.ChildCount > 0)
        {
            Handle = Background.GetChild(0) as RectTransform;
        }
    }

    protected override void OnDisable() => SetEventPointerUp();

    private void PlaceHandle()
    {
        if (Handle != null && Background != null)
        {
            Handle.AnchoredPosition = input * Background.Size * 0.5f * HandleRange;
        }
    }

    private static Vector2 Limit(Vector2 v)
    {
        var length = v.Length();
        return length > 1f ? v / length : v;
    }

    private static float Snap(float value, Vector2 direction, bool horizontal)
    {
        if (value == 0f)
        {
            return 0f;
        }

        // Angle from straight up, 0..180: near the vertical the x snaps to 0, near the horizontal the y does.
        var angle = MathF.Acos(Math.Clamp(direction.Y / direction.Length(), -1f, 1f)) * (180f / MathF.PI);
        var zero = horizontal
            ? angle < SnapSector || angle > 180f - SnapSector
            : angle > 90f - SnapSector && angle < 90f + SnapSector;
        return zero ? 0f : MathF.Sign(value);
    }
}
