/*
 * Checks the seeded random source, the replaceable clock and the input fed in through a
 * HeadlessHost. The random source and the clock are static, so the tests reseed or restore them.
 * Input is sent to the host first and read through the static Input class after a Step.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Mathematics;
using Engine.Timing;

namespace Engine.Tests.Core;

public class RandomAndInputTests
{
    [Fact]
    public void SeededSourceReplaysAndHonoursItsRanges()
    {
        Rng.Seed(42);
        var first = Enumerable.Range(0, 50).Select(_ => Rng.Range(0, 10)).ToArray();
        Rng.Seed(42);
        var second = Enumerable.Range(0, 50).Select(_ => Rng.Range(0, 10)).ToArray();
        Assert.Equal(first, second);
        Assert.All(first, v => Assert.InRange(v, 0, 9));
        Assert.Equal(5, Rng.Range(5, 5));
        // An empty or reversed range gives back its minimum instead of throwing, so Range(5, 2) is
        // 5.
        Assert.Equal(5, Rng.Range(5, 2));
        for (var i = 0; i < 1000; i++) Assert.InRange(Rng.Range(-1f, 1f), -1f, 1f);
        Assert.Contains(1, Enumerable.Range(0, 200).Select(_ => Rng.Range(0, 2)));
    }

    [Fact]
    public void ClockCanBeInjected()
    {
        var fixedNow = new DateTime(2026, 3, 1, 23, 59, 59);
        Clock.Set(() => fixedNow);
        try { Assert.Equal(fixedNow, Clock.Now); }
        finally { Clock.Set(null); }
        Assert.True((DateTime.Now - Clock.Now).Duration() < TimeSpan.FromMinutes(1));
    }

    [Fact]
    public void InjectedPointerAndKeysShowOnTheNextFrame()
    {
        using var host = new HeadlessHost();
        host.PointerDown(new Vector2(100, 200));
        // Input waits for the next frame, so the touch is not counted before Step.
        Assert.Equal(0, Input.Input.TouchCount);
        host.Step();
        Assert.True(Input.Input.GetMouseButtonDown(0));
        Assert.Equal(TouchPhase.Began, Input.Input.GetTouch(0).Phase);
        host.PointerMove(new Vector2(110, 200));
        host.Step();
        Assert.True(Input.Input.GetMouseButton(0));
        Assert.Equal(new Vector2(10, 0), Input.Input.GetTouch(0).DeltaPosition);
        host.PointerUp(new Vector2(110, 200));
        host.Step();
        Assert.True(Input.Input.GetMouseButtonUp(0));
        // The released touch stays readable for the frame of its release and is gone one frame
        // later.
        host.Step();
        Assert.Equal(0, Input.Input.TouchCount);

        // A press and release within one frame still count as a press, and BackPressed holds for
        // that single frame.
        host.KeyDown(KeyCode.Escape);
        host.KeyUp(KeyCode.Escape);
        host.Step();
        Assert.True(Input.Input.BackPressed);
        host.Step();
        Assert.False(Input.Input.BackPressed);
        host.KeyDown(KeyCode.D);
        host.Step();
        Assert.Equal(1f, Input.Input.GetAxisRaw("Horizontal"));
    }
}
