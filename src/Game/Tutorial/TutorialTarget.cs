namespace Fivefold.Game.Tutorial;

/// <summary>Lets tutorials select its object by an id, while it is enabled.</summary>
public sealed class TutorialTarget(string id) : Component
{
    private ICustomTargetsContainer _tutorialTargetsContainer = null!;

    public string Id => id;

    public void Construct(ICustomTargetsContainer tutorialTargetsContainer) => _tutorialTargetsContainer = tutorialTargetsContainer;

    protected override void OnEnabled() => _tutorialTargetsContainer.AddTarget(this);

    protected override void OnDisabled() => _tutorialTargetsContainer.RemoveTarget(Id);
}
