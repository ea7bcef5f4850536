/*
 * Places children in fixed-size cells, with the column count taken from the constraint or the
 * available width. PreferredSize and Arrange both call Collect first and then Grid, which reads
 * Items.Count, so measuring and placing agree on columns and rows.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>Children in equal cells, row by row from the top-left.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100f, 100f);

    public Vector2 Spacing { get; set; }

    public GridConstraint Constraint { get; set; }

    public int ConstraintCount { get; set; } = 2;

    public override Vector2 PreferredSize
    {
        get
        {
            Collect();
            var (cols, rows) = Grid(RectTransform.Size.X);
            return new Vector2(Padding.Horizontal + Block(cols, CellSize.X, Spacing.X), Padding.Vertical + Block(rows, CellSize.Y, Spacing.Y));
        }
    }

    public override void Arrange()
    {
        Collect();
        if (Items.Count == 0) return;
        var size = RectTransform.Size;
        var (cols, rows) = Grid(size.X);
        // Uses the columns really occupied, so 2 items in a grid 5 columns wide are aligned as a
        // block of 2.
        var block = new Vector2(Block(Math.Min(cols, Items.Count), CellSize.X, Spacing.X), Block(rows, CellSize.Y, Spacing.Y));
        var inner = new Vector2(size.X - Padding.Horizontal, size.Y - Padding.Vertical);
        var origin = new Vector2(Padding.Left + (inner.X - block.X) * AlignX, Padding.Top + (inner.Y - block.Y) * AlignY);
        for (var i = 0; i < Items.Count; i++)
        {
            var col = i % cols;
            var row = i / cols;
            var at = origin + new Vector2(col * (CellSize.X + Spacing.X), row * (CellSize.Y + Spacing.Y));
            SetChild(Items[i], at, CellSize);
        }
    }

    private (int Cols, int Rows) Grid(float width)
    {
        // Counting at least one item keeps cols above zero for the division below; an empty grid
        // still gets 0 rows.
        var n = Math.Max(1, Items.Count);
        int cols;
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                cols = Math.Max(1, ConstraintCount);
                break;
            case GridConstraint.FixedRowCount:
                // Rounds up, making the count an upper limit on rows: 7 items with a count of 3
                // give 3 columns.
                cols = (n + Math.Max(1, ConstraintCount) - 1) / Math.Max(1, ConstraintCount);
                break;
            default:
                var inner = width - Padding.Horizontal;
                // The last cell needs no gap after it, hence the added spacing. Width 320 with
                // cells of 100 and spacing 10 gives 330 / 110 = 3 columns; the 0.001 stops
                // rounding error from dropping one.
                cols = Math.Max(1, (int)MathF.Floor((inner + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)));
                break;
        }
        var rows = (Items.Count + cols - 1) / cols;
        return (cols, rows);
    }

    private static float Block(int count, float cell, float spacing) => count <= 0 ? 0f : count * cell + (count - 1) * spacing;
}

public enum GridConstraint
{
    /// <summary>As many columns as fit the width.</summary>
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}
