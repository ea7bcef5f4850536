using Engine.Mathematics;

namespace Game.Shell;

/// <summary>A text on screen: a counter, a clock or a label.</summary>
public interface ITextLabel
{
    string Value { get; set; }

    Color Color { get; set; }
}
