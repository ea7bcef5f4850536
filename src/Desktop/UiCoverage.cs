using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Sorts the square cells of a layer's pixels by how much of the window under them it covers.</summary>
internal static class UiCoverage
{
    public const byte Clear = 0;
    public const byte Partial = 1;
    public const byte Full = 2;

    /// <summary>In <see cref="Sort"/>'s colours: the cell's pixels are not all one colour.</summary>
    public const uint Mixed = 0;

    /// <summary>
    /// Fills <paramref name="cells"/> (row by row from the window's top, <paramref name="cell"/> pixels square) from RGBA
    /// pixels stored bottom row first, as a render target's are: clear where every alpha is 0, full where every one is 255.
    /// <paramref name="colors"/> gets, for each cell that is not clear, the one colour all its pixels share (its four bytes
    /// read as one number), or <see cref="Mixed"/>.
    /// </summary>
    public static void Sort(ReadOnlySpan<byte> rgba, int width, int height, int cell, Span<byte> cells, Span<uint> colors)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(rgba);
        var columns = (width + cell - 1) / cell;
        var rows = (height + cell - 1) / cell;
        for (var r = 0; r < rows; r++)
            for (var c = 0; c < columns; c++)
            {
                var any = false;
                var all = true;
                var first = pixels[(height - 1 - r * cell) * width + c * cell];
                var same = true;
                var y1 = Math.Min(height, (r + 1) * cell);
                var x1 = Math.Min(width, (c + 1) * cell);
                for (var y = r * cell; y < y1; y++)
                {
                    var row = (height - 1 - y) * width;
                    for (var x = c * cell; x < x1; x++)
                    {
                        var a = rgba[(row + x) * 4 + 3];
                        any |= a != 0;
                        all &= a == 255;
                        same &= pixels[row + x] == first;
                    }
                }
                var i = r * columns + c;
                cells[i] = all ? Full : any ? Partial : Clear;
                colors[i] = any && same ? first : Mixed;
            }
    }
}
