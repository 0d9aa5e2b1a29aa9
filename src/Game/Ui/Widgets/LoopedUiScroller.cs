/*
 * Scrolls a row of items left and moves the leading one behind the last when it leaves the
 * viewport. Items works as a ring: the first frame sorts it by position and closes the gaps, and
 * afterwards only _head, the index of the leftmost item, moves on while the array keeps its order.
 */
namespace Fivefold.Game.Ui.Widgets;

/// <summary>An endless ticker. The items are children of the viewport, anchored at its pivot.</summary>
public sealed class LoopedUiScroller : Component
{
    private int _head;

    /// <summary>By default the component's own rectangle.</summary>
    public RectTransform Viewport { get => field ?? this.RectTransform; init; }

    public required RectTransform[] Items { get; init; }

    /// <summary>Units a second, to the left.</summary>
    public float Speed { get; set; } = 100f;

    public float Spacing { get; init; }
    public bool UseUnscaledTime { get; init; } = true;

    /// <summary>Shifts the line that an item's right edge must reach to wrap, from the viewport's left edge.</summary>
    public float BoundaryOffset { get; init; }

    public bool RebuildOnStart { get; init; } = true;

    /// <summary>
    /// A viewport 400 wide with its pivot at 0.5 has its left edge at -200.
    /// </summary>
    public float ViewportLeftEdgeLocalX => -Viewport.Width * Viewport.Pivot.X;

    public static float LeftEdgeLocalX(RectTransform item) => item.AnchoredPosition.X - item.Width * item.Pivot.X;

    public static float RightEdgeLocalX(RectTransform item) => item.AnchoredPosition.X + item.Width * (1f - item.Pivot.X);

    public void RebuildAll()
    {
        foreach (var item in Items)
            Layout.Rebuild(item.SceneObject);
        Layout.Rebuild(Viewport.SceneObject);
    }

    /// <summary>
    /// Copied back into the same array, as the property can't be reassigned. It leaves _head alone,
    /// which must then return to 0.
    /// </summary>
    public void SortByLocalX() => Items.OrderBy(LeftEdgeLocalX).ToArray().CopyTo(Items, 0);

    public void PackLeftToRight()
    {
        for (var i = 1; i < Items.Length; i++)
            PlaceAfterPrevious(i);
    }

    public void WrapHeadToEnd()
    {
        // Must come before _head advances: the item before the head in the ring is the rightmost
        // one.
        PlaceAfterPrevious(_head);
        _head = Next(_head);
    }

    public int Next(int index) => (index + 1) % Items.Length;

    /// <summary>
    /// Adding the length avoids a negative remainder: of 4 items, the one before 0 is 3.
    /// </summary>
    public int Prev(int index) => (index + Items.Length - 1) % Items.Length;

    protected override void OnFirstFrame()
    {
        if (RebuildOnStart)
            RebuildAll();
        SortByLocalX();
        _head = 0;
        PackLeftToRight();
    }

    protected override void OnUpdate()
    {
        if (Items.Length == 0)
            return;

        var step = new Vector2(Speed * (UseUnscaledTime ? Time.RealDelta : Time.Delta), 0f);
        foreach (var item in Items)
            item.AnchoredPosition -= step;

        // The wrap test depends on the head's width, so its layout is brought up to date first.
        Layout.Rebuild(Items[_head].SceneObject);
        if (RightEdgeLocalX(Items[_head]) <= ViewportLeftEdgeLocalX + BoundaryOffset)
            WrapHeadToEnd();
    }

    private void PlaceAfterPrevious(int index)
    {
        // Measured between edges, so pivots may differ. With the previous right edge at 300,
        // spacing 20 and this left edge at -150, the shift is 470. A lone item follows itself and
        // moves by its width plus the spacing.
        var shift = RightEdgeLocalX(Items[Prev(index)]) + Spacing - LeftEdgeLocalX(Items[index]);
        Items[index].AnchoredPosition += new Vector2(shift, 0f);
    }
}
