/*
 * Holds one camera placement as two plain, mutable vectors, position and rotation.
 */
using System.Numerics;

namespace Game.Prototypes;

/// <summary>A camera placement.</summary>
public sealed class CameraPoint
{
    public Vector3 Pos;
    public Vector3 Rot;
}
