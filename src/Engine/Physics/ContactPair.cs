using System.Numerics;

namespace Engine.Physics;

/// <summary>Two colliders that are close this step: their contact points and what they report.</summary>
internal sealed class ContactPair
{
    public Collider A = null!, B = null!;
    public long Key;

    /// <summary>The solver's shape ids of A and B.</summary>
    public ulong IdA, IdB;
    public int SeenStep = -1;
    public PairEvent Last, Now;
    public int ContactStart, ContactCount;

    /// <summary>B's velocity minus A's at the contact, as the step began.</summary>
    public Vector3 RelativeVelocity;

    /// <summary>Push given to B this step (A received the opposite).</summary>
    public Vector3 Impulse;

    public void Reset(Collider a, Collider b, long key)
    {
        A = a;
        B = b;
        Key = key;
        SeenStep = -1;
        Last = Now = PairEvent.None;
        ContactStart = ContactCount = 0;
        RelativeVelocity = Impulse = Vector3.Zero;
    }
}
