namespace Wavebreak.Engine;

/// <summary>A circle in the x-y plane; its radius scales with the object's largest world scale axis.</summary>
public class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    internal override float LocalRadius => Radius;
}
