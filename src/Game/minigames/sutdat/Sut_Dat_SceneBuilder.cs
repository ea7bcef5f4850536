/*
 * Assembles the playable scene in code and wires its components by assigning their fields. Build
 * creates the round controller first, because the map, the user, the start popup and the clock are
 * linked to it and its pace sizes the pools and the catch area. Ball, Shadow, Splash and Bot are
 * factories handed to prefabs, while the other helpers create their objects directly. After Build
 * the components run on their own, the start popup being what calls the round's START.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.Minigames.Redlight;
using Game.Shell;
using Platform.Common;

namespace Game.Minigames.SutDat;

/// <summary>
/// Composes the snowball scene over the deep blue catch area: the staggered tile floor, the snowball and shadow pools, the
/// user and the bots, the follow camera, the header with the clock, the start popup with its hint and, in development
/// builds, the SAVE MAP button.
/// </summary>
public static class Sut_Dat_SceneBuilder
{
    public const int Bots = 8;
    /// <summary>
    /// Fixed pool size for splashes on obstacles, unlike the other pools, which follow the pace.
    /// </summary>
    public const int ObstacleSplashes = 6;
    public const int SplashBits = 18;
    public const string SaveMapButtonName = "Btn_SaveMap";
    /// <summary>
    /// Runs from the camera to the user, so the camera's own place is the negative: 11 above and 8
    /// behind.
    /// </summary>
    public static readonly Vector3 CameraOffset = new(0f, -11f, 8f);

    private static readonly Color Catch = Color.FromHex("#1f4fb8");
    private static readonly Color Snow = Color.FromHex("#f7fbff");

    public static void Build(Scene scene)
    {
        scene.BackgroundColor = Catch;
        scene.AmbientLight = new Color(0.66f, 0.68f, 0.74f);
        var form = SceneShell.Build<Form_GamePlay>(FormUI.None);
        WorldProps.Sun(1.05f);
        // With layer 0 and the tiles ignored, a ball can still touch obstacles; without these two
        // calls its trigger would also report tiles and whatever stays on layer 0.
        Physics.IgnoreLayerCollision(Sut_Dat_Layers.Ball, 0);
        Physics.IgnoreLayerCollision(Sut_Dat_Layers.Ball, Sut_Dat_Layers.Floor);
        var world = new GameObject("SutDat").Transform;
        var round = new GameObject("Sut_Dat_GameController").AddComponent<Sut_Dat_GameController>();
        var pace = round.pace;

        Map(world, round);

        // Enough for the balls in the air at the quickest pace. With the pace's initial numbers, 2
        // seconds of fall at about 3.16 balls a second gives 6.3, rounded up to 7, plus 2 spare:
        // 9. Each ball needs a shadow and a landing splash, so those pools share the size.
        var size = pace.BallsInFlight();
        var pooler = new GameObject("ObjectPooler").AddComponent<Sut_Dat_ObjectPooler>();
        pooler.pools.Add(new Sut_Dat_ObjectPooler.pool { tag = Sut_Dat_SnowBall.BallTag, prefab = new Prefab("SnowBall", Ball), size = size });
        pooler.pools.Add(new Sut_Dat_ObjectPooler.pool { tag = Sut_Dat_SnowBall.ShadowTag, prefab = new Prefab("Shadow", Shadow), size = size });
        pooler.pools.Add(new Sut_Dat_ObjectPooler.pool { tag = Sut_Dat_SnowBall.SplashTag, prefab = new Prefab("VFX", Splash), size = size });
        pooler.pools.Add(new Sut_Dat_ObjectPooler.pool { tag = Sut_Dat_SnowBall.ObstacleSplashTag, prefab = new Prefab("VFX_1", Splash), size = ObstacleSplashes });

        var animator = Sut_Dat_Animator.Create();
        User(world, round, animator);
        var bots = round.GameObject.AddComponent<Sut_Dat_BotManager>();
        bots.soLuong_Bot = Bots;
        // The prefab gets a function instead of a finished bot, and the captured controller is the
        // same one the user's animator runs on.
        bots.botPrefab = new Prefab("Bot", () => Bot(animator));
        CatchArea(world, pace);
        round.GameObject.AddComponent<TouchRotateSingle>();

        // levelMinigame counts from zero and the header from one; with no GameManager the header
        // shows level 1.
        var header = RoundHeader.Build(form.Transform, (GameManager.ins?.levelMinigame ?? 0) + 1);
        var timer = round.GameObject.AddComponent<Sut_Dat_Timer>();
        timer.TMP_Timer = header.txt_Time;
        // The text's parent is handed over, so the clock is shown or hidden together with the box
        // around its digits.
        timer.Time = header.txt_Time!.Transform.Parent!.GameObject;
        // Written before the clock is hidden, so it already reads the full round time when it
        // first appears.
        header.txt_Time.Value = Sut_Dat_ClockText.Format(round._playTime, true);
        timer.Show(false);
        round.Audio_TenSecCountDown = SoundObjects.Add(round.GameObject, SoundObjects.Of(GameSounds.Tick));
        round.GameObject.AddComponent<RoundMusic>().music = SoundObjects.Music(world);
        StartPopup(form.Transform, round);
        if (Application.IsDevelopmentBuild) SaveMapButton(form.Transform);
    }

    /// <summary>The user's character on a dynamic body at the floor's centre, with its run, fall and hit sounds and the follow camera.</summary>
    private static void User(Transform world, Sut_Dat_GameController round, AnimatorController animator)
    {
        var skins = RoundCharacter.Build("Player", true, world, Vector3.Zero, animator);
        var go = skins.GameObject;
        var me = go.AddComponent<Sut_Dat_MyPlayer>();
        me.animator = go.GetComponent<Animator>();
        // Steering turns the root itself. Sut_Dat_MyPlayer compares this with its own Transform
        // and, as they match, also turns the rigid body; a child here would turn only the visual.
        me.tran_Rotate = go.Transform;
        me.rigid = go.GetComponent<Rigidbody>();
        me.myCollider = go.GetComponent<CapsuleCollider>()!;
        me.myCollider.Material = Sut_Dat_InitMap.Slick;
        me.audio_Run = SoundObjects.Child(go.Transform, "RunSound", new Data_Sound { clip = RoundSounds.Step(0), isLoop = true, volume = 0.3f });
        // The player's creation hook also disables this sound, but does nothing if it runs while
        // the field is still null, so the loop is silenced here until running enables it.
        me.audio_Run.Disable();
        me.audio_Fall = SoundObjects.Child(go.Transform, "FallSound", SoundObjects.Of(GameSounds.Fall));
        me.audio_HitBySnowBall = SoundObjects.Child(go.Transform, "HitSound", SoundObjects.Of(GameSounds.Pop));
        // Must sit on the same object as the body: it clamps and revives by moving its own
        // Transform, and receives the trigger contacts that mean a fall.
        var player = go.AddComponent<Sut_Dat_PlayerController>();
        player.myPlayer = me;
        round.myPlayer = me;
        round.Player = player;
        var camera = WorldProps.Camera(-CameraOffset, Vector3.UnitY, 55f);
        // The controller keeps this reference to switch the follower off on death, which leaves
        // the camera where it was while the body drops.
        player.SMF = camera.GameObject.AddComponent<Sut_Dat_SmoothCameraFollow>();
        player.SMF.offset = CameraOffset;
        player.SMF.player = go;
    }

    /// <summary>
    /// Builds one bot without a parent at the origin. It carries fall and hit sounds like the user
    /// but no run sound, and uses the same slick collider material.
    /// </summary>
    private static GameObject Bot(AnimatorController animator)
    {
        var go = RoundCharacter.Build("Bot", false, null, Vector3.Zero, animator).GameObject;
        var bot = go.AddComponent<Sut_Dat_BotBehaviour>();
        bot.animator = go.GetComponent<Animator>();
        bot.rigid = go.GetComponent<Rigidbody>();
        bot.capsule = go.GetComponent<CapsuleCollider>()!;
        bot.capsule.Material = Sut_Dat_InitMap.Slick;
        bot.Audio_Fall = SoundObjects.Child(go.Transform, "FallSound", SoundObjects.Of(GameSounds.Fall));
        bot.Audio_HitBySnowBall = SoundObjects.Child(go.Transform, "HitSound", SoundObjects.Of(GameSounds.Pop));
        return go;
    }

    /// <summary>The catch area under the floor, tagged "WallEndMap": its top lies clearly below the floor's.</summary>
    private static void CatchArea(Transform world, Sut_Dat_Pace pace)
    {
        // The tag is what the player controller checks on trigger entry; under another tag a
        // falling user would not die here.
        var go = new GameObject("CatchArea") { Tag = Sut_Dat_PlayerController.TagWallEndMap };
        go.Transform.SetParent(world, false);
        var box = go.AddComponent<BoxCollider>();
        // Twice the larger bound keeps the box centred on zero yet covers uneven bounds, and 20
        // adds 10 on each side. Bounds of -7 and 7 give 14 + 20 = 34.
        var width = 2f * MathF.Max(MathF.Abs(pace.minX), MathF.Abs(pace.maxX)) + 20f;
        var depth = 2f * MathF.Max(MathF.Abs(pace.minZ), MathF.Abs(pace.maxZ)) + 20f;
        box.Size = new Vector3(width, 4f, depth);
        // The centre is at 0 - 1 - 0.5 - 2 = -3.5. Being 4 high, the box has its top at -1.5, half
        // a unit under the depth where HasFallen turns true.
        box.Center = new Vector3(0f, Sut_Dat_Rules.FloorTop - Sut_Dat_Rules.DeathDepth - 0.5f - 2f, 0f);
        // A trigger reports the falling body without stopping it.
        box.IsTrigger = true;
    }

    /// <summary>The floor builder with the layouts by level, the obstacle kinds' parents and the layout capture over them.</summary>
    private static void Map(Transform world, Sut_Dat_GameController round)
    {
        var map = new GameObject("Sut_Dat_InitMap").AddComponent<Sut_Dat_InitMap>();
        map.Transform.SetParent(world, false);
        map.controller = round;
        map.Bricks = Child(world, "Bricks");
        map.listDataVatCan = Sut_Dat_InitMap.ReadLayouts();
        (map.vc1, map.vc2, map.vc3) = (Child(world, "vc1"), Child(world, "vc2"), Child(world, "vc3"));
        // Click_Save_Map searches the open scene for this component. It shares the map's three
        // obstacle parents, so both work on the same objects.
        var save = map.GameObject.AddComponent<Save_Map>();
        (save.vc1, save.vc2, save.vc3) = (Sut_Dat_VatCanShapes.vatcan_1, Sut_Dat_VatCanShapes.vatcan_2, Sut_Dat_VatCanShapes.vatcan_3);
        (save.vat_can_1, save.vat_can_2, save.vat_can_3) = (map.vc1, map.vc2, map.vc3);
    }

    /// <summary>
    /// Adds an empty object under the parent without keeping its world position, so it starts at
    /// the parent's origin.
    /// </summary>
    private static Transform Child(Transform parent, string name)
    {
        var t = new GameObject(name).Transform;
        t.SetParent(parent, false);
        return t;
    }

    /// <summary>The hint over the floor (hidden when the round starts) and the start popup with its first-run line and button.</summary>
    private static void StartPopup(Transform parent, Sut_Dat_GameController round)
    {
        var hint = HubStyle.Label(parent, "Tutorial1", HubStyle.Middle, new Vector2(0f, -260f), new Vector2(900f, 120f), "HOLD TO RUN, DRAG TO STEER", 50f, Color.White, TextAnchor.MiddleCenter, true);
        round.tut1 = hint.GameObject.AddComponent<Tutorial1>();
        // The hint is its own root to hide. It hangs beside the popup's box, not in it, so closing
        // the popup does not remove it.
        round.tut1.obj_All = hint.GameObject;
        var box = HubStyle.Box(parent, "Sut_Dat_PopupTutorial", HubStyle.Bottom, new Vector2(0f, 360f), new Vector2(820f, 320f), new Color(0.11f, 0.21f, 0.34f, 0.7f));
        // Placed on the box because the popup destroys its own GameObject when the round starts,
        // taking the line and the button along.
        var popup = box.GameObject.AddComponent<Sut_Dat_PopupTutorial>();
        popup.txtInfo = HubStyle.Label(box.Transform, "txtInfo", HubStyle.Top, new Vector2(0f, -80f), new Vector2(780f, 90f), "DODGE THE SNOWBALLS!", 48f, HubStyle.Gold, TextAnchor.MiddleCenter, true);
        // The popup also reacts to a press anywhere, so one tap on the button may reach
        // Click_Start twice; its oneTime flag lets only the first through.
        HubStyle.Button(box.Transform, "Btn_Start", HubStyle.Bottom, new Vector2(0f, 90f), new Vector2(360f, 120f), HubStyle.Green, "START", 56f, popup.Click_Start);
    }

    /// <summary>The developer's layout capture, top right clear of the header: writes the obstacles and toasts its file name (the log line gives the whole path).</summary>
    private static void SaveMapButton(Transform parent)
    {
        // Carries the popup's script without its panel, just to reach Click_Save_Map.
        var tool = new GameObject(nameof(Sut_Dat_PopUpTest)).AddComponent<Sut_Dat_PopUpTest>();
        HubStyle.Button(parent, SaveMapButtonName, HubStyle.TopRight, new Vector2(-150f, -150f), new Vector2(240f, 100f), HubStyle.Purple, "SAVE MAP", 38f, () =>
        {
            // A null path means there was no layout capture in the scene, and then no toast
            // appears.
            if (tool.Click_Save_Map() is { } path) PlatformServices.Device.ShowToast("Map saved: " + Path.GetFileName(path));
        });
    }

    private static GameObject Ball()
    {
        var ball = WorldProps.Shape(PrimitiveShape.Sphere, "SnowBall", null, Vector3.Zero, new Vector3(1.6f, 1.6f, 1.6f), Snow);
        ball.Layer = Sut_Dat_Layers.Ball;
        var body = ball.AddComponent<Rigidbody>();
        // Kinematic, so gravity does not pull the ball and its height can follow the eased curve
        // in Sut_Dat_Rules, timed with the shadow.
        body.IsKinematic = true;
        var touch = ball.AddComponent<SphereCollider>();
        // Measured before scaling: 0.5 times the ball's scale of 1.6 gives a touch radius of 0.8.
        touch.Radius = 0.5f;
        touch.IsTrigger = true;
        var script = ball.AddComponent<Sut_Dat_SnowBall>();
        script.look = ball.GetComponent<MeshRenderer>();
        script.Audio_SnowBallHitTheGround = SoundObjects.Add(ball, SoundObjects.Of(GameSounds.Pop));
        return ball;
    }

    private static GameObject Splash()
    {
        var splash = ParticlePresets.Splash(Vector3.Zero);
        // The preset's own bursts are dropped, so one burst of SplashBits particles at time 0 is
        // all that is left.
        splash.Bursts.Clear();
        splash.Bursts.Add(new ParticleBurst(0f, SplashBits));
        splash.Direction = Vector3.UnitZ;
        splash.Colors = [Snow, Color.FromHex("#dff1ff")];
        return splash.GameObject;
    }

    /// <summary>
    /// The script sits on an unscaled root and the disc is a child, so scaling the root grows the
    /// disc in proportion. At ShadowSize 13.5 the disc is 13.5 * 0.12 = 1.62 wide, about the ball's
    /// 1.6.
    /// </summary>
    private static GameObject Shadow()
    {
        var root = new GameObject("Shadow");
        root.AddComponent<Sut_Dat_Shadow>();
        var disc = WorldProps.Shape(PrimitiveShape.Cylinder, "Sprite", root.Transform, Vector3.Zero, new Vector3(0.12f, 0.01f, 0.12f), new Color(0f, 0f, 0f, 0f));
        // The disc starts at alpha 0 and fades in, which an opaque material would not show.
        disc.GetComponent<MeshRenderer>()!.SharedMaterial.SetMode(MaterialMode.Transparent);
        return root;
    }
}
