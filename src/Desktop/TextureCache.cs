using Raylib_cs;
using EngineRenderTexture = Engine.Rendering.RenderTexture;
using EngineTexture = Engine.Rendering.Texture;
using EngineTexture2D = Engine.Rendering.Texture2D;
using RlTexture2D = Raylib_cs.Texture2D;

namespace Desktop;

/// <summary>
/// The GPU side of engine textures: pixel textures uploaded again when they change, and a render target per render texture.
/// The UI pass uses it to show engine textures and what 3D cameras drew into render textures.
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private readonly Dictionary<EngineTexture2D, (RlTexture2D Texture, int Version)> textures = new();
    private readonly Dictionary<EngineRenderTexture, (RenderTexture2D Target, int Version)> targets = new();

    /// <summary>Goes up whenever a texture is uploaded or a target made, so drawings made with older pixels are known to be stale.</summary>
    public long Generation { get; private set; }

    /// <summary>The GPU texture of any engine texture (a render texture's colour picture once drawn).</summary>
    public RlTexture2D Get(EngineTexture texture) => texture switch
    {
        EngineTexture2D t => Get(t),
        EngineRenderTexture r => Target(r).Texture,
        _ => default,
    };

    public RlTexture2D Get(EngineTexture2D texture)
    {
        if (textures.TryGetValue(texture, out var e) && e.Version == texture.Version) return e.Texture;
        if (e.Texture.Id != 0) Raylib.UnloadTexture(e.Texture);
        RlTexture2D uploaded;
        fixed (byte* p = texture.Pixels)
        {
            var image = new Image
            {
                Data = p,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            uploaded = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(uploaded, texture.Filter == Engine.Rendering.TextureFilter.Point ? TextureFilter.Point : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(uploaded, TextureWrap.Repeat);
        textures[texture] = (uploaded, texture.Version);
        Generation++;
        return uploaded;
    }

    /// <summary>The render target of a render texture, made (or made again at a new size) on demand.</summary>
    public RenderTexture2D Target(EngineRenderTexture texture)
    {
        if (targets.TryGetValue(texture, out var e) && e.Version == texture.Version) return e.Target;
        if (e.Target.Id != 0) Raylib.UnloadRenderTexture(e.Target);
        var made = Raylib.LoadRenderTexture(texture.Width, texture.Height);
        Raylib.SetTextureFilter(made.Texture, TextureFilter.Bilinear);
        targets[texture] = (made, texture.Version);
        Generation++;
        return made;
    }

    /// <summary>True once a camera has drawn into the render texture; the picture's rows run bottom-up.</summary>
    public bool TryGetTarget(EngineRenderTexture texture, out RlTexture2D picture)
    {
        if (targets.TryGetValue(texture, out var e))
        {
            picture = e.Target.Texture;
            return true;
        }
        picture = default;
        return false;
    }

    public void Dispose()
    {
        foreach (var (t, _) in textures.Values) Raylib.UnloadTexture(t);
        foreach (var (t, _) in targets.Values) Raylib.UnloadRenderTexture(t);
        textures.Clear();
        targets.Clear();
    }
}
