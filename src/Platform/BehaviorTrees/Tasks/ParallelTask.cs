namespace Fivefold.Platform.BehaviorTrees.Tasks;

/// <summary>Runs its children side by side. It succeeds when all have, and fails as soon as one does.</summary>
public sealed class ParallelTask : ParentTask
{
    private bool _isFirstTick;

    protected override void OnStart() => _isFirstTick = true;

    protected override TreeStatus OnUpdate()
    {
        var result = TreeStatus.Success;
        for (var i = 0; i < Children.Count && IsActive; i++)
        {
            var status = _isFirstTick || Children[i].IsActive ? Children[i].Tick() : TreeStatus.Success;
            if (status == TreeStatus.Running)
                result = status;
            else if (status != TreeStatus.Success)
                return status;
        }
        _isFirstTick = false;
        return result;
    }
}
