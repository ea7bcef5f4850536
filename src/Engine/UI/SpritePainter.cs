using System.Numerics;
using Engine.Mathematics;

namespace Engine.UI;

/// <summary>Paints anti-aliased shapes given by signed distance functions into RGBA pixels (y grows downwards).</summary>
public sealed class SpritePainter
{
    private readonly int width, height;
    private readonly float[] rgba;

    public SpritePainter(int width, int height)
    {
        this.width = width;
        this.height = height;
        rgba = new float[width * height * 4];
    }

    /// <summary>Paints the inside of the shape over what is there; <paramref name="softness"/> widens the edge in pixels.</summary>
    public void Fill(Func<Vector2, float> sdf, Color color, float softness = 1f)
    {
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var cover = Math.Clamp(0.5f - sdf(new Vector2(x + 0.5f, y + 0.5f)) / softness, 0f, 1f) * color.A;
                if (cover <= 0f) continue;
                var i = (y * width + x) * 4;
                var a = rgba[i + 3];
                var outA = cover + a * (1f - cover);
                rgba[i] = (color.R * cover + rgba[i] * a * (1f - cover)) / outA;
                rgba[i + 1] = (color.G * cover + rgba[i + 1] * a * (1f - cover)) / outA;
                rgba[i + 2] = (color.B * cover + rgba[i + 2] * a * (1f - cover)) / outA;
                rgba[i + 3] = outA;
            }
    }

    /// <summary>Cuts the shape out (makes it transparent).</summary>
    public void Erase(Func<Vector2, float> sdf)
    {
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var cover = Math.Clamp(0.5f - sdf(new Vector2(x + 0.5f, y + 0.5f)), 0f, 1f);
                rgba[(y * width + x) * 4 + 3] *= 1f - cover;
            }
    }

    public Sprite ToSprite(string name, Vector4 border = default)
    {
        var bytes = new byte[rgba.Length];
        for (var i = 0; i < rgba.Length; i++) bytes[i] = (byte)Math.Clamp((int)MathF.Round(rgba[i] * 255f), 0, 255);
        return new Sprite(name, width, height, bytes, border);
    }
}
