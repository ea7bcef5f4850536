/*
 * Builds the whole scene in code from one call to Build. It creates the form and the round manager
 * first, then the four lanes, and hands the manager references to their characters, holes, rings
 * and bots. Sounds, music, firework and camera follow, and DapChuot_Hud.Build runs last because it
 * takes the manager, the form and the lanes together. Names, Tints and the lane array share one
 * index, in which 1 is the user. Firework and ScoreText are passed to prefabs as methods that
 * build one object.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core;
using Game.Shell;

namespace Game.Minigames.Dapchuot;

/// <summary>
/// Composes the whack-a-mole scene: a garden with four lanes (two bots, the user, a third bot, left to right),
/// the round manager with its level grids and bot set-up rows, the lamp sounds, the music, the "+N" text pool,
/// the camera and the interface.
/// </summary>
public static class DapChuot_SceneBuilder
{
    public const string SceneName = nameof(MiniGame.Scene_DapChuot);
    public const float LaneGap = 3.2f;
    public const int TextPool = 8;

    /// <summary>Far enough back for four lanes across a portrait screen; the ranking moves in on the winner.</summary>
    public static readonly Vector3 CameraStart = new(0f, 6.8f, -12f);
    public static readonly Vector3 CameraTarget = new(0f, 2.8f, 6f);

    private static readonly Color Sky = Color.FromHex("#8fd3ff");
    private static readonly Color[] Tints = [Color.FromHex("#ff9f1c"), Color.FromHex("#3ecf5a"), Color.FromHex("#8a5cff"), Color.FromHex("#ff4f8b")];
    /// <summary>
    /// Lane order from left to right. Build unpacks exactly four lanes into the manager's fields,
    /// so adding or moving a name also means changing Tints, the i == 1 test and those assignments.
    /// </summary>
    private static readonly string[] Names = ["Bot1", "Player", "Bot3", "Bot4"];
    /// <summary>
    /// LampSounds makes one sound per entry, each the same tick at a higher pitch than the one
    /// before.
    /// </summary>
    private static readonly float[] LampPitch = [1f, 1.12f, 1.26f, 1.5f];

    public static void Build(Scene scene)
    {
        scene.BackgroundColor = Sky;
        scene.AmbientLight = new Color(0.6f, 0.6f, 0.66f);
        var form = SceneShell.Build<Form_GamePlay>(FormUI.Scene_DapChuot);
        var round = new GameObject("DapChuot_GameManager").AddComponent<DapChuot_GameManager>();
        round.isNewLevel = true;
        // The array has four grids, matching the indexes 0 to 3 that DapChuot_Rules.LevelEntry
        // returns.
        round.levels = DapChuot_Tables.Levels();
        new GameObject("DapChuot_setUpBot").AddComponent<DapChuot_setUpBot>().levelSetup = DapChuot_Tables.BotSetup();

        WorldProps.Sun();
        Garden();

        // Subtracting 1.5 centres the four lanes on x = 0: indexes 0 to 3 land at -4.8, -1.6, 1.6
        // and 4.8.
        var lanes = new DapChuot_LaneTemplates.Lane[Names.Length];
        for (var i = 0; i < lanes.Length; i++)
            lanes[i] = DapChuot_LaneTemplates.Build(Names[i], i == 1, (i - 1.5f) * LaneGap, Tints[i]);
        (round.bot1, round.player, round.bot3, round.bot4) = (lanes[0].Character, lanes[1].Character, lanes[2].Character, lanes[3].Character);
        (round.hangChuot1, round.hangChuotPlayer, round.hangChuot3, round.hangChuot4) = (lanes[0].Hole, lanes[1].Hole, lanes[2].Hole, lanes[3].Hole);
        round.hammerEffect = [lanes[0].Ring, lanes[1].Ring, lanes[2].Ring];
        // This array and the two below leave out lane 1 and refer to the same bot objects: lv1
        // holds the user's right-hand neighbour, lv2 both neighbours.
        round.bots = [Bot(lanes[0]), Bot(lanes[2]), Bot(lanes[3])];
        round.lv1 = [Bot(lanes[2])];
        round.lv2 = [Bot(lanes[0]), Bot(lanes[2])];

        round.ligh1 = LampSounds();
        round.bgmGame = Music();
        // Reads bgmGame back from the manager, so the music must be assigned before this; both
        // then refer to one object.
        round.GameObject.AddComponent<RoundMusic>().music = round.bgmGame;
        round.fireworkPrefabs = new Prefab("Firework", Firework);
        TextPoolObject();
        round.mainCamera = WorldProps.Camera(CameraStart, CameraTarget, 66f);
        DapChuot_Hud.Build(round, form, lanes, Tints);
    }

    /// <summary>
    /// The cast throws for a lane whose behaviour is not a bot, so the user's lane must not be
    /// passed.
    /// </summary>
    private static DapChuot_Bot Bot(DapChuot_LaneTemplates.Lane lane) => (DapChuot_Bot)lane.Behaviour;

    /// <summary>Grass, a dirt stage under the lanes, a fence, bushes and hills behind.</summary>
    private static void Garden()
    {
        var garden = new GameObject("Garden").Transform;
        WorldProps.Shape(PrimitiveShape.Plane, "Grass", garden, new Vector3(0f, 0f, 20f), new Vector3(12f, 1f, 10f), Color.FromHex("#8ee07a"));
        // With a unit cube the top lies at -0.04 + 0.05 = 0.01, just above the grass at 0, so the
        // two surfaces do not coincide.
        WorldProps.Shape(PrimitiveShape.Cube, "Stage", garden, new Vector3(0f, -0.04f, 5.9f), new Vector3(14f, 0.1f, 4.6f), Color.FromHex("#e9c46a"));
        var wood = Color.White;
        WorldProps.Shape(PrimitiveShape.Cube, "FenceRail", garden, new Vector3(0f, 0.9f, 9.6f), new Vector3(16f, 0.16f, 0.12f), wood);
        WorldProps.Shape(PrimitiveShape.Cube, "FenceRail", garden, new Vector3(0f, 0.45f, 9.6f), new Vector3(16f, 0.16f, 0.12f), wood);
        // Nine posts, two units apart, run from x = -8 to x = 8, which are the ends of the 16-wide
        // rails.
        for (var i = 0; i < 9; i++)
            WorldProps.Shape(PrimitiveShape.Cube, "FencePost", garden, new Vector3(-8f + i * 2f, 0.6f, 9.6f), new Vector3(0.2f, 1.2f, 0.2f), wood);
        var leaf = Color.FromHex("#43aa8b");
        var trunk = Color.FromHex("#8d5524");
        Vector3[] trees = [new(-9f, 0f, 13f), new(-5.5f, 0f, 16f), new(6f, 0f, 15f), new(9.5f, 0f, 12f), new(0.5f, 0f, 18f)];
        foreach (var t in trees)
        {
            WorldProps.Shape(PrimitiveShape.Cylinder, "Trunk", garden, t + new Vector3(0f, 1f, 0f), new Vector3(0.4f, 1f, 0.4f), trunk);
            WorldProps.Shape(PrimitiveShape.Sphere, "Crown", garden, t + new Vector3(0f, 2.6f, 0f), new Vector3(2.6f, 2.3f, 2.6f), leaf);
        }
        Vector3[] bushes = [new(-6.5f, 0f, 0.5f), new(6.5f, 0f, 1f), new(-4.5f, 0f, -3f), new(5f, 0f, -2.5f), new(-7f, 0f, -5.5f), new(7.5f, 0f, -6f)];
        foreach (var b in bushes) WorldProps.Shape(PrimitiveShape.Sphere, "Bush", garden, b + new Vector3(0f, 0.4f, 0f), new Vector3(2.2f, 1.3f, 1.8f), leaf);
        var hill = Color.FromHex("#6cc551");
        // Only the caps of the hills show above ground: with a unit sphere their tops are at -6 +
        // 9 = 3 and -7 + 10 = 3.
        WorldProps.Shape(PrimitiveShape.Sphere, "Hill", garden, new Vector3(-16f, -6f, 40f), new Vector3(40f, 18f, 20f), hill);
        WorldProps.Shape(PrimitiveShape.Sphere, "Hill", garden, new Vector3(18f, -7f, 44f), new Vector3(44f, 20f, 20f), hill);
    }

    private static SoundObject LampSounds()
    {
        var list = new Data_Sound[LampPitch.Length];
        for (var j = 0; j < list.Length; j++) list[j] = new Data_Sound { clip = GameSounds.Tick, pitch = LampPitch[j], volume = 0.6f };
        return SoundObjects.Add(new GameObject("Ligh1"), list);
    }

    private static BackgroundMusic Music()
    {
        var go = new GameObject("BGM_Game");
        var source = go.AddComponent<AudioSource>();
        source.Clip = GameSounds.GameMusic;
        source.Loop = true;
        return go.AddComponent<BackgroundMusic>();
    }

    /// <summary>The pool of floating score texts; each copy's first child carries the world-space text.</summary>
    private static void TextPoolObject()
    {
        var pool = new GameObject("Tumblerun_ObjectPooling").AddComponent<Tumblerun_ObjectPooling>();
        // The tag comes from DapChuot_Lane, so the pool and the lanes use one key.
        pool.pools.Add(new Tumblerun_ObjectPooling.Pool { tag = DapChuot_Lane.TextTag, prefab = new Prefab("ScoreText", ScoreText), size = TextPool });
    }

    private static GameObject ScoreText()
    {
        var root = new GameObject("ScoreText");
        var label = new GameObject("Text");
        label.Transform.SetParent(root.Transform, false);
        var text = label.AddComponent<TextMesh>();
        text.CharacterSize = 1.1f;
        text.Text = "+5";
        // The tween moves the child in local space from zero, so the root can be placed anywhere
        // and the text still rises 1.4 from there.
        var rise = label.AddComponent<Engine.Tweening.TweenAnimation>();
        rise.Kind = Engine.Tweening.TweenKind.LocalMove;
        rise.EndValue = new Vector3(0f, 1.4f, 0f);
        rise.Duration = DapChuot_Lane.TextLife;
        return root;
    }

    private static GameObject Firework()
    {
        var go = new GameObject("Firework");
        var fx = go.AddComponent<ParticleEmitter>();
        fx.Duration = 0.2f;
        fx.Bursts.Add(new ParticleBurst(0f, 80));
        fx.LifetimeMin = 0.8f;
        fx.LifetimeMax = 1.4f;
        fx.SpeedMin = 4f;
        fx.SpeedMax = 8f;
        fx.Spread = 70f;
        fx.Gravity = new Vector3(0f, -4f, 0f);
        fx.Colors = [Color.FromHex("#ffd23f"), Color.FromHex("#ff4f8b"), Color.FromHex("#3ecf5a"), Color.FromHex("#5ec8ff")];
        // The emitter destroys its object when it stops, so each launch needs a newly built one.
        // The burst comes at time 0 and its particles live 1.4 s at most.
        fx.StopAction = ParticleStopAction.Destroy;
        var sound = go.AddComponent<AudioSource>();
        sound.Clip = GameSounds.Firework;
        sound.PlayOnAwake = true;
        return go;
    }
}
