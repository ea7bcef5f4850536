using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;

namespace Engine.Tests.Physics;

/// <summary>Small scenes for the physics tests: floors, characters, and a fixed-step runner.</summary>
internal static class PhysicsFixture
{
    public const float Dt = 0.02f;

    /// <summary>A box floor whose top is at <paramref name="top"/>.</summary>
    public static BoxCollider Floor(float size = 20f, float top = 0f, string name = "Floor")
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(0f, top - 0.5f, 0f);
        var box = go.AddComponent<BoxCollider>();
        box.Size = new Vector3(size, 1f, size);
        return box;
    }

    /// <summary>A character: a capsule 2 tall, radius 0.5, rotation frozen; its feet at pos.y - 1.</summary>
    public static Rigidbody Character(Vector3 pos, string name = "Character")
    {
        var go = new GameObject(name);
        go.Transform.Position = pos;
        go.AddComponent<CapsuleCollider>();
        var rb = go.AddComponent<Rigidbody>();
        rb.Constraints = RigidbodyConstraints.FreezeRotation;
        return rb;
    }

    public static Rigidbody Ball(Vector3 pos, float radius = 0.5f)
    {
        var go = GameObject.CreatePrimitive(PrimitiveShape.Sphere, "Ball");
        go.Transform.Position = pos;
        go.Transform.LocalScale = new Vector3(radius * 2f);
        return go.AddComponent<Rigidbody>();
    }

    /// <summary>Runs fixed steps one frame each.</summary>
    public static void Steps(HeadlessHost host, int steps)
    {
        host.Delta = Dt;
        host.Step(steps);
    }
}
