/*
 * Keeps a local position, rotation and scale, and derives the world matrix and rotation from them
 * when they are read. Setters change the local values and call MarkDirty, which spreads down the
 * children; Refresh then recomputes on demand, asking the parent first and so on up to the root.
 * World setters convert into the parent's space and store a local value. The parent field and
 * ChildList describe the same link from both sides, and SetParent changes them together. Sibling
 * order among roots is left to Runtime.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;

namespace Engine.Objects;

/// <summary>Position, rotation and scale in a parent–child hierarchy (+X right, +Y up, +Z forward).</summary>
public class Transform : Component
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Transform? parent;
    internal readonly List<Transform> ChildList = new(0);

    /// <summary>Hears when this transform moves; the physics world watches its colliders' transforms this way.</summary>
    internal ITransformWatcher? Watcher;
    private Matrix4x4 localToWorld = Matrix4x4.Identity;
    private Quaternion worldRotation = Quaternion.Identity;
    /// <summary>
    /// Starts true so the first read computes. While it is true the descendants are dirty too,
    /// because refreshing a child refreshes its parent first.
    /// </summary>
    private bool dirty = true;

    /// <summary>Counts recomputations of the world matrix; a cache that saw the same number saw the same placement.</summary>
    public int WorldVersion { get; private set; }

    public Transform? Parent
    {
        get => parent;
        set => SetParent(value, true);
    }

    public Transform Root
    {
        get
        {
            var t = this;
            while (t.parent != null) t = t.parent;
            return t;
        }
    }

    public int ChildCount => ChildList.Count;

    public Transform GetChild(int index) => ChildList[index];

    public IReadOnlyList<Transform> Children => ChildList;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = Quaternion.Normalize(value); MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkDirty(); }
    }

    public Vector3 LocalEulerAngles
    {
        get => Mathx.ToEuler(localRotation);
        set => LocalRotation = Mathx.Euler(value);
    }

    public Vector3 Position
    {
        get
        {
            if (parent == null) return localPosition;
            return Vector3.Transform(localPosition, parent.LocalToWorld);
        }
        set
        {
            // With the parent at x 10 and scale 2, world x 16 is stored as local 3. A parent
            // matrix that cannot be inverted, such as one with a zero scale, leaves the value as
            // given.
            if (parent == null) LocalPosition = value;
            else LocalPosition = Matrix4x4.Invert(parent.LocalToWorld, out var inv) ? Vector3.Transform(value, inv) : value;
        }
    }

    public Quaternion Rotation
    {
        get
        {
            if (parent == null) return localRotation;
            Refresh();
            return worldRotation;
        }
        set => LocalRotation = parent == null ? value : Quaternion.Inverse(parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Mathx.ToEuler(Rotation);
        set => Rotation = Mathx.Euler(value);
    }

    /// <summary>World scale, ignoring skew.</summary>
    public Vector3 LossyScale => parent == null ? localScale : parent.LossyScale * localScale;

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Mathx.LookRotation(value);
    }

    public Vector3 Right
    {
        get => Vector3.Transform(Vector3.UnitX, Rotation);
        set => Rotation = Mathx.FromToRotation(Vector3.UnitX, value);
    }

    public Vector3 Up
    {
        get => Vector3.Transform(Vector3.UnitY, Rotation);
        set => Rotation = Mathx.FromToRotation(Vector3.UnitY, value);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return localToWorld;
        }
    }

    /// <summary>
    /// Falls back to identity when the matrix has no inverse, so the inverse point and vector
    /// methods then return their input.
    /// </summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inv) ? inv : Matrix4x4.Identity;

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void SetLocalPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        // Written to the field directly; the LocalRotation setter below marks the change for both.
        localPosition = position;
        LocalRotation = rotation;
    }

    public void Translate(Vector3 delta, bool worldSpace = false) =>
        Position += worldSpace ? delta : Vector3.Transform(delta, Rotation);

    /// <summary>Rotates by Euler degrees, about local axes unless <paramref name="worldSpace"/>.</summary>
    public void Rotate(Vector3 eulerDegrees, bool worldSpace = false)
    {
        var q = Mathx.Euler(eulerDegrees);
        if (worldSpace) Rotation = q * Rotation;
        else LocalRotation = localRotation * q;
    }

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var q = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Mathx.Deg2Rad);
        // A position of (1, 0, 0) turned 90 degrees about Y around the origin becomes (0, 0, -1).
        // The rotation then turns by the same q, so the object keeps the same side towards the
        // point.
        Position = point + Vector3.Transform(Position - point, q);
        Rotation = q * Rotation;
    }

    public void LookAt(Vector3 worldTarget) => LookAt(worldTarget, Vector3.UnitY);

    public void LookAt(Vector3 worldTarget, Vector3 worldUp)
    {
        var dir = worldTarget - Position;
        // A target practically at this position gives no direction, so the rotation is left alone.
        if (dir.LengthSquared() > Mathx.Epsilon) Rotation = Mathx.LookRotation(dir, worldUp);
    }

    public void LookAt(Transform target) => LookAt(target.Position);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>
    /// Turns only; TransformVector also scales, and TransformPoint both scales and moves.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public Vector3 TransformVector(Vector3 local) => Vector3.TransformNormal(local, LocalToWorld);

    public Vector3 InverseTransformVector(Vector3 world) => Vector3.TransformNormal(world, WorldToLocal);

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parent) return;
        // Walks up from the new parent; meeting this transform would close a loop, and the upward
        // walks and Refresh would never finish.
        for (var p = newParent; p != null; p = p.parent)
            if (p == this) throw new InvalidOperationException("A transform cannot be parented under itself");
        var pos = Position;
        var rot = Rotation;
        var scale = LossyScale;
        parent?.ChildList.Remove(this);
        parent = newParent;
        newParent?.ChildList.Add(this);
        if (worldPositionStays)
        {
            Position = pos;
            Rotation = rot;
            if (newParent != null)
            {
                var ps = newParent.LossyScale;
                // World scale 6 under a parent scale of 2 becomes 3. The field is written
                // directly, so the MarkDirty below has to follow.
                localScale = new Vector3(Div(scale.X, ps.X), Div(scale.Y, ps.Y), Div(scale.Z, ps.Z));
            }
            else localScale = scale;
        }
        MarkDirty();
        Runtime.OnParentChanged(GameObject);
    }

    /// <summary>
    /// A parent scale near zero cannot be divided out, so the world scale is kept as it is.
    /// </summary>
    private static float Div(float a, float b) => MathF.Abs(b) < 1e-8f ? a : a / b;

    public int GetSiblingIndex() => parent?.ChildList.IndexOf(this) ?? Runtime.RootIndex(GameObject);

    public void SetSiblingIndex(int index)
    {
        if (parent == null)
        {
            Runtime.SetRootIndex(GameObject, index);
            return;
        }
        var list = parent.ChildList;
        list.Remove(this);
        // The clamp uses the count after removal: in A, B, C, moving A to 5 clamps to 2 and gives
        // B, C, A. SetAsLastSibling relies on this.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Direct child by name, or a descendant by "a/b" path.</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            // Takes the first child of that name and does not go back: with two children named
            // "a", the path "a/b" looks only under the first.
            foreach (var c in t.ChildList)
                if (c.GameObject.Name == part) { next = c; break; }
            if (next == null) return null;
            t = next;
        }
        return t;
    }

    /// <summary>First descendant (depth first) with the name.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (var c in ChildList)
        {
            if (c.GameObject.Name == name) return c;
            var d = c.FindDeep(name);
            if (d != null) return d;
        }
        return null;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t.parent)
            if (t == other) return true;
        return false;
    }

    public void DetachChildren()
    {
        // Runs backwards because SetParent removes each child from this list.
        for (var i = ChildList.Count - 1; i >= 0; i--) ChildList[i].SetParent(null);
    }

    private void MarkDirty()
    {
        // Stopping here is enough because the descendants are already dirty. It also means Watcher
        // hears one Moved per change from clean to dirty, and the next only after a read has
        // refreshed this transform.
        if (dirty) return;
        dirty = true;
        Watcher?.Moved(this);
        var list = ChildList;
        for (var i = 0; i < list.Count; i++) list[i].MarkDirty();
    }

    private void Refresh()
    {
        if (!dirty) return;
        // Order matters: scale, then rotation, then translation, then the parent. With scale 2, no
        // rotation and x position 5, local x 1 becomes 7; an unscaled, unturned parent at x 10
        // makes it 17.
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);
        if (parent == null)
        {
            localToWorld = local;
            worldRotation = localRotation;
        }
        else
        {
            localToWorld = local * parent.LocalToWorld;
            worldRotation = Quaternion.Normalize(parent.Rotation * localRotation);
        }
        dirty = false;
        // Counted here alone, so a pending change shows in WorldVersion only after a read such as
        // LocalToWorld.
        WorldVersion++;
    }
}
