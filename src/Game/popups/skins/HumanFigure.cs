using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;

namespace Game.Popups.Skins;

/// <summary>Builds a posable figure from primitives: a skeleton with named bones and one outfit model per skin.</summary>
public static class HumanFigure
{
    public const int SkinCount = 28;

    private static readonly Color SkinTone = Color.FromHex("#ffd1a6");
    private static readonly Color Trousers = Color.FromHex("#3b4163");

    /// <summary>A figure under <paramref name="parent"/> with its animator and skin dressing (which dresses it when it wakes).</summary>
    public static (GameObject Root, Animator Animator, PlayerSkinManager Skins) Build(string name, bool isUser, Transform? parent = null)
    {
        var root = new GameObject(name);
        if (parent != null) root.Transform.SetParent(parent, false);
        var hips = Bone("hips", root.Transform, new Vector3(0f, 0.95f, 0f));
        var chest = Bone("chest", hips, new Vector3(0f, 0.1f, 0f));
        var head = Bone("head", chest, new Vector3(0f, 0.62f, 0f));
        Part(PrimitiveShape.Sphere, "Face", head, new Vector3(0f, 0.2f, 0f), new Vector3(0.42f), SkinTone);
        Part(PrimitiveShape.Sphere, "Eye_l", head, new Vector3(-0.08f, 0.24f, 0.19f), new Vector3(0.06f), Color.FromHex("#2b2f55"));
        Part(PrimitiveShape.Sphere, "Eye_r", head, new Vector3(0.08f, 0.24f, 0.19f), new Vector3(0.06f), Color.FromHex("#2b2f55"));
        Arm(chest, "l", -1f);
        Arm(chest, "r", 1f);
        Leg(hips, "l", -1f);
        Leg(hips, "r", 1f);

        var skins = root.AddComponent<PlayerSkinManager>();
        skins.isUser = isUser;
        skins.listSkin = new GameObject?[SkinCount];
        for (var id = 0; id < SkinCount; id++) skins.listSkin[id] = Outfit(chest, id);
        var animator = root.AddComponent<Animator>();
        animator.Controller = FigureAnimations.Controller;
        return (root, animator, skins);
    }

    /// <summary>The outfit colours of a skin: a shirt and a hat, spread round the colour wheel.</summary>
    public static (Color Shirt, Color Hat) Colours(int id)
    {
        var hue = (id * 0.381966f) % 1f;
        return (Hsv(hue, 0.7f, 0.95f), Hsv((hue + 0.5f) % 1f, 0.75f, 0.9f));
    }

    private static GameObject Outfit(Transform chest, int id)
    {
        var (shirt, hat) = Colours(id);
        var outfit = new GameObject("Skin_" + (SkinName)id);
        outfit.Transform.SetParent(chest, false);
        Part(PrimitiveShape.Capsule, "Shirt", outfit.Transform, new Vector3(0f, 0.28f, 0f), new Vector3(0.46f, 0.34f, 0.32f), shirt);
        switch (id % 4)
        {
            case 0:
                Part(PrimitiveShape.Cylinder, "Cap", outfit.Transform, new Vector3(0f, 1.03f, 0f), new Vector3(0.4f, 0.06f, 0.4f), hat);
                Part(PrimitiveShape.Cube, "Peak", outfit.Transform, new Vector3(0f, 0.98f, 0.2f), new Vector3(0.26f, 0.04f, 0.18f), hat);
                break;
            case 1:
                Part(PrimitiveShape.Sphere, "Helmet", outfit.Transform, new Vector3(0f, 0.9f, 0.02f), new Vector3(0.46f, 0.36f, 0.46f), hat);
                break;
            case 2:
                Part(PrimitiveShape.Cube, "Mask", outfit.Transform, new Vector3(0f, 0.74f, 0.17f), new Vector3(0.3f, 0.12f, 0.1f), hat);
                break;
            default:
                Part(PrimitiveShape.Cylinder, "TopHat", outfit.Transform, new Vector3(0f, 1.12f, 0f), new Vector3(0.28f, 0.14f, 0.28f), hat);
                Part(PrimitiveShape.Cylinder, "Brim", outfit.Transform, new Vector3(0f, 1.0f, 0f), new Vector3(0.46f, 0.02f, 0.46f), hat);
                break;
        }
        outfit.SetActive(false);
        return outfit;
    }

    private static void Arm(Transform chest, string side, float sign)
    {
        var upper = Bone("upperarm_" + side, chest, new Vector3(0.3f * sign, 0.48f, 0f));
        Part(PrimitiveShape.Capsule, "Upper", upper, new Vector3(0f, -0.17f, 0f), new Vector3(0.14f, 0.17f, 0.14f), SkinTone);
        var fore = Bone("forearm_" + side, upper, new Vector3(0f, -0.32f, 0f));
        Part(PrimitiveShape.Capsule, "Fore", fore, new Vector3(0f, -0.15f, 0f), new Vector3(0.12f, 0.15f, 0.12f), SkinTone);
    }

    private static void Leg(Transform hips, string side, float sign)
    {
        var thigh = Bone("thigh_" + side, hips, new Vector3(0.12f * sign, 0f, 0f));
        Part(PrimitiveShape.Capsule, "Thigh", thigh, new Vector3(0f, -0.22f, 0f), new Vector3(0.17f, 0.22f, 0.17f), Trousers);
        var shin = Bone("shin_" + side, thigh, new Vector3(0f, -0.44f, 0f));
        Part(PrimitiveShape.Capsule, "Shin", shin, new Vector3(0f, -0.22f, 0f), new Vector3(0.15f, 0.22f, 0.15f), Trousers);
    }

    private static Transform Bone(string name, Transform parent, Vector3 local)
    {
        var bone = new GameObject(name);
        bone.Transform.SetParent(parent, false);
        bone.Transform.LocalPosition = local;
        return bone.Transform;
    }

    private static void Part(PrimitiveShape shape, string name, Transform parent, Vector3 local, Vector3 scale, Color color)
    {
        var part = GameObject.CreatePrimitive(shape, name);
        part.Transform.SetParent(parent, false);
        part.Transform.LocalPosition = local;
        part.Transform.LocalScale = scale;
        part.GetComponent<MeshRenderer>()!.Material.Color = color;
    }

    private static Color Hsv(float h, float s, float v)
    {
        var i = (int)(h * 6f) % 6;
        var f = h * 6f - MathF.Floor(h * 6f);
        var p = v * (1f - s);
        var q = v * (1f - f * s);
        var t = v * (1f - (1f - f) * s);
        return i switch
        {
            0 => new Color(v, t, p),
            1 => new Color(q, v, p),
            2 => new Color(p, v, t),
            3 => new Color(p, q, v),
            4 => new Color(t, p, v),
            _ => new Color(v, p, q),
        };
    }
}
