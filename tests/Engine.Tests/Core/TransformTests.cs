/*
 * Tests transforms: converting between local and world space, Euler angles, directions, parenting
 * and child order. The cases give a parent's position, rotation and scale with a child's local
 * position, and the theory checks the conversion both ways. Results are compared through
 * AssertNear, which allows for rounding in the rotation maths.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Objects;

namespace Engine.Tests.Core;

public class TransformTests
{
    /// <summary>
    /// A local point is scaled, then rotated, then moved. In the sixth case (1, 0, 1) doubles to
    /// (2, 0, 2), a half turn about Y makes it (-2, 0, -2), and adding (1, 1, 1) gives (-1, 1, -1).
    /// The cases also fix the turning sense: 90 degrees about Y takes +Z to +X, and 90 degrees
    /// about X takes +Z down.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3, Vector3, Vector3> Cases => new()
    {
        // parent position, parent euler, parent scale, child local position, expected child world position
        { Vector3.Zero, Vector3.Zero, Vector3.One, new(1, 2, 3), new(1, 2, 3) },
        { new(10, 0, 0), Vector3.Zero, Vector3.One, new(1, 2, 3), new(11, 2, 3) },
        { Vector3.Zero, new(0, 90, 0), Vector3.One, new(0, 0, 1), new(1, 0, 0) },
        { Vector3.Zero, new(0, 0, 90), Vector3.One, new(1, 0, 0), new(0, 1, 0) },
        { Vector3.Zero, new(90, 0, 0), Vector3.One, new(0, 0, 1), new(0, -1, 0) },
        { new(1, 1, 1), new(0, 180, 0), new(2, 2, 2), new(1, 0, 1), new(-1, 1, -1) },
        { Vector3.Zero, Vector3.Zero, new(2, 3, 4), new(1, 1, 1), new(2, 3, 4) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void WorldAndLocalAgree(Vector3 pPos, Vector3 pEuler, Vector3 pScale, Vector3 local, Vector3 expected)
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("p");
        parent.Transform.Position = pPos;
        parent.Transform.EulerAngles = pEuler;
        parent.Transform.LocalScale = pScale;
        var child = new GameObject("c", parent.Transform);
        child.Transform.LocalPosition = local;
        AssertNear(expected, child.Transform.Position);
        AssertNear(expected, parent.Transform.TransformPoint(local));
        AssertNear(local, parent.Transform.InverseTransformPoint(expected));
        // Setting a world position on a child has to be turned into a local one through the
        // parent's rotation and scale; reading it back shows that the two agree.
        child.Transform.Position = expected + Vector3.UnitY;
        AssertNear(expected + Vector3.UnitY, child.Transform.Position);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 45, 60)]
    [InlineData(0, 270, 0)]
    [InlineData(350, 10, 5)]
    public void EulerAnglesRoundTrip(float x, float y, float z)
    {
        var e = Mathx.ToEuler(Mathx.Euler(x, y, z));
        // Rotations are compared instead of the angles themselves, since different Euler triples
        // can describe the same rotation.
        Assert.True(Mathx.Angle(Mathx.Euler(x, y, z), Mathx.Euler(e)) < 0.1f, $"got {e}");
        Assert.InRange(e.X, 0f, 360f);
    }

    [Fact]
    public void DirectionsLookAtAndReparenting()
    {
        using var host = new HeadlessHost();
        var t = new GameObject("t").Transform;
        t.EulerAngles = new Vector3(0, 90, 0);
        AssertNear(Vector3.UnitX, t.Forward);
        AssertNear(-Vector3.UnitZ, t.Right);
        AssertNear(Vector3.UnitY, t.Up);
        t.Position = new Vector3(1, 0, 1);
        // The target differs only in Z, 5 against 1, so facing it means +Z and undoes the earlier
        // quarter turn.
        t.LookAt(new Vector3(1, 0, 5));
        AssertNear(Vector3.UnitZ, t.Forward);

        var parent = new GameObject("p").Transform;
        parent.Position = new Vector3(5, 0, 0);
        parent.EulerAngles = new Vector3(0, 45, 0);
        // The world position and facing must stay although the new parent is shifted by 5 and
        // turned by 45 degrees, so the local values have to change.
        t.SetParent(parent, worldPositionStays: true);
        AssertNear(new Vector3(1, 0, 1), t.Position);
        AssertNear(Vector3.UnitZ, t.Forward);
        t.SetParent(null, worldPositionStays: false);
        Assert.Null(t.Parent);
    }

    [Fact]
    public void ChildrenKeepOrderAndFindByPath()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("root").Transform;
        var a = new GameObject("a", root).Transform;
        var b = new GameObject("b", root).Transform;
        var deep = new GameObject("deep", b).Transform;
        // Find follows a slash-separated path down from the root, so "a/deep" fails because deep
        // sits under b. FindDeep needs only the name, at a lower level.
        Assert.Same(deep, root.Find("b/deep"));
        Assert.Null(root.Find("a/deep"));
        Assert.Same(deep, root.FindDeep("deep"));
        // Moving b to the front pushes a from index 0 to 1.
        b.SetAsFirstSibling();
        Assert.Same(b, root.GetChild(0));
        Assert.Equal(1, a.GetSiblingIndex());
        // A transform cannot be put under its own descendant, which would close the hierarchy into
        // a loop.
        Assert.Throws<InvalidOperationException>(() => root.SetParent(deep));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }
}
