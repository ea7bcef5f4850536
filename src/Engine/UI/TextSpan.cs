using Engine.Mathematics;

namespace Engine.UI;

/// <summary>A stretch of text in one rich-text style; a null size takes the text's own size.</summary>
internal readonly record struct TextSpan(string Text, FontStyle Style, Color? Color, float? Size);
