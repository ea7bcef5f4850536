/*
 * Pins the JSON form of the piggy bank's coins, whose vectors are written with lower-case x, y and
 * z although the members of Vector3 are upper case. Reading accepts both forms, so texts with
 * either spelling still load.
 */
using System.Numerics;
using Engine.Storage;
using Game.Core;

namespace Game.Tests.Core;

public class PiggyBankRecordTests
{
    [Fact]
    public void CoinsAreWrittenWithLowerCaseVectorKeys()
    {
        var bank = new MoneyInPiggyBank { moneys = [new Money_Data { pos = new Vector3(1.5f, -2f, 3f), euler = new Vector3(0f, 90f, 0f) }] };
        // Whole numbers are written without a decimal part, so -2f appears as -2.
        Assert.Equal("""{"moneys":[{"pos":{"x":1.5,"y":-2,"z":3},"euler":{"x":0,"y":90,"z":0}}]}""", JsonFields.ToJson(bank));
    }

    [Theory]
    [InlineData("""{"moneys":[{"pos":{"x":1.5,"y":-2,"z":3},"euler":{"x":0,"y":90,"z":0}}]}""")]
    [InlineData("""{"moneys":[{"pos":{"X":1.5,"Y":-2,"Z":3},"euler":{"X":0,"Y":90,"Z":0}}]}""")]
    public void CoinsReadBackFromEitherCase(string text)
    {
        var coin = Assert.Single(JsonFields.FromJson<MoneyInPiggyBank>(text)!.moneys);
        Assert.Equal(new Vector3(1.5f, -2f, 3f), coin.pos);
        Assert.Equal(new Vector3(0f, 90f, 0f), coin.euler);
    }
}
