using Engine.Logging;

namespace Engine.UI;

/// <summary>
/// A list of parameterless listeners. Listeners added or removed while it runs take effect from the next run;
/// a failing listener is logged and the others still run.
/// </summary>
public sealed class UiEvent
{
    private readonly List<Action> listeners = new();
    private Action[]? snapshot;

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener)
    {
        listeners.Add(listener);
        snapshot = null;
    }

    public void RemoveListener(Action listener)
    {
        if (listeners.Remove(listener)) snapshot = null;
    }

    public void RemoveAllListeners()
    {
        listeners.Clear();
        snapshot = null;
    }

    public void Invoke()
    {
        var run = snapshot ??= listeners.ToArray();
        foreach (var l in run)
        {
            try { l(); }
            catch (Exception ex) { Log.Exception(ex, "UI event listener"); }
        }
    }
}
