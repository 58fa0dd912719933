/*
 * Rebuilds the step's circles from the registered colliders, then turns overlaps into work for the
 * rest of the step. Collect fills live and the grid in the same order, so FindContacts can map a
 * grid index back to its slot through live. Solid pairs go to Separate at once, while pairs with a
 * trigger become keys that Step later sorts and diffs.
 */
using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>The broad phase: world circles of the live colliders, their pairs and trigger contacts.</summary>
public sealed partial class PhysicsWorld
{
    /// <summary>World circles of the registered colliders, in slot order, and the grid over them.</summary>
    private void Collect()
    {
        liveCount = 0;
        if (live.Length < slotCount)
        {
            // The old contents need no copy, since the loop below rewrites the list from zero.
            live = new int[proxies.Length];
        }

        for (var slot = 0; slot < slotCount; slot++)
        {
            ref var p = ref proxies[slot];
            if (!p.Alive)
            {
                continue;
            }

            var collider = p.Collider!;
            var t = collider.Transform;
            var lossy = t.LossyScale;
            var offset = collider.Offset;
            var centre = offset == Vector2.Zero ? t.Position : t.TransformPoint(new Vector3(offset, 0f));
            var radius = collider.LocalRadius * MathF.Max(MathF.Abs(lossy.X), MathF.Abs(lossy.Y));
            // A collider with an unusable circle stays registered but takes no part in this step.
            if (!float.IsFinite(centre.X) || !float.IsFinite(centre.Y) || !float.IsFinite(radius) || radius < 0f)
            {
                continue;
            }

            p.X = centre.X;
            p.Y = centre.Y;
            p.Radius = radius;
            p.Trigger = collider.IsTrigger;
            p.Body = collider.Body;
            p.Dynamic = !p.Trigger && p.Body is { IsKinematic: false };
            // The floor keeps the mass sum that Separate divides by above zero, even for massless
            // bodies.
            p.Mass = MathF.Max(p.Body?.Mass ?? 0f, MinimumMass);
            live[liveCount++] = slot;
        }

        grid.Clear();
        for (var i = 0; i < liveCount; i++)
        {
            ref var p = ref proxies[live[i]];
            grid.Add(p.X, p.Y, p.Radius);
        }
    }

    private void FindContacts()
    {
        grid.FindPairs();
        currentCount = 0;
        for (var i = 0; i < grid.PairCount; i++)
        {
            // Live slots ascend with the grid's box order, so a is the lower slot.
            int a = live[grid.First(i)], b = live[grid.Second(i)];
            ref var pa = ref proxies[a];
            ref var pb = ref proxies[b];
            // Colliders of one body never touch each other; the null test still lets two bodiless
            // ones meet.
            if (pa.Body != null && pa.Body == pb.Body)
            {
                continue;
            }

            if (!pa.Trigger && !pb.Trigger)
            {
                if (pa.Dynamic || pb.Dynamic)
                {
                    Separate(ref pa, ref pb, a, b);
                }

                continue;
            }

            // Circles that only touch do not count: radii of 0.5 and 0.5 at distance 1 give 1 < 1.
            // Positions may already include shifts from solid pairs handled earlier in this loop.
            float dx = pb.X - pa.X, dy = pb.Y - pa.Y, r = pa.Radius + pb.Radius;
            if (dx * dx + dy * dy < r * r)
            {
                AddCurrent(Key(a, b));
            }
        }
    }
}
