using Engine.Objects;

namespace Game.Shell;

/// <summary>Scene data of the hop before a mini-game: a figure template, its path and how many walk it.</summary>
public class Loading2_PathManager : Behaviour
{
    public Prefab? figure;
    public GameObject? path;
    public int count;
}
