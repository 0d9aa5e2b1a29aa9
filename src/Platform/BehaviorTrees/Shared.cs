using System.Text.Json;

namespace Fivefold.Platform.BehaviorTrees;

internal interface IShared
{
    void Bind(TreeVariables variables, BehaviorTreeAsset asset);
}

/// <summary>A task's value that the tree's file gives either outright or as <c>"$Name"</c>, one of the tree's variables.</summary>
public sealed class Shared<T> : IShared, IAssetValue<Shared<T>>
{
    private readonly string? _variable;
    private TreeVariables? _variables;
    private T _own;

    public Shared(T value) => _own = value;

    private Shared(T value, string variable) : this(value) => _variable = variable;

    public T Value
    {
        get => _variable is null || _variables is null ? _own : _variables.Get<T>(_variable);
        set
        {
            if (_variable is null || _variables is null)
                _own = value;
            else
                _variables.Set(_variable, value);
        }
    }

    public static implicit operator Shared<T>(T value) => new(value);

    /// <summary>As a task's default, it saves every file from spelling out the usual binding.</summary>
    public static Shared<T> Variable(string name) => new(default!, name);

    public static Shared<T> Read(AssetNode node) => node.Json.ValueKind == JsonValueKind.String && node.As<string>() is ['$', .. var variable]
        ? Variable(variable)
        : new Shared<T>(node.As<T>());

    public override string ToString() => Value?.ToString() ?? "null";

    void IShared.Bind(TreeVariables variables, BehaviorTreeAsset asset)
    {
        _variables = variables;
        if (_variable is not null && !variables.Has(_variable) && asset.Variables.TryGetValue(_variable, out var initial))
            Value = initial.As<T>();
    }
}
