using Fivefold.Platform.BehaviorTrees;

namespace Fivefold.Game.Tutorial.Behavior;

/// <summary>A task of a tutorial's tree. None ever fails: one that can't do its work says so in the log and lets the tutorial go on.</summary>
public abstract class TutorialStep : TreeTask
{
    protected ITutorialService TutorialService { get; private set; } = null!;
    protected TutorialTraces Traces { get; private set; } = null!;

    public void Construct(ITutorialService tutorialService, TutorialTraces traces) => (TutorialService, Traces) = (tutorialService, traces);

    protected static TreeStatus DoneIf(bool isDone) => isDone ? TreeStatus.Success : TreeStatus.Running;

    /// <summary>The selected target, if there still is one and it is of the kind that the step needs.</summary>
    protected T? Target<T>() where T : Transform
    {
        if (TutorialService.CurrentTarget is T target && target.Exists())
            return target;

        ReportSkipped($"the target is no {typeof(T).Name}, or is gone");
        return null;
    }

    // A warning only, since a player can bring it about: by leaving a hero out of the squad, say.
    protected void ReportSkipped(string reason) => Log.Warning($"TUTORIAL SERVICE {Tree.Asset?.Name} skips {GetType().Name}: {reason}.");
}
