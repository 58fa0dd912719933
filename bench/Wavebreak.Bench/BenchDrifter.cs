/*
 * Integrates Velocity by hand each fixed step, leaving Z alone, and counts trigger entries in
 * Enters; Heading gives a repeatable velocity for an index.
 */
using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Bench;

/// <summary>Moves its object in a straight line each fixed step, bouncing off the walls at ±10.</summary>
public sealed class BenchDrifter : Behaviour, IFixedUpdate, ITriggerEnter2D
{
    private const float Wall = 10f;

    public Vector2 Velocity;

    public int Enters;

    public static Vector2 Heading(int i)
    {
        // Speeds cycle 1, 2, 3 while the angle turns about 137.5 degrees per index.
        var speed = 1f + i % 3;
        var angle = i * 2.399963;
        return new Vector2((float)Math.Cos(angle) * speed, (float)Math.Sin(angle) * speed);
    }

    public void FixedUpdate()
    {
        var p = Transform.Position;
        var x = p.X + Velocity.X * Time.FixedDeltaTime;
        var y = p.Y + Velocity.Y * Time.FixedDeltaTime;
        if (MathF.Abs(x) > Wall)
        {
            Velocity.X = -Velocity.X;
            // Landing exactly on the wall is not past it, so the next step moves inward instead of
            // flipping again.
            x = Math.Clamp(x, -Wall, Wall);
        }

        if (MathF.Abs(y) > Wall)
        {
            Velocity.Y = -Velocity.Y;
            y = Math.Clamp(y, -Wall, Wall);
        }

        Transform.Position = new Vector3(x, y, p.Z);
    }

    public void OnTriggerEnter2D(Collider2D other) => Enters++;
}
