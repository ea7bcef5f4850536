using System.Numerics;
using Engine.Animation;
using Engine.Logging;
using Engine.Objects;
using Engine.Rendering;

namespace Engine.Physics;

/// <summary>
/// A figure that moves by its own bodies: its bones (hips, chest, head, limbs) become bodies held by joints, and a servo
/// on each joint turns the bone towards the same bone of the mirror, an animated copy of the skeleton that this object's
/// animator plays. The hips are driven towards the mirror's hips, so moving this object walks the figure along; slack
/// drives (<see cref="GoLimp"/>) let it fall.
/// Awake builds the mirror and the bodies; the bodies then leave this object's hierarchy (moving it drags them by their
/// drives rather than carrying them). Each physics step the joint targets follow the mirror. Disabling or destroying
/// this behaviour hides or removes the bodies with it.
/// </summary>
public sealed class ActiveRagdoll : Behaviour
{
    private readonly List<Rigidbody> bodies = new(11);
    private readonly List<ConfigurableJoint> joints = new(11);
    private readonly List<Transform> mirrorBones = new(11);
    private readonly List<Transform?> mirrorParents = new(11);
    private readonly List<Quaternion> restTurns = new(11);
    private Vector3 restHips;
    private Transform? mirror;
    private Transform? hips;
    private Rigidbody? anchor;
    private JointDrive boneDrive = new(400f, 6f);
    private JointDrive hipsDrive = new(20000f, 1200f);

    public float TotalMass { get; set; } = 20f;

    /// <summary>The servo turning every bone but the hips towards its mirror bone.</summary>
    public JointDrive BoneDrive
    {
        get => boneDrive;
        set { boneDrive = value; if (!IsLimp) ApplyDrives(); }
    }

    /// <summary>The drive moving and turning the hips towards the mirror's hips.</summary>
    public JointDrive HipsDrive
    {
        get => hipsDrive;
        set { hipsDrive = value; if (!IsLimp) ApplyDrives(); }
    }

    /// <summary>The animated copy of the skeleton, under this object.</summary>
    public Transform? Mirror => mirror;

    /// <summary>The bodies, hips first, in the order of the bone names that were found.</summary>
    public IReadOnlyList<Rigidbody> Bodies => bodies;

    public bool IsLimp { get; private set; }

    protected internal override void Awake()
    {
        hips = Transform.FindDeep("hips");
        if (hips == null)
        {
            Log.Warning("Active ragdoll on '" + GameObject.Name + "' has no hips bone; it does nothing");
            return;
        }
        mirror = new GameObject("mirror", Transform).Transform;
        var mirrorHips = Copy(hips, mirror);
        bodies.AddRange(RagdollBuilder.Build(hips, TotalMass, false));
        anchor = GetComponent<Rigidbody>() ?? GameObject.AddComponent<Rigidbody>();
        anchor.IsKinematic = true;
        hips.SetParent(null);
        foreach (var rb in bodies)
        {
            var joint = rb.GetComponent<ConfigurableJoint>() ?? rb.GameObject.AddComponent<ConfigurableJoint>();
            if (rb.Transform == hips)
            {
                joint.ConnectedBody = anchor;
                joint.SetLinearMotion(JointMotion.Free);
            }
            var bone = rb.Transform == hips ? mirrorHips : mirrorHips.FindDeep(rb.GameObject.Name)!;
            var above = joint.ConnectedBody == anchor ? null : MirrorOf(joint.ConnectedBody!.Transform, mirrorHips);
            joints.Add(joint);
            mirrorBones.Add(bone);
            mirrorParents.Add(above);
            restTurns.Add(Turn(bone, above));
        }
        restHips = mirrorHips.LocalPosition;
        ApplyDrives();
        GetComponent<Animator>()?.Rebind();
    }

    private static Transform MirrorOf(Transform bone, Transform mirrorHips) =>
        bone.GameObject.Name == "hips" ? mirrorHips : mirrorHips.FindDeep(bone.GameObject.Name) ?? mirrorHips;

    /// <summary>Copies a bone and the bones under it (not what they draw) under <paramref name="parent"/>.</summary>
    private static Transform Copy(Transform bone, Transform parent)
    {
        var t = new GameObject(bone.GameObject.Name, parent).Transform;
        t.LocalPosition = bone.LocalPosition;
        t.LocalRotation = bone.LocalRotation;
        for (var i = 0; i < bone.ChildCount; i++)
        {
            var c = bone.GetChild(i);
            if (c.GameObject.GetComponent<MeshRenderer>() == null) Copy(c, t);
        }
        return t;
    }

    /// <summary>A mirror bone's turn from the mirror bone its body hangs on (from this object for the hips).</summary>
    private Quaternion Turn(Transform bone, Transform? above) =>
        Quaternion.Conjugate(above != null ? above.Rotation : Transform.Rotation) * bone.Rotation;

    protected internal override void FixedUpdate()
    {
        if (hips == null) return;
        for (var i = 0; i < joints.Count; i++)
        {
            var joint = joints[i];
            joint.TargetRotation = Quaternion.Inverse(Turn(mirrorBones[i], mirrorParents[i])) * restTurns[i];
            if (i == 0) joint.TargetPosition = restHips - mirrorBones[0].LocalPosition;
        }
    }

    /// <summary>Slackens every drive to <paramref name="spring"/> (the hips let go altogether), so the figure falls.</summary>
    public void GoLimp(float spring = 0f)
    {
        IsLimp = true;
        var slack = new JointDrive(spring, boneDrive.PositionDamper * 0.1f, boneDrive.MaximumForce);
        for (var i = 0; i < joints.Count; i++)
        {
            var joint = joints[i];
            joint.AngularXDrive = joint.AngularYZDrive = i == 0 ? default : slack;
            if (i == 0) joint.XDrive = joint.YDrive = joint.ZDrive = default;
        }
    }

    /// <summary>Tightens the drives again: the figure is pulled back to the mirror's pose.</summary>
    public void Recover()
    {
        IsLimp = false;
        ApplyDrives();
    }

    /// <summary>A push on the chest (the hips when there is no chest), as an impulse.</summary>
    public void Shove(Vector3 impulse)
    {
        var target = bodies.Count > 1 ? bodies[1] : bodies.Count > 0 ? bodies[0] : null;
        target?.AddForce(impulse, ForceMode.Impulse);
    }

    private void ApplyDrives()
    {
        for (var i = 0; i < joints.Count; i++)
        {
            var joint = joints[i];
            var drive = i == 0 ? hipsDrive : boneDrive;
            joint.AngularXDrive = joint.AngularYZDrive = drive;
            if (i == 0) joint.XDrive = joint.YDrive = joint.ZDrive = hipsDrive;
        }
    }

    protected internal override void OnEnable()
    {
        if (hips != null && !hips.GameObject.ActiveSelf) hips.GameObject.SetActive(true);
    }

    protected internal override void OnDisable()
    {
        if (hips != null && !hips.GameObject.IsDestroyed) hips.GameObject.SetActive(false);
    }

    protected internal override void OnDestroy()
    {
        if (hips != null) Destroy(hips.GameObject);
    }
}
