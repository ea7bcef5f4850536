namespace Engine.UI;

/// <summary>Average widths of a sans-serif font, used when no real font is loaded (tests, headless runs).</summary>
public sealed class ApproximateFontMetrics : IFontMetrics
{
    public float LineHeight => 1.17f;

    public float Advance(char c, FontStyle style)
    {
        var w = c switch
        {
            ' ' => 0.32f,
            'i' or 'l' or 'j' or 'I' or '.' or ',' or ':' or ';' or '!' or '|' or '\'' => 0.3f,
            'f' or 't' or 'r' => 0.4f,
            'm' or 'w' or 'M' or 'W' => 0.88f,
            >= '0' and <= '9' => 0.64f,
            >= 'A' and <= 'Z' => 0.7f,
            _ => 0.58f,
        };
        return (style & FontStyle.Bold) != 0 ? w * 1.1f : w;
    }
}
