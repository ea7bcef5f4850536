/*
 * Builds the ball-throw scene in code and wires its objects together by setting their public
 * fields. Build creates the managers first, then the boxes, the pools, the camera, the throwers
 * and the interface, since later steps need references made by earlier ones. The private helpers
 * each assemble one kind of object and return it for Build to connect. Ball and FloatingText are
 * different: they are handed to the pools as prefab factories.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Characters;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.Popups.Skins;
using Game.Shell;

namespace Game.Minigames.NemBong;

/// <summary>
/// Composes the ball-throw scene: the beach with four crab-guarded boxes (up, down, left, right), up to four throwers
/// in a row, the ball and floating-text pools, the tap to start and countdown, the clock, the user's four throw
/// buttons, and in development builds the bots' tuning panel.
/// </summary>
public static class NemBongSceneBuilder
{
    public const string SceneName = "Scene_NemBong";
    public const float RowZ = -10f;
    /// <summary>
    /// Places are 1.56 apart and centred on x = -1.56, the x that the camera, the ground and the
    /// upper and lower boxes share. The index is the idPlayer value, so the enum must run from 0 to
    /// 3 in this order.
    /// </summary>
    public static readonly float[] RowX = [-3.9f, -2.34f, -0.78f, 0.78f];
    public const idPlayer User = idPlayer.pl2;

    /// <summary>Four throwers releasing a ball every 0.35 s, each ball busy for up to 2.2 s, with room to spare.</summary>
    public const int BallPool = 32;

    private static readonly Color Sky = Color.FromHex("#8fd3ff");
    private static readonly Color Sand = Color.FromHex("#ffd166");
    private static readonly Color Sea = Color.FromHex("#2ec4f1");
    private static readonly Color Crate = Color.FromHex("#c08457");
    private static readonly Color Star = Color.FromHex("#ffd23f");
    /// <summary>
    /// Read by position: entries 0 to 3 become a ball's color1 to color4, and each thrower's score
    /// text takes the entry at its idPlayer value.
    /// </summary>
    private static readonly Color[] BallColors = [Color.FromHex("#ef476f"), Color.FromHex("#118ab2"), Color.FromHex("#06d6a0"), Color.FromHex("#8a5cff")];
    /// <summary>
    /// The order is up, down, right, left, as Box reads it when it makes the crab materials.
    /// </summary>
    private static readonly Color[] CrabColors = [Color.FromHex("#ff595e"), Color.FromHex("#ff924c"), Color.FromHex("#c5ca30"), Color.FromHex("#ff70a6")];

    public static void Build(Scene scene)
    {
        scene.BackgroundColor = Sky;
        scene.AmbientLight = new Color(0.62f, 0.62f, 0.68f);
        var form = SceneShell.Build<Form_GamePlay>(FormUI.None);
        WorldProps.Sun(1.1f);
        var world = new GameObject("NemBong").Transform;
        WorldProps.Block("Sand", world, new Vector3(-1.56f, -0.5f, -6f), new Vector3(40f, 1f, 17f), Sand, false);
        WorldProps.Block("Sea", world, new Vector3(-1.56f, -1.2f, 14f), new Vector3(60f, 1f, 30f), Sea, false);
        // The top of the ledge lies at y = 0.5 and its middle at z = 2.51, just under the point (y
        // 0.51, z 2.51) that NemBongRules.BounceTo returns. Move one and the other must follow.
        WorldProps.Block("Ledge", world, new Vector3(-1.56f, 0.0f, 2.51f), new Vector3(14f, 1f, 1f), Color.Lerp(Sand, Color.White, 0.3f), false);

        var time = new GameObject("TimeGame_Manager").AddComponent<TimeGame_Manager>();
        var game = new GameObject("NemBong_GameManager").AddComponent<NemBong_GameManager>();
        var reader = time.GameObject.AddComponent<NemBong_ReadFileCSV>();
        reader.timeManager = time;
        // The first read of Table happens here, so a missing resource is logged while the scene is
        // being built.
        reader.textAssets = [NemBongLevels.Table];
        reader.textAssetNames = [NemBongLevels.File];
        time.readFileCSV = reader;

        var boxes = new (BoxName Name, Vector3 At)[]
        {
            (BoxName.boxUp, new Vector3(-1.56f, 2.4f, 9f)), (BoxName.boxDown, new Vector3(-1.56f, 0.4f, 5f)),
            (BoxName.boxRight, new Vector3(2.9f, 1f, 7f)), (BoxName.boxLeft, new Vector3(-6f, 1f, 7f)),
        };
        // Each box is registered three times: in allBoxs by name, in the manager's field for its
        // side, and in the reader's numbered field. Numbers 1 to 4 stand for up, down, right and
        // left, so a swap here would send table data to the wrong box.
        foreach (var (name, at) in boxes)
        {
            var goal = Box(world, name, at);
            game.allBoxs.Add(new BoxId { classGoal = goal, name = name });
            switch (name)
            {
                case BoxName.boxUp: game.boxUp = goal.Transform; reader.box_1 = goal; break;
                case BoxName.boxDown: game.boxDown = goal.Transform; reader.box_2 = goal; break;
                case BoxName.boxRight: game.boxRight = goal.Transform; reader.box_3 = goal; break;
                // Only boxLeft is left for the default case; a fifth box would overwrite these two
                // fields.
                default: game.boxLeft = goal.Transform; reader.box_4 = goal; break;
            }
        }

        var balls = new GameObject("Pooler").AddComponent<Sut_Dat_ObjectPooler>();
        // The tag must be the one OnStartThrow passes to SpawnFromPool, so both use the same
        // constant.
        balls.pools.Add(new Sut_Dat_ObjectPooler.pool { tag = NemBong_AnimEventPlayer.Ball, prefab = new Prefab("Ball", Ball), size = BallPool });
        var texts = new GameObject("ObjectPooling").AddComponent<Tumblerun_ObjectPooling>();
        texts.pools.Add(new Tumblerun_ObjectPooling.Pool { tag = NemBong_Ball.TextTag, prefab = new Prefab("Text", FloatingText), size = 8 });

        var camera = WorldProps.Camera(new Vector3(-1.56f, 9f, -22f), new Vector3(-1.56f, 0f, -1f), 55f);
        // The empty pad comes before the throwers because the user's controller stores it as
        // canvasPlayer. Its buttons come after them, because their handlers need that controller.
        var buttons = Buttons(form.Transform);
        game.players = new NemBong_Player[4];
        for (var i = 0; i < 4; i++) game.players[i] = Thrower(world, (idPlayer)i, camera.Transform, buttons);
        // The cast holds because Thrower puts a NemBong_PlayerController on the user and the bots
        // alike.
        BindButtons(buttons, (NemBong_PlayerController)game.players[(int)User]);

        // The header counts from 1, so a user with no wins sees level 1.
        var header = RoundHeader.Build(form.Transform, NemBong_GameManager.Wins() + 1);
        game.txtLevel = header.levelText;
        time.countdown30sText = header.txt_Time;
        time.countdown30sText!.Value = NemBongRules.ClockText(TimeGame_Manager.ClockFrom);
        // The clock text's parent is the whole info box, so hiding it hides the clock and
        // everything beside it.
        time.miniGameInfo = header.txt_Time!.Transform.Parent!.GameObject;
        time.miniGameInfo.SetActive(false);
        time.canvasGroup = form.GameObject.GetComponent<CanvasGroup>() ?? form.GameObject.AddComponent<CanvasGroup>();
        (time.countdownStartGamePanel, time.countdownStartGameText) = Countdown(form.Transform);
        // Both fields point to the same panel, so showing or hiding it through one also affects
        // the other.
        time.startPanel = time.countdownStartGamePanel;
        time.tutPanel = HubStyle.Button(form.Transform, "TutPanel", HubStyle.Middle, new Vector2(0f, 330f), new Vector2(760f, 170f),
            new Color(0.11f, 0.21f, 0.34f, 0.75f), "TAP TO START", 70f, time.Btn_TapToStart).GameObject;

        time.bgmGame = SoundObjects.Music(world);
        if (Engine.Hosting.Application.IsDevelopmentBuild) NemBongTuningPanel.Build(form.Transform, camera);
    }

    /// <summary>
    /// All parts are children placed relative to the box, so moving the box moves its landing
    /// points, mark and crab. The front wall reaches only y = 0.1 (-0.25 + 0.35) while the back
    /// reaches 1.0, which leaves the box open towards the throwers on the negative z side.
    /// </summary>
    private static NemBong_Goal Box(Transform world, BoxName name, Vector3 at)
    {
        var box = new GameObject(name.ToString());
        box.Transform.SetParent(world, false);
        box.Transform.LocalPosition = at;
        WorldProps.Shape(PrimitiveShape.Cube, "Back", box.Transform, new Vector3(0f, 0.2f, 0.9f), new Vector3(2.4f, 1.6f, 0.2f), Crate);
        WorldProps.Shape(PrimitiveShape.Cube, "Bottom", box.Transform, new Vector3(0f, -0.5f, 0f), new Vector3(2.4f, 0.2f, 2f), Crate);
        // Runs for s = -1 and s = 1, giving mirrored side walls.
        for (var s = -1; s <= 1; s += 2)
            WorldProps.Shape(PrimitiveShape.Cube, "Side", box.Transform, new Vector3(s * 1.1f, 0.1f, 0f), new Vector3(0.2f, 1.4f, 2f), Crate);
        WorldProps.Shape(PrimitiveShape.Cube, "Front", box.Transform, new Vector3(0f, -0.25f, -0.9f), new Vector3(2.4f, 0.7f, 0.2f), Color.Lerp(Crate, Color.White, 0.2f));
        var goal = box.AddComponent<NemBong_Goal>();
        goal.id = name;
        goal.timeActive = 3f;
        // Four landing points 0.4 apart, from -0.6 to 0.6, which keeps them inside the side walls,
        // whose inner faces are at -1 and 1.
        goal.goal1 = Landing(box.Transform, -0.6f);
        goal.goal2 = Landing(box.Transform, -0.2f);
        goal.goal3 = Landing(box.Transform, 0.2f);
        goal.goal4 = Landing(box.Transform, 0.6f);
        var mark = WorldProps.Shape(PrimitiveShape.Sphere, "x3", box.Transform, new Vector3(0f, 1.6f, 0f), new Vector3(0.7f), Star);
        var label = new GameObject("Label").AddComponent<TextMesh>();
        label.Transform.SetParent(mark.Transform, false);
        // Pulled towards the camera, so the text stands in front of the sphere and not inside it.
        label.Transform.LocalPosition = new Vector3(0f, 0f, -0.6f);
        label.Text = "x3";
        label.CharacterSize = 0.5f;
        label.Color = Color.FromHex("#d62828");
        // The label is a child of the mark, so this hides both.
        mark.SetActive(false);
        goal.x3Visual = mark;
        var crabRoot = new GameObject("CrabRoot").Transform;
        crabRoot.SetParent(box.Transform, false);
        // The root is an off-centre pivot, and the crab's own offset further down cancels it. For
        // boxRight, -2.06 + 2.06 = 0, so every crab rests at (0, 0, -1.2) in front of its box. A
        // turn of the root swings the crab around a point above or beside the box. Change the two
        // switches together, or the crab no longer covers the opening.
        crabRoot.LocalPosition = name switch
        {
            BoxName.boxUp or BoxName.boxDown => new Vector3(0f, 2.02f, -1.2f),
            BoxName.boxRight => new Vector3(-2.06f, 0f, -1.2f),
            _ => new Vector3(3.04f, 0f, -1.2f),
        };
        goal.CrabModel = Crab(crabRoot);
        goal.CrabModel.Transform.LocalPosition = name switch
        {
            BoxName.boxUp or BoxName.boxDown => new Vector3(0f, -2.02f, 0f),
            BoxName.boxRight => new Vector3(2.06f, 0f, 0f),
            _ => new Vector3(-3.04f, 0f, 0f),
        };
        goal.crabUp = new Material("CrabUp", CrabColors[0]);
        goal.crabDown = new Material("CrabDown", CrabColors[1]);
        goal.crabRight = new Material("CrabRight", CrabColors[2]);
        goal.crabLeft = new Material("CrabLeft", CrabColors[3]);
        return goal;
    }

    /// <summary>
    /// Makes an empty marker that only carries a position, slightly below the box's middle.
    /// </summary>
    private static Transform Landing(Transform box, float x)
    {
        var t = new GameObject("Goal").Transform;
        t.SetParent(box, false);
        t.LocalPosition = new Vector3(x, -0.2f, 0f);
        return t;
    }

    private static GameObject Crab(Transform parent)
    {
        var crab = new GameObject("Crab");
        crab.Transform.SetParent(parent, false);
        WorldProps.Shape(PrimitiveShape.Sphere, "Shell", crab.Transform, new Vector3(0f, 0.1f, 0f), new Vector3(1.8f, 0.9f, 1f), Color.White);
        for (var s = -1; s <= 1; s += 2)
        {
            WorldProps.Shape(PrimitiveShape.Sphere, "Claw", crab.Transform, new Vector3(s * 1.15f, 0.35f, -0.2f), new Vector3(0.55f, 0.45f, 0.45f), Color.White);
            WorldProps.Shape(PrimitiveShape.Sphere, "Eye", crab.Transform, new Vector3(s * 0.3f, 0.65f, -0.3f), new Vector3(0.22f), Color.White);
        }
        return crab;
    }

    /// <summary>
    /// Serves as the pool's factory, so each call must return a complete, independent ball. It has
    /// no parent and carries all four thrower colours, since any thrower may draw it from the pool.
    /// </summary>
    private static GameObject Ball()
    {
        var go = WorldProps.Shape(PrimitiveShape.Sphere, "Ball", null, Vector3.Zero, new Vector3(0.42f), Color.White);
        var ball = go.AddComponent<NemBong_Ball>();
        ball.meshRen = go.GetComponent<MeshRenderer>();
        ball.color1 = new Material("Ball1", BallColors[0]);
        ball.color2 = new Material("Ball2", BallColors[1]);
        ball.color3 = new Material("Ball3", BallColors[2]);
        ball.color4 = new Material("Ball4", BallColors[3]);
        return go;
    }

    /// <summary>
    /// The TextMesh sits on a child, so code that spawns this must look below the root to set the
    /// text.
    /// </summary>
    private static GameObject FloatingText()
    {
        var root = new GameObject("Text");
        var text = new GameObject("Label").AddComponent<TextMesh>();
        text.Transform.SetParent(root.Transform, false);
        text.CharacterSize = 0.8f;
        return root;
    }

    /// <summary>
    /// Makes the user and the bots from the same parts. The user alone gets the button pad as
    /// canvasPlayer, and the others get a NemBong_Bot beside the controller.
    /// </summary>
    private static NemBong_Player Thrower(Transform world, idPlayer id, Transform camera, Transform buttons)
    {
        var isUser = id == User;
        var root = new GameObject("Thrower " + id);
        root.Transform.SetParent(world, false);
        root.Transform.LocalPosition = new Vector3(RowX[(int)id], 0f, RowZ);
        var controller = root.AddComponent<NemBong_PlayerController>();
        controller.id = id;
        controller.isPlayer = isUser;
        controller.mainCamera = camera;
        controller.canvasPlayer = isUser ? buttons.GameObject : null;
        var model = RoundCharacter.Build(isUser ? "Player" : "bot " + id, isUser, root.Transform, Vector3.Zero, NemBongAnimator.Shared, kinematic: true);
        controller.anim = model.GetComponent<Engine.Animation.Animator>();
        // Must sit on the model's object and not on the root, because its Start looks for the
        // Animator on its own object.
        var events = model.GameObject.AddComponent<NemBong_AnimEventPlayer>();
        events.nem_bong_player = controller;
        // A model without this bone falls back to its own transform, so the ball then follows the
        // model's origin.
        events.rightHandFollowObject = model.Transform.FindDeep("forearm_r") ?? model.Transform;
        // The score hangs from this point 2.5 above the ground, so it moves with the thrower.
        var panel = new GameObject("PanelPoint").Transform;
        panel.SetParent(root.Transform, false);
        panel.LocalPosition = new Vector3(0f, 2.5f, 0f);
        controller.panelPoint = panel;
        var score = new GameObject("Point").AddComponent<TextMesh>();
        score.Transform.SetParent(panel, false);
        score.CharacterSize = 0.55f;
        score.Color = BallColors[(int)id];
        controller.txtPoint = score;
        if (!isUser) root.AddComponent<NemBong_Bot>();
        return controller;
    }

    /// <summary>
    /// Returns the pad empty; BindButtons fills it once the user's controller exists.
    /// </summary>
    private static Transform Buttons(Transform form)
    {
        var pad = UiObject.Create("ThrowButtons", form, HubStyle.Bottom, new Vector2(0f, 250f), new Vector2(1000f, 150f));
        return pad.Transform;
    }

    private static void BindButtons(Transform pad, NemBong_PlayerController user)
    {
        var blue = Color.FromHex("#118ab2");
        // The buttons are 230 wide with centres 250 apart, so the gaps are 20 and the row spans
        // 980 of the pad's 1000. A wider button or a fifth one needs new numbers.
        HubStyle.Button(pad, "BtnLeft", HubStyle.Middle, new Vector2(-375f, 0f), new Vector2(230f, 130f), blue, "LEFT", 50f, () => user.OnBtnClickleft());
        HubStyle.Button(pad, "BtnUp", HubStyle.Middle, new Vector2(-125f, 0f), new Vector2(230f, 130f), blue, "UP", 50f, () => user.OnBtnClickUp());
        HubStyle.Button(pad, "BtnDown", HubStyle.Middle, new Vector2(125f, 0f), new Vector2(230f, 130f), blue, "DOWN", 50f, () => user.OnBtnClickDown());
        HubStyle.Button(pad, "BtnRight", HubStyle.Middle, new Vector2(375f, 0f), new Vector2(230f, 130f), blue, "RIGHT", 50f, () => user.OnBtnClickRight());
    }

    private static (GameObject Panel, Text Text) Countdown(Transform form)
    {
        var panel = UiObject.Create("CountdownStartGame", form);
        panel.Stretch();
        var text = HubStyle.Label(panel.Transform, "Count", HubStyle.Middle, new Vector2(0f, 120f), new Vector2(600f, 300f), "3", 220f, Color.White, TextAnchor.MiddleCenter, true);
        HubStyle.Label(panel.Transform, "Hint", HubStyle.Middle, new Vector2(0f, -80f), new Vector2(900f, 120f), "THROW INTO THE OPEN BOXES!", 54f, Color.White, TextAnchor.MiddleCenter, true);
        // The number is switched off separately from its panel, so showing the panel alone brings
        // up just the hint; the text must be activated too.
        text.GameObject.SetActive(false);
        panel.GameObject.SetActive(false);
        return (panel.GameObject, text);
    }
}
