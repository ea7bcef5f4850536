using Engine.Mathematics;

namespace Engine.Characters;

/// <summary>One look of the humanoid: body colours, a shirt pattern and a hat or face piece.</summary>
public sealed record SkinLook(
    string Name,
    Color Skin,
    Color Shirt,
    Color Pants,
    Color Shoes,
    Color Hands,
    ShirtPattern Pattern,
    Color PatternColor,
    HatStyle Hat,
    Color HatColor);
