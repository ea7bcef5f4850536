using System.Collections.Concurrent;
using Engine.Hosting;
using Engine.Logging;

namespace Platform.Common;

/// <summary>
/// The platform's main-thread door: work posted from any thread, and delayed work, runs at the start of
/// the next engine frame on the main thread. Delays count on <see cref="Clock"/>.
/// </summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = new();
    private static readonly List<(double Due, long Order, Action Work)> Timers = new();
    private static long order;
    private static int mainThreadId = Environment.CurrentManagedThreadId;

    public static IPlatformClock Clock { get; set; } = new EngineClock();

    public static bool IsMainThread => Environment.CurrentManagedThreadId == mainThreadId;

    public static int PendingTimers => Timers.Count;

    /// <summary>Call on the main thread: marks it as such and makes sure the frame pumps posted work.</summary>
    public static void Attach()
    {
        mainThreadId = Environment.CurrentManagedThreadId;
        Runtime.GetSystem<PlatformPump>();
    }

    /// <summary>Runs <paramref name="work"/> on the main thread at the next frame; safe from any thread.</summary>
    public static void Post(Action work) => Posted.Enqueue(work);

    /// <summary>Runs <paramref name="work"/> on the main thread once <paramref name="seconds"/> have passed on <see cref="Clock"/>. Main thread only.</summary>
    public static void After(double seconds, Action work)
    {
        Timers.Add((Clock.Now + Math.Max(0, seconds), order++, work));
        Runtime.GetSystem<PlatformPump>();
    }

    /// <summary>Drops all waiting work (runtime reset).</summary>
    public static void Clear()
    {
        Posted.Clear();
        Timers.Clear();
    }

    /// <summary>Runs posted work and due timers (in due order); the pump calls it every frame.</summary>
    public static void Pump()
    {
        while (Posted.TryDequeue(out var work)) Run(work);
        if (Timers.Count == 0) return;
        var now = Clock.Now;
        while (true)
        {
            var next = -1;
            for (var i = 0; i < Timers.Count; i++)
                if (Timers[i].Due <= now + 1e-5 && (next < 0 || Earlier(Timers[i], Timers[next]))) next = i;
            if (next < 0) return;
            var work = Timers[next].Work;
            Timers.RemoveAt(next);
            Run(work);
        }
    }

    private static bool Earlier((double Due, long Order, Action Work) a, (double Due, long Order, Action Work) b) =>
        a.Due < b.Due || (a.Due == b.Due && a.Order < b.Order);

    private static void Run(Action work)
    {
        try { work(); }
        catch (Exception ex) { Log.Exception(ex, "Platform callback"); }
    }
}
