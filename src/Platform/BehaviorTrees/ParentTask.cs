namespace Fivefold.Platform.BehaviorTrees;

/// <summary>A task that runs others. Those still running when it ends are ended with it.</summary>
public abstract class ParentTask : TreeTask
{
    public required IReadOnlyList<TreeTask> Children { get; init; }

    private int _next;

    internal override IReadOnlyList<TreeTask> Branches => Children;

    protected override void OnStart() => _next = 0;

    /// <summary>
    /// Runs the children one after another for as long as they end in <paramref name="goOn"/>, as many in one tick as finish at once.
    /// After a result it begins again with the first.
    /// </summary>
    protected TreeStatus TickInTurn(TreeStatus goOn = TreeStatus.Success)
    {
        var status = goOn;
        while (status == goOn && _next < Children.Count)
        {
            status = IsActive ? ChildAt(_next).Tick() : TreeStatus.Inactive;
            if (status == TreeStatus.Running)
                return status;
            _next++;
        }
        _next = 0;
        return status;
    }

    protected virtual TreeTask ChildAt(int turn) => Children[turn];
}
