namespace Desktop;

/// <summary>Lower queues first; within a queue, far before near.</summary>
internal sealed class BlendedOrder : IComparer<BlendedItem>
{
    public static readonly BlendedOrder Instance = new();

    public int Compare(BlendedItem a, BlendedItem b)
    {
        if (a.Queue != b.Queue) return a.Queue.CompareTo(b.Queue);
        if (a.Distance != b.Distance) return b.Distance.CompareTo(a.Distance);
        return a.Pass.CompareTo(b.Pass);
    }
}
