using System.Collections;
using Engine.Objects;

namespace Engine.Timing;

/// <summary>Keeps every running coroutine and resumes the ones whose wait is over.</summary>
internal sealed class CoroutineScheduler
{
    private readonly List<Coroutine> running = new(256);
    private readonly Stack<Coroutine> spare = new();

    public int Count => running.Count;

    public Coroutine Start(Behaviour owner, IEnumerator routine) => Begin(owner, new Coroutine(owner, routine));

    /// <summary>
    /// Calls <paramref name="call"/> with <paramref name="state"/> as a coroutine waiting <paramref name="delay"/> scaled
    /// seconds and then calling it would, on a coroutine and routine kept from an earlier call when one is free.
    /// </summary>
    public void StartDelayed(Behaviour owner, float delay, object state, Action<object> call)
    {
        Coroutine c;
        if (spare.Count > 0)
        {
            c = spare.Pop();
            c.Reuse(owner);
        }
        else c = new Coroutine(owner, new DelayedCall()) { Reusable = true };
        ((DelayedCall)c.Routine).Set(delay, state, call);
        Begin(owner, c);
        if (c.IsFinished) Recycle(c);
    }

    private Coroutine Begin(Behaviour owner, Coroutine c)
    {
        // Awake may start routines: the behaviour is not live yet, but will be once it is enabled.
        if (owner.IsDestroyed || !owner.Enabled || !owner.GameObject.ActiveInHierarchy || owner.Deferred)
        {
            Logging.Log.Warning("Coroutine not started: '" + owner.GameObject?.Name + "' is inactive or disabled");
            c.Stop();
            return c;
        }
        (owner.Coroutines ??= new List<Coroutine>(2)).Add(c);
        if (c.Advance()) running.Add(c);
        else owner.Coroutines.Remove(c);
        return c;
    }

    private void Recycle(Coroutine c)
    {
        c.Owner.Coroutines?.Remove(c);
        ((DelayedCall)c.Routine).Clear();
        spare.Push(c);
    }

    /// <summary>Resumes every coroutine ready for this phase; removes the finished ones.</summary>
    public void Run(WaitKind phase)
    {
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var c = running[i];
            if (c.IsFinished || !c.Ready(phase)) continue;
            if (!c.Advance()) c.Owner.Coroutines?.Remove(c);
        }
        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var c = running[i];
            if (!c.IsFinished) running[kept++] = c;
            else if (c.Reusable) Recycle(c);
        }
        running.RemoveRange(kept, running.Count - kept);
    }

    public void Clear() => running.Clear();
}

/// <summary>What a coroutine is waiting for.</summary>
internal enum WaitKind { NextFrame, Scaled, Unscaled, Until, While, EndOfFrame, Fixed, Other }
