namespace Fivefold.Platform.BehaviorTrees;

public sealed class BehaviorTreeAsset : DataAsset
{
    /// <summary>Starting values. A variable that code or a task writes before it is read needs none.</summary>
    public Dictionary<string, TreeSource> Variables { get; init; } = [];

    public required TreeSource Root
    {
        get;
        init
        {
            // Read once now, so that a mistake shows when the file is loaded and not when the tree first runs.
            value.As<TreeTask>();
            field = value;
        }
    }

    /// <summary>The file's name without its folders.</summary>
    public string Name => Path.GetFileName(AssetPath);

    /// <summary>A new set of the tree's tasks, each parent before its children.</summary>
    public List<TreeTask> CreateTasks()
    {
        return [.. Flatten(Root.As<TreeTask>())];

        static IEnumerable<TreeTask> Flatten(TreeTask task) => task.Branches.SelectMany(Flatten).Prepend(task);
    }
}
