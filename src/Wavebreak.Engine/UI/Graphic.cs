namespace Wavebreak.Engine;

/// <summary>
/// Something a canvas draws in its object's rectangle. The backend draws it in <see cref="DrawColor"/>: the
/// colour the game sets, times the tint a button applies (so a tint never overwrites a colour the game chose).
/// </summary>
public abstract class Graphic : Behaviour
{
    [NonSerialized]
    private Color tint = Color.White;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether presses land on it; a press goes to the topmost raycast target under the pointer.</summary>
    public bool RaycastTarget { get; set; } = true;

    public Color Tint
    {
        get => tint;
        internal set => tint = value;
    }

    public Color DrawColor => Color * tint;

    /// <summary>A light wash the backend adds over the drawn graphic, 0..1 (a button under the pointer).</summary>
    public float Highlight { get; internal set; }

    public RectTransform? RectTransform => Transform as RectTransform;
}
