/*
 * Checks how LuonLachLevels turns JSON into levels, using the shipped set in All and small
 * documents passed to Parse. The thread through the tests is tolerance: a missing or unreadable
 * part is replaced by a default or a random wall, so the caller still receives a level it can
 * play.
 */
using Game.Minigames.Luonlach;

namespace Game.Tests.LuonLach;

public sealed class LuonLachLevelsTests
{
    [Fact]
    public void EveryAuthoredLevelHasADesignForEveryWall()
    {
        var levels = LuonLachLevels.All;
        Assert.True(levels.Length >= 10);
        foreach (var level in levels)
        {
            Assert.Equal(LuonLachRules.MaxWalls, level.listTrapInLevel.Count);
            Assert.True(level.numBots is >= 1 and <= 5);
            // The maximum speed is held as a turn time, so it must not exceed the starting time or
            // the speed-up would slow the walls.
            Assert.True(level.maxRotationTime > 0f && level.maxRotationTime <= level.rotationTime);
            // The opening two walls must be designed, so a level never starts on a random one.
            Assert.True(level.listTrapInLevel[0].designTrap && level.listTrapInLevel[1].designTrap);
        }
    }

    [Fact]
    public void PatternsReadColumnByRowWithDotsAsHoles()
    {
        // IsHole takes column, then row. The dot in the first string is (1, 0) and the one in the
        // last is (4, 4); checking that (0, 1) is solid catches swapped axes.
        const string json = """
            {"patterns": {"p": ["X.XXX", "XXXXX", "XXXXX", "XXXXX", "XXXX."]},
             "levels": [{"botIntelligence": "medium", "numBots": 2, "rotationTime": 5, "walls": ["p", "random", "p"]}]}
            """;
        var level = Assert.Single(LuonLachLevels.Parse(json, "test"));
        Assert.Equal(LuonLachBotIntelligence.medium, level.botIntelligence);
        Assert.Equal(2, level.numBots);
        var design = level.listTrapInLevel[0];
        Assert.True(design.designTrap);
        Assert.True(design.IsHole(1, 0));
        Assert.True(design.IsHole(4, 4));
        Assert.False(design.IsHole(0, 1));
        Assert.False(level.listTrapInLevel[1].designTrap);
    }

    /// <summary>
    /// The names "a" and "b" match no pattern, so they become random walls just like the absent
    /// entries.
    /// </summary>
    [Theory]
    [InlineData("""{"levels": [{"walls": ["a", "b"]}]}""")]
    [InlineData("""{"levels": [{"walls": []}]}""")]
    [InlineData("""{"levels": [{}]}""")]
    public void ShortWallListsAreFilledWithRandomWalls(string json)
    {
        var level = Assert.Single(LuonLachLevels.Parse(json, "test"));
        Assert.Equal(LuonLachRules.MaxWalls, level.listTrapInLevel.Count);
        Assert.All(level.listTrapInLevel, d => Assert.False(d.designTrap));
        // An index past the wall list gives a random design instead of throwing.
        Assert.False(LuonLachLevels.DesignOf(level, 40).designTrap);
    }

    /// <summary>
    /// Covers empty text, cut-off JSON, a root that is not an object, levels that are not a list,
    /// and entries that are not objects.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("[1, 2]")]
    [InlineData("""{"levels": "x"}""")]
    [InlineData("""{"levels": [3, "a"]}""")]
    public void DamagedFilesGiveOnePlayableLevel(string json)
    {
        var level = Assert.Single(LuonLachLevels.Parse(json, "test"));
        Assert.Equal(LuonLachRules.MaxWalls, level.listTrapInLevel.Count);
        Assert.True(level.rotationTime > 0f);
    }

    [Fact]
    public void BadCellsAndNumbersFallBackPerField()
    {
        // Each fault is handled alone: "genius" becomes hard, "many" becomes 5 bots, -1 becomes a
        // 6-second turn, and a pattern with a four-character row becomes a random wall.
        const string json = """
            {"patterns": {"bad": ["X.XX", "XXXXX", "XXXXX", "XXXXX", "XXXXX"], "odd": ["X?XXX", "XXXXX", "XXXXX", "XXXXX", "XXXXX"]},
             "levels": [{"botIntelligence": "genius", "numBots": "many", "rotationTime": -1, "walls": ["bad", "odd"]}]}
            """;
        var level = Assert.Single(LuonLachLevels.Parse(json, "test"));
        Assert.Equal(LuonLachBotIntelligence.hard, level.botIntelligence);
        Assert.Equal(5, level.numBots);
        Assert.Equal(6f, level.rotationTime);
        Assert.False(level.listTrapInLevel[0].designTrap);
    }
}
