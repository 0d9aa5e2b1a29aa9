namespace Fivefold.Platform.Ui;

/// <summary>Picks one of a list of texts; the value is its index.</summary>
public sealed class Dropdown() : ValueControl<int>(0), IClickHandler
{
    private readonly List<Button> _items = [];

    public required Label Caption { get; init; }

    /// <summary>Active while the list is open; it holds the two below.</summary>
    public required SceneObject Overlay { get; init; }

    /// <summary>Covers everything else, so that a click beside the list closes it.</summary>
    public required Button Backdrop { get; init; }

    public required RectTransform List { get; init; }

    /// <summary>Builds a row, which has a <see cref="Button"/>, from its text and whether it is the chosen one.</summary>
    public required Func<string, bool, SceneObject> BuildItem { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetValueWithoutNotify(Value);
        }
    } = [];

    public bool IsOpen => Overlay.IsActiveSelf;

    /// <summary>The rows of the open list.</summary>
    public IReadOnlyList<Button> Items => _items;

    public void OnClick(PointerEvent pointer)
    {
        if (IsUsable && !IsOpen)
            Open();
    }

    public void Open()
    {
        Close();
        foreach (var (index, option) in Options.Index())
        {
            var item = Scene.Active.Container.Spawn(BuildItem(option, index == Value), List).Get<Button>();
            item.Clicked += () =>
            {
                Close();
                Value = index;
            };
            _items.Add(item);
        }
        Overlay.SetActive(true);

        // Downwards, unless the screen ends there.
        Layout.Rebuild(Overlay);
        var fitsBelow = RectTransform.WorldRect.Min.Y >= List.WorldRect.Height;
        List.SceneObject.Pinned(fitsBelow ? Anchor.Bottom : Anchor.Top).Pivoted(fitsBelow ? Anchor.Top : Anchor.Bottom);
    }

    public void Close()
    {
        Overlay.SetActive(false);
        foreach (var item in _items)
            item.SceneObject.Inactive().Destroy();
        _items.Clear();
    }

    protected override int Constrain(int value) => Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));

    // Options may be set in an initialiser, before the caption is.
    protected override void ShowValue() => Caption?.Text = Options.ElementAtOrDefault(Value) ?? "";

    protected override void OnCreated()
    {
        base.OnCreated();
        Backdrop.Clicked += Close;
        Close();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }
}
