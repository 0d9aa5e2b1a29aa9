namespace Fivefold.Platform.Ui;

/// <summary>Places the active children of its object, in their order.</summary>
public abstract class LayoutGroup : Component, ILayout
{
    private readonly List<RectTransform> _items = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children go when there is room to spare.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The axes on which the rectangle takes the size of its content.</summary>
    public Axes Fit { get; set; }

    protected Vector2 InnerSize => RectTransform.Size - Padding.Total;

    /// <summary><see cref="Alignment"/> measured from the top left.</summary>
    protected Vector2 Slack => new(Alignment.X, 1f - Alignment.Y);

    public bool ApplyLayout()
    {
        _items.Clear();
        for (var i = 0; i < SceneObject.Children.Count; i++)
        {
            if (SceneObject.Children[i] is { IsActiveSelf: true, Transform: RectTransform { IgnoresLayout: false } item })
                _items.Add(item);
        }
        return Arrange(_items);
    }

    /// <inheritdoc cref="ILayout.ApplyLayout"/>
    protected abstract bool Arrange(List<RectTransform> items);

    protected bool FitAround(Vector2 content) => Layout.Fit(RectTransform, content + Padding.Total, Fit);

    protected void Place(RectTransform item, Vector2 offset) => Layout.Place(item, Padding.Shrink(RectTransform.Rect), offset);

    protected override void OnCreated() => Layout.Rebuild(SceneObject);

    protected override void OnEnabled() => Layout.Rebuild(SceneObject);
}
