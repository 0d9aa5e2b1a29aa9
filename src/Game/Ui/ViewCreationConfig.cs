/*
 * Resolves the class names in an asset to types by reflection, so a misspelt name fails while the
 * asset is read and not when the view is first opened.
 */
namespace Fivefold.Game.Ui;

/// <summary>A view's template with its two classes, which an asset file gives by name.</summary>
public sealed record ViewCreationConfig(Template Prefab, Type ViewModelType, Type ViewType) : IAssetValue<ViewCreationConfig>
{
    /// <summary>
    /// Built once. A lookup, unlike a dictionary, accepts classes that share a short name in
    /// different namespaces.
    /// </summary>
    private static readonly ILookup<string, Type> ClassesByName = typeof(ViewModel).Assembly.GetExportedTypes().ToLookup(type => type.Name);

    public static ViewCreationConfig Read(AssetNode node)
    {
        var names = node.As<Names>();
        var viewModel = Find(names.ViewModelType, typeof(ViewModel));
        return new(names.Prefab, viewModel, Find(names.ViewType, typeof(Component)));

        // An unknown name yields an empty group, so it ends in the same error as a class of the
        // wrong kind.
        Type Find(string name, Type kind) => ClassesByName[name].FirstOrDefault(type => type.IsSubclassOf(kind))
            ?? throw node.Expected($"the name of a {kind.Name} class in place of \"{name}\"");
    }

    private sealed class Names
    {
        public required Template Prefab { get; init; }
        public required string ViewModelType { get; init; }
        public required string ViewType { get; init; }
    }
}
