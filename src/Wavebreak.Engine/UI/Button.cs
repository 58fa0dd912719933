namespace Wavebreak.Engine;

/// <summary>
/// Clicks when a press that began on it is released over it. A button that is not interactable still takes
/// presses (they stop there) but ignores them. Its target graphic is tinted by state; the tint multiplies the
/// graphic's own colour. Under the pointer (and not pressed) it is hovered: its target graphic gets a light
/// wash; the keyboard and pad focus frame is a separate thing and stays as it is.
/// </summary>
public class Button : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private bool interactable = true;

    [NonSerialized]
    private bool pressed;

    [NonSerialized]
    private bool hovered;

    /// <summary>Click listeners, added in code; a copy made by Instantiate starts with none.</summary>
    [NonSerialized]
    public readonly UIEvent OnClick = new();

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            if (!value)
            {
                pressed = false;
            }

            ApplyTint();
        }
    }

    /// <summary>The graphic tinted by state; the graphic on the same object when none is set.</summary>
    public Graphic? TargetGraphic { get; set; }

    public Color NormalColor { get; set; } = Color.White;

    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f, 1f);

    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>How strong the hover wash is, 0..1.</summary>
    public float HoverHighlight { get; set; } = 0.22f;

    public bool IsPressed => pressed;

    /// <summary>The pointer rests over this button; the event system keeps it current.</summary>
    public bool IsHovered => hovered;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!interactable)
        {
            return;
        }

        pressed = true;
        ApplyTint();
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        pressed = false;
        ApplyTint();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (interactable && IsActiveAndEnabled)
        {
            OnClick.Invoke();
        }
    }

    /// <summary>A press from the keyboard or pad (the focused button): clicks as a tap would.</summary>
    public void Submit()
    {
        if (interactable && IsActiveAndEnabled)
        {
            OnClick.Invoke();
        }
    }

    protected override void Awake() => TargetGraphic ??= GetComponent<Graphic>();

    protected override void OnEnable() => ApplyTint();

    protected override void OnDisable()
    {
        pressed = false;
        hovered = false;
        ApplyTint();
    }

    internal void SetHovered(bool value)
    {
        if (hovered != value)
        {
            hovered = value;
            ApplyTint();
        }
    }

    private void ApplyTint()
    {
        if (TargetGraphic == null)
        {
            return;
        }

        TargetGraphic.Tint = !interactable ? DisabledColor : pressed ? PressedColor : NormalColor;
        TargetGraphic.Highlight = interactable && hovered && !pressed ? HoverHighlight : 0f;
    }
}
