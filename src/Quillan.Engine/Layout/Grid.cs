/*
 * Places children in equal cells, row by row. Measure gives the size of the block of cells plus
 * padding, and Arrange aligns that block within the node's inner area. Both rely on ColumnCount,
 * which depends on the node's current width when Columns is 0.
 */
using System.Numerics;

namespace Quillan.Engine;

/// <summary>Children in cells of one size, left to right and then down, in a fixed number of columns.</summary>
public sealed class Grid : LayoutGroup
{
    Vector2 cell = new(100f, 100f);
    int columns;
    Vector2 spacing;

    public Vector2 Cell
    {
        get => cell;
        set => Set(ref cell, value);
    }

    /// <summary>Cells per row; 0 fits as many as the width allows.</summary>
    public int Columns
    {
        get => columns;
        set => Set(ref columns, Math.Max(0, value));
    }

    public Vector2 Spacing
    {
        get => spacing;
        set => Set(ref spacing, value);
    }

    protected override Vector2 Measure(IReadOnlyList<Node> children)
    {
        // An empty grid still measures one cell wide, but zero rows high.
        var across = Math.Min(ColumnCount(), Math.Max(1, children.Count));
        // Rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
        var rows = (children.Count + ColumnCount() - 1) / ColumnCount();
        return Block(across, rows) + new Vector2(Padding.Horizontal, Padding.Vertical);
    }

    protected override void Arrange(IReadOnlyList<Node> children)
    {
        var count = ColumnCount();
        var rows = (children.Count + count - 1) / count;
        var block = Block(Math.Min(count, children.Count), rows);
        var padding = Padding;
        var inner = Node.Size - new Vector2(padding.Horizontal, padding.Vertical);
        var origin = new Vector2(
            padding.Left + (inner.X - block.X) * Align.Horizontal(),
            padding.Top + (inner.Y - block.Y) * Align.Vertical()
        );
        for (var i = 0; i < children.Count; i++)
        {
            // With 3 columns, index 4 lands in column 1, row 1.
            var offset = origin + new Vector2(i % count, i / count) * (cell + spacing);
            Place(children[i], offset, cell);
        }
    }

    int ColumnCount()
    {
        if (columns > 0)
            return columns;
        var width = Node.Size.X - Padding.Horizontal;
        // The last cell needs no spacing after it, so one spacing is added to the width: 320 wide
        // with cells of 100 and spacing 10 gives 330 / 110 = 3. At least one column remains, which
        // keeps the divisions by the count valid.
        return Math.Max(1, (int)MathF.Floor((width + spacing.X) / (cell.X + spacing.X)));
    }

    Vector2 Block(int across, int rows) =>
        new(across <= 0 ? 0f : across * cell.X + (across - 1) * spacing.X, rows <= 0 ? 0f : rows * cell.Y + (rows - 1) * spacing.Y);
}
