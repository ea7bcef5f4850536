namespace Engine.Rendering;

/// <summary>
/// Round shapes at a chosen number of sides, each carrying lighter versions of itself (down to six sides) for when it is
/// drawn small. Shapes of the same kind and sides are shared.
/// </summary>
public static class RoundShapes
{
    private static readonly int[] Levels = [20, 12, 8, 6];
    private static readonly Dictionary<(RoundKind, int), Mesh> Made = new();

    public static Mesh Get(RoundKind kind, int sides)
    {
        sides = Math.Max(Levels[^1], sides);
        lock (Made)
        {
            if (Made.TryGetValue((kind, sides), out var m)) return m;
            m = new Mesh(kind + " " + sides);
            PrimitiveGeometry.FillRound(m, kind, sides);
            Made[(kind, sides)] = m;
            AddLighter(m, kind, sides);
            return m;
        }
    }

    /// <summary>Hangs the next lighter level under <paramref name="mesh"/>, if there is one.</summary>
    internal static void AddLighter(Mesh mesh, RoundKind kind, int sides)
    {
        var next = Array.FindIndex(Levels, l => l < sides);
        if (next < 0) return;
        var lighter = Levels[next];
        mesh.SetLowDetail(Get(kind, lighter), PixelsFor(lighter));
    }

    /// <summary>The on-screen radius, in pixels, up to which a round of <paramref name="sides"/> strays from a true circle by under a pixel.</summary>
    public static float PixelsFor(int sides) => 1f / (1f - MathF.Cos(MathF.PI / sides));
}
