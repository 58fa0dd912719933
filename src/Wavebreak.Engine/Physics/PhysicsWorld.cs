using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>
/// The colliders of the running scene and their contacts, stepped after each fixed update: queued body
/// moves apply, solids of non-kinematic bodies are pushed apart, then trigger exits and enters are called,
/// exits first, each list in the order of the pair's slots. Hooks may deactivate, destroy or move anything;
/// what they change is seen by the next step.
/// </summary>
public sealed partial class PhysicsWorld
{
    private const float MinimumMass = 1e-4f;
    private const long Dropped = long.MaxValue;

    private readonly UniformGrid grid = new();
    private readonly KeySort keySort = new();
    private readonly List<Rigidbody2D> pendingMoves = [];
    private readonly List<Rigidbody2D> pushedBodies = [];

    // Slots removed since the last step start, and those the running step frees at its end.
    private List<int> removed = new(64);
    private List<int> freeing = new(64);

    private ColliderProxy[] proxies = new ColliderProxy[64];
    private int slotCount;
    private int[] freeSlots = new int[64];
    private int freeCount;
    private int[] live = new int[64];
    private int liveCount;

    // Trigger contacts as sorted pair keys: the last step's and the one being built.
    private long[] previous = new long[64];
    private int previousCount;
    private long[] current = new long[64];
    private int currentCount;
    private long[] exits = new long[16];
    private int exitCount;
    private int[] enters = new int[16];
    private int enterCount;

    public int ColliderCount { get; private set; }

    /// <summary>Trigger contacts that began (one per pair) since the world was last cleared.</summary>
    public long TriggerEnterCount { get; private set; }

    public int ContactCount => previousCount;

    /// <summary>
    /// Grows every array of the step to hold <paramref name="colliders"/> colliders and
    /// <paramref name="contacts"/> pairs at once, so a scene that names its ceilings never grows one in
    /// play (doubling at a new peak of density would allocate mid-fight). Never shrinks.
    /// </summary>
    public void Reserve(int colliders, int contacts)
    {
        if (colliders > proxies.Length)
        {
            Array.Resize(ref proxies, colliders);
        }

        if (colliders > live.Length)
        {
            live = new int[colliders];
        }

        if (colliders > freeSlots.Length)
        {
            Array.Resize(ref freeSlots, colliders);
        }

        grid.Reserve(colliders, contacts);
        Array.Resize(ref previous, Math.Max(previous.Length, contacts));
        Array.Resize(ref current, Math.Max(current.Length, contacts));
        Array.Resize(ref exits, Math.Max(exits.Length, contacts));
        Array.Resize(ref enters, Math.Max(enters.Length, contacts));
        keySort.Reserve(Math.Max(current.Length, previous.Length));
    }

    internal void Register(Collider2D collider)
    {
        if (collider.proxy >= 0)
        {
            return;
        }

        int slot;
        if (freeCount > 0)
        {
            slot = freeSlots[--freeCount];
        }
        else
        {
            if (slotCount == proxies.Length)
            {
                Array.Resize(ref proxies, slotCount * 2);
            }

            slot = slotCount++;
        }

        proxies[slot] = new ColliderProxy { Collider = collider, Alive = true };
        collider.proxy = slot;
        ColliderCount++;

        // Built now, so a first contact in play allocates nothing.
        TriggerReceivers.Of(collider.Owner!);
    }

    /// <summary>Takes the collider out of its contacts now; a later registration is a new contact.</summary>
    internal void Unregister(Collider2D collider)
    {
        var slot = collider.proxy;
        if (slot < 0)
        {
            return;
        }

        ref var p = ref proxies[slot];
        p.Alive = false;
        p.Silent = collider.Owner is not { activeInHierarchy: true };
        collider.proxy = -1;
        removed.Add(slot);
        ColliderCount--;
    }

    internal void QueueMove(Rigidbody2D body) => pendingMoves.Add(body);

    internal void Step(float deltaTime)
    {
        (removed, freeing) = (freeing, removed);
        ApplyMoves();
        Collect();
        FindContacts();
        ApplyPushes();
        keySort.Sort(ref current, currentCount);
        Diff();
        Dispatch();
        Finish();
    }

    internal void Clear()
    {
        for (var i = 0; i < slotCount; i++)
        {
            if (proxies[i].Alive)
            {
                proxies[i].Collider!.proxy = -1;
            }
        }

        Array.Clear(proxies, 0, slotCount);
        foreach (var body in pendingMoves)
        {
            body.movePending = false;
        }

        pendingMoves.Clear();
        removed.Clear();
        freeing.Clear();
        slotCount = 0;
        freeCount = 0;
        liveCount = 0;
        previousCount = 0;
        currentCount = 0;
        ColliderCount = 0;
        TriggerEnterCount = 0;
    }

    private void ApplyMoves()
    {
        foreach (var body in pendingMoves)
        {
            if (!body.movePending)
            {
                continue;
            }

            body.movePending = false;
            if (body.Owner is { IsLive: true, activeInHierarchy: true } && !body.destroyed)
            {
                body.Position = body.moveTarget;
            }
        }

        pendingMoves.Clear();
    }

    /// <summary>World circles of the registered colliders, in slot order, and the grid over them.</summary>
    private void Collect()
    {
        liveCount = 0;
        if (live.Length < slotCount)
        {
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

            float dx = pb.X - pa.X, dy = pb.Y - pa.Y, r = pa.Radius + pb.Radius;
            if (dx * dx + dy * dy < r * r)
            {
                AddCurrent(Key(a, b));
            }
        }
    }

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
            shareA = pb.Mass / (pa.Mass + pb.Mass);
            shareB = 1f - shareA;
        }
        else
        {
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
            body.pushed = false;
            var t = body.Transform;
            t.Position += new Vector3(body.push, 0f);
        }

        pushedBodies.Clear();
    }

    private void Finish()
    {
        var write = 0;
        for (var i = 0; i < currentCount; i++)
        {
            if (current[i] != Dropped)
            {
                current[write++] = current[i];
            }
        }

        currentCount = write;
        (previous, current) = (current, previous);
        previousCount = currentCount;
        currentCount = 0;
        foreach (var slot in freeing)
        {
            proxies[slot] = default;
            if (freeCount == freeSlots.Length)
            {
                Array.Resize(ref freeSlots, freeCount * 2);
            }

            freeSlots[freeCount++] = slot;
        }

        freeing.Clear();
    }

    private void AddCurrent(long key)
    {
        if (currentCount == current.Length)
        {
            Array.Resize(ref current, currentCount * 2);
        }

        current[currentCount++] = key;
    }

    private static long Key(int low, int high) => ((long)low << 32) | (uint)high;

    private static int Low(long key) => (int)(key >> 32);

    private static int High(long key) => (int)(key & 0xFFFFFFFF);
}
