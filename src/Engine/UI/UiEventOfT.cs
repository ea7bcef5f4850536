/*
 * Runs listeners in the order they were added from a cached array, rebuilt on the first run after
 * a change, so repeated runs copy nothing.
 */
using Engine.Logging;

namespace Engine.UI;

/// <summary>A list of listeners taking a value; same rules as <see cref="UiEvent"/>.</summary>
public sealed class UiEvent<T>
{
    private readonly List<Action<T>> listeners = new();
    private Action<T>[]? snapshot;

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener)
    {
        listeners.Add(listener);
        snapshot = null;
    }

    public void RemoveListener(Action<T> listener)
    {
        if (listeners.Remove(listener)) snapshot = null;
    }

    public void RemoveAllListeners()
    {
        listeners.Clear();
        snapshot = null;
    }

    public void Invoke(T value)
    {
        // A listener that edits the list only clears the field; this loop carries on over the
        // array held in run.
        var run = snapshot ??= listeners.ToArray();
        foreach (var l in run)
        {
            try { l(value); }
            catch (Exception ex) { Log.Exception(ex, "UI event listener"); }
        }
    }
}
