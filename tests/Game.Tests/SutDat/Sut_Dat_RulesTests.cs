/*
 * Checks the snowball game's rules as pure functions of positions, times and a Sut_Dat_Pace that
 * supplies the floor bounds. Tests of random results seed Rng first and assert ranges, the others
 * compare exact or rounded values.
 */
using System.Numerics;
using Engine.Mathematics;
using Game.Minigames.SutDat;

namespace Game.Tests.SutDat;

public sealed class Sut_Dat_RulesTests
{
    /// <summary>
    /// The four bounds differ in size, so a mixed-up axis or sign shows in the results.
    /// </summary>
    private static readonly Sut_Dat_Pace Area = new() { minX = -4f, maxX = 6f, minZ = -3f, maxZ = 5f };

    [Fact]
    public void SnowballsComeFromHighAboveAndLandJustOverTheFloor()
    {
        Rng.Seed(3);
        for (var i = 0; i < 200; i++)
        {
            var random = Sut_Dat_Rules.RandomSpawn(Area);
            Assert.Equal(23f, random.Y);
            Assert.InRange(random.X, -4f, 6f);
            Assert.InRange(random.Z, -3f, 5f);
            Assert.Equal(0.1f, Sut_Dat_Rules.GroundPoint(random).Y, 4);

            // Offsets from the given point run from -3 to 3.3 on both axes: around X = 1 that is
            // -2 to 4.3.
            var near = Sut_Dat_Rules.NearSpawn(new Vector3(1f, 0f, 2f));
            Assert.InRange(near.X, -2f, 4.3f);
            Assert.InRange(near.Z, -1f, 5.3f);
        }
        // The ball spawns 3 units along the facing, Z = 2 + 3 = 5, and the height of 23 replaces
        // the point's own 0.4.
        Assert.Equal(new Vector3(1f, 23f, 5f), Sut_Dat_Rules.AheadSpawn(new Vector3(1f, 0.4f, 2f), Vector3.UnitZ));
    }

    [Theory]
    [InlineData(0f, 2f, 0f, 0f)]
    [InlineData(1f, 2f, 6.75f, 0.5f)]
    [InlineData(2f, 2f, 13.5f, 1f)]
    [InlineData(1f, 1f, 13.5f, 1f)]
    [InlineData(3f, 2f, 13.5f, 1f)]
    public void TheShadowGrowsAndFadesInOverTheFall(float t, float fall, float scale, float alpha)
    {
        // Both follow t / fall, capped at 1. Halfway, 1 / 2 gives alpha 0.5 and scale 0.5 * 13.5 =
        // 6.75; at t = 3 of 2 the values stay at 1 and 13.5.
        Assert.Equal(scale, Sut_Dat_Rules.ShadowScale(t, fall), 4);
        Assert.Equal(alpha, Sut_Dat_Rules.ShadowAlpha(t, fall), 4);
    }

    [Fact]
    public void TheBallRisesALittleThenLandsWhenItsShadowIsFull()
    {
        Assert.True(Sut_Dat_Rules.BallHeight(23f, 0.2f, 2f) > 23f);
        Assert.Equal(0f, Sut_Dat_Rules.BallHeight(23f, 2f, 2f), 4);
    }

    [Theory]
    [InlineData(-9f, 0f, -4f, 0f)]
    [InlineData(9f, 0f, 7f, 0f)]
    [InlineData(0f, -9f, 0f, -3.5f)]
    [InlineData(0f, 9f, 0f, 5.5f)]
    [InlineData(6.5f, 5.2f, 6.5f, 5.2f)]
    public void TheUserStaysOnTheFloorArea(float x, float z, float cx, float cz)
    {
        // The user's limits are wider than the area on three sides: 1 past maxX and 0.5 past both
        // Z bounds, with none at minX. Height passes through unchanged, so clamping does not lift
        // someone who is falling.
        var p = Sut_Dat_Rules.Clamp(new Vector3(x, -3f, z), Area);
        Assert.Equal(new Vector3(cx, -3f, cz), p);
    }

    [Theory]
    [InlineData(0f, 1f, 0f, 1f)]
    [InlineData(1f, 0f, 1f, 0f)]
    [InlineData(-1f, -1f, -0.7071f, -0.7071f)]
    public void ADragTurnsTheFacingScreenYBeingWorldZ(float dx, float dy, float fx, float fz)
    {
        // The drag's length drops out, so (-1, -1) faces (-0.7071, -0.7071). A zero drag has no
        // direction and yields null, which callers must handle.
        var facing = Sut_Dat_Rules.Facing(new Vector2(dx, dy));
        Assert.NotNull(facing);
        var forward = Vector3.Transform(Vector3.UnitZ, facing.Value);
        Assert.Equal(fx, forward.X, 3);
        Assert.Equal(fz, forward.Z, 3);
        Assert.Null(Sut_Dat_Rules.Facing(Vector2.Zero));
    }

    [Theory]
    [InlineData(-0.3f, false)]
    [InlineData(-0.99f, false)]
    [InlineData(-1.2f, true)]
    public void ACharacterDiesOnlyOnceClearlyBelowTheFloor(float y, bool fallen) =>
        Assert.Equal(fallen, Sut_Dat_Rules.HasFallen(y));

    [Fact]
    public void BotTargetsStayInTheAreaAtTheBotsHeight()
    {
        Rng.Seed(11);
        var target = Sut_Dat_Rules.RandomTarget(Area, 0.4f);
        Assert.Equal(0.4f, target.Y);
        Assert.InRange(target.X, -4f, 6f);
        // A target counts as reached at 0.3 away but not yet at 0.6.
        Assert.True(Sut_Dat_Rules.Reached(target + new Vector3(0.3f, 0f, 0f), target));
        Assert.False(Sut_Dat_Rules.Reached(target + new Vector3(0.6f, 0f, 0f), target));
    }
}
