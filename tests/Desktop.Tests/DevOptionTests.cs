/*
 * Checks that parsing sets Dev only when --dev is among the arguments, alone or after another
 * option, and reports no error either way.
 */
using Desktop;

namespace Desktop.Tests;

public class DevOptionTests
{
    [Theory]
    [InlineData(new string[0], false)]
    [InlineData(new[] { "--scene", "Form_Home" }, false)]
    [InlineData(new[] { "--dev" }, true)]
    [InlineData(new[] { "--scene", "Form_Home", "--dev" }, true)]
    public void OnlyTheDevOptionAsksForADevelopmentBuild(string[] args, bool dev)
    {
        var options = DesktopOptions.Parse(args, out var error);
        Assert.Null(error);
        Assert.Equal(dev, options!.Dev);
    }
}
