/*
 * Checks how a MeshRenderer holds several materials. Setting SharedMaterials keeps the given
 * instances, while reading Materials swaps in copies owned by the renderer, so later edits leave
 * the shared ones alone.
 */
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class MaterialsTests
{
    [Fact]
    public void RendererKeepsSeveralMaterialsAndMakesItsOwnCopiesOfThemAll()
    {
        using var host = new HeadlessHost();
        var body = new Material("Body", Color.Red);
        var trim = new Material("Trim", Color.Blue);
        var r = new GameObject("Kayak").AddComponent<MeshRenderer>();
        r.SharedMaterials = [body, trim];
        Assert.Same(body, r.SharedMaterial);
        Assert.Equal([body, trim], r.SharedMaterials);

        var own = r.Materials;
        Assert.Equal(2, own.Length);
        Assert.NotSame(body, own[0]);
        Assert.NotSame(trim, own[1]);
        Assert.Same(own[0], r.Material);
        // A second read must give the same copies, or the colour edits in the loop below would be
        // lost.
        Assert.Equal(own, r.Materials);
        foreach (var m in r.Materials) m.Color = m.Color.WithAlpha(0.5f);
        Assert.Equal(1f, trim.Color.A);
        // SharedMaterials now lists the renderer's copies, so it shows alpha 0.5 while trim keeps
        // 1.
        Assert.All(r.SharedMaterials, m => Assert.Equal(0.5f, m.Color.A));
    }

    [Fact]
    public void EmptyOrMissingMaterialsFallBackToTheDefault()
    {
        using var host = new HeadlessHost();
        var r = new GameObject("Thing").AddComponent<MeshRenderer>();
        r.SharedMaterials = [];
        Assert.Equal([Material.Default], r.SharedMaterials);
        // A null entry is replaced in its slot and not dropped, so the length stays 2 and later
        // materials keep their index.
        r.SharedMaterials = [null!, new Material("Two", Color.White)];
        Assert.Same(Material.Default, r.SharedMaterial);
        Assert.Equal(2, r.SharedMaterials.Length);
    }
}
