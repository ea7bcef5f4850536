namespace Engine.Scenes;

/// <summary>A scene load in flight: progress, completion and its completed callback.</summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string name) => SceneName = name;

    public string SceneName { get; }

    /// <summary>0 when asked, 0.9 when ready to switch, 1 when the new scene is built.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>True when the scene could not be loaded (unknown name or a failing builder).</summary>
    public bool Failed { get; internal set; }

    internal int FramesWaited;

    public event Action<SceneLoadOperation>? Completed;

    internal void Complete()
    {
        IsDone = true;
        if (!Failed) Progress = 1f;
        Completed?.Invoke(this);
    }
}
