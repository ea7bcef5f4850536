using System.Numerics;

namespace Engine.UI;

/// <summary>
/// A named picture: RGBA pixels, rows from the top, with optional 9-slice borders in pixels
/// (left, bottom, right, top). Its native size in canvas units equals its pixel size divided by <see cref="PixelsPerUnit"/>.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, int width, int height, byte[] rgba, Vector4 border = default, float pixelsPerUnit = 1f)
    {
        if (width <= 0 || height <= 0) throw new ArgumentException("A sprite needs a positive size", nameof(width));
        if (rgba.Length != width * height * 4)
            throw new ArgumentException("Sprite '" + name + "' expects " + width * height * 4 + " bytes, got " + rgba.Length, nameof(rgba));
        Name = name;
        Width = width;
        Height = height;
        Pixels = rgba;
        Border = border;
        PixelsPerUnit = pixelsPerUnit > 0f ? pixelsPerUnit : 1f;
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>RGBA bytes, row by row from the top.</summary>
    public byte[] Pixels { get; }

    /// <summary>Slice borders in pixels: X left, Y bottom, Z right, W top.</summary>
    public Vector4 Border { get; set; }

    public float PixelsPerUnit { get; }

    public bool HasBorder => Border != Vector4.Zero;

    /// <summary>Size in canvas units.</summary>
    public Vector2 NativeSize => new(Width / PixelsPerUnit, Height / PixelsPerUnit);

    /// <summary>Raised by whoever changes <see cref="Pixels"/>, so drawn copies refresh.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
