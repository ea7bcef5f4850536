using System.Numerics;
using Engine.Objects;

namespace Game.Shell;

/// <summary>Collects the world positions of a loading scene's path points.</summary>
public class Path_All : Behaviour
{
    public GameObject?[] obj_pathPoints = [];
    public List<Vector3> posPoints = [];
    public Prefab? minionPrefabs;
    public int number_Minions;

    protected override void Awake()
    {
        foreach (var point in obj_pathPoints)
            if (point != null) posPoints.Add(point.Transform.Position);
    }
}
