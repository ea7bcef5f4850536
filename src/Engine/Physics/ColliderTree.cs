using System.Numerics;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// Every collider's box (solid or trigger) in a Jitter2 bounding-volume tree of its own, for queries and trigger overlaps.
/// The tree never pairs its leaves: it is only asked which boxes meet a box or a ray. Leaves are a little larger than the
/// colliders, so a collider moving a little is not moved in the tree.
/// </summary>
internal sealed class ColliderTree
{
    private const float Margin = 0.1f;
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
        p.Box = Fat(b);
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
        // A box still inside its leaf stays put: the queries test the collider's own box anyway.
        if (Inside(b, p.Box)) return;
        p.Box = Fat(b);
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

    /// <summary>A leaf box: the collider's box with room to move a little before the tree must hear of it.</summary>
    private static JBoundingBox Fat(Bounds b) => new((b.Min - new Vector3(Margin)).ToJ(), (b.Max + new Vector3(Margin)).ToJ());

    private static bool Inside(Bounds b, in JBoundingBox box) =>
        b.Min.X >= box.Min.X && b.Min.Y >= box.Min.Y && b.Min.Z >= box.Min.Z && b.Max.X <= box.Max.X && b.Max.Y <= box.Max.Y && b.Max.Z <= box.Max.Z;

    // The leaves are larger than the colliders; the collider's own box decides.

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
