namespace Fivefold.Platform.BehaviorTrees.Tasks;

/// <summary>Tries its children in order, and succeeds with the first that succeeds.</summary>
public sealed class SelectorTask : ParentTask
{
    protected override TreeStatus OnUpdate() => TickInTurn(goOn: TreeStatus.Failure);
}
