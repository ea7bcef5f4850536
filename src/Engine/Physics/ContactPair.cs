using System.Numerics;

namespace Engine.Physics;

/// <summary>Two colliders that are close this step: their contact points and what they report.</summary>
internal sealed class ContactPair
{
    public Collider A = null!, B = null!;
    public long Key;
    public int SeenStep = -1, TestedStep = -1;
    public PairEvent Last, Now;
    public bool Solid;
    public int ContactStart, ContactCount;

    /// <summary>B's velocity minus A's at the contact, as the step began.</summary>
    public Vector3 RelativeVelocity;

    /// <summary>Push given to B this step (A received the opposite).</summary>
    public Vector3 Impulse;

    /// <summary>Last step's pushes per contact point, to start the solver from (when the point has not moved).</summary>
    public readonly float[] WarmN = new float[Manifold.Capacity];
    public readonly float[] WarmT1 = new float[Manifold.Capacity];
    public readonly float[] WarmT2 = new float[Manifold.Capacity];
    public readonly Vector3[] WarmPoint = new Vector3[Manifold.Capacity];
    public int WarmCount;

    public void Reset(Collider a, Collider b, long key)
    {
        A = a;
        B = b;
        Key = key;
        SeenStep = TestedStep = -1;
        Last = Now = PairEvent.None;
        Solid = false;
        ContactStart = ContactCount = 0;
        RelativeVelocity = Impulse = Vector3.Zero;
        WarmCount = 0;
    }
}
