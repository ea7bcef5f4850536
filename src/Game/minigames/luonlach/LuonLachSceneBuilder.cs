/*
 * Builds the minigame scene in code and wires it to one LuonLach_GameManager, which then runs the
 * round. Build is the entry point and its order matters, because later steps read earlier ones:
 * the spots come before the default revive point, the player before the camera that hangs on it,
 * and the form before the header, hints and joystick. Two grids have to agree: PieceLocal places
 * the wall pieces and SpotOf the floor spots under them, both numbered Size * row + column. Walls
 * and player are handed over as prefabs built by Wall and PlayerTree, so the pool and a revive can
 * make more.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Audio;
using Engine.Characters;
using Engine.Mathematics;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.Popups.Skins;
using Game.Shell;

namespace Game.Minigames.Luonlach;

/// <summary>
/// Composes the wall-dodge scene: the arena over the sea, the pivot the walls turn on, the wall pool and the
/// first two walls, the standing spots and their hint markers, the user and five bots, the camera behind the
/// user, the header with the clock and the characters still in, the hints and the joystick.
/// </summary>
public static class LuonLachSceneBuilder
{
    public const int Bots = 5;
    public const float PieceWidth = 2f;
    public const float PieceLength = 2.3f;
    public const float PieceThickness = 0.3f;
    public const float PivotGap = 0.3f;
    /// <summary>
    /// Moves a spot off its piece's centre, away from the pivot. Bots add 0.1 to 0.6 to the spot's
    /// z, so they end up between 0.25 short of the centre and 0.25 past it.
    /// </summary>
    public const float SpotShift = 0.35f;
    public const float CameraPitch = 17f;

    private static readonly Color Sky = Color.FromHex("#8fd3ff");
    private static readonly Color Sea = Color.FromHex("#3ab7e8");
    private static readonly Color Floor = Color.FromHex("#ffd166");
    private static readonly Color FloorLine = Color.FromHex("#f4a259");
    private static readonly Color Rim = Color.FromHex("#ef476f");
    private static readonly Color Pivot = Color.FromHex("#6c5ce7");
    private static readonly Color Marker = Color.FromHex("#06d6a0");
    private static readonly Color[] WallColors = [Color.FromHex("#ff6b6b"), Color.FromHex("#4d96ff"), Color.FromHex("#9b5de5"), Color.FromHex("#ff9f1c")];

    /// <summary>
    /// Advances whenever Wall runs and is taken modulo the palette, so walls built one after
    /// another differ in colour. It is static, so it carries on across scene builds.
    /// </summary>
    private static int wallColor;

    /// <summary>Centre of the piece in column c, row r, along the wall from its pivot (row 4 nearest the pivot).</summary>
    public static Vector3 PieceLocal(int column, int row) =>
        new((column - 2) * PieceWidth, PieceThickness * 0.5f, PivotGap + PieceLength * (trap_design.Size - 1 - row + 0.5f));

    /// <summary>The arena spot under piece (c, r) once its wall lies flat over the arena.</summary>
    public static Vector3 SpotOf(int column, int row)
    {
        var local = PieceLocal(column, row);
        // A flat wall reaches from the pivot at z = 5 towards negative z, hence the subtraction; x
        // is unchanged because the walls turn about the x axis. With Size 5, row 0 has local z 0.3
        // + 2.3 * 4.5 = 10.65, giving 5 - 10.65 - 0.35 = -6.0, and row 4 gives 5 - 1.45 - 0.35 =
        // 3.2.
        return new Vector3(local.X, 0f, LuonLach_GameManager.SpawnAt.Z - local.Z - SpotShift);
    }

    public static void Build(Scene scene)
    {
        scene.BackgroundColor = Sky;
        scene.AmbientLight = new Color(0.62f, 0.62f, 0.68f);
        // The manager's Start writes the same vector to Physics.Gravity, so change both together.
        scene.Gravity = new Vector3(0f, -5f, 0f);
        // Anything on the Blink layer passes through the wall pieces, which Wall puts on the Wall
        // layer.
        Physics.IgnoreLayerCollision(LuonLachLayers.Blink, LuonLachLayers.Wall);
        var form = SceneShell.Build<Form_GamePlay>(FormUI.Scene_LuonLach);
        WorldProps.Sun(1.1f);

        var world = new GameObject("LuonLach").Transform;
        Arena(world);
        var manager = new GameObject("LuonLach_GameManager");
        manager.Transform.SetParent(world, false);
        var round = manager.AddComponent<LuonLach_GameManager>();
        round.levels = LuonLachLevels.All;

        var wallTemplate = new Prefab("Trap", Wall);
        var pool = new GameObject("ObjectPooling").AddComponent<Tumblerun_ObjectPooling>();
        // The tag must be the one the manager asks for in Spawning and gives back in TrapPassed.
        // The two walls made below start outside the pool and join it when they pass.
        pool.pools.Add(new Tumblerun_ObjectPooling.Pool { tag = LuonLach_Trap.strtrap, prefab = wallTemplate, size = 4 });
        for (var w = 0; w < 2; w++)
        {
            // The two opening walls share the pivot and stand a quarter turn apart. Slot 0 is the
            // manager's first current wall; spawned walls follow from slot 2 and begin at the same
            // zero angle as slot 1.
            var wall = EngineObject.Instantiate(wallTemplate, LuonLach_GameManager.SpawnAt, Mathx.Euler(w == 0 ? -90f : 0f, 0f, 0f), world.GameObject);
            round.traps[w] = wall.GetComponent<LuonLach_Trap>();
        }

        round.locations = new GameObject[trap_design.Size * trap_design.Size];
        round.locations_tut = new Animator[round.locations.Length];
        var spots = new GameObject("Locations").Transform;
        spots.SetParent(world, false);
        for (var r = 0; r < trap_design.Size; r++)
            for (var c = 0; c < trap_design.Size; c++)
            {
                // The same numbering as the wall's pieces, so location 7 lies under row 1, column
                // 2. The bots and the hints rely on this match.
                var i = trap_design.Size * r + c;
                var spot = new GameObject("Location" + i);
                spot.Transform.SetParent(spots, false);
                spot.Transform.LocalPosition = SpotOf(c, r);
                round.locations[i] = spot;
                // Adding SpotShift back puts the marker under the centre of the piece, whereas the
                // spot itself stays shifted.
                round.locations_tut[i] = HintMarker(spots, spot.Transform.LocalPosition + new Vector3(0f, 0f, SpotShift), i);
            }
        // Default for when the current wall offers no hole; it needs the spots to be in place
        // already.
        round.revivePoint = round.locations[LuonLach_GameManager.FallbackReviveSpot].Transform.Position;

        var sounds = LuonLachSounds.Character();
        // Kept on the manager because Revive instantiates a second character from it, with the
        // same sound array.
        round.playerPrefab = new Prefab("LuonLach_Player", () => PlayerTree(sounds));
        var playerRoot = EngineObject.Instantiate(round.playerPrefab, new Vector3(0f, 0f, -1f), Quaternion.Identity, world.GameObject);
        var player = playerRoot.Transform.GetChild(1).GetComponent<LuonLach_Player>()!;

        round.bots = new LuonLach_Bot[Bots];
        for (var i = 0; i < Bots; i++) round.bots[i] = Bot(world, i, sounds);
        // Covers x from -5.2 to 5.2 and z from -6.9 to 3.7. Bots choose only from rows 0 to 3,
        // whose targets reach z = 0.9 + 0.6 = 1.5 at most, so their destinations stay inside.
        NavArea.Build(new Bounds(new Vector3(0f, 0f, -1.6f), new Vector3(10.4f, 2f, 10.6f)), 0.25f, WorldProps.BodyRadius);

        var camera = WorldProps.Camera(Vector3.Zero, Vector3.UnitZ, 55f);
        // As a child of the player the camera follows it without code of its own; the manager
        // detaches it at the end and hangs it on the new character after a revive.
        camera.Transform.SetParent(player.Transform, false);
        camera.Transform.LocalPosition = LuonLach_GameManager.CameraOffset;
        camera.Transform.LocalRotation = Mathx.Euler(CameraPitch, 0f, 0f);
        round.mainCamera = camera;
        round.mainCamera_transform = camera.Transform;

        var header = RoundHeader.Build(form.Transform, RoundLevel.Wins() + 1);
        round.countdownGameText = header.txt_Time;
        round.levelText = header.levelText;
        // The manager shows and hides the box around the clock text, not the text alone.
        var clockBox = header.txt_Time!.Transform.Parent!;
        round.miniGameInfo = clockBox.GameObject;
        round.numCharacterText = header.AddCharacterCount(Bots + 1);
        round.UI_fixforNotchScreen = header.UI_fixforNotchScreen;
        header.fixUINotch = true;
        round.canvasGroup = form.GameObject.GetComponent<CanvasGroup>() ?? form.GameObject.AddComponent<CanvasGroup>();
        round.startGamePanel = Hint(form.Transform, "StartGamePanel", new Vector2(0f, 300f), "DRAG TO MOVE", out round.startGameText);
        round.tutPanel = Hint(form.Transform, "TutPanel", new Vector2(0f, 1480f), "STAND IN A HOLE!", out _);

        var joystick = RoundJoystick.Build<FloatingJoystick>(form.Transform);
        // Player and manager share one joystick, so the manager can hide it and pass it to a
        // revived character.
        player.joystick = joystick;
        round.joystick = joystick;

        round.sfxTrap = SoundObjects.Add(manager, SoundObjects.Of(GameSounds.Whoosh));
        round.bgm = SoundObjects.Music(world);
        round.fireworkPrefabs = RoundEffects.Fireworks;
    }

    private static void Arena(Transform world)
    {
        WorldProps.Block("Sea", world, new Vector3(0f, -1.4f, 4f), new Vector3(80f, 1f, 90f), Sea, false);
        WorldProps.Block("Floor", world, new Vector3(0f, -0.5f, -1.55f), new Vector3(10.4f, 1f, 10.7f), Floor);
        // Lines fall on the borders between columns: c = 1 to 4 gives x = -3, -1, 1 and 3.
        for (var c = 1; c < trap_design.Size; c++)
            WorldProps.Block("Line", world, new Vector3((c - 2.5f) * PieceWidth, 0.005f, -1.55f), new Vector3(0.06f, 0.01f, 10.7f), FloorLine, false);
        // Takes the values -1 and 1 only. The rims' inner faces at 5.35 - 0.15 = 5.2 meet the
        // edges of the 10.4 wide floor.
        for (var side = -1; side <= 1; side += 2)
            WorldProps.Block("Rim", world, new Vector3(side * 5.35f, -0.2f, -1.55f), new Vector3(0.3f, 0.9f, 10.7f), Rim, false);
        var pivot = WorldProps.Shape(PrimitiveShape.Cylinder, "Pivot", world, new Vector3(0f, -0.025f, LuonLach_GameManager.SpawnAt.Z), new Vector3(0.5f, 5.6f, 0.5f), Pivot);
        // Turns the cylinder's long axis from y to x, the axis the walls rotate about.
        pivot.Transform.LocalRotation = Mathx.Euler(0f, 0f, 90f);
        WorldProps.Block("Deck", world, new Vector3(0f, -0.6f, 11f), new Vector3(10.4f, 1f, 12f), FloorLine, false);
    }

    /// <summary>The wall template: 25 pieces tagged as traps on the walls' layer, the tip marker at the far end.</summary>
    private static GameObject Wall()
    {
        var root = new GameObject("Trap");
        var body = root.AddComponent<Rigidbody>();
        // The wall is turned by setting its transform, so physics must not push it or let it fall.
        body.IsKinematic = true;
        body.UseGravity = false;
        var trap = root.AddComponent<LuonLach_Trap>();
        var color = WallColors[wallColor++ % WallColors.Length];
        // The 0.08 taken off leaves a narrow seam between neighbouring pieces; the grid pitch
        // stays at PieceWidth and PieceLength.
        var piece = new Vector3(PieceWidth - 0.08f, PieceThickness, PieceLength - 0.08f);
        for (var r = 0; r < trap_design.Size; r++)
            for (var c = 0; c < trap_design.Size; c++)
            {
                var go = WorldProps.Block("Piece" + (trap_design.Size * r + c), root.Transform, PieceLocal(c, r), piece, (r + c) % 2 == 0 ? color : Color.Lerp(color, Color.White, 0.25f));
                go.Tag = LuonLach_Player.LL_trap;
                go.Layer = LuonLachLayers.Wall;
                // Characters are not pushed by a piece; they react in their trigger callbacks,
                // where the bot compares the tag set above.
                go.GetComponent<Collider>()!.IsTrigger = true;
                // Rows 0 to 3 are appended in grid order, so the list index equals the location
                // index (0 to 19). Row 4, next to the pivot, is stored by column, so its location
                // is 20 + c.
                if (r < trap_design.Size - 1) trap.childrenTrap.Add(go);
                else trap.hangCuoi[c] = go;
            }
        var tip = new GameObject("Chop").Transform;
        tip.SetParent(root.Transform, false);
        // The far edge of row 0: 0.3 + 2.3 * 5 = 11.8 from the pivot.
        tip.LocalPosition = new Vector3(0f, 0f, PivotGap + PieceLength * trap_design.Size);
        trap.chop = tip;
        return root;
    }

    private static Animator HintMarker(Transform parent, Vector3 at, int i)
    {
        var marker = new GameObject("Hint" + i);
        marker.Transform.SetParent(parent, false);
        marker.Transform.LocalPosition = at;
        var ring = WorldProps.Shape(PrimitiveShape.Cylinder, "hint", marker.Transform, new Vector3(0f, 0.02f, 0f), new Vector3(1.5f, 0.02f, 1.5f), Marker);
        // Replaces the name given above with the one LuonLachHint declares beside its controller,
        // so keep the two in step.
        ring.Name = LuonLachHint.Bone;
        var animator = marker.AddComponent<Animator>();
        animator.Controller = LuonLachHint.Controller;
        marker.SetActive(false);
        return animator;
    }

    private static GameObject PlayerTree(Data_Sound[] sounds)
    {
        var root = new GameObject("LuonLach_PlayerRoot");
        // The shadow has to be added before the player: Build and Revive both fetch the player as
        // child 1 of this root.
        RoundCharacter.Shadow(root.Transform);
        var go = new GameObject("Player") { Layer = LuonLachLayers.Character };
        go.Transform.SetParent(root.Transform, false);
        WorldProps.CapsuleBody(go, kinematic: true);
        var player = go.AddComponent<LuonLach_Player>();
        var (skin, ragdoll, pSkin) = RoundCharacter.Skin(go.Transform, true, LuonLachAnimator.Shared, LuonLachLayers.Skeleton);
        player.pSkin = pSkin;
        player.ragdoll = ragdoll;
        player.bonds = skin.Transform.FindDeep("hips");
        player.skins = skin.GetComponentsInChildren<MeshRenderer>();
        player.sfxChar = SoundObjects.Add(go, sounds);
        return root;
    }

    private static LuonLach_Bot Bot(Transform world, int i, Data_Sound[] sounds)
    {
        var go = new GameObject("LuonLach_Bot" + i) { Layer = LuonLachLayers.Character };
        go.Transform.SetParent(world, false);
        // Spreads the bots over x = -3.8 to 3.8 in two staggered rows: even ones at z = -3.2, odd
        // ones at z = 0.6.
        go.Transform.LocalPosition = new Vector3((i - 2) * 1.9f, 0f, i % 2 == 0 ? -3.2f : 0.6f);
        WorldProps.CapsuleBody(go, kinematic: true);
        var agent = go.AddComponent<NavAgent>();
        agent.Speed = 3.2f;
        agent.Acceleration = 12f;
        agent.AngularSpeed = 540f;
        var bot = go.AddComponent<LuonLach_Bot>();
        bot.agent = agent;
        var (skin, ragdoll, pSkin) = RoundCharacter.Skin(go.Transform, false, LuonLachAnimator.Shared, LuonLachLayers.Skeleton);
        bot.botAnimator = skin.GetComponent<Animator>();
        bot.ragdoll = ragdoll;
        bot.pSkin = pSkin;
        SoundObjects.Add(go, sounds);
        return bot;
    }

    private static GameObject Hint(Transform parent, string name, Vector2 at, string caption, out Text text)
    {
        var box = HubStyle.Box(parent, name, HubStyle.Bottom, at, new Vector2(760f, 130f), new Color(0.11f, 0.21f, 0.34f, 0.6f));
        text = HubStyle.Label(box.Transform, "Text", HubStyle.Middle, Vector2.Zero, new Vector2(760f, 130f), caption, 62f, Color.White, TextAnchor.MiddleCenter, true);
        // The panel and its caption ignore touches, so a drag that starts on them is not caught
        // here.
        box.RaycastTarget = false;
        text.RaycastTarget = false;
        return box.GameObject;
    }
}
