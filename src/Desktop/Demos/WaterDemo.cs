/*
 * Builds a pond scene and keeps it moving with two behaviours. Build seeds the shared random
 * source, lays out water and posts, and creates the Director before the boats so that each body
 * returned by Boat can go into its list. From then on each Motor steers its own boat in the
 * physics step, while the Director counts down in Update and applies explosions to the listed
 * bodies.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Timing;

namespace Desktop.Demos;

/// <summary>Boats afloat on a pond, pushed about so they bump each other and the posts; now and then a bomb blows one up.</summary>
internal static class WaterDemo
{
    public const string Name = "WaterDemo";

    private static readonly string[] Hulls = ["#ff5e7e", "#ffbd2e", "#6c8cff", "#b56cff", "#ff8a3d", "#3dd6ff"];

    public static void Build(Scene scene)
    {
        scene.BackgroundColor = Color.FromHex("#9fdcff");
        Rng.Seed(21);
        WorldProps.Camera(new Vector3(0f, 14f, -16f), new Vector3(0f, 0f, 1f), 50f);
        DemoProps.Sun(new Vector3(55f, 25f, 0f));
        var water = DemoProps.Shape(PrimitiveShape.Cube, new Vector3(0f, -0.3f, 0f), new Vector3(24f, 0.6f, 24f), "#3aa7e0", "Water");
        // A trigger does not block bodies, so the hulls can dip into the cube instead of resting
        // on its top face, which lies at y = 0.
        water.GetComponent<BoxCollider>()!.IsTrigger = true;
        var director = new GameObject("Director").AddComponent<Director>();
        for (var i = 0; i < 4; i++)
        {
            // The angles are 45, 135, 225 and 315 degrees, which at radius 4 puts the posts near
            // (±2.83, ±2.83).
            var a = i * MathF.PI / 2f + MathF.PI / 4f;
            DemoProps.Shape(PrimitiveShape.Cylinder, new Vector3(MathF.Cos(a) * 4f, 0f, MathF.Sin(a) * 4f), new Vector3(0.6f, 1.2f, 0.6f), "#8a5a3c", "Post");
        }
        for (var i = 0; i < 10; i++)
            director.Boats.Add(Boat(new Vector3(Rng.Range(-7f, 7f), 0.5f, Rng.Range(-7f, 7f)), Rng.Range(0f, 360f), Hulls[i % Hulls.Length]));
    }

    private static Rigidbody Boat(Vector3 at, float heading, string color)
    {
        var hull = DemoProps.Shape(PrimitiveShape.Cube, at, new Vector3(0.9f, 0.4f, 2f), color, "Boat");
        hull.Transform.Rotation = Mathx.Euler(0f, heading, 0f);
        DemoProps.Shape(PrimitiveShape.Cube, at + new Vector3(0f, 0.35f, 0f), new Vector3(0.5f, 0.3f, 0.6f), "#ffffff", "Cabin").Transform.SetParent(hull.Transform);
        var rb = hull.AddComponent<Rigidbody>();
        rb.Mass = 4f;
        rb.Drag = 0.6f;
        rb.AngularDrag = 1.5f;
        rb.CenterOfMass = new Vector3(0f, -0.35f, 0f);
        var buoyancy = hull.AddComponent<Buoyancy>();
        foreach (var (x, z) in new[] { (-0.4f, -0.9f), (0.4f, -0.9f), (-0.4f, 0.9f), (0.4f, 0.9f) })
        {
            var f = new GameObject("floater", hull.Transform).Transform;
            // Local positions are scaled by the hull, so dividing by its width and length gives
            // offsets in world units: 0.4 / 0.9 is about 0.44, which scales back to 0.4. The -0.5
            // is the hull's bottom face.
            f.LocalPosition = new Vector3(x / 0.9f, -0.5f, z / 2f);
            buoyancy.Floaters.Add(f);
        }
        // Motor fetches the Rigidbody in its Awake, so the body has to be added before it.
        hull.AddComponent<Motor>();
        return rb;
    }

    /// <summary>Pushes its boat forward and turns it a little, now one way, now the other.</summary>
    private sealed class Motor : Behaviour
    {
        private Rigidbody? rb;
        private float turn;

        protected override void Awake()
        {
            rb = GetComponent<Rigidbody>();
            turn = Rng.Range(-1f, 1f);
        }

        protected override void FixedUpdate()
        {
            if (rb == null) return;
            var p = Transform.Position;
            // Head back towards the middle when out near the edge.
            var home = -new Vector3(p.X, 0f, p.Z);
            var forward = Vector3.Transform(Vector3.UnitZ, Transform.Rotation);
            var side = Vector3.Cross(Vector3.UnitY, forward);
            // Beyond 8 units from the centre the sign of the dot product picks the turn. At (9, 0,
            // 0) facing +Z, side is +X and home is -X, so steer is -1 and the bow swings inwards.
            var steer = home.Length() > 8f ? MathF.Sign(Vector3.Dot(side, home)) : turn;
            // Dropping Y keeps a pitched boat from driving itself up or down.
            rb.AddForce(new Vector3(forward.X, 0f, forward.Z) * 14f);
            rb.AddTorque(new Vector3(0f, steer * 3f, 0f));
            if (Rng.Value < 0.01f) turn = Rng.Range(-1f, 1f);
        }
    }

    /// <summary>Every 2.5 s a bomb goes off beside a boat: a fireball, a splash, and every boat near it thrown.</summary>
    private sealed class Director : Behaviour
    {
        public readonly List<Rigidbody> Boats = new();
        private float next = 2.5f;

        protected override void Update()
        {
            // The countdown runs even while the list is empty, so the first boat added late may be
            // bombed at once.
            if ((next -= Time.DeltaTime) > 0f || Boats.Count == 0) return;
            next = 2.5f;
            var target = Boats[Rng.Range(0, Boats.Count)];
            var at = target.Position + new Vector3(Rng.Range(-1f, 1f), -0.2f, Rng.Range(-1f, 1f));
            ParticlePresets.Explosion(at).Play();
            ParticlePresets.Splash(at).Play();
            foreach (var boat in Boats) boat.AddExplosionForce(60f, at, 5f, 1f, ForceMode.Impulse);
        }
    }
}
