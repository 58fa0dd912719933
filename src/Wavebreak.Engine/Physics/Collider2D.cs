using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>
/// A 2D collider: part of the physics world while enabled on an active object. It belongs to the nearest
/// <see cref="Rigidbody2D"/> on its object or above; without one it is static. Disabling it (or its object)
/// takes it out of its contacts at once; the exits are delivered at the next physics step.
/// </summary>
public abstract class Collider2D : Behaviour
{
    [NonSerialized]
    internal int proxy = -1;

    [NonSerialized]
    private Rigidbody2D? body;

    [NonSerialized]
    private int bodyVersion = -1;

    public bool IsTrigger { get; set; }

    public Vector2 Offset { get; set; }

    /// <summary>The radius before the object's scale applies.</summary>
    internal abstract float LocalRadius { get; }

    internal Rigidbody2D? Body
    {
        get
        {
            if (bodyVersion != SceneObject.StructureVersion)
            {
                body = Owner?.GetComponentInParent<Rigidbody2D>();
                bodyVersion = SceneObject.StructureVersion;
            }

            return body;
        }
    }

    // Sealed: a subclass that forgot the base call would leave a stale collider in the world.
    protected sealed override void OnEnable() => EngineHost.Current?.Physics.Register(this);

    protected sealed override void OnDisable() => EngineHost.Current?.Physics.Unregister(this);
}
