namespace Desktop.Tests;

public class UiCoverageTests
{
    private const int W = 4, H = 3;

    /// <summary>RGBA pixels stored bottom row first, from rows given top first.</summary>
    private static byte[] Pixels(uint[][] topDown)
    {
        var rgba = new byte[W * H * 4];
        for (var y = 0; y < H; y++)
            for (var x = 0; x < W; x++)
                BitConverter.TryWriteBytes(rgba.AsSpan(((H - 1 - y) * W + x) * 4), topDown[y][x]);
        return rgba;
    }

    private static uint Rgba(byte r, byte g, byte b, byte a) => BitConverter.ToUInt32([r, g, b, a]);

    [Fact]
    public void CellsAreSortedFromTheTopThoughTheRowsAreStoredBottomFirst()
    {
        // Cells of 2: the window's top row holds an opaque white panel on the left and a soft edge on the right; the
        // last, half-height row of cells is clear but for one faint pixel on the right.
        var white = Rgba(255, 255, 255, 255);
        var rgba = Pixels(
        [
            [white, white, 0, Rgba(0, 0, 0, 128)],
            [white, white, 0, 0],
            [0, 0, 0, Rgba(0, 0, 0, 1)],
        ]);

        var cells = new byte[4];
        var colors = new uint[4];
        UiCoverage.Sort(rgba, W, H, 2, cells, colors);

        Assert.Equal(new[] { UiCoverage.Full, UiCoverage.Partial, UiCoverage.Clear, UiCoverage.Partial }, cells);
        Assert.Equal(new[] { white, UiCoverage.Mixed, UiCoverage.Mixed, UiCoverage.Mixed }, colors);
    }

    [Fact]
    public void ACellOfOneColourThroughoutKeepsItWhetherOpaqueOrSeeThrough()
    {
        // A dimming shade over the left cell, an opaque panel with one pixel a shade off on the right: only the
        // shade's cell is of one colour; a lone half-height cell below follows its own pixels.
        var shade = Rgba(0, 0, 0, 140);
        var panel = Rgba(250, 250, 250, 255);
        var rgba = Pixels(
        [
            [shade, shade, panel, panel],
            [shade, shade, panel, Rgba(250, 250, 249, 255)],
            [shade, shade, panel, panel],
        ]);

        var cells = new byte[4];
        var colors = new uint[4];
        UiCoverage.Sort(rgba, W, H, 2, cells, colors);

        Assert.Equal(new[] { UiCoverage.Partial, UiCoverage.Full, UiCoverage.Partial, UiCoverage.Full }, cells);
        Assert.Equal(new[] { shade, UiCoverage.Mixed, shade, panel }, colors);
    }
}
