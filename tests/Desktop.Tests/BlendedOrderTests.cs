/*
 * Checks the order BlendedOrder gives to items that tie on distance and differ in pass or queue.
 */
using Engine.Rendering;

namespace Desktop.Tests;

public class BlendedOrderTests
{
    /// <summary>Renderers at one distance, each drawn once per material: passes keep their order whatever the sort does.</summary>
    [Fact]
    public void PassesOfARendererDrawInMaterialOrderAndSeeThroughOnesLast()
    {
        var renderers = new MeshRenderer[12];
        var items = new List<BlendedItem>();
        // Passes go in from 3 down to 0, so the expected order cannot come from the input order.
        for (var pass = 3; pass >= 0; pass--)
            for (var k = 0; k < renderers.Length; k++)
            {
                renderers[k] ??= new MeshRenderer();
                var queue = k == 0 && pass == 1 ? RenderQueues.Transparent : RenderQueues.Geometry;
                items.Add(new BlendedItem { Renderer = renderers[k], Pass = pass, Distance = 4f, Queue = queue });
            }
        items.Add(new BlendedItem { Renderer = renderers[0], Pass = 0, Distance = 9f, Queue = RenderQueues.Transparent });
        var sorted = items.ToArray();
        Array.Sort(sorted, BlendedOrder.Instance);
        for (var k = 1; k < renderers.Length; k++) Assert.Equal([0, 1, 2, 3], sorted.Where(i => i.Renderer == renderers[k]).Select(i => i.Pass));
        // Passes 0, 2 and 3 are Geometry and come first; the two Transparent items follow, the one
        // at distance 9 (pass 0) before the one at 4 (pass 1).
        Assert.Equal([0, 2, 3, 0, 1], sorted.Where(i => i.Renderer == renderers[0]).Select(i => i.Pass));
        Assert.Equal(9f, sorted[^2].Distance);
    }
}
