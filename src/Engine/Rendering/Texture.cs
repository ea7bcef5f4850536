namespace Engine.Rendering;

/// <summary>An image a material can show: pixels made in code, or a camera's render target.</summary>
public abstract class Texture
{
    protected Texture(string name, int width, int height)
    {
        Name = name;
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }

    public string Name { get; set; }

    public int Width { get; protected set; }

    public int Height { get; protected set; }

    public TextureFilter Filter { get; set; } = TextureFilter.Bilinear;

    /// <summary>Grows when the pixels change, so a backend knows to upload them again.</summary>
    public int Version { get; protected set; }
}
