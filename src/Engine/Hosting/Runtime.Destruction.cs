/*
 * Takes objects and components out of the world, either queued until the end of the frame or at
 * once. RequestDestroy marks its target and queues it, or files it with a due time;
 * ProcessDestroys, run late in the frame, moves due entries to the queue and empties it. Trees go
 * through DestroyNow and single components through DestroyComponentNow, and both end in
 * FinishComponent.
 */
using Engine.Logging;
using Engine.Objects;
using Engine.Scenes;
using Engine.Timing;

namespace Engine.Hosting;

/// <summary>The world: destruction, now or at the end of the frame.</summary>
public static partial class Runtime
{
    internal static void RequestDestroy(EngineObject obj, float delay)
    {
        if (delay > 0f)
        {
            // Not marked yet: until the delay has passed the object stays findable and can still
            // be destroyed earlier by another request.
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
            // Backwards, so RemoveAt does not shift entries still to be checked; entries due
            // together are therefore queued newest first.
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
            // An object may be queued on its own and then die with its parent earlier in the same
            // pass.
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
        // Marked before any callback runs, so the find methods no longer return objects of this
        // tree.
        MarkTree(go);
        DisableTree(go);
        DestroyTree(go);
        var parent = go.Transform.Parent;
        if (parent != null) parent.ChildList.Remove(go.Transform);
        else go.Scene.RootList.Remove(go);
    }

    private static void DisableTree(GameObject go)
    {
        // With this false, RefreshLive finds that the component should not run and deactivates it
        // if it was live.
        go.ActiveInHierarchy = false;
        foreach (var c in go.Components) RefreshLive(c);
        foreach (var t in go.Transform.ChildList) DisableTree(t.GameObject);
    }

    private static void DestroyTree(GameObject go)
    {
        // Children go before their parent, over a copy because OnDestroy may change the child
        // list.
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
            // A component that never had its Awake gets no OnDestroy either.
            if (b.Awakened)
            {
                Callbacks.Run(b, static x => x.OnDestroy(), "OnDestroy");
            }
        }
        c.EngineDestroy();
        c.IsDestroyed = true;
    }

    private static void Unregister(GameObject go)
    {
        // Fills the gap with the last object instead of shifting the list: removing slot 1 of 5
        // moves the object in slot 4 to slot 1 and updates its index. Objects is thus not kept in
        // creation order.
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
        // Over a copy, since DestroyNow removes each root from this list. Objects made persistent
        // have left it already and survive.
        foreach (var root in scene.RootList.ToArray()) DestroyNow(root);
        scene.RootList.Clear();
        scene.IsLoaded = false;
        for (var i = DelayedDestroys.Count - 1; i >= 0; i--)
            if (DelayedDestroys[i].Obj.IsDestroyed) DelayedDestroys.RemoveAt(i);
        for (var i = 0; i < Systems.Count; i++)
        {
            Callbacks.Run(Systems[i], scene, static (x, s) => x.SceneUnloaded(s), "Scene unload");
        }
    }
}
