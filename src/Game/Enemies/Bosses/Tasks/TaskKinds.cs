using Fivefold.Platform.BehaviorTrees;

namespace Fivefold.Game.Enemies.Bosses.Tasks;

/// <summary>A task that acts once and succeeds.</summary>
public abstract class InstantTask : TreeTask
{
    protected abstract void Act();

    protected sealed override TreeStatus OnUpdate()
    {
        Act();
        return TreeStatus.Success;
    }
}

/// <summary>A task that runs until a physics step or a callback gives it a result.</summary>
public abstract class LastingTask : TreeTask
{
    protected TreeStatus TaskStatus { get; set; }

    protected override void OnStart() => TaskStatus = TreeStatus.Running;

    protected sealed override TreeStatus OnUpdate() => TaskStatus;

    // A slow frame holds several steps, and the later ones must not overturn or repeat a result that the tree has yet to see.
    protected sealed override void OnPhysicsStep()
    {
        if (TaskStatus == TreeStatus.Running)
            TaskStatus = Step();
    }

    protected virtual TreeStatus Step() => TreeStatus.Running;
}
