using System.Numerics;
using Engine.Hosting;
using Engine.Objects;

namespace Engine.Navigation;

/// <summary>
/// A box (in its object's space) that agents walk around; the walkable area is cut again when it moves or switches.
/// A crossable one (a fence) is walked through by agents that cross fences.
/// </summary>
public sealed class NavObstacle : Behaviour
{
    private Vector3 center;
    private Vector3 size = Vector3.One;
    private bool crossable;
    internal int SeenVersion = -1;

    public Vector3 Center
    {
        get => center;
        set { center = value; SeenVersion = -1; }
    }

    public Vector3 Size
    {
        get => size;
        set { size = value; SeenVersion = -1; }
    }

    public bool Crossable
    {
        get => crossable;
        set { crossable = value; SeenVersion = -1; }
    }

    internal override void EngineEnable() => Runtime.GetSystem<NavSystem>().Add(this);

    internal override void EngineDisable() => Runtime.FindSystem<NavSystem>()?.Remove(this);
}
