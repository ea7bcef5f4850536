using Engine.Objects;

namespace Game.Minigames.BurnStile;

/// <summary>The bottom bar the characters jump over; its second arm's point serves the bots on two- to four-blade layouts.</summary>
public class BurnStile_Spinner : BurnStileBar
{
    public static BurnStile_Spinner? ins;

    public Transform? diemTinhGoc2;

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    protected override float RowSpeed(levelBT row) => row.speedOfBottomSaw;
}
