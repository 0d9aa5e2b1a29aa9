namespace Fivefold.Platform.BehaviorTrees.Tasks;

/// <summary>Runs its children as a sequence again and again, whatever the result, at most once a tick.</summary>
public sealed class RepeatTask : ParentTask
{
    /// <summary>0 repeats for ever.</summary>
    public Shared<int> Count { get; init; } = 0;

    private int _rounds;

    protected override void OnStart()
    {
        base.OnStart();
        _rounds = 0;
    }

    protected override TreeStatus OnUpdate() =>
        TickInTurn() != TreeStatus.Running && ++_rounds == Count.Value ? TreeStatus.Success : TreeStatus.Running;
}
