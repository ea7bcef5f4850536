/*
 * Checks that Png keeps pixels exactly through Encode and Decode in memory, and through Save and
 * Load in the data folder. Damaged input must decode as null with one warning instead of an
 * exception.
 */
using Engine.Hosting;
using Engine.Logging;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class PngTests
{
    [Fact]
    public void PixelsSurviveEncodeAndDecode()
    {
        // Width and height differ, so swapped axes would show; the pixel at the far corner also
        // carries an alpha of 40.
        var image = new PixelImage(3, 2);
        image.SetPixel(0, 0, 255, 0, 0);
        image.SetPixel(2, 1, 10, 20, 30, 40);
        var bytes = Png.Encode(image);
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], bytes[..4]);

        var back = Png.Decode(bytes)!;
        Assert.Equal((3, 2), (back.Width, back.Height));
        Assert.Equal(image.Pixels, back.Pixels);
    }

    [Fact]
    public void SavedPictureLoadsFromTheDataFolder()
    {
        using var folder = new TempFolder();
        var previous = Application.PersistentDataPath;
        Application.PersistentDataPath = folder.Path;
        try
        {
            var image = new PixelImage(4, 4);
            image.SetPixel(1, 2, 1, 2, 3);
            Png.Save("pic.png", image);
            Assert.Equal(image.Pixels, Png.Load("pic.png")!.Pixels);
        }
        finally
        {
            // Runs even when an assertion fails, since the path is static and would otherwise lead
            // later tests to a deleted folder.
            Application.PersistentDataPath = previous;
        }
    }

    /// <summary>
    /// The cases are no bytes, a full 8-byte signature with a cut-off chunk, and bytes without the
    /// signature.
    /// </summary>
    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0 })]
    [InlineData(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    public void DamagedBytesDecodeAsNullWithALogLine(byte[] bytes)
    {
        using var log = new LogCapture();
        Assert.Null(Png.Decode(bytes));
        Assert.Equal(1, log.Count(LogLevel.Warning));
    }
}
