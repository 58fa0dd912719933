using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>A 2D collider: part of the physics world while enabled on an active object.</summary>
public abstract class Collider2D : Behaviour
{
    public bool IsTrigger { get; set; }

    public Vector2 Offset { get; set; }

    protected override void OnEnable() => EngineHost.Current?.Physics.Register(this);

    protected override void OnDisable() => EngineHost.Current?.Physics.Unregister(this);
}
