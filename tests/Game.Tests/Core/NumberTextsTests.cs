/*
 * Checks that NumberTexts keeps one string for each number below its size and formats the others
 * on request.
 */
using System.Globalization;
using Game.Core;

namespace Game.Tests.Core;

public sealed class NumberTextsTests
{
    /// <summary>
    /// Size 10 covers 0 to 9, so the rows test both ends and their neighbours, 10 and -1.
    /// </summary>
    private static readonly NumberTexts Texts = new(10, static n => "#" + n.ToString(CultureInfo.InvariantCulture));

    [Theory]
    [InlineData(0, true)]
    [InlineData(9, true)]
    [InlineData(10, false)]
    [InlineData(-1, false)]
    public void NumbersInRangeKeepOneTextAndOthersAreFormattedAfresh(int n, bool kept)
    {
        var text = Texts[n];
        Assert.Equal("#" + n.ToString(CultureInfo.InvariantCulture), text);
        Assert.Equal(kept, ReferenceEquals(text, Texts[n]));
    }
}
