namespace Shardline;

/// <summary>A list of listeners taking one value: subscribe appends, raise calls them in turn, clear empties it.</summary>
public sealed class GlassEventOf<T>
{
    private readonly List<Action<T>> listeners = new();

    public int Count => listeners.Count;

    public void Subscribe(Action<T> listener) => listeners.Add(listener);

    public void Unsubscribe(Action<T> listener) => listeners.Remove(listener);

    public void Raise(T value)
    {
        if (listeners.Count == 0) return;
        foreach (var listener in listeners.ToArray()) listener(value);
    }

    public void Clear() => listeners.Clear();
}
