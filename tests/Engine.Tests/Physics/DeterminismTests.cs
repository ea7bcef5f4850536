using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;
using static Engine.Tests.Physics.PhysicsFixture;

namespace Engine.Tests.Physics;

public class DeterminismTests
{
    private static string Run(int seed)
    {
        using var host = new HeadlessHost();
        Rng.Seed(seed);
        Floor();
        var bodies = new List<Engine.Physics.Rigidbody>();
        for (var i = 0; i < 12; i++)
        {
            var shape = i % 3 == 0 ? PrimitiveShape.Cube : i % 3 == 1 ? PrimitiveShape.Sphere : PrimitiveShape.Capsule;
            var go = GameObject.CreatePrimitive(shape);
            go.Transform.Position = new Vector3(Rng.Range(-2f, 2f), 1f + i * 0.8f, Rng.Range(-2f, 2f));
            go.Transform.Rotation = Mathx.Euler(Rng.Range(0f, 360f), Rng.Range(0f, 360f), 0f);
            var rb = go.AddComponent<Engine.Physics.Rigidbody>();
            rb.AddForce(new Vector3(Rng.Range(-3f, 3f), 0f, Rng.Range(-3f, 3f)), Engine.Physics.ForceMode.VelocityChange);
            bodies.Add(rb);
        }
        Steps(host, 150);
        return string.Join(";", bodies.Select(b => b.Transform.Position.ToString("R") + b.Transform.Rotation.ToString()));
    }

    [Fact]
    public void SameInputsAndSeedGiveTheSameWorld()
    {
        var first = Run(7);
        Assert.Equal(first, Run(7));
        Assert.NotEqual(first, Run(8));
    }
}
