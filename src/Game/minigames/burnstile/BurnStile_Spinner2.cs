namespace Game.Minigames.BurnStile;

/// <summary>The top bar: turns as the bottom bar does, at the table's top speed; it hits characters in the air.</summary>
public class BurnStile_Spinner2 : BurnStileBar
{
    public static BurnStile_Spinner2? ins;

    public BurnStile_Spinner2() => dir = -1;

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    protected override float RowSpeed(levelBT row) => row.speedOfTopSaw;
}
