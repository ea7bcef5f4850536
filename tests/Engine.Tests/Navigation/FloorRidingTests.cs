/*
 * Checks how navigation agents behave on floors that turn, drift or vanish. Floors are box
 * colliders, and a Mover behaviour changes their transform each frame as a HeadlessHost steps at
 * 0.02 seconds. Agents are placed on the floor's top at y = 0 and compared with it in the floor's
 * own space, where a rider that keeps its place has constant coordinates. A further test walks an
 * agent across a navigation area tied to a turning arena.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;

namespace Engine.Tests.Navigation;

public class FloorRidingTests
{
    /// <summary>
    /// Size is the full extent, so a part centred at y = -0.5 and 1 high has its top at 0, where
    /// the agents are placed. The collider is returned so that a test can alter it later.
    /// </summary>
    private static BoxCollider Part(string name, Vector3 center, Vector3 size)
    {
        var go = new GameObject(name);
        go.Transform.Position = center;
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        return box;
    }

    private static NavAgent Agent(Vector3 at)
    {
        var go = new GameObject("Agent");
        go.Transform.Position = at;
        return go.AddComponent<NavAgent>();
    }

    /// <summary>Turns its object about its own up axis, or moves it along x, at a steady rate.</summary>
    private sealed class Mover : Behaviour
    {
        public float DegreesPerSecond, Drift;

        protected internal override void Update()
        {
            // The small turn is multiplied on the left, so it is applied after the current
            // rotation and about the world's up axis. Scaling by DeltaTime makes the rate
            // independent of the frame length.
            Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, DegreesPerSecond * MathF.PI / 180f * Engine.Timing.Time.DeltaTime) * Transform.Rotation;
            Transform.Position += new Vector3(Drift * Engine.Timing.Time.DeltaTime, 0f, 0f);
        }
    }

    [Theory]
    [InlineData(45f, 0f)]
    [InlineData(0f, 1.5f)]
    [InlineData(-30f, 0.5f)]
    public void StandingAgentKeepsItsSpotOnATurningOrDriftingFloor(float degreesPerSecond, float drift)
    {
        using var host = new HeadlessHost(0.02f);
        var floor = Part("Arena", new Vector3(0f, -0.5f, 0f), new Vector3(12f, 1f, 12f));
        var mover = floor.GameObject.AddComponent<Mover>();
        mover.DegreesPerSecond = degreesPerSecond;
        mover.Drift = drift;
        var agent = Agent(new Vector3(3f, 0f, 1f));
        // A few frames let the agent come to rest on the floor before its spot and facing are
        // taken as the reference.
        host.Step(5);
        var facing = agent.Transform.Rotation;
        // At 45 degrees per second the floor turns 90 degrees in the two seconds, so the agent's
        // world position changes a lot while this local one must stay within 0.02.
        var spot = floor.Transform.InverseTransformPoint(agent.Transform.Position);
        var turnedAt = floor.Transform.Rotation;
        host.StepSeconds(2f);
        var now = floor.Transform.InverseTransformPoint(agent.Transform.Position);
        Assert.True(Vector3.Distance(spot, now) < 0.02f, "slid on the floor from " + spot + " to " + now);
        Assert.InRange(agent.Transform.Position.Y, -0.01f, 0.01f);
        var floorTurned = Mathx.Angle(turnedAt, floor.Transform.Rotation);
        var agentTurned = Mathx.Angle(facing, agent.Transform.Rotation);
        // The agent has to turn with the floor as well as travel with it, to within one degree.
        Assert.InRange(agentTurned, floorTurned - 1f, floorTurned + 1f);
        Assert.False(agent.IsFalling);
    }

    [Theory]
    [InlineData("destroyed")]
    [InlineData("disabled")]
    [InlineData("turned into a trigger")]
    public void AgentWhoseFloorPartGoesFallsBelowItWhileOneOnAnotherPartStays(string how)
    {
        using var host = new HeadlessHost(0.02f);
        // The two parts meet at x = 0 and each agent stands at the middle of its own, so losing
        // West must not affect the one on East.
        var west = Part("West", new Vector3(-2f, -0.5f, 0f), new Vector3(4f, 1f, 4f));
        Part("East", new Vector3(2f, -0.5f, 0f), new Vector3(4f, 1f, 4f));
        var falling = Agent(new Vector3(-2f, 0f, 0f));
        var standing = Agent(new Vector3(2f, 0f, 0f));
        host.Step(10);
        Assert.False(falling.IsFalling);
        // Each of these ways takes the part away as something to stand on, and the agent must
        // notice while it is standing still.
        if (how == "destroyed") EngineObject.Destroy(west.GameObject);
        else if (how == "disabled") west.Enabled = false;
        else west.IsTrigger = true;
        host.StepSeconds(1f);
        Assert.True(falling.IsFalling);
        // The part reached down to y = -1, so below -2 the agent has dropped clear through where
        // it was.
        Assert.True(falling.Transform.Position.Y < -2f, "at " + falling.Transform.Position);
        Assert.False(standing.IsFalling);
        Assert.InRange(standing.Transform.Position.Y, -0.01f, 0.01f);
    }

    [Fact]
    public void AgentWalksToASpotOnATurningArenaWhoseAreaTurnsWithIt()
    {
        using var host = new HeadlessHost(0.02f);
        var arena = Part("Arena", new Vector3(0f, -0.5f, 0f), new Vector3(12f, 1f, 12f));
        arena.GameObject.AddComponent<Mover>().DegreesPerSecond = 30f;
        NavArea.Build(arena.Transform, Bounds.FromMinMax(new Vector3(-6f, -1f, -6f), new Vector3(6f, 1.5f, 6f)));
        var agent = Agent(new Vector3(-4f, 0f, 0f));
        agent.Speed = 2f;
        // The arena has not turned yet: this world point is (4, 0.5, 1) in its space.
        agent.SetDestination(new Vector3(4f, 0f, 1f));
        // The walk is about 8 units at speed 2, roughly 4 seconds; the rest of the time the agent
        // must hold its spot on the turning arena.
        host.StepSeconds(7f);
        var onArena = arena.Transform.InverseTransformPoint(agent.Transform.Position);
        // The arena's centre lies at y = -0.5, so its top is at 0.5 in its own space.
        Assert.True(Vector3.Distance(onArena, new Vector3(4f, 0.5f, 1f)) < 0.3f, "ended at " + onArena + " on the arena");
        Assert.True(Mathx.Angle(Quaternion.Identity, arena.Transform.Rotation) > 150f, "the arena hardly turned");
    }
}
