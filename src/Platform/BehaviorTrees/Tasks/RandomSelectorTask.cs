namespace Fivefold.Platform.BehaviorTrees.Tasks;

/// <summary>Tries its children in a random order, and succeeds with the first that succeeds.</summary>
public sealed class RandomSelectorTask : ParentTask
{
    private TreeTask[] _order = [];

    protected internal override void OnInitialize() => _order = [.. Children];

    protected override void OnStart()
    {
        base.OnStart();
        for (var i = _order.Length - 1; i > 0; i--)
        {
            var other = Rng.Range(0, i + 1);
            (_order[i], _order[other]) = (_order[other], _order[i]);
        }
    }

    protected override TreeStatus OnUpdate() => TickInTurn(goOn: TreeStatus.Failure);

    protected override TreeTask ChildAt(int turn) => _order[turn];
}
