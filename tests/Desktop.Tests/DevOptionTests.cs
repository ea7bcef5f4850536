using Desktop;

namespace Desktop.Tests;

public class DevOptionTests
{
    [Theory]
    [InlineData(new string[0], false)]
    [InlineData(new[] { "--scene", "Form_Home" }, false)]
    [InlineData(new[] { "--dev" }, true)]
    [InlineData(new[] { "--scene", "Form_Home", "--dev" }, true)]
    public void Only_the_dev_option_asks_for_a_development_build(string[] args, bool dev)
    {
        var options = DesktopOptions.Parse(args, out var error);
        Assert.Null(error);
        Assert.Equal(dev, options!.Dev);
    }
}
