/*
 * Stores an axis-aligned box as two corners and derives centre, size and extents from them on each
 * read, so growing the box only moves the corners.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>An axis-aligned box in world space.</summary>
public struct Bounds
{
    public Vector3 Min;
    public Vector3 Max;

    public Bounds(Vector3 center, Vector3 size)
    {
        Min = center - size * 0.5f;
        Max = center + size * 0.5f;
    }

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new() { Min = min, Max = max };

    public readonly Vector3 Center => (Min + Max) * 0.5f;

    public readonly Vector3 Size => Max - Min;

    public readonly Vector3 Extents => (Max - Min) * 0.5f;

    /// <summary>
    /// Points on a face count as inside.
    /// </summary>
    public readonly bool Contains(Vector3 p) =>
        p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y && p.Z >= Min.Z && p.Z <= Max.Z;

    public readonly bool Intersects(Bounds o) =>
        Min.X <= o.Max.X && Max.X >= o.Min.X && Min.Y <= o.Max.Y && Max.Y >= o.Min.Y && Min.Z <= o.Max.Z && Max.Z >= o.Min.Z;

    /// <summary>
    /// A default box already holds the origin, so start from a first point or box before growing
    /// it.
    /// </summary>
    public void Encapsulate(Vector3 p)
    {
        Min = Vector3.Min(Min, p);
        Max = Vector3.Max(Max, p);
    }

    public void Encapsulate(Bounds b)
    {
        Min = Vector3.Min(Min, b.Min);
        Max = Vector3.Max(Max, b.Max);
    }

    /// <summary>
    /// Moves each face by the amount, so Expand(1) turns a size of 2 into 4.
    /// </summary>
    public void Expand(float amount)
    {
        var e = new Vector3(amount);
        Min -= e;
        Max += e;
    }

    public override readonly string ToString() => $"Bounds({Center}, {Size})";
}
