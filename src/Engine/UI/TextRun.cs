using System.Numerics;
using Engine.Mathematics;

namespace Engine.UI;

/// <summary>A piece of one line of laid-out text in one style.</summary>
public sealed class TextRun
{
    public TextRun(string text, Vector2 position, float size, FontStyle style, Color? color, float width)
    {
        Text = text;
        Position = position;
        Size = size;
        Style = style;
        Color = color;
        Width = width;
    }

    public string Text { get; }

    /// <summary>Top-left corner of the run in the text's local space (y up, so the run hangs below it).</summary>
    public Vector2 Position { get; }

    public float Size { get; }

    public FontStyle Style { get; }

    /// <summary>A colour set by rich text; null takes the text's own colour.</summary>
    public Color? Color { get; }

    public float Width { get; }
}
