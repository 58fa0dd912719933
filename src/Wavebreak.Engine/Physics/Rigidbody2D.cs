namespace Wavebreak.Engine;

public class Rigidbody2D : Component
{
    public bool IsKinematic { get; set; }

    public float Mass { get; set; } = 1f;

    public float GravityScale { get; set; } = 1f;

    public bool FreezeRotation { get; set; }
}
