namespace Desktop;

/// <summary>Sorts the square cells of a layer's pixels by how much of the window under them it covers.</summary>
internal static class UiCoverage
{
    public const byte Clear = 0;
    public const byte Partial = 1;
    public const byte Full = 2;

    /// <summary>
    /// Fills <paramref name="cells"/> (row by row from the window's top, <paramref name="cell"/> pixels square) from RGBA
    /// pixels stored bottom row first, as a render target's are: clear where every alpha is 0, full where every one is 255.
    /// </summary>
    public static void Sort(ReadOnlySpan<byte> rgba, int width, int height, int cell, Span<byte> cells)
    {
        var columns = (width + cell - 1) / cell;
        var rows = (height + cell - 1) / cell;
        for (var r = 0; r < rows; r++)
            for (var c = 0; c < columns; c++)
            {
                var any = false;
                var all = true;
                var y1 = Math.Min(height, (r + 1) * cell);
                var x1 = Math.Min(width, (c + 1) * cell);
                for (var y = r * cell; y < y1 && (all || !any); y++)
                {
                    var row = (height - 1 - y) * width * 4;
                    for (var x = c * cell; x < x1; x++)
                    {
                        var a = rgba[row + x * 4 + 3];
                        any |= a != 0;
                        all &= a == 255;
                    }
                }
                cells[r * columns + c] = all ? Full : any ? Partial : Clear;
            }
    }
}
