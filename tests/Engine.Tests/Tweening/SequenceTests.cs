/*
 * Checks how Tweens.Sequence lays tweens, pauses and callbacks on one timeline and how it treats
 * the tweens it holds. A HeadlessHost drives time in steps of 1/60 second, so frame numbers stand
 * for times. The tests cover the order and times of events, the start value of a later tween, and
 * the end of inner tweens when their sequence is killed.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class SequenceTests
{
    [Fact]
    public void AppendJoinInsertAndCallbacksKeepTheirTimes()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("s");
        var log = new List<(string What, int Frame)>();
        var frame = 0;
        // The first move runs from 0 to 1 s with the scaling beside it until 0.5 s. The interval
        // lasts until 1.5 s, where the callback falls, and the second move ends at 2.5 s. The
        // inserted tween runs from 0.25 to 0.5 s and adds no length.
        var seq = Tweens.Sequence()
            .Append(go.Transform.MoveXTo(1f, 1f).SetEase(Ease.Linear))
            .Join(go.Transform.ScaleTo(2f, 0.5f))
            .AppendInterval(0.5f)
            .AppendCallback(() => log.Add(("callback", frame)))
            .Append(go.Transform.MoveXTo(3f, 1f).SetEase(Ease.Linear))
            .Insert(0.25f, Tweens.Value(0f, 1f, 0.25f, _ => { }).OnComplete(() => log.Add(("inserted", frame))));
        seq.OnComplete(() => log.Add(("done", frame)));
        Assert.Equal(2.5f, seq.Duration, 4);
        // The callbacks capture this same variable, so they record the step being run. At 60 steps
        // a second, 0.5, 1.5 and 2.5 s are frames 30, 90 and 150, with one frame allowed for
        // rounding.
        for (frame = 1; frame <= 160; frame++) host.Step();
        Assert.Equal(3f, go.Transform.Position.X, 3);
        Assert.Equal(new Vector3(2), go.Transform.LocalScale);
        Assert.Collection(log,
            e => { Assert.Equal("inserted", e.What); Assert.InRange(e.Frame, 30, 31); },
            e => { Assert.Equal("callback", e.What); Assert.InRange(e.Frame, 90, 91); },
            e => { Assert.Equal("done", e.What); Assert.InRange(e.Frame, 150, 151); });
    }

    [Fact]
    public void SecondTweenStartsFromWhereTheFirstLeft()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("s");
        Tweens.Sequence()
            .Append(go.Transform.MoveXTo(2f, 0.5f).SetEase(Ease.Linear))
            .Append(go.Transform.MoveYTo(1f, 0.5f).SetEase(Ease.Linear));
        // The first move ended at 0.5 s and the second is 0.25 s into its 0.5 s, so Y is halfway
        // to 1 while X stays at 2.
        host.StepSeconds(0.75f);
        Assert.Equal(2f, go.Transform.Position.X, 3);
        Assert.Equal(0.5f, go.Transform.Position.Y, 1);
    }

    [Fact]
    public void KillingTheSequenceKillsItsTweens()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("s");
        var inner = go.Transform.MoveXTo(2f, 1f);
        // The target ties the sequence to go, which lets Tweens.Kill(go) find it; inner must then
        // end too.
        var seq = Tweens.Sequence().Append(inner).SetTarget(go);
        host.Step();
        Tweens.Kill(go);
        Assert.False(seq.IsActive);
        Assert.False(inner.IsActive);
    }
}
