/*
 * Assembles a character top down: Build creates the root and its skin, chains the bones by local
 * offsets, and hangs a scaled mesh on each bone. Body meshes are registered with the CharacterSkin
 * under a SkinPart, so a look can recolour them, while BuildFace adds eyes, cheeks and mouth in
 * fixed materials that no look touches. Once the body is complete the look is applied and the
 * animator attached. Prefab wraps the same call, so each instantiation builds afresh.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;

namespace Engine.Characters;

/// <summary>
/// Builds the humanoid from primitives: a root at the feet facing +Z carrying an <see cref="Animator"/> and a <see cref="CharacterSkin"/>,
/// and the bones hips, chest, head, upperarm_l/r, forearm_l/r, hand_l/r, thigh_l/r, shin_l/r, foot_l/r
/// (each bone an empty object at its joint; its meshes are children named "mesh").
/// </summary>
public static class CharacterBuilder
{
    /// <summary>Height of the built character, feet to the top of the head.</summary>
    public const float Height = 1.8f;

    private static readonly Material Eye = new("Eye", Color.FromHex("#1d1d2b"));
    private static readonly Material Shine = new("Eye shine", Color.White) { Emission = new Color(0.4f, 0.4f, 0.4f) };
    private static readonly Material Blush = new("Blush", Color.FromHex("#ff9fb0"));

    /// <summary>A character in <paramref name="look"/>, animated by <paramref name="controller"/> (the shared one when null).</summary>
    public static GameObject Build(SkinLook look, string name = "Character", AnimatorController? controller = null)
    {
        var root = new GameObject(name);
        var skin = root.AddComponent<CharacterSkin>();

        var hips = Bone("hips", root.Transform, new(0, 0.62f, 0));
        Mesh(skin, SkinPart.Pants, hips, PrimitiveShape.Sphere, new(0, 0, 0), new(0.44f, 0.3f, 0.36f));
        var chest = Bone("chest", hips, new(0, 0.1f, 0));
        Mesh(skin, SkinPart.Shirt, chest, PrimitiveShape.Capsule, new(0, 0.21f, 0), new(0.46f, 0.24f, 0.38f));
        var head = Bone("head", chest, new(0, 0.44f, 0));
        BuildFace(skin, head);

        // Both sides share one set of numbers: side is -1 for left and 1 for right, and multiplies
        // only the x offsets.
        foreach (var side in new[] { -1f, 1f })
        {
            var s = side < 0 ? "_l" : "_r";
            var upper = Bone("upperarm" + s, chest, new(0.27f * side, 0.35f, 0));
            Mesh(skin, SkinPart.Shirt, upper, PrimitiveShape.Capsule, new(0, -0.1f, 0), new(0.14f, 0.12f, 0.14f));
            var fore = Bone("forearm" + s, upper, new(0, -0.21f, 0));
            Mesh(skin, SkinPart.Skin, fore, PrimitiveShape.Capsule, new(0, -0.08f, 0), new(0.11f, 0.1f, 0.11f));
            var hand = Bone("hand" + s, fore, new(0, -0.18f, 0));
            Mesh(skin, SkinPart.Hands, hand, PrimitiveShape.Sphere, Vector3.Zero, new(0.15f));

            var thigh = Bone("thigh" + s, hips, new(0.11f * side, -0.06f, 0));
            Mesh(skin, SkinPart.Pants, thigh, PrimitiveShape.Capsule, new(0, -0.12f, 0), new(0.17f, 0.13f, 0.17f));
            var shin = Bone("shin" + s, thigh, new(0, -0.24f, 0));
            Mesh(skin, SkinPart.Pants, shin, PrimitiveShape.Capsule, new(0, -0.1f, 0), new(0.15f, 0.12f, 0.15f));
            var foot = Bone("foot" + s, shin, new(0, -0.24f, 0));
            // The leg offsets put the soles on the ground: the foot joint is at 0.62 - 0.06 - 0.24
            // - 0.24 = 0.08, and the shoe's lowest point is 0.02 + 0.06 below it, at y 0.
            Mesh(skin, SkinPart.Shoes, foot, PrimitiveShape.Sphere, new(0, -0.02f, 0.04f), new(0.17f, 0.12f, 0.25f));
        }

        // Must follow all the Mesh calls and BuildFace: Apply colours only the parts registered so
        // far, builds a hat only if HatAnchor is set, and returns early when given the same look
        // again.
        skin.Apply(look);
        var animator = root.AddComponent<Animator>();
        animator.Controller = controller ?? HumanoidAnimations.Shared;
        return root;
    }

    /// <summary>A template that builds the character each time it is instantiated.</summary>
    public static Prefab Prefab(string name, SkinLook look, AnimatorController? controller = null) =>
        new(name, () => Build(look, name, controller));

    private static void BuildFace(CharacterSkin skin, Transform head)
    {
        // The head bone sits at the neck joint, so the ball is centred 0.3 above it. The hat
        // anchor shares this centre, which the accessory offsets rely on.
        var centre = new Vector3(0, 0.3f, 0);
        Mesh(skin, SkinPart.Skin, head, PrimitiveShape.Sphere, centre, new(0.62f));
        var anchor = new GameObject("hat", head);
        anchor.Transform.LocalPosition = centre;
        skin.HatAnchor = anchor.Transform;
        foreach (var side in new[] { -1f, 1f })
        {
            Face(head, Eye, centre + new Vector3(0.11f * side, 0.04f, 0.275f), new(0.08f, 0.12f, 0.06f), Vector3.Zero);
            // The 0.018 is not multiplied by side, so both highlights shift the same way, to x
            // -0.092 and 0.128, as if lit from one direction.
            Face(head, Shine, centre + new Vector3(0.11f * side + 0.018f, 0.075f, 0.3f), new(0.03f), Vector3.Zero);
            Face(head, Blush, centre + new Vector3(0.19f * side, -0.05f, 0.245f), new(0.09f, 0.045f, 0.03f), new(0, 35f * side, 0));
        }
        Face(head, Eye, centre + new Vector3(0, -0.085f, 0.295f), new(0.08f, 0.03f, 0.03f), Vector3.Zero);
    }

    private static Transform Bone(string name, Transform parent, Vector3 local)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = local;
        return go.Transform;
    }

    private static void Mesh(CharacterSkin skin, SkinPart part, Transform bone, PrimitiveShape shape, Vector3 pos, Vector3 scale)
    {
        // The scale goes on this child and not on the bone, because a scaled bone would also
        // stretch the bones and meshes below it.
        var go = new GameObject("mesh", bone);
        go.Transform.LocalPosition = pos;
        go.Transform.LocalScale = scale;
        var r = go.AddComponent<MeshRenderer>();
        // Only capsules are told apart; any other shape becomes a ball.
        r.Mesh = shape == PrimitiveShape.Capsule ? ShapeMeshes.Pill : ShapeMeshes.Ball;
        skin.AddPart(part, r);
    }

    private static void Face(Transform head, Material m, Vector3 pos, Vector3 scale, Vector3 euler)
    {
        var go = new GameObject("face", head);
        go.Transform.LocalPosition = pos;
        go.Transform.LocalScale = scale;
        go.Transform.LocalEulerAngles = euler;
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = ShapeMeshes.Ball;
        r.SharedMaterial = m;
    }
}
