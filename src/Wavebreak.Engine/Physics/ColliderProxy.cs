namespace Wavebreak.Engine;

/// <summary>
/// The world's slot for one registration of a collider. A slot outlives its collider's removal until the
/// step that delivered its exits, so a contact never points at a reused slot.
/// </summary>
internal struct ColliderProxy
{
    public Collider2D? Collider;
    public Rigidbody2D? Body;
    public float X;
    public float Y;
    public float Radius;
    public float Mass;
    public bool Alive;

    // Removed because its object went inactive: its own side hears no exit.
    public bool Silent;
    public bool Trigger;
    public bool Dynamic;
}
