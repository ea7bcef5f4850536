using System.Numerics;
using Engine.Hosting;
using Engine.Physics;

namespace Engine.Navigation;

/// <summary>The walkable area agents use: built from the scene's floor colliders, with holes and obstacles left out.</summary>
public static class NavArea
{
    public const float DefaultCellSize = 0.25f;
    public const float DefaultAgentRadius = 0.3f;

    /// <summary>Builds the area over a box; cells closer than <paramref name="agentRadius"/> to a hole, edge or obstacle are left out.</summary>
    public static void Build(Bounds area, float cellSize = DefaultCellSize, float agentRadius = DefaultAgentRadius, int floorMask = Physics.Physics.AllLayers) =>
        Runtime.GetSystem<NavSystem>().Build(area, cellSize, agentRadius, floorMask);

    /// <summary>Scans the floors again with the last settings (after floor parts dropped away).</summary>
    public static void Rebuild() => Runtime.GetSystem<NavSystem>().Rebuild();

    /// <summary>The nearest walkable point within <paramref name="maxDistance"/>; false when there is none.</summary>
    public static bool SamplePosition(Vector3 source, out Vector3 position, float maxDistance)
    {
        var grid = Runtime.GetSystem<NavSystem>().EnsureGrid();
        return NavSystem.Sample(grid, source, maxDistance, out position);
    }

    /// <summary>The corners of the way from one point to another; false (and an empty list) when none exists.</summary>
    public static bool CalculatePath(Vector3 from, Vector3 to, List<Vector3> corners) => Runtime.GetSystem<NavSystem>().FindPath(from, to, corners);

    public static bool IsWalkable(Vector3 position) => Runtime.GetSystem<NavSystem>().EnsureGrid().IsWalkable(position);
}
