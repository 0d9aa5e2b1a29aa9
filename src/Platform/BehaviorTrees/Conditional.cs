namespace Fivefold.Platform.BehaviorTrees;

/// <summary>A task that answers at once: success if its test holds, else failure.</summary>
public abstract class Conditional : TreeTask
{
    protected abstract bool Holds();

    protected sealed override TreeStatus OnUpdate() => Holds() ? TreeStatus.Success : TreeStatus.Failure;
}
