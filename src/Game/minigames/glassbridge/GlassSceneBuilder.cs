/*
 * Assembles the whole glass-bridge scene in code, for either the new tap-a-tile mode or the free
 * run. Build registers the resources, then creates the controller, bridge, goal, drop, player,
 * monsters, bots, cameras and interface, and passes references between them. The order matters,
 * since later steps use objects made by earlier ones, above all the player. Tags set here are how
 * the controller later finds the lights and the goal glow. The bridge's pairs are not laid here:
 * GenGlass does that in its Start and moves the goal to the bridge's end.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Characters;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Storage;
using Engine.Tweening;
using Engine.UI;
using Game.Core;
using Game.Popups.Skins;
using Game.Shell;

namespace Shardline;

/// <summary>Composes the glass-bridge scene: start platform, bridge over a drop, goal, lights, monsters, characters, cameras and interface.</summary>
public static class GlassSceneBuilder
{
    /// <summary>
    /// The scene takes its name from the enum member, so renaming that member renames the scene
    /// too.
    /// </summary>
    public const string SceneName = nameof(MiniGame.GlassGameAddAsset);
    /// <summary>
    /// Distance between pair centres. Tiles are 1.7 long, so the gap between two pairs is also 1.7.
    /// The bridge and the free player's hop both use this value and must keep agreeing.
    /// </summary>
    public const float Step = 3.4f;
    /// <summary>
    /// Height of the pit floor's centre; the floor is 1 thick, so its surface lies at -11.5.
    /// </summary>
    public const float DropFloorY = -12f;
    public const int PlayerSkin = 0;

    private static readonly Color Sky = Color.FromHex("#7ec8ff");
    private static readonly Color Deck = Color.FromHex("#ffd166");
    private static readonly Color DeckEdge = Color.FromHex("#ef8354");
    private static readonly Color Pit = Color.FromHex("#3a86ff");
    private static readonly Color Pillar = Color.FromHex("#ff70a6");
    private static readonly Color Ink = Color.FromHex("#1d3557");
    private static readonly Vector2 BottomLeft = new(0f, 0f);
    private static readonly Vector2 BottomRight = new(1f, 0f);

    public static void Build(Scene scene)
    {
        // Must come first, since the bridge, the players and the effects rely on what it
        // registers.
        GlassResources.Register();
        scene.BackgroundColor = Sky;
        scene.AmbientLight = new Color(0.55f, 0.55f, 0.62f);
        SceneShell.Build<Form_GamePlay>(FormUI.GlassGameAddAsset);
        // The same rule as in the controller's Awake, so the player built here fits the mode the
        // controller runs. With no game manager, level 0 gives the new mode.
        var newMode = GlassGameHandle.IsNewPlayModeLevel(GameManager.ins?.levelMinigame ?? 0);

        var handle = new GameObject("GlassGameHandle").AddComponent<GlassGameHandle>();
        Lights();
        var gen = Bridge();
        var goal = Goal();
        // The goal is built at the origin and handed over here; GenGround moves it behind the last
        // pair and refuses to lay a bridge without it.
        gen.GoalObj = goal.GameObject;
        Drop();
        new GameObject("Sound").AddComponent<AudioSource>().GameObject.AddComponent<ManageSoundGlassGame>().audioStartGame = GameSounds.Go;

        // Each mode has its own player component, so code for one mode must not expect the
        // other's. The gravity is read from the field, because the controller applies it to the
        // physics only in its Start.
        Transform player = newMode ? NewModePlayer() : FreePlayer(handle.gravity);
        player.GameObject.Tag = "player";
        var monsters = Monsters();
        // The free player exists by now, as it was built just above; in the new mode there is no
        // such component to fill.
        if (!newMode) ManagePlayerGlass.Instance!.listBramble.AddRange(monsters);
        var bots = Bots();
        Cameras(player);
        Interface(handle, newMode, bots);
    }

    private static void Lights()
    {
        // The controller finds the sun by this tag and sets its intensity to 0 when the lights go
        // out.
        WorldProps.Sun().GameObject.Tag = "directLight";
        for (var i = 0; i < 4; i++)
        {
            // Objects with this tag are switched off together when the lights go out.
            var lamp = new GameObject("Lamp" + i) { Tag = "light" };
            var point = lamp.AddComponent<Light>();
            point.Type = LightType.Point;
            point.Color = Color.FromHex("#fff1c1");
            point.Range = 9f;
            // Lamps alternate sides along the bridge: (-4, 3, 2), (4, 3, 8), (-4, 3, 14) and (4,
            // 3, 20).
            lamp.Transform.Position = new Vector3(i % 2 == 0 ? -4f : 4f, 3f, 2f + i * 6f);
            var bulb = GameObject.CreatePrimitive(PrimitiveShape.Sphere, "Bulb");
            bulb.GetComponent<Collider>()!.Enabled = false;
            // As a child of the lamp, the bulb disappears with it.
            bulb.Transform.SetParent(lamp.Transform, false);
            bulb.Transform.LocalScale = new Vector3(0.5f);
            bulb.GetComponent<MeshRenderer>()!.SharedMaterial = new Material("Bulb", Color.FromHex("#fff1c1")) { Emission = Color.FromHex("#ffe08a") };
            // The post reaches from y -8 up to the lamp at 3. It is not parented to the lamp, so
            // it stays standing when the lamp is switched off.
            var post = WorldProps.Block("LampPost", null, new Vector3(lamp.Transform.Position.X, -2.5f, lamp.Transform.Position.Z), new Vector3(0.3f, 11f, 0.3f), Pillar);
            post.GetComponent<Collider>()!.Enabled = false;
        }
    }

    private static GenGlass Bridge()
    {
        var genObject = new GameObject("GenGlass");
        var gen = genObject.AddComponent<GenGlass>();
        // Replaces the component's default of 3.2 and has to be set before its Start lays the
        // pairs.
        gen.distancePerG = Step;
        SoundObjects.Add(genObject, SoundObjects.Of(GameSounds.GlassBreak));

        // The platform is a pair itself because GenGround links the first pair from its
        // ManageGlassObj, and the reveal, which starts at child 0, would stop at once without that
        // component.
        var start = GlassResources.BuildPair();
        start.Name = "StartPlatform";
        start.Transform.Position = Vector3.Zero;
        // The platform's own tiles are pushed down until their tops are at -1.2, below the floor
        // and its edge, so they neither show on top nor carry anyone.
        for (var i = 0; i < 2; i++) start.Transform.GetChild(i).LocalPosition += new Vector3(0f, -1.2f, -1.5f);
        // The floor's top is at y 0, level with the glass, and it runs from z -4.5 to 0.5. It is
        // added after the two tiles and so becomes child 2, which the shattering leaves alone.
        var floor = WorldProps.Block("StartGlassFloor", null, new Vector3(0f, -0.3f, -2f), new Vector3(6f, 0.6f, 5f), Deck);
        floor.Transform.SetParent(start.Transform, true);
        WorldProps.Block("StartEdge", null, new Vector3(0f, -0.75f, -2f), new Vector3(6.4f, 0.3f, 5.4f), DeckEdge).Transform.SetParent(start.Transform, true);
        gen.groundStart = start.Transform;

        // A see-through wall 1.2 high, standing from z 0.6 to 0.8, just past the floor's front
        // edge at 0.5. ManageEnviGlass receives it as its border.
        var border = WorldProps.Block("StartBorder", null, new Vector3(0f, 0.6f, 0.7f), new Vector3(6f, 1.2f, 0.2f), new Color(1f, 1f, 1f, 0.35f));
        border.GetComponent<MeshRenderer>()!.SharedMaterial.SetMode(MaterialMode.Transparent);
        new GameObject("Environment").AddComponent<ManageEnviGlass>().border = border;

        // The step of 2 gives the values -1 and 1, one rail for each side.
        for (var side = -1; side <= 1; side += 2)
        {
            var rail = WorldProps.Block("Rail", null, new Vector3(side * 2.6f, -0.2f, 14f), new Vector3(0.25f, 0.25f, 28f), Pillar);
            // The rails are decoration at x -2.6 and 2.6, outside the tiles' outer edges at 2.0;
            // without colliders they cannot catch a falling character.
            rail.GetComponent<Collider>()!.Enabled = false;
        }
        return gen;
    }

    private static GoalGlassObj Goal()
    {
        // The goal's parts are all parented to this object with local positions, so moving it to
        // the end of the bridge carries them along.
        var goal = new GameObject("Goal");
        var data = goal.AddComponent<GoalGlassObj>();
        var landing = new GameObject("LandingPoint");
        // Parented before the other parts, this point is the goal's first child, 2 units in from
        // the front edge.
        landing.Transform.SetParent(goal.Transform, false);
        landing.Transform.LocalPosition = new Vector3(0f, 0f, 2f);
        // The floor begins at the goal's own position. The goal sits half a step, 1.7, past the
        // last pair's centre and the tile reaches 0.85, so the last gap is 0.85, half of the usual
        // one.
        WorldProps.Block("GoalFloor", null, new Vector3(0f, -0.3f, 4f), new Vector3(6f, 0.6f, 8f), Deck).Transform.SetParent(goal.Transform, false);
        // An invisible zone as wide as the floor, from z 1.4 to 2.6 and 2 high, so a player
        // walking in along the floor has to pass through it.
        var trigger = WorldProps.Block("GoalTrigger", null, new Vector3(0f, 1f, 2f), new Vector3(6f, 2f, 1.2f), Color.White);
        trigger.Tag = "goal";
        trigger.GetComponent<Collider>()!.IsTrigger = true;
        trigger.GetComponent<MeshRenderer>()!.Enabled = false;
        trigger.Transform.SetParent(goal.Transform, false);
        var post = new GameObject("GoalPos") { Tag = "goalPos" };
        post.Transform.SetParent(goal.Transform, false);
        post.Transform.LocalPosition = new Vector3(0f, 0f, 3.5f);
        var arch = WorldProps.Block("GoalArch", null, new Vector3(0f, 3.2f, 6f), new Vector3(6f, 0.6f, 0.6f), Pillar);
        arch.Transform.SetParent(goal.Transform, false);
        for (var side = -1; side <= 1; side += 2)
            WorldProps.Block("GoalPillar", null, new Vector3(side * 2.8f, 1.5f, 6f), new Vector3(0.5f, 3f, 0.5f), Pillar).Transform.SetParent(goal.Transform, false);
        // An empty marker object; the controller looks it up by tag and switches it off when the
        // goal is reached.
        var glow = new GameObject("CameraGlow") { Tag = "cameraGlow" };
        glow.Transform.SetParent(goal.Transform, false);
        var cam = new GameObject("WonCamPost");
        cam.Transform.SetParent(goal.Transform, false);
        cam.Transform.LocalPosition = new Vector3(0f, 3.5f, 11f);
        // Turned by 180 degrees, the post behind the arch looks back along the bridge towards the
        // arriving player.
        cam.Transform.LocalRotation = Mathx.Euler(15f, 180f, 0f);
        data.wonCamPost = cam.Transform;
        return data;
    }

    private static void Drop()
    {
        // The trigger fills y -7 to -5, above the pit's surface at -11.5, so a falling character
        // meets it before landing. It is 40 wide and reaches from z -16 to 44, well beyond the
        // sides of the bridge.
        var zone = WorldProps.Block("triggerFall", null, new Vector3(0f, -6f, 14f), new Vector3(40f, 2f, 60f), Color.White);
        zone.Tag = "triggerFall";
        zone.GetComponent<Collider>()!.IsTrigger = true;
        zone.GetComponent<MeshRenderer>()!.Enabled = false;
        // Unlike the trigger above it, this floor stays visible and solid, so it stops the fall.
        WorldProps.Block("fallGround", null, new Vector3(0f, DropFloorY, 14f), new Vector3(60f, 1f, 80f), Pit);
    }

    private static Transform FreePlayer(float gravity)
    {
        var character = CharacterBuilder.Build(SkinTable.Get(PlayerSkin), "Player", GlassAnimator.Shared);
        // Starts slightly above the floor's surface at 0, so the physics body does not begin
        // inside it.
        character.Transform.Position = new Vector3(0f, 0.05f, -1.5f);
        WorldProps.CapsuleBody(character);
        // The component comes first because the hop's forward share is worked out from its own
        // jump forces. Changing those forces, the step or the gravity afterwards would make hops
        // land short or long unless the share is computed again.
        var player = character.AddComponent<ManagePlayerGlass>();
        // A hop goes one pair forward, so it lands at the same spot of the next tile from anywhere on a tile.
        player.ratioForceMove = ManagePlayerGlass.ForwardShareFor(Step, gravity, player.forceUp, player.ratioForceUp);
        player.sound = PlayerSounds(character);
        return character.Transform;
    }

    private static Transform NewModePlayer()
    {
        var character = CharacterBuilder.Build(SkinTable.Get(PlayerSkin), "Player", GlassAnimator.Shared);
        character.Transform.Position = new Vector3(0f, 0f, -1.5f);
        // The body is kinematic because this character is moved directly along a jump arc, and
        // physics forces must not pull it off that path.
        WorldProps.CapsuleBody(character, kinematic: true);
        // A separate object at the origin that is not a child of the character, so it does not
        // move along with the jumps.
        var start = new GameObject("PlayerStartPost");
        var player = character.AddComponent<PlayerGlassNewMod>();
        player.startPost = start.Transform;
        player.sound = PlayerSounds(character);
        return character.Transform;
    }

    /// <summary>
    /// The order of the clips matters because sounds are played by index, as GenGlass does with
    /// index 0. Tick stands at both 2 and 5, so removing one as a duplicate would shift or drop an
    /// index.
    /// </summary>
    private static SoundObject PlayerSounds(GameObject character) =>
        SoundObjects.Add(character, SoundObjects.Of(GameSounds.Fall, GameSounds.Whoosh, GameSounds.Tick, GameSounds.Splash, GameSounds.Jump, GameSounds.Tick));

    private static List<Zuzav_Bramble_manager> Monsters()
    {
        var list = new List<Zuzav_Bramble_manager>();
        for (var i = 0; i < 2; i++)
        {
            var monster = new GameObject("Bramble" + i);
            var body = GameObject.CreatePrimitive(PrimitiveShape.Sphere, "Body");
            // The monsters' shapes have no active colliders, so they do not push or carry a fallen
            // character.
            body.GetComponent<Collider>()!.Enabled = false;
            body.Transform.SetParent(monster.Transform, false);
            body.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
            body.Transform.LocalScale = new Vector3(2f, 1.6f, 2f);
            body.GetComponent<MeshRenderer>()!.SharedMaterial = new Material("Bramble", Color.FromHex(i == 0 ? "#8ac926" : "#6a4c93"));
            // Runs for -1 and 1, placing an eye 0.4 to each side of the middle.
            for (var e = -1; e <= 1; e += 2)
            {
                var eye = GameObject.CreatePrimitive(PrimitiveShape.Sphere, "Eye");
                eye.GetComponent<Collider>()!.Enabled = false;
                eye.Transform.SetParent(monster.Transform, false);
                eye.Transform.LocalPosition = new Vector3(e * 0.4f, 1.5f, 0.85f);
                eye.Transform.LocalScale = new Vector3(0.35f);
                eye.GetComponent<MeshRenderer>()!.SharedMaterial = new Material("Eye", Color.White);
            }
            var x = i == 0 ? -7f : 7f;
            // Half a unit above the pit floor's centre is its surface, so the monster's origin
            // rests at -11.5.
            monster.Transform.Position = new Vector3(x, DropFloorY + 0.5f, 4f);
            var manager = monster.AddComponent<Zuzav_Bramble_manager>();
            // The path goes from z 4 to 22 and back to 4. Because it ends where it began,
            // restarting the endless loop shows no jump. The durations are 9 and 11, so the two
            // monsters drift out of step.
            manager.patrol = monster.Transform.PathTo([new Vector3(x, DropFloorY + 0.5f, 22f), new Vector3(x, DropFloorY + 0.5f, 4f)], 9f + i * 2f)
                .SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
            list.Add(manager);
        }
        return list;
    }

    private static GameObject Bots()
    {
        var bots = new GameObject("Bots");
        for (var i = 0; i < 2; i++)
        {
            // The posts stand at x -1.2 and 1.2, close to the tile centres at 1.15 and near the
            // platform's front edge. They are not children of the bots' parent, so hiding the bots
            // leaves them active.
            var post = new GameObject("BotStartPost" + i) { Tag = "startPost" };
            post.Transform.Position = new Vector3(i == 0 ? -1.2f : 1.2f, 0f, -0.2f);
            // Gives skin numbers 3 and 8, both different from the player's 0.
            var bot = CharacterBuilder.Build(SkinTable.Get(3 + i * 5), "Bot" + i, GlassAnimator.Shared);
            bot.Tag = "bot";
            bot.Transform.SetParent(bots.Transform, false);
            // The bots wait at the back corners of the platform, behind the player at z -1.5.
            bot.Transform.Position = new Vector3(i == 0 ? -2.2f : 2.2f, 0f, -3.5f);
            // Kinematic for the same reason as the tap-a-tile player: the bots share that direct
            // jump arc.
            WorldProps.CapsuleBody(bot, kinematic: true, radius: 0.3f);
            bot.AddComponent<ManageBotGlass>();
        }
        // Stands outside the bots' parent, so it stays active while the bots are hidden.
        new GameObject("BotLimiter").AddComponent<ManageGenBotGlass>();
        // The first free-run play's tutorial shows the bots when it ends; they are not there before.
        if (!Preferences.HasKey(GlassGameSetting.keyTutorial) && !GlassGameHandle.IsNewPlayModeLevel(GameManager.ins?.levelMinigame ?? 0)) bots.SetActive(false);
        // The caller passes this parent on to the tutorials, which need it to show the bots.
        return bots;
    }

    private static void Cameras(Transform player)
    {
        // The offsets are relative to the player's start: the camera sits 7.5 behind and 6.5 above
        // and looks at a point 5 ahead. The player therefore has to be placed before this method
        // runs.
        var main = WorldProps.Camera(player.Position + new Vector3(0f, 6.5f, -7.5f), player.Position + new Vector3(0f, 0f, 5f)).GameObject;
        var follow = main.AddComponent<ManageCamGlass>();
        follow.player = player;
        // The tick is registered as a looping sound, unlike the single clips of the player.
        follow.sound = SoundObjects.Add(main, new Data_Sound { clip = GameSounds.Tick, isLoop = true });

        var fall = new GameObject("FallCamera");
        var fallCam = fall.AddComponent<Camera>();
        // The fall camera has depth 1 and the winning camera 2, so whichever is enabled draws over
        // those below. Both start disabled, which leaves the view to the main camera.
        fallCam.Depth = 1f;
        fallCam.Enabled = false;
        fall.Transform.Position = new Vector3(0f, 4f, -6f);
        // Aimed from above the platform down at the pit floor, so it covers the area where a
        // player lands.
        fall.Transform.LookAt(new Vector3(0f, DropFloorY, 8f));
        fall.AddComponent<ManageSubCamFXGlassGame>().player = player;

        var won = new GameObject("WonCamera");
        var wonCam = won.AddComponent<Camera>();
        wonCam.Depth = 2f;
        wonCam.Enabled = false;
        won.AddComponent<ManageWonCam>();

        // This object copies the player's position without being a child, so it does not take over
        // the player's rotation.
        new GameObject("PlayerFollower").AddComponent<FollowPlayer>().player = player;
    }

    private static void Interface(GlassGameHandle handle, bool newMode, GameObject bots)
    {
        var canvas = UiObject.CreateCanvas("GlassCanvas", 1);
        var main = Layer(canvas.Transform, "CanvasMain");
        var control = Layer(canvas.Transform, "CanvasControl");
        var select = Layer(canvas.Transform, "CanvasSelect");
        var tutorial = Layer(canvas.Transform, "CanvasTutorial");
        // The controller's Start switches these layers on and off by mode, so they have to be
        // assigned before it runs; a missing one would be skipped without a message.
        handle.canvasMain = main;
        handle.canvasControl = control;
        handle.canvasSelect = select;
        handle.canvasTutorial = tutorial;
        // These are the groups that the hide-interface button toggles; the select and tutorial
        // layers are not among them.
        handle.canvasGroup = [main.GetComponent<CanvasGroup>()!, control.GetComponent<CanvasGroup>()!];

        // On the canvas itself, so the round's interface keeps its clock and hand-offs while a tutorial hides the main layer.
        var ui = canvas.GameObject.AddComponent<ManageUIGlass>();
        ui.canvasGroup = main.GetComponent<CanvasGroup>();
        var timeBox = HubStyle.Box(main.Transform, "CountdownBox", HubStyle.Top, new Vector2(0f, -150f), new Vector2(320f, 120f), new Color(0.11f, 0.21f, 0.34f, 0.75f));
        ui.tmp_textCountdown = HubStyle.Label(timeBox.Transform, "Countdown", HubStyle.Middle, Vector2.Zero, new Vector2(320f, 120f), "00:00", 72f, Color.White);
        var info = HubStyle.Box(main.Transform, "MiniGameInfo", HubStyle.Top, new Vector2(0f, -270f), new Vector2(360f, 80f), Color.FromHex("#ff70a6"));
        ui.miniGameInfo = info.GameObject;
        ui.levelText = HubStyle.Label(info.Transform, "LevelText", HubStyle.Middle, Vector2.Zero, new Vector2(360f, 80f), "LEVEL 1", 46f, Color.White, TextAnchor.MiddleCenter, true);
        var hint = HubStyle.Button(main.Transform, "ButtonHint", HubStyle.TopRight, new Vector2(-130f, -150f), new Vector2(180f, 120f), Color.FromHex("#06d6a0"), "HINT", 44f, UseHint);
        // The hint cannot be pressed at first; ManageUIGlass receives the button, its group and
        // its glow.
        hint.Interactable = false;
        ui.btHint = hint;
        ui.hintGroup = hint.GameObject.AddComponent<CanvasGroup>();
        var glow = HubStyle.Box(hint.Transform, "imgHintGlow", HubStyle.Middle, Vector2.Zero, new Vector2(230f, 170f), new Color(1f, 1f, 0.6f, 0.5f));
        // The glow is larger than the button, 230 by 170 against 180 by 120, and must not take the
        // touches itself.
        glow.RaycastTarget = false;
        glow.Enabled = false;
        ui.fxHint = glow;
        // The click looks the controller up when pressed, so the button holds no reference to a
        // particular one.
        var settings = HubStyle.Button(main.Transform, "ButtonSetting", HubStyle.TopLeft, new Vector2(110f, -150f), new Vector2(130f, 120f), Color.FromHex("#118ab2"), "II", 50f, () => GlassGameHandle.Instance?.Btn_Settings());
        handle.buttonSetting = settings;
        ui.settingButton = settings.GameObject;
        var startButton = HubStyle.Button(main.Transform, "ButtonStart", HubStyle.Bottom, new Vector2(0f, newMode ? 640f : 1000f), new Vector2(520f, 170f), Color.FromHex("#ef476f"), "TAP TO START", 60f, () => ManageUIGlass.Instance?.On1stTouch());
        ui.btStart = startButton.GameObject;
        var panel = HubStyle.Box(main.Transform, "PanelTutNewPlayMode", HubStyle.Middle, new Vector2(0f, 300f), new Vector2(900f, 150f), new Color(1f, 1f, 1f, 0.85f));
        HubStyle.Label(panel.Transform, "Text", HubStyle.Middle, Vector2.Zero, new Vector2(880f, 150f), "Remember the safe glass, then tap LEFT or RIGHT", 42f, Ink);
        // This panel and the message below start hidden, and ManageUIGlass gets references to
        // both.
        panel.GameObject.SetActive(false);
        ui.panelTutNewPlayMode = panel.GameObject;
        var mess = HubStyle.Label(main.Transform, "MessBeforeHint", HubStyle.Middle, new Vector2(0f, 150f), new Vector2(900f, 120f), "WATCH THE SAFE PATH!", 64f, Color.White, TextAnchor.MiddleCenter, true);
        mess.GameObject.SetActive(false);
        ui.tmpMessBeforeHint = mess.GameObject;

        control.AddComponent<ManageCanvasControl>();
        var joystick = RoundJoystick.Build<GlassJoystick>(control.Transform);
        var fake = HubStyle.Label(control.Transform, "FakeJoy", BottomLeft, new Vector2(300f, 560f), new Vector2(500f, 80f), "DRAG TO MOVE", 40f, Color.White, TextAnchor.MiddleCenter, true);
        // The label is a mere prompt, so touches on it have to pass through; the controller hides
        // it while the player is touching.
        fake.RaycastTarget = false;
        handle.fakeJoy = fake.GameObject;
        // The controller shows this button in the free run only under control 1, as control 2
        // jumps by dragging.
        var jump = HubStyle.Button(control.Transform, "ButtonJump", BottomRight, new Vector2(-230f, 300f), new Vector2(280f, 280f), Color.FromHex("#ffd166"), "JUMP", 56f, () => ManagePlayerGlass.Instance?.Jump());
        ((Image)jump.TargetGraphic!).SetSprite(BuiltinSprites.Circle);
        ((Image)jump.TargetGraphic!).Type = ImageType.Simple;
        HubStyle.Label(jump.Transform, "SpaceKey", HubStyle.Middle, new Vector2(0f, -185f), new Vector2(320f, 60f), "or press SPACE", 36f, Color.White, TextAnchor.MiddleCenter, true);
        handle.buttonJump = jump.GameObject;
        // This relies on the free player having been built before the interface. The new mode has
        // no such player, and its control layer is made invisible by the controller.
        if (!newMode) ManagePlayerGlass.Instance!.joyControl = joystick;

        var tiles = select.AddComponent<ManageCanvasSelect>();
        // Tile 1 is the left choice and tile 2 the right, matching the order of the tiles in a
        // pair.
        tiles.bt1 = HubStyle.Button(select.Transform, "ButtonLeft", BottomLeft, new Vector2(280f, 260f), new Vector2(420f, 260f), Color.FromHex("#118ab2"), "LEFT", 70f, () => ChooseTile(1));
        tiles.bt2 = HubStyle.Button(select.Transform, "ButtonRight", BottomRight, new Vector2(-280f, 260f), new Vector2(420f, 260f), Color.FromHex("#ef476f"), "RIGHT", 70f, () => ChooseTile(2));
        // Hidden at first; the controller's Start turns the layer on in the new mode.
        select.SetActive(false);

        Tutorials(tutorial, main, bots, jump);
    }

    private static void Tutorials(GameObject tutorial, GameObject main, GameObject bots, Button jump)
    {
        var steps = tutorial.AddComponent<ManageCanvasTutorial>();
        steps.MainCanvas = main;
        steps.bots = bots;
        steps.btJump = jump;
        // The walking step is the one panel shown at first, while the later steps are created
        // hidden and referenced by the tutorial component.
        steps.tutJoystick = Panel(tutorial.Transform, "TutJoystick", "Drag the joystick to walk", true);
        steps.tutBtJump = Panel(tutorial.Transform, "TutBtJump", "Tap JUMP to hop to the next glass", false);
        steps.tutUseBoth = Panel(tutorial.Transform, "TutUseBoth", "Walk and jump together!", false);
        var aur = Panel(tutorial.Transform, "TutAUR", "Are you ready?", false);
        steps.tutAUR = aur;
        // The click action given here is empty; the tutorial component gets the button itself
        // through btOK.
        steps.btOK = HubStyle.Button(aur.Transform, "ButtonOK", HubStyle.Middle, new Vector2(0f, -120f), new Vector2(300f, 120f), Color.FromHex("#06d6a0"), "OK", 56f, () => { });
        // Its own object: the free revives of the tutorial round go on after the closing panel hides the tutorial.
        var companion = new GameObject("TutorialRound").AddComponent<ManageUITutorial>();
        // The button belongs to the tutorial layer and disappears with it, although its companion
        // object lives on.
        companion.btStart = HubStyle.Button(tutorial.Transform, "ButtonStartTutorial", HubStyle.Bottom, new Vector2(0f, 1105f), new Vector2(480f, 130f), Color.FromHex("#ef476f"), "START", 60f, () => FindTutorial()?.Btn_Start()).GameObject;

        // The chooser and the second tutorial go on the canvas beside the first tutorial's layer,
        // not inside it, so hiding that layer does not hide them.
        var chooser = Chooser(tutorial.Transform.Parent!, main);
        var drag = Layer(tutorial.Transform.Parent!, "CanvasTut2");
        var second = drag.AddComponent<ManageCanvasTutorial2>();
        second.MainCanvas = main;
        second.bots = bots;
        // Marked as shown inside a layer that is switched off below, so it appears as soon as the
        // layer is turned on.
        second.tutDrag = Panel(drag.Transform, "TutDrag", "Drag on the screen to jump", true);
        second.canvasAur = Panel(drag.Transform, "CanvasAur", "Are you ready?", false);
        HubStyle.Button(second.canvasAur.Transform, "ButtonOK", HubStyle.Middle, new Vector2(0f, -120f), new Vector2(300f, 120f), Color.FromHex("#06d6a0"), "OK", 56f, () => FindObjectOf<ManageCanvasTutorial2>()?.HideTutAUR());
        drag.SetActive(false);
        // The chooser holds the reference to the drag tutorial's layer, which starts switched off.
        chooser.canvasTut2 = drag;
    }

    /// <summary>The control chooser: a panel over the round, opened by the CONTROLS button, with a button per control and two ways to close it.</summary>
    private static ManageSettingControlGlassGame Chooser(Transform canvas, GameObject main)
    {
        // The component sits on its own object and not on the panel it controls, so it stays
        // active while the panel is closed.
        var chooser = new GameObject("ControlChooser").AddComponent<ManageSettingControlGlassGame>();
        chooser.canvasMain = main;
        var layer = Layer(canvas, "CanvasChooser");
        chooser.panelSetting = layer;
        // A dark sheet of 1080 by 1920 behind the panel: a tap beside the panel closes the
        // chooser. It has to be created before the panel so that the panel and its buttons lie on
        // top.
        chooser.buttonBigClose = HubStyle.Button(layer.Transform, "ButtonBigClose", HubStyle.Middle, Vector2.Zero, new Vector2(1080f, 1920f), new Color(0f, 0f, 0f, 0.45f), "", 0f, CloseChooser);
        ((Image)chooser.buttonBigClose.TargetGraphic!).SetSprite(BuiltinSprites.White);
        ((Image)chooser.buttonBigClose.TargetGraphic!).Type = ImageType.Simple;
        // A scale of 1 keeps the full-screen sheet from shrinking when it is pressed.
        chooser.buttonBigClose.PressedScale = 1f;
        var panel = HubStyle.Box(layer.Transform, "PanelControls", HubStyle.Middle, new Vector2(0f, 100f), new Vector2(920f, 760f), Color.White);
        HubStyle.Label(panel.Transform, "Title", HubStyle.Top, new Vector2(0f, -90f), new Vector2(700f, 100f), "CONTROLS", 64f, Ink);
        chooser.buttonSmallClose = HubStyle.Button(panel.Transform, "ButtonSmallClose", HubStyle.TopRight, new Vector2(-80f, -80f), new Vector2(110f, 110f), Color.FromHex("#ef476f"), "X", 54f, CloseChooser);
        // Both control buttons get empty actions here; the chooser component holds references to
        // them.
        chooser.buttonControl1 = HubStyle.Button(panel.Transform, "ButtonControl1", HubStyle.Middle, new Vector2(-215f, -60f), new Vector2(380f, 420f), Color.FromHex("#118ab2"), "STICK\n+ JUMP", 52f, () => { });
        chooser.buttonControl2 = HubStyle.Button(panel.Transform, "ButtonControl2", HubStyle.Middle, new Vector2(215f, -60f), new Vector2(380f, 420f), Color.FromHex("#06d6a0"), "DRAG\nTO JUMP", 52f, () => { });
        var pointer = HubStyle.Label(chooser.buttonControl2.Transform, "Pointer", HubStyle.Bottom, new Vector2(0f, -60f), new Vector2(380f, 80f), "TRY THIS!", 44f, Color.FromHex("#ef476f"), TextAnchor.MiddleCenter, true);
        pointer.RaycastTarget = false;
        // The chooser shows this pointer as its button's first child on the first play.
        pointer.Transform.SetAsFirstSibling();
        pointer.GameObject.SetActive(false);
        layer.SetActive(false);
        // Placed on the main layer, so the button is out of reach while a tutorial hides that
        // layer.
        HubStyle.Button(main.Transform, "ButtonControls", HubStyle.TopLeft, new Vector2(175f, -285f), new Vector2(260f, 100f), Color.FromHex("#118ab2"), "CONTROLS", 40f, OpenChooser);
        return chooser;
    }

    private static void OpenChooser() => ManageSettingControlGlassGame.Instance?.panelSetting?.SetActive(true);

    private static void CloseChooser() => ManageSettingControlGlassGame.Instance?.panelSetting?.SetActive(false);

    private static ManageUITutorial? FindTutorial() => FindObjectOf<ManageUITutorial>();

    /// <summary>
    /// The argument true includes inactive objects, so a tutorial can be found even while its layer
    /// is switched off.
    /// </summary>
    private static T? FindObjectOf<T>() where T : Component => EngineObject.FindObjectOfType<T>(true);

    private static void UseHint() => ManagePlayerGlass.RequestHint();

    private static void ChooseTile(int tile) => PlayerGlassNewMod.Instance?.JumpToNextGlass(tile);

    private static GameObject Layer(Transform parent, string name)
    {
        var rect = UiObject.Create(name, parent);
        rect.Stretch();
        // The controller changes a layer's alpha and touch handling through this group and does
        // nothing to a layer without one.
        rect.GameObject.AddComponent<CanvasGroup>();
        return rect.GameObject;
    }

    private static GameObject Panel(Transform parent, string name, string text, bool shown)
    {
        var box = HubStyle.Box(parent, name, HubStyle.Middle, new Vector2(0f, 250f), new Vector2(860f, 360f), new Color(1f, 1f, 1f, 0.9f));
        // The text sits 60 above the middle to leave room for an OK button. In a box 360 high, the
        // label covers -10 to 130 and a button 120 high at -120 covers -180 to -60, so they do not
        // overlap.
        HubStyle.Label(box.Transform, "Text", HubStyle.Middle, new Vector2(0f, 60f), new Vector2(820f, 140f), text, 52f, Ink);
        box.GameObject.SetActive(shown);
        return box.GameObject;
    }
}
