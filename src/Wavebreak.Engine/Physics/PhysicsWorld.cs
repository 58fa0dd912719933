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
