namespace Game.Popups.Endgame;

/// <summary>The gold fly-in; with its crystal switch it flies one icon per cup, up to 8.</summary>
public class EffectGem : FlyInEffect
{
    public bool isCrystal;
    public int amountObj;

    public override int IconCount(int amount)
    {
        if (isCrystal) return Math.Clamp(amount, 1, 8);
        return amount switch
        {
            <= 50 => 1,
            <= 100 => 2,
            <= 200 => 3,
            <= 350 => 4,
            <= 500 => 5,
            <= 1000 => 6,
            <= 2000 => 7,
            _ => 8,
        };
    }

    protected override void OnCounted(int count) => amountObj = count;
}
