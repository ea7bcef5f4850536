namespace Desktop;

/// <summary>
/// The square cells of the window that a UI layer laid over it this frame covers fully, copied over whatever is under
/// them: what the 3D view would draw wholly inside them is never seen.
/// </summary>
internal sealed class WindowCover
{
    private byte[] cells = [];
    private byte[] next = [];
    private int columns, rows, nextColumns, nextRows;

    /// <summary>Grows each time the covered cells change.</summary>
    public int Version { get; private set; }

    /// <summary>Whether any cell is covered; when none is, nothing need be measured against the cover.</summary>
    public bool Any { get; private set; }

    /// <summary>Starts over for a window of this size, nothing covered yet.</summary>
    public void Begin(int width, int height)
    {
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
        if (nextColumns == columns && nextRows == rows && next.AsSpan(0, n).SequenceEqual(cells.AsSpan(0, n))) return;
        (cells, next) = (next, cells);
        columns = nextColumns;
        rows = nextRows;
        Any = cells.AsSpan(0, n).Contains((byte)1);
        Version++;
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
