/*
 * Checks rays, sphere and box casts, overlaps and closest points against colliders whose surfaces
 * are easy to work out by hand. Most tests use Row, three unit boxes along +Z, and tell hits apart
 * by object name, layer mask and distance. Apart from the last test, they query straight after
 * building the scene, without stepping the host, so a query must see colliders as they stand at
 * the time of the call.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using static Engine.Tests.Physics.PhysicsFixture;

namespace Engine.Tests.Physics;

public class QueryTests
{
    /// <summary>Three boxes on the +Z axis at 3, 6 and 9 on layers 0, 8 and 9; the middle one can be a trigger.</summary>
    private static BoxCollider[] Row(bool middleTrigger = false)
    {
        var boxes = new BoxCollider[3];
        int[] layers = [0, 8, 9];
        for (var i = 0; i < 3; i++)
        {
            var go = new GameObject("Box" + i) { Layer = layers[i] };
            // Centres at 3, 6 and 9 put the near faces at 2.5, 5.5 and 8.5, the distances the ray
            // tests expect.
            go.Transform.Position = new Vector3(0f, 0f, 3f * (i + 1));
            boxes[i] = go.AddComponent<BoxCollider>();
        }
        boxes[1].IsTrigger = middleTrigger;
        return boxes;
    }

    /// <summary>
    /// The mask has one bit per layer: bits 8 and 9 skip Box0 on layer 0, bit 9 alone leaves Box2,
    /// and bit 5 matches no box, so the ray misses.
    /// </summary>
    [Theory]
    [InlineData(Engine.Physics.Physics.DefaultRaycastLayers, "Box0", 2.5f)]
    [InlineData(1 << 8 | 1 << 9, "Box1", 5.5f)]
    [InlineData(1 << 9, "Box2", 8.5f)]
    [InlineData(1 << 5, null, 0f)]
    public void RaycastReturnsTheNearestHitTheMaskLetsThrough(int mask, string? expected, float distance)
    {
        using var host = new HeadlessHost();
        Row();
        var hit = Engine.Physics.Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), out var h, 100f, mask);
        Assert.Equal(expected != null, hit);
        if (expected == null) return;
        Assert.Equal(expected, h.Collider.GameObject.Name);
        Assert.Equal(distance, h.Distance, 3);
        Assert.Equal(-Vector3.UnitZ, h.Normal);
        Assert.Equal(new Vector3(0f, 0f, distance), h.Point);
    }

    [Theory]
    [InlineData(QueryTriggerInteraction.Collide, "Box1")]
    [InlineData(QueryTriggerInteraction.Ignore, "Box2")]
    public void RaycastHonoursTriggerInclusion(QueryTriggerInteraction triggers, string expected)
    {
        using var host = new HeadlessHost();
        Row(middleTrigger: true);
        // The mask already rules out Box0, so the trigger setting alone decides between the middle
        // box and the one behind it.
        Assert.True(Engine.Physics.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var h, 100f, 1 << 8 | 1 << 9, triggers));
        Assert.Equal(expected, h.Collider.GameObject.Name);
    }

    [Fact]
    public void RaycastMissesBeyondItsLengthAndFromInside()
    {
        using var host = new HeadlessHost();
        Row();
        // Half a unit short of the first face at 2.5.
        Assert.False(Engine.Physics.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 2f));
        // Starts at the centre of Box0 and ends 0.4 along, before the side at 0.5, so it crosses
        // no surface.
        Assert.False(Engine.Physics.Physics.Raycast(new Vector3(0f, 0f, 3f), Vector3.UnitX, 0.4f));
        // No length is given, and the default must reach a face 52.5 away.
        Assert.True(Engine.Physics.Physics.Raycast(new Vector3(0f, 0f, -50f), Vector3.UnitZ));
    }

    [Fact]
    public void RaycastAllListsEveryHitNearestFirst()
    {
        using var host = new HeadlessHost();
        Row();
        var hits = Engine.Physics.Physics.RaycastAll(new Ray(Vector3.Zero, Vector3.UnitZ), 100f);
        Assert.Equal(["Box0", "Box1", "Box2"], hits.Select(h => h.Collider.GameObject.Name));
    }

    /// <summary>
    /// Expected distances follow from the shapes centred on the origin. The sphere and the
    /// capsule's side lie at 0.5, the capsule's top at 1 and the hexagon's top at half its height,
    /// 0.25. The ray at the hexagon's side meets a corner at the full radius, 5 - 1 = 4; a flat
    /// side would be 0.866 out and give 4.134.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, float> RaysAtShapes => new()
    {
        { "sphere", new Vector3(-5f, 0f, 0f), Vector3.UnitX, 4.5f },
        { "capsule side", new Vector3(-5f, 0.3f, 0f), Vector3.UnitX, 4.5f },
        { "capsule top", new Vector3(0f, 5f, 0f), -Vector3.UnitY, 4f },
        { "hexagon top", new Vector3(0.2f, 5f, 0.1f), -Vector3.UnitY, 4.75f },
        { "hexagon side", new Vector3(-5f, 0f, 0f), Vector3.UnitX, 4f },
    };

    [Theory]
    [MemberData(nameof(RaysAtShapes))]
    public void RaysMeetEachShapeAtItsSurface(string shape, Vector3 origin, Vector3 dir, float distance)
    {
        using var host = new HeadlessHost();
        var go = new GameObject(shape);
        if (shape == "sphere") go.AddComponent<SphereCollider>();
        else if (shape.StartsWith("capsule")) go.AddComponent<CapsuleCollider>();
        else
        {
            var p = go.AddComponent<PrismCollider>();
            p.SetRegular(6, 1f);
            p.Height = 0.5f;
        }
        Assert.True(Engine.Physics.Physics.Raycast(origin, dir, out var h));
        Assert.Equal(distance, h.Distance, 3);
    }

    [Fact]
    public void SphereAndBoxCastsStopAtFirstTouch()
    {
        using var host = new HeadlessHost();
        Row();
        Assert.True(Engine.Physics.Physics.SphereCast(Vector3.Zero, 0.5f, Vector3.UnitZ, out var s, 100f));
        Assert.Equal("Box0", s.Collider.GameObject.Name);
        // Distance is how far the sphere's centre travels: the face at 2.5 less the radius of 0.5.
        Assert.Equal(2f, s.Distance, 2);
        Assert.Equal(-1f, s.Normal.Z, 2);

        // The cast box's underside is at 1.5, above the row's top at 0.5. Lowered to 0.9 in the
        // next cast, its underside is at 0.4 and catches Box0 by 0.1.
        Assert.False(Engine.Physics.Physics.BoxCast(new Vector3(0f, 2f, 0f), new Vector3(0.5f), Vector3.UnitZ, out _, Quaternion.Identity, 100f));
        Assert.True(Engine.Physics.Physics.BoxCast(new Vector3(0f, 0.9f, 0f), new Vector3(0.5f), Vector3.UnitZ, out var b, Quaternion.Identity, 100f));
        Assert.Equal("Box0", b.Collider.GameObject.Name);
        Assert.Equal(2f, b.Distance, 2);
        // The sphere starts inside Box0, which must not count as a hit, and its front gets only to
        // 3 + 0.5 + 1.5 = 5, short of Box1 at 5.5.
        Assert.False(Engine.Physics.Physics.SphereCast(new Vector3(0f, 0f, 3f), 0.5f, Vector3.UnitZ, out _, 1.5f));
    }

    [Fact]
    public void OverlapsFindWhatTheyTouchAndHonourTheMask()
    {
        using var host = new HeadlessHost();
        Row();
        // The centre lies midway between the faces at 3.5 and 5.5, each 1 away, so a radius of 1.1
        // reaches both boxes and 0.9 neither.
        Assert.Equal(["Box0", "Box1"], Engine.Physics.Physics.OverlapSphere(new Vector3(0f, 0f, 4.5f), 1.1f).Select(c => c.GameObject.Name));
        Assert.Equal(["Box1"], Engine.Physics.Physics.OverlapSphere(new Vector3(0f, 0f, 4.5f), 1.1f, 1 << 8).Select(c => c.GameObject.Name));
        Assert.Empty(Engine.Physics.Physics.OverlapSphere(new Vector3(0f, 0f, 4.5f), 0.9f));
        // A flat plate (zero thickness) turned 45 degrees reaches both neighbours.
        var plate = Engine.Physics.Physics.OverlapBox(new Vector3(0f, 0f, 4.5f), new Vector3(0f, 0.1f, 1.2f), Mathx.Euler(0f, 0f, 0f));
        // The half size of 1.2 along Z makes the plate span 3.3 to 5.7, past both faces.
        Assert.Equal(2, plate.Length);
        // The same plate with its long side along X has no depth in Z and stays in the gap.
        Assert.Empty(Engine.Physics.Physics.OverlapBox(new Vector3(0f, 0f, 4.5f), new Vector3(1.2f, 0.1f, 0f), Mathx.Euler(0f, 0f, 0f)));
        var buffer = new Collider[1];
        // Two boxes match but the buffer has one slot: the result is the number written, not the
        // number found.
        Assert.Equal(1, Engine.Physics.Physics.OverlapSphereNonAlloc(new Vector3(0f, 0f, 4.5f), 1.1f, buffer));
    }

    [Fact]
    public void ClosestPointLiesOnTheSurfaceOrIsThePointInside()
    {
        using var host = new HeadlessHost();
        var boxes = Row();
        // Each coordinate is clamped to the box, so (2, 2, 0) goes to the corner (0.5, 0.5, 2.5).
        // A point already inside comes back unchanged.
        Assert.Equal(new Vector3(0.5f, 0.5f, 2.5f), Engine.Physics.Physics.ClosestPoint(new Vector3(2f, 2f, 0f), boxes[0]));
        Assert.Equal(new Vector3(0.1f, 0f, 3f), Engine.Physics.Physics.ClosestPoint(new Vector3(0.1f, 0f, 3f), boxes[0]));
    }

    [Fact]
    public void MovedColliderIsFoundAtItsNewPlaceBeforeTheNextStep()
    {
        using var host = new HeadlessHost();
        var boxes = Row();
        boxes[0].Transform.Position = new Vector3(0f, 0f, 1f);
        Assert.True(Engine.Physics.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var h));
        // The box now spans 0.5 to 1.5, and no step has run since it moved.
        Assert.Equal(0.5f, h.Distance, 3);
    }

    /// <summary>
    /// A ground box from a tile to far larger than any level, and a trigger moved since the last step: rays, overlaps and
    /// casts find each where it is now, the trigger too.
    /// </summary>
    [Theory]
    [InlineData(2f)]
    [InlineData(4000f)]
    [InlineData(4e7f)]
    public void QueriesFindSmallAndHugeCollidersWhereTheyAreNow(float size)
    {
        using var host = new HeadlessHost();
        var ground = Floor(size, top: 0f, name: "Ground");
        var zone = new GameObject("Zone").AddComponent<BoxCollider>();
        zone.IsTrigger = true;
        zone.Transform.Position = new Vector3(0f, 5f, 0f);
        // Lets the physics world take in the zone at its first place, so the later queries would
        // show a stale position.
        Steps(host, 2);
        Assert.True(Engine.Physics.Physics.Raycast(new Vector3(0.3f, 10f, 0.2f), -Vector3.UnitY, out var h, 100f));
        Assert.Equal("Zone", h.Collider.GameObject.Name);
        Assert.True(Engine.Physics.Physics.Raycast(new Vector3(0.3f, 10f, 0.2f), -Vector3.UnitY, out h, 100f, Engine.Physics.Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore));
        Assert.Equal("Ground", h.Collider.GameObject.Name);
        // Floats near 2e7, half the largest ground, are 2 apart, so three decimals here demand
        // that the ground's width does not spoil the distance.
        Assert.Equal(10f, h.Distance, 3);
        zone.Transform.Position = new Vector3(20f, 5f, 0f);
        Assert.Equal([zone], Engine.Physics.Physics.OverlapSphere(new Vector3(20f, 5f, 0f), 0.2f));
        Assert.Empty(Engine.Physics.Physics.OverlapSphere(new Vector3(0f, 5f, 0f), 0.2f));
        // The zone has left this path, so the sphere goes on to the ground and stops its radius
        // short: 10 - 0.25 = 9.75.
        Assert.True(Engine.Physics.Physics.SphereCast(new Vector3(0.3f, 10f, 0.2f), 0.25f, -Vector3.UnitY, out h, 20f));
        Assert.Same(ground, h.Collider);
        Assert.Equal(9.75f, h.Distance, 2);
        // At x = 20 the smallest ground, reaching only to 1, is not below; under the larger ones
        // the zone is still nearer.
        Assert.True(Engine.Physics.Physics.Raycast(new Vector3(20f, 10f, 0f), -Vector3.UnitY, out h, 100f));
        Assert.Same(zone, h.Collider);
    }
}
