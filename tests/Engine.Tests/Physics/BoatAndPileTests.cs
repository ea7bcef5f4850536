/*
 * Plays short physics scenes on a headless host and checks where the bodies end up: a floating
 * hull, a spinning mast, a ball pushed by an explosion and a bin of coins. Each test makes its
 * host first, then builds the scene, steps it and asserts; the host is disposed when the test
 * returns. Hull serves both buoyancy tests, while Ball, Floor and Steps come from the shared
 * fixture.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using static Engine.Tests.Physics.PhysicsFixture;

namespace Engine.Tests.Physics;

public class BoatAndPileTests
{
    /// <summary>A 2 x 0.5 x 1 hull with a floater under each bottom corner and its weight low, at its keel.</summary>
    private static Buoyancy Hull(Vector3 at, float waterLevel)
    {
        var go = GameObject.CreatePrimitive(PrimitiveShape.Cube, "Hull");
        go.Transform.Position = at;
        go.Transform.LocalScale = new Vector3(2f, 0.5f, 1f);
        var rb = go.AddComponent<Rigidbody>();
        rb.Mass = 5f;
        rb.CenterOfMass = new Vector3(0f, -0.5f, 0f);
        var buoyancy = go.AddComponent<Buoyancy>();
        buoyancy.WaterLevel = waterLevel;
        foreach (var (x, z) in new[] { (-0.9f, -0.4f), (0.9f, -0.4f), (-0.9f, 0.4f), (0.9f, 0.4f) })
        {
            var f = new GameObject("floater", go.Transform).Transform;
            // The world position is set after parenting, so the hull's scale does not stretch the
            // offset; -0.25 is the hull's bottom face. The offset is added unrotated, so a caller
            // must tilt the hull only after this method returns, and the floaters then turn with
            // it.
            f.Position = at + new Vector3(x, -0.25f, z);
            buoyancy.Floaters.Add(f);
        }
        return buoyancy;
    }

    /// <summary>
    /// The second case lifts the water to 1.5 and leans the hull 20 degrees on two axes, so resting
    /// at height 0 or never having to right itself cannot pass.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1.5f, 20f)]
    public void FloatingHullComesToRestWithItsFloatersAtTheWaterline(float waterLevel, float tilt)
    {
        using var host = new HeadlessHost(Dt);
        // The floaters start 0.75 above the water, so the hull drops in and has to stop bobbing.
        var boat = Hull(new Vector3(0f, waterLevel + 1f, 0f), waterLevel);
        boat.Transform.Rotation = Mathx.Euler(tilt, 0f, tilt);
        host.StepSeconds(15f);
        var rb = boat.GetComponent<Rigidbody>()!;
        foreach (var f in boat.Floaters) Assert.InRange(f.Position.Y, waterLevel - 0.03f, waterLevel + 0.03f);
        Assert.True(rb.Velocity.Length() < 0.02f, "still moving at " + rb.Velocity);
        var up = Vector3.Transform(Vector3.UnitY, rb.Transform.Rotation);
        // The Y part of the turned up vector is the cosine of the lean, so this allows 2 degrees.
        Assert.True(up.Y > MathF.Cos(2f * MathF.PI / 180f), "tilted to " + up);
    }

    [Fact]
    public void FloatersHighAboveTheWaterLiftNothing()
    {
        using var host = new HeadlessHost(Dt);
        var boat = Hull(new Vector3(0f, 5f, 0f), 0f).GetComponent<Rigidbody>()!;
        // The stone has no floaters and serves as the free-fall reference, so the test needs no
        // gravity value. It stands 5 to the side, clear of the hull.
        var stone = Ball(new Vector3(5f, 5f, 0f));
        Steps(host, 10);
        Assert.True(boat.Velocity.Y < -1f);
        Assert.Equal(stone.Velocity.Y, boat.Velocity.Y, 4);
    }

    [Fact]
    public void CentreOfMassSetLowKeepsATallBodyUprightAndTurnsItAboutThatPoint()
    {
        using var host = new HeadlessHost(Dt);
        var go = GameObject.CreatePrimitive(PrimitiveShape.Cube, "Mast");
        go.Transform.LocalScale = new Vector3(0.2f, 2f, 0.2f);
        var rb = go.AddComponent<Rigidbody>();
        rb.UseGravity = false;
        Assert.Equal(Vector3.Zero, rb.CenterOfMass);
        rb.CenterOfMass = new Vector3(0f, -1f, 0f);
        Assert.Equal(new Vector3(0f, -1f, 0f), rb.CenterOfMass);
        // The offset is not multiplied by the object's scale: with a Y scale of 2, a local -1
        // still lands at world -1, the mast's bottom face.
        Assert.Equal(new Vector3(0f, -1f, 0f), rb.WorldCenterOfMass);
        rb.AngularVelocity = new Vector3(0f, 0f, 1f);
        Steps(host, 25);
        // Turning about the foot, the top swings round while the foot stays put.
        Assert.True(Vector3.Distance(rb.WorldCenterOfMass, new Vector3(0f, -1f, 0f)) < 0.01f, "foot moved to " + rb.WorldCenterOfMass);
        // 25 steps of 0.02 s at 1 rad/s turn the mast 0.5 rad, which carries the centre, 1 above
        // the foot, to about x = -sin 0.5 = -0.48.
        Assert.True(go.Transform.Position.X < -0.4f, "centre at " + go.Transform.Position);
        rb.ResetCenterOfMass();
        Steps(host, 1);
        Assert.Equal(Vector3.Zero, rb.CenterOfMass);
    }

    /// <summary>
    /// Speed is impulse * (1 - distance / radius) / mass, measured to the ball's centre: 20 * (1 -
    /// 1/4) / 2 = 7.5. Beyond the radius of 4 it is 0. The last case keeps the speed of 5, so the
    /// upward modifier changes only the direction.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 7.5f)]
    [InlineData(2f, 0f, 5f)]
    [InlineData(3.9f, 0f, 0.25f)]
    [InlineData(4.5f, 0f, 0f)]
    [InlineData(2f, 2f, 5f)]
    public void ExplosionPushesByDistanceAndLiftsByItsUpwardModifier(float distance, float upwards, float speed)
    {
        using var host = new HeadlessHost(Dt);
        var rb = Ball(new Vector3(distance, 0f, 0f), 0.25f);
        rb.UseGravity = false;
        rb.Mass = 2f;
        rb.AddExplosionForce(20f, Vector3.Zero, 4f, upwards, ForceMode.Impulse);
        Steps(host, 1);
        Assert.Equal(speed, rb.Velocity.Length(), 2);
        // A body at rest has no direction, and normalizing its zero velocity would give NaN.
        if (speed == 0f) return;
        var away = Vector3.Normalize(new Vector3(distance, upwards, 0f));
        Assert.True(Vector3.Dot(Vector3.Normalize(rb.Velocity), away) > 0.999f, "pushed along " + rb.Velocity);
    }

    [Fact]
    public void PileOfFortyCoinsInABinComesToRestWithinFiveSeconds()
    {
        using var host = new HeadlessHost(Dt);
        Floor();
        for (var i = 0; i < 4; i++)
        {
            var wall = new GameObject("Wall" + i);
            var along = i < 2;
            var side = i % 2 == 0 ? -1f : 1f;
            // Walls 0 and 1 close the X sides, 2 and 3 the Z sides. Being 0.1 thick and centred at
            // 0.6, they have their inner faces at 0.55.
            wall.Transform.Position = along ? new Vector3(side * 0.6f, 0.5f, 0f) : new Vector3(0f, 0.5f, side * 0.6f);
            wall.AddComponent<BoxCollider>().Size = along ? new Vector3(0.1f, 1f, 1.3f) : new Vector3(1.3f, 1f, 0.1f);
        }
        Rng.Seed(40);
        var coins = new List<Rigidbody>();
        for (var i = 0; i < 40; i++)
        {
            var coin = new GameObject("Coin" + i);
            // Coins start in a column from 0.5 up to 3.62. At most 0.3 off centre and 0.12 in
            // radius, they clear the walls however they are turned.
            coin.Transform.Position = new Vector3(Rng.Range(-0.3f, 0.3f), 0.5f + i * 0.08f, Rng.Range(-0.3f, 0.3f));
            coin.Transform.Rotation = Mathx.Euler(Rng.Range(0, 360), Rng.Range(0, 360), Rng.Range(0, 360));
            var prism = coin.AddComponent<PrismCollider>();
            prism.SetRegular(12, 0.12f);
            prism.Height = 0.03f;
            var rb = coin.AddComponent<Rigidbody>();
            rb.Mass = 0.01f;
            coins.Add(rb);
        }
        host.StepSeconds(5f);
        Assert.All(coins, c =>
        {
            Assert.True(c.Velocity.Length() < 0.05f && c.AngularVelocity.Length() < 0.5f, c.GameObject.Name + " still moving: " + c.Velocity + " " + c.AngularVelocity);
            // Below 0 a coin has gone through the floor; above 1 it lies higher than the walls.
            Assert.InRange(c.Transform.Position.Y, 0f, 1f);
            Assert.InRange(MathF.Abs(c.Transform.Position.X), 0f, 0.55f);
        });
    }
}
