/*
 * Gives children one shared cell size and ignores the sizes they have themselves. Arrange takes
 * the padding off the rectangle, asks Shape for the column and row counts, aligns the resulting
 * block in what is left, then turns each child's index into a cell and hands it to Place. Shape
 * only reads the public fields, so it can also be called alone, with padding already subtracted.
 */
using System.Numerics;

namespace Brawler.Engine;

/// <summary>Lays its children out in a grid of equal cells, filling from <see cref="startCorner"/> along <see cref="startAxis"/>.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 cellSize = new(100f, 100f);
    public Vector2 spacing;
    public GridCorner startCorner = GridCorner.UpperLeft;
    public GridAxis startAxis = GridAxis.Horizontal;
    public GridConstraint constraint = GridConstraint.Flexible;
    public int constraintCount = 2;

    /// <summary>Columns and rows for a number of children inside a width and height.</summary>
    public (int columns, int rows) Shape(int count, Vector2 inner)
    {
        if (count <= 0) return (0, 0);
        int cols, rows;
        // At least 1, since it is a divisor below.
        var c = Math.Max(1, constraintCount);
        switch (constraint)
        {
            case GridConstraint.FixedColumnCount:
                cols = Math.Min(c, count);
                // Division rounded up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
                rows = (count + c - 1) / c;
                break;
            case GridConstraint.FixedRowCount:
                rows = Math.Min(c, count);
                cols = (count + c - 1) / c;
                break;
            default:
                if (startAxis == GridAxis.Horizontal)
                {
                    // Adding one spacing offsets the gap the last column lacks: width 320, cells
                    // 100 and spacing 10 give 330 / 110 = 3. The 0.001 keeps an exact fit from
                    // losing a column to float rounding.
                    cols = Math.Max(1, (int)MathF.Floor((inner.X + spacing.X + 0.001f) / MathF.Max(1f, cellSize.X + spacing.X)));
                    cols = Math.Min(cols, count);
                    rows = (count + cols - 1) / cols;
                }
                else
                {
                    rows = Math.Max(1, (int)MathF.Floor((inner.Y + spacing.Y + 0.001f) / MathF.Max(1f, cellSize.Y + spacing.Y)));
                    rows = Math.Min(rows, count);
                    cols = (count + rows - 1) / rows;
                }
                break;
        }
        return (cols, rows);
    }

    private protected override void Arrange(Rect rect)
    {
        var n = children.Count;
        var inner = new Vector2(rect.width - padding.horizontal, rect.height - padding.vertical);
        var (cols, rows) = Shape(n, inner);
        var block = new Vector2(cols * cellSize.X + (cols - 1) * spacing.X, rows * cellSize.Y + (rows - 1) * spacing.Y);
        // A block larger than the inner area makes this difference negative, so it can start
        // before the padding.
        var startX = padding.left + (inner.X - block.X) * AlignX;
        var startY = padding.top + (inner.Y - block.Y) * AlignDown;
        var fillsRows = startAxis == GridAxis.Horizontal;
        for (var i = 0; i < n; i++)
        {
            int col, row;
            // With no children both counts are 0, but the loop never reaches these divisions.
            if (fillsRows) { col = i % cols; row = i / cols; }
            else { row = i % rows; col = i / rows; }
            // Mirrors within the full grid, so a partly filled last row starts at the right edge.
            if (startCorner is GridCorner.UpperRight or GridCorner.LowerRight) col = cols - 1 - col;
            if (startCorner is GridCorner.LowerLeft or GridCorner.LowerRight) row = rows - 1 - row;
            Place(children[i], startX + col * (cellSize.X + spacing.X), startY + row * (cellSize.Y + spacing.Y), cellSize);
        }
    }
}
