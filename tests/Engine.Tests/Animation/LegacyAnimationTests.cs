/*
 * Tests the simple player that runs clips by name without a state machine. The rig has one arm and
 * two clips, "Die" that ends and "Spin" that loops; each test steps a host at 0.1 s a frame and
 * reads the arm's transform.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Objects;

namespace Engine.Tests.Animation;

public class LegacyAnimationTests
{
    private static (LegacyAnimation player, Transform arm) Rig()
    {
        var root = new GameObject("Boat");
        var arm = new GameObject("arm", root.Transform).Transform;
        // The arm rests at X 1 while the move keys have X 0, so the later check that X stays 1
        // shows that moves are added to the resting place.
        arm.LocalPosition = new Vector3(1f, 0f, 0f);
        var player = root.AddComponent<LegacyAnimation>();
        player.AddClip(new AnimationClip("Die", 1f, false).Rotate("arm", (0f, Vector3.Zero), (1f, new Vector3(0f, 0f, 90f))).Move("arm", (0f, Vector3.Zero), (1f, new Vector3(0f, 2f, 0f))));
        player.AddClip(new AnimationClip("Spin", 1f, true).Rotate("arm", (0f, Vector3.Zero), (0.5f, new Vector3(0f, 180f, 0f)), (1f, new Vector3(0f, 360f, 0f))));
        return (player, arm);
    }

    [Fact]
    public void NamedClipPlaysOnceAndHoldsItsLastPose()
    {
        using var host = new HeadlessHost(0.1f);
        var (player, arm) = Rig();
        Assert.False(player.IsPlaying);
        Assert.True(player.Play("Die"));
        Assert.True(player.IsPlayingClip("Die"));
        // Five steps are half of the 1 s clip, so Y is near 1; eight more run past its end, where
        // the last pose holds.
        host.Step(5);
        Assert.True(player.IsPlaying);
        Assert.InRange(arm.LocalPosition.Y, 0.5f, 1.5f);
        host.Step(8);
        Assert.False(player.IsPlaying);
        Assert.Equal(2f, arm.LocalPosition.Y, 2);
        Assert.Equal(1f, arm.LocalPosition.X, 4);
        Assert.True(Mathx.Angle(arm.LocalRotation, Mathx.Euler(0f, 0f, 90f)) < 1f);
    }

    [Fact]
    public void LoopingClipGoesOnUntilStoppedAndUnknownNamesChangeNothing()
    {
        using var host = new HeadlessHost(0.1f);
        var (player, arm) = Rig();
        Assert.True(player.Play("Spin"));
        // The 2.5 s run takes the loop through its end twice.
        host.Step(25);
        Assert.True(player.IsPlayingClip("Spin"));
        // A failed `Play` returns false and leaves the running clip alone.
        Assert.False(player.Play("Fly"));
        Assert.True(player.IsPlayingClip("Spin"));
        player.Stop();
        // Stopping freezes the arm where it is; it does not return to rest.
        var pose = arm.LocalRotation;
        host.Step(3);
        Assert.False(player.IsPlaying);
        Assert.Equal(pose, arm.LocalRotation);
    }

    [Fact]
    public void FirstClipAddedPlaysByDefault()
    {
        using var host = new HeadlessHost(0.1f);
        var (player, _) = Rig();
        // The first clip added becomes `Clip`, which `Play` without a name uses.
        Assert.Equal("Die", player.Clip!.Name);
        Assert.True(player.Play());
        Assert.True(player.IsPlayingClip("Die"));
    }
}
