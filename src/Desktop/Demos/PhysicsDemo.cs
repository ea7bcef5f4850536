/*
 * Sets up a camera, a light, a grid of 99 hexagonal tiles and twelve capsules with rigidbodies
 * above it. Each tile carries a VanishingTile with its own random delay, after which it stops
 * holding things up and disappears from view. The capsules therefore land first and drop through
 * as the floor thins out.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;

namespace Desktop.Demos;

/// <summary>Capsule characters falling onto a floor of hexagon tiles that vanish one by one under them.</summary>
internal static class PhysicsDemo
{
    public const string Name = "PhysicsDemo";

    public static void Build(Scene scene)
    {
        scene.BackgroundColor = Color.FromHex("#8fd3ff");
        // Seeded before the first draw, so tile delays and spawn points come from a fixed
        // sequence. Adding or reordering Rng calls changes the layout that follows.
        Rng.Seed(12);
        var cam = new GameObject("Main Camera") { Tag = "MainCamera" };
        cam.AddComponent<Camera>();
        cam.Transform.Position = new Vector3(0, 9, -13);
        cam.Transform.LookAt(new Vector3(0, 0, 0));
        var sun = new GameObject("Sun");
        sun.AddComponent<Light>().Intensity = 0.9f;
        sun.Transform.EulerAngles = new Vector3(50, 30, 0);

        for (var z = -4; z <= 4; z++)
            for (var x = -5; x <= 5; x++)
            {
                var tile = GameObject.CreatePrimitive(PrimitiveShape.Cylinder, "Tile");
                // Odd rows shift by 0.45, half the 0.9 column step, to interlock the hexagons. The
                // & 1 test also gives 1 for negative odd rows such as -3. The row step 0.78 is
                // about 0.9 times 0.866, the spacing of a hexagonal grid.
                tile.Transform.Position = new Vector3(x * 0.9f + (z & 1) * 0.45f, -0.1f, z * 0.78f);
                tile.Transform.LocalScale = new Vector3(0.95f, 0.1f, 0.95f);
                tile.GetComponent<MeshRenderer>()!.Material.Color = (x + z) % 2 == 0 ? Color.FromHex("#7ed957") : Color.FromHex("#5cc2a0");
                var prism = tile.GetComponent<PrismCollider>()!;
                prism.SetRegular(6, 0.5f, 30f);
                tile.AddComponent<VanishingTile>().Delay = Rng.Range(1.5f, 8f);
            }

        string[] colors = ["#ff5e7e", "#ffbd2e", "#6c8cff", "#b56cff", "#ff8a3d", "#3dd6ff"];
        for (var i = 0; i < 12; i++)
        {
            var c = GameObject.CreatePrimitive(PrimitiveShape.Capsule, "Character" + i);
            // Each capsule starts 0.7 higher than the one before, from 3 up to 10.7, so they
            // arrive in turn.
            c.Transform.Position = new Vector3(Rng.Range(-3.5f, 3.5f), 3f + i * 0.7f, Rng.Range(-2.5f, 2.5f));
            c.Transform.LocalScale = new Vector3(0.6f);
            c.GetComponent<MeshRenderer>()!.Material.Color = Color.FromHex(colors[i % colors.Length]);
            var rb = c.AddComponent<Rigidbody>();
            // Without frozen rotation the capsules would topple over on landing.
            rb.Constraints = RigidbodyConstraints.FreezeRotation;
            rb.Interpolation = RigidbodyInterpolation.Interpolate;
        }
    }

    /// <summary>Turns into a trigger and hides after its delay, so whatever stands on it drops.</summary>
    private sealed class VanishingTile : Behaviour
    {
        public float Delay;

        /// <summary>
        /// Delay is read once here, so it has to be set before Start runs; a later change has no
        /// effect on the pending call.
        /// </summary>
        protected override void Start() => Invoke(nameof(Vanish), Delay);

        private void Vanish()
        {
            // A trigger no longer blocks bodies. The tile object itself stays in the scene,
            // unseen.
            GetComponent<PrismCollider>()!.IsTrigger = true;
            GetComponent<MeshRenderer>()!.Enabled = false;
        }
    }
}
