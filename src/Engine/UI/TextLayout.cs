using System.Numerics;

namespace Engine.UI;

/// <summary>Text broken into lines and styled runs, placed in a rectangle.</summary>
public sealed class TextLayout
{
    public List<TextRun> Runs { get; } = new();

    /// <summary>The font size used (smaller than asked when best fit shrank it).</summary>
    public float FontSize { get; internal set; }

    /// <summary>Width of the widest line and height of all lines.</summary>
    public Vector2 Size { get; internal set; }

    public int LineCount { get; internal set; }
}
