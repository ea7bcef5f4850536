using System.Numerics;
using Engine.Logging;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// A convex polygon in the local XZ plane raised to <see cref="Height"/> along local Y: the shape of floor tiles
/// (hexagon, square, rectangle, triangle). Any set of corners is accepted; their convex outline is used.
/// </summary>
public sealed class PrismCollider : Collider
{
    private Vector3 center;
    private float height = 1f;
    private Vector2[] outline = RegularOutline(6, 0.5f, 0f);
    private Vector2[] scaled = new Vector2[6];

    public Vector3 Center
    {
        get => center;
        set { center = value; Changed(); }
    }

    public float Height
    {
        get => height;
        set { height = value; Changed(); }
    }

    /// <summary>The corners in local (x, z), counter-clockwise seen from above.</summary>
    public IReadOnlyList<Vector2> Points => outline;

    /// <summary>Uses the convex outline of the given corners (at least three, not all in a line).</summary>
    public void SetPoints(IReadOnlyList<Vector2> points)
    {
        var hull = ConvexOutline(points);
        if (hull.Length < 3)
        {
            Log.Warning("Prism collider on '" + GameObject.Name + "' needs three corners that are not in a line; keeping its old shape");
            return;
        }
        outline = hull;
        scaled = new Vector2[hull.Length];
        Changed();
    }

    /// <summary>A regular polygon with corners on a circle of <paramref name="radius"/>, the first at <paramref name="startDegrees"/> from +X.</summary>
    public void SetRegular(int sides, float radius, float startDegrees = 0f)
    {
        if (sides < 3)
        {
            Log.Warning("A prism needs at least three sides, got " + sides + "; using three");
            sides = 3;
        }
        SetPoints(RegularOutline(sides, radius, startDegrees));
    }

    public void SetRectangle(float width, float depth)
    {
        var x = width * 0.5f;
        var z = depth * 0.5f;
        SetPoints([new(-x, -z), new(x, -z), new(x, z), new(-x, z)]);
    }

    internal override void BuildShape()
    {
        var t = Transform;
        var s = AbsScale(t);
        for (var i = 0; i < outline.Length; i++) scaled[i] = new Vector2(outline[i].X * s.X, outline[i].Y * s.Z);
        Shape.SetPrism(t.TransformPoint(center), t.Rotation, scaled, height * s.Y * 0.5f);
    }

    internal override RigidBodyShape CreateLocalShape(Vector3 scale, out Vector3 offset, out Quaternion turn)
    {
        offset = center;
        turn = Quaternion.Identity;
        var half = MathF.Max(height * scale.Y * 0.5f, 5e-4f);
        var corners = new JVector[outline.Length * 2];
        for (var i = 0; i < outline.Length; i++)
        {
            corners[i * 2] = new JVector(outline[i].X * scale.X, -half, outline[i].Y * scale.Z);
            corners[i * 2 + 1] = new JVector(outline[i].X * scale.X, half, outline[i].Y * scale.Z);
        }
        return new PointCloudShape(corners);
    }

    private static Vector2[] RegularOutline(int sides, float radius, float startDegrees)
    {
        var pts = new Vector2[sides];
        for (var i = 0; i < sides; i++)
        {
            var a = (startDegrees + 360f * i / sides) * MathF.PI / 180f;
            pts[i] = new Vector2(MathF.Cos(a) * radius, MathF.Sin(a) * radius);
        }
        return pts;
    }

    /// <summary>Monotone-chain convex outline, counter-clockwise in (x, z).</summary>
    private static Vector2[] ConvexOutline(IReadOnlyList<Vector2> points)
    {
        var pts = new List<Vector2>(points);
        pts.Sort(static (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        var hull = new Vector2[pts.Count * 2];
        var k = 0;
        for (var i = 0; i < pts.Count; i++)
        {
            while (k >= 2 && Cross(hull[k - 2], hull[k - 1], pts[i]) <= 1e-9f) k--;
            hull[k++] = pts[i];
        }
        for (int i = pts.Count - 2, lower = k + 1; i >= 0; i--)
        {
            while (k >= lower && Cross(hull[k - 2], hull[k - 1], pts[i]) <= 1e-9f) k--;
            hull[k++] = pts[i];
        }
        var n = Math.Max(0, k - 1);
        var result = new Vector2[n];
        Array.Copy(hull, result, n);
        return result;
    }

    private static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
}
