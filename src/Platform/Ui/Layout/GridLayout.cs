/*
 * Fits the rectangle around the whole grid first, then sizes and places the cells, because their
 * offsets depend on the fitted InnerSize. The result tells Layout.Rebuild whether another pass is
 * needed.
 */
namespace Fivefold.Platform.Ui;

/// <summary>Cells of one size in rows. A short last row follows the alignment.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required int Columns { get; set; }
    public required Vector2 CellSize { get; set; }
    public Vector2 Spacing { get; set; }

    protected override bool Arrange(List<RectTransform> items)
    {
        var pitch = CellSize + Spacing;
        // Rounds up: 7 items in 3 columns make 3 rows.
        var rows = (items.Count + Columns - 1) / Columns;
        // No gap follows the last cell; without items this would be negative, hence the zero
        // floor.
        var content = Vector2.Max(new Vector2(Math.Min(items.Count, Columns), rows) * pitch - Spacing, Vector2.Zero);
        var hasResized = FitAround(content);

        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            // With 7 items in 3 columns, the last row is one cell wide.
            var rowWidth = Math.Min(items.Count - row * Columns, Columns) * pitch.X - Spacing.X;
            items[i].SetAnchor(Anchor.TopLeft);
            hasResized |= Layout.Resize(items[i], CellSize);
            Place(items[i], (InnerSize - content with { X = rowWidth }) * Slack + new Vector2(column, row) * pitch);
        }
        return hasResized;
    }
}
