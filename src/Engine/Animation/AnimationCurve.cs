/*
 * Keeps keyframes in a list sorted by time and interpolates between the two that surround the time
 * asked for. AddKey is the way in for keys, also from the constructor and the factory methods, and
 * Evaluate relies on the order it keeps.
 */
namespace Engine.Animation;

/// <summary>A curve through keyframes, cubic Hermite between neighbours, held flat before the first and after the last.</summary>
public sealed class AnimationCurve
{
    private readonly List<Keyframe> keys = new();

    public AnimationCurve(params Keyframe[] keys)
    {
        foreach (var k in keys) AddKey(k);
    }

    public IReadOnlyList<Keyframe> Keys => keys;

    public int Length => keys.Count;

    /// <summary>Adds a key, kept in time order; a key at an existing time replaces it.</summary>
    public void AddKey(Keyframe key)
    {
        // NaN compares false with everything, so such a key would have no place in the order.
        if (float.IsNaN(key.Time) || float.IsNaN(key.Value))
        {
            Logging.Log.Warning("Curve key with no number ignored");
            return;
        }
        var i = 0;
        while (i < keys.Count && keys[i].Time < key.Time) i++;
        if (i < keys.Count && keys[i].Time == key.Time) keys[i] = key;
        else keys.Insert(i, key);
    }

    public void AddKey(float time, float value) => AddKey(new Keyframe(time, value));

    public float Evaluate(float time)
    {
        var n = keys.Count;
        if (n == 0) return 0f;
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[n - 1].Time) return keys[n - 1].Value;
        // A number that gets here lies strictly between the first and last key, so the scan stops
        // at a key inside the list.
        var i = 1;
        while (keys[i].Time < time) i++;
        var a = keys[i - 1];
        var b = keys[i];
        var span = b.Time - a.Time;
        if (span <= 0f) return b.Value;
        // An infinite tangent makes the segment a step that holds the earlier value; the cubic
        // would give infinity or NaN.
        if (float.IsInfinity(a.OutTangent) || float.IsInfinity(b.InTangent)) return a.Value;
        var t = (time - a.Time) / span;
        var t2 = t * t;
        var t3 = t2 * t;
        // Hermite weights: at t = 0.5 both values weigh 0.5 and the tangents 0.125 and -0.125.
        // Tangents are value per unit of time, so they are scaled by the span.
        var h00 = 2f * t3 - 3f * t2 + 1f;
        var h10 = t3 - 2f * t2 + t;
        var h01 = -2f * t3 + 3f * t2;
        var h11 = t3 - t2;
        return h00 * a.Value + h10 * span * a.OutTangent + h01 * b.Value + h11 * span * b.InTangent;
    }

    /// <summary>A straight line between two keys.</summary>
    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        // With equal times the second key replaces the first, leaving a constant valueEnd.
        var slope = timeEnd == timeStart ? 0f : (valueEnd - valueStart) / (timeEnd - timeStart);
        return new AnimationCurve(new Keyframe(timeStart, valueStart, 0f, slope), new Keyframe(timeEnd, valueEnd, slope, 0f));
    }

    /// <summary>Starts and ends flat.</summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    public static AnimationCurve Constant(float timeStart, float timeEnd, float value) =>
        new(new Keyframe(timeStart, value), new Keyframe(timeEnd, value));
}
