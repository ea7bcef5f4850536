/*
 * Turns a HatStyle into a small tree of mesh objects: Build makes one root under the given anchor,
 * and its switch adds the pieces through Part and Cone. CharacterSkin calls it when a look has a
 * hat, keeps the returned root, and destroys it when another look is applied. Offsets are local to
 * that root, so they are measured from the head's centre, with +Y up and +Z the way the face
 * points.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;

namespace Engine.Characters;

/// <summary>Builds hats and face pieces from primitives under the head's anchor (its centre; the head's radius is 0.31).</summary>
internal static class Accessories
{
    /// <summary>
    /// These fixed colours are shared by all built accessories, so changing one of these materials
    /// at run time shows on every character wearing it; only m follows the look.
    /// </summary>
    private static readonly Material Dark = new("Accessory dark", Color.FromHex("#2b2b3a"));
    private static readonly Material Light = new("Accessory light", Color.FromHex("#ffffff"));
    private static readonly Material Gold = new("Accessory gold", Color.FromHex("#ffd23f")) { Metallic = 0.6f };
    private static readonly Material Silver = new("Accessory silver", Color.FromHex("#cfd8e3")) { Metallic = 0.8f };
    private static readonly Material Red = new("Accessory red", Color.FromHex("#ff3b3b"));
    private static readonly Material Pink = new("Accessory pink", Color.FromHex("#ffb3c8"));

    public static GameObject Build(HatStyle style, Material m, Transform anchor)
    {
        var root = new GameObject("accessory", anchor);
        var r = root.Transform;
        // There is no default branch: None, or a value without a case, gives an empty root rather
        // than null.
        switch (style)
        {
            case HatStyle.Cap:
                // The head ball is 0.62 across. This one is 0.65 wide and 0.42 high around y 0.11,
                // so it clears the head at the sides and tops out at 0.32, just over the head's
                // own 0.31.
                Part(r, PrimitiveShape.Sphere, m, new(0, 0.11f, 0), new(0.65f, 0.42f, 0.65f));
                Part(r, PrimitiveShape.Cylinder, m, new(0, 0.1f, 0.27f), new(0.42f, 0.012f, 0.3f));
                break;
            case HatStyle.Beanie:
                Part(r, PrimitiveShape.Sphere, m, new(0, 0.1f, 0), new(0.67f, 0.52f, 0.67f));
                Part(r, PrimitiveShape.Cylinder, m, new(0, 0.08f, 0), new(0.68f, 0.05f, 0.68f));
                // The shell tops out at 0.1 + 0.26 = 0.36 and this ball reaches down to 0.38 -
                // 0.07 = 0.31, so it sits partly sunk in the shell.
                Part(r, PrimitiveShape.Sphere, Light, new(0, 0.38f, 0), new(0.14f));
                break;
            case HatStyle.TopHat:
                Part(r, PrimitiveShape.Cylinder, m, new(0, 0.44f, 0), new(0.4f, 0.18f, 0.4f));
                Part(r, PrimitiveShape.Cylinder, m, new(0, 0.26f, 0), new(0.62f, 0.015f, 0.62f));
                // Slightly wider than the 0.4 body, so the band shows instead of lying hidden
                // inside it; the WideBrim and Fedora bands use the same 0.01 margin.
                Part(r, PrimitiveShape.Cylinder, Red, new(0, 0.31f, 0), new(0.41f, 0.03f, 0.41f));
                break;
            case HatStyle.WideBrim:
                Part(r, PrimitiveShape.Cylinder, m, new(0, 0.2f, 0), new(0.95f, 0.02f, 0.85f));
                Part(r, PrimitiveShape.Capsule, m, new(0, 0.33f, 0), new(0.44f, 0.15f, 0.38f));
                Part(r, PrimitiveShape.Cylinder, Dark, new(0, 0.25f, 0), new(0.45f, 0.025f, 0.39f));
                break;
            case HatStyle.PeakedCap:
                Part(r, PrimitiveShape.Cylinder, m, new(0, 0.24f, 0), new(0.6f, 0.08f, 0.6f));
                Part(r, PrimitiveShape.Cylinder, m, new(0, 0.33f, 0.02f), new(0.7f, 0.03f, 0.7f));
                Part(r, PrimitiveShape.Cylinder, Dark, new(0, 0.19f, 0.27f), new(0.38f, 0.012f, 0.2f));
                Part(r, PrimitiveShape.Sphere, Gold, new(0, 0.27f, 0.3f), new(0.08f, 0.08f, 0.03f));
                break;
            case HatStyle.Fedora:
                Part(r, PrimitiveShape.Cylinder, m, new(0, 0.33f, 0), new(0.46f, 0.1f, 0.46f));
                Part(r, PrimitiveShape.Cylinder, m, new(0, 0.24f, 0), new(0.78f, 0.015f, 0.78f));
                Part(r, PrimitiveShape.Cylinder, Light, new(0, 0.27f, 0), new(0.47f, 0.025f, 0.47f));
                break;
            case HatStyle.Wizard:
                Cone(r, m, new(0, 0.2f, 0), new(0.62f, 0.75f, 0.62f), Vector3.Zero);
                Part(r, PrimitiveShape.Cylinder, m, new(0, 0.21f, 0), new(0.85f, 0.015f, 0.85f));
                Part(r, PrimitiveShape.Sphere, Gold, new(0, 0.55f, 0.12f), new(0.09f));
                break;
            case HatStyle.Crown:
                Part(r, PrimitiveShape.Cylinder, m, new(0, 0.3f, 0), new(0.48f, 0.06f, 0.48f));
                for (var i = 0; i < 5; i++)
                {
                    // Five points 72 degrees apart on a circle of radius 0.2. The first has angle
                    // 0, which puts it at the front, above the red gem.
                    var a = MathF.PI * 2f * i / 5f;
                    Cone(r, m, new(MathF.Sin(a) * 0.2f, 0.34f, MathF.Cos(a) * 0.2f), new(0.12f, 0.16f, 0.12f), Vector3.Zero);
                }
                Part(r, PrimitiveShape.Sphere, Red, new(0, 0.3f, 0.24f), new(0.07f));
                break;
            case HatStyle.Helmet:
                // A radius of 0.43 encloses the whole head, face included, so whether the face
                // shows depends on the material passed in.
                Part(r, PrimitiveShape.Sphere, m, new(0, 0.02f, 0), new(0.86f));
                Part(r, PrimitiveShape.Cylinder, Light, new(0, -0.32f, 0), new(0.62f, 0.04f, 0.62f));
                break;
            case HatStyle.BearEars:
                Part(r, PrimitiveShape.Sphere, m, new(-0.21f, 0.24f, 0), new(0.17f, 0.17f, 0.1f));
                Part(r, PrimitiveShape.Sphere, m, new(0.21f, 0.24f, 0), new(0.17f, 0.17f, 0.1f));
                // The ear is 0.1 deep and ends at z 0.05; the pink ball is 0.06 deep around z 0.03
                // and ends at 0.06, so it shows in front but not behind.
                Part(r, PrimitiveShape.Sphere, Pink, new(-0.21f, 0.24f, 0.03f), new(0.09f, 0.09f, 0.06f));
                Part(r, PrimitiveShape.Sphere, Pink, new(0.21f, 0.24f, 0.03f), new(0.09f, 0.09f, 0.06f));
                break;
            case HatStyle.BunnyEars:
                Part(r, PrimitiveShape.Capsule, m, new(-0.11f, 0.45f, 0), new(0.11f, 0.2f, 0.06f), new(0, 0, 12));
                Part(r, PrimitiveShape.Capsule, m, new(0.11f, 0.45f, 0), new(0.11f, 0.2f, 0.06f), new(0, 0, -12));
                Part(r, PrimitiveShape.Capsule, Pink, new(-0.11f, 0.45f, 0.02f), new(0.06f, 0.15f, 0.04f), new(0, 0, 12));
                Part(r, PrimitiveShape.Capsule, Pink, new(0.11f, 0.45f, 0.02f), new(0.06f, 0.15f, 0.04f), new(0, 0, -12));
                break;
            case HatStyle.Antenna:
                Part(r, PrimitiveShape.Cylinder, Dark, new(-0.1f, 0.38f, 0), new(0.025f, 0.1f, 0.025f), new(0, 0, 15));
                Part(r, PrimitiveShape.Cylinder, Dark, new(0.1f, 0.38f, 0), new(0.025f, 0.1f, 0.025f), new(0, 0, -15));
                // The tips are siblings of the rods, not children, so their positions have to
                // match the 15 degree lean; change both together.
                Part(r, PrimitiveShape.Sphere, m, new(-0.15f, 0.48f, 0), new(0.09f));
                Part(r, PrimitiveShape.Sphere, m, new(0.15f, 0.48f, 0), new(0.09f));
                break;
            case HatStyle.Bow:
                Part(r, PrimitiveShape.Sphere, m, new(-0.1f, 0.3f, 0), new(0.18f, 0.13f, 0.07f), new(0, 0, -15));
                Part(r, PrimitiveShape.Sphere, m, new(0.1f, 0.3f, 0), new(0.18f, 0.13f, 0.07f), new(0, 0, 15));
                Part(r, PrimitiveShape.Sphere, m, new(0, 0.3f, 0), new(0.07f));
                break;
            case HatStyle.Comb:
                for (var i = 0; i < 3; i++) Part(r, PrimitiveShape.Sphere, m, new(0, 0.33f + (i == 1 ? 0.04f : 0f), -0.1f + i * 0.1f), new(0.06f, 0.14f, 0.12f));
                Part(r, PrimitiveShape.Sphere, Gold, new(0, -0.02f, 0.31f), new(0.1f, 0.06f, 0.12f));
                break;
            case HatStyle.Buns:
                Part(r, PrimitiveShape.Sphere, m, new(0, 0.07f, -0.02f), new(0.65f, 0.52f, 0.66f));
                Part(r, PrimitiveShape.Sphere, m, new(-0.22f, 0.22f, -0.05f), new(0.2f));
                Part(r, PrimitiveShape.Sphere, m, new(0.22f, 0.22f, -0.05f), new(0.2f));
                break;
            case HatStyle.Jester:
                Part(r, PrimitiveShape.Cylinder, Gold, new(0, 0.18f, 0), new(0.64f, 0.04f, 0.64f));
                Cone(r, m, new(-0.12f, 0.22f, 0), new(0.28f, 0.38f, 0.28f), new(0, 0, 40));
                Cone(r, Red, new(0.12f, 0.22f, 0), new(0.28f, 0.38f, 0.28f), new(0, 0, -40));
                Part(r, PrimitiveShape.Sphere, Gold, new(-0.38f, 0.45f, 0), new(0.08f));
                Part(r, PrimitiveShape.Sphere, Gold, new(0.38f, 0.45f, 0), new(0.08f));
                break;
            case HatStyle.Fin:
                // Thin in X and long in Z, which squeezes the round cone into a blade along the
                // facing direction.
                Cone(r, m, new(0, 0.24f, -0.05f), new(0.1f, 0.32f, 0.34f), new(-20, 0, 0));
                break;
            case HatStyle.Horns:
                Cone(r, m, new(-0.16f, 0.24f, 0), new(0.11f, 0.22f, 0.11f), new(0, 0, 25));
                Cone(r, m, new(0.16f, 0.24f, 0), new(0.11f, 0.22f, 0.11f), new(0, 0, -25));
                break;
            case HatStyle.Leaves:
                for (var i = 0; i < 5; i++)
                {
                    var a = MathF.PI * 2f * i / 5f;
                    // The same angle places the leaf and turns it, so each keeps the same attitude
                    // to its own spoke. Sin and Cos need radians, Euler angles degrees: for i = 1
                    // the leaf sits at x 0.133, z 0.043 with a yaw of 72.
                    Part(r, PrimitiveShape.Sphere, m, new(MathF.Sin(a) * 0.14f, 0.3f, MathF.Cos(a) * 0.14f), new(0.17f, 0.05f, 0.1f), new(20, a * Mathx.Rad2Deg, 0));
                }
                Part(r, PrimitiveShape.Sphere, Red, new(0, 0.33f, 0), new(0.08f));
                break;
            case HatStyle.Mask:
                // At y -0.1 this ball has a radius of 0.32 where the head has only about 0.29, so
                // it stands out over the lower face, within y -0.26 to 0.06.
                Part(r, PrimitiveShape.Sphere, m, new(0, -0.1f, 0.005f), new(0.645f, 0.32f, 0.645f));
                break;
            case HatStyle.Goggles:
                Part(r, PrimitiveShape.Cylinder, Dark, new(0, 0.04f, 0), new(0.635f, 0.04f, 0.635f));
                // Turned 90 degrees about X so the disc's flat side faces forward and its 0.025
                // thickness runs along Z.
                Part(r, PrimitiveShape.Cylinder, Silver, new(-0.11f, 0.04f, 0.29f), new(0.17f, 0.025f, 0.17f), new(90, 0, 0));
                Part(r, PrimitiveShape.Cylinder, Silver, new(0.11f, 0.04f, 0.29f), new(0.17f, 0.025f, 0.17f), new(90, 0, 0));
                break;
        }
        return root;
    }

    private static void Part(Transform parent, PrimitiveShape shape, Material m, Vector3 pos, Vector3 scale, Vector3 euler = default)
    {
        var go = new GameObject(shape.ToString(), parent);
        go.Transform.LocalPosition = pos;
        go.Transform.LocalScale = scale;
        go.Transform.LocalEulerAngles = euler;
        var r = go.AddComponent<MeshRenderer>();
        // Balls and capsules use the ShapeMeshes versions, as the body does; other shapes fall
        // back to the engine's primitive mesh.
        r.Mesh = shape switch
        {
            PrimitiveShape.Sphere => ShapeMeshes.Ball,
            PrimitiveShape.Capsule => ShapeMeshes.Pill,
            _ => Mesh.Primitive(shape),
        };
        r.SharedMaterial = m;
    }

    /// <summary>
    /// Works like Part, but sets the cone mesh directly instead of choosing one by PrimitiveShape.
    /// </summary>
    private static void Cone(Transform parent, Material m, Vector3 pos, Vector3 scale, Vector3 euler)
    {
        var go = new GameObject("Cone", parent);
        go.Transform.LocalPosition = pos;
        go.Transform.LocalScale = scale;
        go.Transform.LocalEulerAngles = euler;
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = ShapeMeshes.Cone;
        r.SharedMaterial = m;
    }
}
