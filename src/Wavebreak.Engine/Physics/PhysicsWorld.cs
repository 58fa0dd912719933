namespace Wavebreak.Engine;

/// <summary>The colliders of the running scene and their contacts, stepped after each fixed update.</summary>
public sealed class PhysicsWorld
{
    private readonly List<Collider2D> colliders = [];

    public int ColliderCount => colliders.Count;

    internal void Register(Collider2D collider) => colliders.Add(collider);

    internal void Unregister(Collider2D collider) => colliders.Remove(collider);

    internal void Step(float deltaTime)
    {
    }

    internal void Clear() => colliders.Clear();
}
