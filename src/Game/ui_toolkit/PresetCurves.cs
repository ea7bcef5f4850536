using System.Numerics;
using Engine.Animation;

namespace UIHelper.UI.Animation;

/// <summary>The toolkit's shared curves over time 0 to 1 (callers must not change their keys) and its Bézier evaluator.</summary>
public static class PresetCurves
{
    public static readonly AnimationCurve Linear = Curve((0f, 0f, 0f, 1f), (1f, 1f, 1f, 0f));
    public static readonly AnimationCurve InOutEase = Curve((0f, 0f, 0f, 0f), (1f, 1f, 0f, 0f));
    public static readonly AnimationCurve InEase = Curve((0f, 0f, 0f, 0f), (1f, 1f, 2f, 0f));
    public static readonly AnimationCurve InOutClimb = Curve((0f, 0f, 0f, 2f), (1f, 1f, 2f, 0f));
    public static readonly AnimationCurve InClimb = Curve((0f, 0f, 0f, 2f), (1f, 1f, 0f, 0f));
    public static readonly AnimationCurve InOutBounce = Curve((0f, 0f, 0f, 0f), (0.2f, -0.15f, 0f, 0f), (0.8f, 1.15f, 0f, 0f), (1f, 1f, 0f, 0f));
    public static readonly AnimationCurve InMiddleBounce = Curve((0f, 0f, 0f, 0f), (0.5f, -0.15f, 0f, 0f), (1f, 1f, 0f, 0f));
    public static readonly AnimationCurve OutMiddleBounce = Curve((0f, 0f, 0f, 0f), (0.5f, 1.15f, 0f, 0f), (1f, 1f, 0f, 0f));
    public static readonly AnimationCurve InBounce = Curve((0f, 0f, 0f, 0f), (0.15f, -0.15f, 0f, 0f), (1f, 1f, 0f, 0f));
    public static readonly AnimationCurve OutBounce = Curve((0f, 0f, 0f, 0f), (0.85f, 1.15f, 0f, 0f), (1f, 1f, 0f, 0f));

    /// <summary>Out to 1 and back to 0.</summary>
    public static readonly AnimationCurve InOutElastic = Curve((0f, 0f, 0f, 0f), (0.5f, 1f, 0f, 0f), (1f, 0f, 0f, 0f));

    /// <summary>A wobble around 1.</summary>
    public static readonly AnimationCurve Bobble = Curve((0f, 1f, 0f, 0f), (0.2f, 1.2f, 0f, 0f), (0.4f, 0.9f, 0f, 0f), (0.6f, 1.05f, 0f, 0f), (0.8f, 0.98f, 0f, 0f), (1f, 1f, 0f, 0f));

    private const int StackPoints = 16;

    /// <summary>
    /// The point at <paramref name="smoothTime"/> of the Bézier curve through the control points, by repeated
    /// interpolation with the parameter held to 0..1: one point gives itself, below 0 the first, above 1 the last.
    /// </summary>
    public static Vector2 GetBrizerRecusive(float smoothTime, Vector2[] positions)
    {
        if (positions.Length == 0) throw new ArgumentException("The Bézier curve needs at least one point", nameof(positions));
        Span<Vector2> work = positions.Length <= StackPoints ? stackalloc Vector2[positions.Length] : new Vector2[positions.Length];
        positions.CopyTo(work);
        for (var n = work.Length; n > 1; n--)
            for (var i = 0; i < n - 1; i++)
                work[i] = GetBrizerPos(smoothTime, work[i], work[i + 1]);
        return work[0];
    }

    private static Vector2 GetBrizerPos(float smoothTime, Vector2 pos1, Vector2 pos2) => Vector2.Lerp(pos1, pos2, Math.Clamp(smoothTime, 0f, 1f));

    private static AnimationCurve Curve(params (float Time, float Value, float In, float Out)[] keys)
    {
        var curve = new AnimationCurve();
        foreach (var k in keys) curve.AddKey(new Keyframe(k.Time, k.Value, k.In, k.Out));
        return curve;
    }
}
