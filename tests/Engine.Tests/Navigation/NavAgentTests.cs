/*
 * Tests NavAgent movement and the NavArea queries behind it. Small helpers build floors, walls and
 * agents out of components, and a HeadlessHost steps the frames in which paths are found and
 * followed. Agent tests set a destination and then watch position, velocity and path state, while
 * query tests ask NavArea directly for a nearest point or a list of corners. A path is requested
 * by SetDestination but is ready only after a following Step.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Navigation;
using Engine.Objects;
using Engine.Physics;

namespace Engine.Tests.Navigation;

public class NavAgentTests
{
    private static void Box(string name, Vector3 center, Vector3 size)
    {
        var go = new GameObject(name);
        go.Transform.Position = center;
        go.AddComponent<BoxCollider>().Size = size;
    }

    /// <summary>A 20×20 floor with, between x = -5 and x = 5, a wall (an obstacle) or a hole, each leaving a way round at |z| > 4.</summary>
    private static void Arena(string blocker)
    {
        if (blocker == "hole")
        {
            // West ends at x = -1 and East begins at x = 1, leaving a gap 2 wide. The bridge spans
            // x from -1.1 to 1.1, so it overlaps both sides, and z from 4 to 10, which makes it
            // the only way over.
            Box("West", new Vector3(-5.5f, -0.5f, 0f), new Vector3(9f, 1f, 20f));
            Box("East", new Vector3(5.5f, -0.5f, 0f), new Vector3(9f, 1f, 20f));
            Box("North bridge", new Vector3(0f, -0.5f, 7f), new Vector3(2.2f, 1f, 6f));
            return;
        }
        Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
        var wall = new GameObject("Wall");
        // The wall covers z from -10 to 6 and the floor ends at 10, so the way round is past z =
        // 6.
        wall.Transform.Position = new Vector3(0f, 1f, -2f);
        wall.AddComponent<NavObstacle>().Size = new Vector3(1f, 2f, 16f);
    }

    private static NavAgent Agent(Vector3 at)
    {
        var go = new GameObject("Agent");
        go.Transform.Position = at;
        var agent = go.AddComponent<NavAgent>();
        // The offset holds the transform 1 above the floor, which is why agents start at y = 1 and
        // must still be there on arrival.
        agent.BaseOffset = 1f;
        agent.StoppingDistance = 0.5f;
        return agent;
    }

    [Theory]
    [InlineData("obstacle")]
    [InlineData("hole")]
    public void AgentWalksAroundTheBlockerAndStopsAtTheStoppingDistance(string blocker)
    {
        using var host = new HeadlessHost();
        Arena(blocker);
        var agent = Agent(new Vector3(-5f, 1f, 0f));
        host.Step();
        var goal = new Vector3(5f, 0f, 0f);
        agent.SetDestination(goal);
        Assert.True(agent.PathPending);
        host.Step();
        Assert.False(agent.PathPending);
        Assert.True(agent.HasPath);
        var wentRound = false;
        var arrived = host.RunUntil(() =>
        {
            var p = agent.Transform.Position;
            // Near x = 0 the agent has to be on the bridge (z from 4) or past the wall's end (z =
            // 6); the limits add 0.3 to each. It is checked every frame, as the crossing is over
            // long before arrival.
            if (MathF.Abs(p.X) < 0.8f && (blocker == "hole" ? p.Z > 4.3f : p.Z > 6.3f)) wentRound = true;
            Assert.False(MathF.Abs(p.X) < 0.8f && MathF.Abs(p.Z) < 3.5f, "walked through at " + p);
            // Standing still is not enough to count as arrival, since the agent also has no
            // velocity before it sets off; the remaining distance must be within the stopping
            // distance too.
            return agent.Velocity == Vector3.Zero && agent.RemainingDistance <= agent.StoppingDistance + 0.01f;
        }, 20f);
        Assert.True(arrived);
        Assert.True(wentRound);
        var flat = agent.Transform.Position - goal;
        // The agent rides 1 above the goal's height, so only the horizontal distance is compared
        // with the stopping distance of 0.5.
        flat.Y = 0f;
        Assert.InRange(flat.Length(), 0.4f, 0.55f);
        Assert.Equal(1f, agent.Transform.Position.Y, 3);
    }

    [Fact]
    public void StoppedAgentSlowsToAHaltAndResumes()
    {
        using var host = new HeadlessHost();
        Arena("obstacle");
        var agent = Agent(new Vector3(-5f, 1f, -9f));
        agent.SetDestination(new Vector3(-5f, 0f, 9f));
        host.StepSeconds(1f);
        Assert.True(agent.Velocity.Length() > 3f, "v " + agent.Velocity + " at " + agent.Transform.Position + " path " + agent.HasPath);
        // Stopping brakes the agent to zero but keeps its path, so clearing the flag resumes the
        // walk without a new SetDestination.
        agent.IsStopped = true;
        host.StepSeconds(1f);
        var at = agent.Transform.Position;
        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.True(agent.HasPath);
        host.StepSeconds(0.5f);
        Assert.Equal(at, agent.Transform.Position);
        agent.IsStopped = false;
        host.StepSeconds(1f);
        Assert.True(agent.Transform.Position.Z > at.Z + 1f);
    }

    [Fact]
    public void AgentAddsItsMotionToOutsideMotionOnlyWhenAsked()
    {
        using var host = new HeadlessHost();
        Arena("obstacle");
        var keeps = Agent(new Vector3(-8f, 1f, -8f));
        keeps.AddToOutsideMotion = true;
        var owns = Agent(new Vector3(-6f, 1f, -8f));
        host.Step();
        // Both agents are pushed 2 along z from -8. The one that adds to outside motion accepts
        // the push and stays at -6; the other returns to its own position at -8.
        foreach (var a in new[] { keeps, owns }) a.Transform.Position += new Vector3(0f, 0f, 2f);
        host.Step();
        Assert.Equal(-6f, keeps.Transform.Position.Z, 3);
        Assert.Equal(-8f, owns.Transform.Position.Z, 3);
    }

    /// <summary>
    /// The first point lies over the floor. The second is 2 beyond the edge at x = 10 and lands at
    /// 9.7, slightly inside it. The third is 20 beyond, outside the search limit of 5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, true, 0f, 0f)]
    [InlineData(12f, 2f, true, 9.7f, 2f)]
    [InlineData(30f, 0f, false, 0f, 0f)]
    public void SamplePositionFindsTheNearestWalkablePoint(float x, float z, bool found, float ex, float ez)
    {
        using var host = new HeadlessHost();
        Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
        NavArea.Build(Bounds.FromMinMax(new Vector3(-10f, -1f, -10f), new Vector3(10f, 1f, 10f)));
        Assert.Equal(found, NavArea.SamplePosition(new Vector3(x, 3f, z), out var p, 5f));
        if (!found) return;
        Assert.Equal(ex, p.X, 1);
        Assert.Equal(ez, p.Z, 1);
        Assert.Equal(0f, p.Y, 3);
    }

    [Fact]
    public void UnreachableDestinationGivesNoPath()
    {
        using var host = new HeadlessHost();
        Box("West", new Vector3(-5.5f, -0.5f, 0f), new Vector3(9f, 1f, 20f));
        Box("East", new Vector3(5.5f, -0.5f, 0f), new Vector3(9f, 1f, 20f));
        var corners = new List<Vector3>();
        // Without a bridge the gap between the slabs cannot be crossed, and a failed search leaves
        // the corner list empty. The later query stays on West and succeeds, so the failure comes
        // from the gap. NavArea.Build is not called first in this test.
        Assert.False(NavArea.CalculatePath(new Vector3(-5f, 0f, 0f), new Vector3(5f, 0f, 0f), corners));
        Assert.Empty(corners);
        Assert.True(NavArea.CalculatePath(new Vector3(-5f, 0f, 0f), new Vector3(-5f, 0f, 5f), corners));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void FenceIsCrossedOnlyByAgentsThatCrossFences(bool crosses, bool reaches)
    {
        using var host = new HeadlessHost();
        Box("Yard", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
        var fence = new GameObject("Fence");
        fence.Transform.Position = new Vector3(0f, 0.5f, 0f);
        var obstacle = fence.AddComponent<NavObstacle>();
        // The fence is 22 wide on a floor 20 wide, so there is no way round and only crossing it
        // leads to the goal.
        obstacle.Size = new Vector3(22f, 1f, 0.4f);
        obstacle.Crossable = true;
        var agent = Agent(new Vector3(0f, 1f, -5f));
        agent.CrossesFences = crosses;
        agent.SetDestination(new Vector3(0f, 0f, 5f));
        host.StepSeconds(6f);
        Assert.Equal(reaches, agent.Transform.Position.Z > 4f);
        // An agent that may not cross stays where it started at z = -5; it does not walk up to the
        // fence.
        if (!reaches) Assert.InRange(agent.Transform.Position.Z, -5.1f, -4.9f);
    }
}
