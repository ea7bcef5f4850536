namespace Engine.Storage;

/// <summary>Storage problems for the player, each raised at most once per process and taken by whoever tells the player.</summary>
public static class StorageAlerts
{
    private static readonly object Gate = new();
    private static readonly Queue<StorageAlert> Waiting = new();
    private static readonly HashSet<StorageAlert> Raised = new();

    public static void Raise(StorageAlert alert)
    {
        lock (Gate)
            if (Raised.Add(alert)) Waiting.Enqueue(alert);
    }

    /// <summary>The next alert not yet taken, if any.</summary>
    public static bool TryTake(out StorageAlert alert)
    {
        lock (Gate) return Waiting.TryDequeue(out alert);
    }

    /// <summary>Whether the alert was raised in this process (taken or not).</summary>
    public static bool WasRaised(StorageAlert alert)
    {
        lock (Gate) return Raised.Contains(alert);
    }

    /// <summary>Forgets every alert, as a new process would.</summary>
    public static void Reset()
    {
        lock (Gate)
        {
            Waiting.Clear();
            Raised.Clear();
        }
    }
}
