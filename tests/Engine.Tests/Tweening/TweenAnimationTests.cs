/*
 * Tests the TweenAnimation component, which plays a tween described by its own properties. The
 * properties are set after AddComponent and before the first step, and must still count, because
 * playing begins on the first frame. Each wait is a little longer than the tween, so the
 * assertions look at end positions.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TweenAnimationTests
{
    [Fact]
    public void PlaysOnItsFirstFrameThenForwardsAndBackwards()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("widget");
        var anim = go.AddComponent<TweenAnimation>();
        anim.Kind = TweenKind.LocalMove;
        anim.EndValue = new Vector3(0, 5, 0);
        anim.Duration = 0.5f;
        host.StepSeconds(0.6f);
        Assert.Equal(5f, go.Transform.LocalPosition.Y, 3);
        // Runs the finished tween back to the start value 0, so it must have outlived its first
        // completion.
        anim.PlayBackwards();
        host.StepSeconds(0.6f);
        Assert.Equal(0f, go.Transform.LocalPosition.Y, 3);
        anim.PlayForward();
        host.StepSeconds(0.6f);
        Assert.Equal(5f, go.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void WaitsWhenNotPlayingOnEnable()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("arrow");
        var anim = go.AddComponent<TweenAnimation>();
        anim.Kind = TweenKind.LocalRotate;
        anim.EndValue = new Vector3(0, 0, 60);
        anim.PlayOnEnable = false;
        // With no duration set, 1.2 s has to outlast the default; the same wait after Play reaches
        // the full 60 degrees.
        host.StepSeconds(1.2f);
        Assert.Equal(Quaternion.Identity, go.Transform.LocalRotation);
        anim.Play();
        host.StepSeconds(1.2f);
        Assert.Equal(60f, go.Transform.LocalEulerAngles.Z, 1);
    }
}
