/*
 * Assembles kayaks in code as object trees with their components already wired. User and Bot share
 * one path: Hull makes the root with its physics body, collider and floaters, the controller
 * component is added, and Crew seats the paddlers and places the landing points. A list called
 * parts travels through these steps and gathers the visible pieces, which the user's kayak hands
 * to its FlickerObject. The root is left where it was created, so the caller has to position it.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Shell;

namespace Game.Minigames.Sailing;

/// <summary>Builds a kayak: the hull on four floaters, a left and a right row of three paddlers, their six landing points.</summary>
public static class SailingKayakBuilder
{
    public const int RowSize = 3;
    public const float Mass = 1f;
    public static readonly Vector3 HullSize = new(0.9f, 0.4f, 3.4f);
    public static readonly Vector3 BoatCenter = new(0f, -0.15f, 0f);

    /// <summary>
    /// Indexed by look modulo the array length, as are the shirts. Looks 0 to 3 give the user and
    /// three bots different colours; a look of 4 would wrap round to the user's.
    /// </summary>
    private static readonly Color[] Hulls = [Color.FromHex("#ffb703"), Color.FromHex("#ef476f"), Color.FromHex("#06d6a0"), Color.FromHex("#8a5cff")];
    private static readonly Color[] Shirts = [Color.FromHex("#118ab2"), Color.FromHex("#ffffff"), Color.FromHex("#ffd166"), Color.FromHex("#ff924c")];
    private static readonly Color Skin = Color.FromHex("#ffd6b0");

    /// <summary>The user's kayak, with its marker arrow and its blink.</summary>
    public static KayakController User()
    {
        var root = Hull("Player Kayak", 0, out var body, out var floating, out var parts);
        var kayak = root.AddComponent<KayakController>();
        kayak.rb = body;
        kayak.floatingObject = floating;
        kayak.boatCenter = BoatCenter;
        (kayak.left_players, kayak.right_players, kayak.jumpPos) = Crew(root.Transform, 0, parts);
        kayak.arrow = WorldProps.Shape(PrimitiveShape.Sphere, "Arrow", root.Transform, new Vector3(0f, 2.4f, 0f), new Vector3(0.45f, 0.45f, 0.45f), Color.FromHex("#3ecf5a"));
        parts.Add(kayak.arrow);
        var flicker = root.AddComponent<FlickerObject>();
        // ToArray takes a snapshot, so a piece added to parts after this would not blink. By now
        // it holds 20 objects: the hull, three pieces for each of six paddlers, and the arrow.
        flicker.flickeringObjs = parts.ToArray();
        flicker.noInteractObjects = [root];
        kayak.flickerObject = flicker;
        return kayak;
    }

    /// <summary>Bot kayak number <paramref name="index"/> (1 to 3).</summary>
    public static SailingBot Bot(int index)
    {
        // The index serves as both name suffix and colour choice. Hull and Crew need the parts
        // list, but a bot has no FlickerObject to give it to.
        var root = Hull("Bot Kayak " + index, index, out var body, out var floating, out var parts);
        var bot = root.AddComponent<SailingBot>();
        bot.rb = body;
        bot.floatingObject = floating;
        bot.boatCenter = BoatCenter;
        (bot.left_players, bot.right_players, bot.jumpPos) = Crew(root.Transform, index, parts);
        return bot;
    }

    private static GameObject Hull(string name, int look, out Rigidbody body, out FloatingObject floating, out List<GameObject> parts)
    {
        var root = new GameObject(name) { Layer = RoundLayers.Character };
        body = root.AddComponent<Rigidbody>();
        body.Mass = Mass;
        body.Drag = 1f;
        body.AngularDrag = 2f;
        // Leaves yaw as the one rotation physics may change, so uneven lift or a hit cannot pitch
        // or roll the hull.
        body.Constraints = RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ;
        var box = root.AddComponent<BoxCollider>();
        box.Size = HullSize;
        parts = new List<GameObject>
        {
            WorldProps.Shape(PrimitiveShape.Capsule, "Hull", root.Transform, Vector3.Zero, new Vector3(HullSize.X, HullSize.Z * 0.5f, HullSize.Y * 1.4f), Hulls[look % Hulls.Length]),
        };
        // The hull is the list's single entry at this point, so index 0 is certain to be it; the
        // quarter turn lays it along Z.
        parts[0].Transform.LocalRotation = Engine.Mathematics.Mathx.Euler(90f, 0f, 0f);
        floating = root.AddComponent<FloatingObject>();
        floating.rb = body;
        floating.waterLevel = SailingSceneBuilder.WaterLevel;
        floating.floaters = new Transform[4];
        for (var i = 0; i < 4; i++)
        {
            var p = new GameObject("Floater").Transform;
            p.SetParent(root.Transform, false);
            // Parity picks the side and the first pair is the stern: floater 0 sits at (-0.45,
            // -0.2, -1.36) and floater 3 at (0.45, -0.2, 1.36).
            p.LocalPosition = new Vector3((i % 2 == 0 ? -1f : 1f) * HullSize.X * 0.5f, -HullSize.Y * 0.5f, (i < 2 ? -1f : 1f) * HullSize.Z * 0.4f);
            floating.floaters[i] = p;
        }
        return root;
    }

    /// <summary>
    /// In jumpPos the left row fills slots 0 to 2 and the right row slots 3 to 5, so a paddler's
    /// landing point is its row index, plus RowSize on the right.
    /// </summary>
    private static (PlayerDie[] Left, PlayerDie[] Right, Transform[] JumpPos) Crew(Transform kayak, int look, List<GameObject> parts)
    {
        var left = new PlayerDie[RowSize];
        var right = new PlayerDie[RowSize];
        var jumpPos = new Transform[RowSize * 2];
        for (var i = 0; i < RowSize; i++)
        {
            // Centres the row on the hull: left seats at Z -1, 0 and 1, right seats half a unit
            // further forward so that the rows are staggered.
            var z = (i - 1) * 1f;
            left[i] = Paddler(kayak, new Vector3(-0.16f, 0.2f, z), -1f, look, parts);
            right[i] = Paddler(kayak, new Vector3(0.16f, 0.2f, z + 0.5f), 1f, look, parts);
            // Landing points fan outward by row index, at X -3, -4 and -5 on the left, each 2
            // units ahead of its left seat.
            jumpPos[i] = Landing(kayak, new Vector3(-3f - i, -0.8f, z + 2f));
            jumpPos[i + RowSize] = Landing(kayak, new Vector3(3f + i, -0.8f, z + 2f));
        }
        return (left, right, jumpPos);
    }

    /// <summary>
    /// Side is -1 for the left row and 1 for the right, and mirrors the paddle: on the left it is
    /// offset to X -0.22 and its blade tilted by 25 degrees instead of -25.
    /// </summary>
    private static PlayerDie Paddler(Transform kayak, Vector3 at, float side, int look, List<GameObject> parts)
    {
        var root = new GameObject("Paddler");
        root.Transform.SetParent(kayak, false);
        root.Transform.LocalPosition = at;
        parts.Add(WorldProps.Shape(PrimitiveShape.Capsule, "Body", root.Transform, new Vector3(0f, 0.35f, 0f), new Vector3(0.36f, 0.32f, 0.3f), Shirts[look % Shirts.Length]));
        parts.Add(WorldProps.Shape(PrimitiveShape.Sphere, "Head", root.Transform, new Vector3(0f, 0.86f, 0f), new Vector3(0.3f), Skin));
        var paddle = new GameObject("Paddle");
        paddle.Transform.SetParent(root.Transform, false);
        paddle.Transform.LocalPosition = new Vector3(side * 0.22f, 0.45f, 0f);
        var blade = WorldProps.Shape(PrimitiveShape.Cube, "Blade", paddle.Transform, new Vector3(side * 0.35f, -0.15f, 0f), new Vector3(0.7f, 0.05f, 0.14f), Color.FromHex("#b5793f"));
        blade.Transform.LocalRotation = Engine.Mathematics.Mathx.Euler(0f, 0f, side * -25f);
        parts.Add(blade);
        var paddleRb = paddle.AddComponent<Rigidbody>();
        // Kinematic and without gravity, the paddle stays with its paddler instead of falling;
        // PlayerDie receives this body along with the paddle's transform.
        paddleRb.IsKinematic = true;
        paddleRb.UseGravity = false;
        var die = root.AddComponent<PlayerDie>();
        die.padle = paddle.Transform;
        die.paddleRb = paddleRb;
        return die;
    }

    private static Transform Landing(Transform kayak, Vector3 at)
    {
        var t = new GameObject("JumpPos").Transform;
        // Parented to the kayak, so the landing point moves and turns with it.
        t.SetParent(kayak, false);
        t.LocalPosition = at;
        return t;
    }
}
