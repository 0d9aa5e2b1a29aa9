namespace Fivefold.Platform.Ui;

/// <summary>Buttons of which one is selected; the value is its index.</summary>
public sealed class TabGroup() : ValueControl<int>(0)
{
    public required IReadOnlyList<Button> Tabs { get; init; }

    protected override void OnCreated()
    {
        foreach (var (index, tab) in Tabs.Index())
            tab.Clicked += () => Value = index;
    }
}
