using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>One live particle, in world units; <see cref="Color"/> and <see cref="Size"/> are its current ones.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float StartSize;
    public float Size;
    public Color Color;
}
