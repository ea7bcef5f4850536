/*
 * Builds field objects in code: Paint and Glow make the materials, Shape makes the visible parts
 * and Group the empty parents that can hold them.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;

namespace Game.Minigames.Dapchuot;

/// <summary>Plain shapes for the whack-a-mole field: a coloured primitive without a collider, placed under a parent.</summary>
public static class DapChuot_Props
{
    public static GameObject Shape(PrimitiveShape shape, string name, Transform? parent, Vector3 at, Vector3 size, Material material, Vector3 euler = default)
    {
        var go = GameObject.CreatePrimitive(shape, name);
        var collider = go.GetComponent<Collider>();
        if (collider != null) EngineObject.Destroy(collider);
        // Parenting comes first, so the position, scale and angles set below are relative to the
        // parent; without a parent the object stays at the scene root.
        if (parent != null) go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = at;
        go.Transform.LocalScale = size;
        if (euler != default) go.Transform.LocalEulerAngles = euler;
        // The given instance is assigned as the shared material, so shapes painted with one
        // instance change together when it is edited.
        go.GetComponent<MeshRenderer>()!.SharedMaterial = material;
        return go;
    }

    public static Material Paint(string name, string hex) => new(name, Color.FromHex(hex));

    public static Material Glow(string name, string hex) => new(name, Color.FromHex(hex)) { Emission = Color.FromHex(hex) };

    public static Transform Group(string name, Transform? parent, Vector3 at)
    {
        var go = new GameObject(name);
        if (parent != null) go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = at;
        return go.Transform;
    }
}
