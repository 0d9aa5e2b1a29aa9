namespace Fivefold.Platform.BehaviorTrees.Tasks;

/// <summary>Runs its children as a sequence, at most once a tick, until it succeeds. Around a conditional, it waits for it.</summary>
public sealed class UntilSuccessTask : ParentTask
{
    protected override TreeStatus OnUpdate() => TickInTurn() == TreeStatus.Success ? TreeStatus.Success : TreeStatus.Running;
}
