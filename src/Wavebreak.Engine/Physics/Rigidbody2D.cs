using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>
/// Groups the colliders on its object and below into one body. A non-kinematic body's solid circles are
/// pushed out of other solids; kinematic ones move only where they are put. Gravity is off in this top-down
/// world, so <see cref="GravityScale"/> and <see cref="FreezeRotation"/> are kept as data only.
/// </summary>
public class Rigidbody2D : Component
{
    [NonSerialized]
    internal bool movePending;

    [NonSerialized]
    internal Vector2 moveTarget;

    [NonSerialized]
    internal bool pushed;

    [NonSerialized]
    internal Vector2 push;

    public bool IsKinematic { get; set; }

    /// <summary>Shares of a push between two bodies go by mass; zero or less counts as a very light body.</summary>
    public float Mass { get; set; } = 1f;

    public float GravityScale { get; set; } = 1f;

    public bool FreezeRotation { get; set; }

    /// <summary>The body's world x-y; setting it moves the object at once.</summary>
    public Vector2 Position
    {
        get
        {
            var p = Transform.Position;
            return new Vector2(p.X, p.Y);
        }
        set => Transform.Position = new Vector3(value, Transform.Position.Z);
    }

    /// <summary>Moves the body to <paramref name="position"/> (x-y, z kept) at the next physics step.</summary>
    public void MovePosition(Vector2 position)
    {
        moveTarget = position;
        var world = EngineHost.Current?.Physics;
        if (world == null)
        {
            Position = position;
            return;
        }

        if (!movePending)
        {
            movePending = true;
            world.QueueMove(this);
        }
    }
}
