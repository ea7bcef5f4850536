using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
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

    /// <summary>Builds the area over a box in <paramref name="floor"/>'s space: it turns and moves with that floor (a turning arena).</summary>
    public static void Build(Transform floor, Bounds localArea, float cellSize = DefaultCellSize, float agentRadius = DefaultAgentRadius,
        int floorMask = Physics.Physics.AllLayers) =>
        Runtime.GetSystem<NavSystem>().Build(localArea, cellSize, agentRadius, floorMask, floor);

    /// <summary>Scans the floors again with the last settings (after floor parts dropped away).</summary>
    public static void Rebuild() => Runtime.GetSystem<NavSystem>().Rebuild();

    /// <summary>The nearest walkable point within <paramref name="maxDistance"/>; false when there is none.</summary>
    public static bool SamplePosition(Vector3 source, out Vector3 position, float maxDistance)
    {
        var nav = Runtime.GetSystem<NavSystem>();
        var found = NavSystem.Sample(nav.EnsureGrid(), nav.ToArea(source), maxDistance, out position);
        position = nav.ToWorld(position);
        return found;
    }

    /// <summary>The corners of the way from one point to another; false (and an empty list) when none exists.</summary>
    public static bool CalculatePath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        var nav = Runtime.GetSystem<NavSystem>();
        var found = nav.FindPath(from, to, corners);
        for (var i = 0; i < corners.Count; i++) corners[i] = nav.ToWorld(corners[i]);
        return found;
    }

    public static bool IsWalkable(Vector3 position)
    {
        var nav = Runtime.GetSystem<NavSystem>();
        return nav.EnsureGrid().IsWalkable(nav.ToArea(position));
    }
}
