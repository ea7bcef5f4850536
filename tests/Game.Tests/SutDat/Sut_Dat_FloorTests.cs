/*
 * Checks the hexagonal tile floor as plain data, with no scene or physics: where Build puts tiles,
 * which tiles count as neighbours, and how connected patches of intact tiles are found. Tiles are
 * numbered row by row, and RowStarts, scripts and Intact share that numbering. Cutting a hole
 * means clearing an Intact flag, after which the patch search and the revive point must respect
 * the gap. The last tests cover the choice of obstacle layout by level.
 */
using System.Numerics;
using Engine.Mathematics;
using Game.Minigames.SutDat;

namespace Game.Tests.SutDat;

public sealed class Sut_Dat_FloorTests
{
    [Fact]
    public void RowsAreStaggeredAndEndOnePastTheBounds()
    {
        // A row runs on until one tile lies past the bound: with a maximum X of 3.5 the even row
        // ends at 5.16 and the odd one at 4.312. Rows do the same in Z, so the third one at 3 is
        // kept although the bound is 2, giving 4 + 3 + 4 = 11 tiles.
        var floor = Sut_Dat_Floor.Build(0f, 3.5f, 0f, 2f);
        Assert.Equal([0, 4, 7], floor.RowStarts);
        float[] even = [0f, 1.72f, 3.44f, 5.16f];
        float[] odd = [0.872f, 2.592f, 4.312f];
        for (var c = 0; c < 4; c++) Assert.Equal(even[c], floor.Tiles[c].X, 3);
        for (var c = 0; c < 3; c++) Assert.Equal(odd[c], floor.Tiles[4 + c].X, 3);
        Assert.Equal(3f, floor.Tiles[7].Z, 3);
        Assert.Equal(-0.28f, floor.Tiles[0].Y, 3);
        Assert.Equal(11, floor.Tiles.Count);
    }

    [Fact]
    public void AnInnerTileHasItsSixSurroundingTilesAsNeighbours()
    {
        var floor = Sut_Dat_Floor.Build(0f, 6f, 0f, 4f);
        // The second tile of the second row has tiles on all sides. Corner tile 0 has just two
        // neighbours, the next tile in its row and the first of the shifted row above.
        var inner = floor.RowStarts[1] + 1;
        var near = floor.scripts[inner];
        Assert.Equal(6, near.Length);
        foreach (var n in near) Assert.InRange(Vector3.Distance(floor.Tiles[inner], floor.Tiles[n]), 1.7f, 1.75f);
        Assert.Equal(2, floor.scripts[0].Length);
    }

    /// <summary>One row of tiles cut by holes at the given columns.</summary>
    private static Sut_Dat_Floor Row(int tiles, params int[] holes)
    {
        // The bound sits 0.01 short of the last tile, which becomes the one tile past it: for 7
        // tiles that is 10.31 against 10.32. A maximum Z of -1 is already behind the first row, so
        // no second row is built.
        var floor = Sut_Dat_Floor.Build(0f, 1.72f * (tiles - 1) - 0.01f, 0f, -1f);
        Assert.Equal(tiles, floor.Tiles.Count);
        foreach (var h in holes) floor.Intact[h] = false;
        return floor;
    }

    /// <summary>
    /// Holes at 1 and 4 leave patches of 1, 2 and 2 tiles, and the earlier pair 2, 3 wins. A hole
    /// at 3 leaves two patches of three, and again the first is taken.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2 }, new[] { 3, 4, 5, 6 })]
    [InlineData(new[] { 3 }, new[] { 0, 1, 2 })]
    [InlineData(new[] { 1, 4 }, new[] { 2, 3 })]
    [InlineData(new[] { 1, 3, 5 }, new[] { 0 })]
    public void TheLargestPatchWinsAndTheFirstWinsATie(int[] holes, int[] patch)
    {
        var floor = Row(7, holes);
        Assert.Equal(patch, floor.FindArrayBrickMostConnect());
        Assert.Contains(floor.RevivePoint(), patch);
    }

    [Fact]
    public void TheFillVisitsDepthFirstInNeighbourOrderAndNeverCrossesAHole()
    {
        var floor = Sut_Dat_Floor.Build(0f, 3f, 0f, 1.6f);
        var expected = new List<int>();
        var seen = new bool[floor.Tiles.Count];
        // A plain recursive walk serves as the reference, so the test compares the exact visiting
        // order and not just the set of tiles.
        void Visit(int t)
        {
            seen[t] = true;
            expected.Add(t);
            foreach (var n in floor.scripts[t])
                if (floor.Intact[n] && !seen[n]) Visit(n);
        }
        floor.Intact[1] = false;
        Visit(0);
        var got = new List<int>();
        floor.detectConnect(0, got);
        Assert.Equal(expected, got);
        Assert.DoesNotContain(1, got);
    }

    [Fact]
    public void AHugeFloorFillsWithoutOverflowingTheStack()
    {
        // About 88,000 tiles form one patch; a fill that called itself for each tile could nest
        // deep enough to exhaust the stack.
        var floor = Sut_Dat_Floor.Build(0f, 500f, 0f, 450f);
        Assert.True(floor.Tiles.Count > 80000);
        Assert.Equal(floor.Tiles.Count, floor.FindArrayBrickMostConnect().Count);
    }

    [Fact]
    public void NoIntactTileLeavesNoRevivePoint()
    {
        var floor = Row(3, 0, 1, 2);
        Assert.False(floor.AnyIntact());
        Assert.Empty(floor.FindArrayBrickMostConnect());
        Assert.Equal(-1, floor.RevivePoint());
    }

    /// <summary>
    /// Levels here count from zero. A level below the layout count uses its own index, and the
    /// first level past the end, such as 3 of 3, gets -1.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0)]
    [InlineData(4, 5, 4)]
    [InlineData(3, 3, -1)]
    [InlineData(2, 2, -1)]
    public void LayoutOfAnEarlyLevel(int level, int layouts, int index) =>
        Assert.Equal(index, Sut_Dat_Floor.LayoutIndex(level, layouts));

    [Fact]
    public void LaterLevelsDrawALayoutFromTwoToFour()
    {
        // The seed makes the 60 draws over levels 5, 6 and 7 repeatable, and that many draws are
        // enough to see each of the three indices.
        Rng.Seed(7);
        var drawn = new HashSet<int>();
        for (var i = 0; i < 60; i++) drawn.Add(Sut_Dat_Floor.LayoutIndex(5 + i % 3, 5));
        Assert.Equal([2, 3, 4], drawn.Order());
        Assert.Equal(-1, Sut_Dat_Floor.LayoutIndex(7, 4));
    }
}
