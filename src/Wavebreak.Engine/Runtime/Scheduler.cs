using System.Linq.Expressions;
using System.Reflection;

namespace Wavebreak.Engine;

/// <summary>
/// Calls of a behaviour's own operation by name, once after a delay or repeatedly, in scaled game time.
/// Names resolve by reflection once per type and name, then through a cached delegate. Calls keep running
/// on inactive objects; only cancelling or destruction removes them.
/// </summary>
internal sealed class Scheduler(GameClock clock)
{
    private struct Entry
    {
        public Behaviour? Target;
        public string Name;
        public Action<Behaviour> Call;
        public double Due;
        public float Period;
        public long Order;
    }

    private static readonly Dictionary<(Type, string), Action<Behaviour>?> Resolved = [];
    private readonly List<Entry> entries = [];
    private long nextOrder;
    private bool hasHoles;

    public int Count => entries.Count;

    /// <summary>The order the next call added will get: calls added from now on have it or a later one.</summary>
    public long NextOrder => nextOrder;

    /// <summary>When the last of the pending one-shot calls added since <paramref name="sinceOrder"/> comes due; null when none is pending.</summary>
    public double? LatestOneShotDue(long sinceOrder)
    {
        double? latest = null;
        foreach (var e in entries)
        {
            if (e.Target != null && e.Period < 0f && e.Order >= sinceOrder && (latest == null || e.Due > latest))
            {
                latest = e.Due;
            }
        }

        return latest;
    }

    public void Add(Behaviour target, string name, float delay, float period)
    {
        var call = Resolve(target.GetType(), name);
        if (call == null)
        {
            Log.Error($"Trying to invoke {target.GetType().Name}.{name} on {target.Owner?.Path}, but there is no such operation");
            return;
        }

        entries.Add(new Entry
        {
            Target = target,
            Name = name,
            Call = call,
            Due = clock.Time + Math.Max(0f, delay),
            Period = period,
            Order = nextOrder++,
        });
    }

    public void Cancel(Behaviour target, string? name)
    {
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(entries);
        for (var i = 0; i < span.Length; i++)
        {
            ref var e = ref span[i];
            if (e.Target == target && (name == null || e.Name == name))
            {
                e.Target = null;
                hasHoles = true;
            }
        }
    }

    public bool IsInvoking(Behaviour target, string? name)
    {
        foreach (var e in entries)
        {
            if (e.Target == target && (name == null || e.Name == name))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Runs every call due by now; calls scheduled while running wait for the next frame.</summary>
    public void RunDue()
    {
        var count = entries.Count;
        for (var i = 0; i < count; i++)
        {
            var e = entries[i];
            if (e.Target == null)
            {
                continue;
            }

            if (e.Target.destroyed)
            {
                Drop(i);
                continue;
            }

            if (e.Due > clock.Time)
            {
                continue;
            }

            if (e.Period > 0f)
            {
                // Keep the rhythm of the period rather than drifting with frame boundaries.
                var next = e.Due + e.Period;
                if (next <= clock.Time)
                {
                    next = clock.Time + e.Period;
                }

                var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(entries);
                span[i].Due = next;
            }
            else if (e.Period == 0f)
            {
                var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(entries);
                span[i].Due = clock.Time + clock.DeltaTime;
            }
            else
            {
                Drop(i);
            }

            try
            {
                e.Call(e.Target);
            }
            catch (Exception ex)
            {
                Lifecycle.Report(e.Target, e.Name, ex);
            }
        }

        if (hasHoles)
        {
            entries.RemoveAll(x => x.Target == null);
            hasHoles = false;
        }
    }

    public void Clear() => entries.Clear();

    private void Drop(int index)
    {
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(entries);
        span[index].Target = null;
        hasHoles = true;
    }

    private static Action<Behaviour>? Resolve(Type type, string name)
    {
        if (Resolved.TryGetValue((type, name), out var cached))
        {
            return cached;
        }

        MethodInfo? method = null;
        for (var t = type; t != null && method == null; t = t.BaseType)
        {
            method = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
        }

        Action<Behaviour>? call = null;
        if (method != null)
        {
            var p = Expression.Parameter(typeof(Behaviour), "b");
            var body = Expression.Call(Expression.Convert(p, type), method);
            call = Expression.Lambda<Action<Behaviour>>(body, p).Compile();
        }

        Resolved[(type, name)] = call;
        return call;
    }
}
