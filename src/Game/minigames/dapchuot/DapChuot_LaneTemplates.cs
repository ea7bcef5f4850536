using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core;
using Game.Shell;

namespace Game.Minigames.Dapchuot;

/// <summary>
/// One whack-a-mole lane: the character with its hammer and spinning marker, and the hole in front of it with
/// the mole (its first child the hit mark), four lamps and the dust puff.
/// </summary>
public static class DapChuot_LaneTemplates
{
    public const float HoleZ = 5.25f;
    public const float MoleRestY = -2f;
    public const float MoleLift = 1.65f;
    public const float Size = 1.25f;

    private static readonly Color Soil = Color.FromHex("#a0643c");
    private static readonly Color SoilDark = Color.FromHex("#3b2416");
    private static readonly Color Fur = Color.FromHex("#8d6e63");
    private static readonly Color Belly = Color.FromHex("#d7b899");
    private static readonly Color Nose = Color.FromHex("#ff7aa2");
    private static readonly Color Ink = Color.FromHex("#1d1d2b");
    private static readonly Color Tooth = Color.White;
    private static readonly Color Star = Color.FromHex("#ffd23f");
    private static readonly Color Board = Color.FromHex("#6d4c41");
    private static readonly Color Dust = Color.FromHex("#e6d3b3");
    private static readonly Color Puff = Color.White;
    private static readonly Color Wood = Color.FromHex("#8d5524");
    private static readonly Color Head = Color.FromHex("#e63946");
    private static readonly Color Band = Color.FromHex("#f1faee");
    private static readonly Material LampOff = new("LampOff", Color.FromHex("#5c6a7d"));
    private static readonly Material LampOn = new("LampOn", Color.FromHex("#ffd60a")) { Emission = Color.FromHex("#ff9f1c") };

    /// <summary>The lane's pieces, for the round manager's fields.</summary>
    public readonly record struct Lane(GameObject Character, GameObject Hole, DapChuot_Lane Behaviour, Animator Animator, GameObject Ring);

    /// <summary>
    /// Builds lane <paramref name="name"/> at <paramref name="x"/>: the user's when <paramref name="user"/>, else a bot's.
    /// The hole's first child holds its looks at the lane's size; the mole's heights are local to it.
    /// </summary>
    public static Lane Build(string name, bool user, float x, Color tint)
    {
        var root = RoundCharacter.Build(name, user, null, new Vector3(x, 0f, DapChuot_GameManager.LaneZ), DapChuot_Animator.Shared, kinematic: true).GameObject;
        root.Transform.EulerAngles = new Vector3(0f, 180f, 0f);
        root.Transform.LocalScale = new Vector3(Size);
        var animator = root.GetComponent<Animator>()!;

        var hole = Hole(name, x);
        var look = hole.Transform.GetChild(0);
        var lane = user ? (DapChuot_Lane)root.AddComponent<DapChuot_Player>() : root.AddComponent<DapChuot_Bot>();
        if (lane is DapChuot_Player player) player.animator = animator;
        if (lane is DapChuot_Bot bot) bot.botAnimator = animator;
        lane.conChuot = Mole(look);
        lane.bongDen = Lamps(look);
        lane.defaultMaterial = LampOff;
        lane.lightMaterial = LampOn;
        lane.smokeEffect = Cloud("SmokeEffect", look, new Vector3(0f, 0.6f, -0.35f), Dust, 0.26f);
        lane.hammer = Hammer(root.Transform);
        lane.effHideHammer = Cloud("EffHideHammer", null, Vector3.Zero, Puff, 0.3f);
        lane.playerSound = SoundObjects.Child(root.Transform, "PlayerSound", user ? SoundObjects.Of(GameSounds.HammerHit, GameSounds.Whoosh) : SoundObjects.Of(GameSounds.HammerHit));
        lane.mouseSound = SoundObjects.Child(hole.Transform, "MouseSound", SoundObjects.Of(GameSounds.Pop));

        // The ring goes with its hole, so a lane left out of the level hides it too.
        var ring = Shape(PrimitiveShape.Cylinder, "HammerEffect", hole.Transform, new Vector3(0f, 0.02f, 0f), new Vector3(3.1f, 0.02f, 3.1f), tint);
        var marker = Shape(PrimitiveShape.Cube, "Marker", root.Transform, Vector3.Zero, new Vector3(0.7f, 0.03f, 0.7f), tint);
        marker.AddComponent<DapChuot_Rotation>().characterTransform = root.Transform;
        return new Lane(root, hole, lane, animator, ring);
    }

    private static GameObject Hole(string name, float x)
    {
        var hole = new GameObject("HangChuot" + name);
        hole.Transform.Position = new Vector3(x, 0f, HoleZ);
        var look = Group("Look", hole.Transform, Vector3.Zero);
        look.LocalScale = new Vector3(Size);
        Shape(PrimitiveShape.Cylinder, "Mound", look, new Vector3(0f, 0.25f, 0f), new Vector3(1.7f, 0.25f, 1.7f), Soil);
        Shape(PrimitiveShape.Cylinder, "Mouth", look, new Vector3(0f, 0.505f, 0f), new Vector3(1.05f, 0.01f, 1.05f), SoilDark);
        return hole;
    }

    /// <summary>The mole, resting out of sight; its first child is the hit mark.</summary>
    private static MeshRenderer Mole(Transform hole)
    {
        var lift = Group("MoleLift", hole, new Vector3(0f, MoleLift, 0f));
        var body = Shape(PrimitiveShape.Capsule, "ConChuot", lift, new Vector3(0f, MoleRestY, 0f), new Vector3(0.8f, 0.55f, 0.8f), Fur);
        // Above the mouth of the hole while the mole is knocked down into it.
        var mark = Group("HitMark", body.Transform, new Vector3(0f, 2.3f, 0f));
        for (var i = 0; i < 3; i++)
        {
            var a = i * MathF.PI * 2f / 3f;
            Shape(PrimitiveShape.Sphere, "Star", mark, new Vector3(MathF.Cos(a) * 0.45f, 0f, MathF.Sin(a) * 0.45f), new Vector3(0.18f, 0.3f, 0.18f), Star);
        }
        mark.GameObject.SetActive(false);
        Shape(PrimitiveShape.Sphere, "Belly", body.Transform, new Vector3(0f, 0.05f, -0.33f), new Vector3(0.7f, 1.1f, 0.4f), Belly);
        for (var side = -1; side <= 1; side += 2)
        {
            Shape(PrimitiveShape.Sphere, "Eye", body.Transform, new Vector3(side * 0.17f, 0.62f, -0.42f), new Vector3(0.13f, 0.2f, 0.1f), Ink);
            Shape(PrimitiveShape.Sphere, "Ear", body.Transform, new Vector3(side * 0.36f, 0.9f, 0f), new Vector3(0.22f, 0.3f, 0.12f), Fur);
        }
        Shape(PrimitiveShape.Sphere, "Nose", body.Transform, new Vector3(0f, 0.45f, -0.5f), new Vector3(0.2f, 0.2f, 0.18f), Nose);
        Shape(PrimitiveShape.Cube, "Teeth", body.Transform, new Vector3(0f, 0.3f, -0.47f), new Vector3(0.14f, 0.1f, 0.04f), Tooth);
        return body.GetComponent<MeshRenderer>()!;
    }

    /// <summary>Four lamps on a board in front of the hole, lit left to right.</summary>
    private static MeshRenderer?[] Lamps(Transform hole)
    {
        Shape(PrimitiveShape.Cube, "LampBoard", hole, new Vector3(0f, 0.12f, -1.25f), new Vector3(2f, 0.24f, 0.42f), Board);
        var lamps = new MeshRenderer?[DapChuot_Lane.Lamps];
        for (var j = 0; j < lamps.Length; j++)
        {
            // A capsule as tall as it is wide is a ball; the lamps, which change colour all round long, stay out of the scenery's spheres.
            var lamp = Shape(PrimitiveShape.Capsule, "BongDen" + j, hole, new Vector3(-0.72f + j * 0.48f, 0.36f, -1.25f), new Vector3(0.4f, 0.2f, 0.4f), LampOff.Color);
            lamps[j] = lamp.GetComponent<MeshRenderer>();
            lamps[j]!.SharedMaterial = LampOff;
        }
        return lamps;
    }

    private static GameObject Cloud(string name, Transform? parent, Vector3 at, Color color, float size)
    {
        var cloud = Group(name, parent, at);
        Vector3[] puffs = [new(0f, 0f, 0f), new(0.45f, -0.1f, 0.1f), new(-0.45f, -0.05f, -0.1f), new(0.1f, 0.3f, 0.2f)];
        foreach (var p in puffs) Shape(PrimitiveShape.Sphere, "Puff", cloud, p * size * 1.6f, new Vector3(size), color);
        cloud.GameObject.SetActive(false);
        return cloud.GameObject;
    }

    /// <summary>
    /// The hammer in the right hand. It hangs in a holder so that the swinging pose (the hammer's own local pose,
    /// set on the first swing) puts the handle in the fist, pointing forward and down.
    /// </summary>
    private static GameObject Hammer(Transform character)
    {
        var hand = character.FindDeep("hand_r") ?? character;
        var swing = Quaternion.Normalize(Mathx.Euler(DapChuot_Lane.HammerEuler));
        var inHand = Mathx.Euler(135f, 0f, 0f);
        var holderRotation = inHand * Quaternion.Inverse(swing);
        var holder = Group("HammerHolder", hand, -Vector3.Transform(DapChuot_Lane.HammerPosition, holderRotation));
        holder.LocalRotation = holderRotation;
        var hammer = Group("Hammer", holder, DapChuot_Lane.HammerPosition);
        // Until the first swing the handle carries on from the arm, the head resting in front.
        hammer.LocalRotation = Quaternion.Inverse(holderRotation) * Mathx.Euler(180f, 0f, 0f);
        Shape(PrimitiveShape.Cylinder, "Handle", hammer, new Vector3(0f, 0.4f, 0f), new Vector3(0.11f, 0.55f, 0.11f), Wood);
        Shape(PrimitiveShape.Cylinder, "Head", hammer, new Vector3(0f, 0.95f, 0f), new Vector3(0.3f, 0.32f, 0.3f), Head, new Vector3(0f, 0f, 90f));
        for (var side = -1; side <= 1; side += 2)
            Shape(PrimitiveShape.Cylinder, "Band", hammer, new Vector3(side * 0.24f, 0.95f, 0f), new Vector3(0.32f, 0.04f, 0.32f), Band, new Vector3(0f, 0f, 90f));
        return hammer.GameObject;
    }

    private static GameObject Shape(PrimitiveShape shape, string name, Transform? parent, Vector3 at, Vector3 size, Color color, Vector3 euler = default)
    {
        var go = WorldProps.Shape(shape, name, parent, at, size, color);
        if (euler != default) go.Transform.LocalEulerAngles = euler;
        return go;
    }

    private static Transform Group(string name, Transform? parent, Vector3 at)
    {
        var go = new GameObject(name);
        if (parent != null) go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = at;
        return go.Transform;
    }
}
