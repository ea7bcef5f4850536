/*
 * Casts 2D rays from the origin at two boxes and a circle and checks which is hit, and how far
 * away. Scene2D lays out the shapes, and each case varies direction, layer mask or length.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class Physics2DTests
{
    private static void Scene2D()
    {
        var box = new GameObject("Box") { Layer = 3 };
        // Z is 7, yet rays in the XY plane must still hit this box.
        box.Transform.Position = new Vector3(5f, 0f, 7f);
        box.AddComponent<BoxCollider2D>().Size = new Vector2(2f, 2f);
        var circle = new GameObject("Circle");
        circle.Transform.Position = new Vector3(10f, 0f, 0f);
        circle.AddComponent<CircleCollider2D>().Radius = 1f;
        var turned = new GameObject("Turned");
        turned.Transform.Position = new Vector3(0f, 5f, 0f);
        turned.Transform.EulerAngles = new Vector3(0f, 0f, 45f);
        turned.AddComponent<BoxCollider2D>();
    }

    /// <summary>
    /// Distances run to the near surface: 5 - 1 = 4 for the box, 10 - 1 = 9 for the circle once
    /// layer 3 is masked out, and 5 - 0.7071 = 4.2929 for the corner of the turned unit box.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, ~0, 100f, "Box", 4f)]
    [InlineData(1f, 0f, ~(1 << 3), 100f, "Circle", 9f)]
    [InlineData(1f, 0f, ~0, 3f, null, 0f)]
    [InlineData(0f, 1f, ~0, 100f, "Turned", 4.2929f)]
    [InlineData(-1f, 0f, ~0, 100f, null, 0f)]
    public void RayInThePlaneMeetsTheNearestBoxOrCircle(float dx, float dy, int mask, float distance, string? expected, float at)
    {
        using var host = new HeadlessHost();
        Scene2D();
        var hit = Physics2D.Raycast(Vector2.Zero, new Vector2(dx, dy), distance, mask);
        Assert.Equal(expected != null, (bool)hit);
        if (expected == null) return;
        Assert.Equal(expected, hit.Collider!.GameObject.Name);
        Assert.Equal(at, hit.Distance, 3);
    }
}
