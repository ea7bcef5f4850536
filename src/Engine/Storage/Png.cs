using Engine.Logging;
using StbImageSharp;
using StbImageWriteSharp;

namespace Engine.Storage;

/// <summary>PNG encoding and decoding of <see cref="PixelImage"/>s.</summary>
public static class Png
{
    public static byte[] Encode(PixelImage image)
    {
        using var buffer = new MemoryStream();
        new ImageWriter().WritePng(image.Pixels, image.Width, image.Height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, buffer);
        return buffer.ToArray();
    }

    /// <summary>The picture in <paramref name="bytes"/> as RGBA, or null (with a log line) when it cannot be decoded.</summary>
    public static PixelImage? Decode(byte[]? bytes)
    {
        if (bytes is null || bytes.Length == 0)
        {
            Log.Warning("No picture bytes to decode");
            return null;
        }
        try
        {
            var result = ImageResult.FromMemory(bytes, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            return new PixelImage(result.Width, result.Height, result.Data);
        }
        catch (Exception ex)
        {
            Log.Warning("Picture could not be decoded: " + ex.Message);
            return null;
        }
    }

    /// <summary>Encodes and writes the picture to a name in the data folder; returns its full path.</summary>
    public static string Save(string name, PixelImage image) => FileStore.WriteBytes(name, Encode(image));

    /// <summary>Reads and decodes a picture from the data folder, or null (with a log line).</summary>
    public static PixelImage? Load(string name) => FileStore.ReadBytes(name) is { } bytes ? Decode(bytes) : null;
}
