namespace Game.Popups.Endgame;

/// <summary>The cup fly-in: one icon per cup.</summary>
public class EffectCup : FlyInEffect
{
    public override int IconCount(int amount) => amount;
}
