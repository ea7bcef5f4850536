/*
 * Checks that the home header shows the stored gold as plain invariant digits and that the
 * laid-out text fits its box, up to int.MaxValue, whose ten digits are the longest non-negative
 * int.
 */
using Game.Tests.Shell;

namespace Game.Tests.Hub;

public class HeaderTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(12345678)]
    [InlineData(int.MaxValue)]
    public void ALongGoldValueKeepsInsideItsBoxClearOfTheCoin(int gold)
    {
        using var world = new ShellWorld(0.05f);
        HubWorld.StoreExisting(s => s.gold = gold);
        var home = HubWorld.ArriveHome(world);
        var text = home.txt_Gold!;
        Assert.Equal(gold.ToString(System.Globalization.CultureInfo.InvariantCulture), text.Value);
        Assert.True(text.Layout.Size.X <= text.RectTransform.Size.X, text.Layout.Size.X + " wide in a box of " + text.RectTransform.Size.X);
    }
}
