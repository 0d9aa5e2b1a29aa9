namespace Fivefold.Platform.BehaviorTrees;

/// <summary>A piece of a tree's file, kept as written, so that every run of the tree can read objects of its own from it.</summary>
public sealed class TreeSource : IAssetValue<TreeSource>
{
    private readonly AssetNode _node;

    private TreeSource(AssetNode node) => _node = node with { Json = node.Json.Clone() };

    public static TreeSource Read(AssetNode node) => new(node);

    internal T As<T>() => _node.As<T>();
}
