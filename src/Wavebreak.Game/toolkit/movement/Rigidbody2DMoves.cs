using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Until the engine's bodies move in the physics step, a kinematic move places the body at once.</summary>
internal static class Rigidbody2DMoves
{
    public static void MovePosition(this Rigidbody2D body, Vector2 position) =>
        body.Transform.Position = new Vector3(position, body.Transform.Position.Z);
}
