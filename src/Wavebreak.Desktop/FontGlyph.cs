using System.Numerics;
using Raylib_cs;

namespace Wavebreak.Desktop;

/// <summary>One glyph of the loaded face, in font pixels: atlas rectangle (padding included), pen offset, advance.</summary>
internal struct FontGlyph
{
    public bool Present;
    public Rectangle Source;
    public Vector2 Offset;
    public float Advance;
}
