using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;

namespace Fivefold.Platform.BehaviorTrees;

/// <summary>
/// Reads <c>"Name"</c>, <c>{ "Name": { values } }</c> or, for a parent with no other values, <c>{ "Name": [ children ] }</c>. The path of
/// another tree stands for that tree's tasks, which then use the variables of the tree that runs them.
/// </summary>
internal static class TaskReader
{
    private const string Suffix = "Task";

    private static readonly ConcurrentDictionary<Assembly, Type[]> KindsByAssembly = new();
    private static readonly ConcurrentDictionary<string, RecordReader> Readers = new();
    private static readonly JsonElement NoValues = JsonElement.Parse("{}");

    public static TreeTask Read(AssetNode node)
    {
        if (node.Json.ValueKind == JsonValueKind.String && node.As<string>().Contains('/'))
            return node.As<BehaviorTreeAsset>().Root.As<TreeTask>();

        var (name, values) = node.Json.ValueKind switch
        {
            JsonValueKind.String => (node.As<string>(), node with { Json = NoValues }),
            JsonValueKind.Object when node.Members.ToList() is [var only] => only,
            _ => throw node.Expected("a task: \"Name\" or { \"Name\": ... }"),
        };
        if (values.Json.ValueKind == JsonValueKind.Array)
            values = values with { Json = JsonElement.Parse($"{{\"children\":{values.Json.GetRawText()}\n}}", AssetStore.Syntax) };
        return (TreeTask)Readers.GetOrAdd(name, static (name, node) => new RecordReader(KindNamed(name, node)), node).Read(values);
    }

    private static Type KindNamed(string name, AssetNode node)
    {
        var kinds = AppDomain.CurrentDomain.GetAssemblies().SelectMany(assembly => KindsByAssembly.GetOrAdd(assembly, KindsIn));
        return kinds.Where(kind => GoesBy(kind, name)).ToList() switch
        {
            [var kind] => kind,
            [] => throw node.Error($"there is no task \"{name}\""),
            var several => throw node.Error($"\"{name}\" could be any of {string.Join(", ", several)}"),
        };
    }

    // Namesakes are told apart by the end of their namespaces: "Indoors.Walk".
    private static bool GoesBy(Type kind, string name) =>
        kind.Name == name || kind.Name == name + Suffix || $".{kind.FullName}".EndsWith($".{name}", StringComparison.Ordinal);

    private static Type[] KindsIn(Assembly assembly)
    {
        var platform = typeof(TreeTask).Assembly;
        return assembly == platform || assembly.GetReferencedAssemblies().Any(reference => reference.Name == platform.GetName().Name)
            ? [.. assembly.GetTypes().Where(kind => !kind.IsAbstract && kind.IsAssignableTo(typeof(TreeTask)))]
            : [];
    }
}
