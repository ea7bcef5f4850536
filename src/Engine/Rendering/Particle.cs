using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>One live particle of an emitter.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color StartColor;
    public Color Color;
    public float StartSize;
    public float Size;
    public float Age;
    public float Lifetime;
    /// <summary>Turn about <see cref="Axis"/> in degrees, and its speed in degrees a second.</summary>
    public float Angle;
    public float Spin;
    public Vector3 Axis;
}
