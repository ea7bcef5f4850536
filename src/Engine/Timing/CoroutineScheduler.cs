using System.Collections;
using Engine.Objects;

namespace Engine.Timing;

/// <summary>Keeps every running coroutine and resumes the ones whose wait is over.</summary>
internal sealed class CoroutineScheduler
{
    private readonly List<Coroutine> running = new(256);

    public int Count => running.Count;

    public Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        var c = new Coroutine(owner, routine);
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
        running.RemoveAll(static c => c.IsFinished);
    }

    public void Clear() => running.Clear();
}

/// <summary>What a coroutine is waiting for.</summary>
internal enum WaitKind { NextFrame, Scaled, Unscaled, Until, While, EndOfFrame, Fixed, Other }
