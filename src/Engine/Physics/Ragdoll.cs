using System.Numerics;
using Engine.Logging;
using Engine.Objects;
using Engine.Timing;

namespace Engine.Physics;

/// <summary>
/// Turns a posed character (bones named hips, chest, head and the limbs) into linked bodies that tumble, and back.
/// Each bone found gets a rigidbody, a capsule (unless it has a collider) and a joint to the nearest bone above it;
/// they stay kinematic and follow the pose until <see cref="StartRagdoll"/>. <see cref="BlendToAnimation"/> eases the bones
/// back to the pose they had when the ragdoll started, then raises <see cref="Recovered"/>.
/// </summary>
public sealed class Ragdoll : Behaviour
{
    public static readonly string[] BoneNames = RagdollBuilder.BoneNames;

    private readonly List<RagdollPart> parts = new();
    private float lastHit = float.NegativeInfinity;
    private float blend = -1f;

    public float TotalMass { get; set; } = 20f;

    /// <summary>A new start within this many seconds of the last one is ignored unless asked otherwise.</summary>
    public float HitInterval { get; set; } = 0.25f;

    public float BlendTime { get; set; } = 0.5f;

    public bool IsRagdolled { get; private set; }

    public IReadOnlyList<RagdollPart> Parts => parts;

    /// <summary>Raised when the character falls into the ragdoll.</summary>
    public event Action? Fell;

    /// <summary>Raised when the bones are back in their pose.</summary>
    public event Action? Recovered;

    protected internal override void Awake() => Build();

    private void Build()
    {
        foreach (var rb in RagdollBuilder.Build(Transform, TotalMass, true))
        {
            var part = rb.GetComponent<RagdollPart>() ?? rb.GameObject.AddComponent<RagdollPart>();
            part.Index = parts.Count;
            part.Owner = this;
            part.Body = rb;
            part.Collider = rb.GetComponent<Collider>()!;
            parts.Add(part);
        }
        if (parts.Count == 0) Log.Warning("Ragdoll on '" + GameObject.Name + "' found none of its bones (hips, chest, head, limbs)");
    }

    /// <summary>
    /// Falls into the ragdoll: the parts at <paramref name="hitParts"/> get <paramref name="hitForce"/> and every part
    /// <paramref name="overallForce"/> (both as pushes). Ignored within <see cref="HitInterval"/> of the last start unless
    /// <paramref name="ignoreHitInterval"/>; false when ignored.
    /// </summary>
    public bool StartRagdoll(IReadOnlyList<int>? hitParts = null, Vector3? hitForce = null, Vector3? overallForce = null, bool ignoreHitInterval = false)
    {
        var now = Time.TimeSinceStart;
        if (!ignoreHitInterval && now - lastHit < HitInterval) return false;
        lastHit = now;
        var fell = !IsRagdolled;
        if (fell)
        {
            foreach (var p in parts)
            {
                p.PoseLocalPosition = p.Transform.LocalPosition;
                p.PoseLocalRotation = p.Transform.LocalRotation;
                p.Body.IsKinematic = false;
                p.Body.UseGravity = true;
                p.Body.Velocity = Vector3.Zero;
                p.Body.AngularVelocity = Vector3.Zero;
            }
            IsRagdolled = true;
        }
        blend = -1f;
        if (hitParts != null && hitForce.HasValue)
            foreach (var i in hitParts)
            {
                if (i >= 0 && i < parts.Count) parts[i].Body.AddForce(hitForce.Value, ForceMode.Impulse);
                else Log.Warning("Ragdoll on '" + GameObject.Name + "' has no part " + i);
            }
        if (overallForce.HasValue)
            foreach (var p in parts) p.Body.AddForce(overallForce.Value * (p.Body.Mass / TotalMass), ForceMode.Impulse);
        if (fell) Raise(Fell, "fall");
        return true;
    }

    /// <summary>A hit at a world point: the nearest part takes the push there, and the character falls.</summary>
    public bool Hit(Vector3 force, Vector3 point)
    {
        if (parts.Count == 0) return false;
        var nearest = 0;
        var best = float.MaxValue;
        for (var i = 0; i < parts.Count; i++)
        {
            var d = (parts[i].Collider.ClosestPoint(point) - point).LengthSquared();
            if (d < best)
            {
                best = d;
                nearest = i;
            }
        }
        if (!StartRagdoll(null, null, null)) return false;
        parts[nearest].Body.AddForceAtPosition(force, point, ForceMode.Impulse);
        return true;
    }

    /// <summary>Eases the bones back to their pose over <see cref="BlendTime"/>.</summary>
    public void BlendToAnimation()
    {
        if (!IsRagdolled || blend >= 0f) return;
        foreach (var p in parts)
        {
            p.Body.IsKinematic = true;
            p.BlendFromPosition = p.Transform.LocalPosition;
            p.BlendFromRotation = p.Transform.LocalRotation;
        }
        blend = 0f;
    }

    protected internal override void Update()
    {
        if (blend < 0f) return;
        blend += Time.DeltaTime;
        var t = BlendTime > 0f ? Math.Clamp(blend / BlendTime, 0f, 1f) : 1f;
        foreach (var p in parts)
        {
            p.Transform.LocalPosition = Vector3.Lerp(p.BlendFromPosition, p.PoseLocalPosition, t);
            p.Transform.LocalRotation = Quaternion.Slerp(p.BlendFromRotation, p.PoseLocalRotation, t);
        }
        if (t < 1f) return;
        blend = -1f;
        IsRagdolled = false;
        Raise(Recovered, "recovery");
    }

    private void Raise(Action? handler, string what)
    {
        try { handler?.Invoke(); }
        catch (Exception ex) { Log.Exception(ex, "Ragdoll " + what + " handler on '" + GameObject.Name + "'"); }
    }
}
