namespace Fivefold.Platform.Ui;

/// <summary>
/// A row from left to right, or a column from top to bottom. A child keeps its own size, except that it fills the stack's
/// breadth if its anchors stretch that way, and shares the spare length if it has a <see cref="RectTransform.Flex"/>.
/// </summary>
public sealed class StackLayout : LayoutGroup
{
    public bool IsVertical { get; init; }
    public float Spacing { get; set; }

    private int Along => IsVertical ? 1 : 0;
    private int Across => IsVertical ? 0 : 1;

    protected override bool Arrange(List<RectTransform> items)
    {
        var content = Vector2.Zero;
        content[Along] = Spacing * Math.Max(items.Count - 1, 0);
        var totalFlex = 0f;
        foreach (var item in items)
        {
            totalFlex += FlexOf(item);
            if (FlexOf(item) == 0f)
                content[Along] += item.Size[Along];
            if (!item.Stretches(Across))
                content[Across] = MathF.Max(content[Across], item.Size[Across]);
        }

        var hasResized = FitAround(content);
        var spare = InnerSize[Along] - content[Along];
        var cursor = totalFlex > 0f ? 0f : spare * Slack[Along];
        foreach (var item in items)
        {
            var size = item.Size;
            if (FlexOf(item) > 0f)
                size[Along] = MathF.Max(spare, 0f) * FlexOf(item) / totalFlex;
            if (item.Stretches(Across))
                size[Across] = InnerSize[Across];
            hasResized |= Layout.Resize(item, size);

            var offset = (InnerSize - size) * Slack;
            offset[Along] = cursor;
            Place(item, offset);
            cursor += size[Along] + Spacing;
        }
        return hasResized;
    }

    private float FlexOf(RectTransform item) => item.Flex > 0f ? item.Flex : item.Stretches(Along) ? 1f : 0f;
}
