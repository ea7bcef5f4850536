using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>How a surface looks: colour now; textures, transparency and emission build on it.</summary>
public sealed class Material
{
    public Material(string name = "Material") => Name = name;

    public Material(string name, Color color) : this(name) => Color = color;

    public string Name { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>A copy that can be changed without touching the original.</summary>
    public Material Clone() => (Material)MemberwiseClone();

    public static Material Default { get; } = new("Default", new Color(0.85f, 0.85f, 0.85f));
}
