/*
 * Builds a minimal scene for checking that rendering, per-frame updates and coroutines work. Build
 * sets the camera, sun and floor, then uses Shape for the coloured primitives and attaches a
 * behaviour to two of them. Spinner turns its object from Update, while Bouncer starts a coroutine
 * once and moves its object from there.
 */
using System.Collections;
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Scenes;

namespace Desktop.Demos;

/// <summary>A few primitives, one driven by a behaviour and one by a coroutine.</summary>
internal static class BasicDemo
{
    public const string Name = "Demo";

    public static void Build(Scene scene)
    {
        scene.BackgroundColor = Color.FromHex("#8fd3ff");
        var cam = new GameObject("Main Camera") { Tag = "MainCamera" };
        cam.AddComponent<Camera>();
        cam.Transform.Position = new Vector3(0, 4, -9);
        cam.Transform.LookAt(new Vector3(0, 1, 0));
        var sun = new GameObject("Sun");
        sun.AddComponent<Light>().Intensity = 0.9f;
        sun.Transform.EulerAngles = new Vector3(50, 30, 0);

        // The floor is 0.4 thick and centred at y = -0.2, so its top lies at y = 0 and the shapes'
        // heights can be read as heights above it.
        var floor = GameObject.CreatePrimitive(PrimitiveShape.Cube, "Floor");
        floor.Transform.LocalScale = new Vector3(12, 0.4f, 12);
        floor.Transform.Position = new Vector3(0, -0.2f, 0);
        floor.GetComponent<MeshRenderer>()!.Material.Color = Color.FromHex("#7ed957");

        Shape(PrimitiveShape.Sphere, new Vector3(-3, 0.5f, 0), "#ff5e7e");
        Shape(PrimitiveShape.Capsule, new Vector3(-1, 1f, 1), "#ffbd2e");
        Shape(PrimitiveShape.Cylinder, new Vector3(3, 1f, 1), "#6c8cff");
        var spinner = Shape(PrimitiveShape.Cube, new Vector3(1, 0.5f, -1), "#b56cff");
        spinner.AddComponent<Spinner>();
        var bouncer = Shape(PrimitiveShape.Sphere, new Vector3(0, 1.5f, 2), "#ff8a3d");
        bouncer.AddComponent<Bouncer>();
    }

    private static GameObject Shape(PrimitiveShape shape, Vector3 pos, string color)
    {
        var go = GameObject.CreatePrimitive(shape);
        go.Transform.Position = pos;
        go.GetComponent<MeshRenderer>()!.Material.Color = Color.FromHex(color);
        return go;
    }

    private sealed class Spinner : Behaviour
    {
        /// <summary>
        /// Scaling by the frame time keeps the speed at 90 degrees a second at any frame rate, so a
        /// full turn takes four seconds.
        /// </summary>
        protected override void Update() => Transform.Rotate(new Vector3(0, 90f * Engine.Timing.Time.DeltaTime, 0));
    }

    private sealed class Bouncer : Behaviour
    {
        protected override void Start() => StartCoroutine(Bounce());

        private IEnumerator Bounce()
        {
            // The rest position is read once, and each frame's height is added to it, not to the
            // current position, so the hops don't drift.
            var start = Transform.Position;
            while (true)
            {
                // One hop lasts a second: the sine gives a height of 0 at t = 0, 1.5 at t = 0.5
                // and falls back towards 0 as t nears 1. Yielding null inside the loop spreads it
                // over frames; without that the endless outer loop would block the game.
                for (var t = 0f; t < 1f; t += Engine.Timing.Time.DeltaTime)
                {
                    Transform.Position = start + new Vector3(0, MathF.Sin(t * MathF.PI) * 1.5f, 0);
                    yield return null;
                }
                yield return new Engine.Timing.WaitForSeconds(0.3f);
            }
        }
    }
}
