namespace Game.Core;

/// <summary>
/// The texts of the whole numbers from 0 to below a count in one format, made at once, so a ticking clock makes no new
/// string; a number outside them is formatted afresh.
/// </summary>
public sealed class NumberTexts
{
    private readonly Func<int, string> format;
    private readonly string[] texts;

    public NumberTexts(int count, Func<int, string> format)
    {
        this.format = format;
        texts = new string[count];
        for (var i = 0; i < count; i++) texts[i] = format(i);
    }

    public string this[int n] => (uint)n < (uint)texts.Length ? texts[n] : format(n);
}
