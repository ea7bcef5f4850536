using System.Numerics;

namespace Engine.Physics;

/// <summary>One contact point being solved: directions, effective masses, targets and the pushes gathered so far.</summary>
internal struct ContactConstraint
{
    public Rigidbody? A, B;
    public ContactPair Pair;
    public int Index;
    public Vector3 Point;
    public Vector3 N, T1, T2, RA, RB;
    public float MassN, MassT1, MassT2;
    public float Friction, Target, PseudoTarget;
    public float Jn, Jt1, Jt2, Jp;
}
