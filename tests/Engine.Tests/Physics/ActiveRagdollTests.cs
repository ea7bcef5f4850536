/*
 * Tests the active ragdoll, a humanoid whose physics bodies are driven towards the pose of a
 * mirror skeleton. Each figure test builds a character on a floor, steps a HeadlessHost and
 * measures how far the bodies stray from the mirror's bones. The cases are standing, being shoved,
 * going limp and walking, followed by an object that has no skeleton at all.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Characters;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using static Engine.Tests.Physics.PhysicsFixture;

namespace Engine.Tests.Physics;

public class ActiveRagdollTests
{
    private static readonly SkinLook Look = new("Test", Color.White, Color.Red, Color.Blue, Color.Black, Color.White,
        ShirtPattern.Plain, Color.White, HatStyle.None, Color.White);

    /// <summary>A built humanoid on a floor, standing as an active ragdoll.</summary>
    private static ActiveRagdoll Figure(Vector3 at)
    {
        // The floor is made here too, so a test should build one figure only. The object is
        // positioned before the ragdoll component is added to it.
        Floor(size: 40f);
        var go = CharacterBuilder.Build(Look, "Figure");
        go.Transform.Position = at;
        return go.AddComponent<ActiveRagdoll>();
    }

    /// <summary>The largest angle, in degrees, between a body and its mirror bone.</summary>
    private static float WorstAngle(ActiveRagdoll figure)
    {
        var worst = 0f;
        foreach (var rb in figure.Bodies)
        {
            // The hips body is paired with the mirror's first child, the others with the bone of
            // the same name at any depth. A body without such a bone would end the test with a
            // null reference.
            var bone = rb.GameObject.Name == "hips" ? figure.Mirror!.GetChild(0) : figure.Mirror!.FindDeep(rb.GameObject.Name)!;
            worst = MathF.Max(worst, Mathx.Angle(rb.Transform.Rotation, bone.Rotation));
        }
        return worst;
    }

    private static Transform Body(ActiveRagdoll figure, string name) => figure.Bodies.First(b => b.GameObject.Name == name).Transform;

    [Fact]
    public void DrivenFigureStandsUnderGravityForTenSecondsOnItsMirrorPose()
    {
        using var host = new HeadlessHost(Dt);
        var figure = Figure(Vector3.Zero);
        Assert.Equal(11, figure.Bodies.Count);
        var headRest = Body(figure, "head").Position.Y;
        var worst = 0f;
        for (var i = 0; i < 500; i++)
        {
            host.Step();
            // The first frames are left out so that settling onto the floor does not count; after
            // that the worst angle of all the remaining frames must stay below 5 degrees.
            if (i > 50) worst = MathF.Max(worst, WorstAngle(figure));
        }
        Assert.True(worst < 5f, "bones strayed " + worst + " degrees from the mirror");
        Assert.InRange(Body(figure, "head").Position.Y, headRest - 0.05f, headRest + 0.05f);
    }

    [Fact]
    public void ShovedFigureSwaysAndComesBackToItsPose()
    {
        using var host = new HeadlessHost(Dt);
        var figure = Figure(Vector3.Zero);
        host.StepSeconds(1f);
        figure.Shove(new Vector3(0f, 0f, 40f));
        var sway = 0f;
        for (var i = 0; i < 15; i++)
        {
            host.Step();
            // The sway is brief, so the largest angle over 15 frames is kept instead of the last
            // one.
            sway = MathF.Max(sway, WorstAngle(figure));
        }
        // Without proof that the shove moved the figure, the recovery check below would pass for
        // one that never reacted.
        Assert.True(sway > 5f, "the shove moved nothing: " + sway);
        host.StepSeconds(3f);
        Assert.True(WorstAngle(figure) < 5f, "still off by " + WorstAngle(figure));
    }

    [Fact]
    public void SlackDrivesLetTheFigureFallLimpOntoTheFloor()
    {
        using var host = new HeadlessHost(Dt);
        var figure = Figure(Vector3.Zero);
        host.StepSeconds(1f);
        figure.GoLimp();
        Assert.True(figure.IsLimp);
        host.StepSeconds(3f);
        var head = Body(figure, "head").Position.Y;
        // A head no higher than 0.6 means the figure is lying down, and the lower bound shows that
        // it did not go through the floor.
        Assert.InRange(head, 0f, 0.6f);
        Assert.All(figure.Bodies, b => Assert.True(b.Transform.Position.Y > -0.05f, b.GameObject.Name + " sank to " + b.Transform.Position.Y));
    }

    [Fact]
    public void FigureWalksAlongWithItsObjectAndKeepsUpright()
    {
        using var host = new HeadlessHost(Dt);
        var figure = Figure(Vector3.Zero);
        var headRest = Body(figure, "head").Position.Y;
        figure.GetComponent<Animator>()!.Play(HumanoidAnimations.Walk);
        for (var i = 0; i < 150; i++)
        {
            // The object is moved by hand at 1 unit per second before each step, and the bodies
            // must follow. After 150 frames the hips should be about 3 units along.
            figure.Transform.Position += new Vector3(0f, 0f, 1f * Dt);
            host.Step();
        }
        var hips = Body(figure, "hips").Position;
        Assert.InRange(hips.Z, 2.8f, 3.2f);
        Assert.InRange(Body(figure, "head").Position.Y, headRest - 0.1f, headRest + 0.1f);
        // The bodies are chasing a moving pose here, so the limit is 10 degrees instead of the 5
        // used for standing.
        Assert.True(WorstAngle(figure) < 10f, "bones strayed " + WorstAngle(figure) + " degrees from the walk");
    }

    [Fact]
    public void FigureWithoutHipsLogsAndDoesNothing()
    {
        using var host = new HeadlessHost();
        var figure = new GameObject("Empty").AddComponent<ActiveRagdoll>();
        // With no hips to build from, the body list is empty rather than null, and the steps that
        // follow must run without throwing.
        Assert.Empty(figure.Bodies);
        host.Step(5);
    }
}
