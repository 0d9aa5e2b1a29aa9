namespace Fivefold.Platform.BehaviorTrees.Tasks;

/// <summary>Runs its children in order, and fails with the first that fails.</summary>
public sealed class SequenceTask : ParentTask
{
    protected override TreeStatus OnUpdate() => TickInTurn();
}
