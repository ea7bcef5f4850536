/*
 * Checks how large a shape looks on screen and which mesh is drawn for that size. ViewCull turns a
 * radius and a position into pixels, DetailPicker uses the view to choose a lighter round mesh,
 * and FlatFaces tells flat-shaded meshes from smooth ones.
 */
using System.Numerics;
using Engine.Rendering;

namespace Desktop.Tests;

public class DrawDetailTests
{
    /// <summary>A 60° view 960 pixels high from the origin looking down GL's -Z (the engine's +Z).</summary>
    private static ViewCull View(bool orthographic = false, float scale = 1.7320508f)
    {
        var v = new ViewCull();
        v.Set(Matrix4x4.Identity, Vector3.Zero, -Vector3.UnitZ, orthographic, scale, 540f, 960f);
        return v;
    }

    [Fact]
    public void OnScreenSizeShrinksWithDistanceAndIsLargestAtTheEye()
    {
        var view = View();
        var near = view.PixelRadius(new Vector3(0, 0, -10), 1f);
        // Radius 1 at depth 10: 1.732 / 10 × 480, half the view's height, is about 83.1 pixels.
        Assert.Equal(83.1f, near, 0.1f);
        // Depth along the view counts, not straight distance: 3 units to the side at depth 20
        // still gives exactly half.
        Assert.Equal(near / 2f, view.PixelRadius(new Vector3(3, 0, -20), 1f), 0.01f);
        // Behind the eye, and below at a depth smaller than the radius, the size is the largest
        // float, so such a shape never looks small.
        Assert.Equal(float.MaxValue, view.PixelRadius(new Vector3(0, 0, 5), 1f));
        Assert.Equal(float.MaxValue, view.PixelRadius(new Vector3(0, 0, -0.5f), 1f));
        var flat = View(orthographic: true, scale: 0.2f);
        // Without perspective the size is the same at any depth.
        Assert.Equal(flat.PixelRadius(new Vector3(0, 0, -5), 1f), flat.PixelRadius(new Vector3(0, 0, -500), 1f));
    }

    [Theory]
    [InlineData(2f, 20)]
    [InlineData(20f, 12)]
    [InlineData(50f, 8)]
    [InlineData(400f, 6)]
    public void ARoundShapeIsDrawnWithFewerSidesTheSmallerItLooks(float distance, int sides)
    {
        var picker = new DetailPicker();
        var sphere = Mesh.Primitive(PrimitiveShape.Sphere);
        var world = Matrix4x4.CreateTranslation(0, 0, distance);
        var picked = picker.Pick(sphere, world, View());
        // 20 sides stands for the full sphere mesh itself; fewer sides must give the shared mesh
        // from RoundShapes, not a new copy.
        Assert.Same(sides == 20 ? sphere : RoundShapes.Get(RoundKind.Ball, sides), picked);
    }

    [Fact]
    public void MeshesWithoutLighterVersionsAreDrawnAsTheyAre()
    {
        var cube = Mesh.Primitive(PrimitiveShape.Cube);
        // Even 1000 units away, where a sphere would long have been simplified.
        Assert.Same(cube, new DetailPicker().Pick(cube, Matrix4x4.CreateTranslation(0, 0, 1000), View()));
    }

    [Fact]
    public void OnlyMeshesWhoseCornersFollowTheirFacesCountAsFlat()
    {
        Assert.True(FlatFaces.Check(Mesh.Primitive(PrimitiveShape.Cube)));
        Assert.True(FlatFaces.Check(Mesh.Primitive(PrimitiveShape.Plane)));
        Assert.False(FlatFaces.Check(Mesh.Primitive(PrimitiveShape.Sphere)));
        Assert.False(FlatFaces.Check(Mesh.Primitive(PrimitiveShape.Cylinder)));

        // A roof of two slopes sharing its ridge: the shared corners get averaged normals, so it is smooth.
        var roof = new Mesh("Roof");
        Vector3[] corners = [new(-1, 0, 0), new(0, 1, 0), new(0, 1, 1), new(-1, 0, 1), new(1, 0, 0), new(1, 0, 1)];
        roof.SetGeometry(corners, [0, 1, 2, 0, 2, 3, 1, 4, 5, 1, 5, 2]);
        Assert.False(FlatFaces.Check(roof));

        // The same roof with its own corners per slope is flat.
        var split = new Mesh("Split roof");
        // Eight corners instead of six: the two ridge points appear once for each slope, so no
        // normal is averaged across the ridge.
        Vector3[] apart = [new(-1, 0, 0), new(0, 1, 0), new(0, 1, 1), new(-1, 0, 1), new(0, 1, 0), new(1, 0, 0), new(1, 0, 1), new(0, 1, 1)];
        split.SetGeometry(apart, [0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7]);
        Assert.True(FlatFaces.Check(split));
    }
}
