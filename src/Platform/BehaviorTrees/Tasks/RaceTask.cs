namespace Fivefold.Platform.BehaviorTrees.Tasks;

/// <summary>Runs its children side by side until one ends, and ends as that one did. With a wait among them, it is a timeout.</summary>
public sealed class RaceTask : ParentTask
{
    protected override TreeStatus OnUpdate()
    {
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i].Tick() is var status and not TreeStatus.Running)
                return status;
        }
        return TreeStatus.Running;
    }
}
