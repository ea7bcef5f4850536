using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.Minigames.Redlight;
using Game.Shell;

namespace Game.Minigames.SutDat;

/// <summary>
/// Composes the snowball scene over the deep blue catch area: the staggered tile floor, the snowball and shadow pools, the
/// user and the bots, the follow camera, the header with the clock and the start popup with its hint.
/// </summary>
public static class Sut_Dat_SceneBuilder
{
    public const int Bots = 8;
    public const int ObstacleSplashes = 6;

    private static readonly Color Catch = Color.FromHex("#1f4fb8");
    private static readonly Color Snow = Color.FromHex("#f7fbff");

    public static void Build(Scene scene)
    {
        scene.BackgroundColor = Catch;
        scene.AmbientLight = new Color(0.66f, 0.68f, 0.74f);
        var form = SceneShell.Build<Form_GamePlay>(FormUI.None);
        WorldProps.Sun(1.05f);
        var world = new GameObject("SutDat").Transform;
        var round = new GameObject("Sut_Dat_GameController").AddComponent<Sut_Dat_GameController>();
        var pace = round.pace;

        Map(world, round);

        var size = pace.BallsInFlight();
        var pooler = new GameObject("ObjectPooler").AddComponent<Sut_Dat_ObjectPooler>();
        pooler.pools.Add(new Sut_Dat_ObjectPooler.pool { tag = Sut_Dat_SnowBall.BallTag, prefab = new Prefab("SnowBall", Ball), size = size });
        pooler.pools.Add(new Sut_Dat_ObjectPooler.pool { tag = Sut_Dat_SnowBall.ShadowTag, prefab = new Prefab("Shadow", Shadow), size = size });
        pooler.pools.Add(new Sut_Dat_ObjectPooler.pool { tag = Sut_Dat_SnowBall.SplashTag, prefab = new Prefab("VFX", Splash), size = size });
        pooler.pools.Add(new Sut_Dat_ObjectPooler.pool { tag = Sut_Dat_SnowBall.ObstacleSplashTag, prefab = new Prefab("VFX_1", Splash), size = ObstacleSplashes });

        round.myPlayer = RoundCharacter.Build("Player", true, world, Vector3.Zero, kinematic: true);
        round.audioCharacter = SoundObjects.Add(round.myPlayer.GameObject, SoundObjects.Of(GameSounds.Fall, GameSounds.Pop));
        for (var i = 0; i < Bots; i++)
        {
            var at = Sut_Dat_Rules.RandomTarget(pace, 0f);
            round.bots.Add(RoundCharacter.Build("Bot" + i, false, world, at, kinematic: true));
        }
        round.botTargets = new Vector3[Bots];
        for (var i = 0; i < Bots; i++) round.botTargets[i] = Sut_Dat_Rules.RandomTarget(pace, 0f);
        round.botDead = new bool[Bots];
        round.fallSpeeds = new float[Bots + 1];
        WorldProps.Camera(-round.cameraOffset, Vector3.UnitY, 55f);
        round.GameObject.AddComponent<TouchRotateSingle>();

        var header = RoundHeader.Build(form.Transform, (GameManager.ins?.levelMinigame ?? 0) + 1);
        round.TMP_Timer = header.txt_Time;
        header.txt_Time!.Value = Sut_Dat_ClockText.Format(round._playTime, true);
        header.txt_Time.Transform.Parent!.GameObject.SetActive(false);
        round.Audio_TenSecCountDown = SoundObjects.Add(round.GameObject, SoundObjects.Of(GameSounds.Tick));
        round.GameObject.AddComponent<RoundMusic>().music = SoundObjects.Music(world);
        StartPopup(form.Transform, round);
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
        var save = map.GameObject.AddComponent<Save_Map>();
        (save.vc1, save.vc2, save.vc3) = (Sut_Dat_VatCanShapes.vatcan_1, Sut_Dat_VatCanShapes.vatcan_2, Sut_Dat_VatCanShapes.vatcan_3);
        (save.vat_can_1, save.vat_can_2, save.vat_can_3) = (map.vc1, map.vc2, map.vc3);
    }

    private static Transform Child(Transform parent, string name)
    {
        var t = new GameObject(name).Transform;
        t.SetParent(parent, false);
        return t;
    }

    private static void StartPopup(Transform parent, Sut_Dat_GameController round)
    {
        var box = HubStyle.Box(parent, "Sut_Dat_PopupTutorial", HubStyle.Bottom, new Vector2(0f, 360f), new Vector2(820f, 420f), new Color(0.11f, 0.21f, 0.34f, 0.7f));
        HubStyle.Label(box.Transform, "Hint", HubStyle.Top, new Vector2(0f, -90f), new Vector2(780f, 120f), "HOLD TO RUN, DRAG TO STEER", 44f, Color.White, TextAnchor.MiddleCenter, true);
        round.txtInfo = HubStyle.Label(box.Transform, "txtInfo", HubStyle.Top, new Vector2(0f, -190f), new Vector2(780f, 90f), "DODGE THE SNOWBALLS!", 44f, HubStyle.Gold, TextAnchor.MiddleCenter, true);
        HubStyle.Button(box.Transform, "Btn_Start", HubStyle.Bottom, new Vector2(0f, 90f), new Vector2(360f, 120f), HubStyle.Green, "START", 56f, round.START);
        round.startPopup = box.GameObject;
    }

    private static GameObject Ball()
    {
        var ball = WorldProps.Shape(PrimitiveShape.Sphere, "SnowBall", null, Vector3.Zero, new Vector3(1.6f, 1.6f, 1.6f), Snow);
        var body = ball.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        var touch = ball.AddComponent<SphereCollider>();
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
        splash.Direction = Vector3.UnitZ;
        splash.Colors = [Snow, Color.FromHex("#dff1ff")];
        return splash.GameObject;
    }

    private static GameObject Shadow()
    {
        var root = new GameObject("Shadow");
        var disc = WorldProps.Shape(PrimitiveShape.Cylinder, "Sprite", root.Transform, Vector3.Zero, new Vector3(0.12f, 0.01f, 0.12f), new Color(0f, 0f, 0f, 0f));
        disc.GetComponent<MeshRenderer>()!.SharedMaterial.SetMode(MaterialMode.Transparent);
        return root;
    }
}
