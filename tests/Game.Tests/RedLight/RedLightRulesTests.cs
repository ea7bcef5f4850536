/*
 * Pins the numbers of the red-light rules by calling them directly, without loading a scene. Most
 * tests are tables of inputs and expected results that cover both sides of each limit. The random
 * draws are sampled many times from a fixed seed and checked for range and share.
 */
using Engine.Hosting;
using Engine.Mathematics;
using Game.Minigames.Redlight;

namespace Game.Tests.RedLight;

public sealed class RedLightRulesTests
{
    /// <summary>
    /// The finish moves 5 per level from 60 and stops at 80. From level 1 on, odd levels show
    /// dummies and even ones grass, while level 0 shows neither. The rows near int.MaxValue make
    /// sure that a huge level does not overflow into a wrong distance.
    /// </summary>
    [Theory]
    [InlineData(0, 60, false, false)]
    [InlineData(1, 65, false, true)]
    [InlineData(2, 70, true, false)]
    [InlineData(3, 75, false, true)]
    [InlineData(4, 80, true, false)]
    [InlineData(9, 80, false, true)]
    [InlineData(12, 80, true, false)]
    [InlineData(int.MaxValue, 80, false, true)]
    [InlineData(int.MaxValue - 1, 80, true, false)]
    public void FinishDistanceAndPropsFollowTheLevel(int level, int z, bool grass, bool dummies)
    {
        Assert.Equal(z, RedLightRules.FinishZ(level));
        Assert.Equal(grass, RedLightRules.ShowsGrass(level));
        Assert.Equal(dummies, RedLightRules.ShowsDummies(level));
    }

    [Theory]
    [InlineData(30, "00:30")]
    [InlineData(10, "00:10")]
    [InlineData(9, "00:09")]
    [InlineData(0, "00:00")]
    public void ClockShowsTwoDigitSeconds(int seconds, string text) => Assert.Equal(text, RedLightRules.ClockText(seconds));

    /// <summary>
    /// A yaw pointing backwards is mirrored to the front and then limited: 120 becomes 60, and 95
    /// becomes 85 and then 80. On the left the limit is 280, so 200 gives 340 and 265 gives 275,
    /// then 280.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(45f, 45f)]
    [InlineData(85f, 80f)]
    [InlineData(120f, 60f)]
    [InlineData(95f, 80f)]
    [InlineData(180f, 360f)]
    [InlineData(200f, 340f)]
    [InlineData(265f, 280f)]
    [InlineData(300f, 300f)]
    [InlineData(275f, 280f)]
    public void YawIsLimitedToEightyDegreesEitherSide(float yaw, float limited) => Assert.Equal(limited, RedLightRules.LimitYaw(yaw), 3);

    /// <summary>
    /// The factor is 300 plus 520 for each second of moving, capped at 920: 0.5 s gives 560, and
    /// the cap is reached just after 1.19 s.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 310.4f)]
    [InlineData(0.5f, 560f)]
    [InlineData(1.19f, 918.8f)]
    [InlineData(3f, 920f)]
    public void UserSpeedRampsUpToFull(float timeMove, float factor)
    {
        Assert.Equal(factor, RedLightRules.UserSpeed(timeMove), 2);
        Assert.InRange(RedLightRules.UserSpeed(timeMove) * 0.02f, 6f, 18.41f);
    }

    /// <summary>
    /// At full speed bots 3 and 8 stop at 855, below the user's 920, while the others tested reach
    /// 1000.
    /// </summary>
    [Theory]
    [InlineData(1, 0.02f, 351.2f)]
    [InlineData(1, 5f, 1000f)]
    [InlineData(3, 0.02f, 294.4f)]
    [InlineData(8, 5f, 855f)]
    [InlineData(7, 5f, 1000f)]
    public void BotsThreeAndEightAreTheSlowRunners(int id, float timeMove, float factor) =>
        Assert.Equal(factor, RedLightRules.BotSpeed(id, timeMove), 2);

    [Fact]
    public void GreenLengthsShortenToTheFloorWithoutDeathsAndLengthenWithMany()
    {
        // The fifth step would give 2.05, so the floor of 2.3 holds from there on.
        float[] expected = [3.8f, 3.45f, 3.1f, 2.75f, 2.4f, 2.3f, 2.3f];
        var green = RedLightRules.FirstGreen;
        foreach (var want in expected)
        {
            Assert.Equal(want, green, 3);
            green = RedLightRules.NextGreen(green, 0);
        }
        Assert.Equal(3f, RedLightRules.NextGreen(3f, 70), 3);
        Assert.Equal(3.15f, RedLightRules.NextGreen(3f, 100), 3);
        Assert.Equal(4f, RedLightRules.NextGreen(4f, 500), 3);
    }

    [Fact]
    public void RunDrawsStopEarlyOrRunOnAndWaitsOutlastTheRed()
    {
        using var host = new HeadlessHost();
        Rng.Seed(7);
        var runOn = 0;
        for (var n = 0; n < 3400; n++)
        {
            var r = RedLightRules.DrawRun();
            Assert.True(r is >= -15 and <= -1 or 15 or 16, "draw " + r);
            if (r >= 15) runOn++;
            Assert.InRange(RedLightRules.DrawIdle(), 2, 35);
        }
        // Two of the 17 possible values run on, so an even draw gives about 400 in 3400; the range
        // leaves wide room around that.
        Assert.InRange(runOn, 300, 500);
        Assert.Equal(3.8f + 0.608f + 0.2f, RedLightRules.RunTimer(3.8f, 16), 3);
        Assert.Equal(3.8f - 0.038f + 0.2f, RedLightRules.RunTimer(3.8f, -1), 3);
        // The wait is at least 2 percent longer than the red plus 0.5 s, so a red of 3 s gives
        // 3.56 s or more.
        Assert.Equal(3f + 0.06f + 0.5f, RedLightRules.IdleTimer(3f, 2), 3);
    }
}
