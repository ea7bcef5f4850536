/*
 * Builds the whole gate-charge arena in code and hands its pieces to BongBauDuc_GameManager
 * through public fields. Build is the entry point: it sets up the form and the world root, then
 * calls Arena, Gates and Bot directly, while Charger and PlayerTree go into prefabs as factories.
 * The layout is worked out from Spacing and Edge, so floor, fences, gates, start points and the
 * user's bounds move together when either changes. Spot numbers follow 5 * row + column
 * throughout, the same numbering BongBauDucRules.LineSpot uses to find the spots of a charged
 * line. The class keeps no state beyond its constants and colours.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Mathematics;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.Shell;

namespace Game.Minigames.BongBauDuc;

/// <summary>
/// Composes the gate-charge scene: the arena of 5 × 5 spots with its fifteen gates, lights and start points, the
/// charger pool, the user and five bots, the camera above the near side, the header with the clock and the
/// characters still in, the start panel, the joystick, sounds and music.
/// </summary>
public static class BongBauDucSceneBuilder
{
    public const int Bots = 5;
    public const float Spacing = 2f;
    /// <summary>
    /// Half the floor's width: the outer spots are centred 2 * 2 = 4 from the middle and 1.2 of
    /// margin makes 5.2, so the floor is 10.4 across.
    /// </summary>
    public const float Edge = 2f * Spacing + 1.2f;
    public const float PastTheTablesWarning = 0.7f;

    private static readonly Color Sky = Color.FromHex("#9be7ff");
    private static readonly Color Grass = Color.FromHex("#7bd389");
    private static readonly Color Sand = Color.FromHex("#ffb85c");
    private static readonly Color SpotColor = Color.FromHex("#fff1c1");
    private static readonly Color Fence = Color.FromHex("#ef476f");
    private static readonly Color Door = Color.FromHex("#8d5a97");
    private static readonly Color Lit = Color.FromHex("#fff275");
    private static readonly Color Danger = Color.FromHex("#ff2e2e");
    private static readonly Color Bull = Color.FromHex("#5c3d2e");
    private static readonly Color Horn = Color.FromHex("#fff8e7");

    /// <summary>Spot 5r + c on the floor: row 0 at the far side, column 0 on the left.</summary>
    public static Vector3 SpotOf(int row, int column) => new((column - 2) * Spacing, 0f, (2 - row) * Spacing);

    /// <summary>
    /// The order follows what each step reads: the level grids come before the bot table sized by
    /// their count, the spots before the bots placed on them, the form before the header, buttons
    /// and joystick parented to it, and the user before the joystick is handed to it.
    /// </summary>
    public static void Build(Scene scene)
    {
        scene.BackgroundColor = Sky;
        scene.AmbientLight = new Color(0.62f, 0.62f, 0.68f);
        // Without this pair being ignored, a character on the Blink layer would still register the
        // chargers' trigger boxes.
        Physics.IgnoreLayerCollision(RoundLayers.Blink, BongBauDucLayers.Charger);
        var form = SceneShell.Build<Form_GamePlay>(FormUI.Scene_BongBauDuc);
        WorldProps.Sun(1.1f);
        var world = new GameObject("BongBauDuc").Transform;
        Arena(world);

        var manager = new GameObject("BongBauDuc_GameManager");
        manager.Transform.SetParent(world, false);
        var round = manager.AddComponent<BongBauDuc_GameManager>();
        round.levels = BongBauDucLevels.All;
        round.timeDelayFish = PastTheTablesWarning;
        manager.AddComponent<BongBauDuc_BotIntell>().levelIntells = BongBauDuc_BotIntell.Authored(round.levels.Length);
        var reader = manager.AddComponent<BongBauDuc_ReadFile>();
        // The reader gets the same texts the grids in round.levels were parsed from, so the two
        // stay in step even when a missing table was skipped.
        reader.textAsset = BongBauDucLevels.Tables;

        round.locations = new GameObject[BongBauDucRules.Spots];
        for (var r = 0; r < BongBauDucRules.Side; r++)
            for (var c = 0; c < BongBauDucRules.Side; c++)
            {
                // The 0.01 lift keeps the thin disc from lying in the same plane as the floor's
                // top at y = 0, where the two would flicker.
                var spot = WorldProps.Shape(PrimitiveShape.Cylinder, "Location" + (5 * r + c), world, SpotOf(r, c) + new Vector3(0f, 0.01f, 0f), new Vector3(1.5f, 0.01f, 1.5f), SpotColor);
                round.locations[5 * r + c] = spot;
            }
        Gates(world, round);

        var pool = new GameObject("ObjectPooling").AddComponent<Tumblerun_ObjectPooling>();
        // Charger is passed as a factory, so each pooled object gets a tree of its own. The tag is
        // the key the pool is registered under, so it has to match the one used when asking for a
        // charger.
        pool.pools.Add(new Tumblerun_ObjectPooling.Pool { tag = BongBauDuc_Fish.enemy, prefab = new Prefab("Fish", Charger), size = 6 });

        var characterSounds = BongBauDucSounds.Character();
        // The sound array is made once and captured by the factory, so instances made from this
        // prefab share it.
        round.playerPrefab = new Prefab("BongBauDuc_Player", () => PlayerTree(characterSounds));
        // The origin is the middle spot, number 12 (row 2, column 2), which the bots' list leaves
        // free.
        var player = EngineObject.Instantiate(round.playerPrefab, Vector3.Zero, Quaternion.Identity, world.GameObject).GetComponent<BongBauDuc_Player>()!;
        round.playerObject = player;
        round.bots = new BongBauDuc_Bot[Bots];
        // Spots 6, 8, 16 and 18 are the diagonal neighbours of the middle, for example 6 = row 1,
        // column 1 at (-2, 2); spot 2 is the middle of the far row at (0, 4). The list needs at
        // least Bots entries, or the loop below runs past its end.
        int[] botSpots = [6, 8, 16, 18, 2];
        for (var i = 0; i < Bots; i++) round.bots[i] = Bot(world, i, round.locations[botSpots[i]].Transform.Position);
        NavArea.Build(new Bounds(Vector3.Zero, new Vector3(2f * Edge, 2f, 2f * Edge)), 0.25f, WorldProps.BodyRadius);

        round.mainCamera = WorldProps.Camera(new Vector3(0f, 19f, -11.5f), new Vector3(0f, 0f, 0.9f), 55f);

        var header = RoundHeader.Build(form.Transform, RoundLevel.Saved() + 1);
        // The saved level counts from 0 and the header shows it from 1.
        round.countdownRunGameText = header.txt_Time;
        round.countdownRunGameText!.Value = BongBauDucRules.ClockText(0);
        round.levelText = header.levelText;
        round.miniGameInfo = header.txt_Time!.Transform.Parent!.GameObject;
        // The count starts at six: the five bots and the user.
        round.numCharacterText = header.AddCharacterCount(Bots + 1);
        round.UI_fixforNotchScreen = header.UI_fixforNotchScreen;
        header.fixUINotch = true;
        // A group already on the form is reused, so the form does not end up with two.
        round.canvasGroup = form.GameObject.GetComponent<CanvasGroup>() ?? form.GameObject.AddComponent<CanvasGroup>();
        round.startGamePanel = HubStyle.Button(form.Transform, "StartGamePanel", HubStyle.Bottom, new Vector2(0f, 640f), new Vector2(640f, 150f),
            new Color(0.11f, 0.21f, 0.34f, 0.7f), "TAP TO START", 64f, () => { });
        // Other builds leave onOffButton unassigned here, so code that reads it has to allow for
        // that.
        if (Engine.Hosting.Application.IsDevelopmentBuild)
            round.onOffButton = HubStyle.Button(form.Transform, "OnOff", HubStyle.TopRight, new Vector2(-110f, -150f), new Vector2(130f, 120f), Color.White, "ON", 40f, round.OnOffButton);

        var joystick = RoundJoystick.Build<FloatingJoystick>(form.Transform);
        round.joystick = joystick;
        // PlayerTree does not set a joystick, so any further character made from playerPrefab must
        // be given one in the same way.
        player.joystick = joystick;

        round.sfxGame = SoundObjects.Add(manager, SoundObjects.Of(GameSounds.Whoosh, RoundSounds.Thud(0), RoundSounds.Thud(1)));
        round.bgmGame = SoundObjects.Music(world);
        round.fireworkPrefabs = RoundEffects.Fireworks;
    }

    private static void Arena(Transform world)
    {
        // The grass top lies at -0.6 + 0.5 = -0.1, below the floor's top at 0, so it shows only
        // around the arena and never through the sand.
        WorldProps.Block("Grass", world, new Vector3(0f, -0.6f, 4f), new Vector3(70f, 1f, 70f), Grass, false);
        WorldProps.Block("Floor", world, new Vector3(0f, -0.5f, 0f), new Vector3(2f * Edge, 1f, 2f * Edge), Sand);
        for (var side = -1; side <= 1; side += 2)
        {
            // Each fence is centred 5.2 + 0.9 = 6.1 out and is 12.4 long, reaching 6.2 to either
            // side, so neighbouring fences overlap at the corners and leave no gap.
            WorldProps.Block("FenceX", world, new Vector3(side * (Edge + 0.9f), 0.4f, 0f), new Vector3(0.3f, 0.8f, 2f * Edge + 2f), Fence, false);
            WorldProps.Block("FenceZ", world, new Vector3(0f, 0.4f, side * (Edge + 0.9f)), new Vector3(2f * Edge + 2f, 0.8f, 0.3f), Fence, false);
        }
    }

    /// <summary>
    /// Fills the manager's six arrays, where index k means a column for the up gates and a row for
    /// the side gates: k = 0 is x = -4 at the far side but z = 4 on the left and right. This
    /// matches SpotOf and BongBauDucRules.GateOf. The near side, towards the camera, has no gates.
    /// </summary>
    private static void Gates(Transform world, BongBauDuc_GameManager round)
    {
        round.up_Points = new Transform[5];
        round.left_Points = new Transform[5];
        round.right_Points = new Transform[5];
        round.up_gates = new BongBauDuc_lightAndGate[5];
        round.left_gates = new BongBauDuc_lightAndGate[5];
        round.right_gates = new BongBauDuc_lightAndGate[5];
        for (var k = 0; k < 5; k++)
        {
            var x = (k - 2) * Spacing;
            var z = (2 - k) * Spacing;
            // The start points sit on the floor's edge, 0.9 inside the gates, and share their k,
            // so point k and gate k must stay on the same line.
            round.up_Points[k] = Point(world, "UpPoint" + k, new Vector3(x, 0f, Edge));
            round.left_Points[k] = Point(world, "LeftPoint" + k, new Vector3(-Edge, 0f, z));
            round.right_Points[k] = Point(world, "RightPoint" + k, new Vector3(Edge, 0f, z));
            round.up_gates[k] = Gate(world, "UpGate" + k, new Vector3(x, 0.9f, Edge + 0.9f), 0f);
            round.left_gates[k] = Gate(world, "LeftGate" + k, new Vector3(-Edge - 0.9f, 0.9f, z), 90f);
            round.right_gates[k] = Gate(world, "RightGate" + k, new Vector3(Edge + 0.9f, 0.9f, z), 90f);
        }
    }

    private static Transform Point(Transform world, string name, Vector3 at)
    {
        var t = new GameObject(name).Transform;
        t.SetParent(world, false);
        t.LocalPosition = at;
        return t;
    }

    /// <summary>
    /// At 1.9 wide on a spacing of 2, neighbouring doors stay 0.1 apart; widening them past Spacing
    /// makes them overlap. The side gates need a yaw of 90 to lie along z.
    /// </summary>
    private static BongBauDuc_lightAndGate Gate(Transform world, string name, Vector3 at, float yaw)
    {
        var gate = WorldProps.Block(name, world, at, new Vector3(1.9f, 1.8f, 0.35f), Door, false);
        gate.Transform.LocalRotation = Mathx.Euler(0f, yaw, 0f);
        var behaviour = gate.AddComponent<BongBauDuc_lightAndGate>();
        var lamp = new GameObject("Lamps");
        // The lamps hang from the world and not from the gate, so moving, turning or scaling the
        // door leaves them in place. Their height is 0.9 + 1.3 = 2.2, above the door's top at 1.8.
        lamp.Transform.SetParent(world, false);
        lamp.Transform.LocalPosition = at + new Vector3(0f, 1.3f, 0f);
        behaviour.gateLight = Lamp(lamp.Transform, "GateLight", Vector3.Zero, Lit);
        behaviour.lightDanger = Lamp(lamp.Transform, "LightDanger", new Vector3(0f, 0.55f, 0f), Danger);
        return behaviour;
    }

    private static GameObject Lamp(Transform parent, string name, Vector3 at, Color color)
    {
        var lamp = WorldProps.Shape(PrimitiveShape.Sphere, name, parent, at, new Vector3(0.45f), color);
        // Both lamps start dark and show only once something activates them.
        lamp.SetActive(false);
        return lamp;
    }

    /// <summary>The charger: a rounded bull facing its run once the gate's turn (pitched −90) is applied.</summary>
    private static GameObject Charger()
    {
        var root = new GameObject("Fish");
        var body = root.AddComponent<Rigidbody>();
        // Kinematic and without gravity, the charger goes only where code moves it; it neither
        // falls nor is pushed.
        body.IsKinematic = true;
        body.UseGravity = false;
        var model = new GameObject("Model").Transform;
        model.SetParent(root.Transform, false);
        // This +90 pitch cancels the -90 pitch in BongBauDucRules.Euler, leaving only the yaw: an
        // up charger is turned 180 and faces -z, the way RunDirection sends it. Changing one of
        // the two without the other tips the bull over.
        model.LocalRotation = Mathx.Euler(90f, 0f, 0f);
        // The tag and layer sit on this child, not on the root, so code that meets the collider
        // has to go up the tree to reach BongBauDuc_Fish.
        var hit = new GameObject("Hit") { Tag = BongBauDuc_Fish.FishTag, Layer = BongBauDucLayers.Charger };
        hit.Transform.SetParent(model, false);
        hit.Transform.LocalPosition = new Vector3(0f, 0.75f, 0f);
        var box = hit.AddComponent<BoxCollider>();
        box.Size = new Vector3(1.5f, 1.4f, 2.2f);
        box.IsTrigger = true;
        var trunk = WorldProps.Shape(PrimitiveShape.Capsule, "Body", model, new Vector3(0f, 0.8f, 0f), new Vector3(1.1f, 0.8f, 1.1f), Bull);
        trunk.Transform.LocalRotation = Mathx.Euler(90f, 0f, 0f);
        WorldProps.Shape(PrimitiveShape.Sphere, "Head", model, new Vector3(0f, 1.05f, 1.05f), new Vector3(0.85f), Bull);
        for (var s = -1; s <= 1; s += 2)
        {
            var horn = WorldProps.Shape(PrimitiveShape.Capsule, "Horn", model, new Vector3(s * 0.45f, 1.45f, 1.15f), new Vector3(0.16f, 0.22f, 0.16f), Horn);
            horn.Transform.LocalRotation = Mathx.Euler(0f, 0f, s * -55f);
            WorldProps.Shape(PrimitiveShape.Sphere, "Eye", model, new Vector3(s * 0.22f, 1.2f, 1.43f), new Vector3(0.14f), Color.White);
            for (var e = -1; e <= 1; e += 2)
                WorldProps.Shape(PrimitiveShape.Cylinder, "Leg", model, new Vector3(s * 0.35f, 0.3f, e * 0.45f), new Vector3(0.22f, 0.3f, 0.22f), Bull);
        }
        root.AddComponent<BongBauDuc_Fish>().dieEff = RoundEffects.Puff;
        return root;
    }

    private static GameObject PlayerTree(Data_Sound[] sounds)
    {
        var go = new GameObject("BongBauDuc_Player") { Layer = RoundLayers.Character };
        var (body, _) = WorldProps.CapsuleBody(go, kinematic: true);
        var player = go.AddComponent<BongBauDuc_Player>();
        player.playerRigidbody = body;
        // The result is 5.2 - 0.4 = 4.8 on both axes, inside the floor's edge yet beyond the outer
        // spots at 4, so each spot stays within reach.
        player.bounds = new Vector2(Edge - 0.4f, Edge - 0.4f);
        var (skin, ragdoll, pSkin) = RoundCharacter.Skin(go.Transform, true, BongBauDucAnimator.Shared, RoundLayers.Skeleton);
        player.playerAnimator = skin.GetComponent<Engine.Animation.Animator>();
        player.ragdoll = ragdoll;
        player.pSkin = pSkin;
        // The search covers only the skin's subtree; the shadow and the mark hang from the root
        // and are therefore left out of this list.
        player.thans = skin.GetComponentsInChildren<MeshRenderer>();
        RoundCharacter.Shadow(go.Transform);
        // Only the user's character gets this glowing ball overhead, which tells it apart from the
        // bots.
        var mark = WorldProps.Shape(PrimitiveShape.Sphere, "Mark", go.Transform, new Vector3(0f, 2.3f, 0f), new Vector3(0.3f), Color.FromHex("#06d6a0"));
        mark.GetComponent<MeshRenderer>()!.Material.Emission = Color.FromHex("#06d6a0");
        player.sfxGame = SoundObjects.Add(go, sounds);
        player.collisionEff = RoundEffects.Puff;
        return go;
    }

    /// <summary>
    /// Builds a bot straight into the world instead of through a prefab. It shares the user's
    /// layer, capsule body and animator controller, but has a NavAgent to move it in place of a
    /// joystick and bounds.
    /// </summary>
    private static BongBauDuc_Bot Bot(Transform world, int i, Vector3 at)
    {
        var go = new GameObject("BongBauDuc_Bot" + i) { Layer = RoundLayers.Character };
        go.Transform.SetParent(world, false);
        // This is a world position taken from the spot itself, so the bot also starts with the
        // disc's 0.01 lift.
        go.Transform.Position = at;
        var (body, _) = WorldProps.CapsuleBody(go, kinematic: true);
        var agent = go.AddComponent<NavAgent>();
        agent.Speed = 4.5f;
        agent.Acceleration = 16f;
        agent.AngularSpeed = 720f;
        var bot = go.AddComponent<BongBauDuc_Bot>();
        bot.agent = agent;
        bot.botRidig = body;
        var (skin, ragdoll, pSkin) = RoundCharacter.Skin(go.Transform, false, BongBauDucAnimator.Shared, RoundLayers.Skeleton);
        bot.botAnimator = skin.GetComponent<Engine.Animation.Animator>();
        bot.ragdoll = ragdoll;
        bot.pSkin = pSkin;
        bot.collisionEff = RoundEffects.Puff;
        bot.dieEff = RoundEffects.Puff;
        return bot;
    }
}
