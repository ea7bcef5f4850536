using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>RGBA pixels, 8 bits a channel, row 0 at the bottom; call <see cref="Apply"/> after changing them.</summary>
public sealed class Texture2D : Texture
{
    private byte[] pixels;

    public Texture2D(int width, int height, string name = "Texture") : base(name, width, height)
    {
        pixels = new byte[Width * Height * 4];
    }

    /// <summary>A texture over existing RGBA bytes (width × height × 4), as a PNG reader gives them.</summary>
    public static Texture2D FromRgba(int width, int height, byte[] rgba, string name = "Texture")
    {
        var t = new Texture2D(width, height, name);
        if (rgba.Length != t.pixels.Length)
        {
            Logging.Log.Error("Texture '" + name + "': " + rgba.Length + " bytes given for " + width + "×" + height + "; left blank");
            return t;
        }
        Buffer.BlockCopy(rgba, 0, t.pixels, 0, rgba.Length);
        t.Version++;
        return t;
    }

    /// <summary>The raw RGBA bytes, bottom row first.</summary>
    public ReadOnlySpan<byte> Pixels => pixels;

    public Color GetPixel(int x, int y)
    {
        x = Math.Clamp(x, 0, Width - 1);
        y = Math.Clamp(y, 0, Height - 1);
        var i = (y * Width + x) * 4;
        return Color.FromBytes(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }

    public void SetPixel(int x, int y, Color c)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) return;
        var i = (y * Width + x) * 4;
        pixels[i] = ToByte(c.R);
        pixels[i + 1] = ToByte(c.G);
        pixels[i + 2] = ToByte(c.B);
        pixels[i + 3] = ToByte(c.A);
    }

    public void Fill(Color c)
    {
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++) SetPixel(x, y, c);
    }

    /// <summary>Marks the pixels as changed.</summary>
    public void Apply() => Version++;

    /// <summary>Changes the size; the pixels are cleared.</summary>
    public void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        pixels = new byte[Width * Height * 4];
        Version++;
    }

    private static byte ToByte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
}
