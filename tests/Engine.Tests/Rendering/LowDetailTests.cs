/*
 * Checks the chains of lighter meshes that round shapes switch to when small on screen. Extent
 * measures a mesh from its vertices, so levels can be compared with each other and with the
 * colliders of the matching primitives. Other tests check that character shapes and primitives
 * share mesh instances, and that SetLowDetail refuses a chain that loops.
 */
using System.Numerics;
using Engine.Characters;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class LowDetailTests
{
    public static TheoryData<string> RoundMeshes => ["Sphere", "Capsule", "Cylinder", "Ball", "Pill"];

    private static Mesh Named(string name) => name switch
    {
        "Sphere" => Mesh.Primitive(PrimitiveShape.Sphere),
        "Capsule" => Mesh.Primitive(PrimitiveShape.Capsule),
        "Cylinder" => Mesh.Primitive(PrimitiveShape.Cylinder),
        "Ball" => ShapeMeshes.Ball,
        _ => ShapeMeshes.Pill,
    };

    [Theory]
    [MemberData(nameof(RoundMeshes))]
    public void LighterLevelsKeepTheShapeWithFewerTrianglesAndSwitchLaterEachStep(string name)
    {
        var mesh = Named(name);
        var (height, width) = Extent(mesh);
        var levels = 0;
        var lastBelow = float.MaxValue;
        // Walks from the full mesh to the last level, whose LowDetail is null. The walk ends only
        // because chains cannot loop, which the refusal test below covers.
        for (var m = mesh; m.LowDetail != null; m = m.LowDetail)
        {
            var lighter = m.LowDetail;
            Assert.True(lighter.Triangles.Length < m.Triangles.Length, name + ": each level is lighter");
            // lastBelow starts at float.MaxValue, so the first threshold only has to be positive;
            // each later one must be smaller than the one before.
            Assert.True(m.LowDetailBelow > 0f && m.LowDetailBelow < lastBelow, name + ": smaller on screen before each further step");
            lastBelow = m.LowDetailBelow;
            var (h, w) = Extent(lighter);
            // Compared with the full mesh, not the previous level, so small losses cannot add up
            // unnoticed along the chain.
            Assert.True(MathF.Abs(h - height) < 1e-4f && MathF.Abs(w - width) < 1e-4f, name + ": same size at every level");
            levels++;
        }
        // Also keeps the loop from passing untested on a mesh that has no lighter level.
        Assert.InRange(levels, 2, 3);
    }

    [Fact]
    public void RoundPrimitivesAreAsTallAndWideAsTheCollidersTheyComeWith()
    {
        using var host = new Engine.Hosting.HeadlessHost();
        var capsule = Engine.Objects.GameObject.CreatePrimitive(PrimitiveShape.Capsule);
        var pill = capsule.GetComponent<Engine.Physics.CapsuleCollider>()!;
        Assert.Equal((pill.Height, pill.Radius), Extent(Mesh.Primitive(PrimitiveShape.Capsule)), Near);
        var ball = Engine.Objects.GameObject.CreatePrimitive(PrimitiveShape.Sphere).GetComponent<Engine.Physics.SphereCollider>()!;
        Assert.Equal((ball.Radius * 2f, ball.Radius), Extent(Mesh.Primitive(PrimitiveShape.Sphere)), Near);
        var tube = Engine.Objects.GameObject.CreatePrimitive(PrimitiveShape.Cylinder).GetComponent<Engine.Physics.PrismCollider>()!;
        // Only the height is compared for the cylinder, since its collider is a prism.
        Assert.Equal(tube.Height, Extent(Mesh.Primitive(PrimitiveShape.Cylinder)).Height, 1e-4f);
    }

    /// <summary>
    /// Equality within a tolerance has no matching hash, so every pair gets the hash 0: equal pairs
    /// then never differ in hash.
    /// </summary>
    private static readonly IEqualityComparer<(float, float)> Near = EqualityComparer<(float, float)>.Create(
        (a, b) => MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f, _ => 0);

    [Fact]
    public void CharacterShapesShareTheLevelsOfTheRoundShapes()
    {
        Assert.Same(RoundShapes.Get(RoundKind.Ball, 12), ShapeMeshes.Ball);
        // Same compares references: the sphere's next level is the very Ball mesh characters use,
        // not an equal copy.
        Assert.Same(ShapeMeshes.Ball, Mesh.Primitive(PrimitiveShape.Sphere).LowDetail);
        Assert.Same(ShapeMeshes.Pill, Mesh.Primitive(PrimitiveShape.Capsule).LowDetail);
        Assert.Same(RoundShapes.Get(RoundKind.Pill, 8), ShapeMeshes.Pill.LowDetail);
        Assert.Null(RoundShapes.Get(RoundKind.Ball, 3).LowDetail);
    }

    [Fact]
    public void AStandInThatLeadsBackToItsMeshIsRefused()
    {
        var a = new Mesh("a");
        var b = new Mesh("b");
        a.SetLowDetail(b, 10f);
        // With a leading to b, this would close a loop of two, and the next line a loop of one.
        // Both are ignored without an exception, and a keeps b.
        b.SetLowDetail(a, 5f);
        a.SetLowDetail(a, 5f);
        Assert.Same(b, a.LowDetail);
        Assert.Null(b.LowDetail);
        a.SetLowDetail(null, 10f);
        Assert.Null(a.LowDetail);
        Assert.Equal(0f, a.LowDetailBelow);
    }

    /// <summary>Height, and the widest distance from the upright axis (the corners lie on the true round).</summary>
    private static (float Height, float Radius) Extent(Mesh m)
    {
        float low = float.MaxValue, high = float.MinValue, radius = 0f;
        foreach (var v in m.Vertices)
        {
            low = MathF.Min(low, v.Y);
            high = MathF.Max(high, v.Y);
            // Distance from the y axis in the xz plane: a corner at x = 0.3, z = 0.4 gives 0.5.
            radius = MathF.Max(radius, new Vector2(v.X, v.Z).Length());
        }
        return (high - low, radius);
    }
}
