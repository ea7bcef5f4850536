using Engine.Objects;
using Engine.Physics;

namespace Game.Minigames.SutDat;

/// <summary>One floor tile: intact and tagged "Wall" until a landing snowball turns it into a hole tagged "Fire".</summary>
public class Sut_Dat_Brick : Behaviour
{
    public const string TagWall = "Wall";
    public const string TagFire = "Fire";

    public GameObject? graphicBrick;
    public Collider? meshCollider;
    public Sut_Dat_Floor? floor;
    public int index;

    public bool IsHole => GameObject.CompareTag(TagFire);

    /// <summary>The tile is gone: its picture hidden, its collider a trigger so characters drop through.</summary>
    public void MakeHole()
    {
        if (IsHole) return;
        GameObject.Tag = TagFire;
        graphicBrick?.SetActive(false);
        if (meshCollider != null) meshCollider.IsTrigger = true;
        if (floor != null) floor.Intact[index] = false;
    }

    /// <summary>The tiles reached from this one over intact tiles, in the fixed depth-first order.</summary>
    public void detectConnect(List<int> objs) => floor?.detectConnect(index, objs);
}
