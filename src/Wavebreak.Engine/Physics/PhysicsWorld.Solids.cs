/*
 * Resolves solid overlaps in two stages. Separate shifts the proxies' circles immediately, so
 * later pairs see the new positions, and Push sums the same shifts per body. ApplyPushes then
 * moves each transform once, after the pair loop has finished.
 */
using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>Solid contacts: overlapping solids pushed apart by mass, each body moved once.</summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Pushes two overlapping solids apart along their centre line, shared by mass.</summary>
    private void Separate(ref ColliderProxy pa, ref ColliderProxy pb, int a, int b)
    {
        float dx = pb.X - pa.X, dy = pb.Y - pa.Y, r = pa.Radius + pb.Radius;
        var distanceSquared = dx * dx + dy * dy;
        if (distanceSquared >= r * r)
        {
            return;
        }

        var distance = MathF.Sqrt(distanceSquared);
        Vector2 normal;
        // Dividing by a near-zero distance would give no usable normal. Slots 0 and 1 get 0.414214
        // of a full turn, about 2.6 radians.
        if (distance < 1e-5f)
        {
            // Coincident centres: a direction fixed by the pair, different for each pair of a stack.
            var angle = (a * 0.618034 + b * 0.414214) % 1.0 * Math.Tau;
            normal = new Vector2((float)Math.Cos(angle), (float)Math.Sin(angle));
        }
        else
        {
            normal = new Vector2(dx / distance, dy / distance);
        }

        var depth = r - distance;
        float shareA, shareB;
        if (pa.Dynamic && pb.Dynamic)
        {
            // The lighter body moves further: masses 1 and 3 with depth 0.4 move a by 0.3 and b by
            // 0.1.
            shareA = pb.Mass / (pa.Mass + pb.Mass);
            shareB = 1f - shareA;
        }
        else
        {
            // The dynamic side takes the whole depth. FindContacts calls this only when at least
            // one side is dynamic, so the side that moves has a body.
            shareA = pa.Dynamic ? 1f : 0f;
            shareB = 1f - shareA;
        }

        if (shareA > 0f)
        {
            var delta = -normal * (depth * shareA);
            pa.X += delta.X;
            pa.Y += delta.Y;
            Push(pa.Body!, delta);
        }

        if (shareB > 0f)
        {
            var delta = normal * (depth * shareB);
            pb.X += delta.X;
            pb.Y += delta.Y;
            Push(pb.Body!, delta);
        }
    }

    private void Push(Rigidbody2D body, Vector2 delta)
    {
        // The first push of a step resets the sum and lists the body, so several contacts still
        // yield one entry.
        if (!body.pushed)
        {
            body.pushed = true;
            body.push = Vector2.Zero;
            pushedBodies.Add(body);
        }

        body.push += delta;
    }

    private void ApplyPushes()
    {
        foreach (var body in pushedBodies)
        {
            // Clearing the flag makes the next step's first push start from zero again.
            body.pushed = false;
            var t = body.Transform;
            t.Position += new Vector3(body.push, 0f);
        }

        pushedBodies.Clear();
    }
}
