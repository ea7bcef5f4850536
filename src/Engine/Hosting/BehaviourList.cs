/*
 * Holds the behaviours of one phase in an array and calls that phase's method on each started one,
 * in the order they were added. A behaviour stores its own index in the slot field for the phase,
 * so Remove needs no search. Remove only empties the entry, and Run calls Compact after its loop,
 * so indices stay put during a pass.
 */
using Engine.Objects;

namespace Engine.Hosting;

/// <summary>
/// The behaviours of one per-frame phase. Removal leaves a hole that is closed after the pass,
/// so behaviours can enable, disable and destroy one another while the list runs.
/// </summary>
internal sealed class BehaviourList(LifecycleFlags phase)
{
    private Behaviour?[] items = new Behaviour?[256];
    /// <summary>
    /// count is the used length including holes, so it can exceed the number of live behaviours.
    /// </summary>
    private int count, holes;

    public int Count => count;

    public void Add(Behaviour b)
    {
        if (count == items.Length) Array.Resize(ref items, count * 2);
        SetSlot(b, count);
        items[count++] = b;
    }

    public void Remove(Behaviour b)
    {
        var slot = GetSlot(b);
        // A negative slot marks a behaviour already removed, so removing twice does nothing.
        if (slot < 0) return;
        items[slot] = null;
        SetSlot(b, -1);
        holes++;
    }

    public void Run()
    {
        // Taken once, so behaviours added during the pass wait for the next.
        var n = count;
        for (var i = 0; i < n; i++)
        {
            var b = items[i];
            if (b == null || !b.Started) continue;
            try
            {
                switch (phase)
                {
                    case LifecycleFlags.Update: b.Update(); break;
                    case LifecycleFlags.LateUpdate: b.LateUpdate(); break;
                    default: b.FixedUpdate(); break;
                }
            }
            catch (Exception ex)
            {
                Logging.Log.Exception(ex, phase + " of " + b.GetType().Name + " on '" + b.GameObject.Name + "'");
            }
        }
        if (holes > 0) Compact();
    }

    private void Compact()
    {
        var w = 0;
        for (var r = 0; r < count; r++)
        {
            var b = items[r];
            if (b == null) continue;
            // With A, a hole and B, B moves from 2 to 1 and its slot follows; order is kept.
            if (w != r)
            {
                items[w] = b;
                SetSlot(b, w);
            }
            w++;
        }
        Array.Clear(items, w, count - w);
        count = w;
        holes = 0;
    }

    public void Clear()
    {
        Array.Clear(items, 0, count);
        count = holes = 0;
    }

    private int GetSlot(Behaviour b) => phase switch
    {
        LifecycleFlags.Update => b.UpdateSlot,
        LifecycleFlags.LateUpdate => b.LateSlot,
        _ => b.FixedSlot,
    };

    private void SetSlot(Behaviour b, int v)
    {
        switch (phase)
        {
            case LifecycleFlags.Update: b.UpdateSlot = v; break;
            case LifecycleFlags.LateUpdate: b.LateSlot = v; break;
            default: b.FixedSlot = v; break;
        }
    }
}
