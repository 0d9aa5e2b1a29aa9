/*
 * Places cards in columns, filling each from the top before it starts the next. Arrange measures
 * the columns at their full configured lengths, fits the container around that, and only then
 * places the cards in the resulting inner size. The flag it returns tells whether the fit or a
 * card's size changed anything.
 */
namespace Fivefold.Game.Ui.Screens.Recruit.Reveal;

/// <summary>A column of so many cards. <paramref name="VerticalOffset"/> moves it down.</summary>
public sealed record ColumnConfig(int ElementCount, float VerticalOffset = 0f, float Spacing = 5f);

/// <summary>Deals its children into columns of different lengths, each centred on the cards that it holds. A lone child stands in the middle.</summary>
public sealed class RecruitResultItemsLayout : LayoutGroup
{
    public IReadOnlyList<ColumnConfig> Columns { get; init; } = [new(3), new(4), new(3)];
    public float ColumnSpacing { get; init; } = 10f;
    public Vector2 CellSize { get; init; } = new(100f);

    protected override bool Arrange(List<RectTransform> items)
    {
        // With the defaults the width is 100 * 3 + 10 * 2 = 320, and the column of four gives the
        // height: 5 * 3 + 100 * 4 = 415.
        var content = new Vector2(CellSize.X * Columns.Count + ColumnSpacing * (Columns.Count - 1), 0f);
        for (var i = 0; i < Columns.Count; i++)
            content.Y = MathF.Max(content.Y, HeightOf(Columns[i], Columns[i].ElementCount));

        var hasResized = FitAround(content);
        // The single | matters, here and below: || would skip Put once the flag is true, and the
        // card would not be placed.
        if (items is [var lone])
            return hasResized | Put(lone, (InnerSize - CellSize) * 0.5f);

        var next = 0;
        for (var i = 0; i < Columns.Count; i++)
        {
            var column = Columns[i];
            var x = (InnerSize.X - content.X) * 0.5f + i * (CellSize.X + ColumnSpacing);
            // Takes what is left, up to the column's length. Five cards in columns of 3, 4 and 3
            // are split into 3, 2 and 0.
            var count = Math.Clamp(items.Count - next, 0, Math.Max(column.ElementCount, 0));
            // Centres on the cards really held: two cards are 205 high, so in an inner height of
            // 415 they start at 105.
            var top = column.VerticalOffset + (InnerSize.Y - HeightOf(column, count)) * 0.5f;
            for (var j = 0; j < count; j++)
                hasResized |= Put(items[next++], new Vector2(x, top + (CellSize.Y + column.Spacing) * j));
        }
        return hasResized;
    }

    private float HeightOf(ColumnConfig column, int cards) => column.Spacing * (cards - 1) + CellSize.Y * cards;

    private bool Put(RectTransform item, Vector2 offset)
    {
        // Compared before the size is overwritten. A card that only moves does not count as
        // resized.
        var hasResized = item.Size != CellSize;
        item.Size = CellSize;
        Place(item, offset);
        return hasResized;
    }
}
