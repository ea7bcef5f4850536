namespace Desktop;

/// <summary>
/// The square cells of the window that a UI layer laid over it this frame covers fully, copied over whatever is under
/// them: what the 3D view would draw wholly inside them is never seen. The rest of the window is also kept as a few
/// rectangles, so a large shape can be drawn only there.
/// </summary>
internal sealed class WindowCover
{
    /// <summary>At most this many rectangles stand for the open part; past it the whole window does.</summary>
    public const int MaxOpen = 12;

    private byte[] cells = [];
    private byte[] next = [];
    private int columns, rows, nextColumns, nextRows;
    private int width, height, nextWidth, nextHeight;
    private readonly (int X, int Y, int Width, int Height)[] open = new (int, int, int, int)[MaxOpen];

    /// <summary>Grows each time the covered cells change.</summary>
    public int Version { get; private set; }

    /// <summary>Starts over for a window of this size, nothing covered yet.</summary>
    public void Begin(int width, int height)
    {
        nextWidth = width;
        nextHeight = height;
        nextColumns = (width + UiLayer.Cell - 1) / UiLayer.Cell;
        nextRows = (height + UiLayer.Cell - 1) / UiLayer.Cell;
        var n = nextColumns * nextRows;
        if (next.Length < n) next = new byte[n];
        Array.Clear(next, 0, n);
    }

    /// <summary>Adds the cells a layer covers fully; <paramref name="sorted"/> is its grid as <see cref="UiCoverage.Sort"/> fills it.</summary>
    public void Add(ReadOnlySpan<byte> sorted)
    {
        var n = Math.Min(sorted.Length, nextColumns * nextRows);
        for (var i = 0; i < n; i++)
            if (sorted[i] == UiCoverage.Full) next[i] = 1;
    }

    /// <summary>Takes the cells added since <see cref="Begin"/> as the cover.</summary>
    public void End()
    {
        var n = nextColumns * nextRows;
        if (nextWidth == width && nextHeight == height && next.AsSpan(0, n).SequenceEqual(cells.AsSpan(0, n))) return;
        (cells, next) = (next, cells);
        columns = nextColumns;
        rows = nextRows;
        width = nextWidth;
        height = nextHeight;
        FindOpen();
        Version++;
    }

    /// <summary>How many rectangles <see cref="Open"/> holds; together they hold every cell not covered.</summary>
    public int OpenCount { get; private set; }

    /// <summary>Whether no cover was laid yet or the open rectangles are the whole window: nothing to skip.</summary>
    public bool WhollyOpen => columns == 0 || (OpenCount == 1 && open[0] == (0, 0, width, height));

    /// <summary>An open rectangle, in window pixels from the top-left; they don't overlap.</summary>
    public (int X, int Y, int Width, int Height) Open(int i) => open[i];

    /// <summary>
    /// Cuts the open cells into rectangles: each row into its one or two runs of open cells (a row with more counts as
    /// one run from its first open cell to its last), rows whose runs match joined into one rectangle.
    /// </summary>
    private void FindOpen()
    {
        OpenCount = 0;
        Span<int> runs = stackalloc int[4];
        Span<int> last = stackalloc int[4];
        var lastCount = -1;
        const int cell = UiLayer.Cell;
        for (var r = 0; r < rows; r++)
        {
            var count = Runs(r, runs);
            var y = r * cell;
            var h = Math.Min(y + cell, height) - y;
            if (count == lastCount && runs.SequenceEqual(last))
            {
                for (var k = OpenCount - count; k < OpenCount; k++) open[k].Height += h;
                continue;
            }
            runs.CopyTo(last);
            lastCount = count;
            if (OpenCount + count > MaxOpen)
            {
                open[0] = (0, 0, width, height);
                OpenCount = 1;
                return;
            }
            for (var k = 0; k < count; k++)
            {
                var x = runs[k * 2] * cell;
                open[OpenCount++] = (x, y, Math.Min(runs[k * 2 + 1] * cell, width) - x, h);
            }
        }
    }

    /// <summary>Row <paramref name="r"/>'s runs of open cells as (first, past last) pairs; returns how many (0 to 2).</summary>
    private int Runs(int r, Span<int> runs)
    {
        runs.Clear();
        int count = 0, first = -1, end = -1;
        for (var c = 0; c < columns; c++)
        {
            if (cells[r * columns + c] != 0) continue;
            if (first < 0) first = c;
            if (c != end && count++ < 2) runs[count * 2 - 2] = c;
            end = c + 1;
            if (count <= 2) runs[count * 2 - 1] = end;
        }
        if (count <= 2) return count;
        runs.Clear();
        runs[0] = first;
        runs[1] = end;
        return 1;
    }

    /// <summary>Whether every cell that the rectangle (window pixels from the top-left) reaches is covered.</summary>
    public bool Covers(float minX, float minY, float maxX, float maxY)
    {
        if (columns == 0 || !(minX <= maxX && minY <= maxY)) return false;
        var c0 = Cell(minX, columns);
        var c1 = Cell(maxX, columns);
        var r0 = Cell(minY, rows);
        var r1 = Cell(maxY, rows);
        for (var r = r0; r <= r1; r++)
            for (var c = c0; c <= c1; c++)
                if (cells[r * columns + c] == 0) return false;
        return true;
    }

    /// <summary>The cell holding a pixel coordinate; one off the window counts as the nearest cell on it, as nothing is drawn there.</summary>
    private static int Cell(float pixel, int count) => (int)Math.Clamp(MathF.Floor(pixel / UiLayer.Cell), 0f, count - 1);
}
