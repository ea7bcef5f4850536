/*
 * Creates the round's objects in code and wires them into one BatGa_GameManager. Build keeps the
 * manager's object inactive while Yard, the character loop, the bot table, the camera and
 * Interface fill in its fields, and activates it as the last step. Pens are numbered 0 to 3, and
 * that number indexes PenColors, areaList and text_Score; the score board's slots reach their pen
 * through myAreaList. Chicken is the factory behind the chicken prefab.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.Popups.Skins;
using Game.Shell;

namespace Game.Minigames.Batga;

/// <summary>
/// Composes the catch-the-chicken scene: the yard with its sand ring and centre fence, the four corner pens and
/// their fences, the chicken template, four dressed characters (the user first), the follow camera, the header
/// with the clock and level, the per-pen score board with portraits, the tutorial hint, the countdown, the
/// attack button and the joystick.
/// </summary>
public static class BatGaSceneBuilder
{
    /// <summary>
    /// Distance from the centre to the middle of each outer wall. The walls, the straight fences
    /// and the navigation area are derived from it, but the pen floors and anchors in Yard use
    /// literal positions that must be changed along with it.
    /// </summary>
    public const float YardHalf = 16f;
    /// <summary>
    /// 36 pieces make 10 degrees each, which puts a seam on each axis, where the straight fences
    /// meet the ring.
    /// </summary>
    public const int RingSegments = 36;
    public const float FenceHeight = 0.9f;
    public const float FenceThickness = 0.25f;
    public const float CameraPitch = 50f;

    /// <summary>
    /// Indexed by pen number, in the corner order Yard uses: 0 is +x+z, 1 is +x-z, 2 is -x-z and 3
    /// is -x+z.
    /// </summary>
    public static readonly Color[] PenColors =
        [Color.FromHex("#ff6b6b"), Color.FromHex("#4d96ff"), Color.FromHex("#06d6a0"), Color.FromHex("#ffb703")];

    /// <summary>
    /// Horizontal offsets of the small header portraits, by score board slot; the middle stays free
    /// between -225 and 225.
    /// </summary>
    private static readonly float[] MiniPortraitX = [-300f, -225f, 225f, 300f];

    private static readonly Color Sky = Color.FromHex("#9be7ff");
    private static readonly Color Grass = Color.FromHex("#7ed957");

    /// <summary>The lit grass as the follow camera sees it from above.</summary>
    private static readonly Color GrassFromAbove = Color.FromHex("#c5ff8a");
    private static readonly Color Sand = Color.FromHex("#ffe29a");
    private static readonly Color Wood = Color.FromHex("#b5651d");
    private static readonly Color Rail = Color.FromHex("#e9a55c");

    public static void Build(Scene scene)
    {
        scene.BackgroundColor = Sky;
        scene.AmbientLight = new Color(0.62f, 0.62f, 0.68f);
        var form = SceneShell.Build<Form_GamePlay>(FormUI.Scene_BatGa);
        WorldProps.Sun(1.1f);

        var world = new GameObject("BatGa").Transform;
        var manager = new GameObject("BatGa_GameManager");
        manager.Transform.SetParent(world, false);
        // Switched off before any component is added, so that the manager does not start running
        // with fields still unset.
        manager.SetActive(false);
        var round = manager.AddComponent<BatGa_GameManager>();
        // Besides building the yard, this fills round.areaList and returns the ground's renderer,
        // which the follow camera needs below.
        var ground = Yard(world, round);

        var chickens = new GameObject("Chickens").Transform;
        chickens.SetParent(world, false);
        round.chickenParent = chickens;
        var cluck = SoundObjects.Of(GameSounds.ChickenCluck, GameSounds.ChickenCluck);
        // The same sound is listed twice, and the second entry is raised in pitch to give a
        // variant. The factory below captures this one array, so it is passed to each chicken
        // built.
        cluck[1].pitch = 1.25f;
        round.chickenBase = new Prefab("BatGa_Chicken", () => Chicken(cluck));

        var joystick = RoundJoystick.Build<DynamicJoystick>(form.Transform);
        var characters = new BatGa_CharacterMain[4];
        round.characterMark = new GameObject?[4];
        var bots = new BatGa_BotController[3];
        // Index 0 is the user and 1 to 3 are the bots, so character i is bot i - 1 in the bots
        // array. StartPositions must hold at least four entries.
        for (var i = 0; i < 4; i++)
        {
            var skins = RoundCharacter.Build(i == 0 ? "BatGa_Player" : "BatGa_Bot" + i, i == 0, world, BatGa_GameManager.StartPositions[i], BatGaAnimator.Shared, kinematic: true);
            var go = skins.GameObject;
            go.Layer = RoundLayers.Character;
            BatGa_CharacterMain character;
            if (i == 0)
            {
                go.Tag = BatGa_Constants.PLAYER;
                var player = go.AddComponent<BatGa_PlayerController>();
                player._joystick = joystick;
                character = player;
            }
            else
            {
                var agent = go.AddComponent<NavAgent>();
                agent.Speed = 4f;
                agent.Acceleration = 20f;
                agent.AngularSpeed = 720f;
                agent.StoppingDistance = 0.1f;
                // Works as a pair with Crossable on the obstacles made in Fence: the agent is
                // allowed to cross, and the fences are marked as crossable.
                agent.CrossesFences = true;
                agent.AddToOutsideMotion = true;
                var bot = go.AddComponent<BatGa_BotController>();
                bot.navMeshAgent = agent;
                bots[i - 1] = bot;
                character = bot;
            }
            character.characterTransform = go.Transform;
            character._characterAnim = go.GetComponent<Engine.Animation.Animator>();
            var hold = new GameObject("ChickenHoldingPlace").Transform;
            hold.SetParent(go.Transform, false);
            // A child of the character, so the carrying point follows its movement and turning,
            // 1.05 up and 0.45 along its local z.
            hold.LocalPosition = new Vector3(0f, 1.05f, 0.45f);
            character.chickenHoldingPlace = hold;
            // Each disc starts in the first pen's colour. The character keeps its renderer and the
            // round keeps its object, so both refer to the same disc.
            var mark = WorldProps.Shape(PrimitiveShape.Cylinder, "Mark", go.Transform, new Vector3(0f, 0.03f, 0f), new Vector3(1.3f, 0.02f, 1.3f), PenColors[0]);
            character._characterMark = mark.GetComponent<MeshRenderer>();
            round.characterMark[i] = mark;
            characters[i] = character;
        }
        round.characterList = characters;
        round.BotListScript = bots;
        // characterList, characterPos and characterMark share one order, user first; BotListScript
        // has no user entry and is therefore shifted by one.
        round.characterPos = Array.ConvertAll(characters, c => c.Transform);
        round._playerTransform = characters[0].Transform;
        round.markImageList = PenColors;
        round.imageList = new string[SkinTable.Count];
        // Puts each portrait name at its skin id, so a skin id can be used directly as the index.
        for (var id = 0; id < round.imageList.Length; id++) round.imageList[id] = SkinPortraits.Name(id);

        var table = manager.AddComponent<BatGa_AIBotConfig>();
        // Load returns an empty array when the embedded table is missing, so levelSetup is never
        // null here but may have no rows.
        table.levelSetup = BatGaLevels.Load();
        round.BatGa_level = table;

        // Each side is 2 * 16 - 1 = 31, reaching 15.5 from the centre, just short of the walls'
        // inner faces at 15.75. Yard has run by now, so the fences and walls already exist.
        NavArea.Build(new Bounds(Vector3.Zero, new Vector3(2f * YardHalf - 1f, 2f, 2f * YardHalf - 1f)), 0.4f, WorldProps.BodyRadius, 1);

        var camera = WorldProps.Camera(new Vector3(0f, 18f, 28f), Vector3.Zero, 62f);
        // Replaces the direction the camera was created with: it is pitched by 50 degrees and
        // turned by 180, so it looks down and towards -z.
        camera.Transform.Rotation = Mathx.Euler(CameraPitch, 180f, 0f);
        var follow = camera.GameObject.AddComponent<BatGa_MainCamera>();
        follow._playerPos = characters[0].Transform;
        follow.ground = ground;
        camera.ClearFlags = CameraClear.SolidColor;
        // The ground's renderer is switched off in Yard, so this clear colour is what appears as
        // grass wherever nothing else is drawn.
        camera.ClearColor = GrassFromAbove;
        round.mainCamera = camera.Transform;

        // Reads timePlay and myAreaList from the manager while it is still inactive, so both must
        // already hold their starting values.
        Interface(form, round);
        round.bgmGame = SoundObjects.Music(world);
        round.fireworkPrefabs = RoundEffects.Fireworks;
        var glow = new GameObject("OfferLight").AddComponent<Light>();
        glow.Intensity = 0.35f;
        glow.Transform.EulerAngles = new Vector3(30f, 180f, 0f);
        round.offerLight = glow.GameObject;
        // Must stay last: the manager becomes active only once all the fields assigned above are
        // in place.
        manager.SetActive(true);
    }

    private static MeshRenderer Yard(Transform world, BatGa_GameManager round)
    {
        // One unit thick and centred at -0.5, so the top surface lies at y = 0, the height the
        // rest of the scene is placed from.
        var ground = WorldProps.Block("Ground", world, new Vector3(0f, -0.5f, 0f), new Vector3(60f, 1f, 60f), Grass).GetComponent<MeshRenderer>()!;
        // Only the drawing is turned off; the object stays, and its renderer is still returned for
        // the camera.
        ground.Enabled = false;
        WorldProps.Shape(PrimitiveShape.Cylinder, "Sand", world, new Vector3(0f, 0.01f, 0f), new Vector3(18f, 0.02f, 18f), Sand);
        for (var p = 0; p < 4; p++)
        {
            // Turns the pen number into a corner: x is positive for 0 and 1, z for 0 and 3. The
            // anchor loop at the end repeats these two lines, and the copies must agree or an
            // anchor lands in another pen. A floor 7 wide centred at 12.5 covers 9 to 16, ending
            // at the wall line.
            var sx = p < 2 ? 1f : -1f;
            var sz = p == 0 || p == 3 ? 1f : -1f;
            var floor = WorldProps.Shape(PrimitiveShape.Cube, "Pen" + p, world, new Vector3(sx * 12.5f, 0.005f, sz * 12.5f), new Vector3(7f, 0.01f, 7f), Color.Lerp(PenColors[p], Color.White, 0.3f));
            floor.Layer = 0;
        }
        for (var k = 0; k < RingSegments; k++)
        {
            // The half step gives the middle of a piece rather than its edge: piece 0 sits at 5
            // degrees and piece 35 at 355.
            var a = (k + 0.5f) * MathF.Tau / RingSegments;
            var at = new Vector3(MathF.Sin(a) * BatGa_Rules.CenterRadius, FenceHeight * 0.5f, MathF.Cos(a) * BatGa_Rules.CenterRadius);
            // An equal share of the circumference plus 0.1, so that neighbouring straight pieces
            // overlap instead of leaving gaps.
            var length = MathF.Tau * BatGa_Rules.CenterRadius / RingSegments + 0.1f;
            // A fence is long on its local z, so 90 degrees are added to lay it along the circle.
            // Piece 0 is near +z and gets heading 95, which is nearly parallel to x.
            Fence(world, "Ring" + k, at, a * Mathx.Rad2Deg + 90f, length);
        }
        // Each straight fence runs from the ring to the wall line, so it is centred halfway
        // between them. With the ring they separate the four pens.
        var armLength = YardHalf - BatGa_Rules.CenterRadius;
        var mid = BatGa_Rules.CenterRadius + armLength * 0.5f;
        Fence(world, "FenceX+", new Vector3(mid, FenceHeight * 0.5f, 0f), 90f, armLength);
        Fence(world, "FenceX-", new Vector3(-mid, FenceHeight * 0.5f, 0f), 90f, armLength);
        Fence(world, "FenceZ+", new Vector3(0f, FenceHeight * 0.5f, mid), 0f, armLength);
        Fence(world, "FenceZ-", new Vector3(0f, FenceHeight * 0.5f, -mid), 0f, armLength);
        for (var side = 0; side < 4; side++)
        {
            // Sides 0 and 1 run along x at +z and -z; sides 2 and 3 run along z at +x and -x. The
            // extra 0.5 of length equals the wall thickness, so the walls reach the outer faces of
            // their neighbours and close the corners.
            var along = side < 2;
            var s = side % 2 == 0 ? 1f : -1f;
            var at = along ? new Vector3(0f, 0.6f, s * YardHalf) : new Vector3(s * YardHalf, 0.6f, 0f);
            var size = along ? new Vector3(2f * YardHalf + 0.5f, 1.2f, 0.5f) : new Vector3(0.5f, 1.2f, 2f * YardHalf + 0.5f);
            WorldProps.Block("Wall" + side, world, at, size, Wood);
        }
        round.areaList = new Transform[4];
        for (var p = 0; p < 4; p++)
        {
            var sx = p < 2 ? 1f : -1f;
            var sz = p == 0 || p == 3 ? 1f : -1f;
            var anchor = new GameObject("Area" + p).Transform;
            anchor.SetParent(world, false);
            // Half a unit nearer the centre on both axes than the middle of the pen's floor.
            anchor.LocalPosition = new Vector3(sx * 12f, 0f, sz * 12f);
            round.areaList[p] = anchor;
        }
        return ground;
    }

    /// <summary>A jumpable fence: a rail the characters' ray looks for, which the bots' paths may cross.</summary>
    private static void Fence(Transform world, string name, Vector3 at, float heading, float length)
    {
        // The length goes on local z, which is why callers pass heading 0 for a fence along z and
        // 90 for one along x.
        var go = WorldProps.Block(name, world, at, new Vector3(FenceThickness, FenceHeight, length), Rail);
        go.Transform.Rotation = Mathx.Euler(0f, heading, 0f);
        go.Tag = BatGa_Constants.BATGA_FENCE;
        // The layer is what FenceMask selects: bit 10, or 1024. A fence left on another layer
        // would be missed by a ray using that mask.
        go.Layer = BatGaLayers.Fence;
        var obstacle = go.AddComponent<NavObstacle>();
        obstacle.Crossable = true;
        obstacle.Size = Vector3.One;
    }

    private static GameObject Chicken(Data_Sound[] cluck)
    {
        var root = new GameObject("BatGa_Chicken") { Tag = BatGa_Constants.BATGA_CHICKEN };
        var body = root.AddComponent<Rigidbody>();
        body.Mass = 0.5f;
        body.UseGravity = false;
        // With gravity off and all constraints frozen, forces and collisions neither move nor turn
        // the body.
        body.Constraints = RigidbodyConstraints.FreezeAll;
        var sphere = root.AddComponent<SphereCollider>();
        sphere.Radius = 0.4f;
        // The centre is raised by exactly the radius, so the sphere's lowest point is at the
        // root's origin and the chicken stands on the ground at y = 0.
        sphere.Center = new Vector3(0f, 0.4f, 0f);
        var chicken = root.AddComponent<BatGa_ChickenController>();
        chicken.chickenRigidbody = body;
        chicken.chickenSphereCollider = sphere;
        chicken.ChickenSound = SoundObjects.Add(root, cluck);
        var t = root.Transform;
        WorldProps.Shape(PrimitiveShape.Sphere, "Body", t, new Vector3(0f, 0.45f, 0f), new Vector3(0.6f, 0.55f, 0.75f), Color.White);
        WorldProps.Shape(PrimitiveShape.Sphere, "Head", t, new Vector3(0f, 0.85f, 0.3f), new Vector3(0.36f, 0.38f, 0.36f), Color.White);
        WorldProps.Shape(PrimitiveShape.Sphere, "Comb", t, new Vector3(0f, 1.05f, 0.3f), new Vector3(0.1f, 0.16f, 0.22f), Color.FromHex("#ef233c"));
        WorldProps.Shape(PrimitiveShape.Cube, "Beak", t, new Vector3(0f, 0.83f, 0.5f), new Vector3(0.12f, 0.08f, 0.14f), Color.FromHex("#ff9f1c"));
        WorldProps.Shape(PrimitiveShape.Sphere, "Tail", t, new Vector3(0f, 0.62f, -0.36f), new Vector3(0.3f, 0.32f, 0.2f), Color.FromHex("#f1f1f1"));
        // Runs for -1 and +1 only, mirroring the wing, leg and eye across x.
        for (var s = -1; s <= 1; s += 2)
        {
            // The flap clips find the wings by these names, so the shared constants must be used
            // for both.
            var wing = new GameObject(s < 0 ? BatGaChickenAnimator.LeftWing : BatGaChickenAnimator.RightWing).Transform;
            wing.SetParent(t, false);
            // The pivot sits at the top of the wing and the feathers hang 0.12 below it, so a turn
            // about z swings them outwards. For the left wing, -55 degrees moves their centre
            // about 0.1 towards -x; the right wing mirrors this with +55.
            wing.LocalPosition = new Vector3(s * 0.3f, 0.6f, -0.02f);
            WorldProps.Shape(PrimitiveShape.Sphere, "Feathers", wing, new Vector3(0f, -0.12f, 0f), new Vector3(0.12f, 0.32f, 0.45f), Color.FromHex("#e9ecef"));
            WorldProps.Shape(PrimitiveShape.Cylinder, "Leg", t, new Vector3(s * 0.12f, 0.1f, 0f), new Vector3(0.06f, 0.1f, 0.06f), Color.FromHex("#ff9f1c"));
            WorldProps.Shape(PrimitiveShape.Sphere, "Eye", t, new Vector3(s * 0.12f, 0.9f, 0.45f), new Vector3(0.06f, 0.06f, 0.04f), Color.FromHex("#1d1d2b"));
        }
        // Last, so the animator binds the wings.
        var animator = root.AddComponent<Engine.Animation.Animator>();
        animator.Controller = BatGaChickenAnimator.Shared;
        chicken.chickenAnim = animator;
        return root;
    }

    private static void Interface(Form_GamePlay form, BatGa_GameManager round)
    {
        // The saved level counts from zero here: a saved 0 is passed to the header as 1.
        var header = RoundHeader.Build(form.Transform, RoundLevel.Saved() + 1);
        round.text_Time = header.txt_Time;
        // Shows the round's full time straight away, before the clock has run.
        round.text_Time!.Value = BatGa_Rules.ClockText(round.timePlay);
        round.levelText = header.levelText;
        // Takes the object that holds the clock label, so the label must have a parent; without
        // one this line throws.
        round.minigameInfo = header.txt_Time!.Transform.Parent!.GameObject;
        round.setting_Btn = header.btn_Settings?.GameObject;
        round.UI_fixforNotchScreen = header.UI_fixforNotchScreen;
        header.fixUINotch = true;

        var board = UiObject.Create("ScorePanel", form.Transform);
        board.Stretch();
        round.scorePanel = board.GameObject;
        round.text_Score = new Text?[4];
        round.CharacterBoardImage = new Image?[4];
        round.CharacterImage = new Image?[4];
        for (var s = 0; s < 4; s++)
        {
            // Slot s is a position on the board, while pen is the area assigned to it. Scores are
            // stored by pen and portraits by slot: if myAreaList[0] were pen 2, the first slot
            // would have PenColors[2], its label in text_Score[2] and its portrait at index 0. The
            // four entries must be distinct, or a label is overwritten and another stays null.
            var pen = (int)round.myAreaList[s];
            // Subtracting 1.5 centres the row: x is -322.5, -107.5, 107.5 and 322.5. Boxes 195
            // wide at steps of 215 leave gaps of 20.
            var slot = HubStyle.Box(board.Transform, "Score" + s, HubStyle.Top, new Vector2((s - 1.5f) * 215f, -335f), new Vector2(195f, 96f), PenColors[pen]);
            slot.RaycastTarget = false;
            round.CharacterBoardImage[s] = HubStyle.Box(slot.Transform, "Portrait", HubStyle.Middle, new Vector2(-46f, 0f), new Vector2(82f, 82f), Color.White);
            round.text_Score[pen] = HubStyle.Label(slot.Transform, "Text", HubStyle.Middle, new Vector2(48f, 0f), new Vector2(90f, 90f), "0", 60f, Color.White);
            round.CharacterImage[s] = HubStyle.Box(header.miniGameInfo!.Transform, "Character" + s, HubStyle.Middle, new Vector2(MiniPortraitX[s], 0f), new Vector2(64f, 64f), PenColors[pen]);
        }

        round.tutorialPanel = Hint(form.Transform, "TutorialPanel", new Vector2(0f, 700f), "TAP TO START\nBring the chickens to your pen!");
        var countdown = HubStyle.Box(form.Transform, "CountDownPanel", HubStyle.Middle, new Vector2(0f, 150f), new Vector2(360f, 360f), new Color(0.11f, 0.21f, 0.34f, 0.55f), BuiltinSprites.Circle);
        countdown.RaycastTarget = false;
        round.countDownText = HubStyle.Label(countdown.Transform, "Text", HubStyle.Middle, Vector2.Zero, new Vector2(360f, 360f), "3", 170f, Color.White);
        round.countDownPanel = countdown.GameObject;
        // Built with its text ready but hidden, so it appears only once the panel is activated.
        countdown.GameObject.SetActive(false);

        var attack = HubStyle.Button(form.Transform, "AttackButton", new Vector2(1f, 0f), new Vector2(-230f, 320f), new Vector2(260f, 260f), HubStyle.Pink, "KICK", 64f, round.Btn_Attack);
        round.attack_Btn = attack.GameObject;
        var hide = HubStyle.Button(form.Transform, "HideUIButton", HubStyle.TopRight, new Vector2(-110f, -150f), new Vector2(130f, 120f), HubStyle.Purple, "UI", 44f, round.HideAllUIInGame);
        round.hideUIButton = hide.GameObject;
        var filter = HubStyle.Fill(form.Transform, "FilterPanel", HubStyle.Shade);
        // The shade is created after the buttons and fills the form, so it must not take part in
        // hit tests, or it would catch the taps meant for them.
        filter.RaycastTarget = false;
        round.filterpanel = filter.GameObject;
    }

    private static GameObject Hint(Transform parent, string name, Vector2 at, string caption)
    {
        var box = HubStyle.Box(parent, name, HubStyle.Bottom, at, new Vector2(860f, 200f), new Color(0.11f, 0.21f, 0.34f, 0.6f));
        var text = HubStyle.Label(box.Transform, "Text", HubStyle.Middle, Vector2.Zero, new Vector2(840f, 190f), caption, 58f, Color.White, TextAnchor.MiddleCenter, true);
        // Neither the box nor its text catches touches, so a tap on the hint reaches whatever lies
        // beneath it.
        box.RaycastTarget = false;
        text.RaycastTarget = false;
        return box.GameObject;
    }
}
