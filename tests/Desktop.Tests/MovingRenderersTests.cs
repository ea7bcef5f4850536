/*
 * Checks how MotionTracker decides that a renderer is moving and how InstancedGroup collects the
 * renderers in view. Track takes a renderer, its place in the list and a frame number, so the
 * tests play frames by passing numbers and nothing is drawn. The group test runs the same list
 * through Begin and Add twice.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using EngineColor = Engine.Mathematics.Color;

namespace Desktop.Tests;

public class MovingRenderersTests
{
    private static MeshRenderer Renderer(Vector3 at)
    {
        var r = new GameObject("r").AddComponent<MeshRenderer>();
        r.Mesh = Mesh.Primitive(PrimitiveShape.Sphere);
        r.Transform.Position = at;
        return r;
    }

    [Fact]
    public void ARendererCountsAsMovingFromItsChangeUntilItHasSettled()
    {
        var tracker = new MotionTracker();
        var r = Renderer(Vector3.Zero);
        // The first sight of a renderer is not a change, so it starts as still.
        Assert.False(tracker.Track(r, 0, 100).Moving);
        r.Transform.Position = new Vector3(1, 0, 0);
        Assert.True(tracker.Track(r, 0, 101).Moving);
        // The change seen at frame 101 counts for SettleFrames frames, that one included; the next
        // frame is the first still one.
        Assert.True(tracker.Track(r, 0, 101 + MotionTracker.SettleFrames - 1).Moving);
        Assert.False(tracker.Track(r, 0, 101 + MotionTracker.SettleFrames).Moving);

        // A new colour is a change too.
        var block = new MaterialPropertyBlock();
        block.SetColor("_Color", new EngineColor(1, 0, 0, 1));
        r.SetPropertyBlock(block);
        Assert.True(tracker.Track(r, 0, 200).Moving);
    }

    [Fact]
    public void RenderersThatSwapPlacesInTheListKeepTheirOwnState()
    {
        var tracker = new MotionTracker();
        var a = Renderer(Vector3.Zero);
        var b = Renderer(Vector3.One);
        tracker.Track(a, 0, 10);
        tracker.Track(b, 1, 10);
        a.Transform.Position = new Vector3(5, 0, 0);
        Assert.True(tracker.Track(a, 0, 11).Moving);
        Assert.False(tracker.Track(b, 1, 11).Moving);

        // The two trade places here. State kept by place alone would call b moving, because a
        // moved in place 0 a frame earlier.
        Assert.False(tracker.Track(b, 0, 12).Moving);
        // a has not moved since frame 11 but is still settling, and that must follow it to place
        // 1.
        Assert.True(tracker.Track(a, 1, 12).Moving);
    }

    [Fact]
    public void AGroupDrawsEachMemberInViewOnceAndStartsEmptyEachFrame()
    {
        var view = new ViewCull();
        // Looking down GL's -Z, which the mirror turns into the engine's +Z.
        var projection = Matrix4x4.Transpose(Matrix4x4.CreatePerspectiveFieldOfView(1f, 0.5625f, 0.1f, 100f));
        view.Set(projection, Vector3.Zero, -Vector3.UnitZ, false, 1.7f, 540f, 960f);
        // Flips Z, so a renderer at engine Z 10 lands at -10, in front of the view.
        var mirror = Matrix4x4.CreateScale(1f, 1f, -1f);
        var cam = new GameObject("c").AddComponent<Camera>();
        var inView = new[] { Renderer(new Vector3(0, 0, 10)), Renderer(new Vector3(1, 1, 20)), Renderer(new Vector3(0, 0, 50)) };
        // One behind the eye, one far off to the side and one beyond the far plane at 100.
        var outOfView = new[] { Renderer(new Vector3(0, 0, -10)), Renderer(new Vector3(200, 0, 10)), Renderer(new Vector3(0, 0, 500)) };
        using var group = new InstancedGroup(new BatchKey(cam, inView[0].Mesh!, null, default));

        // The second round shows that Begin empties the group; otherwise the count would grow to
        // 6.
        for (var frame = 0; frame < 2; frame++)
        {
            group.Begin();
            Assert.Equal(0, group.Count);
            foreach (var r in inView) group.Add(r, view, mirror);
            foreach (var r in outOfView) group.Add(r, view, mirror);
            Assert.Equal(inView.Length, group.Count);
        }
    }
}
