/*
 * Builds the sweeper-bar scene in code and stores the references the round needs on
 * BurnStile_GameManager. Build is the entry: it sets up physics and the manager, has Map make the
 * arena, and then adds the characters, camera, header, joystick and sounds. Map lays the floor
 * parts in drop order and calls Bar, WoodSaw and SawPair, which all add their deadly objects to
 * one killers list that is copied to the map at the end. The order counts, since navigation is
 * built over the finished arena and the bots come after it. The top of the floor lies at y = 0.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Mathematics;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;
using Game.Core;
using Game.Shell;

namespace Game.Minigames.BurnStile;

/// <summary>
/// Composes the sweeper-bar scene: a round floor of ten parts over lava on the turning arena, the bottom bar and the
/// top bar with their blades, the saws, the user and six bots, the camera, the header with the clock and the
/// characters still in, the hint, the revive countdown and the joystick.
/// </summary>
public static class BurnStileSceneBuilder
{
    public const int Bots = 6;
    /// <summary>
    /// Has to match the length of DropOrder, the 36° sector step in Map and the ten cases of
    /// SetPartPoints; changing it alone breaks the ring or runs past the end of DropOrder.
    /// </summary>
    public const int Parts = 10;
    public const float HubRadius = 2.1f;
    public const float FloorRadius = 9.6f;
    public const float BarHeight = 0.42f;
    public const float TopBarHeight = 2.55f;
    public const float ArmLength = 9.4f;

    /// <summary>The centre angle (degrees from +X towards +Z) of sector 0, the one that never drops; the others follow every 36°.</summary>
    public const float FirstSector = 155f;

    /// <summary>The sectors in drop order; the last one stays.</summary>
    public static readonly int[] DropOrder = [5, 8, 2, 7, 4, 1, 9, 6, 3, 0];

    /// <summary>
    /// Three rings of target points between the hub's edge at 2.1 and the floor's edge at 9.6. The
    /// count also sets how many points each part owns.
    /// </summary>
    public static readonly float[] PointRadii = [3.8f, 5.6f, 7.4f];

    /// <summary>Where the bots stand at first (degrees round the floor), clear of the saws and of the user.</summary>
    public static readonly float[] BotAngles = [-45f, 55f, 100f, 145f, 240f, 305f];

    private static readonly Color Sky = Color.FromHex("#ffb38a");
    private static readonly Color Lava = Color.FromHex("#ff5a1f");
    private static readonly Color[] FloorColors = [Color.FromHex("#ffd166"), Color.FromHex("#ffe29a")];
    private static readonly Color Hub = Color.FromHex("#6c5ce7");
    private static readonly Color BarColor = Color.FromHex("#ef476f");
    private static readonly Color TopBar = Color.FromHex("#118ab2");
    private static readonly Color Saw = Color.FromHex("#c0c8d0");
    private static readonly Color Danger = Color.FromHex("#ff2d2d");

    public static void Build(Scene scene)
    {
        scene.BackgroundColor = Sky;
        scene.AmbientLight = new Color(0.66f, 0.6f, 0.62f);
        scene.Gravity = new Vector3(0f, -20f, 0f);
        // Applies to the two layers as a whole, so an object put on the saw layer stops touching
        // characters even while its collider is enabled.
        Physics.IgnoreLayerCollision(BurnStile_Map.SawLayer, RoundLayers.Character);
        var form = SceneShell.Build<Form_GamePlay>(FormUI.Scene_burnstile);
        WorldProps.Sun(1.1f);

        var world = new GameObject("BurnStile").Transform;
        WorldProps.Shape(PrimitiveShape.Plane, "Lava", world, new Vector3(0f, -2.6f, 0f), new Vector3(14f, 1f, 14f), Lava);
        var manager = new GameObject("BurnStile_GameManager");
        manager.Transform.SetParent(world, false);
        manager.AddComponent<BurnStile_speedSetup>();
        var round = manager.AddComponent<BurnStile_GameManager>();
        round.dangerMaterial = new Material("Danger", Danger);

        var controller = new GameObject("Controller");
        controller.Transform.SetParent(world, false);
        round.controller = controller;
        round.map2 = Map(controller.Transform);
        // Works on the arena root, so the floor and hub have to be under it already. The bounds
        // are given as full size: 19.2 across, twice the floor radius.
        NavArea.Build(controller.Transform, new Bounds(Vector3.Zero, new Vector3(FloorRadius * 2f, 2f, FloorRadius * 2f)), 0.3f, WorldProps.BodyRadius);

        var dust = ParticlePresets.Sparks(new Vector3(0f, -2.4f, 0f), world);
        dust.Radius = 12f;
        dust.Colors = [new Color(1f, 1f, 1f, 0f)];
        round.lavaDustPS = dust;
        round.vfx_lavaDust = dust.GameObject;
        dust.GameObject.SetActive(false);

        var sounds = SoundObjects.Of(RoundSounds.Cry(0), RoundSounds.Cry(1), RoundSounds.Cry(2));
        // The prefab holds a function that builds the tree, not a finished object. The same sounds
        // array is shared by the user and the bots, while each character gets its own sound
        // component.
        round.playerPrefabs = new Prefab("BurnStile_Player", () => PlayerTree(sounds));
        var user = EngineObject.Instantiate(round.playerPrefabs, BurnStile_GameManager.RevivePosition, Quaternion.Identity).GetComponent<BurnStile_Player>()!;
        round.bots = new BurnStile_Bot?[Bots];
        for (var i = 0; i < Bots; i++) round.bots[i] = Bot(i, sounds);

        var camera = WorldProps.Camera(BurnStile_GameManager.IntroFrom, Vector3.Zero, 50f);
        round.mainCamera = camera;
        round.mainCameraTransform = camera.Transform;

        var level = RoundLevel.Saved();
        // Saved levels count from zero and the header shows them from one.
        var header = RoundHeader.Build(form.Transform, level + 1);
        round.countdownRunGameText = header.txt_Time;
        round.levelText = header.levelText;
        // The info panel is found as the parent of the clock text, so moving that text to another
        // parent in the header changes what the round controls here.
        round.miniGameInfo = header.txt_Time!.Transform.Parent!.GameObject;
        // The bots plus the user, so 7 at the start.
        round.numCharacterText = header.AddCharacterCount(Bots + 1);
        round.UI_fixforNotchScreen = header.UI_fixforNotchScreen;
        header.fixUINotch = true;
        // Reuses a canvas group already on the form, and adds one if there is none.
        round.canvasGroup = form.GameObject.GetComponent<CanvasGroup>() ?? form.GameObject.AddComponent<CanvasGroup>();
        round.tut = Hint(form.Transform, "Tut", new Vector2(0f, 620f), new Vector2(820f, 150f), "DRAG TO RUN, LET GO TO JUMP", 54f, out _);
        round.revivePanel = Hint(form.Transform, "RevivePanel", new Vector2(0f, 1000f), new Vector2(260f, 260f), "3", 170f, out var reviveText);
        round.countdownReviveText = reviveText;
        // Built together with the rest so its text can be handed over, but hidden until a revive
        // needs it.
        round.revivePanel.SetActive(false);
        var joystick = RoundJoystick.Build<FloatingJoystick>(form.Transform);
        round.joystick = joystick;
        // PlayerTree sets no joystick, so this covers just the character made here; another copy
        // from playerPrefabs needs its joystick assigned after it is created, for which the round
        // keeps the reference.
        user.joystick = joystick;

        // Sounds are picked by their position in such a list, so reordering these changes what
        // plays; add new ones at the end.
        round.sfxGame = SoundObjects.Add(manager, SoundObjects.Of(GameSounds.Tick, GameSounds.Fall, GameSounds.Go, GameSounds.Firework));
        var music = new GameObject("BGM");
        music.Transform.SetParent(world, false);
        var source = music.AddComponent<AudioSource>();
        source.Clip = GameSounds.GameMusic;
        source.Loop = true;
        round.bgmGame = music.AddComponent<BackgroundMusic>();
        round.music = manager.AddComponent<RoundMusic>();
        round.music.music = round.bgmGame;
    }

    /// <summary>The point on the floor at <paramref name="radius"/> and <paramref name="degrees"/> (from +X towards +Z).</summary>
    public static Vector3 OnFloor(float radius, float degrees)
    {
        // Cosine goes to X and sine to Z, so 0° lies on +X and 90° on +Z; OnFloor(5, 90) is (0, 0,
        // 5) apart from rounding.
        var (s, c) = MathF.SinCos(degrees * MathF.PI / 180f);
        return new Vector3(radius * c, 0f, radius * s);
    }

    /// <summary>
    /// Lays out the hub, the ten droppable parts with their target points, the bars and the saws,
    /// and returns the filled map.
    /// </summary>
    private static BurnStile_Map Map(Transform arena)
    {
        var go = new GameObject("Map2");
        go.Transform.SetParent(arena, false);
        var map = go.AddComponent<BurnStile_Map>();
        var hub = WorldProps.Shape(PrimitiveShape.Cylinder, "Hub", go.Transform, new Vector3(0f, -0.25f, 0f), new Vector3(HubRadius * 2f, 0.5f, HubRadius * 2f), Hub);
        var hubFloor = hub.AddComponent<PrismCollider>();
        // Collider sizes are in the hub's scaled space: radius 0.5 times 4.2 gives the hub radius
        // 2.1, and height 1 times 0.5 gives 0.5. Centred at y = -0.25, its top is level with the
        // floor at 0.
        hubFloor.SetRegular(12, 0.5f);
        hubFloor.Height = 1f;
        // One outline serves the mesh and the colliders of all the parts. Its 17.6 is just under
        // 18, half of a 36° sector, and it starts 0.04 outside the hub, which leaves narrow gaps
        // round each part.
        var wedge = BurnStileShapes.Corners(HubRadius + 0.04f, FloorRadius, 17.6f);
        var mesh = BurnStileShapes.Wedge("FloorPart", wedge);
        Material[] looks = [new("Floor0", FloorColors[0]), new("Floor1", FloorColors[1])];
        map.parts = new GameObject[Parts];
        var points = new List<Transform>();
        var killers = new List<GameObject>();
        for (var p = 0; p < Parts; p++)
        {
            // p is the place in the drop order and sector the place on the ring. Part 0 takes
            // sector 5 and sits at 155 + 180 = 335°; the last part takes sector 0 at 155°.
            var sector = DropOrder[p];
            var centre = FirstSector + 36f * sector;
            var part = new GameObject("Part" + (p + 1));
            part.Transform.SetParent(go.Transform, false);
            // The wedge is laid out around local +X. A positive turn about Y carries +X towards
            // -Z, while the floor's angles run towards +Z, hence the minus sign.
            part.Transform.LocalEulerAngles = new Vector3(0f, -centre, 0f);
            var floor = part.AddComponent<PrismCollider>();
            floor.SetPoints(wedge);
            floor.Height = BurnStileShapes.Thickness;
            // Half the thickness down, so that the walking surface is at y = 0.
            floor.Center = new Vector3(0f, -BurnStileShapes.Thickness * 0.5f, 0f);
            var top = new GameObject("Top");
            top.Transform.SetParent(part.Transform, false);
            var renderer = top.AddComponent<MeshRenderer>();
            renderer.Mesh = mesh;
            // Coloured by sector and not by drop order, so neighbours differ; the even number of
            // sectors lets the pattern close between sector 9 and sector 0.
            renderer.SharedMaterial = looks[sector % 2];
            map.parts[p] = part;
            var own = new Transform[PointRadii.Length];
            for (var k = 0; k < PointRadii.Length; k++)
            {
                var point = new GameObject("Point" + (p + 1) + "_" + k);
                point.Transform.SetParent(part.Transform, false);
                // Angles of -8°, 0° and 8° within the part, well inside its edges. As children of
                // the part, the points move with it when it falls.
                point.Transform.LocalPosition = OnFloor(PointRadii[k], (k - 1) * 8f);
                own[k] = point.Transform;
                // The flat list keeps drop order, so point k of part p has index 3p + k; index 13
                // is point 1 of part 4. Bots draw targets from a window of neighbouring indices,
                // so this order decides which parts they choose between.
                points.Add(point.Transform);
            }
            SetPartPoints(map, p, own);
        }
        map.randomPos = points.ToArray();

        map.spinner = Bar(go.Transform, killers, map);
        // 18° past the centre of sector 0 is the seam to sector 1, at 173°; the saw below stands
        // opposite, at 353°, on the seam between sectors 5 and 6.
        map.cua1 = WoodSaw(go.Transform, "Cua1", OnFloor(8.3f, FirstSector + 18f), 1.8f, killers, out map.cua1Turn);
        map.cua4 = WoodSaw(go.Transform, "Cua4", OnFloor(8.3f, FirstSector + 198f), 1.8f, killers, out map.cua4Turn);
        map.cua2 = SawPair(go.Transform, "Cua2", 20f, killers);
        map.cua3 = SawPair(go.Transform, "Cua3", 200f, killers);
        // A copy of the list, so whatever adds a killer has to run before this: four beams, two
        // big saws and four small ones make ten.
        map.colliderItem = killers.ToArray();
        return map;
    }

    private static void SetPartPoints(BurnStile_Map map, int p, Transform[] own)
    {
        // p counts from zero and the fields from one. The last part falls under default, as would
        // any p outside the listed cases, so more parts would overwrite its points.
        switch (p)
        {
            case 0: map.pointIntPart1 = own; break;
            case 1: map.pointIntPart2 = own; break;
            case 2: map.pointIntPart3 = own; break;
            case 3: map.pointIntPart4 = own; break;
            case 4: map.pointIntPart5 = own; break;
            case 5: map.pointIntPart6 = own; break;
            case 6: map.pointIntPart7 = own; break;
            case 7: map.pointIntPart8 = own; break;
            case 8: map.pointIntPart9 = own; break;
            default: map.pointIntPart10 = own; break;
        }
    }

    /// <summary>The bottom bar with its two arms, and the top bar with its two blades and ring, on a post at the centre.</summary>
    private static BurnStile_Spinner Bar(Transform parent, List<GameObject> killers, BurnStile_Map map)
    {
        WorldProps.Shape(PrimitiveShape.Cylinder, "Post", parent, new Vector3(0f, 1.4f, 0f), new Vector3(0.7f, 2.8f, 0.7f), Hub);
        var bottom = Turner(parent, "Spinner", BarHeight);
        var spinner = bottom.AddComponent<BurnStile_Spinner>();
        // Slots 0 and 1 hold the arms of the bottom bar and slots 2 and 3 the blades of the top
        // bar.
        map.luoiCua[0] = Arm(bottom.Transform, "Arm0", 1f, false, BarColor, killers);
        map.luoiCua[1] = Arm(bottom.Transform, "Arm1", -1f, false, BarColor, killers);
        // The parent of the arm's holder is the turning bar itself, so the marker turns with the
        // bar even if the arm is switched off. AngleAhead uses just its direction from the centre,
        // so the distance of 6 matters little as long as it is not zero.
        spinner.diemTinhGoc = Marker(map.luoiCua[0]!.Transform.Parent!, "DiemTinhGoc", new Vector3(6f, 0f, 0f));
        spinner.diemTinhGoc2 = Marker(map.luoiCua[1]!.Transform.Parent!, "DiemTinhGoc2", new Vector3(-6f, 0f, 0f));
        var top = Turner(parent, "Spinner2", TopBarHeight);
        var spinner2 = top.AddComponent<BurnStile_Spinner2>();
        map.luoiCua[2] = Arm(top.Transform, "Blade2", 1f, true, TopBar, killers);
        map.luoiCua[3] = Arm(top.Transform, "Blade3", -1f, true, TopBar, killers);
        // The top blades lie along Z, so their marker does too.
        spinner2.diemTinhGoc = Marker(top.Transform, "DiemTinhGoc", new Vector3(0f, 0f, 6f));
        map.tronTren = WorldProps.Shape(PrimitiveShape.Cylinder, "TronTren", top.Transform, Vector3.Zero, new Vector3(2.4f, 0.3f, 2.4f), TopBar);
        return spinner;
    }

    /// <summary>
    /// An empty pivot at the given height. Its body is kinematic because BurnStileBar turns the
    /// transform itself, and gravity must not pull the bar down.
    /// </summary>
    private static GameObject Turner(Transform parent, string name, float height)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = new Vector3(0f, height, 0f);
        var body = go.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        return go;
    }

    private static Transform Marker(Transform parent, string name, Vector3 at)
    {
        var t = new GameObject(name).Transform;
        t.SetParent(parent, false);
        t.LocalPosition = at;
        return t;
    }

    /// <summary>An arm from the post to the floor's edge, along +X or −X (or ±Z on the top bar), tagged as a trap.</summary>
    private static GameObject Arm(Transform bar, string name, float side, bool alongZ, Color color, List<GameObject> killers)
    {
        var holder = new GameObject(name);
        holder.Transform.SetParent(bar, false);
        // Centre and length together leave the middle free for the post: the centre is 4.9 and the
        // length 9, so the beam runs from 0.4 to 9.4 while the post's radius is 0.35.
        var half = (ArmLength + 0.4f) * 0.5f;
        var at = alongZ ? new Vector3(0f, 0f, side * half) : new Vector3(side * half, 0f, 0f);
        var size = alongZ ? new Vector3(0.34f, 0.34f, ArmLength - 0.4f) : new Vector3(ArmLength - 0.4f, 0.34f, 0.34f);
        var arm = WorldProps.Block("Beam", holder.Transform, at, size, color);
        arm.Tag = BurnStile_Collider.LL_trap;
        // A trigger reports the touch without pushing the character aside. The lookup relies on
        // Block having added a collider and throws if there is none.
        arm.GetComponent<Collider>()!.IsTrigger = true;
        // The beam goes on the killers list but the holder is returned, so the map can switch the
        // deadly collider and the whole arm separately.
        killers.Add(arm);
        var tipAt = alongZ ? new Vector3(0f, 0f, side * ArmLength) : new Vector3(side * ArmLength, 0f, 0f);
        WorldProps.Shape(PrimitiveShape.Sphere, "Tip", holder.Transform, tipAt, new Vector3(0.6f, 0.6f, 0.6f), color);
        return holder;
    }

    /// <summary>A big saw standing on the floor, turning for ever until stopped.</summary>
    private static GameObject WoodSaw(Transform parent, string name, Vector3 at, float size, List<GameObject> killers, out Tween turn)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = at;
        // Local forward points away from the centre. With the disc tipped on its side, the blade
        // stands along the radius.
        go.Transform.LocalRotation = Mathx.LookRotation(new Vector3(at.X, 0f, at.Z), Vector3.UnitY);
        var disc = Disc(go.Transform, size, killers);
        // A full turn in 1.2 s is 300° per second. With linear easing, restarting from 360° to 0°
        // shows no jump. The tween is handed out so the map can stop it.
        turn = Tweens.To(() => 0f, v => disc.LocalEulerAngles = new Vector3(v, 0f, 90f), 360f, 1.2f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
        return go;
    }

    /// <summary>Two small saws across the floor's middle ring.</summary>
    private static GameObject SawPair(Transform parent, string name, float degrees, List<GameObject> killers)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        for (var k = 0; k < 2; k++)
        {
            var holder = new GameObject("Saw" + k);
            holder.Transform.SetParent(go.Transform, false);
            var at = OnFloor(k == 0 ? 4.6f : 6.8f, degrees);
            holder.Transform.LocalPosition = at;
            // This direction is at right angles to the radius, so these blades stand along the
            // ring, unlike the big saws. Each saw has its own holder because Disc adds a Rigidbody
            // to the parent it is given.
            holder.Transform.LocalRotation = Mathx.LookRotation(new Vector3(-at.Z, 0f, at.X), Vector3.UnitY);
            var disc = Disc(holder.Transform, 1.2f, killers);
            // Twice as fast as the big saws, at 600° per second; this tween is not handed out.
            Tweens.To(() => 0f, v => disc.LocalEulerAngles = new Vector3(v, 0f, 90f), 360f, 0.6f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
        }
        return go;
    }

    private static Transform Disc(Transform parent, float size, List<GameObject> killers)
    {
        var body = parent.GameObject.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        // The centre sits at 0.3 of the size, so part of the blade is sunk in the floor: at size
        // 1.8 the centre is at 0.54, the radius is 0.9 and the top reaches 1.44.
        var disc = WorldProps.Shape(PrimitiveShape.Cylinder, "Disc", parent, new Vector3(0f, size * 0.3f, 0f), new Vector3(size, 0.12f, size), Saw);
        disc.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        // Sizes multiply with the disc's own scale: 1.6 times 0.12 is 0.192 thick, so the hub
        // stands out slightly on both faces.
        WorldProps.Shape(PrimitiveShape.Cylinder, "Hub", disc.Transform, Vector3.Zero, new Vector3(0.35f, 1.6f, 0.35f), BarColor);
        var hit = disc.AddComponent<SphereCollider>();
        // In the disc's local space the edge is at 0.5, so the deadly zone ends a little inside
        // the visible blade.
        hit.Radius = 0.45f;
        hit.IsTrigger = true;
        disc.Tag = BurnStile_Collider.LL_trap;
        killers.Add(disc);
        return disc.Transform;
    }

    /// <summary>
    /// Makes one user character, called whenever the prefab is instantiated. Both animator fields
    /// refer to the same component on the skin, so destroying it through one leaves the other
    /// pointing at a destroyed object.
    /// </summary>
    private static GameObject PlayerTree(Data_Sound[] sounds)
    {
        var root = new GameObject("BurnStile_Player");
        var (skin, ragdoll, _) = RoundCharacter.Skin(root.Transform, true, BurnStileAnimator.Shared, RoundLayers.Skeleton);
        BodyCollider(root.Transform);
        RoundCharacter.Shadow(root.Transform);
        var player = root.AddComponent<BurnStile_Player>();
        player.ragdoll = ragdoll;
        player.playerAnimator = skin.GetComponent<Engine.Animation.Animator>();
        player.animator = player.playerAnimator;
        player.thans = skin.GetComponentsInChildren<MeshRenderer>();
        player.sfxChar = SoundObjects.Add(root, sounds);
        player.firework1 = Firework(root.Transform, new Vector3(-1.2f, 3f, 0.5f));
        player.firework2 = Firework(root.Transform, new Vector3(1.2f, 3.6f, 0.5f));
        return root;
    }

    private static GameObject Firework(Transform parent, Vector3 at)
    {
        var go = ParticlePresets.Fireworks(at, parent).GameObject;
        // Kept inactive so that it does not play before something switches it on.
        go.SetActive(false);
        return go;
    }

    private static void BodyCollider(Transform root)
    {
        // The collider sits on a child with the character layer, leaving the root's layer alone.
        // BurnStile_Collider is on the same object as the capsule so that it receives the
        // capsule's contacts.
        var go = new GameObject("Body") { Layer = RoundLayers.Character };
        go.Transform.SetParent(root, false);
        WorldProps.CapsuleBody(go, kinematic: true);
        go.AddComponent<BurnStile_Collider>();
    }

    private static BurnStile_Bot Bot(int i, Data_Sound[] sounds)
    {
        var go = new GameObject("BurnStile_Bot" + i);
        // The remainder keeps the index in range: a seventh bot would share the spot of the first.
        // The position is set before the agent is added, so the agent starts on the floor and not
        // at the hub.
        go.Transform.Position = OnFloor(5.4f, BotAngles[i % BotAngles.Length]);
        var agent = go.AddComponent<NavAgent>();
        agent.Speed = 3f;
        agent.Acceleration = 10f;
        agent.AngularSpeed = 540f;
        var bot = go.AddComponent<BurnStile_Bot>();
        bot.agent = agent;
        var (skin, ragdoll, _) = RoundCharacter.Skin(go.Transform, false, BurnStileAnimator.Shared, RoundLayers.Skeleton);
        bot.botAnimator = skin.GetComponent<Engine.Animation.Animator>();
        bot.animator = bot.botAnimator;
        bot.ragdoll = ragdoll;
        bot.sfxChar = SoundObjects.Add(go, sounds);
        bot.dieEff = RoundEffects.Puff;
        BodyCollider(go.Transform);
        RoundCharacter.Shadow(go.Transform);
        return bot;
    }

    /// <summary>
    /// Makes a caption box and hands out its text, so the caller can rewrite it, as with the revive
    /// countdown.
    /// </summary>
    private static GameObject Hint(Transform parent, string name, Vector2 at, Vector2 size, string caption, float fontSize, out Text text)
    {
        var box = HubStyle.Box(parent, name, HubStyle.Bottom, at, size, new Color(0.11f, 0.21f, 0.34f, 0.6f));
        text = HubStyle.Label(box.Transform, "Text", HubStyle.Middle, Vector2.Zero, size, caption, fontSize, Color.White, TextAnchor.MiddleCenter, true);
        // Box and text let touches through, so a drag that starts on the hint can still reach the
        // joystick.
        box.RaycastTarget = false;
        text.RaycastTarget = false;
        return box.GameObject;
    }
}
