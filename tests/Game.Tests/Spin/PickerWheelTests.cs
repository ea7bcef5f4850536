/*
 * Tests the prize wheel: how a roll maps to a piece, how pieces are sized, where a spin stops and
 * in what order its callbacks run. The Wheel helper assembles the object tree, fills in the
 * chances and calls Setup, which takes the weights used by later picks. A HeadlessHost is created
 * before the wheel and stepped by hand, so a spin advances only as far as the test lets it. Piece
 * sizes and target angles are checked through static methods that need no wheel.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.UI;
using Game.Popups.Spin;
using Gyrelle.PickerWheelUI;

namespace Game.Tests.Spin;

public sealed class PickerWheelTests
{
    private static PickerWheel Wheel(params float[] chances)
    {
        var go = UiObject.Create("Wheel").GameObject;
        var circle = UiObject.Create("Circle", go.Transform);
        var pieces = UiObject.Create("Pieces", circle.Transform);
        var lines = UiObject.Create("Lines", circle.Transform);
        var wheel = go.AddComponent<PickerWheel>();
        wheel.wheelCircle = circle.Transform;
        wheel.wheelPiecesParent = pieces.Transform;
        wheel.linesParent = lines.Transform;
        wheel.wheelPiecePrefab = SpinTemplate.Piece;
        wheel.linePrefab = SpinTemplate.Line;
        wheel.wheelPieces = new WheelPiece[chances.Length];
        // Amounts run 10, 20, 30 and so on. The chances have to be set before Setup, because a
        // later change does not alter the total weight.
        for (var i = 0; i < chances.Length; i++) wheel.wheelPieces[i] = new WheelPiece { Amount = 10 * (i + 1), Chance = chances[i] };
        wheel.Setup();
        return wheel;
    }

    /// <summary>
    /// Chances 0, 100, 100, 200 add up to 400 and give the bands 0-100, 100-200 and 200-400 for
    /// pieces 1, 2 and 3. A roll on a boundary belongs to the next piece, so 100 gives 2, but the
    /// very top, 400, stays with 3. Piece 0 has no band, so even a roll of 0 skips it.
    /// </summary>
    [Theory]
    [InlineData(0.0, 1)]
    [InlineData(50.0, 1)]
    [InlineData(99.9, 1)]
    [InlineData(100.0, 2)]
    [InlineData(199.9, 2)]
    [InlineData(200.0, 3)]
    [InlineData(399.9, 3)]
    [InlineData(400.0, 3)]
    public void PickBandsFollowTheChances(double r, int piece)
    {
        using var host = new HeadlessHost();
        var wheel = Wheel(0f, 100f, 100f, 200f);
        Assert.Equal(400.0, wheel.accumulatedWeight);
        Assert.Equal([1, 2, 3], wheel.nonZeroChancesIndices);
        Assert.Equal(piece, wheel.PickAt(r));
    }

    [Fact]
    public void AChanceSetToZeroLaterKeepsItsShareAndIsRedrawnAmongTheFirstFramePieces()
    {
        using var host = new HeadlessHost();
        var wheel = Wheel(0f, 100f, 100f, 100f);
        wheel.SetChance(2, 0f);
        // Written directly to the piece, whereas piece 2 went through SetChance; neither way
        // shrinks the total or the index list.
        wheel.wheelPieces[3].Chance = 0f;
        Assert.Equal(300.0, wheel.accumulatedWeight);
        Assert.Equal([1, 2, 3], wheel.nonZeroChancesIndices);
        Assert.Equal(2, wheel.PickAt(150.0));

        Engine.Mathematics.Rng.Seed(7);
        var won = new int[4];
        for (var pick = 0; pick < 3000; pick++) won[wheel.Pick()]++;
        Assert.Equal(0, won[0]);
        // A third of the rolls hit piece 1 directly. The other two thirds hit a zeroed piece and
        // are redrawn evenly among 1, 2 and 3, which gives piece 1 about 5/9 of 3000, or 1667, and
        // pieces 2 and 3 about 667 each.
        Assert.InRange(won[1], 1500, 1800);
        Assert.InRange(won[2], 550, 800);
        Assert.InRange(won[3], 550, 800);

        wheel.spinDuration = 1;
        var spun = new List<int>();
        wheel.onSpinEndEvent = p => spun.Add(p.Index);
        for (var spin = 0; spin < 40; spin++)
        {
            wheel.Spin();
            // Outlasts the one-second spin, since a Spin call made while the wheel still turns is
            // ignored.
            host.StepSeconds(1.1f);
        }
        Assert.Equal(40, spun.Count);
        Assert.Contains(2, spun);
    }

    /// <summary>
    /// Sizes slide evenly from the largest at 2 pieces to the smallest at 12: for 8 pieces the
    /// width is 144 - 63 * 6/10 = 106.2. The angle is a whole number, so 360 / 7 gives 51.
    /// </summary>
    [Theory]
    [InlineData(8, 45f, 106.2f, 172.8f)]
    [InlineData(7, 51f, 112.5f, 179.5f)]
    [InlineData(2, 180f, 144f, 213f)]
    [InlineData(12, 30f, 81f, 146f)]
    public void GeometryByPieceCount(int pieces, float angle, float width, float height)
    {
        Assert.Equal(angle, PickerWheel.PieceAngleFor(pieces));
        var size = PickerWheel.PieceSize(new Vector2(81f, 146f), new Vector2(144f, 213f), 2, 12, pieces);
        Assert.Equal(width, size.X, 1);
        Assert.Equal(height, size.Y, 1);
    }

    [Fact]
    public void BuildsOnePieceAndOneLinePerEntryAndStopsOnTheTarget()
    {
        using var host = new HeadlessHost(0.02f);
        var wheel = Wheel(0f, 0f, 0f, 100f, 0f, 0f, 0f, 0f);
        Assert.Equal(45f, wheel.pieceAngle);
        Assert.Equal(22.5f, wheel.halfPieceAngle);
        Assert.Equal(8, wheel.wheelPiecesParent!.ChildCount);
        Assert.Equal(8, wheel.linesParent!.ChildCount);
        Assert.Equal(135f - 5760f, PickerWheel.TargetAngle(45f, 3, 8));
        var turned = 0f;
        var last = wheel.wheelCircle!.LocalEulerAngles.Z;
        WheelPiece? won = null;
        wheel.onSpinEndEvent = p => won = p;
        wheel.Spin();
        // At 0.02 seconds a step this is eight seconds of spinning plus five spare frames.
        for (var i = 0; i < 8 * 50 + 5; i++)
        {
            host.Step();
            var z = wheel.wheelCircle.LocalEulerAngles.Z;
            // The angle read back wraps at 360, so a step from 1 to 359 looks like +358 and has to
            // be brought back to -2. This holds while the wheel turns less than half a circle per
            // step.
            var d = z - last;
            while (d > 180f) d -= 360f;
            while (d < -180f) d += 360f;
            turned += d;
            last = z;
        }
        Assert.Same(wheel.wheelPieces[3], won);
        Assert.Equal(135f - 5760f, turned, 0);
        // The 5760 degrees are 16 full turns, so the wheel comes to rest at 3 * 45 = 135.
        Assert.Equal(135f, Normalize(wheel.wheelCircle.LocalEulerAngles.Z), 1);
    }

    [Fact]
    public void OnlyOneSpinAtATimeAndCallbacksComeEndThenFinish()
    {
        using var host = new HeadlessHost();
        var wheel = Wheel(100f, 100f, 100f);
        wheel.spinDuration = 1;
        var calls = new List<string>();
        wheel.OnSpinStart(() => calls.Add("start"));
        wheel.OnSpinEnd(_ => calls.Add("end"));
        wheel.OnSpinFinish(() => calls.Add("finish"));
        wheel.Spin();
        host.StepSeconds(0.5f);
        wheel.Spin();
        Assert.True(wheel.IsSpinning);
        host.StepSeconds(0.7f);
        Assert.False(wheel.IsSpinning);
        Assert.Equal(["start", "end", "finish"], calls);
        // The start callback is dropped after one spin while the other two stay, which is why the
        // second spin adds just "end" and "finish".
        Assert.Null(wheel.onSpinStartEvent);
        wheel.Spin();
        host.StepSeconds(1.2f);
        Assert.Equal(["start", "end", "finish", "end", "finish"], calls);
    }

    [Fact]
    public void AllChancesZeroIsReported()
    {
        using var host = new HeadlessHost();
        using var log = new Game.Tests.Core.LogLines();
        Wheel(0f, 0f, 0f);
        Assert.True(log.Has(Engine.Logging.LogLevel.Error, "You can't set all pieces chance to zero"));
    }

    /// <summary>
    /// The C# remainder keeps the sign, so -90 % 360 is still -90; adding 360 before the second
    /// remainder gives 270.
    /// </summary>
    private static float Normalize(float z) => ((z % 360f) + 360f) % 360f;
}
