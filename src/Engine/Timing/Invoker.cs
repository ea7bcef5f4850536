/*
 * Queues calls to methods found by reflection and makes them once scaled time reaches their due
 * time. Add resolves the name and queues an entry, and Run calls what is due. Entries are only
 * marked as cancelled, by Cancel or by Run itself, and leave the list in the sweep that ends Run.
 */
using System.Reflection;
using Engine.Logging;
using Engine.Objects;

namespace Engine.Timing;

/// <summary>Delayed and repeating calls of a behaviour's parameterless methods by name, on scaled time.</summary>
internal sealed class Invoker
{
    private sealed class Pending
    {
        public required Behaviour Owner;
        public required string Name;
        public required MethodInfo Method;
        public double Due;
        public float Rate;
        public bool Cancelled;
    }

    private readonly List<Pending> pending = new();
    /// <summary>
    /// Shared by all instances, hence the lock; a failed lookup is stored as null so it is not
    /// searched again.
    /// </summary>
    private static readonly Dictionary<(Type, string), MethodInfo?> Methods = new();

    public void Add(Behaviour owner, string name, float delay, float rate)
    {
        var m = Resolve(owner.GetType(), name);
        if (m == null)
        {
            Log.Error("Invoke: " + owner.GetType().Name + " has no parameterless method '" + name + "'");
            return;
        }
        pending.Add(new Pending { Owner = owner, Name = name, Method = m, Due = Time.ScaledNow + Math.Max(0f, delay), Rate = rate });
    }

    private static MethodInfo? Resolve(Type t, string name)
    {
        lock (Methods)
        {
            if (Methods.TryGetValue((t, name), out var m)) return m;
            // Climbs the base types one by one because reflection does not return a base type's
            // private methods from a derived type; the most derived match wins.
            for (var type = t; type != null && m == null; type = type.BaseType)
                m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            Methods[(t, name)] = m;
            return m;
        }
    }

    public void Cancel(Behaviour owner, string? name)
    {
        // Marks instead of removing, since a called method may cancel while Run is walking the
        // list by index.
        foreach (var p in pending)
            if (p.Owner == owner && (name == null || p.Name == name)) p.Cancelled = true;
    }

    public bool Has(Behaviour owner, string? name)
    {
        foreach (var p in pending)
            if (!p.Cancelled && p.Owner == owner && (name == null || p.Name == name)) return true;
        return false;
    }

    public void Run()
    {
        if (pending.Count == 0) return;
        // Calls added by a called method lie beyond this count and wait for the next Run.
        var count = pending.Count;
        for (var i = 0; i < count; i++)
        {
            var p = pending[i];
            if (p.Cancelled) continue;
            if (p.Owner.IsDestroyed) { p.Cancelled = true; continue; }
            if (Time.ScaledNow < p.Due - 1e-9) continue;
            // Settled before the call, so the method can cancel its own repeat. Due moves on from
            // its old value, not from now, which avoids drift: due 1.0, rate 0.1 and time 1.35
            // give one call and due 1.1, and later Runs catch up one call each.
            if (p.Rate > 0f) p.Due += p.Rate;
            else p.Cancelled = true;
            try
            {
                p.Method.Invoke(p.Owner, null);
            }
            catch (TargetInvocationException ex)
            {
                // Reflection wraps what the method threw, so the inner exception is logged; a
                // repeating entry stays queued.
                Log.Exception(ex.InnerException ?? ex, "Invoke " + p.Name);
            }
        }
        pending.RemoveAll(static p => p.Cancelled);
    }

    public void Clear() => pending.Clear();
}
