namespace Shardline;

/// <summary>A list of parameterless listeners: subscribe appends, raise calls them in turn, clear empties it.</summary>
public sealed class GlassEvent
{
    private readonly List<Action> listeners = new();

    public int Count => listeners.Count;

    public void Subscribe(Action listener) => listeners.Add(listener);

    /// <summary>Removes one listener equal to <paramref name="listener"/> (same object and method).</summary>
    public void Unsubscribe(Action listener) => listeners.Remove(listener);

    public void Raise()
    {
        if (listeners.Count == 0) return;
        foreach (var listener in listeners.ToArray()) listener();
    }

    public void Clear() => listeners.Clear();
}
