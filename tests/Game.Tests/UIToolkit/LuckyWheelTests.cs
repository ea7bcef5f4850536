/*
 * Tests the lucky wheel: where a spin comes to rest, when its callback fires, which requests are
 * refused and how the pointer follows the pegs. Wheel builds a controller with separate wheel and
 * arrow objects, and the tests advance it with 0.1 s steps. The wheel has eight sectors of 45
 * degrees, numbered from 0, with sector s starting at 45 × s. A spin rests after about 10 s; if it
 * stopped close to the sector's start, a further turn of about 2 s follows before the callback.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.UI;
using UIHelper.UI.LuckyWheel;

namespace Game.Tests.UIToolkit;

public sealed class LuckyWheelTests
{
    private static LuckyWheelController Wheel()
    {
        var canvas = UiObject.CreateCanvas("c");
        var root = UiObject.Create("Root", canvas.Transform);
        var controller = root.GameObject.AddComponent<LuckyWheelController>();
        controller.Wheel = UiObject.Create("Wheel", root.Transform).Transform;
        controller.Arrow = UiObject.Create("Arrow", root.Transform).Transform;
        return controller;
    }

    private static float Angle(LuckyWheelController c) => c.Wheel!.LocalEulerAngles.Z;

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(7)]
    public void SpinsRestInsideTheSectorAndPegDrawsAreNudgedOutOfThePegZone(int sector)
    {
        using var host = new HeadlessHost(0.1f);
        // Fixes the random draws per sector. The last assertion needs both kinds of rest among
        // twelve spins, so a change in the seed or in the number of draws can upset it.
        Rng.Seed(11 + sector);
        var wheel = Wheel();
        var start = 45f * sector;
        bool nudged = false, plain = false;
        for (var spin = 0; spin < 12; spin++)
        {
            var got = -1;
            var frames = 0;
            Assert.True(wheel.OnSpin(sector, i => got = i));
            // 100 steps of 0.1 s cover the main spin; the loop below then counts the extra frames
            // until the callback.
            host.Step(100);
            var atRest = Angle(wheel);
            Assert.InRange(atRest, start + 0.99f, start + 44.01f);
            while (got < 0 && frames < 100)
            {
                host.Step();
                frames++;
            }
            Assert.Equal(sector, got);
            // Near the peg the wheel is turned on to 16 degrees into the sector, and the callback
            // waits the 20 to 24 frames this takes. Otherwise the angle stays as it was and the
            // callback comes almost at once.
            if (atRest < start + 15.5f)
            {
                nudged = true;
                Assert.InRange(frames, 20, 24);
                Assert.Equal(start + 16f, Angle(wheel), 2);
            }
            else
            {
                plain = true;
                Assert.InRange(frames, 0, 3);
                Assert.Equal(atRest, Angle(wheel), 2);
            }
        }
        Assert.True(nudged && plain);
    }

    [Fact]
    public void ASpinTurnsFiveToSevenTimesBackwards()
    {
        using var host = new HeadlessHost(0.1f);
        var wheel = Wheel();
        var before = Angle(wheel);
        wheel.OnSpin(2, null);
        var turned = 0f;
        var last = before;
        for (var i = 0; i < 101; i++)
        {
            host.Step();
            var now = Angle(wheel);
            // The Euler angle wraps at 360, so whole turns can be counted only by adding up signed
            // differences. This holds while the wheel turns less than 180 degrees per step.
            // Backward turning gives a negative sum, hence the minus sign below.
            turned += Mathx.DeltaAngle(last, now);
            last = now;
        }
        Assert.InRange(-turned, 5f * 360f, 7f * 360f + 1f);
    }

    [Fact]
    public void ASecondSpinAndAMissingSectorAreRefused()
    {
        using var host = new HeadlessHost(0.1f);
        var wheel = Wheel();
        var calls = new List<int>();
        // Valid sectors are 0 to 7. A refused call neither starts a spin nor keeps its callback,
        // so the list ends up holding just the 5.
        Assert.False(wheel.OnSpin(8, calls.Add));
        Assert.False(wheel.OnSpin(-1, calls.Add));
        Assert.False(wheel.IsSpinning);
        Assert.True(wheel.OnSpin(5, calls.Add));
        Assert.False(wheel.OnSpin(1, calls.Add));
        // Long enough for the 10 s spin and a possible nudge; after that the next spin is
        // accepted.
        host.StepSeconds(13f);
        Assert.Equal([5], calls);
        Assert.InRange(Angle(wheel), 225f + 15.9f, 225f + 44.01f);
        Assert.True(wheel.OnSpin(1, calls.Add));
    }

    /// <summary>
    /// The arrow stands at 65 on a peg, which is found at multiples of 45, and sinks as the wheel
    /// moves past: 8 degrees on, at 53, it is at half, 32.5. At 20 and 350, which are 20 and 35
    /// degrees past a peg, it is back at 0.
    /// </summary>
    [Theory]
    [InlineData(20f, 0f)]
    [InlineData(45f, 65f)]
    [InlineData(53f, 32.5f)]
    [InlineData(350f, 0f)]
    public void ThePointerRisesOnEachPegAndSwingsBackBetween(float wheelAngle, float arrowAngle)
    {
        using var host = new HeadlessHost(0.1f);
        var wheel = Wheel();
        host.Step();
        // 40 matches none of the expected angles, so the controller has to move the arrow itself
        // in every case.
        wheel.Arrow!.LocalRotation = Mathx.Euler(0f, 0f, 40f);
        wheel.Wheel!.LocalRotation = Mathx.Euler(0f, 0f, wheelAngle);
        host.Step(60);
        Assert.Equal(arrowAngle, Mathx.WrapAngle(wheel.Arrow.LocalEulerAngles.Z), 2);
    }

    [Fact]
    public void AutoRotateTurnsItsObjectEachFrame()
    {
        using var host = new HeadlessHost();
        var ring = UiObject.Create("Ring").GameObject.AddComponent<AutoRotate>();
        // The angle is applied per frame, not per second: 10 frames × 3 = 30.
        ring.angle = 3f;
        host.Step(10);
        Assert.Equal(30f, ring.Transform.LocalEulerAngles.Z, 2);
    }
}
