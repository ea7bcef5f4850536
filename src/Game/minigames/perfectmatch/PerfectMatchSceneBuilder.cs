using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.Shell;

namespace Game.Minigames.PerfectMatch;

/// <summary>
/// Composes the match-the-tile scene: the level manager with both boards (3×3 and 4×4, each bringing its round
/// manager, faces and TV), the four picture sets, the bot template, the user with the camera behind, the header
/// with the clock and the characters still in, the 3-2-1 text, the hint and the joystick.
/// </summary>
public static class PerfectMatchSceneBuilder
{
    public static readonly Vector3 PlayerStart = new(0f, 0f, 4.57f);
    public static readonly Vector3 CameraOffset = new(0f, 12.30667f, -16.87111f);
    public const float CameraPitch = 32f;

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
        var world = new GameObject("PerfectMatch").Transform;

        var levels = new GameObject("PerfectMatch_LevelManager").AddComponent<PerfectMatch_LevelManager>();
        levels.Transform.SetParent(world, false);
        levels.pictureSets = PerfectMatchPictures.All();
        levels.level3x3 = new Prefab("Level3x3", () => Board(3));
        levels.level4x4 = new Prefab("Level4x4", () => Board(4));
        var controller = RoundAnimator.RunAndWin("PerfectMatch");
        var cries = SoundObjects.Of(GameSounds.Jump, RoundSounds.Cry(0), RoundSounds.Cry(1), RoundSounds.Cry(2));
        levels.botPrefab = new Prefab("PerfectMatch_Bot", () => Bot(controller, cries));
        levels.soundGame = SoundObjects.Add(levels.GameObject, SoundObjects.Of(GameSounds.Tick, GameSounds.Thunder));
        levels.soundWave = SoundObjects.Child(world, "SoundWave", SoundObjects.Of(GameSounds.Whoosh));
        levels.fireworkPrefabs = RoundEffects.Fireworks;

        var ui = new GameObject("PerfectMatch_UIManager").AddComponent<PerfectMatch_UIManager>();
        ui.Transform.SetParent(world, false);
        var player = Player(world, controller, cries);
        var camera = WorldProps.Camera(Vector3.Zero, Vector3.UnitZ, 55f);
        camera.Transform.SetParent(player.Transform, false);
        camera.Transform.LocalPosition = CameraOffset;
        camera.Transform.LocalRotation = Mathx.Euler(CameraPitch, 0f, 0f);
        camera.NearClip = 2f;
        camera.FarClip = 120f;
        ui.mainCamera = camera;

        var header = RoundHeader.Build(form.Transform, RoundLevel.Wins() + 1);
        header.fixUINotch = true;
        levels.clockText = header.txt_Time;
        header.txt_Time!.Value = PerfectMatchRules.ClockText((int)PerfectMatchRules.RoundSeconds);
        levels.levelText = ui.levelText = header.levelText;
        levels.miniGameInfo = ui.miniGameInfo = player.miniGameInfo = header.miniGameInfo;
        levels.numCharacterText = header.AddCharacterCount(1);
        levels.UI_fixforNotchScreen = header.UI_fixforNotchScreen;
        levels.canvasGroup = form.GameObject.GetComponent<CanvasGroup>() ?? form.GameObject.AddComponent<CanvasGroup>();
        levels.countdownText = HubStyle.Label(form.Transform, "Countdown", HubStyle.Middle, new Vector2(0f, -120f), new Vector2(400f, 300f), "3", 240f, Color.White);
        levels.countdownText.RaycastTarget = false;
        var tut = HubStyle.Box(form.Transform, "TutPanel", HubStyle.Bottom, new Vector2(0f, 1480f), new Vector2(820f, 130f), new Color(0.11f, 0.21f, 0.34f, 0.6f));
        HubStyle.Label(tut.Transform, "Text", HubStyle.Middle, Vector2.Zero, new Vector2(820f, 130f), "STAND ON THE MATCHING PICTURE!", 50f, Color.White, TextAnchor.MiddleCenter, true).RaycastTarget = false;
        tut.RaycastTarget = false;
        player.tutPanel = tut.GameObject;
        var drag = HubStyle.Box(form.Transform, "DragToMove", HubStyle.Bottom, new Vector2(0f, 620f), new Vector2(620f, 110f), new Color(0.11f, 0.21f, 0.34f, 0.6f));
        HubStyle.Label(drag.Transform, "Text", HubStyle.Middle, Vector2.Zero, new Vector2(620f, 110f), "DRAG TO MOVE", 56f, Color.White).RaycastTarget = false;
        drag.RaycastTarget = false;
        levels.dragToMove = drag.GameObject;

        var joystick = RoundJoystick.Build<FloatingJoystick>(form.Transform);
        player.joystick = ui.joystick = joystick;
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
            WorldProps.Block("Block", tile, Vector3.Zero, new Vector3(PerfectMatchBoard.Size, PerfectMatchBoard.Thickness, PerfectMatchBoard.Size), TileSide, false);
            var face = WorldProps.Block("Face", tile, new Vector3(0f, PerfectMatchBoard.Thickness * 0.5f + 0.03f, 0f), new Vector3(PerfectMatchBoard.Size - 0.3f, 0.06f, PerfectMatchBoard.Size - 0.3f), TileColor, false);
            round.planes[i] = face.GetComponent<MeshRenderer>()!;
        }
        var far = PerfectMatchBoard.TileCentre(side, count - 1).Z + PerfectMatchBoard.Spacing;
        WorldProps.Block("TVFrame", root.Transform, new Vector3(0f, 4.5f, far + 0.2f), new Vector3(6.4f, 4.4f, 0.4f), Frame, false);
        WorldProps.Block("TVStand", root.Transform, new Vector3(0f, 1f, far + 0.2f), new Vector3(0.6f, 3f, 0.3f), Frame, false);
        var screen = WorldProps.Block("TV", root.Transform, new Vector3(0f, 4.5f, far - 0.05f), new Vector3(5.6f, 3.6f, 0.1f), TileColor, false);
        round.TVs = [screen.GetComponent<MeshRenderer>()!];
        return root;
    }

    private static PerfectMatch_PlayerControll Player(Transform world, AnimatorController controller, Data_Sound[] cries)
    {
        var root = new GameObject("PerfectMatch_Player");
        root.Transform.SetParent(world, false);
        root.Transform.LocalPosition = PlayerStart;
        var control = root.AddComponent<PerfectMatch_PlayerControll>();
        var skins = RoundCharacter.Build("Player", true, root.Transform, Vector3.Zero, controller, kinematic: true);
        control.hipTransform = skins.Transform;
        control.playerAnimator = skins.GetComponent<Animator>();
        RoundCharacter.Shadow(root.Transform);
        control.soundObject = SoundObjects.Add(root, cries);
        control.soundPush = SoundObjects.Child(root.Transform, "SoundPush", SoundObjects.Of(RoundSounds.Thud(0)));
        control.explodeEffect = new Prefab("Explode", () =>
        {
            var go = new GameObject("Explode");
            ParticlePresets.Explosion(Vector3.Zero, go.Transform).Play();
            return go;
        });
        return control;
    }

    private static GameObject Bot(AnimatorController controller, Data_Sound[] cries)
    {
        var root = new GameObject("PerfectMatch_Bot") { Layer = RoundLayers.Character };
        var skins = RoundCharacter.Build("Body", false, root.Transform, Vector3.Zero, controller, kinematic: true);
        RoundCharacter.Shadow(root.Transform);
        var bot = root.AddComponent<PerfectMatch_Bot>();
        bot.botAnimator = skins.GetComponent<Animator>();
        bot.soundObject = SoundObjects.Add(root, cries);
        return root;
    }
}
