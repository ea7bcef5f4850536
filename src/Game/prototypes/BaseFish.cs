using Engine.Objects;

namespace Game.Prototypes;

public enum FishType
{
    ENEMY = 0,
    PLAYER = 1,
}

public enum FishLV
{
    LV1 = 0,
    LV2 = 1,
    LV3 = 2,
}

/// <summary>What every fish of the side-view test has; only the player's fish moves.</summary>
public class BaseFish : Behaviour
{
    public FishType fishType;
    public FishLV fishLV;
    public float moveSpeed = 2f;
    public int ratio;

    public virtual void Move()
    {
    }
}
