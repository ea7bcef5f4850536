namespace Game.Core;

/// <summary>The piggy bank's saved coins.</summary>
public sealed class MoneyInPiggyBank
{
    public Money_Data[] moneys = [];
}
