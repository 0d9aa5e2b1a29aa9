namespace Fivefold.Platform.Ui;

/// <summary>
/// A row from left to right, or a column from top to bottom. A child keeps its own size, except where its anchors stretch:
/// it then fills the stack's breadth, or takes an equal share of the spare length.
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
        var sharers = 0;
        foreach (var item in items)
        {
            if (item.Stretches(Along))
                sharers++;
            else
                content[Along] += item.Size[Along];
            if (!item.Stretches(Across))
                content[Across] = MathF.Max(content[Across], item.Size[Across]);
        }

        var hasResized = FitAround(content);
        var spare = InnerSize[Along] - content[Along];
        var cursor = sharers > 0 ? 0f : spare * Slack[Along];
        foreach (var item in items)
        {
            var size = item.Size;
            if (item.Stretches(Along))
                size[Along] = MathF.Max(spare, 0f) / sharers;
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
}
