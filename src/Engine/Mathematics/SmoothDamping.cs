using System.Numerics;

namespace Engine.Mathematics;

/// <summary>The critically damped smooth-damp step, with no speed limit.</summary>
public static class SmoothDamping
{
    /// <summary>
    /// One frame of moving <paramref name="current"/> towards <paramref name="target"/> over about
    /// <paramref name="smoothTime"/> seconds, carrying <paramref name="velocity"/>; never overshoots the target.
    /// </summary>
    public static Vector2 Step(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime, float deltaTime)
    {
        if (!(deltaTime > 0f)) return current;
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * exp;
        var output = target + (change + temp) * exp;
        if (Vector2.Dot(target - current, output - target) > 0f)
        {
            output = target;
            velocity = Vector2.Zero;
        }
        return output;
    }

    /// <summary>The same step in space.</summary>
    public static Vector3 Step(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        var vxy = new Vector2(velocity.X, velocity.Y);
        var vz = velocity.Z;
        var xy = Step(new Vector2(current.X, current.Y), new Vector2(target.X, target.Y), ref vxy, smoothTime, deltaTime);
        var z = Step(current.Z, target.Z, ref vz, smoothTime, deltaTime);
        velocity = new Vector3(vxy.X, vxy.Y, vz);
        return new Vector3(xy.X, xy.Y, z);
    }

    /// <summary>The same step on one axis.</summary>
    public static float Step(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        var v = new Vector2(velocity, 0f);
        var output = Step(new Vector2(current, 0f), new Vector2(target, 0f), ref v, smoothTime, deltaTime);
        velocity = v.X;
        return output.X;
    }
}
