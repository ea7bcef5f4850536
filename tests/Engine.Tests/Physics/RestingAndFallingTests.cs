/*
 * Runs small scenes through the physics step and checks where bodies end up: resting, falling,
 * jumping, sliding, stacking, pushing and bouncing. Each test makes its own HeadlessHost before
 * any object, builds a scene with the PhysicsFixture helpers, advances it with Steps and then
 * reads positions, velocities or the events an EventCounter gathered. Walking characters get a
 * Walker, which rewrites their horizontal velocity every fixed step. Most expected numbers follow
 * from the sizes in the scene, with a small tolerance for contact depth and step length.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using static Engine.Tests.Physics.PhysicsFixture;

namespace Engine.Tests.Physics;

public class RestingAndFallingTests
{
    /// <summary>
    /// Each name is a case in MakeFloor; "square prism" has no label there and takes the default
    /// branch as a rectangle.
    /// </summary>
    public static TheoryData<string> Floors => new() { "box", "hexagon", "plane", "square prism" };

    private static void MakeFloor(string kind)
    {
        switch (kind)
        {
            case "box":
                Floor();
                break;
            case "plane":
                GameObject.CreatePrimitive(PrimitiveShape.Plane);
                break;
            default:
                var go = new GameObject("Tile");
                // Centred at -0.25 with a height of 0.5, the tile has its top at y = 0, so one
                // expected rest height serves the different floors.
                go.Transform.Position = new Vector3(0f, -0.25f, 0f);
                var prism = go.AddComponent<PrismCollider>();
                if (kind == "hexagon") prism.SetRegular(6, 3f);
                else prism.SetRectangle(4f, 4f);
                prism.Height = 0.5f;
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Floors))]
    public void CapsuleDroppedOnAFloorRestsAtItsHalfHeightWithoutJitter(string floor)
    {
        using var host = new HeadlessHost();
        MakeFloor(floor);
        var rb = Character(new Vector3(0f, 3f, 0f));
        // The first 150 steps let the drop from y = 3 die out; only the 50 after them are sampled,
        // so the landing does not count as jitter.
        Steps(host, 150);
        var ys = new List<float>();
        for (var i = 0; i < 50; i++)
        {
            Steps(host, 1);
            ys.Add(rb.Transform.Position.Y);
        }
        // The last sample checks the height and the spread of all samples checks the steadiness: a
        // body could hover at the right height and still tremble.
        Assert.InRange(ys[^1], 0.98f, 1.01f);
        Assert.True(ys.Max() - ys.Min() < 0.002f, "jitter " + (ys.Max() - ys.Min()));
        Assert.True(rb.Velocity.Length() < 0.05f);
    }

    [Fact]
    public void CharacterWalkingOffAnEdgeFalls()
    {
        using var host = new HeadlessHost();
        Floor(size: 4f);
        var rb = Character(new Vector3(0f, 1f, 0f));
        rb.GameObject.AddComponent<Walker>().Move = new Vector3(3f, 0f, 0f);
        Steps(host, 30);
        // After 30 steps the walker is still over the floor, so this shows that walking alone
        // neither lifts nor sinks it. The next 70 steps take it past the edge.
        Assert.InRange(rb.Transform.Position.Y, 0.98f, 1.02f);
        Steps(host, 70);
        Assert.True(rb.Transform.Position.X > 3f);
        Assert.True(rb.Transform.Position.Y < -1f);
    }

    [Fact]
    public void TileTurnedIntoATriggerLetsARestingCharacterFallThroughOnce()
    {
        using var host = new HeadlessHost();
        var tile = Floor(size: 2f, name: "Tile");
        var rb = Character(new Vector3(0f, 1f, 0f));
        var counter = rb.GameObject.AddComponent<EventCounter>();
        Steps(host, 60);
        // The body must be asleep before the tile changes. An awake one would fall anyway and
        // would not show that the change wakes it.
        Assert.True(rb.IsSleeping());
        Assert.InRange(rb.Transform.Position.Y, 0.98f, 1.01f);
        tile.IsTrigger = true;
        Steps(host, 60);
        Assert.True(rb.Transform.Position.Y < -2f);
        Assert.Equal(1, counter.CollisionEnter);
        Assert.Equal(1, counter.CollisionExit);
        Assert.Equal(1, counter.TriggerEnter);
        Assert.Equal(1, counter.TriggerExit);
        // The order matters as well as the counts: the solid contact ends before the trigger
        // contact begins, and the trigger exit comes once the body has dropped clear of the tile.
        Assert.Equal(["enter Tile", "exit Tile", "trigger enter Tile", "trigger exit Tile"], counter.Log);
    }

    [Fact]
    public void DisablingTheFloorWakesASleepingBody()
    {
        using var host = new HeadlessHost();
        var floor = Floor(size: 2f);
        var rb = Character(new Vector3(0f, 1f, 0f));
        Steps(host, 60);
        // Guards the test's premise: only a sleeping body shows that losing its floor wakes it.
        Assert.True(rb.IsSleeping());
        floor.GameObject.SetActive(false);
        Steps(host, 30);
        Assert.True(rb.Transform.Position.Y < 0f);
    }

    [Theory]
    [InlineData(3f)]
    [InlineData(5f)]
    [InlineData(8f)]
    public void JumpWithAnImpulseReachesVSquaredOverTwoG(float v)
    {
        using var host = new HeadlessHost();
        Floor();
        var rb = Character(new Vector3(0f, 1f, 0f));
        rb.Mass = 2f;
        Steps(host, 20);
        // The rise is measured from the settled height, not from the spawn height of 1, so a small
        // contact depth does not enter the result.
        var rest = rb.Transform.Position.Y;
        // An impulse changes velocity by impulse / mass, so multiplying by the mass gives a
        // take-off speed of v. With v = 3 and mass 2 the impulse is 6, and 6 / 2 = 3.
        rb.AddForce(Vector3.UnitY * v * rb.Mass, ForceMode.Impulse);
        var peak = rest;
        for (var i = 0; i < 100; i++)
        {
            Steps(host, 1);
            peak = MathF.Max(peak, rb.Transform.Position.Y);
        }
        // For v = 5 this is 25 / 19.62, about 1.27. The tolerance of v * Dt is the distance
        // covered in one step at take-off speed, since the peak is sampled only at whole steps.
        var expected = v * v / (2f * 9.81f);
        Assert.InRange(peak - rest, expected - v * Dt, expected + v * Dt);
        // The loop runs on past the peak, so the body must also have landed back at its starting
        // height.
        Assert.InRange(rb.Transform.Position.Y, rest - 0.02f, rest + 0.02f);
    }

    [Fact]
    public void CharacterSlidesAlongAWallItRunsInto()
    {
        using var host = new HeadlessHost();
        Floor();
        var wall = new GameObject("Wall");
        wall.Transform.Position = new Vector3(2f, 1f, 0f);
        wall.AddComponent<BoxCollider>().Size = new Vector3(1f, 2f, 20f);
        // Zero friction on both the wall and the capsule keeps the contact from holding back the
        // slide along z.
        var ice = new PhysicsMaterial("Ice", 0f);
        wall.GetComponent<BoxCollider>()!.Material = ice;
        var rb = Character(new Vector3(0f, 1f, 0f));
        rb.GetComponent<CapsuleCollider>()!.Material = ice;
        rb.GameObject.AddComponent<Walker>().Move = new Vector3(3f, 0f, 3f);
        Steps(host, 60);
        var p = rb.Transform.Position;
        // The wall is 1 thick around x = 2, so its near face is at 1.5. A capsule of radius 0.5
        // pressed against it has its centre at x = 1.
        Assert.InRange(p.X, 0.95f, 1.05f);
        Assert.True(p.Z > 3f, "slid to z " + p.Z);
    }

    [Fact]
    public void BoxesStackAndSettle()
    {
        using var host = new HeadlessHost();
        Floor();
        var boxes = new List<Rigidbody>();
        for (var i = 0; i < 3; i++)
        {
            var go = GameObject.CreatePrimitive(PrimitiveShape.Cube, "Box" + i);
            // Unit cubes spaced 1.05 apart start with gaps of 0.05 and drop onto each other, each
            // shifted 0.05 sideways from the one below.
            go.Transform.Position = new Vector3(0.05f * i, 0.5f + i * 1.05f, 0f);
            boxes.Add(go.AddComponent<Rigidbody>());
        }
        Steps(host, 200);
        for (var i = 0; i < 3; i++)
        {
            var p = boxes[i].Transform.Position;
            // Settled unit cubes have their centres at 0.5, 1.5 and 2.5; the 0.03 allows for
            // contact depth adding up through the stack.
            Assert.InRange(p.Y, 0.5f + i - 0.03f, 0.5f + i + 0.03f);
            Assert.InRange(MathF.Abs(p.X - 0.05f * i), 0f, 0.1f);
        }
    }

    [Fact]
    public void TwoCharactersOverlappingPushApartAndAWalkerPushesAnother()
    {
        using var host = new HeadlessHost();
        Floor();
        var a = Character(new Vector3(0f, 1f, 0f), "A");
        var b = Character(new Vector3(0.4f, 1f, 0f), "B");
        Steps(host, 30);
        // The product clears y, so a height difference cannot pass for separation. The two start
        // 0.4 apart and must end about one capsule diameter, 1, apart.
        var gap = (b.Transform.Position - a.Transform.Position) * new Vector3(1f, 0f, 1f);
        Assert.True(gap.Length() >= 0.98f, "gap " + gap.Length());

        a.GameObject.AddComponent<Walker>().Move = new Vector3(2f, 0f, 0f);
        var bStart = b.Transform.Position.X;
        Steps(host, 50);
        Assert.True(b.Transform.Position.X > bStart + 0.5f, "pushed to " + b.Transform.Position.X);
        // The gap is checked again after the push: b has to be moved ahead of a, not walked
        // through.
        Assert.True(b.Transform.Position.X - a.Transform.Position.X >= 0.95f);
    }

    [Fact]
    public void KinematicMoverCarriesNoWeightButPushes()
    {
        using var host = new HeadlessHost();
        Floor();
        var pusher = new GameObject("Pusher");
        pusher.Transform.Position = new Vector3(-2f, 1f, 0f);
        pusher.AddComponent<BoxCollider>().Size = new Vector3(1f, 2f, 2f);
        var kb = pusher.AddComponent<Rigidbody>();
        kb.IsKinematic = true;
        var rb = Character(new Vector3(0f, 1f, 0f));
        Steps(host, 10);
        for (var i = 0; i < 50; i++)
        {
            // Fifty moves of 0.05 add up to 2.5, taking the pusher from x = -2 to 0.5. Each move
            // gets its own step, so the body travels there instead of jumping.
            kb.MovePosition(kb.Position + new Vector3(0.05f, 0f, 0f));
            Steps(host, 1);
        }
        // The narrow range shows that the character's weight and contact do not hold the kinematic
        // body back.
        Assert.InRange(pusher.Transform.Position.X, 0.49f, 0.51f);
        Assert.True(rb.Transform.Position.X >= 0.98f, "character at " + rb.Transform.Position.X);
    }

    [Theory]
    [InlineData(RigidbodyConstraints.FreezePositionX, 0)]
    [InlineData(RigidbodyConstraints.FreezePositionZ, 2)]
    public void FrozenPositionAxisDoesNotMove(RigidbodyConstraints freeze, int axis)
    {
        using var host = new HeadlessHost();
        var rb = Ball(new Vector3(0f, 5f, 0f));
        rb.Constraints = freeze;
        // The push is diagonal so that the free axis proves the body did move, while the frozen
        // one must read exactly 0, with no tolerance for drift.
        rb.AddForce(new Vector3(3f, 0f, 3f), ForceMode.VelocityChange);
        Steps(host, 20);
        var p = rb.Transform.Position;
        Assert.Equal(0f, axis == 0 ? p.X : p.Z);
        Assert.True((axis == 0 ? p.Z : p.X) > 1f);
    }

    [Fact]
    public void ForceModesScaleWithMassAsNamed()
    {
        using var host = new HeadlessHost();
        var bodies = new Rigidbody[4];
        for (var i = 0; i < 4; i++)
        {
            // Balls 3 apart, without gravity, cannot touch or fall, so the velocity after one step
            // comes from AddForce alone.
            bodies[i] = Ball(new Vector3(i * 3f, 0f, 0f));
            bodies[i].UseGravity = false;
            bodies[i].Mass = 2f;
            // The cast relies on the four modes having the values 0 to 3; the checks below find
            // each body by the same number.
            bodies[i].AddForce(Vector3.UnitX * 10f, (ForceMode)i);
        }
        Steps(host, 1);
        // With mass 2 and a push of 10: Force gives 10 / 2 * Dt, Acceleration ignores the mass,
        // Impulse gives 10 / 2 = 5 at once, and VelocityChange gives the full 10.
        Assert.Equal(10f / 2f * Dt, bodies[(int)ForceMode.Force].Velocity.X, 4);
        Assert.Equal(10f * Dt, bodies[(int)ForceMode.Acceleration].Velocity.X, 4);
        Assert.Equal(5f, bodies[(int)ForceMode.Impulse].Velocity.X, 4);
        Assert.Equal(10f, bodies[(int)ForceMode.VelocityChange].Velocity.X, 4);
    }

    [Fact]
    public void ForceOffTheCentreTurnsTheBody()
    {
        using var host = new HeadlessHost();
        var go = GameObject.CreatePrimitive(PrimitiveShape.Cube);
        var rb = go.AddComponent<Rigidbody>();
        rb.UseGravity = false;
        // The turn is offset x force: (0.5, 0, 0) x (0, 0, 1) = (0, -0.5, 0), which is why the
        // spin about y is expected to be negative.
        rb.AddForceAtPosition(Vector3.UnitZ, new Vector3(0.5f, 0f, 0f), ForceMode.Impulse);
        Steps(host, 1);
        Assert.True(rb.AngularVelocity.Y < -0.1f, "w " + rb.AngularVelocity);
        Assert.True(rb.Velocity.Z > 0.9f);
    }

    [Fact]
    public void BallBouncesOnABouncyFloorAndReportsTheImpact()
    {
        using var host = new HeadlessHost();
        var floor = Floor();
        floor.Material = new PhysicsMaterial("Rubber", 0.5f, 1f);
        var ball = Ball(new Vector3(0f, 3f, 0f));
        ball.GetComponent<SphereCollider>()!.Material = new PhysicsMaterial("Rubber", 0.5f, 1f);
        var counter = ball.GameObject.AddComponent<EventCounter>();
        // The falling ball has a negative y velocity, so a value above 3 can only be seen after
        // the bounce. RunUntil returns false if that does not come within 3 seconds.
        var bounced = host.RunUntil(() => ball.Velocity.Y > 3f, 3f);
        Assert.True(bounced);
        Assert.Equal(1, counter.CollisionEnter);
        Assert.True(counter.LastContact.Normal.Y > 0.99f);
        // The drop of about 2.5 gives an impact speed near sqrt(2 * 9.81 * 2.5) = 7. The positive
        // sign checks the direction in which the relative velocity is reported.
        Assert.True(counter.LastRelativeVelocity.Y > 5f);
    }

    [Fact]
    public void InterpolatedBodyIsDrawnBetweenSteps()
    {
        using var host = new HeadlessHost(0.01f);
        var rb = Ball(Vector3.Zero);
        rb.UseGravity = false;
        rb.Interpolation = RigidbodyInterpolation.Interpolate;
        rb.Velocity = new Vector3(1f, 0f, 0f);
        host.Step(4);
        var x = rb.Transform.Position.X;
        host.Step(1);
        var half = rb.Transform.Position.X;
        // At speed 1 a frame of 0.01 should move the drawn body by about 0.01, the middle of this
        // range.
        Assert.True(half > x + 0.004f && half < x + 0.016f, $"{x} then {half}");
        // Position is read from the rigidbody and may differ from the drawn transform, here by at
        // most 0.02.
        Assert.InRange(rb.Position.X, half - 0.02f, half + 0.02f);
    }

    /// <summary>Tiles in a row, a ball on each: one tile destroyed, one moved away, the rest left; only their balls fall.</summary>
    [Fact]
    public void TileTakenOrMovedFromUnderABallDropsOnlyThatBall()
    {
        using var host = new HeadlessHost();
        var tiles = new List<BoxCollider>();
        var balls = new List<Rigidbody>();
        for (var i = 0; i < 4; i++)
        {
            var tile = Floor(size: 1.5f, name: "Tile" + i);
            // Tiles 1.5 wide at a spacing of 2 leave gaps of 0.5, so no tile can hold up a
            // neighbour's ball.
            tile.Transform.Position += new Vector3(i * 2f, 0f, 0f);
            tiles.Add(tile);
            balls.Add(Ball(new Vector3(i * 2f, 0.5f, 0f)));
        }
        Steps(host, 60);
        EngineObject.Destroy(tiles[1].GameObject);
        tiles[2].Transform.Position += new Vector3(0f, 0f, 5f);
        Steps(host, 40);
        Assert.True(balls[1].Transform.Position.Y < -1f);
        Assert.True(balls[2].Transform.Position.Y < -1f);
        Assert.Equal(0.5f, balls[0].Transform.Position.Y, 1);
        Assert.Equal(0.5f, balls[3].Transform.Position.Y, 1);
        // Tile 2 now stands at x = 4, z = 5. A ball that comes to rest there shows that the
        // collider went along with the transform.
        var onMoved = Ball(new Vector3(4f, 0.5f, 5f));
        Steps(host, 40);
        Assert.Equal(0.5f, onMoved.Transform.Position.Y, 1);
    }
}
