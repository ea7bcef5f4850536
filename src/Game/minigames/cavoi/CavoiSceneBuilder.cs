/*
 * Builds the whole scene in code and wires it to the round's components through their public
 * fields. Build is the one entry point: it sets the layer rules, creates the manager early, then
 * lets the private helpers create the raft, whale, crates, characters and interface and store what
 * they make in the manager, the spawner or the character. The helpers work in metres, with +z
 * running from the fence towards the mouth. The manager's Start reads the jaws, bots, header texts
 * and notch parts, so those fields have to be filled before it runs.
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
using Game.Shell;

namespace Game.Minigames.Cavoi;

/// <summary>
/// Composes the whale-mouth scene: the raft drifting towards the whale's open mouth, the whale with its jaws and
/// tail, the crate pool and its spawner, the user and five bots, the storm light, the camera over the raft, the
/// header with the clock and the count, the start hint, the suction panel, the revive countdown and the stick.
/// </summary>
public static class CavoiSceneBuilder
{
    public const int Bots = 5;
    /// <summary>
    /// Half the raft's width. The floor, planks, rails, fence and walkable area take their widths
    /// from it, but the lanes in CavoiRules (EdgeX 3.6, SmallX 3.8) are separate numbers that have
    /// to stay inside it.
    /// </summary>
    public const float HalfWidth = 4.5f;
    /// <summary>
    /// The spawner's z. The back fence is placed 1.4 m further on, at 2.9, so crates start behind
    /// it and have to pass through it.
    /// </summary>
    public const float SpawnZ = 1.5f;
    /// <summary>
    /// The z of the whale's root, from which its parts are measured. Bots count as swallowed at
    /// CavoiRules.SwallowZ, 23, which is 1.5 m before it.
    /// </summary>
    public const float MouthZ = 24.5f;
    public const float FenceDepth = 2f;
    public static readonly Vector3 CameraAt = new(0f, 15f, -7.5f);
    public static readonly Vector3 CameraLook = new(0f, 0f, 13f);

    /// <summary>Large crates then small ones: their sizes (a cube's edge).</summary>
    public static readonly float[] LargeSizes = [1.3f, 1.6f, 2.1f];
    public static readonly float[] SmallSizes = [0.7f, 0.9f];

    /// <summary>The sea fills the background: drawn as a block it shaded a third of the screen again for no change.</summary>
    private static readonly Color Sea = Color.FromHex("#41a5e8");
    private static readonly Color StormSky = Color.FromHex("#5b6d8f");
    private static readonly Color Raft = Color.FromHex("#e9b872");
    private static readonly Color Plank = Color.FromHex("#c98f4e");
    private static readonly Color Rail = Color.FromHex("#ef476f");
    private static readonly Color WhaleBlue = Color.FromHex("#3d5a98");
    private static readonly Color Belly = Color.FromHex("#cfe3f5");
    private static readonly Color Mouth = Color.FromHex("#8c1c3a");
    private static readonly Color Tongue = Color.FromHex("#ff6f91");
    /// <summary>
    /// One colour per template, large crates first: indices 0 to 2 for LargeSizes, 3 and 4 for
    /// SmallSizes. A size added without a colour makes Crates index past the end.
    /// </summary>
    private static readonly Color[] CrateColors = [Color.FromHex("#ffb347"), Color.FromHex("#a0522d"), Color.FromHex("#ffd166"), Color.FromHex("#06d6a0"), Color.FromHex("#ff9f1c")];

    /// <summary>
    /// Creates the objects in dependency order: the manager first, because Whale writes into its
    /// fields, and the player before the stick that is handed to it.
    /// </summary>
    public static void Build(Scene scene)
    {
        scene.BackgroundColor = Sea;
        scene.AmbientLight = new Color(0.92f, 0.94f, 1f);
        // Layer 0 is where objects stay unless given a layer, crates included, so crates cross the
        // fence while characters, on their own layer, are still stopped by it.
        Physics.IgnoreLayerCollision(CavoiLayers.Fence, 0);
        // These three rules keep the ragdoll parts from pushing against the character capsules,
        // the objects on layer 0 and one another.
        Physics.IgnoreLayerCollision(CavoiLayers.Skeleton, CavoiLayers.Character);
        Physics.IgnoreLayerCollision(CavoiLayers.Skeleton, 0);
        Physics.IgnoreLayerCollision(CavoiLayers.Skeleton, CavoiLayers.Skeleton);
        var form = SceneShell.Build<Form_GamePlay>(FormUI.Scene_Cavoi);
        var world = new GameObject("Cavoi").Transform;
        // The storm light comes first: it is the directional light the scene is drawn with, so its thunder flashes show.
        var storm = Storm(world);
        var sun = WorldProps.Sun(1.0f);

        // The manager's Start asks Cavoi_setupGame.ins for the saved level and falls back to a
        // plain Cavoi_level when there is none.
        var setup = new GameObject("Cavoi_setupGame").AddComponent<Cavoi_setupGame>();
        setup.Transform.SetParent(world, false);
        var managerGo = new GameObject("Cavoi_GameManager");
        managerGo.Transform.SetParent(world, false);
        var round = managerGo.AddComponent<Cavoi_GameManager>();
        round.light1 = sun;
        round.light2 = Fill(world);
        round.light3 = OfferLight(world);
        round.directLight = storm;

        Raft_(world);
        Whale(world, round);

        var pool = new GameObject("ObjectPooling").AddComponent<Tumblerun_ObjectPooling>();
        var spawner = new GameObject("Cavoi_TrapSpawner").AddComponent<Cavoi_TrapSpawner>();
        spawner.Transform.SetParent(world, false);
        spawner.Transform.LocalPosition = new Vector3(0f, 0f, SpawnZ);
        Crates(pool, spawner);

        var cries = CavoiSounds.Cries();
        var player = Player(world, cries);
        // The manager's Start gives each bot in this array its skill and counts the living ones,
        // so a bot left out of it would be neither set up nor counted.
        round.bots = new Cavoi_Bot?[Bots];
        for (var i = 0; i < Bots; i++) round.bots[i] = Bot(world, i, cries);
        // Covers x −4.3 to 4.3 and z 1 to 27: the wander spots (z 8.76 to 12.76) and the stretch
        // past the swallow line at 23, so a bot carried towards the mouth still has ground to path
        // on.
        NavArea.Build(new Bounds(new Vector3(0f, 0f, 14f), new Vector3(HalfWidth * 2f - 0.4f, 2f, 26f)), 0.25f, WorldProps.BodyRadius);

        var camera = WorldProps.Camera(CameraAt, CameraLook, 58f);
        round.mainCamera = camera;

        // The saved level counts from 0 and the caption from 1; the manager's Start adds the same
        // 1 when it writes the text again.
        var header = RoundHeader.Build(form.Transform, RoundLevel.Saved() + 1);
        round.txt_time = header.txt_Time;
        // Shows the full clock, 30, until CountTime writes its first step.
        round.txt_time!.Value = CavoiRules.ClockText(CavoiRules.ClockStart);
        round.levelText = header.levelText;
        // The clock's parent holds the round's info, so the manager can hide or show it as one
        // object.
        round.miniGameInfo = round.txt_time.Transform.Parent!.GameObject;
        // Five bots and the user make 6, the figure shown until StartCharacterAmount counts who is
        // really there.
        round.numCharacterText = header.AddCharacterCount(Bots + 1);
        round.UI_fixforNotchScreen = header.UI_fixforNotchScreen;
        header.fixUINotch = true;
        // Reuses a CanvasGroup already on the form and adds one only when it is missing; the
        // manager's hide-interface toggle works on it.
        round.canvasGroup = form.GameObject.GetComponent<CanvasGroup>() ?? form.GameObject.AddComponent<CanvasGroup>();
        round.startPanel = Panel(form.Transform, "StartPanel", new Vector2(0f, 300f), new Vector2(760f, 130f), "DRAG TO MOVE", 62f, out _);
        // Hidden until the suction pulls: TurnOnModePowCavoi shows it together with the wind and
        // hides it when the pull ends.
        round.panelPow = Panel(form.Transform, "PanelPow", new Vector2(0f, 620f), new Vector2(760f, 130f), "RUN BACK!", 70f, out _);
        round.panelPow.SetActive(false);
        // The caption is only a first value: CountdownRivive writes 3 down to 0 into the label
        // returned here.
        round.obj_time_revive = Panel(form.Transform, "ReviveTime", new Vector2(0f, 960f), new Vector2(260f, 260f), "3", 180f, out var reviveText);
        round.txt_time_revive = reviveText;
        round.obj_time_revive.SetActive(false);

        var joystick = RoundJoystick.Build<FloatingJoystick>(form.Transform);
        // Player and manager share one stick: the manager hides it at the end of a life and clears
        // its input after a revive, so an old drag does not carry over.
        player.joystick = joystick;
        round.joystick = joystick;

        // The manager plays these by index, 0 for the call and 1 for the snap, so the order in
        // CavoiSounds.Whale matters.
        round.soundWhale = SoundObjects.Child(world, "SoundWhale", CavoiSounds.Whale());
        round.soundVacuum = SoundObjects.Child(world, "SoundVacuum", SoundObjects.Of(CavoiSounds.Vacuum));
        round.soundObject = SoundObjects.Add(managerGo, CavoiSounds.Thunder());
        round.bgmGame = SoundObjects.Music(world);
        round.fireworkPrefabs = RoundEffects.Fireworks;
    }

    private static Light Fill(Transform world)
    {
        var go = new GameObject("Light2");
        go.Transform.SetParent(world, false);
        go.Transform.LocalRotation = Mathx.Euler(30f, 160f, 0f);
        var light = go.AddComponent<Light>();
        light.Type = LightType.Directional;
        // Uses the manager's constant because FixLight(false) returns the light to that same value
        // after the skin offer.
        light.Intensity = Cavoi_GameManager.SceneFillIntensity;
        return light;
    }

    private static GameObject OfferLight(Transform world)
    {
        var go = new GameObject("Light3");
        go.Transform.SetParent(world, false);
        go.Transform.LocalRotation = Mathx.Euler(60f, 0f, 0f);
        var light = go.AddComponent<Light>();
        light.Type = LightType.Directional;
        light.Intensity = 0.4f;
        // Starts off; FixLight switches the whole object on for the skin offer and off again for
        // play.
        go.SetActive(false);
        return go;
    }

    private static Light Storm(Transform world)
    {
        var go = new GameObject("DirectLight");
        go.Transform.SetParent(world, false);
        go.Transform.LocalRotation = Mathx.Euler(70f, 20f, 0f);
        var light = go.AddComponent<Light>();
        light.Type = LightType.Directional;
        light.Color = new Color(0.85f, 0.9f, 1f);
        // The resting level between strikes. thunderLight drops the light to 0, flashes it to 3 or
        // more and fades it back to a literal 0.3, so the two numbers have to agree.
        light.Intensity = 0.3f;
        return light;
    }

    private static void Raft_(Transform world)
    {
        // The top face lies at y = 0, the height the characters and crates are placed from. In z
        // it runs from −2 to 32, so the floor goes on beneath the whale past the swallow line.
        WorldProps.Block("Raft", world, new Vector3(0f, -0.5f, 15f), new Vector3(HalfWidth * 2f, 1f, 34f), Raft);
        WorldProps.Block("Sky", world, new Vector3(0f, 30f, 80f), new Vector3(240f, 61.4f, 1f), StormSky, false);
        // 17 strips 2 m apart, from z −1.5 to 30.5, each resting on the floor's top face and
        // rising 0.01 above it so the two surfaces do not flicker.
        for (var i = 0; i < 17; i++)
            WorldProps.Block("Plank", world, new Vector3(0f, 0.005f, -1.5f + i * 2f), new Vector3(HalfWidth * 2f, 0.01f, 0.12f), Plank, false);
        // Runs for −1 and 1 only. Each rail is 0.4 wide and centred 0.2 outside the edge, so its
        // inner face sits exactly at x = ±4.5.
        for (var side = -1; side <= 1; side += 2)
            WorldProps.Block("Rail", world, new Vector3(side * (HalfWidth + 0.2f), 0.6f, 15f), new Vector3(0.4f, 1.2f, 34f), Rail);
        var fence = WorldProps.Block("BackFence", world, new Vector3(0f, 0.6f, SpawnZ + 1.4f), new Vector3(HalfWidth * 2f, 1.2f, 0.2f), new Color(1f, 1f, 1f, 0.12f));
        fence.Layer = CavoiLayers.Fence;
        fence.GetComponent<MeshRenderer>()!.SharedMaterial.SetMode(MaterialMode.Transparent);
        // The stick moves the user by its position, so a thin wall is walked through: the fence stops it with 2 m behind its face.
        var stop = fence.GetComponent<BoxCollider>()!;
        // The collider is measured in the block's own scaled units, where 1 in z is 0.2 m: 2 / 0.2
        // = 10 units, or 2 m. The 0.2 has to match the block's thickness above.
        stop.Size = new Vector3(1f, 1f, FenceDepth / 0.2f);
        // Keeps the front face where the visible one is. The centre is 0.5 − 5 = −4.5, so the box
        // spans −9.5 to 0.5 units, which is z 1.0 to 3.0 around the fence's 2.9.
        stop.Center = new Vector3(0f, 0f, 0.5f - FenceDepth / 0.4f);
    }

    /// <summary>The whale, mouth towards the raft: its body, the two jaws and the tail turn about their hinges.</summary>
    private static void Whale(Transform world, Cavoi_GameManager round)
    {
        var whale = new GameObject("ConCaVoi").Transform;
        whale.SetParent(world, false);
        whale.LocalPosition = new Vector3(0f, 0f, MouthZ);
        // At a win the manager sinks this object to y = −15, and the parts parented under it go
        // down with it; the wind and rain hang from the world instead.
        round.conCaVoi = whale.GameObject;
        var body = WorldProps.Shape(PrimitiveShape.Sphere, "Body", whale, new Vector3(0f, 2.5f, 9f), new Vector3(14f, 9f, 18f), WhaleBlue);
        body.Transform.LocalScale = new Vector3(14f, 9f, 18f);
        WorldProps.Block("Throat", whale, new Vector3(0f, 1.5f, 3.5f), new Vector3(10f, 3.6f, 4f), Mouth, false);
        WorldProps.Block("Tongue", whale, new Vector3(0f, 0.05f, 2.5f), new Vector3(5f, 0.3f, 4f), Tongue, false);
        var hinges = new GameObject("Hinges").Transform;
        hinges.SetParent(whale, false);
        // Turns the frame so that local −x points at the raft and +x at the tail. Jaws and tail
        // then swing up and down by a turn about local z alone, which is the only angle the
        // manager's poses use.
        hinges.LocalRotation = Mathx.Euler(0f, -90f, 0f);
        // The plate's own angle and the pose add up: shut is 210 − 35 = 175°, almost level towards
        // the raft, and open is 210 − 85 = 125°, steeply raised. The shut pose is read from the
        // manager, so the scene starts as Snap leaves it.
        round.hamTren = Jaw(hinges, "HamTren", new Vector3(0f, 4.2f, 0f), 210f, new Vector3(7f, 0.9f, 11f), WhaleBlue, round.hamTrenNgoam, true);
        // The lower jaw barely moves: 166 + 16.91 is about 183° shut and 166 + 19 = 185° open.
        round.hamDuoi = Jaw(hinges, "HamDuoi", new Vector3(0f, -0.2f, 0f), 166f, new Vector3(3f, 0.7f, 11f), Belly, round.hamDuoiNgoam, false);
        var tail = new GameObject("DuoiCavoi").Transform;
        tail.SetParent(hinges, false);
        tail.LocalPosition = new Vector3(17f, 3f, 0f);
        tail.LocalRotation = Mathx.Euler(round.duoiCaVoiNgoam);
        var fin = WorldProps.Block("Fin", tail, new Vector3(2f, 2.5f, 0f), new Vector3(1.2f, 5f, 6f), WhaleBlue, false);
        fin.Transform.LocalRotation = Mathx.Euler(0f, 0f, -35f);
        round.duoiCavoi = tail.GameObject;
        round.matCaVoi = WorldProps.Shape(PrimitiveShape.Sphere, "MatCaVoi", whale, new Vector3(0f, 5.5f, 1.2f), new Vector3(1.6f, 1.6f, 1.6f), Color.FromHex("#ffe066"));
        // Appears as the suction sequence begins, 3 s before the drift speeds up, and goes once
        // the jaws have closed again.
        round.matCaVoi.SetActive(false);
        for (var side = -1; side <= 1; side += 2)
        {
            WorldProps.Shape(PrimitiveShape.Sphere, "Eye", whale, new Vector3(side * 5.2f, 4.6f, 2.8f), new Vector3(1.4f, 1.4f, 1.4f), Color.White);
            // Set 0.5 m from the eye's centre, outwards and towards the raft; with radii of 0.35
            // and 0.7 it stands 0.15 m out of the white.
            WorldProps.Shape(PrimitiveShape.Sphere, "Pupil", whale, new Vector3(side * 5.6f, 4.6f, 2.5f), new Vector3(0.7f, 0.7f, 0.7f), Color.FromHex("#1b1b2f"));
        }
        // The z span is 0, so the streaks all start at z 2, and a run of 21 carries them to 23,
        // the swallow line. At speed 14 one pass takes 1.5 s.
        round.windVFXpowWhale = Streaks(world, "WindVFX", new Color(1f, 1f, 1f, 0.35f), 14, new Vector3(0.08f, 0.08f, 3f), new Vector3(0f, 0.8f, 2f), new Vector3(9f, 5f, 0f));
        var wind = round.windVFXpowWhale.AddComponent<CavoiStreaks>();
        wind.direction = Vector3.UnitZ;
        wind.speed = 14f;
        wind.run = 21f;
        round.windVFXpowWhale.SetActive(false);
        // Starts at y 6 to 7 and falls 6, ending between the floor and 1 m above it. The default
        // direction of CavoiStreaks is already down, so only speed and run are set.
        round.rainVFX = Streaks(world, "RainVFX", new Color(0.8f, 0.9f, 1f, 0.35f), 40, new Vector3(0.04f, 1.2f, 0.04f), new Vector3(0f, 6f, 2f), new Vector3(9f, 1f, 21f));
        var rain = round.rainVFX.AddComponent<CavoiStreaks>();
        rain.speed = 11f;
        rain.run = 6f;
    }

    /// <summary>
    /// Makes an empty pivot at the hinge and hangs the plate from it, so turning the returned
    /// object swings the jaw about its hinge and not about the plate's middle.
    /// </summary>
    private static GameObject Jaw(Transform hinges, string name, Vector3 hinge, float angle, Vector3 size, Color color, Vector3 pose, bool teeth)
    {
        var jaw = new GameObject(name).Transform;
        jaw.SetParent(hinges, false);
        jaw.LocalPosition = hinge;
        jaw.LocalRotation = Mathx.Euler(pose);
        var dir = new Vector3(MathF.Cos(angle * MathF.PI / 180f), MathF.Sin(angle * MathF.PI / 180f), 0f);
        // Moved half its length along the direction and turned by the same angle below, the plate
        // has its inner end on the hinge.
        var plate = WorldProps.Block("Plate", jaw, dir * size.X * 0.5f, size, color, false);
        plate.Transform.LocalRotation = Mathx.Euler(0f, 0f, angle);
        if (!teeth) return jaw.GameObject;
        for (var t = -4; t <= 4; t++)
        {
            // Position and size are fractions of the plate. On the 7 by 0.9 by 11 upper jaw, 0.45
            // puts the row 0.35 m from the tip, and steps of 0.11 space the nine teeth 1.21 m
            // apart.
            var tooth = WorldProps.Block("Tooth", plate.Transform, new Vector3(0.45f, -0.75f, t * 0.11f), new Vector3(0.06f, 0.9f, 0.06f), Color.White, false);
            tooth.Transform.LocalRotation = Mathx.Euler(0f, 0f, 0f);
        }
        return jaw.GameObject;
    }

    /// <summary>Streaks scattered over a box from <paramref name="corner"/> (x centred) across <paramref name="span"/>.</summary>
    private static GameObject Streaks(Transform world, string name, Color color, int count, Vector3 size, Vector3 corner, Vector3 span)
    {
        var root = new GameObject(name).Transform;
        root.SetParent(world, false);
        // The fixed seed scatters the streaks the same way at every build.
        var rng = new Random(7);
        for (var i = 0; i < count; i++)
        {
            // Only x is centred on the corner; y and z grow from it. A span of 9 gives x −4.5 to
            // 4.5, the raft's width.
            var at = corner + new Vector3(((float)rng.NextDouble() - 0.5f) * span.X, (float)rng.NextDouble() * span.Y, (float)rng.NextDouble() * span.Z);
            var streak = WorldProps.Block("Streak", root, at, size, color, false);
            streak.GetComponent<MeshRenderer>()!.SharedMaterial.SetMode(MaterialMode.Transparent);
        }
        return root.GameObject;
    }

    /// <summary>One pool entry per template, tagged by index: the large crates "0" to n − 1, then the small ones.</summary>
    private static void Crates(Tumblerun_ObjectPooling pool, Cavoi_TrapSpawner spawner)
    {
        var knock = CavoiSounds.Knock();
        spawner.trapPrefab = new Prefab[LargeSizes.Length];
        spawner.trapY = new float[LargeSizes.Length];
        spawner.smallTrapPrefab = new Prefab[SmallSizes.Length];
        spawner.smallTrapY = new float[SmallSizes.Length];
        for (var k = 0; k < LargeSizes.Length; k++)
        {
            spawner.trapPrefab[k] = Crate("Trap" + k, LargeSizes[k], CrateColors[k], knock);
            // Half the edge is the height of a standing crate's centre: the 2.1 crate has its
            // centre at 1.05 and its base on the floor.
            spawner.trapY[k] = LargeSizes[k] * 0.5f;
            pool.pools.Add(new Tumblerun_ObjectPooling.Pool { tag = spawner.PoolTag(k), prefab = spawner.trapPrefab[k], size = 3 });
        }
        for (var j = 0; j < SmallSizes.Length; j++)
        {
            spawner.smallTrapPrefab[j] = Crate("SmallTrap" + j, SmallSizes[j], CrateColors[LargeSizes.Length + j], knock);
            spawner.smallTrapY[j] = SmallSizes[j] * 0.5f;
            // The true flag asks for a small crate's tag, which follows the large ones, so the
            // spawner and the pool have to use the same PoolTag to meet on an entry.
            pool.pools.Add(new Tumblerun_ObjectPooling.Pool { tag = spawner.PoolTag(j, true), prefab = spawner.smallTrapPrefab[j], size = 2 });
        }
    }

    /// <summary>
    /// The construction is passed to the Prefab as a delegate, and each run of it makes a separate
    /// crate with its own body, trap and sound.
    /// </summary>
    private static Prefab Crate(string name, float edge, Color color, Data_Sound[] knock) => new(name, () =>
    {
        var root = WorldProps.Block(name, null, Vector3.Zero, new Vector3(edge, edge, edge), color);
        var band = Color.Lerp(color, Color.FromHex("#5c3d1e"), 0.45f);
        // Band sizes are fractions of the crate's edge: 1.02 lets the band stand 1% out of each
        // side, so it is not hidden in the faces.
        WorldProps.Block("BandX", root.Transform, Vector3.Zero, new Vector3(1.02f, 0.18f, 1.02f), band, false);
        WorldProps.Block("BandY", root.Transform, Vector3.Zero, new Vector3(0.18f, 1.02f, 1.02f), band, false);
        var body = root.AddComponent<Rigidbody>();
        // Mass grows with the square of the edge: 0.98 for the 0.7 crate and 8.82 for the 2.1 one.
        body.Mass = edge * edge * 2f;
        // Without turning, a crate slides upright and its centre height stays valid.
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        var trap = root.AddComponent<Cavoi_Trap>();
        trap.trap_rb = body;
        trap.soundObject = SoundObjects.Add(root, knock);
        return root;
    });

    private static Cavoi_Player Player(Transform world, Data_Sound[] cries)
    {
        var go = new GameObject("Cavoi_Player") { Layer = CavoiLayers.Character };
        go.Transform.SetParent(world, false);
        // Between the fence's face at z 3 and the bots' rows at 8.5 and 10, so the user starts
        // furthest from the mouth.
        go.Transform.LocalPosition = new Vector3(0f, 0f, 7f);
        var (body, _) = WorldProps.CapsuleBody(go);
        var player = go.AddComponent<Cavoi_Player>();
        player.player_rb = body;
        var (skin, ragdoll, _) = RoundCharacter.Skin(go.Transform, true, CavoiAnimator.Shared, CavoiLayers.Skeleton);
        player.playerAnimator = skin.GetComponent<Engine.Animation.Animator>();
        player.rigidbodies = Bodies(ragdoll);
        RoundCharacter.Shadow(go.Transform);
        player.leftFootStep = Step(go.Transform);
        player.soundObject = SoundObjects.Add(go, cries);
        return player;
    }

    private static Cavoi_Bot Bot(Transform world, int i, Data_Sound[] cries)
    {
        var go = new GameObject("Cavoi_Bot" + i) { Layer = CavoiLayers.Character };
        go.Transform.SetParent(world, false);
        // Bots 0 to 4 stand at x −3.2, −1.6, 0, 1.6 and 3.2, the even ones at z 10 and the odd
        // ones at 8.5, which staggers neighbours.
        go.Transform.LocalPosition = new Vector3((i - 2) * 1.6f, 0f, i % 2 == 0 ? 10f : 8.5f);
        var (body, _) = WorldProps.CapsuleBody(go);
        var agent = go.AddComponent<NavAgent>();
        // Only a first value: the level's skill replaces it with 3, 4 or 5, and it stays for a
        // skill outside the table.
        agent.Speed = 4f;
        agent.Acceleration = 14f;
        agent.AngularSpeed = 540f;
        var bot = go.AddComponent<Cavoi_Bot>();
        bot.bot_rigid = body;
        bot.bot_agent = agent;
        var (skin, ragdoll, _) = RoundCharacter.Skin(go.Transform, false, CavoiAnimator.Shared, CavoiLayers.Skeleton);
        bot.bot_animator = skin.GetComponent<Engine.Animation.Animator>();
        var parts = ragdoll.Parts;
        bot.colliders = new Collider[parts.Count];
        // The bot switches these ragdoll colliders off 0.1 s after its Start and on again when it
        // is swallowed and goes limp.
        for (var p = 0; p < parts.Count; p++) bot.colliders[p] = parts[p].Collider;
        RoundCharacter.Shadow(go.Transform);
        bot.footStep = Step(go.Transform);
        bot.soundObject = SoundObjects.Add(go, cries);
        return bot;
    }

    private static Rigidbody[] Bodies(Ragdoll ragdoll)
    {
        var parts = ragdoll.Parts;
        var bodies = new Rigidbody[parts.Count];
        for (var p = 0; p < parts.Count; p++) bodies[p] = parts[p].Body;
        return bodies;
    }

    private static GameObject Step(Transform parent)
    {
        var mark = WorldProps.Shape(PrimitiveShape.Cylinder, "FootStep", parent, new Vector3(0f, 0.03f, -0.2f), new Vector3(0.35f, 0.01f, 0.35f), new Color(1f, 1f, 1f, 0.5f));
        mark.GetComponent<MeshRenderer>()!.SharedMaterial.SetMode(MaterialMode.Transparent);
        mark.AddComponent<CavoiStepMark>();
        // Starts hidden; Show activates it, and its Update, which counts the time down, runs only
        // while it is active.
        mark.SetActive(false);
        return mark;
    }

    private static GameObject Panel(Transform parent, string name, Vector2 at, Vector2 size, string caption, float fontSize, out Text text)
    {
        var box = HubStyle.Box(parent, name, HubStyle.Bottom, at, size, new Color(0.11f, 0.21f, 0.34f, 0.6f));
        text = HubStyle.Label(box.Transform, "Text", HubStyle.Middle, Vector2.Zero, size, caption, fontSize, Color.White, TextAnchor.MiddleCenter, true);
        // Neither box nor label catches touches, so a drag that begins on a panel can still reach
        // the stick.
        box.RaycastTarget = false;
        text.RaycastTarget = false;
        return box.GameObject;
    }
}
