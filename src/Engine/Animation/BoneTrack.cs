/*
 * Keeps one bone's rotation and position keys as parallel arrays of times and values, sorted by
 * time. Insert maintains that order, and Sample relies on it when it picks the two keys around a
 * time and blends them with their outer neighbours. The two channels are independent, so a track
 * may have either one alone.
 */
using System.Numerics;

namespace Engine.Animation;

/// <summary>Keys of one bone in a clip: Euler offsets from its rest rotation, and offsets from its rest position.</summary>
public sealed class BoneTrack
{
    internal BoneTrack(string bone) => Bone = bone;

    public string Bone { get; }

    internal float[] RotationTimes = [];
    internal Vector3[] Rotations = [];
    internal float[] PositionTimes = [];
    internal Vector3[] Positions = [];

    public bool HasRotation => Rotations.Length > 0;

    public bool HasPosition => Positions.Length > 0;

    /// <summary>
    /// Finds the first key not earlier than the new time, then builds arrays one longer around that
    /// slot. A key at exactly the same time is overwritten in place, so times stay strictly
    /// increasing and Sample never divides by a zero gap.
    /// </summary>
    internal static void Insert(ref float[] times, ref Vector3[] values, float time, Vector3 value)
    {
        var i = 0;
        while (i < times.Length && times[i] < time) i++;
        if (i < times.Length && times[i] == time)
        {
            values[i] = value;
            return;
        }
        var t = new float[times.Length + 1];
        var v = new Vector3[values.Length + 1];
        Array.Copy(times, 0, t, 0, i);
        Array.Copy(values, 0, v, 0, i);
        t[i] = time;
        v[i] = value;
        Array.Copy(times, i, t, i + 1, times.Length - i);
        Array.Copy(values, i, v, i + 1, values.Length - i);
        times = t;
        values = v;
    }

    /// <summary>A smooth (Catmull-Rom) value through the keys, wrapping round for a looping clip.</summary>
    internal static Vector3 Sample(float[] times, Vector3[] values, float time, float length, bool loop)
    {
        // Needs at least one key; callers check HasRotation or HasPosition first.
        var n = times.Length;
        if (n == 1) return values[0];
        int i, j;
        float u;
        if (loop && length > 0f)
        {
            time -= MathF.Floor(time / length) * length;
            if (time < times[0] || time >= times[n - 1])
            {
                i = n - 1;
                j = 0;
                // The segment from the last key round to the first. With length 2 and keys at 0.5
                // and 1.5, span is 1; time 0.25 gives into 0.75, so u is 0.75.
                var span = length - times[n - 1] + times[0];
                var into = time >= times[n - 1] ? time - times[n - 1] : time + length - times[n - 1];
                u = span <= 0f ? 0f : into / span;
            }
            else
            {
                i = Find(times, time);
                j = i + 1;
                u = (time - times[i]) / (times[j] - times[i]);
            }
            return CatmullRom(values[(i - 1 + n) % n], values[i], values[j], values[(j + 1) % n], u);
        }
        if (time <= times[0]) return values[0];
        if (time >= times[n - 1]) return values[n - 1];
        i = Find(times, time);
        j = i + 1;
        u = (time - times[i]) / (times[j] - times[i]);
        // Without a loop there is no neighbour beyond the ends, so the end key stands in for it.
        return CatmullRom(values[Math.Max(i - 1, 0)], values[i], values[j], values[Math.Min(j + 1, n - 1)], u);
    }

    private static int Find(float[] times, float time)
    {
        // Stops at the second-last key so that i + 1 is always a valid index.
        var i = 0;
        while (i < times.Length - 2 && times[i + 1] <= time) i++;
        return i;
    }

    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }
}
