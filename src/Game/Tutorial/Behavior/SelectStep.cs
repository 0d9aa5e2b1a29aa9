/*
 * Looks up a target when the step starts and hands it to the tutorial service, where later steps
 * read it; subclasses supply only the lookup.
 */
namespace Fivefold.Game.Tutorial.Behavior;

/// <summary>Chooses the target of the steps that follow.</summary>
public abstract class SelectStep : TutorialStep
{
    protected abstract Transform? FindTarget();

    protected sealed override void OnStart()
    {
        // A target that is found but inactive in the hierarchy counts as none.
        var target = FindTarget() is { SceneObject.IsActiveInHierarchy: true } found ? found : null;
        if (target is null)
            ReportSkipped("there is no such target");

        // Null is set too, so that later steps don't act on the previous selection.
        TutorialService.SetTarget(target);
    }
}

public sealed class SelectCustomTarget : SelectStep
{
    /// <summary>That of a <see cref="TutorialTarget"/>.</summary>
    public required string TargetId { get; init; }

    private ICustomTargetsContainer _targetsContainer = null!;

    public void Construct(ICustomTargetsContainer targetsContainer) => _targetsContainer = targetsContainer;

    protected override Transform? FindTarget() => _targetsContainer.GetTarget(TargetId)?.Transform;
}
