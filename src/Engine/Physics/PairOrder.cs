namespace Engine.Physics;

/// <summary>Orders pairs by their key (the creation order of their colliders), without allocating.</summary>
internal sealed class PairOrder : IComparer<ContactPair>
{
    public static readonly PairOrder Instance = new();

    public int Compare(ContactPair? a, ContactPair? b) => a!.Key.CompareTo(b!.Key);
}
