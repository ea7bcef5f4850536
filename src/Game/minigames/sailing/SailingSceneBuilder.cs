/*
 * Creates the whole race in one pass through Build: the interface form, then the course, the game
 * manager, the kayaks, the camera and the panels. The pieces are joined by references set here,
 * such as the manager's bots, prefab and panels, and the trap manager's arrays. Those must be in
 * place before SailingGameManager.Start, which picks the flag traps, reads the bomb's position and
 * sets which panels show. After that the start button calls into the manager, and the race runs
 * without this builder.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.Shell;

namespace Game.Minigames.Sailing;

/// <summary>
/// Composes the kayak race: the water, the course between its edges with rocks, turning logs, flag traps, the
/// fish trap and the bomb, the finish; the user's kayak and three bots, the start, gameplay and win panels, the
/// countdown and the follow camera.
/// </summary>
public static class SailingSceneBuilder
{
    /// <summary>
    /// The inner faces of the edges: each edge is 1 wide and centred at 7.5, so it covers 7 to 8,
    /// and the bank begins at 8.
    /// </summary>
    public const float HalfWidth = 7f;
    public const float FinishZ = 150f;
    /// <summary>
    /// The height the floaters are given to float against. Course repeats -0.6 as a literal for the
    /// centre of the water block, so a change to the level has to be made in both places.
    /// </summary>
    public const float WaterLevel = -0.6f;
    public static readonly Vector3 UserStart = new(-1.5f, 0.1f, 0f);
    /// <summary>
    /// Together with the user at X -1.5 this makes a start line of four kayaks, 3 units apart. The
    /// array's length also sets the number of bots.
    /// </summary>
    public static readonly float[] BotX = [1.5f, 4.5f, -4.5f];
    public static readonly Vector3[] Rocks = [new(3f, 0f, 22f), new(-4.5f, 0f, 34f), new(4.5f, 0f, 52f), new(-2f, 0f, 70f), new(5f, 0f, 96f), new(-4f, 0f, 112f), new(2.5f, 0f, 128f)];
    public static readonly Vector3[] Logs = [new(0f, 0f, 44f), new(0f, 0f, 86f)];
    /// <summary>
    /// Under SailingRules.PickFlagTraps the last entry is no candidate: six entries leave five to
    /// draw from, and NumFlagTrap takes three of them.
    /// </summary>
    public static readonly Vector3[] Flags = [new(-3f, 0f, 28f), new(3.5f, 0f, 62f), new(-3.5f, 0f, 78f), new(1f, 0f, 104f), new(-1f, 0f, 120f), new(4f, 0f, 136f)];
    public static readonly Vector3 FishTrap = new(-5f, 0f, 58f);
    /// <summary>
    /// Under SailingRules.PickFishPos the last of several entries is not drawn, so four entries
    /// give index 0, 1 or 2.
    /// </summary>
    public static readonly Vector3[] FishPos = [new(1f, 0f, 38f), new(-1.5f, 0f, 92f), new(2f, 0f, 116f), new(0f, 0f, 140f)];
    public const int NumFlagTrap = 3;
    public static readonly Vector3 CameraOffset = new(1.2f, 8.5f, -9f);

    private static readonly Color Sky = Color.FromHex("#8fd3ff");
    private static readonly Color Water = Color.FromHex("#1f8fe0");
    private static readonly Color Bank = Color.FromHex("#7bd35a");
    private static readonly Color Rock = Color.FromHex("#8d99ae");
    private static readonly Color Wood = Color.FromHex("#b5793f");
    private static readonly Color Flag = Color.FromHex("#ff4f8b");

    public static void Build(Scene scene)
    {
        scene.BackgroundColor = Sky;
        scene.AmbientLight = new Color(0.62f, 0.62f, 0.68f);
        var form = SceneShell.Build<Form_GamePlay>(FormUI.Sailing_Long);
        // Hazards share one layer, so an object on the Blink layer passes through edges and the
        // bomb as well as rocks, logs and traps.
        Physics.IgnoreLayerCollision(RoundLayers.Blink, SailingTags.HazardLayer);
        WorldProps.Sun(1.1f);
        var world = new GameObject("Course").Transform;
        Course(world);

        var game = new GameObject("SailingGameManager").AddComponent<SailingGameManager>();
        // The prefab wraps a factory, so a revive builds a new kayak through the same code as the
        // first one; SailingGameManager.Revive then places it and points the camera at it.
        game.playerPrefab = new Prefab("Kayak", () => SailingKayakBuilder.User().GameObject);
        var user = SailingKayakBuilder.User();
        user.Transform.Position = UserStart;
        game.bots = new SailingBot[BotX.Length];
        for (var i = 0; i < BotX.Length; i++)
        {
            // Starts at 1 because look 0 belongs to the user's kayak.
            var bot = SailingKayakBuilder.Bot(i + 1);
            bot.Transform.Position = new Vector3(BotX[i], UserStart.Y, UserStart.Z);
            game.bots[i] = bot;
        }

        // The target has the camera's own X, so the view is pitched down the course without any
        // sideways turn. The bots' scan box takes this camera's rotation, so a change of angle
        // here also changes what they detect.
        var camera = WorldProps.Camera(UserStart + CameraOffset, UserStart + new Vector3(CameraOffset.X, 0f, 9f), 55f);
        var follow = camera.GameObject.AddComponent<CameraFollow>();
        follow.distance = CameraOffset;
        follow.player = user.Transform;
        camera.GameObject.AddComponent<RoundMusic>().music = SoundObjects.Music(camera.Transform);
        Panels(form.Transform, game);
    }

    /// <summary>The water, the banks and edges, the obstacles, the traps and the finish; the trap manager set up over them.</summary>
    private static void Course(Transform world)
    {
        WorldProps.Block("Water", world, new Vector3(0f, -0.6f, 70f), new Vector3(60f, 1f, 240f), Water, false);
        // Visits -1 and 1, the left and right sides, skipping 0.
        for (var s = -1; s <= 1; s += 2)
        {
            WorldProps.Block("Bank", world, new Vector3(s * (HalfWidth + 9f), 0.1f, 70f), new Vector3(16f, 1.2f, 240f), Bank, false);
            Hazard(WorldProps.Block("Edge", world, new Vector3(s * (HalfWidth + 0.5f), 0.3f, 70f), new Vector3(1f, 1.6f, 240f), Color.Lerp(Bank, Color.White, 0.35f)), SailingTags.Edge);
        }
        foreach (var at in Rocks)
            Hazard(Primitive(PrimitiveShape.Sphere, "Rock", world, at, new Vector3(2.2f, 1.6f, 2.2f), Rock), SailingTags.Obstacle);
        foreach (var at in Logs) TurningLog(world, at);

        // The manager gets the flag traps, the fish trap, the spots and the bomb here;
        // SailingGameManager.Start looks it up and derives the revive position from the bomb.
        var traps = new GameObject("TrapManager").AddComponent<TrapManager>();
        traps.numFlagTrap = NumFlagTrap;
        traps.flagTrap = new GameObject?[Flags.Length];
        for (var i = 0; i < Flags.Length; i++) traps.flagTrap[i] = FlagTrap(world, Flags[i]);
        // Tagged as an obstacle, so a bot touching it bounces; the Bomb tag is what makes it
        // explode.
        traps.fishTrap = Hazard(Primitive(PrimitiveShape.Capsule, "FishTrap", world, FishTrap, new Vector3(1.6f, 1.2f, 1.6f), Color.FromHex("#ff924c")), SailingTags.Obstacle);
        traps.fishPos = new Transform?[FishPos.Length];
        for (var i = 0; i < FishPos.Length; i++)
        {
            // An empty marker that holds a position and draws nothing.
            var spot = new GameObject("FishPos").Transform;
            spot.SetParent(world, false);
            spot.LocalPosition = FishPos[i];
            traps.fishPos[i] = spot;
        }
        // Begins at the last spot, Z 140. Left there, it would put the revive position 10 units
        // before it, at Z 130.
        var bomb = Hazard(Primitive(PrimitiveShape.Sphere, "Bomb", world, FishPos[^1], new Vector3(1.3f), Color.FromHex("#2b2f55")), SailingTags.Bomb);
        WorldProps.Shape(PrimitiveShape.Cube, "Fuse", bomb.Transform, new Vector3(0f, 0.55f, 0f), new Vector3(0.15f, 0.35f, 0.15f), Color.FromHex("#ffc83d"));
        traps.bombTrap = bomb;

        // As wide as the water between the edges, 14 units, so a kayak cannot slip past beside it.
        var finish = WorldProps.Block("Finish", world, new Vector3(0f, 0.5f, FinishZ), new Vector3(HalfWidth * 2f, 3f, 1f), Color.White);
        finish.Tag = SailingTags.Victory;
        // A trigger lets kayaks pass through and raises OnTriggerEnter, where the Victory tag is
        // checked; the block itself is hidden, and the posts and banner mark the line.
        finish.GetComponent<Collider>()!.IsTrigger = true;
        finish.GetComponent<MeshRenderer>()!.Enabled = false;
        for (var s = -1; s <= 1; s += 2)
            WorldProps.Shape(PrimitiveShape.Cube, "FinishPost", world, new Vector3(s * HalfWidth, 2f, FinishZ), new Vector3(0.4f, 4f, 0.4f), Color.White);
        WorldProps.Shape(PrimitiveShape.Cube, "FinishBanner", world, new Vector3(0f, 3.8f, FinishZ), new Vector3(HalfWidth * 2f, 0.8f, 0.2f), Color.FromHex("#ff4f8b"));
    }

    private static GameObject Primitive(PrimitiveShape shape, string name, Transform parent, Vector3 at, Vector3 size, Color color)
    {
        var go = GameObject.CreatePrimitive(shape);
        go.Name = name;
        go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = at;
        go.Transform.LocalScale = size;
        go.GetComponent<MeshRenderer>()!.Material = new Material(name, color);
        return go;
    }

    /// <summary>
    /// Sets the two things a hazard needs: the tag picks the reaction in Collide, and the layer
    /// makes bots detect it and blinking kayaks ignore it. Returns the same object so that it can
    /// wrap a creation call.
    /// </summary>
    private static GameObject Hazard(GameObject go, string tag)
    {
        go.Tag = tag;
        go.Layer = SailingTags.HazardLayer;
        return go;
    }

    private static void TurningLog(Transform world, Vector3 at)
    {
        var log = Hazard(WorldProps.Block("Log", world, at + new Vector3(0f, 0.2f, 0f), new Vector3(8f, 0.8f, 0.8f), Wood), SailingTags.Obstacle);
        var body = log.AddComponent<Rigidbody>();
        // Kinematic, so a kayak running into the log does not push it away.
        body.IsKinematic = true;
        var trap = log.AddComponent<Trap1>();
        trap.m_Rigidbody = body;
        // The sign of X chooses the turning direction, and 0 counts as positive, so both current
        // logs get 45. At 8 units long and centred, a log turned across the course leaves 3 units
        // free on each side.
        trap.m_EulerAngleVelocity = new Vector3(0f, at.X >= 0f ? 45f : -45f, 0f);
    }

    private static GameObject FlagTrap(Transform world, Vector3 at)
    {
        var trap = Hazard(new GameObject("FlagTrap"), SailingTags.Obstacle);
        trap.Transform.SetParent(world, false);
        trap.Transform.LocalPosition = at;
        // One box on the root covers the boom, from the trap's origin up to 0.6; the pole and flag
        // rise above it.
        var box = trap.AddComponent<BoxCollider>();
        box.Center = new Vector3(0f, 0.3f, 0f);
        box.Size = new Vector3(3f, 0.6f, 0.5f);
        WorldProps.Shape(PrimitiveShape.Cube, "Boom", trap.Transform, new Vector3(0f, 0.3f, 0f), new Vector3(3f, 0.5f, 0.5f), Wood);
        WorldProps.Shape(PrimitiveShape.Cube, "Pole", trap.Transform, new Vector3(1.2f, 1.5f, 0f), new Vector3(0.12f, 2.4f, 0.12f), Color.White);
        WorldProps.Shape(PrimitiveShape.Cube, "Flag", trap.Transform, new Vector3(1.2f, 2.3f, 0.45f), new Vector3(0.06f, 0.7f, 0.9f), Flag);
        // Built switched off, because a trap takes part in the race only if it is picked.
        trap.SetActive(false);
        return trap;
    }

    /// <summary>The start panel with its button, the in-race panel with the countdown, and the win panel the race never shows.</summary>
    private static void Panels(Transform form, SailingGameManager game)
    {
        var start = UiObject.Create("StartPanel", form);
        start.Stretch();
        HubStyle.Label(start.Transform, "Title", HubStyle.Middle, new Vector2(0f, 420f), new Vector2(960f, 160f), "KAYAK RACE", 110f, Color.White, TextAnchor.MiddleCenter, true);
        HubStyle.Label(start.Transform, "Hint", HubStyle.Middle, new Vector2(0f, 260f), new Vector2(960f, 200f), "TAP LEFT OR RIGHT TO PADDLE", 56f, Color.White, TextAnchor.MiddleCenter, true);
        // Repeated presses are harmless: StartGame returns at once after the first.
        HubStyle.Button(start.Transform, "BtnStart", HubStyle.Bottom, new Vector2(0f, 420f), new Vector2(560f, 190f), HubStyle.Green, "START", 90f, game.StartGame);
        game.startPanel = start.GameObject;

        var gameplay = UiObject.Create("GameplayPanel", form);
        gameplay.Stretch();
        // The countdown first writes to this label after a full second, so the text has to match
        // SailingRules.CountdownFrom. The player sees 3, then 2 and 1, and the kayaks are released
        // as the count reaches 0.
        game.countDownTxt = HubStyle.Label(gameplay.Transform, "CountDown", HubStyle.Middle, new Vector2(0f, 250f), new Vector2(600f, 320f), "3", 260f, Color.White, TextAnchor.MiddleCenter, true);
        game.gameplayPanel = gameplay.GameObject;

        var win = UiObject.Create("WinPanel", form);
        win.Stretch();
        HubStyle.Label(win.Transform, "Win", HubStyle.Middle, new Vector2(0f, 250f), new Vector2(900f, 200f), "YOU WIN!", 120f, HubStyle.Gold, TextAnchor.MiddleCenter, true);
        // Handed over so that SailingGameManager.Start can hide it; left unassigned, it would stay
        // on screen during the race.
        game.winPanel = win.GameObject;
    }
}
