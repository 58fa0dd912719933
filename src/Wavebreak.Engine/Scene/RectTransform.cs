using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>
/// UI placement. The anchors are fractions of the parent's rectangle; the pivot is a fraction of this
/// rectangle; <see cref="AnchoredPosition"/> places the pivot relative to the anchor point (the anchors
/// interpolated by the pivot); <see cref="SizeDelta"/> is the size beyond the anchors' span. The local
/// position is derived from these (relative to the parent's pivot, in the parent's units), so a parent that
/// changes size carries its anchored children along. Units: canvas units (reference pixels) under an overlay
/// canvas, scaled by the world-space canvas's own scale otherwise. Rotation is not applied to UI rectangles.
/// </summary>
public class RectTransform : Transform
{
    private Vector2 anchoredPosition;
    private float depth;
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 sizeDelta = new(100f, 100f);

    // Each of these moves this rectangle or resizes it (and so moves its anchored children): all invalidate.
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorReference() + anchoredPosition, depth);
        set
        {
            anchoredPosition = new Vector2(value.X, value.Y) - AnchorReference();
            depth = value.Z;
            InvalidateWorld();
        }
    }

    /// <summary>The rectangle's size in its own units (before any scale).</summary>
    public Vector2 Size => ParentSize() * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>The rectangle in its own units, relative to the pivot (Unity-style local rect).</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>
    /// The rectangle in the space of the hierarchy's root: canvas units (origin bottom-left of the game
    /// area) under an overlay canvas, world units under a world-space canvas. Local scales are applied; a
    /// negative scale mirrors the picture but the rectangle stays the same.
    /// </summary>
    public Rect GetWorldRect()
    {
        var local = Rect;
        var scale = LossyScale;
        var p = Position;
        var a = new Vector2(p.X + local.X * scale.X, p.Y + local.Y * scale.Y);
        var b = new Vector2(p.X + local.XMax * scale.X, p.Y + local.YMax * scale.Y);
        return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>Sets the size along both axes, keeping the anchors.</summary>
    public void SetSize(Vector2 size) => SizeDelta = size - ParentSize() * (AnchorMax - AnchorMin);

    /// <summary>Where the pivot sits, relative to the parent's pivot, when the anchored position is zero.</summary>
    private Vector2 AnchorReference()
    {
        if (Parent is not RectTransform parentRect)
        {
            return Vector2.Zero;
        }

        var parentSize = parentRect.Size;
        var anchor = AnchorMin + (AnchorMax - AnchorMin) * Pivot;
        return parentSize * (anchor - parentRect.Pivot);
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        field = value;
        InvalidateWorld();
    }

    private Vector2 ParentSize() => Parent is RectTransform parentRect ? parentRect.Size : Vector2.Zero;
}
