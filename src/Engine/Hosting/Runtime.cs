/*
 * Holds the state of the world and drives it one frame at a time. A host calls Frame, which steps
 * input, systems, scene loads, starts, updates, coroutines and destruction in a fixed order; the
 * other methods of the class fill the lists it walks. Everything is static and shared, without
 * locks, so calls belong on one thread. Reset tears the world down and rebuilds it empty, and also
 * creates it the first time.
 */
using Engine.Logging;
using Engine.Objects;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Timing;

namespace Engine.Hosting;

/// <summary>
/// The world: every live object, the per-frame lists and the frame loop
/// (input, scene loads, starts, fixed steps, updates, coroutines, late updates, end of frame and destruction).
/// </summary>
public static partial class Runtime
{
    /// <summary>
    /// An object's RegistryIndex is its slot here; whoever moves an entry must update it.
    /// </summary>
    private static readonly List<GameObject> Objects = new(1024);
    private static readonly BehaviourList Updates = new(LifecycleFlags.Update);
    private static readonly BehaviourList LateUpdates = new(LifecycleFlags.LateUpdate);
    private static readonly BehaviourList FixedUpdates = new(LifecycleFlags.FixedUpdate);
    private static readonly List<Behaviour> StartQueue = new(256);
    private static readonly List<EngineObject> DestroyQueue = new(64);
    /// <summary>
    /// Due is in scaled game time, so these delays stand still while the application is paused.
    /// </summary>
    private static readonly List<(EngineObject Obj, double Due)> DelayedDestroys = new();
    private static readonly List<Component> DeferredComponents = new(256);
    private static readonly List<EngineSystem> Systems = new();
    private static readonly List<Behaviour> Scratch = new(256);
    private static int buildDepth;
    private static double fixedAccumulator;
    private static bool quitting;

    internal static readonly CoroutineScheduler Coroutines = new();
    internal static readonly Invoker Invoker = new();

    /// <summary>
    /// Field initializers run before this, so the lists exist when Reset uses them. Touching any
    /// static member triggers it, which is why the empty EnsureInitialized is enough.
    /// </summary>
    static Runtime() => Reset();

    /// <summary>Makes sure the world exists before anything is queued into it.</summary>
    internal static void EnsureInitialized() { }

    /// <summary>The holder of the objects kept across scene loads.</summary>
    public static Scene PersistentScene { get; private set; } = null!;

    public static int ObjectCount => Objects.Count;

    public static int CoroutineCount => Coroutines.Count;

    /// <summary>Raised once when the application quits.</summary>
    public static event Action? Quitting;

    /// <summary>Destroys everything (persistent objects too, running their OnDestroy) and starts from an empty scene.</summary>
    public static void Reset()
    {
        buildDepth = 0;
        DeferredComponents.Clear();
        // Collected up front, because DestroyNow reorders and shrinks Objects. Children die with
        // their roots.
        var roots = Objects.FindAll(static g => g.Transform.Parent == null);
        foreach (var go in roots) DestroyNow(go);
        // Also drops whatever OnDestroy callbacks created or queued during the teardown; the
        // systems are shut down after this, so those callbacks could still reach them.
        Objects.Clear();
        Updates.Clear(); LateUpdates.Clear(); FixedUpdates.Clear();
        StartQueue.Clear(); DestroyQueue.Clear(); DelayedDestroys.Clear();
        Coroutines.Clear();
        Invoker.Clear();
        foreach (var s in Systems)
        {
            Callbacks.Run(s, static x => x.Shutdown(), "Shutdown");
        }
        Systems.Clear();
        RenderRegistry.Clear();
        Time.Reset();
        Input.Input.Reset();
        fixedAccumulator = 0;
        quitting = false;
        Quitting = null;
        Application.IsPaused = false;
        Application.IsFocused = true;
        PersistentScene = new Scene("DontDestroyOnLoad", -1, persistent: true) { IsLoaded = true };
        SceneLoader.Reset(new Scene("Untitled", -1) { IsLoaded = true });
    }

    // Systems.

    public static T GetSystem<T>() where T : EngineSystem, new()
    {
        // Created on first request, then kept in ascending Order, which sets the running order
        // within a phase. FindSystem looks without creating.
        foreach (var s in Systems)
            if (s is T t) return t;
        var created = new T();
        Systems.Add(created);
        Systems.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        return created;
    }

    public static T? FindSystem<T>() where T : EngineSystem
    {
        foreach (var s in Systems)
            if (s is T t) return t;
        return null;
    }

    // The frame.

    /// <summary>
    /// Runs one frame of <paramref name="realDelta"/> seconds. While the application is paused (in the
    /// background, or under a full-screen ad) only input and the early systems run and no game time passes.
    /// </summary>
    public static void Frame(float realDelta)
    {
        if (Application.IsPaused)
        {
            PausedFrame(realDelta);
            return;
        }
        Time.BeginFrame(realDelta);
        Input.Input.BeginFrame();
        RunSystems(Phase.Early);
        SceneLoader.Process();
        // After the scene loads and before the fixed steps, so behaviours loaded this frame get
        // Start before their first FixedUpdate.
        RunStarts();

        fixedAccumulator += Time.FrameDelta;
        var step = (double)Time.FixedDeltaTime;
        // Runs as many whole steps as the time covers and carries the rest over: a step of 0.02
        // and 0.05 gathered give two steps and leave 0.01. The 1e-6 keeps rounding from pushing a
        // due step into the next frame. The step must be above 0 for the loop to end.
        while (fixedAccumulator + 1e-6 >= step)
        {
            fixedAccumulator -= step;
            Time.FixedNow += step;
            Time.InFixedStep = true;
            FixedUpdates.Run();
            RunSystems(Phase.Fixed);
            Coroutines.Run(WaitKind.Fixed);
            Time.InFixedStep = false;
        }

        // Again, for behaviours enabled during the fixed steps, so their Start comes before their
        // first Update.
        RunStarts();
        Updates.Run();
        Coroutines.Run(WaitKind.NextFrame);
        Invoker.Run();
        RunSystems(Phase.PreLate);
        LateUpdates.Run();
        RunSystems(Phase.PostLate);
        Coroutines.Run(WaitKind.EndOfFrame);
        // After the last callbacks of the frame, so an object destroyed during it stays in place
        // until here.
        ProcessDestroys();
        RunSystems(Phase.End);
    }

    private static void PausedFrame(float realDelta)
    {
        Time.BeginPausedFrame(realDelta);
        // Input still advances, so presses made while paused do not pile up for the first frame
        // after it.
        Input.Input.BeginFrame();
        RunSystems(Phase.Early);
    }

    private enum Phase { Early, Fixed, PreLate, PostLate, End }

    private static void RunSystems(Phase phase)
    {
        for (var i = 0; i < Systems.Count; i++)
        {
            var s = Systems[i];
            Callbacks.Run(s, phase, static (x, p) => Step(x, p), "System");
        }
    }

    private static void Step(EngineSystem s, Phase phase)
    {
        switch (phase)
        {
            case Phase.Early: s.EarlyUpdate(); break;
            case Phase.Fixed: s.FixedStep(); break;
            case Phase.PreLate: s.PreLateUpdate(); break;
            case Phase.PostLate: s.PostLateUpdate(); break;
            default: s.EndOfFrame(); break;
        }
    }

    private static void RunStarts()
    {
        if (StartQueue.Count == 0) return;
        // Count is read again on each turn, so behaviours enabled by a Start are started in the
        // same pass.
        for (var i = 0; i < StartQueue.Count; i++)
        {
            var b = StartQueue[i];
            // Cleared even when Start is skipped, so a behaviour disabled before its Start can be
            // queued again when it is next enabled.
            b.StartQueued = false;
            if (b.Started || !b.IsLive || b.IsDestroyRequested) continue;
            b.Started = true;
            Callbacks.Run(b, static x => x.Start(), "Start");
        }
        StartQueue.Clear();
    }
}
