/*
 * Gives scalar, angle, vector and quaternion helpers that hold no state, so calls can come in any
 * order. Angles go in and out in degrees and become radians only inside, next to the trigonometry.
 * The larger methods build on the small ones: the angle helpers on WrapAngle, RotateTowards on the
 * quaternion Angle, FromToRotation on SafeNormalize. Degenerate input such as a near-zero vector
 * mostly takes an early branch with a fixed result, which keeps divisions by zero out of the main
 * formulas.
 */
using System.Numerics;

namespace Engine.Mathematics;

/// <summary>Float helpers and angle conversions used throughout the engine and the game.</summary>
public static class Mathx
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;
    public const float Epsilon = 1e-6f;

    public static float Clamp01(float v) => v < 0f ? 0f : v > 1f ? 1f : v;
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);
    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;
    public static float InverseLerp(float a, float b, float v) => a == b ? 0f : Clamp01((v - a) / (b - a));
    /// <summary>
    /// The tolerance is relative for large values and fixed at 1e-5 for small ones; they meet at
    /// magnitude 10. Around 1000 a gap of 0.001 still counts as equal.
    /// </summary>
    public static bool Approximately(float a, float b) => MathF.Abs(a - b) <= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-5f);

    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;

    /// <summary>Wraps an angle in degrees to (-180, 180].</summary>
    public static float WrapAngle(float degrees)
    {
        // The remainder keeps the sign of its input and lies within (-360, 360), so one correction
        // is enough: 270 gives -90, and -180 gives 180.
        var a = degrees % 360f;
        if (a > 180f) a -= 360f;
        else if (a <= -180f) a += 360f;
        return a;
    }

    public static float DeltaAngle(float current, float target) => WrapAngle(target - current);

    public static float LerpAngle(float a, float b, float t) => a + DeltaAngle(a, b) * Clamp01(t);

    /// <summary>
    /// Floor rounds downwards, so negative input wraps up from the top: t = -1 with length 3 gives
    /// -1 + 3 = 2. The clamp catches rounding that lands just outside the range.
    /// </summary>
    public static float Repeat(float t, float length) => Math.Clamp(t - MathF.Floor(t / length) * length, 0f, length);

    public static float PingPong(float t, float length)
    {
        t = Repeat(t, length * 2f);
        // Folds the doubled range back on itself: with length 3, t = 4 gives 3 - |4 - 3| = 2.
        return length - MathF.Abs(t - length);
    }

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        t = t * t * (3f - 2f * t);
        return from + (to - from) * t;
    }

    /// <summary>Rotation from Euler angles in degrees, applied Z, then X, then Y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Deg2Rad, x * Deg2Rad, z * Deg2Rad);

    public static Quaternion Euler(Vector3 e) => Euler(e.X, e.Y, e.Z);

    /// <summary>Euler angles in degrees (each in 0..360) of a rotation built as in <see cref="Euler(float,float,float)"/>.</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        // Rotation matrix terms for the Z-X-Y order.
        var sinX = 2f * (q.W * q.X - q.Y * q.Z);
        float x, y, z;
        // At a pitch of about 90 degrees yaw and roll turn about the same axis, so only their
        // combination can be recovered. Roll is set to 0 and yaw takes it all: pitch 90, yaw 30,
        // roll 10 comes back as yaw 20.
        if (MathF.Abs(sinX) >= 0.99999f)
        {
            x = MathF.CopySign(MathF.PI / 2f, sinX);
            y = MathF.Atan2(-2f * (q.X * q.Z - q.W * q.Y), 1f - 2f * (q.Y * q.Y + q.Z * q.Z));
            z = 0f;
        }
        else
        {
            x = MathF.Asin(sinX);
            y = MathF.Atan2(2f * (q.X * q.Z + q.W * q.Y), 1f - 2f * (q.X * q.X + q.Y * q.Y));
            z = MathF.Atan2(2f * (q.X * q.Y + q.W * q.Z), 1f - 2f * (q.X * q.X + q.Z * q.Z));
        }
        return new Vector3(Positive(x * Rad2Deg), Positive(y * Rad2Deg), Positive(z * Rad2Deg));
    }

    private static float Positive(float deg)
    {
        var a = deg % 360f;
        if (a < 0f) a += 360f;
        // A tiny negative angle from rounding would otherwise come out as nearly 360 instead of 0.
        if (a >= 359.9999f) a = 0f;
        return a;
    }

    /// <summary>Rotation that turns +Z to <paramref name="forward"/> with +Y as close to <paramref name="up"/> as it can.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        if (forward.LengthSquared() < Epsilon) return Quaternion.Identity;
        var f = Vector3.Normalize(forward);
        var r = Vector3.Cross(up, f);
        // Parallel vectors have no cross product to use as the right axis, so another up is
        // picked: Y, or X when forward is itself nearly vertical.
        if (r.LengthSquared() < Epsilon)
        {
            r = Vector3.Cross(MathF.Abs(f.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX, f);
        }
        r = Vector3.Normalize(r);
        var u = Vector3.Cross(f, r);
        // The axes go in as rows because System.Numerics transforms row vectors; as columns they
        // would give the inverse rotation.
        var m = new Matrix4x4(
            r.X, r.Y, r.Z, 0,
            u.X, u.Y, u.Z, 0,
            f.X, f.Y, f.Z, 0,
            0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

    /// <summary>Angle in degrees between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        // A quaternion and its negation are the same rotation, hence the absolute value; the cap
        // at 1 keeps rounding from making Acos return NaN.
        var d = MathF.Min(MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))), 1f);
        return 2f * MathF.Acos(d) * Rad2Deg;
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        // The second test also guards the division below. For 90 degrees apart and a maximum of
        // 30, Slerp gets 1/3.
        if (angle <= maxDegrees || angle < 1e-4f) return to;
        return Quaternion.Slerp(from, to, maxDegrees / angle);
    }

    /// <summary>Angle in degrees between two vectors (0..180).</summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        var d = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        if (d < 1e-15f) return 0f;
        return MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / d, -1f, 1f)) * Rad2Deg;
    }

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDelta)
    {
        var d = target - current;
        var len = d.Length();
        return len <= maxDelta || len < Epsilon ? target : current + d / len * maxDelta;
    }

    public static Vector3 ClampMagnitude(Vector3 v, float max)
    {
        var l = v.LengthSquared();
        return l > max * max ? v / MathF.Sqrt(l) * max : v;
    }

    public static Vector3 SafeNormalize(Vector3 v)
    {
        var l = v.Length();
        return l < Epsilon ? Vector3.Zero : v / l;
    }

    /// <summary>Shortest rotation that turns direction <paramref name="from"/> into <paramref name="to"/>.</summary>
    public static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        var f = SafeNormalize(from);
        var t = SafeNormalize(to);
        var d = Vector3.Dot(f, t);
        if (d >= 1f - 1e-6f) return Quaternion.Identity;
        // Opposite directions leave the turning axis open and the cross product near zero, so any
        // perpendicular axis serves; Y replaces X when the direction lies along X.
        if (d <= -1f + 1e-6f)
        {
            var axis = Vector3.Cross(Vector3.UnitX, f);
            if (axis.LengthSquared() < 1e-6f) axis = Vector3.Cross(Vector3.UnitY, f);
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.PI);
        }
        var c = Vector3.Cross(f, t);
        // The cross product with 1 + dot points along the half-angle quaternion, so normalizing
        // finishes it: at 90 degrees both parts are 1 and become 0.707. A zero input vector ends
        // here as identity.
        return Quaternion.Normalize(new Quaternion(c.X, c.Y, c.Z, 1f + d));
    }
}
