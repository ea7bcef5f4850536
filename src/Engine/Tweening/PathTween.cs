using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;

namespace Engine.Tweening;

/// <summary>
/// Moves a transform through points at an even speed, along straight lines or a Catmull-Rom curve,
/// optionally turning it to face a little further along the path.
/// </summary>
public sealed class PathTween : Tween
{
    private const int SamplesPerSegment = 16;

    private readonly Transform transform;
    private readonly Vector3[] waypoints;
    private readonly bool local;
    private Vector3[] points = [];
    private float[] lengths = [];

    internal PathTween(Transform transform, Vector3[] waypoints, float duration, PathType type, bool local)
    {
        this.transform = transform;
        this.waypoints = (Vector3[])waypoints.Clone();
        this.local = local;
        Type = type;
        Duration = Math.Max(0f, duration);
    }

    public PathType Type { get; }

    /// <summary>Fraction of the path ahead that the transform faces; 0 leaves its rotation alone.</summary>
    public float LookAhead { get; internal set; }

    /// <summary>Length of the whole path in world (or local) units.</summary>
    public float Length => lengths.Length == 0 ? 0f : lengths[^1];

    protected override void Startup()
    {
        points = new Vector3[waypoints.Length + 1];
        points[0] = local ? transform.LocalPosition : transform.Position;
        Array.Copy(waypoints, 0, points, 1, waypoints.Length);
        var samples = Math.Max(1, (points.Length - 1) * SamplesPerSegment);
        lengths = new float[samples + 1];
        var prev = Raw(0f);
        for (var i = 1; i <= samples; i++)
        {
            var p = Raw((float)i / samples);
            lengths[i] = lengths[i - 1] + Vector3.Distance(prev, p);
            prev = p;
        }
    }

    protected override void Apply(float eased, int loop)
    {
        var p = PointAt(eased);
        if (local) transform.LocalPosition = p;
        else transform.Position = p;
        if (LookAhead <= 0f) return;
        var ahead = PointAt(MathF.Min(1f, eased + LookAhead));
        var dir = ahead - p;
        if (eased + LookAhead > 1f && points.Length > 1) dir = PointAt(1f) - PointAt(MathF.Max(0f, 1f - LookAhead));
        if (local && transform.Parent != null) dir = Vector3.TransformNormal(dir, transform.Parent.LocalToWorld);
        if (dir.LengthSquared() > 1e-8f) transform.Rotation = Mathx.LookRotation(dir);
    }

    /// <summary>The point at a fraction of the path's length.</summary>
    public Vector3 PointAt(float fraction)
    {
        if (points.Length < 2) return points.Length == 1 ? points[0] : Vector3.Zero;
        var total = Length;
        if (total <= 0f) return points[^1];
        var want = Math.Clamp(fraction, 0f, 1f) * total;
        var lo = 0;
        var hi = lengths.Length - 1;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) / 2;
            if (lengths[mid] < want) lo = mid;
            else hi = mid;
        }
        var span = lengths[hi] - lengths[lo];
        var k = span <= 0f ? 0f : (want - lengths[lo]) / span;
        var samples = lengths.Length - 1;
        return Raw((lo + k) / samples);
    }

    /// <summary>The point at a fraction of the path's parameter (not evenly spaced).</summary>
    private Vector3 Raw(float u)
    {
        var segments = points.Length - 1;
        if (segments <= 0) return points[0];
        var s = Math.Clamp(u, 0f, 1f) * segments;
        var i = Math.Min((int)s, segments - 1);
        var t = s - i;
        var p1 = points[i];
        var p2 = points[i + 1];
        if (Type == PathType.Linear) return Vector3.Lerp(p1, p2, t);
        var p0 = i > 0 ? points[i - 1] : p1 * 2f - p2;
        var p3 = i + 2 < points.Length ? points[i + 2] : p2 * 2f - p1;
        return CatmullRom(p0, p1, p2, p3, t);
    }

    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }
}

/// <summary>Straight segments between the points, or a smooth Catmull-Rom curve through them.</summary>
public enum PathType { Linear, CatmullRom }
