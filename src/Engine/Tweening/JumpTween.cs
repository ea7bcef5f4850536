/*
 * Moves a transform along the straight line from its start to an end point and adds parabolic arcs
 * to Y. Startup records the start in local or world space, and Apply works out every position from
 * it.
 */
using System.Numerics;
using Engine.Objects;

namespace Engine.Tweening;

/// <summary>Moves a transform to an end point in one or more hops of a given height.</summary>
public sealed class JumpTween : Tween
{
    private readonly Transform transform;
    private readonly Vector3 end;
    private readonly bool local;
    private Vector3 start;

    internal JumpTween(Transform transform, Vector3 end, float height, int jumps, float duration, bool local)
    {
        this.transform = transform;
        this.end = end;
        this.local = local;
        Height = height;
        Jumps = Math.Max(1, jumps);
        Duration = Math.Max(0f, duration);
        Ease = Ease.Linear;
    }

    public float Height { get; }

    public int Jumps { get; }

    protected override void Startup() => start = local ? transform.LocalPosition : transform.Position;

    protected override void Apply(float eased, int loop)
    {
        var to = IsRelative ? start + end : end;
        var p = Vector3.Lerp(start, to, eased);
        var hop = eased * Jumps;
        var f = hop - MathF.Floor(hop);
        // An ease that overshoots past 1 gets no extra arc, only the straight line.
        if (eased >= 1f) f = 0f;
        // With 2 jumps, eased 0.25 gives f 0.5, so the factor 4 * f * (1 - f) peaks at 1 and Y
        // rises by the full Height.
        p.Y += Height * 4f * f * (1f - f);
        if (local) transform.LocalPosition = p;
        else transform.Position = p;
    }
}
