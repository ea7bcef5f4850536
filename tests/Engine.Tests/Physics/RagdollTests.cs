/*
 * Takes a ragdoll through a full cycle in a headless host: standing pose, hit, tumble onto a
 * floor, blend back to the pose. Figure builds the named bones first and adds the Ragdoll last, so
 * the hierarchy is complete when the component arrives. The other test adds a Ragdoll to an object
 * with no bones and expects no parts and a refused hit.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;
using static Engine.Tests.Physics.PhysicsFixture;

namespace Engine.Tests.Physics;

public class RagdollTests
{
    /// <summary>A small posed figure: hips, chest, head, two legs of thigh and shin, one arm.</summary>
    private static Ragdoll Figure()
    {
        var root = new GameObject("Figure");
        Transform Bone(string name, Transform parent, Vector3 local)
        {
            var t = new GameObject(name, parent).Transform;
            t.LocalPosition = local;
            return t;
        }
        var hips = Bone("hips", root.Transform, new Vector3(0f, 1f, 0f));
        var chest = Bone("chest", hips, new Vector3(0f, 0.3f, 0f));
        // Bone returns the transform it made, so the inner call builds the parent (head) and the
        // outer one hangs the end bone from it.
        Bone("tip", Bone("head", chest, new Vector3(0f, 0.35f, 0f)), new Vector3(0f, 0.2f, 0f));
        var arm = Bone("upperarm_l", chest, new Vector3(-0.2f, 0.2f, 0f));
        Bone("hand", Bone("forearm_l", arm, new Vector3(-0.3f, 0f, 0f)), new Vector3(-0.3f, 0f, 0f));
        foreach (var side in new[] { "l", "r" })
        {
            var thigh = Bone("thigh_" + side, hips, new Vector3(side == "l" ? -0.12f : 0.12f, -0.1f, 0f));
            Bone("foot", Bone("shin_" + side, thigh, new Vector3(0f, -0.42f, 0f)), new Vector3(0f, -0.42f, 0f));
        }
        return root.AddComponent<Ragdoll>();
    }

    [Fact]
    public void HitTumblesTheLinkedBodiesAndBlendingBackRestoresThePose()
    {
        using var host = new HeadlessHost();
        Floor();
        var ragdoll = Figure();
        int fell = 0, back = 0;
        ragdoll.Fell += () => fell++;
        ragdoll.Recovered += () => back++;
        // Figure makes thirteen bones; nine parts fits one for each bone except the ends: tip,
        // hand and two feet.
        Assert.Equal(9, ragdoll.Parts.Count);
        var chest = ragdoll.Transform.FindDeep("chest")!;
        var pose = chest.LocalPosition;

        Assert.True(ragdoll.Hit(new Vector3(0f, 0f, 30f), chest.Position));
        // A start while already down is refused, and must not raise Fell again: the count below
        // stays at 1.
        Assert.False(ragdoll.StartRagdoll([0], new Vector3(0f, 0f, 5f)));
        host.Delta = Dt;
        host.StepSeconds(3f);
        Assert.Equal(1, fell);
        Assert.True(ragdoll.IsRagdolled);
        var hips = ragdoll.Transform.FindDeep("hips")!;
        Assert.True(hips.Position.Y < 0.5f, "hips at " + hips.Position);
        Assert.True(hips.Position.Y > -0.05f, "sank to " + hips.Position);
        // The pose puts the chest 0.3 from the hips, so 0.36 allows 0.06 of stretch in the joint.
        Assert.True((chest.Position - hips.Position).Length() < 0.36f, "chest came off: " + (chest.Position - hips.Position).Length());

        ragdoll.BlendToAnimation();
        host.StepSeconds(0.7f);
        Assert.Equal(1, back);
        Assert.False(ragdoll.IsRagdolled);
        Assert.True((chest.LocalPosition - pose).Length() < 1e-4f);
        // Kinematic bodies no longer answer to gravity or contacts, so the restored pose holds.
        Assert.All(ragdoll.Parts, p => Assert.True(p.Body.IsKinematic));
    }

    [Fact]
    public void FigureWithoutBonesLogsAndDoesNothing()
    {
        using var host = new HeadlessHost();
        var ragdoll = new GameObject("Empty").AddComponent<Ragdoll>();
        Assert.Empty(ragdoll.Parts);
        Assert.False(ragdoll.Hit(Vector3.UnitZ, Vector3.Zero));
    }
}
