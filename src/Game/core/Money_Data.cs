using System.Numerics;

namespace Game.Core;

/// <summary>One saved coin of the piggy bank: world position and Euler angles in degrees.</summary>
public sealed class Money_Data
{
    public Vector3 pos;
    public Vector3 euler;
}
