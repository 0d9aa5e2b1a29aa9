using System.ComponentModel;

namespace Fivefold.Platform.Debugging;

/// <summary>The option containers that the debug panel lists: objects with members marked by <see cref="DebugEntryAttribute"/>.</summary>
public sealed class DebugOptions
{
    private readonly OrderedDictionary<object, List<DebugEntry>> _containers = [];

    public event Action? ContainersChanged;

    /// <summary>Raised when a container reports that one of its properties has changed.</summary>
    public event Action? ValuesChanged;

    public static DebugOptions Current => Engine.Current.Local<DebugOptions>();

    /// <summary>By name, so that a category keeps its place whenever its container comes and goes.</summary>
    public IEnumerable<IGrouping<string, DebugEntry>> Categories => _containers.Values
        .SelectMany(entries => entries)
        .OrderBy(entry => entry.Category, StringComparer.OrdinalIgnoreCase)
        .ThenBy(entry => entry.Sort)
        .GroupBy(entry => entry.Category);

    public void AddContainer(object container)
    {
        if (!_containers.TryAdd(container, DebugEntry.AllOf(container)))
            return;
        (container as INotifyPropertyChanged)?.PropertyChanged += OnPropertyChanged;
        ContainersChanged?.Invoke();
    }

    public void RemoveContainer(object container)
    {
        if (!_containers.Remove(container))
            return;
        (container as INotifyPropertyChanged)?.PropertyChanged -= OnPropertyChanged;
        ContainersChanged?.Invoke();
    }

    private void OnPropertyChanged(object? sender, PropertyChangedEventArgs change) => ValuesChanged?.Invoke();
}
