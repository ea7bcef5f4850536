using System.Numerics;
using Engine.Animation;
using Engine.Characters;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;

namespace Bench.Scenes;

/// <summary>Sixteen active-ragdoll figures walking to and fro on a board, one shoved now and then; one unit is one fixed step.</summary>
internal sealed class Ragdolls16 : IBenchScene
{
    private HeadlessHost? host;
    private readonly List<ActiveRagdoll> figures = new(16);
    private const int WarmSteps = 1500;
    private int steps;

    public string Name => "ragdolls16";

    public int Iterations => 2000;

    public void Setup()
    {
        host = new HeadlessHost(0.02f);
        Rng.Seed(16);
        var board = new GameObject("Board");
        board.Transform.Position = new Vector3(0f, -0.25f, 0f);
        board.AddComponent<BoxCollider>().Size = new Vector3(20f, 0.5f, 20f);
        var look = new SkinLook("Bench", Color.FromHex("#ffd2b0"), Color.FromHex("#ff5e7e"), Color.FromHex("#6c8cff"), Color.FromHex("#333344"),
            Color.FromHex("#ffd2b0"), ShirtPattern.Plain, Color.White, HatStyle.None, Color.White);
        for (var i = 0; i < 16; i++)
        {
            var go = CharacterBuilder.Build(look, "Figure" + i);
            go.Transform.Position = new Vector3((i % 4 - 1.5f) * 3f, 0f, (i / 4 - 1.5f) * 3f);
            var figure = go.AddComponent<ActiveRagdoll>();
            go.GetComponent<Animator>()!.Play(HumanoidAnimations.Walk);
            figures.Add(figure);
        }
        // The solver's contact and island stores grow while the figures first meet; measure once they have.
        for (var i = 0; i < WarmSteps; i++) Step();
    }

    public void Step()
    {
        steps++;
        var t = steps * 0.02f;
        for (var i = 0; i < figures.Count; i++)
        {
            var f = figures[i].Transform;
            // To and fro along z, turning at each end.
            var dir = MathF.Sin(t * 0.5f + i) >= 0f ? 1f : -1f;
            f.Position += new Vector3(0f, 0f, dir * 0.02f);
            f.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, dir > 0f ? 0f : MathF.PI);
        }
        if (steps % 50 == 0) figures[steps / 50 % figures.Count].Shove(new Vector3(Rng.Range(-30f, 30f), 0f, Rng.Range(-30f, 30f)));
        host!.Step();
    }

    public void Teardown() => host!.Dispose();
}
