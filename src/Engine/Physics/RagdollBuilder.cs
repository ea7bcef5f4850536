using System.Numerics;
using Engine.Objects;

namespace Engine.Physics;

/// <summary>
/// Makes a posed figure's bones (hips, chest, head and the limbs, found by name) into bodies: each gets a rigidbody
/// with its share of the mass, a capsule unless it has a collider, and a joint to the nearest bone body above it with
/// its point locked. The figure's colliders never touch each other.
/// </summary>
internal static class RagdollBuilder
{
    public static readonly string[] BoneNames =
        ["hips", "chest", "head", "upperarm_l", "forearm_l", "upperarm_r", "forearm_r", "thigh_l", "shin_l", "thigh_r", "shin_r"];

    private static readonly float[] MassShare = [0.2f, 0.2f, 0.1f, 0.05f, 0.05f, 0.05f, 0.05f, 0.075f, 0.075f, 0.075f, 0.075f];
    private static int nextGroup = 1;

    /// <summary>The bone bodies under <paramref name="root"/>, in the order of <see cref="BoneNames"/>, with joints set up.</summary>
    public static List<Rigidbody> Build(Transform root, float totalMass, bool kinematic)
    {
        var bodies = new List<Rigidbody>(BoneNames.Length);
        for (var i = 0; i < BoneNames.Length; i++)
        {
            var bone = root.GameObject.Name == BoneNames[i] ? root : root.FindDeep(BoneNames[i]);
            if (bone == null) continue;
            var go = bone.GameObject;
            var rb = go.GetComponent<Rigidbody>() ?? go.AddComponent<Rigidbody>();
            rb.IsKinematic = kinematic;
            rb.Mass = totalMass * MassShare[i];
            rb.MaxAngularVelocity = 20f;
            rb.AngularDrag = 0.5f;
            if (go.GetComponent<Collider>() == null) AddCapsule(bone);
            bodies.Add(rb);
        }
        var group = nextGroup++;
        foreach (var c in root.GameObject.GetComponentsInChildren<Collider>(true)) c.IgnoreGroup = group;
        foreach (var rb in bodies) rb.IgnoreGroup = group;
        foreach (var rb in bodies)
        {
            var above = BodyAbove(rb.Transform, root, bodies);
            if (above == null) continue;
            var joint = rb.GetComponent<ConfigurableJoint>() ?? rb.GameObject.AddComponent<ConfigurableJoint>();
            joint.ConnectedBody = above;
            joint.SetLinearMotion(JointMotion.Locked);
        }
        return bodies;
    }

    /// <summary>The nearest bone body above <paramref name="t"/>, up to <paramref name="root"/>.</summary>
    public static Rigidbody? BodyAbove(Transform t, Transform root, List<Rigidbody> bodies)
    {
        for (var p = t.Parent; p != null && p != root.Parent; p = p.Parent)
            for (var i = 0; i < bodies.Count; i++)
                if (bodies[i].Transform == p) return bodies[i];
        return null;
    }

    /// <summary>
    /// A capsule around what the bone draws (its meshes down to the next bone body), along its longest side; a bone that
    /// draws nothing gets one from its joint to its first child.
    /// </summary>
    private static void AddCapsule(Transform bone)
    {
        var cap = bone.GameObject.AddComponent<CapsuleCollider>();
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        AddDrawn(bone, bone, ref min, ref max);
        if (min.X > max.X)
        {
            var child = bone.ChildCount > 0 ? bone.GetChild(0).LocalPosition : new Vector3(0f, 0.2f, 0f);
            var a = Vector3.Abs(child);
            cap.Direction = a.X > a.Y && a.X > a.Z ? 0 : a.Z > a.Y ? 2 : 1;
            var length = MathF.Max(child.Length(), 0.1f);
            cap.Radius = MathF.Min(0.12f, length * 0.3f);
            cap.Height = length;
            cap.Center = child * 0.5f;
            return;
        }
        var size = max - min;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Z > size.Y ? 2 : 1;
        var along = axis == 0 ? size.X : axis == 1 ? size.Y : size.Z;
        var across = axis == 0 ? MathF.Max(size.Y, size.Z) : axis == 1 ? MathF.Max(size.X, size.Z) : MathF.Max(size.X, size.Y);
        cap.Direction = axis;
        cap.Radius = MathF.Max(0.02f, across * 0.5f);
        cap.Height = MathF.Max(along, cap.Radius * 2f);
        cap.Center = (min + max) * 0.5f;
    }

    /// <summary>Grows the box (in the bone's space) by every mesh under <paramref name="t"/> that no other bone body carries.</summary>
    private static void AddDrawn(Transform bone, Transform t, ref Vector3 min, ref Vector3 max)
    {
        var r = t.GameObject.GetComponent<Engine.Rendering.MeshRenderer>();
        var verts = r?.Mesh?.Vertices;
        if (verts is { Length: > 0 })
        {
            var lo = verts[0];
            var hi = verts[0];
            for (var i = 1; i < verts.Length; i++)
            {
                lo = Vector3.Min(lo, verts[i]);
                hi = Vector3.Max(hi, verts[i]);
            }
            for (var k = 0; k < 8; k++)
            {
                var corner = new Vector3((k & 1) == 0 ? lo.X : hi.X, (k & 2) == 0 ? lo.Y : hi.Y, (k & 4) == 0 ? lo.Z : hi.Z);
                var p = bone.InverseTransformPoint(t.TransformPoint(corner));
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
        }
        for (var i = 0; i < t.ChildCount; i++)
        {
            var c = t.GetChild(i);
            if (Array.IndexOf(BoneNames, c.GameObject.Name) < 0) AddDrawn(bone, c, ref min, ref max);
        }
    }
}
