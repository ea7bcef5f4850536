using Engine.UI;
using Raylib_cs;

namespace Desktop;

/// <summary>GPU copies of sprites, made on first draw and refreshed when a sprite's pixels change.</summary>
internal sealed unsafe class SpriteTextures
{
    private readonly Dictionary<Sprite, (Texture2D Texture, int Version)> textures = new();

    /// <summary>Goes up whenever a texture is uploaded, so drawings made with older pixels are known to be stale.</summary>
    public long Generation { get; private set; }

    public Texture2D Get(Sprite sprite)
    {
        if (textures.TryGetValue(sprite, out var entry) && entry.Version == sprite.Version) return entry.Texture;
        if (entry.Texture.Id != 0) Raylib.UnloadTexture(entry.Texture);
        Texture2D texture;
        fixed (byte* px = sprite.Pixels)
        {
            var image = new Raylib_cs.Image
            {
                Data = px,
                Width = sprite.Width,
                Height = sprite.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        textures[sprite] = (texture, sprite.Version);
        Generation++;
        return texture;
    }
}
