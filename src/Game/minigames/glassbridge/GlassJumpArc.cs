using System.Collections;
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Timing;

namespace Shardline;

/// <summary>
/// The direct jump the tap-a-tile character and the bots share: a straight line to the target across the ground,
/// a thrown height under gravity, landing after the jump's duration or as soon as the jumper's flag is cleared.
/// </summary>
public static class GlassJumpArc
{
    public static IEnumerator Run(Transform jumper, Vector3 target, float startVelocityY, float duration, Func<bool> isJumping, Action land)
    {
        var start = jumper.Position;
        var time = 0f;
        var v = startVelocityY;
        var h = start.Y;
        Face(jumper, target - start);
        while (isJumping())
        {
            var f = time / duration;
            if (f >= 1f)
            {
                f = 1f;
                land();
            }
            jumper.Position = new Vector3(start.X + (target.X - start.X) * f, h, start.Z + (target.Z - start.Z) * f);
            yield return null;
            var dt = Time.DeltaTime;
            h += v * dt;
            v += dt * Physics.Gravity.Y;
            time += dt;
        }
        jumper.Position = target;
        jumper.Rotation = Quaternion.Identity;
    }

    private static void Face(Transform jumper, Vector3 d)
    {
        d.Y = 0f;
        if (d.LengthSquared() > 1e-6f) jumper.Rotation = Mathx.LookRotation(d);
    }
}
