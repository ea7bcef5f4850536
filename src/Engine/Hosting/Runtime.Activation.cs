/*
 * Switches objects and components on and off and keeps track of the scene an object belongs to. A
 * new component goes through OnComponentAdded to Wake, which runs Awake once and hands over to
 * RefreshLive; that joins or leaves the per-frame lists and runs OnEnable or OnDisable.
 * RefreshActive carries a change of activity down the tree by the same path. BeginBuild and
 * EndBuild must be paired: in between, added components are held back so they wake only when the
 * build is whole.
 */
using Engine.Objects;
using Engine.Scenes;

namespace Engine.Hosting;

/// <summary>The world: registration, waking and activation of objects and components.</summary>
public static partial class Runtime
{
    internal static void Register(GameObject go)
    {
        go.Scene = SceneLoader.ActiveScene;
        // Taken before the Add, so it equals the object's slot in Objects; Unregister relies on
        // that to remove it without a search.
        go.RegistryIndex = Objects.Count;
        Objects.Add(go);
        // A new object counts as a root until OnParentChanged takes it off this list.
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
        // Builds nest: at depth 2 the first EndBuild just counts down and the second wakes the
        // components.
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
            // Set before the callback, so a Wake reached again from inside Awake cannot run it
            // twice.
            c.Awakened = true;
            if (c is Behaviour b)
            {
                Callbacks.Run(b, static x => x.Awake(), "Awake");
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
        // Set before the callbacks, so an OnEnable that disables its own component comes back
        // here, is seen as live and gets deactivated.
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
        Callbacks.Run(b, static x => x.OnEnable(), "OnEnable");
    }

    private static void Deactivate(Component c)
    {
        c.IsLive = false;
        if (c is Behaviour b)
        {
            Updates.Remove(b); LateUpdates.Remove(b); FixedUpdates.Remove(b);
            b.StopAllCoroutines();
            Callbacks.Run(b, static x => x.OnDisable(), "OnDisable");
        }
        c.EngineDisable();
    }

    internal static void RefreshActive(GameObject go)
    {
        var parent = go.Transform.Parent;
        var active = go.ActiveSelf && (parent == null || parent.GameObject.ActiveInHierarchy);
        // The children's activity depends on this value, so when it has not changed the subtree
        // needs no visit.
        if (active == go.ActiveInHierarchy) return;
        go.ActiveInHierarchy = active;
        var comps = go.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            // Wake rather than RefreshLive, because a disabled behaviour must still get its Awake
            // when its object first becomes active.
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
            // The object keeps the scene its former parent was in and becomes a root there.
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
        // Persistence applies to whole trees, so asking it for a child moves its root and
        // everything below.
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
        // Clamped after the removal: in a list of 3, index 5 becomes 2, the new end.
        list.Insert(Math.Clamp(index, 0, list.Count), go);
    }
}
