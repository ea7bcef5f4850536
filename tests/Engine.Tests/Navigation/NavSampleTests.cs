/*
 * Compares NavSystem.Sample with a brute-force search on a grid with few walkable cells. The grid
 * is filled directly from a fixed random seed, so no host or scene is needed and each test gets
 * identical cells. Distances are horizontal, and the cases lie inside the grid, outside it and
 * extremely far away.
 */
using System.Numerics;
using Engine.Navigation;

namespace Engine.Tests.Navigation;

/// <summary>The nearest walkable point to a target, checked against every cell of a scattered grid.</summary>
public sealed class NavSampleTests
{
    private static NavGrid Scattered()
    {
        // The grid covers 40 by 24 cells of 0.5, so x runs from -10 to 10 and z from -6 to 6.
        // About 8 percent of the cells are walkable, which often puts the nearest one several
        // cells away.
        var grid = new NavGrid(new Vector3(-10f, 0f, -6f), 40, 24, 0.5f);
        var rng = new Random(5);
        for (var i = 0; i < grid.Count; i++)
        {
            grid.Walkable[i] = rng.NextDouble() < 0.08;
            grid.Height[i] = (float)rng.NextDouble();
        }
        return grid;
    }

    /// <summary>The nearest point of any walkable cell to p (horizontally), found by looking at them all.</summary>
    private static float NearestByAllCells(NavGrid grid, Vector3 p)
    {
        var best = float.MaxValue;
        // Slightly less than half a cell keeps the nearest point inside its own cell; exactly on
        // the border it could count as the neighbour's.
        var half = grid.CellSize * 0.499f;
        for (var z = 0; z < grid.Depth; z++)
            for (var x = 0; x < grid.Width; x++)
            {
                if (!grid.IsWalkable(x, z)) continue;
                var c = grid.CellCenter(x, z);
                // Clamping gives the closest coordinate within the cell, so the difference is 0
                // when p is already inside that span.
                var dx = Math.Clamp(p.X, c.X - half, c.X + half) - p.X;
                var dz = Math.Clamp(p.Z, c.Z - half, c.Z + half) - p.Z;
                best = MathF.Min(best, MathF.Sqrt(dx * dx + dz * dz));
            }
        return best;
    }

    [Theory]
    [InlineData(0.3f, 0.2f)]
    [InlineData(-9.9f, -5.9f)]
    [InlineData(9.7f, 5.8f)]
    [InlineData(-14f, 2f)]
    [InlineData(3f, 11f)]
    [InlineData(25f, -20f)]
    public void TheSampledPointIsTheNearestWalkableOne(float x, float z)
    {
        var grid = Scattered();
        var p = new Vector3(x, 0f, z);
        Assert.True(NavSystem.Sample(grid, p, float.MaxValue, out var found));
        // The heights are random, so Y is left out of the distance.
        var d = MathF.Sqrt((found.X - p.X) * (found.X - p.X) + (found.Z - p.Z) * (found.Z - p.Z));
        Assert.Equal(NearestByAllCells(grid, p), d, 4);
        Assert.True(grid.IsWalkable(found));
    }

    /// <summary>
    /// Even an unlimited search distance gives no point here. At -3e9 the cell index would be about
    /// -6e9, beyond the range of an int.
    /// </summary>
    [Theory]
    [InlineData(1e6f, 0f)]
    [InlineData(-3e9f, 4e9f)]
    public void ATargetFarBeyondTheGridHasNoPoint(float x, float z)
    {
        Assert.False(NavSystem.Sample(Scattered(), new Vector3(x, 0f, z), float.MaxValue, out _));
    }

    [Fact]
    public void NothingWalkableWithinTheLimitFindsNothing()
    {
        var grid = Scattered();
        // The point is 4 away from the grid's edge at x = -10, so a limit of 1 cannot reach any
        // cell.
        Assert.False(NavSystem.Sample(grid, new Vector3(-14f, 0f, 2f), 1f, out _));
    }
}
