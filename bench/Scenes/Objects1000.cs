/*
 * Loads the engine's per-object work: behaviour updates, transform writes and coroutine
 * scheduling. Setup creates the movers and Step only advances the host, which drives their Update
 * and Pulse. No physics components are added, so the movers are placed purely through their
 * transforms.
 */
using System.Collections;
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Timing;

namespace Bench.Scenes;

/// <summary>1,000 objects, each moved by a behaviour every frame and running a coroutine.</summary>
internal sealed class Objects1000 : IBenchScene
{
    private HeadlessHost? host;

    public string Name => "objects1000";

    public int Iterations => 2000;

    public void Setup()
    {
        host = new HeadlessHost(1f / 60f);
        for (var i = 0; i < 1000; i++)
        {
            var go = new GameObject("Mover" + i);
            // Rows of 40 along X, 25 rows along Z: i = 41 lands at (1, 0, 1).
            go.Transform.Position = new Vector3(i % 40, 0, i / 40);
            go.AddComponent<Mover>().Phase = i * 0.01f;
        }
    }

    public void Step() => host!.Step();

    public void Teardown() => host!.Dispose();

    private sealed class Mover : Behaviour
    {
        /// <summary>
        /// One shared instance, so the endless Pulse loops do not create a wait object per round.
        /// </summary>
        private static readonly WaitForSeconds Pause = new(0.25f);
        public float Phase;
        private int pulses;

        protected override void Start() => StartCoroutine(Pulse());

        protected override void Update()
        {
            var p = Transform.Position;
            // Height is computed from absolute time rather than added up, so it stays within -1 to
            // 1 without drift; Phase offsets neighbours by 0.01 radians.
            p.Y = MathF.Sin(Time.TimeSinceStart * 2f + Phase);
            Transform.Position = p;
            Transform.Rotate(new Vector3(0, 45f * Time.DeltaTime, 0));
        }

        private IEnumerator Pulse()
        {
            while (true)
            {
                pulses++;
                yield return null;
                yield return Pause;
            }
        }
    }
}
