/*
 * Builds the sailboat race and wires its parts together. Build lays out the course, then creates
 * the manager, the boats and the panels; the manager begins paused, which holds the boats until
 * the start button calls StartGame. Boat assembles one racer and calls SailOf for each side, so
 * that PlayerController can start a stroke and the Sail can report back to it. The tags set here
 * are the ones PlayerController compares on contact, so both sides must use its constants.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Shell;

namespace Game.Prototypes;

/// <summary>
/// The sailboat race: water, rocks tagged "B", a bomb, the finish trigger, the user's boat and three enemy boats with
/// their two sails each, the keyboard-driven boat beside the start, and the start, win and loss panels.
/// </summary>
public static class SailboatPrototype
{
    public const string SceneName = "SailboatPrototype";
    public const float FinishZ = 150f;

    private static readonly Color Water = Color.FromHex("#2ec4f1");
    private static readonly Color Rock = Color.FromHex("#7d8597");
    private static readonly Color Hull = Color.FromHex("#ffffff");
    private static readonly Color[] SailColors = [Color.FromHex("#ef476f"), Color.FromHex("#ffd166"), Color.FromHex("#06d6a0"), Color.FromHex("#118ab2")];

    /// <summary>
    /// Made by the first sail and shared by all; being static, it is reused when the scene is built
    /// again.
    /// </summary>
    private static AnimatorController? sails;

    public static void Build(Scene scene)
    {
        scene.BackgroundColor = Color.FromHex("#9be7ff");
        var form = SceneShell.Build<FormBase>(FormUI.None);
        WorldProps.Sun();
        WorldProps.Block("Water", null, new Vector3(0f, -0.55f, 80f), new Vector3(80f, 1f, 220f), Water, false);
        for (var i = 0; i < 14; i++)
        {
            // The remainder scatters the rocks the same way in each run: i = 0, 1, 2 give x = -15,
            // -8, -1 at z = 20, 29, 38. The last stands at z = 137, short of the finish at 150.
            var rock = WorldProps.Block("Rock", null, new Vector3(((i * 37) % 30) - 15f, 0.5f, 20f + i * 9f), new Vector3(2.5f, 2f, 2.5f), Rock);
            rock.Tag = PlayerController.TagObstacle;
        }
        var bomb = WorldProps.Block("Bomb", null, new Vector3(6f, 0.6f, 75f), new Vector3(1.4f), Color.FromHex("#222222"));
        bomb.Tag = PlayerController.TagBomb;
        var finish = WorldProps.Block("Finish", null, new Vector3(0f, 1f, FinishZ), new Vector3(60f, 2f, 1f), Color.FromHex("#ff4d6d"));
        finish.Tag = PlayerController.TagVictory;
        // PlayerController looks for the finish tag in OnTriggerEnter alone, and a trigger also
        // lets boats sail through.
        finish.GetComponent<Collider>()!.IsTrigger = true;

        var manager = new GameObject("Sail_GameManager").AddComponent<Sail_GameManager>();
        var user = Boat("UserBoat", true, new Vector3(0f, 0f, 0f), 0);
        float[] lanes = [-4.5f, 4.5f, 9f];
        // Index 0 of SailColors is the user's, so i runs from 1 to 3 for the colour and i - 1
        // picks the lane.
        for (var i = 1; i <= 3; i++) Boat("EnemyBoat" + i, false, new Vector3(lanes[i - 1], 0f, -2f), i);
        var camera = WorldProps.Camera(Vector3.Zero, Vector3.UnitZ, 60f);
        // As a child of the boat the camera turns with it; the local pose is set after parenting,
        // replacing the one given to the helper.
        camera.Transform.SetParent(user.Transform, false);
        camera.Transform.LocalPosition = new Vector3(0f, 13f, -17f);
        camera.Transform.LocalRotation = Mathx.Euler(30f, 0f, 0f);

        var keyboard = WorldProps.Block("KeyboardBoat", null, new Vector3(-14f, 0.3f, 0f), new Vector3(1.6f, 0.6f, 3.2f), Color.FromHex("#8d5a97"));
        var body = keyboard.AddComponent<Rigidbody>();
        body.UseGravity = false;
        keyboard.AddComponent<BoatController>().COM = new Vector3(0f, -0.4f, 0f);

        // The start panel is itself the button: one tap hides it and ends the pause.
        manager.Panel_Start = HubStyle.Button(form.Transform, "Panel_Start", HubStyle.Middle, Vector2.Zero, new Vector2(700f, 200f), HubStyle.Green, "TAP TO START", 70f, manager.StartGame).GameObject;
        // Both result panels are handed to the manager, whose Start hides them; SetWin shows one
        // later.
        manager.Panel_Win = Panel(form.Transform, "Panel_Win", "YOU WIN!", HubStyle.Gold, manager);
        manager.Panel_Lose = Panel(form.Transform, "Panel_Lose", "YOU LOSE", HubStyle.Pink, manager);
    }

    private static GameObject Panel(Transform form, string name, string caption, Color color, Sail_GameManager manager)
    {
        var box = HubStyle.Box(form, name, HubStyle.Middle, Vector2.Zero, new Vector2(800f, 520f), Color.White);
        HubStyle.Label(box.Transform, "Title", HubStyle.Top, new Vector2(0f, -110f), new Vector2(760f, 150f), caption, 96f, color, TextAnchor.MiddleCenter, true);
        HubStyle.Button(box.Transform, "Restart", HubStyle.Bottom, new Vector2(0f, 110f), new Vector2(440f, 140f), HubStyle.Green, "RESTART", 60f, manager.Restart);
        return box.GameObject;
    }

    private static PlayerController Boat(string name, bool isPlayer, Vector3 at, int colour)
    {
        var boat = new GameObject(name);
        boat.Transform.Position = at;
        var body = boat.AddComponent<Rigidbody>();
        // PlayerController moves the boat by writing its transform, so physics forces must not
        // move it as well.
        body.IsKinematic = true;
        var box = boat.AddComponent<BoxCollider>();
        box.Size = new Vector3(1.6f, 1.2f, 3.2f);
        box.Center = new Vector3(0f, 0.3f, 0f);
        // Contacts arrive through OnTriggerEnter, and the bounce off a rock comes from
        // PlayerController.Touch rather than from physics.
        box.IsTrigger = true;
        var hull = WorldProps.Shape(PrimitiveShape.Capsule, "Hull", boat.Transform, new Vector3(0f, 0.2f, 0f), new Vector3(1.4f, 1.6f, 0.7f), Hull);
        hull.Transform.LocalRotation = Mathx.Euler(90f, 0f, 0f);
        WorldProps.Shape(PrimitiveShape.Cylinder, "Mast", boat.Transform, new Vector3(0f, 1.6f, 0.2f), new Vector3(0.12f, 1.4f, 0.12f), Color.FromHex("#8b5e34"));
        var controller = boat.AddComponent<PlayerController>();
        controller.isPlayer = isPlayer;
        // With both sails working, SetMove lets speed climb to about twice this: 12 for the user,
        // 10.8 for an enemy.
        controller.speed = isPlayer ? 6f : 5.4f;
        controller.speedRotate = 25f;
        controller.rig = body;
        controller.anim_sL = SailOf(boat.Transform, controller, true, SailColors[colour]);
        controller.anim_sR = SailOf(boat.Transform, controller, false, SailColors[colour]);
        var die = boat.AddComponent<LegacyAnimation>();
        // The clip names its target, so "Hull" must match the child created above.
        die.Clip = new AnimationClip("Sink", 1.2f, false).Move("Hull", (0f, Vector3.Zero), (1.2f, new Vector3(0f, -1.2f, 0f)));
        controller.aniDie = die;
        return controller;
    }

    private static Sail SailOf(Transform boat, PlayerController player, bool left, Color color)
    {
        var side = left ? -1f : 1f;
        var pivot = new GameObject(left ? "SailL" : "SailR");
        pivot.Transform.SetParent(boat, false);
        // The pivot sits near the mast, and the cloth is shifted a further 0.6 outwards on the
        // same side.
        pivot.Transform.LocalPosition = new Vector3(side * 0.15f, 1.6f, 0.2f);
        var cloth = WorldProps.Shape(PrimitiveShape.Cube, "sail", pivot.Transform, new Vector3(side * 0.6f, 0f, 0f), new Vector3(1.1f, 2f, 0.06f), color);
        // The stroke clips look for "sail" by name, so renaming the cloth would leave them without
        // a target.
        cloth.Name = "sail";
        var animator = pivot.AddComponent<Animator>();
        animator.Controller = sails ??= SailController();
        var sail = pivot.AddComponent<Sail>();
        sail.anim = animator;
        // The link back to the boat is needed: without a player, Sail.Begin and End return and
        // strokes would not steer.
        sail.player = player;
        sail.isLeft = left;
        // Exactly one of the two flags is set; CallSail uses isRight to choose the state, and
        // Begin uses both to choose the turn.
        sail.isRight = !left;
        return sail;
    }

    /// <summary>
    /// Builds an idle state and one stroke for each side. The strokes last 0.5 seconds, the same as
    /// the wait in PlayerController before it stops the sail, so a change to one calls for the
    /// other.
    /// </summary>
    private static AnimatorController SailController()
    {
        var c = new AnimatorController("Sail");
        c.AddBool(Sail.is_sail);
        c.AddState("Idle", new AnimationClip("Idle", 1f, true).Hold("sail", Vector3.Zero));
        c.DefaultState = "Idle";
        // The cloth swings to -40 degrees and back, and the right stroke mirrors it with 40. The
        // event added to each is what Sail.Start listens for; without it the stroke would play but
        // the boat would not turn.
        c.AddState(Sail.LeftState, new AnimationClip(Sail.LeftState, 0.5f, false).Rotate("sail", (0f, Vector3.Zero), (0.25f, new Vector3(0f, -40f, 0f)), (0.5f, Vector3.Zero)))
            .AddEvent(0.05f, Sail.BeginEvent);
        c.AddState(Sail.RightState, new AnimationClip(Sail.RightState, 0.5f, false).Rotate("sail", (0f, Vector3.Zero), (0.25f, new Vector3(0f, 40f, 0f)), (0.5f, Vector3.Zero)))
            .AddEvent(0.05f, Sail.BeginEvent);
        return c;
    }
}
