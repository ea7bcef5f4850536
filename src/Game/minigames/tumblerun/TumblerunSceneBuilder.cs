/*
 * Builds the whole round in code and wires it together. Build runs once from top to bottom, and
 * its order matters: the form and the world root come first, then the pool and the generator, then
 * the game manager, whose fields receive what the helper methods return. The podium and the camera
 * need the finished player, and Interface needs both the form and the manager. Tiles, floors and
 * bots are not made here but given as Prefabs over private methods, to be built when the round
 * asks for them.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.Shell;
using static Game.Minigames.Tumblerun.Tumblerun_Constant;

namespace Game.Minigames.Tumblerun;

/// <summary>
/// Composes the run-and-fall scene: the tile pool and the floor builder standing at height 0, the start pads above the
/// top floor, the user's character and the bot template, the podium and the crown, the camera on a rig that follows the
/// user, the out-zone under the last floor, the header, the tap hint, the countdown and the music.
/// </summary>
public static class TumblerunSceneBuilder
{
    public const int Players = 12;
    public const int PadRows = 4;
    public const float PadSpacing = 3f;
    public const float PadHeight = 15f;
    /// <summary>
    /// By the test in TumblerunRules.InsideDisc a tile stays when its squared distance is at most
    /// 441: one at (14, 15) gives 421 and stays, one at (15, 15) gives 450 and is culled.
    /// </summary>
    public const float FloorRadius = 21f;

    /// <summary>The camera behind and above the user, steep enough to see the holes around it.</summary>
    public static readonly Vector3 CameraOffset = new(0f, 15f, -17f);
    /// <summary>
    /// Seen from the offset, the user lies about 41.4 degrees down (15 over 17). At 40 degrees the
    /// line of sight passes some 0.7 above the user's origin, so the character stays near the
    /// middle of the picture. Adjust this together with CameraOffset.
    /// </summary>
    public static readonly Vector3 CameraAngles = new(40f, 0f, 0f);

    /// <summary>
    /// The array's length sets the number of floor materials. TumblerunRules.DrawMaterial repeats a
    /// colour only after all have been drawn, so six entries keep up to six floors distinct.
    /// </summary>
    public static readonly Color[] FloorColors =
    [
        Color.FromHex("#ff5d8f"), Color.FromHex("#ffb703"), Color.FromHex("#3ad1ff"), Color.FromHex("#7ae582"), Color.FromHex("#a67cff"), Color.FromHex("#ff8a3d"),
    ];

    /// <summary>Skill thresholds by wins: the first rounds have clumsy bots, later ones sharper.</summary>
    public static readonly int[] Difficulty = [0, 20, 35, 50, 60, 70, 80];

    private static readonly Color Sky = Color.FromHex("#8fd8ff");
    private static readonly Color Pad = Color.FromHex("#ffffff");
    private static readonly Color PodiumColor = Color.FromHex("#ffd23f");
    private static readonly Color CrownColor = Color.FromHex("#ffc83d");
    private static readonly Color ArrowColor = Color.FromHex("#06d6a0");
    private static readonly Color Cloud = new(1f, 1f, 1f, 0.9f);

    public static void Build(Scene scene)
    {
        scene.BackgroundColor = Sky;
        scene.AmbientLight = new Color(0.6f, 0.62f, 0.7f);
        var form = SceneShell.Build<Form_GamePlay>(FormUI.Tumblerun_GamePlay);
        WorldProps.Sun(1.1f);
        var world = new GameObject("Tumblerun").Transform;

        var pool = new GameObject("Tumblerun_ObjectPooling").AddComponent<Tumblerun_ObjectPooling>();
        for (var t = 0; t < TYPE_NUM; t++)
        {
            // Declared inside the loop so that each prefab's lambda captures its own tag;
            // capturing t instead would give them all its final value. TagOf supplies the key, so
            // the pool and the generator agree on the name of each shape.
            var tag = Tumblerun_MapGenerator.TagOf((BrickType)t);
            pool.pools.Add(new Tumblerun_ObjectPooling.Pool { tag = tag, prefab = new Prefab(tag, () => Tile(tag)), size = 0 });
        }
        var generator = new GameObject("Tumblerun_MapGenerator").AddComponent<Tumblerun_MapGenerator>();
        generator.Transform.SetParent(world, false);
        generator.mats = new Material[FloorColors.Length];
        for (var i = 0; i < FloorColors.Length; i++) generator.mats[i] = new Material("Floor " + i, FloorColors[i]);
        generator.floorPrefabs = new Prefab("Floor", Floor);

        var managerObject = new GameObject("Tumblerun_GameManager");
        managerObject.Transform.SetParent(world, false);
        var round = managerObject.AddComponent<Tumblerun_GameManager>();
        round.numPlayers = Players;
        // The spread copies the table, so changes made by the round do not reach the static array.
        // TumblerunRules.BotsLevel takes the wins modulo the length: with seven entries, 6 wins
        // give 80 and 7 wins start again at 0.
        round.levelOfDifficulty = [.. Difficulty];
        round.baseStart = Pads(world);
        new GameObject("Tumblerun_TouchRotateSingle").AddComponent<Tumblerun_TouchRotateSingle>();

        var player = Player(world, out var crown);
        round.playerController = player;
        // Player has already filled the arrow field, which the null-forgiving operator relies on.
        round.arrow = player.arrow!.GameObject;
        round.crown = crown;
        round.botPrefab = new Prefab("Tumblerun_Bot", Bot);
        round.dieEff = RoundEffects.Puff;
        round.rewardBlock = Podium(world, player.GameObject);
        // The slab lies between two limits of TumblerunRules: under SolidBelow (-62), where a
        // collider is solid again, and above OutHeight (-75), so a falling character meets it
        // before the height check. It is recognised by its tag, and its renderer is switched off
        // because the block only marks a zone.
        var out_ = WorldProps.Block("DieCheck", world, new Vector3(0f, -72f, 0f), new Vector3(120f, 1f, 120f), Sky, false);
        out_.Tag = Tumblerun_PlayerController.DieCheck;
        out_.GetComponent<MeshRenderer>()!.Enabled = false;

        var rig = new GameObject("CameraRig").Transform;
        var camera = WorldProps.Camera(Vector3.Zero, Vector3.UnitZ, 60f);
        // Passing false keeps the camera's local pose, so the intro's end position and angles are
        // offsets from the rig and not world coordinates.
        camera.Transform.SetParent(rig, false);
        var intro = camera.GameObject.AddComponent<Tumblerun_CameraManager>();
        intro.target = player.Transform;
        intro.endPos = CameraOffset;
        intro.endRot = CameraAngles;
        intro.decorObj = Clouds(world);

        Interface(form, round);
        round.music = Music(world);
        managerObject.AddComponent<RoundMusic>().music = round.music;
    }

    private static GameObject Tile(string tag)
    {
        // The root carries the tag and the brick, while the visible part is a child. The fields
        // shapeMesh and animMesh hold that same child, so hiding or moving it through one also
        // affects the other. The stored poolingTag names the pool the tile belongs to.
        var root = new GameObject(tag) { Tag = Tumblerun_GroundCheck.Brick };
        var brick = root.AddComponent<Tumblerun_Brick>();
        brick.poolingTag = tag;
        var shape = new GameObject("Shape");
        shape.Transform.SetParent(root.Transform, false);
        brick.mesh = shape.AddComponent<MeshRenderer>();
        brick.shapeMesh = shape;
        brick.animMesh = shape;
        return root;
    }

    private static GameObject Floor()
    {
        var go = new GameObject("Floor") { Layer = 10 };
        go.AddComponent<Tumblerun_Floor>().radius = FloorRadius;
        return go;
    }

    /// <summary>The start pads in a square above the top floor, hidden until the round takes them.</summary>
    private static GameObject[] Pads(Transform world)
    {
        var pads = new GameObject[PadRows * PadRows];
        for (var i = 0; i < pads.Length; i++)
        {
            var pad = new GameObject("BaseStart" + i) { Tag = Tumblerun_GroundCheck.Brick };
            pad.Transform.SetParent(world, false);
            // Column and row come from the remainder and quotient by PadRows, shifted by 1.5 to
            // centre the square. Pad 6 is column 2, row 1, and lands at x 1.5, z -1.5.
            pad.Transform.LocalPosition = new Vector3((i % PadRows - (PadRows - 1) * 0.5f) * PadSpacing, PadHeight, (i / PadRows - (PadRows - 1) * 0.5f) * PadSpacing);
            // The block hangs below the pad's origin because TumblerunBody takes the origin's
            // height as the ground top. Its width of 2.4 must stay twice FakeBrick.halfSize, or
            // characters would stand on air or fall through a visible edge.
            var block = WorldProps.Shape(PrimitiveShape.Cube, "Pad", pad.Transform, new Vector3(0f, -0.25f, 0f), new Vector3(2.4f, 0.5f, 2.4f), Pad);
            pad.AddComponent<FakeBrick>().padMesh = block.GetComponent<MeshRenderer>();
            // FakeBrick.Holds refuses an inactive pad, so a hidden one carries nobody. There are
            // 16 pads for 12 players, and for those numbers TumblerunRules.PadOrder draws only
            // from indices 0 to 11, which leaves out the last row.
            pad.SetActive(false);
            pads[i] = pad;
        }
        return pads;
    }

    private static Tumblerun_PlayerController Player(Transform world, out GameObject crown)
    {
        var go = new GameObject("Tumblerun_Player") { Tag = Tumblerun_Brick.Player, Layer = RoundLayers.Character };
        go.Transform.SetParent(world, false);
        var player = go.AddComponent<Tumblerun_PlayerController>();
        Body(go, out player.body, out player.groundCheck);
        // The skin hangs under Rotate and Base, while the arrow, the crown and the ground probe
        // hang under the root. Turning Rotate therefore turns the figure alone.
        player.tran_Rotate = Child(go.Transform, "Rotate");
        player.playerBase = Child(player.tran_Rotate, "Base");
        var (skin, _, _) = RoundCharacter.Skin(player.playerBase, true, TumblerunAnimator.Shared, RoundLayers.Skeleton);
        player.anim = skin.GetComponent<Engine.Animation.Animator>();
        player.arrow = Child(go.Transform, "Arrow");
        player.arrow.LocalPosition = new Vector3(0f, 2.5f, 0f);
        var tip = WorldProps.Shape(PrimitiveShape.Cube, "Tip", player.arrow, Vector3.Zero, new Vector3(0.35f, 0.35f, 0.35f), ArrowColor);
        tip.Transform.LocalRotation = Mathx.Euler(45f, 0f, 45f);
        crown = Crown(go.Transform);
        player.ActionSound = SoundObjects.Add(go, SoundObjects.Of(RoundSounds.Thud(0), GameSounds.Fall));
        player.fireworkPrefabs = RoundEffects.Fireworks;
        return player;
    }

    private static GameObject Bot()
    {
        var go = new GameObject("Tumblerun_Bot") { Tag = Tumblerun_Brick.Bot, Layer = RoundLayers.Character };
        var bot = go.AddComponent<Tumblerun_BotPlayer>();
        // The bot has no Rotate node, so its skin turns with the root itself.
        Body(go, out bot.body, out bot.groundCheck);
        var (skin, _, _) = RoundCharacter.Skin(go.Transform, false, TumblerunAnimator.Shared, RoundLayers.Skeleton);
        bot.anim = skin.GetComponent<Engine.Animation.Animator>();
        return bot.GameObject;
    }

    private static void Body(GameObject go, out TumblerunBody? body, out Tumblerun_GroundCheck? probe)
    {
        // Kinematic, because TumblerunBody applies its own gravity and writes the position itself
        // in FixedUpdate; a simulated body would be moved twice.
        WorldProps.CapsuleBody(go, kinematic: true);
        body = go.AddComponent<TumblerunBody>();
        // The probe stays at the root's origin, which TumblerunBody treats as the feet when it
        // lands a character on a ground top.
        probe = Child(go.Transform, "GroundCheck").GameObject.AddComponent<Tumblerun_GroundCheck>();
        RoundCharacter.Shadow(go.Transform);
    }

    private static Transform Child(Transform parent, string name)
    {
        var t = new GameObject(name).Transform;
        t.SetParent(parent, false);
        return t;
    }

    private static GameObject Crown(Transform parent)
    {
        var crown = new GameObject("Crown");
        crown.Transform.SetParent(parent, false);
        crown.Transform.LocalPosition = new Vector3(0f, 2.15f, 0f);
        WorldProps.Shape(PrimitiveShape.Cylinder, "Band", crown.Transform, Vector3.Zero, new Vector3(0.55f, 0.12f, 0.55f), CrownColor);
        for (var k = 0; k < 5; k++)
        {
            // Five points stand 72 degrees apart on a circle of radius 0.24; point 1 lies at about
            // x 0.074, z 0.228.
            var a = k * MathF.PI * 2f / 5f;
            WorldProps.Shape(PrimitiveShape.Sphere, "Point", crown.Transform, new Vector3(MathF.Cos(a) * 0.24f, 0.2f, MathF.Sin(a) * 0.24f), new Vector3(0.13f), CrownColor);
        }
        return crown;
    }

    private static GameObject Podium(Transform world, GameObject player)
    {
        var go = new GameObject("RewardBlock") { Tag = Tumblerun_RewardBlock.RewardBlock };
        go.Transform.SetParent(world, false);
        WorldProps.Shape(PrimitiveShape.Cylinder, "Column", go.Transform, new Vector3(0f, -9.45f, 0f), new Vector3(2.2f, 10f, 2.2f), PodiumColor);
        go.AddComponent<Tumblerun_RewardBlock>()._player = player;
        go.SetActive(false);
        return go;
    }

    private static GameObject[] Clouds(Transform world)
    {
        var clouds = new GameObject[4];
        for (var i = 0; i < clouds.Length; i++)
        {
            // The remainders are taken before the products, so heights alternate between 10 and 24
            // while depth runs 35, 15, -5 and then 35 again.
            var cloud = WorldProps.Shape(PrimitiveShape.Sphere, "Cloud" + i, world, new Vector3(-30f + i * 20f, 10f + i % 2 * 14f, 35f - i % 3 * 20f), new Vector3(9f, 3.5f, 5f), Cloud);
            clouds[i] = cloud;
        }
        return clouds;
    }

    private static void Interface(Form_GamePlay form, Tumblerun_GameManager round)
    {
        var header = RoundHeader.Build(form.Transform, RoundLevel.Wins() + 1);
        round.levelText = header.levelText;
        round.miniGameInfo = header.miniGameInfo;
        round.UI_fixforNotchScreen = header.UI_fixforNotchScreen;
        header.fixUINotch = true;
        // The time text is hidden but keeps its parent, whose box is made transparent and reused
        // as the gameplay panel. Switching that panel off hides whatever sits in the box.
        header.txt_Time!.GameObject.SetActive(false);
        var box = header.txt_Time.Transform.Parent!;
        box.GetComponent<Image>()!.Color = Color.Clear;
        round.characterAmount = header.AddCharacterCount(Players);
        round.gameplayPanel = box.GameObject;
        // A group already on the form is reused, and one is added only when there is none.
        round.canvasGroup = [form.GameObject.GetComponent<CanvasGroup>() ?? form.GameObject.AddComponent<CanvasGroup>()];

        var tut = HubStyle.Box(form.Transform, "TutPanel", HubStyle.Bottom, new Vector2(0f, 330f), new Vector2(760f, 140f), new Color(0.11f, 0.21f, 0.34f, 0.6f));
        var hint = HubStyle.Label(tut.Transform, "Text", HubStyle.Middle, Vector2.Zero, new Vector2(760f, 140f), "TAP TO START", 68f, Color.White, TextAnchor.MiddleCenter, true);
        // Neither the box nor its text takes raycasts, so the hint does not catch the very tap it
        // asks for.
        tut.RaycastTarget = false;
        hint.RaycastTarget = false;
        tut.GameObject.SetActive(false);
        round.tutPanel = tut.GameObject;
        // The "3" is only the starting text. TumblerunRules.CountdownText shows the timer minus
        // one: 4 gives 3, 2 gives 1, and anything below 2 gives "Go".
        round.countDownTxt = HubStyle.Label(form.Transform, "CountDown", HubStyle.Middle, new Vector2(0f, 200f), new Vector2(600f, 300f), "3", 220f, Color.White, TextAnchor.MiddleCenter, true);
        round.countDownTxt.RaycastTarget = false;
        // The panel is created without a graphic or children of its own.
        var end = UiObject.Create("EndGamePanel", form.Transform);
        round.endGamePanel = end.GameObject;
    }

    private static BackgroundMusic Music(Transform world)
    {
        var go = new GameObject("BGM_Game");
        go.Transform.SetParent(world, false);
        var source = go.AddComponent<AudioSource>();
        source.Clip = GameSounds.GameMusic;
        source.Loop = true;
        // BackgroundMusic is added last, when the source beside it already has its clip and loop
        // setting. Nothing here starts playback.
        return go.AddComponent<BackgroundMusic>();
    }
}
