namespace Fivefold.Platform.BehaviorTrees.Tasks;

/// <summary>Runs its children as a sequence, and swaps success and failure.</summary>
public sealed class InvertTask : ParentTask
{
    protected override TreeStatus OnUpdate() => TickInTurn() switch
    {
        TreeStatus.Success => TreeStatus.Failure,
        TreeStatus.Failure => TreeStatus.Success,
        var status => status,
    };
}
