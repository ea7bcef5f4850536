/*
 * Checks that a ConfigurableJoint drives, locks, frees and limits a body relative to a kinematic
 * anchor. Pair builds both bodies and a joint without settings; each test then sets motions or
 * drives, steps the host and compares the body's pose with its start.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using static Engine.Tests.Physics.PhysicsFixture;

namespace Engine.Tests.Physics;

public class JointTests
{
    private static (Rigidbody anchor, Rigidbody body, ConfigurableJoint joint) Pair(Vector3 at)
    {
        var a = new GameObject("Anchor");
        a.AddComponent<SphereCollider>().Radius = 0.2f;
        var anchor = a.AddComponent<Rigidbody>();
        anchor.IsKinematic = true;
        var b = new GameObject("Body");
        // Placed before the joint is added, since the tests measure targets, locks and limits from
        // this start pose.
        b.Transform.Position = at;
        b.AddComponent<SphereCollider>().Radius = 0.2f;
        var body = b.AddComponent<Rigidbody>();
        var joint = b.AddComponent<ConfigurableJoint>();
        joint.ConnectedBody = anchor;
        return (anchor, body, joint);
    }

    [Fact]
    public void LinearDrivePullsTheBodyToStartMinusTarget()
    {
        using var host = new HeadlessHost();
        var (_, body, joint) = Pair(new Vector3(0f, 1f, 0f));
        body.UseGravity = false;
        var drive = new JointDrive(400f, 40f);
        joint.XDrive = joint.YDrive = joint.ZDrive = drive;
        // The body settles at start minus target, so -2 on X sends it to 0 - (-2) = 2 while Y
        // stays at 1 - 0 = 1.
        joint.TargetPosition = new Vector3(-2f, 0f, 0f);
        Steps(host, 200);
        Assert.Equal(2f, body.Transform.Position.X, 1);
        Assert.Equal(1f, body.Transform.Position.Y, 1);
        Assert.True(body.Velocity.Length() < 0.05f);
    }

    [Fact]
    public void AngularDriveTurnsTheBodyToTheTargetRotation()
    {
        using var host = new HeadlessHost();
        var (_, body, joint) = Pair(new Vector3(0f, 1f, 0f));
        body.UseGravity = false;
        // Holds the body in place, so the drive can only turn it.
        joint.SetLinearMotion(JointMotion.Locked);
        joint.AngularXDrive = joint.AngularYZDrive = new JointDrive(300f, 20f);
        var goal = Mathx.Euler(0f, 90f, 0f);
        // The target is the inverse of the wanted turn, as the linear target is negated.
        joint.TargetRotation = Quaternion.Inverse(goal);
        Steps(host, 250);
        Assert.True(Mathx.Angle(body.Transform.Rotation, goal) < 3f, "off by " + Mathx.Angle(body.Transform.Rotation, goal));
        Assert.Equal(1f, body.Transform.Position.Y, 1);
    }

    [Fact]
    public void LockedJointHoldsAHangingBodyAndAFreedOneFalls()
    {
        using var host = new HeadlessHost();
        var (_, body, joint) = Pair(new Vector3(1f, 0f, 0f));
        joint.SetLinearMotion(JointMotion.Locked);
        Steps(host, 100);
        Assert.InRange((body.Transform.Position - new Vector3(1f, 0f, 0f)).Length(), 0f, 0.05f);
        // Changed while the scene is running: the joint must let go at once, as the body has 50
        // steps, or 1 s, to fall past -2.
        joint.SetLinearMotion(JointMotion.Free);
        Steps(host, 50);
        Assert.True(body.Transform.Position.Y < -2f);
    }

    [Fact]
    public void LimitedAxisStopsAtItsLimit()
    {
        using var host = new HeadlessHost();
        var (_, body, joint) = Pair(new Vector3(0f, 0f, 0f));
        // With X and Z locked, gravity can only pull the body down Y, where it stops 0.5 below its
        // start.
        joint.XMotion = joint.ZMotion = JointMotion.Locked;
        joint.YMotion = JointMotion.Limited;
        joint.LinearLimit = 0.5f;
        Steps(host, 100);
        Assert.InRange(body.Transform.Position.Y, -0.56f, -0.44f);
    }
}
