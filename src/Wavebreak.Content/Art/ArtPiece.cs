using System.Numerics;
using SkiaSharp;

namespace Wavebreak.Content;

/// <summary>
/// One sprite to draw: its pixel size, how it maps to the world, and the function that paints it onto a
/// canvas of exactly that size (origin top-left, y down).
/// </summary>
internal sealed record ArtPiece(string Name, int Width, int Height, Action<SKCanvas> Draw)
{
    /// <summary>Pivot as a fraction of the size, from the bottom-left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    public float PixelsPerUnit { get; init; } = ArtStyle.WorldPixelsPerUnit;

    /// <summary>Nine-slice borders in pixels (left, bottom, right, top).</summary>
    public Vector4 Border { get; init; }

    /// <summary>Whether the picture casts the house soft shadow.</summary>
    public bool Shadow { get; init; } = true;

    /// <summary>Whether the picture wears a pale rim outside its outline (enemies, so they stand out from the ground).</summary>
    public bool Rim { get; init; }
}
