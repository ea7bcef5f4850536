/*
 * Holds a picture in one flat byte array, four bytes per pixel, which Png passes straight to its
 * encoder and fills from decoded data through the array-taking constructor.
 */
namespace Engine.Storage;

/// <summary>A picture as 8-bit RGBA pixels, rows from the top.</summary>
public sealed class PixelImage
{
    public PixelImage(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
    }

    /// <summary>
    /// Keeps the given array without copying it, so later changes by the caller show in the
    /// picture.
    /// </summary>
    public PixelImage(int width, int height, byte[] rgba)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (rgba.Length != width * height * 4) throw new ArgumentException("Expected " + width * height * 4 + " bytes of RGBA", nameof(rgba));
        Width = width;
        Height = height;
        Pixels = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Width × height × 4 bytes: R, G, B, A.</summary>
    public byte[] Pixels { get; }

    public void SetPixel(int x, int y, byte r, byte g, byte b, byte a = 255)
    {
        // Rows lie end to end: at width 10, pixel (3, 2) starts at byte (2 * 10 + 3) * 4 = 92.
        // Callers keep x below Width.
        var i = (y * Width + x) * 4;
        Pixels[i] = r; Pixels[i + 1] = g; Pixels[i + 2] = b; Pixels[i + 3] = a;
    }

    public (byte R, byte G, byte B, byte A) GetPixel(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return (Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }
}
