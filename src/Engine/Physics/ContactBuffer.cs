using System.Numerics;

namespace Engine.Physics;

/// <summary>Contact points of one step, kept in flat arrays that grow once and are then reused.</summary>
internal sealed class ContactBuffer
{
    public Vector3[] Points = new Vector3[256];
    public Vector3[] Normals = new Vector3[256];
    public float[] Separations = new float[256];
    public int Count;

    public void Clear() => Count = 0;

    public void Add(Vector3 point, Vector3 normal, float separation)
    {
        if (Count == Points.Length)
        {
            Array.Resize(ref Points, Count * 2);
            Array.Resize(ref Normals, Count * 2);
            Array.Resize(ref Separations, Count * 2);
        }
        Points[Count] = point;
        Normals[Count] = normal;
        Separations[Count] = separation;
        Count++;
    }
}
