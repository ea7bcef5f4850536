/*
 * Builds a demonstration scene in code. Build lays out the ground, sun, camera and UI form first,
 * because the arrow later needs the camera's transform and the key label needs the form. It then
 * creates an object for each script and wires the script's fields right after adding it.
 * BubbleRow, Zeph and ArmyController make the composite pieces: a bubble row, a figure with
 * swappable skins and hats, and the guard's animation controller.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Characters;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Popups.Skins;
using Game.Shell;

namespace Game.Prototypes;

/// <summary>
/// One scene placing the small scripts: the timed logs, shuttling blocks, an arrow over a figure, rows of bobbing
/// bubbles, background figures in random outfits, a ragdoll figure for F and G, and a posed guard.
/// </summary>
public static class SmallScriptsPrototype
{
    public const string SceneName = "SmallScriptsPrototype";

    /// <summary>
    /// Indexed by the loop counters in Build and Zeph, which run from 0 to 2, so at least three
    /// entries must remain.
    /// </summary>
    private static readonly Color[] Colors = [Color.FromHex("#ef476f"), Color.FromHex("#ffd166"), Color.FromHex("#06d6a0"), Color.FromHex("#118ab2")];

    public static void Build(Scene scene)
    {
        scene.BackgroundColor = Color.FromHex("#bde0fe");
        var form = SceneShell.Build<FormBase>(FormUI.None);
        WorldProps.Sun();
        WorldProps.Block("Ground", null, new Vector3(0f, -0.5f, 2f), new Vector3(40f, 1f, 40f), Color.FromHex("#95d5b2"));
        var camera = WorldProps.Camera(new Vector3(0f, 15f, -24f), new Vector3(0f, 0f, 1f), 55f);
        var scripts = new GameObject("Scripts");
        scripts.AddComponent<TEST>();
        scripts.AddComponent<TestScene>();
        for (var i = 0; i < 3; i++)
        {
            // The blocks stand at z = -2, 1 and 4, one lane each, so their sideways ranges never
            // cross.
            var block = WorldProps.Block("MoveElement" + i, null, new Vector3(0f, 0.5f, -2f + i * 3f), new Vector3(1f), Colors[i], false);
            var mover = block.AddComponent<MoveElement>();
            // Range and speed grow with the index: block 0 gets -3 to 3 at speed 2, block 2 gets
            // -5 to 5 at speed 4.
            mover._left = -3f - i;
            mover._right = 3f + i;
            mover._speed = 2f + i;
        }
        var figure = CharacterBuilder.Build(SkinTable.Get(3), "Figure", HumanoidAnimations.Shared);
        figure.Transform.Position = new Vector3(-5f, 0f, 6f);
        var arrow = WorldProps.Shape(PrimitiveShape.Capsule, "Arrow", null, Vector3.Zero, new Vector3(0.35f, 0.5f, 0.35f), Color.FromHex("#ff006e"));
        var pointer = arrow.AddComponent<PlayerArrow>();
        pointer._cam = camera.Transform;
        pointer._player = figure.Transform;
        pointer._playerArrow = arrow.Transform;
        var generator = new GameObject("BubbleGenerator").AddComponent<BubbleGenerator>();
        generator.Transform.Position = new Vector3(0f, 0f, 14f);
        // The method itself is handed over as the prefab's factory, so this line builds no row.
        generator.bubbleFloat = new Prefab("BubbleFloat", BubbleRow);
        // Three outfit figures at x = 3, 4.6 and 6.2.
        for (var i = 0; i < 3; i++) Zeph(new Vector3(3f + i * 1.6f, 0f, 7f));
        var ragdollFigure = CharacterBuilder.Build(SkinTable.Get(8), "RagdollFigure", HumanoidAnimations.Shared);
        ragdollFigure.Transform.Position = new Vector3(-2f, 0f, 9f);
        // Vorn_GEN_TEST finds this component with GetComponent in its Start and ignores both keys
        // without it, so the two must sit on the same object.
        ragdollFigure.AddComponent<Ragdoll>();
        ragdollFigure.AddComponent<Vorn_GEN_TEST>();
        ragdollFigure.AddComponent<RagdollSetup>();
        // The guard gets a controller of its own, so the army parameters and transitions stay out
        // of the shared one used by the other figures.
        var guard = CharacterBuilder.Build(SkinTable.Get(12), "Army", ArmyController());
        guard.Transform.Position = new Vector3(6f, 0f, 11f);
        guard.Transform.Rotation = Mathx.Euler(0f, 180f, 0f);
        var army = guard.AddComponent<Army>();
        army.animator = guard.GetComponent<Animator>();
        guard.AddComponent<ZephNotification>();
        var ball = WorldProps.Shape(PrimitiveShape.Sphere, "Bubble", null, new Vector3(-7f, 1f, 2f), new Vector3(0.8f), Color.FromHex("#a2d2ff"));
        ball.AddComponent<SphereCollider>();
        // Without this the ball would fall from its starting height of 1.
        ball.AddComponent<Rigidbody>().UseGravity = false;
        ball.AddComponent<Bubble>();
        // The text repeats the keys hard-coded in Vorn_GEN_TEST.Update; change both together.
        HubStyle.Label(form.Transform, "Keys", HubStyle.Bottom, new Vector2(0f, 160f), new Vector2(1000f, 120f), "F ragdoll   G stand up", 44f, HubStyle.Ink);
    }

    /// <summary>
    /// Parameter names come from the Ani_State members through nameof, so renaming a member renames
    /// its parameter as well. Each flag leads to one clip and can do so from any state, with a 0.2
    /// s blend.
    /// </summary>
    private static AnimatorController ArmyController()
    {
        var c = HumanoidAnimations.CreateController("Army");
        c.AddBool(nameof(Ani_State.Idle_Army)).AddBool(nameof(Ani_State.Attack_Army_Pistol)).AddBool(nameof(Ani_State.Attack_Army_AK));
        c.AddAnyStateTransition(HumanoidAnimations.Idle).WhenBool(nameof(Ani_State.Idle_Army), true).WithDuration(0.2f);
        c.AddAnyStateTransition(HumanoidAnimations.Throw).WhenBool(nameof(Ani_State.Attack_Army_Pistol), true).WithDuration(0.2f);
        c.AddAnyStateTransition(HumanoidAnimations.Hammer).WhenBool(nameof(Ani_State.Attack_Army_AK), true).WithDuration(0.2f);
        return c;
    }

    /// <summary>
    /// Makes one row of four slots at z = 0, 0.6, 1.2 and 1.8, each holding a bubble at its own
    /// origin. BubbleFloat is added last, when the slots are already in place.
    /// </summary>
    private static GameObject BubbleRow()
    {
        var row = new GameObject("BubbleFloat");
        for (var i = 0; i < 4; i++)
        {
            var slot = new GameObject("Slot" + i).Transform;
            slot.SetParent(row.Transform, false);
            slot.LocalPosition = new Vector3(0f, 0f, i * 0.6f);
            WorldProps.Shape(PrimitiveShape.Sphere, "Bubble", slot, Vector3.Zero, new Vector3(0.4f), Color.FromHex("#caf0f8"));
        }
        row.AddComponent<BubbleFloat>();
        return row;
    }

    /// <summary>
    /// Gathers three complete skins and three hats under one root and hands both arrays to
    /// ChararterZeph. The skins all stand on the same spot, so choosing which one to show is left
    /// to that component.
    /// </summary>
    private static void Zeph(Vector3 at)
    {
        var root = new GameObject("Zeph");
        root.Transform.Position = at;
        var zeph = root.AddComponent<ChararterZeph>();
        var skins = new GameObject[3];
        for (var i = 0; i < skins.Length; i++)
        {
            // Picks table entries 1, 6 and 11.
            skins[i] = CharacterBuilder.Build(SkinTable.Get(i * 5 + 1), "Skin" + i, HumanoidAnimations.Shared);
            skins[i].Transform.SetParent(root.Transform, false);
        }
        var hats = new GameObject[3];
        // Hats sit at heights 2.05, 2.10 and 2.15; the middle one is a sphere, the others
        // cylinders.
        for (var i = 0; i < hats.Length; i++)
            hats[i] = WorldProps.Shape(i == 1 ? PrimitiveShape.Sphere : PrimitiveShape.Cylinder, "Hat" + i, root.Transform, new Vector3(0f, 2.05f + i * 0.05f, 0f), new Vector3(0.6f, 0.25f, 0.6f), Colors[i]);
        zeph.skins = skins;
        zeph.hats = hats;
    }
}
