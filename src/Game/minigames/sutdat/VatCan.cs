using System.Numerics;

namespace Game.Minigames.SutDat;

/// <summary>One obstacle placement, local to its kind's parent: position, Euler angles in degrees and scale.</summary>
public sealed class VatCan
{
    public Vector3 localPos;
    public Vector3 localRot;
    public Vector3 localScale = Vector3.One;
}
