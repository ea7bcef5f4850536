namespace Engine.UI;

/// <summary>Glyph sizes of the UI font, per unit of font size, so text can be laid out without a window.</summary>
public interface IFontMetrics
{
    /// <summary>How far the pen moves after the character, at font size 1.</summary>
    float Advance(char c, FontStyle style);

    /// <summary>Height of one line at font size 1.</summary>
    float LineHeight { get; }
}
