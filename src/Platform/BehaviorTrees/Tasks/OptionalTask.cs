namespace Fivefold.Platform.BehaviorTrees.Tasks;

/// <summary>Runs its children as a sequence, and succeeds even if that fails.</summary>
public sealed class OptionalTask : ParentTask
{
    protected override TreeStatus OnUpdate() => TickInTurn() == TreeStatus.Running ? TreeStatus.Running : TreeStatus.Success;
}
