namespace Desktop;

/// <summary>Lower queues first; within a queue, far before near.</summary>
internal sealed class BlendedOrder : IComparer<BlendedItem>
{
    public static readonly BlendedOrder Instance = new();

    /// <summary>The order as a kept delegate: sorting with it allocates nothing (a comparer is wrapped anew on each sort).</summary>
    public static readonly Comparison<BlendedItem> Comparison = Instance.Compare;

    public int Compare(BlendedItem a, BlendedItem b)
    {
        if (a.Queue != b.Queue) return a.Queue.CompareTo(b.Queue);
        if (a.Distance != b.Distance) return b.Distance.CompareTo(a.Distance);
        return a.Pass.CompareTo(b.Pass);
    }
}
