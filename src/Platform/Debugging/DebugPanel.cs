/*
 * Turns the containers in DebugOptions into rows of controls and keeps both sides in step. A
 * changed set of containers only marks the list stale, and OnUpdate rebuilds it once the panel is
 * open. Each option row adds an action to _showValues that copies the option's value into its
 * control. Edits run the other way, through Edit, which writes the value and then refreshes all
 * rows.
 */
using System.Globalization;

namespace Fivefold.Platform.Debugging;

/// <summary>Shows the <see cref="DebugOptions"/>. F1 opens and closes it, if the developer console is enabled.</summary>
public sealed class DebugPanel : Component
{
    public required IDebugPanelLook Look { get; init; }

    /// <summary>Active while the panel is open; it holds the two below.</summary>
    public required SceneObject Window { get; init; }

    public required RectTransform List { get; init; }
    public required Button CloseButton { get; init; }

    /// <summary>While this is false the panel is shut.</summary>
    public Func<bool> IsAvailable { get; init; } = () => true;

    /// <summary>
    /// One action per option row now in the list. Rebuild must clear them along with the rows, or
    /// they would go on writing to destroyed controls.
    /// </summary>
    private readonly List<Action> _showValues = [];
    private bool _isStale = true;

    public bool IsOpen => Window.IsActiveSelf;

    protected override void OnCreated()
    {
        CloseButton.Clicked += () => Window.SetActive(false);
        DebugOptions.Current.ContainersChanged += () => _isStale = true;
        DebugOptions.Current.ValuesChanged += ShowValues;
    }

    protected internal override void OnUpdate()
    {
        if (!Engine.Current.App.IsDeveloperConsoleEnabled)
            return;
        // F1 flips the state and no F1 keeps it: closed with F1 gives true, open with F1 gives
        // false, open without F1 gives true. An unavailable panel is shut in each case.
        if (Input.WasPressed(Key.F1) || IsOpen)
            Window.SetActive(IsAvailable() && IsOpen != Input.WasPressed(Key.F1));

        // Not under a held pointer, whose click would be lost with its button.
        if (IsOpen && _isStale && !Input.IsPointerHeld)
            Rebuild();
        else if (IsOpen && Input.WasPressed(Key.F1))
            ShowValues();
    }

    private void Rebuild()
    {
        foreach (var category in List.SceneObject.Children.ToList())
            category.Inactive().Destroy();
        _showValues.Clear();
        // Reset before the categories are read, so a container change raised during the build
        // marks the list stale again.
        _isStale = false;

        foreach (var category in DebugOptions.Current.Categories)
        {
            // ToList runs the builders here and once, which matters because BuildOption also fills
            // _showValues for the ShowValues call below.
            var options = category.Where(entry => !entry.IsAction).Select(BuildOption).ToList();
            var actions = category.Where(entry => entry.IsAction).Select(BuildAction).ToList();
            Container.Project.Spawn(Look.Category(category.Key, options, actions), List);
        }
        ShowValues();
    }

    private void ShowValues() => _showValues.ForEach(show => show());

    private SceneObject BuildAction(DebugEntry entry)
    {
        var row = Look.Action(entry, out var button);
        button.Clicked += entry.Invoke;
        return row;
    }

    /// <summary>
    /// The control is chosen by the type of the current value, so a null value ends in the
    /// exception too.
    /// </summary>
    private SceneObject BuildOption(DebugEntry entry) => entry.Value switch
    {
        bool => BuildSwitch(entry),
        int => BuildNumber(entry),
        Enum value => BuildChoice(entry, [.. Enum.GetValues(value.GetType()).Cast<Enum>()]),
        _ => throw new NotSupportedException($"The option \"{entry.Title}\" is neither a bool, an int nor an enumeration."),
    };

    private SceneObject BuildSwitch(DebugEntry entry)
    {
        var row = Look.Switch(entry, out var toggle);
        toggle.ValueChanged += isOn => Edit(entry, isOn);
        // Set without notifying, because a ValueChanged raised here would come back as an edit and
        // refresh the rows again.
        _showValues.Add(() => toggle.SetValueWithoutNotify(entry.Value is true));
        return row;
    }

    private SceneObject BuildChoice(DebugEntry entry, Enum[] values)
    {
        var row = Look.Choice(entry, out var dropdown);
        // The options keep the order of values, so the dropdown's index can be used directly to
        // find the value.
        dropdown.Options = Array.ConvertAll(values, Look.NameOf);
        dropdown.ValueChanged += index => Edit(entry, values[index]);
        _showValues.Add(() => dropdown.SetValueWithoutNotify(Array.IndexOf(values, entry.Value)));
        return row;
    }

    private SceneObject BuildNumber(DebugEntry entry)
    {
        var row = Look.Number(entry, out var input, out var less, out var more);
        // Text that isn't a whole number writes the current value back, and the refresh in Edit
        // then replaces the text.
        input.EditEnded += text => Edit(entry, int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : Number());
        // The long arithmetic keeps the step from wrapping: one below int.MinValue saturates to
        // int.MinValue. The entry then clamps the result to its own bounds.
        less.Clicked += () => Edit(entry, int.CreateSaturating(Number() - 1L));
        more.Clicked += () => Edit(entry, int.CreateSaturating(Number() + 1L));
        _showValues.Add(() => input.SetValueWithoutNotify(Number().ToString(CultureInfo.InvariantCulture)));
        return row;

        int Number() => entry.Value as int? ?? 0;
    }

    // Shown again afterwards, since the container may have taken another value than the one offered.
    private void Edit(DebugEntry entry, object value)
    {
        entry.Value = value;
        ShowValues();
    }
}
