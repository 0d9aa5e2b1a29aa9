namespace Fivefold.Platform.Ui;

/// <summary>What a <see cref="RecyclingGrid"/> shows.</summary>
public interface IGridSource
{
    int CellCount { get; }
    Vector2 CellSize { get; }

    /// <summary>Its root has a <see cref="GridCell"/>.</summary>
    Template CellTemplate { get; }

    void FillCell(GridCell cell, int dataIndex);
}

public class GridCell : Component
{
    /// <summary>The entry that the cell shows at the moment.</summary>
    public int DataIndex { get; internal set; } = -1;
}

/// <summary>A grid that scrolls vertically and has cells only for the rows in view.</summary>
public sealed class RecyclingGrid : Component
{
    private readonly List<GridCell> _visible = [];
    private readonly Stack<GridCell> _spare = [];
    private IGridSource? _source;
    private (int First, int End) _range;

    public required ScrollView Scroll { get; init; }
    public int Columns { get; set; } = 4;
    public float Spacing { get; set; }
    public Insets Padding { get; set; }

    /// <summary>The width at which the cells of a row just fill the grid.</summary>
    public float ColumnWidth => (RectTransform.Width - Padding.Total.X - Spacing * (Columns - 1)) / Columns;

    public IReadOnlyList<GridCell> VisibleCells => _visible;

    public GridCell? FindCell(int dataIndex) => _visible.Find(cell => cell.DataIndex == dataIndex);

    public void Initialize(IGridSource source) => _source = source;

    /// <summary>Reads the count and the cell size anew and fills every cell in view.</summary>
    public void Recalculate()
    {
        if (_source is null)
            return;
        var rows = (_source.CellCount + Columns - 1) / Columns;
        Scroll.Content.Height = MathF.Max(rows * (_source.CellSize.Y + Spacing) - Spacing, 0f) + Padding.Total.Y;
        Scroll.JumpTo(Scroll.Offset);
        Show(_source, RangeInView(_source), refill: true);
    }

    /// <summary>Fills the cells in view again, for data that changed in place.</summary>
    public void Refresh()
    {
        foreach (var cell in _visible)
            _source?.FillCell(cell, cell.DataIndex);
    }

    protected internal override void OnLateUpdate()
    {
        if (_source is not null && RangeInView(_source) is var range && range != _range)
            Show(_source, range, refill: false);
    }

    private (int First, int End) RangeInView(IGridSource source)
    {
        var pitch = MathF.Max(source.CellSize.Y + Spacing, 1f);
        var top = Scroll.Offset - Padding.Top;
        var (firstRow, endRow) = ((int)MathF.Floor(top / pitch), (int)MathF.Ceiling((top + Scroll.RectTransform.Height) / pitch));
        return (Math.Clamp(firstRow * Columns, 0, source.CellCount), Math.Clamp(endRow * Columns, 0, source.CellCount));
    }

    private void Show(IGridSource source, (int First, int End) range, bool refill)
    {
        _range = range;
        // Backwards, so that a refill hands each cell the entry that it had.
        for (var i = _visible.Count - 1; i >= 0; i--)
        {
            if (!refill && _visible[i].DataIndex >= range.First && _visible[i].DataIndex < range.End)
                continue;
            _spare.Push(_visible[i]);
            _visible.RemoveAt(i);
        }

        for (var index = range.First; index < range.End; index++)
        {
            var place = index - range.First;
            if (place < _visible.Count && _visible[place].DataIndex == index)
                continue;
            var cell = _spare.TryPop(out var spare) ? spare : source.CellTemplate.Instantiate(Scroll.Content).Get<GridCell>();
            var (row, column) = Math.DivRem(index, Columns);
            cell.DataIndex = index;
            cell.SceneObject.Sized(source.CellSize.X, source.CellSize.Y).SetActive(true);
            cell.RectTransform.SetAnchor(Anchor.TopLeft);
            var offset = new Vector2(column, row) * (source.CellSize + new Vector2(Spacing));
            Layout.Place(cell.RectTransform, Padding.Shrink(Scroll.Content.Rect), offset);
            _visible.Insert(place, cell);
            source.FillCell(cell, index);
        }

        foreach (var cell in _spare)
            cell.SceneObject.SetActive(false);
    }
}
