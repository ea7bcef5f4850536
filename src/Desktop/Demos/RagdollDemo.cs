/*
 * Spreads sixteen figures over four rings on a board and keeps them walking. A CircleWalker on
 * each figure moves it along its ring and pauses while its ragdoll is limp. One Director holds all
 * the ragdolls and, on its own countdowns, shoves a random one or makes one go limp and later
 * recover. The two behaviours meet only through the ragdoll's IsLimp state.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Characters;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Timing;

namespace Desktop.Demos;

/// <summary>Sixteen active-ragdoll figures walking round a board; now and then one is shoved, and one falls limp and gets up.</summary>
internal static class RagdollDemo
{
    public const string Name = "RagdollDemo";

    private static readonly string[] Shirts = ["#ff5e7e", "#ffbd2e", "#6c8cff", "#b56cff", "#ff8a3d", "#3dd6ff", "#7ed957", "#ff6cd0"];

    public static void Build(Scene scene)
    {
        scene.BackgroundColor = Color.FromHex("#8fd3ff");
        Rng.Seed(16);
        WorldProps.Camera(new Vector3(0f, 13f, -15f), new Vector3(0f, 0f, 0.5f), 50f);
        DemoProps.Sun(new Vector3(50f, 30f, 0f));
        DemoProps.Shape(PrimitiveShape.Cube, new Vector3(0f, -0.25f, 0f), new Vector3(14f, 0.5f, 14f), "#c9b48a", "Board");
        var director = new GameObject("Director").AddComponent<Director>();
        for (var i = 0; i < 16; i++)
        {
            var shirt = Color.FromHex(Shirts[i % Shirts.Length]);
            var look = new SkinLook("Demo" + i, Color.FromHex("#ffd2b0"), shirt, Color.FromHex(i % 2 == 0 ? "#3b4a8c" : "#4a4a4a"),
                Color.FromHex("#2b2b33"), Color.FromHex("#ffd2b0"), ShirtPattern.Plain, Color.White, HatStyle.None, Color.White);
            var go = CharacterBuilder.Build(look, "Figure" + i);
            var walker = go.AddComponent<CircleWalker>();
            // Four rings of radius 2, 3.2, 4.4 and 5.6, all inside the board's half width of 7.
            walker.Radius = 2f + (i % 4) * 1.2f;
            // Each step is 3/16 of a turn, or 67.5 degrees. Figures on one ring are four steps
            // apart, which is 270 degrees, so its four walkers stand evenly at quarter turns.
            walker.Angle = i * MathF.PI * 2f / 16f * 3f;
            // Dividing by the radius turns 0.9 units per second into an angular speed, so all
            // rings walk at the same pace. Parity follows i % 4, so walkers sharing a ring go the
            // same way round.
            walker.Speed = (i % 2 == 0 ? 1f : -1f) * 0.9f / walker.Radius;
            // Puts the figure on its ring before the ragdoll component is added.
            walker.Place();
            director.Figures.Add(go.AddComponent<ActiveRagdoll>());
            // A random starting phase keeps the figures from stepping in unison.
            go.GetComponent<Animator>()!.Play(HumanoidAnimations.Walk, Rng.Range(0f, 1f));
        }
    }

    /// <summary>Walks its figure round a circle about the board's centre, facing the way it goes.</summary>
    private sealed class CircleWalker : Behaviour
    {
        public float Radius, Angle, Speed;

        protected override void Update()
        {
            var ragdoll = GetComponent<ActiveRagdoll>();
            // Angle stands still during a fall, so the walk goes on from the same point of the
            // ring after recovery.
            if (ragdoll != null && ragdoll.IsLimp) return;
            Angle += Speed * Time.DeltaTime;
            Place();
        }

        public void Place()
        {
            Transform.Position = new Vector3(MathF.Cos(Angle) * Radius, 0f, MathF.Sin(Angle) * Radius);
            // The direction of growing Angle, reversed for negative Speed. At Angle 0 with
            // positive Speed it is (0, 0, 1), which gives a yaw of 0. A Speed of 0 would give a
            // zero heading.
            var heading = new Vector3(-MathF.Sin(Angle), 0f, MathF.Cos(Angle)) * MathF.Sign(Speed);
            Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(heading.X, heading.Z));
        }
    }

    /// <summary>Shoves a figure every 1.5 s; every 4 s one falls limp and stands again 2.5 s later.</summary>
    private sealed class Director : Behaviour
    {
        /// <summary>
        /// Must hold at least one figure by the first shove, because the random index is used
        /// unchecked.
        /// </summary>
        public readonly List<ActiveRagdoll> Figures = new(16);
        private float shove = 1.5f, limp = 4f;
        private ActiveRagdoll? down;
        private float up;

        protected override void Update()
        {
            var dt = Time.DeltaTime;
            if ((shove -= dt) <= 0f)
            {
                shove = 1.5f;
                var f = Figures[Rng.Range(0, Figures.Count)];
                // A limp pick is skipped, not replaced, so that shove is lost until the next 1.5 s
                // have passed.
                if (!f.IsLimp) f.Shove(new Vector3(Rng.Range(-60f, 60f), 10f, Rng.Range(-60f, 60f)));
            }
            // The recovery countdown runs only while a figure is down, as the null test comes
            // first.
            if (down != null && (up -= dt) <= 0f)
            {
                down.Recover();
                down = null;
            }
            // The countdown runs even while a figure is down, but a new fall waits until down is
            // cleared, so the Director drops one at a time. With 4 s between falls and 2.5 s limp,
            // about 1.5 s remain with everyone up.
            if ((limp -= dt) <= 0f && down == null)
            {
                limp = 4f;
                down = Figures[Rng.Range(0, Figures.Count)];
                down.GoLimp();
                up = 2.5f;
            }
        }
    }
}
