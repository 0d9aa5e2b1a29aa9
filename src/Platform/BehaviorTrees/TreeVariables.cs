using System.Runtime.CompilerServices;

namespace Fivefold.Platform.BehaviorTrees;

/// <summary>The named values that a tree's tasks share with each other and with the code that runs the tree.</summary>
public sealed class TreeVariables
{
    // Each in a box of its own type, which is reused, so writing a number allocates nothing.
    private readonly Dictionary<string, IStrongBox> _boxes = [];

    public bool Has(string name) => _boxes.ContainsKey(name);

    public T Get<T>(string name) => _boxes.GetValueOrDefault(name) switch
    {
        StrongBox<T> box => box.Value!,
        { Value: T value } => value,
        { Value: null } when default(T) is null => default!,
        { } box => throw new InvalidOperationException($"The tree variable \"{name}\" holds a {box.Value?.GetType().Name}, not a {typeof(T).Name}."),
        null => throw new InvalidOperationException($"The tree variable \"{name}\" has no value yet."),
    };

    public void Set<T>(string name, T value)
    {
        if (_boxes.GetValueOrDefault(name) is StrongBox<T> box)
            box.Value = value;
        else
            _boxes[name] = new StrongBox<T>(value);
    }

    internal void Clear() => _boxes.Clear();
}
