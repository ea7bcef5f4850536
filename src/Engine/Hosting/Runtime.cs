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
public static class Runtime
{
    private static readonly List<GameObject> Objects = new(1024);
    private static readonly BehaviourList Updates = new(LifecycleFlags.Update);
    private static readonly BehaviourList LateUpdates = new(LifecycleFlags.LateUpdate);
    private static readonly BehaviourList FixedUpdates = new(LifecycleFlags.FixedUpdate);
    private static readonly List<Behaviour> StartQueue = new(256);
    private static readonly List<EngineObject> DestroyQueue = new(64);
    private static readonly List<(EngineObject Obj, double Due)> DelayedDestroys = new();
    private static readonly List<Component> DeferredComponents = new(256);
    private static readonly List<EngineSystem> Systems = new();
    private static readonly List<Behaviour> Scratch = new(256);
    private static int buildDepth;
    private static double fixedAccumulator;
    private static bool quitting;

    internal static readonly CoroutineScheduler Coroutines = new();
    internal static readonly Invoker Invoker = new();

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
        var roots = Objects.FindAll(static g => g.Transform.Parent == null);
        foreach (var go in roots) DestroyNow(go);
        Objects.Clear();
        Updates.Clear(); LateUpdates.Clear(); FixedUpdates.Clear();
        StartQueue.Clear(); DestroyQueue.Clear(); DelayedDestroys.Clear();
        Coroutines.Clear();
        Invoker.Clear();
        foreach (var s in Systems)
        {
            try { s.Shutdown(); }
            catch (Exception ex) { Log.Exception(ex, "Shutting down " + s.GetType().Name); }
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
        RunStarts();

        fixedAccumulator += Time.FrameDelta;
        var step = (double)Time.FixedDeltaTime;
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

        RunStarts();
        Updates.Run();
        Coroutines.Run(WaitKind.NextFrame);
        Invoker.Run();
        RunSystems(Phase.PreLate);
        LateUpdates.Run();
        RunSystems(Phase.PostLate);
        Coroutines.Run(WaitKind.EndOfFrame);
        ProcessDestroys();
        RunSystems(Phase.End);
    }

    private static void PausedFrame(float realDelta)
    {
        Time.BeginPausedFrame(realDelta);
        Input.Input.BeginFrame();
        RunSystems(Phase.Early);
    }

    private enum Phase { Early, Fixed, PreLate, PostLate, End }

    private static void RunSystems(Phase phase)
    {
        for (var i = 0; i < Systems.Count; i++)
        {
            var s = Systems[i];
            try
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
            catch (Exception ex)
            {
                Log.Exception(ex, "System " + s.GetType().Name);
            }
        }
    }

    private static void RunStarts()
    {
        if (StartQueue.Count == 0) return;
        for (var i = 0; i < StartQueue.Count; i++)
        {
            var b = StartQueue[i];
            b.StartQueued = false;
            if (b.Started || !b.IsLive || b.IsDestroyRequested) continue;
            b.Started = true;
            try { b.Start(); }
            catch (Exception ex) { Log.Exception(ex, "Start of " + b.GetType().Name + " on '" + b.GameObject.Name + "'"); }
        }
        StartQueue.Clear();
    }

    // Registration and activation.

    internal static void Register(GameObject go)
    {
        go.Scene = SceneLoader.ActiveScene;
        go.RegistryIndex = Objects.Count;
        Objects.Add(go);
        go.Scene.RootList.Add(go);
    }

    internal static void OnComponentAdded(Component c)
    {
        if (buildDepth > 0)
        {
            c.Deferred = true;
            DeferredComponents.Add(c);
            return;
        }
        if (c.GameObject.ActiveInHierarchy) Wake(c);
    }

    /// <summary>Starts a build: components added until the matching <see cref="EndBuild"/> wake together at its end.</summary>
    internal static void BeginBuild() => buildDepth++;

    internal static void EndBuild()
    {
        if (--buildDepth > 0) return;
        buildDepth = 0;
        // Wake in creation order; a woken component may add more, which then wake at once.
        for (var i = 0; i < DeferredComponents.Count; i++)
        {
            var c = DeferredComponents[i];
            c.Deferred = false;
            if (!c.IsDestroyed && c.GameObject.ActiveInHierarchy) Wake(c);
        }
        DeferredComponents.Clear();
    }

    /// <summary>Awake (once), then OnEnable if the component wants to run.</summary>
    private static void Wake(Component c)
    {
        if (c.Deferred || c.IsDestroyed) return;
        if (!c.Awakened)
        {
            c.Awakened = true;
            if (c is Behaviour b)
            {
                try { b.Awake(); }
                catch (Exception ex) { Log.Exception(ex, "Awake of " + b.GetType().Name + " on '" + b.GameObject.Name + "'"); }
            }
        }
        RefreshLive(c);
    }

    /// <summary>Brings a component's running state in line with its object's activity and its enabled switch.</summary>
    internal static void RefreshLive(Component c)
    {
        if (c.Deferred) return;
        var want = !c.IsDestroyed && c.GameObject.ActiveInHierarchy && c.WantsLive;
        if (want && !c.Awakened)
        {
            Wake(c);
            return;
        }
        if (want == c.IsLive) return;
        if (!want)
        {
            Deactivate(c);
            return;
        }
        c.IsLive = true;
        c.EngineEnable();
        if (c is not Behaviour b) return;
        var f = b.Flags;
        if ((f & LifecycleFlags.Update) != 0) Updates.Add(b);
        if ((f & LifecycleFlags.LateUpdate) != 0) LateUpdates.Add(b);
        if ((f & LifecycleFlags.FixedUpdate) != 0) FixedUpdates.Add(b);
        if (!b.Started && !b.StartQueued)
        {
            b.StartQueued = true;
            StartQueue.Add(b);
        }
        try { b.OnEnable(); }
        catch (Exception ex) { Log.Exception(ex, "OnEnable of " + b.GetType().Name + " on '" + b.GameObject.Name + "'"); }
    }

    private static void Deactivate(Component c)
    {
        c.IsLive = false;
        if (c is Behaviour b)
        {
            Updates.Remove(b); LateUpdates.Remove(b); FixedUpdates.Remove(b);
            b.StopAllCoroutines();
            try { b.OnDisable(); }
            catch (Exception ex) { Log.Exception(ex, "OnDisable of " + b.GetType().Name + " on '" + b.GameObject.Name + "'"); }
        }
        c.EngineDisable();
    }

    internal static void RefreshActive(GameObject go)
    {
        var parent = go.Transform.Parent;
        var active = go.ActiveSelf && (parent == null || parent.GameObject.ActiveInHierarchy);
        if (active == go.ActiveInHierarchy) return;
        go.ActiveInHierarchy = active;
        var comps = go.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (active) Wake(c);
            else RefreshLive(c);
        }
        var children = go.Transform.ChildList;
        for (var i = 0; i < children.Count; i++) RefreshActive(children[i].GameObject);
    }

    internal static void OnParentChanged(GameObject go)
    {
        var parent = go.Transform.Parent;
        if (parent == null)
        {
            if (!go.Scene.RootList.Contains(go)) go.Scene.RootList.Add(go);
        }
        else
        {
            go.Scene.RootList.Remove(go);
            SetSceneOfTree(go, parent.GameObject.Scene);
        }
        RefreshActive(go);
    }

    private static void SetSceneOfTree(GameObject go, Scene scene)
    {
        go.Scene = scene;
        foreach (var c in go.Transform.ChildList) SetSceneOfTree(c.GameObject, scene);
    }

    internal static void MakePersistent(GameObject go)
    {
        var root = go.Transform.Root.GameObject;
        if (root.Scene == PersistentScene) return;
        root.Scene.RootList.Remove(root);
        PersistentScene.RootList.Add(root);
        SetSceneOfTree(root, PersistentScene);
    }

    internal static int RootIndex(GameObject go) => go.Scene.RootList.IndexOf(go);

    internal static void SetRootIndex(GameObject go, int index)
    {
        var list = go.Scene.RootList;
        list.Remove(go);
        list.Insert(Math.Clamp(index, 0, list.Count), go);
    }

    // Destruction.

    internal static void RequestDestroy(EngineObject obj, float delay)
    {
        if (delay > 0f)
        {
            DelayedDestroys.Add((obj, Time.ScaledNow + delay));
            return;
        }
        if (obj.IsDestroyRequested) return;
        obj.IsDestroyRequested = true;
        if (obj is GameObject g) MarkTree(g);
        DestroyQueue.Add(obj);
    }

    private static void MarkTree(GameObject go)
    {
        go.IsDestroyRequested = true;
        foreach (var c in go.Components) c.IsDestroyRequested = true;
        foreach (var t in go.Transform.ChildList) MarkTree(t.GameObject);
    }

    private static void ProcessDestroys()
    {
        if (DelayedDestroys.Count > 0)
        {
            for (var i = DelayedDestroys.Count - 1; i >= 0; i--)
            {
                var (obj, due) = DelayedDestroys[i];
                if (Time.ScaledNow < due - 1e-9) continue;
                DelayedDestroys.RemoveAt(i);
                RequestDestroy(obj, 0f);
            }
        }
        // Destroying can queue more (OnDestroy destroying others): run until quiet.
        for (var i = 0; i < DestroyQueue.Count; i++)
        {
            var obj = DestroyQueue[i];
            if (obj.IsDestroyed) continue;
            if (obj is GameObject go) DestroyNow(go);
            else if (obj is Component c) DestroyComponentNow(c);
        }
        DestroyQueue.Clear();
    }

    /// <summary>Destroys an object tree at once: OnDisable for all, then OnDestroy for all, then removal.</summary>
    internal static void DestroyNow(GameObject go)
    {
        if (go.IsDestroyed) return;
        MarkTree(go);
        DisableTree(go);
        DestroyTree(go);
        var parent = go.Transform.Parent;
        if (parent != null) parent.ChildList.Remove(go.Transform);
        else go.Scene.RootList.Remove(go);
    }

    private static void DisableTree(GameObject go)
    {
        go.ActiveInHierarchy = false;
        foreach (var c in go.Components) RefreshLive(c);
        foreach (var t in go.Transform.ChildList) DisableTree(t.GameObject);
    }

    private static void DestroyTree(GameObject go)
    {
        foreach (var t in go.Transform.ChildList.ToArray()) DestroyTree(t.GameObject);
        foreach (var c in go.Components) FinishComponent(c);
        go.IsDestroyed = true;
        Unregister(go);
    }

    private static void DestroyComponentNow(Component c)
    {
        if (c is Transform)
        {
            Log.Error("A transform cannot be destroyed on its own; destroy its object '" + c.GameObject.Name + "'");
            return;
        }
        c.IsDestroyRequested = true;
        if (c.IsLive) Deactivate(c);
        FinishComponent(c);
        c.GameObject.Components.Remove(c);
    }

    private static void FinishComponent(Component c)
    {
        if (c is Behaviour b)
        {
            b.StopAllCoroutines();
            Invoker.Cancel(b, null);
            if (b.Awakened)
            {
                try { b.OnDestroy(); }
                catch (Exception ex) { Log.Exception(ex, "OnDestroy of " + b.GetType().Name + " on '" + b.GameObject.Name + "'"); }
            }
        }
        c.EngineDestroy();
        c.IsDestroyed = true;
    }

    private static void Unregister(GameObject go)
    {
        var i = go.RegistryIndex;
        if (i < 0) return;
        var last = Objects.Count - 1;
        if (i != last)
        {
            Objects[i] = Objects[last];
            Objects[i].RegistryIndex = i;
        }
        Objects.RemoveAt(last);
        go.RegistryIndex = -1;
    }

    /// <summary>Destroys at once every root object of a scene.</summary>
    internal static void UnloadScene(Scene scene)
    {
        foreach (var root in scene.RootList.ToArray()) DestroyNow(root);
        scene.RootList.Clear();
        scene.IsLoaded = false;
        for (var i = DelayedDestroys.Count - 1; i >= 0; i--)
            if (DelayedDestroys[i].Obj.IsDestroyed) DelayedDestroys.RemoveAt(i);
        for (var i = 0; i < Systems.Count; i++)
        {
            try { Systems[i].SceneUnloaded(scene); }
            catch (Exception ex) { Log.Exception(ex, "Scene unload in " + Systems[i].GetType().Name); }
        }
    }

    // Application events.

    /// <summary>Tells every live behaviour the application went to the background (true) or came back (false).</summary>
    public static void SetPaused(bool paused)
    {
        if (Application.IsPaused == paused) return;
        Application.IsPaused = paused;
        Application.IsFocused = !paused;
        foreach (var b in LiveBehaviours())
        {
            try { b.OnApplicationPause(paused); }
            catch (Exception ex) { Log.Exception(ex, "OnApplicationPause of " + b.GetType().Name); }
        }
        for (var i = 0; i < Systems.Count; i++)
        {
            try { Systems[i].ApplicationPause(paused); }
            catch (Exception ex) { Log.Exception(ex, "Application pause in " + Systems[i].GetType().Name); }
        }
    }

    /// <summary>Runs OnApplicationQuit on every live behaviour, once.</summary>
    public static void Quit()
    {
        if (quitting) return;
        quitting = true;
        foreach (var b in LiveBehaviours())
        {
            try { b.OnApplicationQuit(); }
            catch (Exception ex) { Log.Exception(ex, "OnApplicationQuit of " + b.GetType().Name); }
        }
        for (var i = 0; i < Systems.Count; i++)
        {
            try { Systems[i].ApplicationQuit(); }
            catch (Exception ex) { Log.Exception(ex, "Application quit in " + Systems[i].GetType().Name); }
        }
        try { Quitting?.Invoke(); }
        catch (Exception ex) { Log.Exception(ex, "Quit handler"); }
    }

    private static List<Behaviour> LiveBehaviours()
    {
        Scratch.Clear();
        foreach (var go in Objects)
            foreach (var c in go.Components)
                if (c is Behaviour b && b.IsLive) Scratch.Add(b);
        return new List<Behaviour>(Scratch);
    }

    // Finding.

    internal static GameObject? FindByName(string name)
    {
        foreach (var go in Objects)
            if (go.ActiveInHierarchy && !go.IsDestroyRequested && go.Name == name) return go;
        return null;
    }

    internal static GameObject? FindByTag(string tag)
    {
        foreach (var go in Objects)
            if (go.ActiveInHierarchy && !go.IsDestroyRequested && go.CompareTag(tag)) return go;
        return null;
    }

    internal static GameObject[] FindAllByTag(string tag)
    {
        var l = new List<GameObject>();
        foreach (var go in Objects)
            if (go.ActiveInHierarchy && !go.IsDestroyRequested && go.CompareTag(tag)) l.Add(go);
        return l.ToArray();
    }

    internal static T? FindObjectOfType<T>(bool includeInactive) where T : Component
    {
        foreach (var go in Objects)
        {
            if (go.IsDestroyRequested || (!includeInactive && !go.ActiveInHierarchy)) continue;
            foreach (var c in go.Components)
                if (c is T t && (includeInactive || c is not Behaviour { Enabled: false })) return t;
        }
        return null;
    }

    internal static void FindObjectsOfType<T>(List<T> into, bool includeInactive) where T : Component
    {
        foreach (var go in Objects)
        {
            if (go.IsDestroyRequested || (!includeInactive && !go.ActiveInHierarchy)) continue;
            foreach (var c in go.Components)
                if (c is T t && (includeInactive || c is not Behaviour { Enabled: false })) into.Add(t);
        }
    }
}
