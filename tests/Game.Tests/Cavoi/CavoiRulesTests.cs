/*
 * Checks the numeric rules of the whale-mouth round by value, without opening a GameWorld. Fixed
 * rules are compared with tables of inputs and results, while random draws are seeded and
 * repeated, then held to a range or a rough frequency. The last two tests cover Cavoi_setupGame:
 * how level text is parsed, what replaces damaged text, and which level a saved number selects.
 */
using Engine.Mathematics;
using Game.Minigames.Cavoi;

namespace Game.Tests.Cavoi;

/// <summary>The whale-mouth numbers: clock texts, suction arming, drift, skills, crate speed and the wave draws.</summary>
public sealed class CavoiRulesTests
{
    [Theory]
    [InlineData(30, "0:30")]
    [InlineData(10, "0:10")]
    [InlineData(9, "0:09")]
    [InlineData(0, "0:00")]
    public void ClockShowsTwoDigitSeconds(int i, string text) => Assert.Equal(text, CavoiRules.ClockText(i));

    /// <summary>
    /// Arming needs the clock to stand exactly on the step, so 17 fails where 18 passes. In the
    /// last row the step is drawn at random and may well be 20, which leaves hasPow as the
    /// condition that has to hold it back.
    /// </summary>
    [Theory]
    [InlineData(true, true, 18, 18, true)]
    [InlineData(true, true, 18, 17, false)]
    [InlineData(false, true, 18, 18, false)]
    [InlineData(false, false, 0, 20, false)]
    public void SuctionIsArmedOnlyOnItsStepOfALevelThatHasIt(bool hasPow, bool customPow, int timeStartPow, int i, bool armed)
    {
        var level = new Cavoi_level { hasPow = hasPow, customPow = customPow, timeStartPow = timeStartPow };
        Assert.Equal(armed, CavoiRules.ArmsSuction(level, i, CavoiRules.SuctionStep(level)));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(31)]
    [InlineData(300)]
    public void ACustomStepOutsideTheClockNeverArms(int timeStartPow)
    {
        var level = new Cavoi_level { hasPow = true, customPow = true, timeStartPow = timeStartPow };
        // Walks through each value the clock can show, 30 down to 0. Steps of -1, 31 and 300 match
        // none of them, so such a level plays without suction.
        for (var i = 30; i >= 0; i--) Assert.False(CavoiRules.ArmsSuction(level, i, CavoiRules.SuctionStep(level)));
    }

    [Fact]
    public void RandomSuctionStepAndLengthStayInTheirRanges()
    {
        var level = new Cavoi_level();
        Rng.Seed(3);
        for (var n = 0; n < 300; n++)
        {
            // The highest step, 24, comes six steps after the 30 the clock starts from, so the
            // suction cannot be armed in the opening seconds.
            Assert.InRange(CavoiRules.SuctionStep(level), 13, 24);
            Assert.InRange(CavoiRules.SuctionSteps(level), 7f, 9f);
        }
    }

    /// <summary>
    /// The two effects add up. From Z 13 on, the player gains 0.3 and a bot 1; a pow of 0.5 adds
    /// 0.5 to both. At Z 20 with suction that makes 2.5 + 0.3 + 0.5 = 3.3 and 4 + 1 + 0.5 = 5.5.
    /// </summary>
    [Theory]
    [InlineData(12.9f, 0f, 2.5f, 4f)]
    [InlineData(13f, 0f, 2.8f, 5f)]
    [InlineData(5f, 0.5f, 3f, 4.5f)]
    [InlineData(20f, 0.5f, 3.3f, 5.5f)]
    public void DriftIsFasterPastThirteenAndDuringTheSuction(float z, float pow, float player, float bot)
    {
        Assert.Equal(player, CavoiRules.PlayerDrift(z, pow), 4);
        Assert.Equal(bot, CavoiRules.BotDrift(z, pow), 4);
    }

    [Theory]
    [InlineData(cavoiBotIntelligence.easy, 3f, 0.7f)]
    [InlineData(cavoiBotIntelligence.medium, 4f, 0.6f)]
    [InlineData(cavoiBotIntelligence.hard, 5f, 0.5f)]
    public void SkillSetsSpeedAndDizzySpell(cavoiBotIntelligence skill, float speed, float dizzy)
    {
        Assert.True(CavoiRules.Skill(skill, out var s, out var d));
        Assert.Equal(speed, s);
        Assert.Equal(dizzy, d);
    }

    /// <summary>
    /// The cast makes an enum value with no named member; the false result tells the caller not to
    /// use the out values.
    /// </summary>
    [Fact]
    public void ASkillOutsideTheTableSetsNothing() => Assert.False(CavoiRules.Skill((cavoiBotIntelligence)7, out _, out _));

    [Theory]
    [InlineData(9.99f, 2f, 1f)]
    [InlineData(10f, 2f, 14f)]
    public void CrateSpeedGrowsSlowlyBeforeTenAndFastAfter(float z, float seconds, float gain)
    {
        var v = 1f;
        // Two seconds are fed in as 100 slices, as frames would do. A gain of 1 means 0.5 per
        // second below Z 10, and 14 means 7 per second from exactly 10 on.
        for (var i = 0; i < 100; i++) v = CavoiRules.Accelerate(v, z, seconds / 100f);
        Assert.Equal(1f + gain, v, 3);
    }

    [Theory]
    [InlineData(false, 2, true)]
    [InlineData(false, 1, false)]
    [InlineData(true, 20, false)]
    [InlineData(false, 300, true)]
    public void ATurnSendsCratesOnlyBeforeTheEndAndFromTwoUp(bool isEndGame, int timeInGame, bool sends) =>
        Assert.Equal(sends, CavoiRules.TurnSends(isEndGame, timeInGame));

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(9, true)]
    public void TheLastLargeTemplateIsKeptForLaterLevels(int savedLevel, bool lastSeen)
    {
        Rng.Seed(11);
        var seen = false;
        for (var n = 0; n < 400; n++)
        {
            // Of three templates, index 2 is withheld while the saved level is 0 or 1. With 400
            // draws, a template that is allowed is all but certain to turn up, so never seeing it
            // means it was excluded.
            var k = CavoiRules.LargeTemplate(3, savedLevel);
            Assert.InRange(k, 0, 2);
            seen |= k == 2;
        }
        Assert.Equal(lastSeen, seen);
    }

    [Fact]
    public void OnlyTemplatesOtherThanTheLastArePlacedExactlyAtTheEdge()
    {
        Rng.Seed(2);
        var edges = 0;
        for (var n = 0; n < 400; n++)
        {
            // Exact float comparison works here because a crate put at the edge gets the EdgeX
            // value itself. Index 2 is the last of three and must never land there.
            Assert.NotEqual(CavoiRules.EdgeX, MathF.Abs(CavoiRules.LargeX(2, 3)));
            var x = CavoiRules.LargeX(0, 3);
            Assert.InRange(x, -CavoiRules.EdgeX, CavoiRules.EdgeX);
            if (MathF.Abs(x) == CavoiRules.EdgeX) edges++;
        }
        // The band is centred on 100 of 400 draws, so about a quarter of the crates go to an edge.
        Assert.InRange(edges, 60, 140);
    }

    [Fact]
    public void WavesWaitTheLevelsRangeAFifthShorterInTheSuction()
    {
        // Equal bounds take the chance out of the draw: the wait is 2 s, and 2 × 0.8 = 1.6 s
        // during the suction.
        var level = new Cavoi_level { min = 2f, max = 2f };
        Assert.Equal(2f, CavoiRules.WaveWait(level, false), 4);
        Assert.Equal(1.6f, CavoiRules.WaveWait(level, true), 4);
    }

    /// <summary>
    /// Text that is not JSON and an empty array both end in one level with minSpeed 1 and easy
    /// bots, so callers always have a level to index.
    /// </summary>
    [Theory]
    [InlineData("[{\"minSpeed\": 3, \"maxSpeed\": 3, \"botIntelligence\": \"hard\"}]", 3f, cavoiBotIntelligence.hard)]
    [InlineData("{ not json", 1f, cavoiBotIntelligence.easy)]
    [InlineData("[]", 1f, cavoiBotIntelligence.easy)]
    public void LevelFileIsReadAndADamagedOneGivesOnePlainLevel(string json, float minSpeed, cavoiBotIntelligence skill)
    {
        var levels = Cavoi_setupGame.Parse(json, "test");
        Assert.Single(levels);
        Assert.Equal(minSpeed, levels[0].minSpeed);
        Assert.Equal(skill, levels[0].botIntelligence);
    }

    [Fact]
    public void TheShippedLevelsAreReadAndASavedLevelPastThemDrawsOne()
    {
        var setup = new Engine.Objects.GameObject("setup").AddComponent<Cavoi_setupGame>();
        setup.levels = Cavoi_setupGame.All;
        Assert.True(setup.levels.Length >= 3);
        Assert.Same(setup.levels[1], setup.GetLevel(1));
        // An index past the end gives a random level, so the test can only ask that it is one of
        // the loaded ones.
        Assert.Contains(setup.GetLevel(setup.levels.Length + 5), setup.levels);
    }
}
