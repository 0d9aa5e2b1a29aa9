using Fivefold.Platform.BehaviorTrees;

namespace Fivefold.Game.Foundation;

/// <summary>A behaviour tree whose tasks get their services from the scene's container each time it starts.</summary>
public sealed class InjectedBehaviorTree : BehaviorTree
{
    private Container _diContainer = null!;

    public void Construct(Container container)
    {
        _diContainer = container;
        Started += MakeInjection;
    }

    private void MakeInjection(BehaviorTree tree)
    {
        foreach (var task in tree.Tasks)
            _diContainer.Inject(task);
    }
}
