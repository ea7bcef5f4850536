namespace Desktop.Tests;

public class UiCoverageTests
{
    [Fact]
    public void CellsAreSortedFromTheTopThoughTheRowsAreStoredBottomFirst()
    {
        // 4x3 pixels, cells of 2: the window's top row holds an opaque panel on the left and a soft edge on the right;
        // the last, half-height row of cells is clear but for one faint pixel on the right.
        byte[][] alphaTopDown =
        [
            [255, 255, 0, 128],
            [255, 255, 0, 0],
            [0, 0, 0, 1],
        ];
        const int w = 4, h = 3;
        var rgba = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
                rgba[((h - 1 - y) * w + x) * 4 + 3] = alphaTopDown[y][x];

        var cells = new byte[4];
        UiCoverage.Sort(rgba, w, h, 2, cells);

        Assert.Equal(new[] { UiCoverage.Full, UiCoverage.Partial, UiCoverage.Clear, UiCoverage.Partial }, cells);
    }
}
