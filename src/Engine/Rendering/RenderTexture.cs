namespace Engine.Rendering;

/// <summary>A picture a camera draws into instead of the window (a 3D figure inside a popup), shown by materials or the UI.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height, string name = "RenderTexture") : base(name, width, height) { }

    /// <summary>Changes the size; the backend makes a new target.</summary>
    public void Resize(int width, int height)
    {
        if (width == Width && height == Height) return;
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Version++;
    }
}
