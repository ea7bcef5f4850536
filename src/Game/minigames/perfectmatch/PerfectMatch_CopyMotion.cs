using System.Numerics;
using Engine.Objects;
using Engine.Physics;

namespace Game.Minigames.PerfectMatch;

/// <summary>
/// Sits on a physical bone and ties it to its mirror bone of the animated copy. The figure's active ragdoll turns the
/// bone's joint towards the mirror each physics step with the targets below; the victory hold sets the copy flags, so
/// the bone is also placed on the mirror's pose outright.
/// </summary>
public class PerfectMatch_CopyMotion : Behaviour
{
    public bool copyLocalPosition;
    public bool copyLocalRotation;
    public Transform? mirrorJoint;
    public Rigidbody? myRigidBody;
    public ConfigurableJoint? myJoint;
    public Vector3 MirrorAnchorPosition;
    public Quaternion MirrorAnchorRotation = Quaternion.Identity;

    /// <summary>Ties the bone to its mirror bone, whose current local pose becomes the rest pose.</summary>
    public void Bind(Transform mirror)
    {
        mirrorJoint = mirror;
        myRigidBody = GetComponent<Rigidbody>();
        myJoint = GetComponent<ConfigurableJoint>();
        MirrorAnchorPosition = mirror.LocalPosition;
        MirrorAnchorRotation = mirror.LocalRotation;
    }

    protected override void FixedUpdate()
    {
        if (mirrorJoint == null) return;
        // The hips have left the figure's tree, so they take the mirror's pose in the world.
        var detached = Transform.Parent == null;
        if (copyLocalPosition)
        {
            if (detached) Transform.Position = mirrorJoint.Position;
            else Transform.LocalPosition = mirrorJoint.LocalPosition;
        }
        if (copyLocalRotation)
        {
            if (detached) Transform.Rotation = mirrorJoint.Rotation;
            else Transform.LocalRotation = mirrorJoint.LocalRotation;
        }
    }

    /// <summary>The joint's target position: the rest (anchor) position less the mirror's current local position.</summary>
    public static Vector3 GetTargetPosition(Vector3 current, Vector3 anchor) => anchor - current;

    /// <summary>The joint's target rotation: the inverse of the mirror's current local rotation, then the rest rotation.</summary>
    public static Quaternion GetTargetRotation(Quaternion current, Quaternion anchor) => Quaternion.Inverse(current) * anchor;

    /// <summary>Binds every motion copier of a figure's bodies to its mirror bone of the same name.</summary>
    public static PerfectMatch_CopyMotion[] BindAll(ActiveRagdoll ragdoll)
    {
        var bodies = ragdoll.Bodies;
        var mirrorHips = ragdoll.Mirror?.ChildCount > 0 ? ragdoll.Mirror.GetChild(0) : null;
        var all = new List<PerfectMatch_CopyMotion>(bodies.Count);
        for (var i = 0; i < bodies.Count && mirrorHips != null; i++)
        {
            var cm = bodies[i].GetComponent<PerfectMatch_CopyMotion>();
            var mirror = i == 0 ? mirrorHips : mirrorHips.FindDeep(bodies[i].GameObject.Name);
            if (cm == null || mirror == null) continue;
            cm.Bind(mirror);
            all.Add(cm);
        }
        return [.. all];
    }

    /// <summary>The victory hold of a figure: every bone takes its mirror's pose and the hips stop being pushed about.</summary>
    public static void Hold(PerfectMatch_CopyMotion[] cm, ActiveRagdoll? ragdoll)
    {
        foreach (var c in cm) c.copyLocalPosition = c.copyLocalRotation = true;
        if (ragdoll is { Bodies.Count: > 0 }) ragdoll.Bodies[0].IsKinematic = true;
    }

    /// <summary>The slack end of a fall: the drivers stop and the joints keep only a weak spring.</summary>
    public static void GoSlack(PerfectMatch_CopyMotion[] cm, ActiveRagdoll? ragdoll, Engine.Animation.Animator? animator)
    {
        if (animator != null) animator.Enabled = false;
        foreach (var c in cm) c.Enabled = false;
        ragdoll?.GoLimp(SlackSpring);
    }

    public const float SlackSpring = 200f;
}
