/*
 * Checks the sailboat prototype in its own scene: how the sails change speed and heading, how
 * enemies steer, which end panel appears, and how input reaches the boat. Some tests set the sail
 * flags and call SetMove by hand, which isolates the movement rule from input and animation.
 * Others start the game through Sail_GameManager and step the host, so that the boats act on their
 * own.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Game.Prototypes;

namespace Game.Tests.Prototypes;

public sealed class SailboatTests
{
    /// <summary>
    /// Looks a boat up by its exact object name. Array.Find gives null when nothing matches, so a
    /// wrong name shows up as a null reference in the calling test.
    /// </summary>
    private static PlayerController Boat(string name) => Array.Find(EngineObject.FindObjectsOfType<PlayerController>().ToArray(), b => b.GameObject.Name == name)!;

    private static GameWorld Open()
    {
        var world = new GameWorld();
        world.Arrive(SailboatPrototype.SceneName);
        return world;
    }

    [Fact]
    public void BothSailsSpeedUpToTwiceCruiseWithoutTurning()
    {
        using var world = Open();
        var boat = Boat("UserBoat");
        boat._isLeft = boat._isRight = true;
        // Starts at cruise speed, and the yaw is read only after a first SetMove, so the
        // comparison covers just the 200 calls that follow.
        boat._spd = boat.speed;
        boat.SetMove();
        var yaw = boat.Transform.EulerAngles.Y;
        for (var i = 0; i < 200; i++) boat.SetMove();
        Assert.Equal(0, boat._stage);
        Assert.Equal(0f, boat._spdRot);
        // Speed may end slightly above twice cruise, since the last increase can carry it past the
        // limit.
        Assert.InRange(boat._spd, 2f * boat.speed, 2f * boat.speed + 0.2f);
        Assert.Equal(yaw, boat.Transform.EulerAngles.Y, 3);
    }

    [Fact]
    public void WithoutSailsTheBoatSlowsThroughZeroAndBacksUp()
    {
        using var world = Open();
        var boat = Boat("UserBoat");
        // A low starting speed lets 60 calls bring the boat down past zero, which shows that
        // slowing does not stop at rest.
        boat._spd = 0.5f;
        for (var i = 0; i < 60; i++) boat.SetMove();
        Assert.Equal(-2, boat._stage);
        Assert.True(boat._spd < 0f);
    }

    [Theory]
    [InlineData(true, false, -1)]
    [InlineData(false, true, 1)]
    public void OneSailTurnsTheBoat(bool left, bool right, int stage)
    {
        using var world = Open();
        var boat = Boat("UserBoat");
        boat._isLeft = left;
        boat._isRight = right;
        boat.SetMove();
        // The stage carries the sign of the turn: -1 for the left flag alone, 1 for the right.
        // With both set it is 0, and with neither it falls to -2.
        Assert.Equal(stage, boat._stage);
        Assert.InRange(boat._spd, boat.speed, boat.speed + 0.1f);
    }

    [Theory]
    [InlineData(200f, 1)]
    [InlineData(90f, -1)]
    public void EnemySteersBackTowardsStraightAhead(float yaw, int sail)
    {
        using var world = Open();
        Sail_GameManager.Ins!.StartGame();
        var enemy = Boat("EnemyBoat1");
        enemy.Transform.Rotation = Mathx.Euler(0f, yaw, 0f);
        world.Host.Step();
        // Both flags are compared, so the enemy must press the correcting sail and leave the other
        // one alone.
        Assert.Equal(sail == 1, enemy._clickRight);
        Assert.Equal(sail == -1, enemy._clickLeft);
    }

    [Theory]
    [InlineData("UserBoat", true, "Panel_Win")]
    [InlineData("UserBoat", false, "Panel_Lose")]
    [InlineData("EnemyBoat1", true, "Panel_Lose")]
    [InlineData("EnemyBoat1", false, null)]
    public void OnlyTheUsersFinishShowsTheWinPanel(string boat, bool finished, string? panel)
    {
        using var world = Open();
        var manager = Sail_GameManager.Ins!;
        manager.SetWin(Boat(boat), finished);
        // A null panel matches neither name, so for an enemy that has not finished both panels
        // must stay hidden.
        Assert.Equal(panel == "Panel_Win", manager.Panel_Win!.ActiveSelf);
        Assert.Equal(panel == "Panel_Lose", manager.Panel_Lose!.ActiveSelf);
    }

    [Fact]
    public void TapOnTheLeftHalfStrokesTheRightSailAndTurnsOnItsBeginEvent()
    {
        using var world = Open();
        Sail_GameManager.Ins!.StartGame();
        var boat = Boat("UserBoat");
        world.Host.Tap(new Vector2(200f, 900f));
        // The tap sets the stroke flag at once, while _isLeft, which does the turning, follows
        // later during the stroke. Both have to be cleared 0.6 s after the tap.
        Assert.True(boat._clickRight);
        world.Host.StepSeconds(0.1f);
        Assert.True(boat._isLeft);
        world.Host.StepSeconds(0.5f);
        Assert.False(boat._clickRight);
        Assert.False(boat._isLeft);
    }

    [Fact]
    public void KeyboardBoatsCentreOfMassIsALocalOffset()
    {
        using var world = Open();
        var boat = EngineObject.FindObjectOfType<BoatController>()!;
        world.Host.Step(2);
        Assert.Equal(boat.COM, boat.GetComponent<Engine.Physics.Rigidbody>()!.CenterOfMass);
        // The rigid body takes COM unchanged as a local offset, while the marker m_COM holds the
        // same point converted to world space.
        Assert.Equal(boat.Transform.TransformPoint(boat.COM), boat.m_COM!.Position);
    }
}
