using System.Numerics;
using Engine.Objects;

namespace Game.Shell;

/// <summary>Scene data of the hop before a mini-game: figure templates, parents, start positions and paths.</summary>
public class Loading2_Controller : Behaviour
{
    public Prefab? minion;
    public Prefab? guard;
    public Transform?[] parents = new Transform?[4];
    public Vector3[] startPositions = new Vector3[4];
    public Vector3[][] paths = [[], [], [], []];
    public List<Vector3>[] positions = [[], [], [], []];
}
