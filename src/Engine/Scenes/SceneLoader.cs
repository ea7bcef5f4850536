using Engine.Hosting;
using Engine.Logging;

namespace Engine.Scenes;

/// <summary>Loads scenes by name. A load completes on a later frame, unloading the previous scene's objects but the persistent ones.</summary>
public static class SceneLoader
{
    private static readonly Queue<SceneLoadOperation> Pending = new();

    static SceneLoader() => Runtime.EnsureInitialized();

    public static Scene ActiveScene { get; internal set; } = null!;

    /// <summary>Raised after a scene's objects are gone.</summary>
    public static event Action<Scene>? SceneUnloaded;

    /// <summary>Raised after a new scene is built and awake.</summary>
    public static event Action<Scene>? SceneLoaded;

    public static bool IsLoading => Pending.Count > 0;

    public static SceneLoadOperation LoadAsync(string name)
    {
        var op = new SceneLoadOperation(name);
        if (!SceneRegistry.Contains(name))
        {
            Log.Error("Scene '" + name + "' is not registered; staying in '" + ActiveScene?.Name + "'");
            op.Failed = true;
            op.Complete();
            return op;
        }
        Pending.Enqueue(op);
        return op;
    }

    public static SceneLoadOperation LoadAsync(int index)
    {
        var name = SceneRegistry.NameAt(index);
        if (name != null) return LoadAsync(name);
        Log.Error("No scene is registered at index " + index);
        var op = new SceneLoadOperation("#" + index) { Failed = true };
        op.Complete();
        return op;
    }

    public static SceneLoadOperation ReloadActive() => LoadAsync(ActiveScene.Name);

    /// <summary>Moves pending loads on: ready on the frame after the request, switched on the next.</summary>
    internal static void Process()
    {
        if (Pending.Count == 0) return;
        var op = Pending.Peek();
        op.FramesWaited++;
        if (op.FramesWaited == 1)
        {
            op.Progress = 0.9f;
            return;
        }
        Pending.Dequeue();
        Switch(op);
    }

    private static void Switch(SceneLoadOperation op)
    {
        var old = ActiveScene;
        Runtime.UnloadScene(old);
        SceneUnloaded?.Invoke(old);
        var scene = new Scene(op.SceneName, SceneRegistry.IndexOf(op.SceneName));
        ActiveScene = scene;
        scene.IsLoaded = true;
        Runtime.BeginBuild();
        try
        {
            SceneRegistry.Get(op.SceneName)!(scene);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "Building scene '" + op.SceneName + "'");
        }
        finally
        {
            Runtime.EndBuild();
        }
        SceneLoaded?.Invoke(scene);
        op.Complete();
    }

    internal static void Reset(Scene initial)
    {
        Pending.Clear();
        ActiveScene = initial;
    }
}
