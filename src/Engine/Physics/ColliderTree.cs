using System.Numerics;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// Every collider's box (solid or trigger) in a Jitter2 bounding-volume tree of its own, for queries and trigger overlaps.
/// The tree never pairs its leaves: it is only asked which boxes meet a box or a ray.
/// </summary>
internal sealed class ColliderTree
{
    private DynamicTree tree = New();

    /// <summary>The box around everything ever inserted.</summary>
    public Bounds Extent { get; private set; } = Bounds.FromMinMax(Vector3.Zero, Vector3.Zero);

    public bool HasAny { get; private set; }

    private static DynamicTree New() => new(static (_, _) => false);

    public void Insert(Collider c)
    {
        var p = c.Proxy ??= new ColliderProxy(c);
        if (p.InTree) return;
        var b = c.Shape.Bounds;
        Grow(b);
        p.Box = ToJ(b);
        p.InTree = true;
        tree.AddProxy(p, false);
    }

    public void Remove(Collider c)
    {
        var p = c.Proxy;
        if (p is not { InTree: true }) return;
        p.InTree = false;
        tree.RemoveProxy(p);
    }

    /// <summary>Moves a collider whose shape changed.</summary>
    public void Update(Collider c)
    {
        var p = c.Proxy;
        if (p is not { InTree: true }) return;
        var b = c.Shape.Bounds;
        Grow(b);
        p.Box = ToJ(b);
        tree.Update(p);
    }

    /// <summary>Adds every collider whose box meets <paramref name="box"/>, once each.</summary>
    public void Query(Bounds box, List<Collider> results)
    {
        var sink = new BoxSink(results, box);
        var jb = ToJ(box);
        tree.Query(ref sink, in jb);
    }

    /// <summary>Adds every collider whose box the ray meets within <paramref name="reach"/>, once each.</summary>
    public void QueryRay(Vector3 origin, Vector3 direction, float reach, List<Collider> results)
    {
        var sink = new RaySink(results, origin, direction, reach);
        var o = origin.ToJ();
        var d = direction.ToJ();
        tree.Query(ref sink, in o, in d);
    }

    public void Clear()
    {
        tree = New();
        HasAny = false;
    }

    private void Grow(Bounds b)
    {
        if (!HasAny)
        {
            Extent = b;
            HasAny = true;
            return;
        }
        var e = Extent;
        e.Encapsulate(b);
        Extent = e;
    }

    private static JBoundingBox ToJ(Bounds b) => new(b.Min.ToJ(), b.Max.ToJ());

    // The tree keeps its boxes a little larger than asked; the collider's own box decides.

    private readonly struct BoxSink(List<Collider> results, Bounds box) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var c = ((ColliderProxy)item).Collider;
            if (c.Shape.Bounds.Intersects(box)) results.Add(c);
        }
    }

    private readonly struct RaySink(List<Collider> results, Vector3 origin, Vector3 direction, float reach) : ISink<IDynamicTreeProxy>
    {
        /// <summary>Keeps the collider when the ray enters its box within the reach (slab test).</summary>
        public void Add(in IDynamicTreeProxy item)
        {
            var c = ((ColliderProxy)item).Collider;
            var b = c.Shape.Bounds;
            var near = 0f;
            var far = reach;
            for (var axis = 0; axis < 3; axis++)
            {
                var o = origin[axis];
                var d = direction[axis];
                if (MathF.Abs(d) < 1e-9f)
                {
                    if (o < b.Min[axis] || o > b.Max[axis]) return;
                    continue;
                }
                var t0 = (b.Min[axis] - o) / d;
                var t1 = (b.Max[axis] - o) / d;
                if (t0 > t1) (t0, t1) = (t1, t0);
                near = MathF.Max(near, t0);
                far = MathF.Min(far, t1);
                if (near > far) return;
            }
            results.Add(c);
        }
    }
}
