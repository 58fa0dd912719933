using System.Numerics;
using Raylib_cs;

namespace Wavebreak.Desktop;

/// <summary>One textured quad in window pixels, ready for <c>DrawTexturePro</c>.</summary>
public struct DrawItem
{
    public int SortingOrder;
    public int Sequence;
    public Texture2D Texture;
    public Rectangle Source;
    public Rectangle Dest;
    public Vector2 Origin;
    public float Rotation;
    public Color Tint;

    /// <summary>Drawn a second time, added, at this strength (0 none).</summary>
    public byte Flash;
}
