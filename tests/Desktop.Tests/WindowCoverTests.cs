/*
 * Tests leaving out 3D objects that lie hidden behind fully covering UI. `WindowCover` collects a
 * grid of cell kinds between `Begin` and `End`, `ViewCull` takes it in `Set` and projects boxes
 * onto it, and `InstancedGroup` asks the view before accepting a renderer. Boxes given to the view
 * are in GL space, looking down -Z, while the engine looks down +Z, so Z is flipped on the way in.
 * `MeshBounds` supplies a placed box that must never be smaller than the mesh.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;

namespace Desktop.Tests;

public class WindowCoverTests
{
    /// <summary>A window of 10 by 10 cells whose top-left quarter (5 by 5 cells) the UI covers fully.</summary>
    private const int Size = 10 * UiLayer.Cell;

    private static WindowCover TopLeftQuarter()
    {
        var cells = new byte[100];
        // Row 0 is the top of the window, so rows and columns 0 to 4 make the top-left quarter.
        for (var r = 0; r < 5; r++)
            for (var c = 0; c < 5; c++)
                cells[r * 10 + c] = UiCoverage.Full;
        cells[99] = UiCoverage.Partial;
        var cover = new WindowCover();
        cover.Begin(Size, Size);
        cover.Add(cells);
        cover.End();
        return cover;
    }

    /// <summary>From the origin down GL's -Z (the engine's +Z), a square window.</summary>
    private static ViewCull View(WindowCover? cover)
    {
        var view = new ViewCull();
        // System.Numerics builds matrices for row vectors; `Set` is given the transpose.
        var projection = Matrix4x4.Transpose(Matrix4x4.CreatePerspectiveFieldOfView(1f, 1f, 0.1f, 100f));
        view.Set(projection, Vector3.Zero, -Vector3.UnitZ, false, 1.83f, Size, Size, cover);
        return view;
    }

    /// <summary>
    /// At depth 10 the view reaches about 5.5 units each way. The first box lands in columns and
    /// rows 3 to 4, inside the cover. With its bottom at y = -0.2 and its near face at depth 9.5,
    /// the fourth reaches about 5.2 cells down, into uncovered row 5. A box reaching behind the eye
    /// has no usable projection, so it must count as not covered.
    /// </summary>
    [Theory]
    [InlineData(-2f, 1f, -1f, 2f, -10.5f, -9.5f, true)]
    [InlineData(1f, 1f, 2f, 2f, -10.5f, -9.5f, false)] // top right: not covered
    [InlineData(-2f, -2f, -1f, -1f, -10.5f, -9.5f, false)] // bottom left: not covered
    [InlineData(-2f, -0.2f, -1f, 2f, -10.5f, -9.5f, false)] // reaches a few pixels below the cover
    [InlineData(-2f, 1f, -1f, 2f, -10f, 1f, false)] // reaches behind the eye
    public void OnlyABoxWhoseCornersAllLandInCoveredCellsIsCovered(
        float x0, float y0, float x1, float y1, float z0, float z1, bool covered)
    {
        var view = View(TopLeftQuarter());
        Assert.Equal(covered, view.Covered(new Vector3(x0, y0, z0), new Vector3(x1, y1, z1)));
        // Without a cover the same box is never hidden.
        Assert.False(View(null).Covered(new Vector3(x0, y0, z0), new Vector3(x1, y1, z1)));
    }

    [Fact]
    public void TheViewIsCulledAgainOnlyWhenTheCoveredCellsChange()
    {
        var cover = TopLeftQuarter();
        var view = View(cover);
        var version = view.Version;
        var projection = Matrix4x4.Transpose(Matrix4x4.CreatePerspectiveFieldOfView(1f, 1f, 0.1f, 100f));
        // The camera stays the same in each call, so a change of version can come only from the
        // cells.
        void Lay(byte kind)
        {
            cover.Begin(Size, Size);
            cover.Add(Enumerable.Repeat(kind, 100).ToArray());
            cover.End();
            view.Set(projection, Vector3.Zero, -Vector3.UnitZ, false, 1.83f, Size, Size, cover);
        }

        Lay(UiCoverage.Full);
        Assert.Equal(version + 1, view.Version);
        // Laying equal cells again must leave the version alone, or an unchanged UI would force
        // culling anew.
        Lay(UiCoverage.Full);
        Assert.Equal(version + 1, view.Version);
        Lay(UiCoverage.Partial);
        Assert.Equal(version + 2, view.Version);
        Assert.False(view.Covered(new Vector3(-2, 1, -10.5f), new Vector3(-1, 2, -9.5f)));
    }

    [Fact]
    public void ThePlacedBoxHoldsEveryVertexOfATurnedStretchedAndShearedMesh()
    {
        var mesh = Mesh.Primitive(PrimitiveShape.Capsule);
        var bounds = MeshBounds.Measure(mesh);
        // A stretch, a turn and a second stretch together shear the mesh, which a box built from
        // scale and rotation alone would miss.
        var world = Matrix4x4.CreateScale(0.5f, 3f, 1.2f) * Matrix4x4.CreateFromYawPitchRoll(0.7f, -0.4f, 1.1f)
            * Matrix4x4.CreateScale(2f, 0.3f, 1f) * Matrix4x4.CreateTranslation(4f, -2f, 9f);
        var (min, max) = bounds.Box(world);
        foreach (var v in mesh.Vertices)
        {
            var p = Vector3.Transform(v, world);
            // `Box` answers in GL space, so the vertex's Z is flipped before comparing.
            p.Z = -p.Z;
            // The minimum equals the lowered corner only if no component of p lies below it; the
            // 1e-4 allows for rounding.
            Assert.True(Vector3.Min(p, min - new Vector3(1e-4f)) == min - new Vector3(1e-4f), $"{p} below {min}");
            Assert.True(Vector3.Max(p, max + new Vector3(1e-4f)) == max + new Vector3(1e-4f), $"{p} above {max}");
        }
    }

    [Fact]
    public void AMovingRendererWhollyUnderTheCoverIsLeftOutOfItsGroup()
    {
        var view = View(TopLeftQuarter());
        var cam = new GameObject("c").AddComponent<Camera>();
        MeshRenderer At(Vector3 p)
        {
            var r = new GameObject("r").AddComponent<MeshRenderer>();
            r.Mesh = Mesh.Primitive(PrimitiveShape.Sphere);
            r.Transform.Position = p;
            return r;
        }
        // Engine +Z is GL -Z: both are ten ahead, one under the covered top-left quarter, one to its right.
        var hidden = At(new Vector3(-1.5f, 1.5f, 10f));
        var shown = At(new Vector3(1.5f, 1.5f, 10f));
        using var group = new InstancedGroup(new BatchKey(cam, hidden.Mesh!, null, default));
        group.Begin();
        // The matrix mirrors Z, taking the engine's +10 to GL's -10, where the cover is tested.
        group.Add(hidden, view, Matrix4x4.CreateScale(1f, 1f, -1f));
        group.Add(shown, view, Matrix4x4.CreateScale(1f, 1f, -1f));
        Assert.Equal(1, group.Count);
    }
}
