/*
 * Builds the whole match-the-tile scene in code. Build creates the level manager, the UI manager,
 * the user with the camera, the header, the hints and the joystick, and wires them to one another
 * through their public fields. Boards and characters are handed over as prefabs around the factory
 * methods Board, Player and Bot; Build itself instantiates only the user. Player and Bot both get
 * their body from Figure and share one animator controller and one set of cries. Order matters in
 * Build, since later steps use objects made by earlier ones.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Characters;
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

namespace Game.Minigames.PerfectMatch;

/// <summary>
/// Composes the match-the-tile scene: the level manager with both boards (3×3 and 4×4, each bringing its round
/// manager, faces and TV), the four picture sets, the bot template, the user with the camera behind, the header
/// with the clock and the characters still in, the 3-2-1 text, the hint and the joystick.
/// </summary>
public static class PerfectMatchSceneBuilder
{
    /// <summary>
    /// The height 0 is the top of a raised tile: RaisedY −0.3 plus half the thickness of 0.6. The
    /// spot lies in the second row of either board; on the 4×4 one, x = 0 is the seam between the
    /// two middle columns.
    /// </summary>
    public static readonly Vector3 PlayerStart = new(0f, 0f, 4.57f);
    /// <summary>
    /// Relative to the user. The line from the camera down to the user's root falls at about 36°, a
    /// little steeper than the 32° pitch, so the user stands slightly below the middle of the view.
    /// </summary>
    public static readonly Vector3 CameraOffset = new(0f, 12.30667f, -16.87111f);
    public const float CameraPitch = 32f;

    /// <summary>The figures' bones sit where no ray looks, so an agent never stands on a figure.</summary>
    public const int BoneLayer = 2;

    /// <summary>Holds the hips on the running root with little lag at full speed.</summary>
    public static readonly JointDrive HipsDrive = new(20000f, 250f);

    /// <summary>Holds the limbs on the animated pose under the round's strong gravity.</summary>
    public static readonly JointDrive BoneDrive = new(1200f, 18f);

    private static readonly Color Sky = Color.FromHex("#8fd3ff");
    private static readonly Color TileColor = Color.FromHex("#f4f1de");
    private static readonly Color Blank = Color.FromHex("#d9dce6");
    private static readonly Color TileSide = Color.FromHex("#f4a259");
    private static readonly Color Frame = Color.FromHex("#3d405b");

    public static void Build(Scene scene)
    {
        scene.BackgroundColor = Sky;
        scene.AmbientLight = new Color(0.62f, 0.62f, 0.68f);
        var form = SceneShell.Build<Form_GamePlay>(FormUI.Scene_PerfectMatch);
        WorldProps.Sun(1.1f);
        // Keeps a character's capsule from colliding with the bones, its own included, which would
        // otherwise push against it from inside.
        Physics.IgnoreLayerCollision(RoundLayers.Character, BoneLayer);
        // Figures pass through one another's bones (each bot keeps its own spot on a tile); they meet the tiles only.
        Physics.IgnoreLayerCollision(BoneLayer, BoneLayer);
        var world = new GameObject("PerfectMatch").Transform;

        var levels = new GameObject("PerfectMatch_LevelManager").AddComponent<PerfectMatch_LevelManager>();
        levels.Transform.SetParent(world, false);
        levels.pictureSets = PerfectMatchPictures.All();
        // The lambda postpones the work: a board's tiles and materials come into being when the
        // prefab is instantiated, not here.
        levels.level3x3 = new Prefab("Level3x3", () => Board(3));
        levels.level4x4 = new Prefab("Level4x4", () => Board(4));
        // Made once and captured by the bot and player lambdas below, so the figures are built on
        // the same controller and cries. Both must exist before the player is instantiated.
        var controller = Controller();
        var cries = SoundObjects.Of(GameSounds.Jump, RoundSounds.Cry(0), RoundSounds.Cry(1), RoundSounds.Cry(2));
        levels.botPrefab = new Prefab("PerfectMatch_Bot", () => Bot(controller, cries));
        levels.soundGame = SoundObjects.Add(levels.GameObject, SoundObjects.Of(GameSounds.Tick, GameSounds.Thunder));
        levels.soundWave = SoundObjects.Child(world, "SoundWave", SoundObjects.Of(GameSounds.Whoosh));
        levels.fireworkPrefabs = RoundEffects.Fireworks;

        var ui = new GameObject("PerfectMatch_UIManager").AddComponent<PerfectMatch_UIManager>();
        ui.Transform.SetParent(world, false);
        levels.playerPrefab = new Prefab("PerfectMatch_Player", () => Player(controller, cries));
        var player = EngineObject.Instantiate(levels.playerPrefab, PlayerStart, Quaternion.Identity);
        var camera = WorldProps.Camera(Vector3.Zero, Vector3.UnitZ, 55f);
        // As a child of the user the camera follows every move without code of its own. The local
        // position and rotation are set after the parenting, so they count from the user's root.
        camera.Transform.SetParent(player.Transform, false);
        camera.Transform.LocalPosition = CameraOffset;
        camera.Transform.LocalRotation = Mathx.Euler(CameraPitch, 0f, 0f);
        camera.NearClip = 2f;
        camera.FarClip = 120f;
        ui.mainCamera = levels.mainCamera = camera;

        // Wins counts from 0, the header's level from 1.
        var header = RoundHeader.Build(form.Transform, RoundLevel.Wins() + 1);
        header.fixUINotch = true;
        levels.clockText = header.txt_Time;
        // The pulse goes on the text's parent, because its clip moves a child by name.
        levels.time48sAnim = ClockPulse(header.txt_Time!.Transform.Parent!.GameObject);
        // Shows "00:40" until the round writes its own time. 40 is also the highest value the
        // table of clock texts holds.
        header.txt_Time!.Value = PerfectMatchRules.ClockText((int)PerfectMatchRules.RoundSeconds);
        levels.levelText = ui.levelText = header.levelText;
        levels.miniGameInfo = ui.miniGameInfo = header.miniGameInfo;
        levels.numCharacterText = header.AddCharacterCount(1);
        levels.UI_fixforNotchScreen = header.UI_fixforNotchScreen;
        if (form.GameObject.GetComponent<CanvasGroup>() == null) form.GameObject.AddComponent<CanvasGroup>();
        // Comparing with true also covers a missing GameManager: the result is then null and no
        // button is made.
        if (GameManager.ins?.isBuildMarketing == true)
            HubStyle.Button(form.Transform, "ButtonOffUI", HubStyle.TopRight, new Vector2(-110f, -150f), new Vector2(130f, 120f), HubStyle.Locked, "UI", 44f, levels._btn_offUI);
        levels.countdownText = HubStyle.Label(form.Transform, "Countdown", HubStyle.Middle, new Vector2(0f, -120f), new Vector2(400f, 300f), "3", 240f, Color.White);
        // The texts and hint boxes lie over the area where the user drags, so they are kept from
        // catching the touch.
        levels.countdownText.RaycastTarget = false;
        var tut = HubStyle.Box(form.Transform, "TutPanel", HubStyle.Bottom, new Vector2(0f, 1480f), new Vector2(820f, 130f), new Color(0.11f, 0.21f, 0.34f, 0.6f));
        HubStyle.Label(tut.Transform, "Text", HubStyle.Middle, Vector2.Zero, new Vector2(820f, 130f), "STAND ON THE MATCHING PICTURE!", 50f, Color.White, TextAnchor.MiddleCenter, true).RaycastTarget = false;
        tut.RaycastTarget = false;
        ui.tutPanel = tut.GameObject;
        var drag = HubStyle.Box(form.Transform, "DragToMove", HubStyle.Bottom, new Vector2(0f, 620f), new Vector2(620f, 110f), new Color(0.11f, 0.21f, 0.34f, 0.6f));
        HubStyle.Label(drag.Transform, "Text", HubStyle.Middle, Vector2.Zero, new Vector2(620f, 110f), "DRAG TO MOVE", 56f, Color.White).RaycastTarget = false;
        drag.RaycastTarget = false;
        levels.dragToMove = drag.GameObject;

        var joystick = RoundJoystick.Build<FloatingJoystick>(form.Transform);
        // Needs the player instantiated above; the component is there because Player adds it to
        // the root. The stick is shared with the UI manager.
        player.GetComponent<PerfectMatch_PlayerControll>()!.joystick = ui.joystick = joystick;
        new GameObject("Music").AddComponent<RoundMusic>().music = SoundObjects.Music(world);
    }

    /// <summary>A board of side×side tiles, each with its picture face, the TV behind it and its round manager.</summary>
    private static GameObject Board(int side)
    {
        var root = new GameObject(side == 3 ? "Level3x3" : "Level4x4");
        var round = root.AddComponent<PerfectMatch_GameManager>();
        round.defaultMaterial = new Material("Blank", Blank);
        var count = side * side;
        round.planes = new MeshRenderer[count];
        round.planesAlive = new bool[count];
        for (var i = 0; i < count; i++)
        {
            var tile = new GameObject("Tile" + i).Transform;
            tile.SetParent(root.Transform, false);
            tile.LocalPosition = PerfectMatchBoard.TileCentre(side, i);
            // The collider fills the full spacing of 4 while the visible block is 3.8 wide.
            // Neighbouring colliders therefore touch, and nobody drops through the 0.2 gap seen
            // between raised tiles.
            tile.GameObject.AddComponent<BoxCollider>().Size = new Vector3(PerfectMatchBoard.Spacing, PerfectMatchBoard.Thickness, PerfectMatchBoard.Spacing);
            WorldProps.Block("Block", tile, Vector3.Zero, new Vector3(PerfectMatchBoard.Size, PerfectMatchBoard.Thickness, PerfectMatchBoard.Size), TileSide, false);
            // The face lies on the block: its centre is 0.3 + 0.03 above the tile's, so its
            // underside meets the top at 0.3. The renderer stored below is the face's, so a
            // picture leaves the tile's sides alone.
            var face = WorldProps.Block("Face", tile, new Vector3(0f, PerfectMatchBoard.Thickness * 0.5f + 0.03f, 0f), new Vector3(PerfectMatchBoard.Size - 0.3f, 0.06f, PerfectMatchBoard.Size - 0.3f), TileColor, false);
            round.planes[i] = face.GetComponent<MeshRenderer>()!;
        }
        // One spacing beyond the centre of the last row, 2 past the board's edge: 7.5 + 4 = 11.5
        // for side 3 and 12 + 4 = 16 for side 4.
        var far = PerfectMatchBoard.TileCentre(side, count - 1).Z + PerfectMatchBoard.Spacing;
        WorldProps.Block("TVFrame", root.Transform, new Vector3(0f, 4.5f, far + 0.2f), new Vector3(6.4f, 4.4f, 0.4f), Frame, false);
        WorldProps.Block("TVStand", root.Transform, new Vector3(0f, 1f, far + 0.2f), new Vector3(0.6f, 3f, 0.3f), Frame, false);
        // The screen reaches from far − 0.1 to far and the frame from far to far + 0.4, so the
        // screen sits on the frame's front without overlapping it.
        var screen = WorldProps.Block("TV", root.Transform, new Vector3(0f, 4.5f, far - 0.05f), new Vector3(5.6f, 3.6f, 0.1f), TileColor, false);
        round.TVs = [screen.GetComponent<MeshRenderer>()!];
        foreach (var x in new[] { -3.9f, 3.9f })
        {
            var spinner = WorldProps.Shape(PrimitiveShape.Cube, "Spinner", root.Transform, new Vector3(x, 5.6f, far + 0.2f), new Vector3(0.8f, 0.8f, 0.2f), TileSide);
            spinner.AddComponent<PerfectMatch_Rotation>();
        }
        return root;
    }

    /// <summary>The clock's pulse for the last seconds: a beat of its figures, over and over, off until the round enables it.</summary>
    private static Animator ClockPulse(GameObject clock)
    {
        // The tracks address a child called "Time" of the object that carries the animator. Each
        // track ends on the zero it starts from, so the half-second loop repeats without a jump.
        var controller = new AnimatorController("PerfectMatchClock");
        controller.AddState("Pulse", new AnimationClip("Pulse", 0.5f, true)
            .Move("Time", (0f, Vector3.Zero), (0.12f, new Vector3(0f, 10f, 0f)), (0.5f, Vector3.Zero))
            .Rotate("Time", (0f, Vector3.Zero), (0.1f, new Vector3(0f, 0f, -8f)), (0.22f, new Vector3(0f, 0f, 6f)), (0.5f, Vector3.Zero)));
        controller.DefaultState = "Pulse";
        var animator = clock.AddComponent<Animator>();
        animator.Controller = controller;
        animator.Enabled = false;
        return animator;
    }

    /// <summary>
    /// The state machine of the animated copy: "isFall" before "isWin" before "isRun", each leaving the next aside.
    /// </summary>
    private static AnimatorController Controller()
    {
        // The conditions exclude one another, so exactly one transition fits any mix of the three
        // flags. With isFall and isWin both true, for example, only Fall matches, because Dance
        // asks for isFall to be false. A new state needs its flag added to the others' conditions
        // to keep this.
        var c = HumanoidAnimations.CreateController("PerfectMatch");
        c.AddBool(RoundAnimator.isRun).AddBool(RoundAnimator.isWin).AddBool(PerfectMatch_Player.isFall);
        c.AddAnyStateTransition(HumanoidAnimations.Fall).WhenBool(PerfectMatch_Player.isFall, true).WithDuration(0.15f);
        c.AddAnyStateTransition(HumanoidAnimations.Dance).WhenBool(RoundAnimator.isWin, true).WhenBool(PerfectMatch_Player.isFall, false).WithDuration(0.2f);
        c.AddAnyStateTransition(HumanoidAnimations.Run).WhenBool(RoundAnimator.isRun, true).WhenBool(RoundAnimator.isWin, false)
            .WhenBool(PerfectMatch_Player.isFall, false).WithDuration(0.1f);
        c.AddAnyStateTransition(HumanoidAnimations.Idle).WhenBool(RoundAnimator.isRun, false).WhenBool(RoundAnimator.isWin, false)
            .WhenBool(PerfectMatch_Player.isFall, false).WithDuration(0.15f);
        return c;
    }

    /// <summary>
    /// A dressed humanoid that moves by its own bodies: an active ragdoll whose bones sit on the bone layer, each
    /// with its motion copier.
    /// </summary>
    private static (GameObject Figure, ActiveRagdoll Ragdoll) Figure(string name, bool isUser, AnimatorController controller)
    {
        var figure = CharacterBuilder.Build(SkinTable.Get(0), name, controller);
        var skins = figure.AddComponent<PlayerSkinManager>();
        skins.isUser = isUser;
        skins.characterSkin = figure.GetComponent<CharacterSkin>();
        // The whole figure goes to the bone layer first and its root back to the characters' layer
        // after; in the other order the root would end up on the bone layer too.
        RoundBlink.MoveToLayer(figure.Transform, BoneLayer);
        figure.Layer = RoundLayers.Character;
        // A bone name the figure lacks is skipped.
        foreach (var bone in Ragdoll.BoneNames) figure.Transform.FindDeep(bone)?.GameObject.AddComponent<PerfectMatch_CopyMotion>();
        var ragdoll = figure.AddComponent<ActiveRagdoll>();
        ragdoll.HipsDrive = HipsDrive;
        ragdoll.BoneDrive = BoneDrive;
        return (figure, ragdoll);
    }

    /// <summary>The user: a root the stick moves, with a trigger capsule for the shoves, and the figure under it.</summary>
    private static GameObject Player(AnimatorController controller, Data_Sound[] cries)
    {
        var root = new GameObject("PerfectMatch_Player") { Layer = RoundLayers.Character };
        var control = root.AddComponent<PerfectMatch_PlayerControll>();
        // Kinematic, so collisions and gravity do not move the root; the control script does.
        WorldProps.CapsuleBody(root, kinematic: true);
        var (figure, ragdoll) = Figure("Player", true, controller);
        figure.Transform.SetParent(root.Transform, false);
        control.hipTransform = figure.Transform;
        control.playerAnimator = figure.GetComponent<Animator>();
        var body = figure.AddComponent<PerfectMatch_Player>();
        body.ragdoll = ragdoll;
        RoundCharacter.Shadow(root.Transform);
        SoundObjects.Add(root, cries);
        control.soundPush = SoundObjects.Child(root.Transform, "SoundPush", SoundObjects.Of(RoundSounds.Thud(0)));
        // Each instance builds its own particles and starts them at once, so whoever instantiates
        // the prefab need not call Play.
        control.explodeEffect = new Prefab("Explode", () =>
        {
            var go = new GameObject("Explode");
            ParticlePresets.Explosion(Vector3.Zero, go.Transform).Play();
            return go;
        });
        return root;
    }

    /// <summary>A bot: the figure itself is the root, walked by its agent, with a solid capsule on the characters' layer.</summary>
    private static GameObject Bot(AnimatorController controller, Data_Sound[] cries)
    {
        var (root, ragdoll) = Figure("PerfectMatch_Bot", false, controller);
        var (body, capsule) = WorldProps.CapsuleBody(root, kinematic: true);
        // Made solid here, unlike the user's capsule, which stays a trigger.
        capsule.IsTrigger = false;
        RoundCharacter.Shadow(root.Transform);
        var agent = root.AddComponent<NavAgent>();
        // Quick enough for short waves: at 40 per second squared, a level speed of 8 is reached in
        // 0.2 s.
        agent.Acceleration = 40f;
        agent.AngularSpeed = 720f;
        agent.AddToOutsideMotion = true;
        var bot = root.AddComponent<PerfectMatch_Bot>();
        bot.agent = agent;
        bot.ragdoll = ragdoll;
        bot.botRigidbody = body;
        bot.botCollider = capsule;
        bot.botAnimator = root.GetComponent<Animator>();
        bot.soundObject = SoundObjects.Add(root, cries);
        return root;
    }
}
