/*
 * Tests the static functions of TumblerunRules with plain values. They are the rules that the
 * floor and round tests meet inside the scene, so a failure here points at the arithmetic and not
 * at timing or physics. Functions that draw at random are seeded first and checked by range, by
 * distinctness or as sets.
 */
using System.Numerics;
using Engine.Mathematics;
using Game.Minigames.Tumblerun;
using static Game.Minigames.Tumblerun.Tumblerun_Constant;

namespace Game.Tests.Tumblerun;

/// <summary>The run-and-fall rules without a scene: countdown, the end, tile layout, draws, bot skill, falling bands, the drag.</summary>
public sealed class TumblerunRulesTests
{
    /// <summary>The floor builder's default spacings, as a new one has them.</summary>
    private static readonly Tumblerun_MapGenerator Defaults = new();

    /// <summary>
    /// The text is the timer minus 1, so 3 reads "2"; from 1 downwards, where that would give 0 or
    /// less, it reads Go.
    /// </summary>
    [Theory]
    [InlineData(3, "2")]
    [InlineData(2, "1")]
    [InlineData(1, "Go")]
    [InlineData(0, "Go")]
    public void CountdownReadsTheDecreasedTimerMinusOneThenGo(int timer, string text) =>
        Assert.Equal(text, TumblerunRules.CountdownText(timer));

    /// <summary>
    /// The row with the user out and no bots left decides the order: it must be a loss, although
    /// the win condition holds as well.
    /// </summary>
    [Theory]
    [InlineData(true, 0, TumblerunRules.Ending.Lose)]
    [InlineData(true, 3, TumblerunRules.Ending.Lose)]
    [InlineData(false, 0, TumblerunRules.Ending.Win)]
    [InlineData(false, 2, TumblerunRules.Ending.None)]
    public void LossIsCheckedBeforeWin(bool userOut, int botsLeft, TumblerunRules.Ending ending) =>
        Assert.Equal(ending, TumblerunRules.Check(userOut, botsLeft));

    /// <summary>
    /// In C# the remainder takes the sign of the dividend, so -3 % 2 is -1. Rows run into negative
    /// numbers, and a test for 1 alone would miss these odd ones.
    /// </summary>
    [Theory]
    [InlineData(-3f, true)]
    [InlineData(3f, true)]
    [InlineData(1f, true)]
    [InlineData(-2f, false)]
    [InlineData(0f, false)]
    [InlineData(2f, false)]
    public void RowsAreOddByTheirFloatingRemainder(float b, bool odd) => Assert.Equal(odd, TumblerunRules.IsOddRow(b));

    [Theory]
    [InlineData(BrickType.Hexagon, 2f, 0f, 3.5f, 0f, false)]
    [InlineData(BrickType.Hexagon, -15f, -15f, -25.375f, -22.8f, false)]
    [InlineData(BrickType.Square, 1f, 1f, 2.25f, 1.5f, false)]
    [InlineData(BrickType.Square, -1f, -2f, -1.5f, -3f, false)]
    [InlineData(BrickType.Rectangle, 0f, 1f, 1.52f, 1.52f, false)]
    [InlineData(BrickType.Rectangle, 2f, 2f, 6f, 3.04f, false)]
    [InlineData(BrickType.Triangle, 1f, 0f, 2.05f, 0f, true)]
    [InlineData(BrickType.Triangle, 1f, 1f, 3.075f, 0.58f, false)]
    [InlineData(BrickType.Triangle, 0f, -3f, 1.025f, -2.94f, false)]
    public void TilesLieOnTheirShapesGridWithOddRowsShifted(BrickType type, float a, float b, float x, float z, bool turned)
    {
        // The spacing arrays are indexed by the shape's enum value. For the hexagon at (-15, -15),
        // spacings of 1.75 and 1.52 give X = -26.25 + 0.875 = -25.375, the odd row being shifted
        // by half a spacing, and Z = -22.8.
        var i = (int)type;
        var place = TumblerunRules.TilePlace(type, a, b, Defaults.disteHor[i], Defaults.distVer[i], out var isTurned);
        Assert.Equal(x, place.X, 3);
        Assert.Equal(z, place.Y, 3);
        Assert.Equal(turned, isTurned);
    }

    [Theory]
    [InlineData(BrickType.Hexagon, 900)]
    [InlineData(BrickType.Square, 900)]
    [InlineData(BrickType.Rectangle, 900)]
    [InlineData(BrickType.Triangle, 1800)]
    public void ThirtyByThirtyFloorLaysItsTilesBeforeCulling(BrickType type, int count)
    {
        var places = new List<Vector2>();
        TumblerunRules.Layout(type, 30, 30, 1.5f, 1.5f, places);
        Assert.Equal(count, places.Count);
        // A set of equal size proves that no two tiles share a place. Triangles lay two tiles for
        // each of the 30 * 30 cells, hence 1800.
        Assert.Equal(count, new HashSet<Vector2>(places).Count);
    }

    [Fact]
    public void HexagonsUntilTheFirstWinThenAnyShape()
    {
        var seen = new HashSet<BrickType>();
        for (var seed = 1; seed <= 60; seed++)
        {
            // Sixty seeds give each shape a chance to appear after one win, while without a win
            // the answer must be a hexagon under every one of them.
            Rng.Seed(seed);
            Assert.Equal(BrickType.Hexagon, TumblerunRules.ShapeFor(0));
            seen.Add(TumblerunRules.ShapeFor(1));
        }
        Assert.Equal(TYPE_NUM, seen.Count);
    }

    [Theory]
    [InlineData(6, 5)]
    [InlineData(5, 5)]
    [InlineData(3, 5)]
    [InlineData(1, 5)]
    public void FloorMaterialsDifferUntilEveryOneIsUsed(int materials, int floors)
    {
        Rng.Seed(materials);
        // Carried from draw to draw, this list is how DrawMaterial knows what is taken. With 3
        // materials and 5 floors the first 3 draws must differ and the other 2 may repeat, though
        // still within range.
        var used = new List<int>();
        var drawn = new List<int>();
        for (var i = 0; i < floors; i++) drawn.Add(TumblerunRules.DrawMaterial(materials, used));
        Assert.All(drawn, id => Assert.InRange(id, 0, materials - 1));
        var first = drawn.GetRange(0, Math.Min(materials, floors));
        Assert.Equal(first.Count, new HashSet<int>(first).Count);
    }

    /// <summary>
    /// An empty set of materials gives -1, which callers must not use as an index.
    /// </summary>
    [Fact]
    public void NoMaterialsDrawNone() => Assert.Equal(-1, TumblerunRules.DrawMaterial(0, []));

    /// <summary>
    /// With two entries, 7 wins pick 7 % 2 = 1, which is 50.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 50)]
    [InlineData(4, 0)]
    [InlineData(7, 50)]
    public void BotSkillFollowsWinsModuloTheTable(int wins, int level) => Assert.Equal(level, TumblerunRules.BotsLevel([0, 50], wins));

    /// <summary>
    /// Taking the remainder by a length of zero would throw, so the empty table needs its own
    /// answer.
    /// </summary>
    [Fact]
    public void EmptyDifficultyTableCountsAsLevelZero() => Assert.Equal(0, TumblerunRules.BotsLevel([], 3));

    /// <summary>
    /// Floors lie 15 apart and a height maps to the floor beneath it: -7 is above -15 and gives 1,
    /// -50 gives 4. A height exactly on a floor, the upper limit of 15 and the lowest floor at -60
    /// give -1.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0)]
    [InlineData(0f, -1)]
    [InlineData(-7f, 1)]
    [InlineData(-15f, -1)]
    [InlineData(-20f, 2)]
    [InlineData(-30f, -1)]
    [InlineData(-44f, 3)]
    [InlineData(-50f, 4)]
    [InlineData(-60f, -1)]
    [InlineData(15f, -1)]
    public void TargetsAreDrawnOnTheFloorOfTheirHeightBoundsExcluded(float y, int floor) => Assert.Equal(floor, TumblerunRules.FloorOfHeight(y));

    /// <summary>
    /// A solid character starts to drop strictly between 0 and 1 below a lower floor: -15.5 does,
    /// -15 and -16 do not, and the top floor at 0 has no such band. One that is already a trigger
    /// goes on dropping at -0.5 and 0.1, but no longer at 0.3.
    /// </summary>
    [Theory]
    [InlineData(-15.5f, false, true)]
    [InlineData(-30.2f, false, true)]
    [InlineData(-60.9f, false, true)]
    [InlineData(-15f, false, false)]
    [InlineData(-16f, false, false)]
    [InlineData(-61.2f, false, false)]
    [InlineData(-0.5f, false, false)]
    [InlineData(-0.5f, true, true)]
    [InlineData(0.1f, true, true)]
    [InlineData(0.3f, true, false)]
    public void CharactersDropThroughJustUnderEachLowerFloor(float y, bool isTrigger, bool drops) =>
        Assert.Equal(drops, TumblerunRules.DropsThrough(y, isTrigger));

    [Fact]
    public void EveryPadInOrderWhenAllPlayOtherwiseTheFirstOnesShuffled()
    {
        Assert.Equal([0, 1, 2, 3], TumblerunRules.PadOrder(4, 4));
        Rng.Seed(3);
        // Five players on 16 pads use pads 0 to 4. Sorting before the comparison checks which pads
        // are taken and leaves their shuffled order open.
        var order = TumblerunRules.PadOrder(5, 16);
        Assert.Equal([0, 1, 2, 3, 4], order.Order());
    }

    [Fact]
    public void DragRunsFromThePressToThePointerInScreenPixels() =>
        Assert.Equal(new Vector3(30f, 0f, -50f), TumblerunRules.DragVector(new Vector2(100f, 200f), new Vector2(130f, 150f)));
}
