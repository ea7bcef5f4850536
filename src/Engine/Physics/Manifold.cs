using System.Numerics;

namespace Engine.Physics;

/// <summary>Scratch result of one shape test: contact points with their normals (from the first shape towards the second) and separations.</summary>
internal sealed class Manifold
{
    public const int Capacity = 8;
    public readonly Vector3[] Points = new Vector3[Capacity];
    public readonly Vector3[] Normals = new Vector3[Capacity];
    public readonly float[] Separations = new float[Capacity];
    public int Count;

    public void Clear() => Count = 0;

    public void Add(Vector3 point, Vector3 normal, float separation)
    {
        if (Count == Capacity)
        {
            // Full: replace the shallowest point when this one is deeper.
            var worst = 0;
            for (var i = 1; i < Capacity; i++)
                if (Separations[i] > Separations[worst]) worst = i;
            if (separation >= Separations[worst]) return;
            Points[worst] = point;
            Normals[worst] = normal;
            Separations[worst] = separation;
            return;
        }
        Points[Count] = point;
        Normals[Count] = normal;
        Separations[Count] = separation;
        Count++;
    }

    public float MinSeparation
    {
        get
        {
            var m = float.MaxValue;
            for (var i = 0; i < Count; i++) m = MathF.Min(m, Separations[i]);
            return m;
        }
    }

    /// <summary>Swaps the roles of the two shapes.</summary>
    public void Flip()
    {
        for (var i = 0; i < Count; i++) Normals[i] = -Normals[i];
    }
}
