/*
 * Checks which collision and trigger notices a body gets as contacts begin, last and end, also
 * when the other collider is disabled, destroyed or put on an ignored layer. Each test hangs an
 * EventCounter on the body it watches, steps the host and compares the counter's log and tallies.
 * The log holds enters and exits only, so stays are checked by number.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;
using static Engine.Tests.Physics.PhysicsFixture;

namespace Engine.Tests.Physics;

public class ContactReportTests
{
    private static BoxCollider Zone(Vector3 at, string name = "Zone")
    {
        var go = new GameObject(name);
        go.Transform.Position = at;
        var box = go.AddComponent<BoxCollider>();
        box.Size = new Vector3(2f, 2f, 2f);
        box.IsTrigger = true;
        return box;
    }

    /// <summary>
    /// Without gravity the ball stays where it is put, or keeps the velocity a test gives it.
    /// </summary>
    private static Rigidbody Floating(Vector3 at)
    {
        var rb = Ball(at, 0.25f);
        rb.UseGravity = false;
        return rb;
    }

    [Fact]
    public void BallPassingThroughATriggerGetsEnterThenStaysThenOneExit()
    {
        using var host = new HeadlessHost();
        Zone(Vector3.Zero);
        var ball = Floating(new Vector3(-3f, 0f, 0f));
        var counter = ball.GameObject.AddComponent<EventCounter>();
        // 5 m/s is 0.1 m a step, so 60 steps carry the ball from -3 to 3; ending there also shows
        // that the trigger did not slow it.
        ball.Velocity = new Vector3(5f, 0f, 0f);
        Steps(host, 60);
        Assert.Equal(["trigger enter Zone", "trigger exit Zone"], counter.Log);
        // Inside from x = -1.25 to 1.25: 2.5 m at 0.1 m a step, less the step it came in.
        Assert.InRange(counter.TriggerStay, 23, 26);
        Assert.InRange(ball.Transform.Position.X, 2.95f, 3.05f);
    }

    [Theory]
    [InlineData("collider disabled")]
    [InlineData("object deactivated")]
    [InlineData("object destroyed")]
    public void TriggerThatGoesAwaySendsOneExit(string how)
    {
        using var host = new HeadlessHost();
        var zone = Zone(Vector3.Zero);
        // The ball starts at the zone's centre, so the enter has to come from overlap alone,
        // without crossing a face.
        var ball = Floating(Vector3.Zero);
        var counter = ball.GameObject.AddComponent<EventCounter>();
        Steps(host, 5);
        Assert.Equal(["trigger enter Zone"], counter.Log);
        if (how == "collider disabled") zone.Enabled = false;
        else if (how == "object deactivated") zone.GameObject.SetActive(false);
        else EngineObject.Destroy(zone.GameObject);
        Steps(host, 5);
        // The counter reads the other object's name when the exit arrives, so that name must still
        // be readable after the object is destroyed.
        Assert.Equal(["trigger enter Zone", "trigger exit Zone"], counter.Log);
    }

    [Fact]
    public void FloorDestroyedUnderARestingBallSendsOneExitAndTheBallFalls()
    {
        using var host = new HeadlessHost();
        var floor = Floor();
        // With a radius of 0.5 the ball starts just touching the floor's top at 0.
        var ball = Ball(new Vector3(0f, 0.5f, 0f));
        var counter = ball.GameObject.AddComponent<EventCounter>();
        Steps(host, 60);
        Assert.True(counter.CollisionStay > 30);
        EngineObject.Destroy(floor.GameObject);
        Steps(host, 30);
        Assert.Equal(["enter Floor", "exit Floor"], counter.Log);
        // 30 steps are 0.6 s, in which the ball must drop more than 1.5 m.
        Assert.True(ball.Transform.Position.Y < -1f);
    }

    [Theory]
    [InlineData("never", false)]
    [InlineData("before the drop", true)]
    [InlineData("while resting", true)]
    public void IgnoredLayerPairLetsABodyThroughTheFloor(string when, bool fallsThrough)
    {
        // The ignored pair is set through static calls, yet the "never" case expects it unset, so
        // the setting must not carry over from one host to the next.
        using var host = new HeadlessHost();
        var floor = Floor();
        floor.GameObject.Layer = 9;
        var ball = Ball(new Vector3(0f, 1f, 0f));
        ball.GameObject.Layer = 8;
        var counter = ball.GameObject.AddComponent<EventCounter>();
        if (when == "before the drop") Engine.Physics.Physics.IgnoreLayerCollision(8, 9);
        Steps(host, 60);
        // The layers are given in the reverse order here and read back as (8, 9) below, so the
        // pair must count the same both ways.
        if (when == "while resting") Engine.Physics.Physics.IgnoreLayerCollision(9, 8);
        Steps(host, 60);
        Assert.Equal(fallsThrough, ball.Transform.Position.Y < -2f);
        // In the "while resting" case the ball has landed during the first 60 steps, so its one
        // enter is already counted when the floor lets go.
        Assert.Equal(when == "before the drop" ? 0 : 1, counter.CollisionEnter);
        Assert.True(Engine.Physics.Physics.GetIgnoreLayerCollision(8, 9) == (when != "never"));
    }

    [Theory]
    [InlineData("deactivated and back")]
    [InlineData("made")]
    [InlineData("destroyed")]
    public void AnotherBodyComingOrGoingLeavesARestingContactAlone(string how)
    {
        using var host = new HeadlessHost();
        Floor();
        var resting = Character(new Vector3(0f, 1f, 0f), "Resting");
        var counter = resting.GameObject.AddComponent<EventCounter>();
        var other = Ball(new Vector3(5f, 0.5f, 0f));
        Steps(host, 30);
        Assert.Equal(["enter Floor"], counter.Log);
        var stays = counter.CollisionStay;
        for (var i = 0; i < 3; i++)
        {
            // Three rounds flip the other ball off, on and off again.
            if (how == "deactivated and back") other.GameObject.SetActive(!other.GameObject.ActiveSelf);
            else if (how == "made") Ball(new Vector3(-5f + i, 0.5f, 3f));
            else if (i == 0) EngineObject.Destroy(other.GameObject);
            Steps(host, 2);
        }
        Assert.Equal(["enter Floor"], counter.Log);
        // Three rounds of two steps must add exactly one stay a step; a contact dropped or
        // reported twice would change the sum.
        Assert.Equal(stays + 6, counter.CollisionStay);
    }
}
