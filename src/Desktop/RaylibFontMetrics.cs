/*
 * Measures each character once per style, at one reference size, and returns its width per unit of
 * text size, so layout can multiply by whatever size it uses.
 */
using Engine.UI;
using Raylib_cs;

namespace Desktop;

/// <summary>Glyph advances of the loaded UI font, so the engine lays text out as it will be drawn.</summary>
internal sealed unsafe class RaylibFontMetrics : IFontMetrics
{
    private const int ReferenceSize = 64;
    private const int Direct = 512;
    private readonly UiFontCache fonts;
    /// <summary>
    /// Indexed by style, then character; -1 marks one not yet measured, since 0 is a valid width.
    /// </summary>
    private readonly float[][] direct = new float[4][];
    private readonly Dictionary<int, float>[] other = new Dictionary<int, float>[4];

    public RaylibFontMetrics(UiFontCache fonts)
    {
        this.fonts = fonts;
        for (var i = 0; i < 4; i++)
        {
            direct[i] = new float[Direct];
            Array.Fill(direct[i], -1f);
            other[i] = new Dictionary<int, float>();
        }
    }

    /// <summary>DejaVu Sans's ascent plus descent, per unit of size.</summary>
    public float LineHeight => 1.17f;

    public float Advance(char c, FontStyle style)
    {
        // The mask keeps the index within the four tables.
        var s = (int)style & 3;
        if (c < Direct)
        {
            var known = direct[s][c];
            if (known >= 0f) return known;
            return direct[s][c] = Measure(c, style);
        }
        if (other[s].TryGetValue(c, out var v)) return v;
        return other[s][c] = Measure(c, style);
    }

    private float Measure(char c, FontStyle style)
    {
        var font = fonts.Get(style, ReferenceSize);
        var i = Raylib.GetGlyphIndex(font, c);
        var advance = font.Glyphs[i].AdvanceX;
        // A glyph with no advance uses its picture's width. An advance of 32 at a base size of 64
        // gives 0.5.
        var width = advance != 0 ? advance : font.Recs[i].Width;
        return width / font.BaseSize;
    }
}
