using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>
/// A named picture: a rectangle of a texture page. Content refers to sprites by name before the art
/// is drawn, so a sprite can exist unbound (<see cref="IsDrawn"/> false) until the art pipeline fills it.
/// </summary>
public sealed class Sprite(string name)
{
    public string Name { get; } = name;

    public Texture? Texture { get; set; }

    /// <summary>Pixel rectangle in <see cref="Texture"/>, origin at its top-left.</summary>
    public int X { get; set; }

    public int Y { get; set; }

    public int Width { get; set; }

    public int Height { get; set; }

    /// <summary>Pivot as a fraction of the size, from the bottom-left (0.5, 0.5 is the centre).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public float PixelsPerUnit { get; set; } = 100f;

    /// <summary>Nine-slice borders in pixels (left, bottom, right, top); zero for a plain sprite.</summary>
    public Vector4 Border { get; set; }

    /// <summary>
    /// Pixels on each side (left, top, right, bottom) that a filtered draw leaves fully transparent, known once
    /// the art is painted; a quad may leave them out and show the same picture.
    /// </summary>
    public Vector4 Trim { get; set; }

    public bool IsDrawn => Texture != null;

    public Vector2 PixelSize => new(Width, Height);

    public Vector2 WorldSize => new(Width / PixelsPerUnit, Height / PixelsPerUnit);

    public override string ToString() => Name;
}
