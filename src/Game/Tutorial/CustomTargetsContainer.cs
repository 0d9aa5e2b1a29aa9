namespace Fivefold.Game.Tutorial;

/// <summary>The enabled <see cref="TutorialTarget"/>s of a scene, by id.</summary>
public interface ICustomTargetsContainer
{
    /// <summary>Replaces an earlier target of the same id.</summary>
    void AddTarget(TutorialTarget target);

    TutorialTarget? GetTarget(string id);

    void RemoveTarget(string id);
}

public sealed class CustomTargetsContainer : ICustomTargetsContainer
{
    private readonly Dictionary<string, TutorialTarget> _tutorialTargetsList = [];

    public void AddTarget(TutorialTarget target) => _tutorialTargetsList[target.Id] = target;

    public TutorialTarget? GetTarget(string id) => _tutorialTargetsList.GetValueOrDefault(id);

    public void RemoveTarget(string id) => _tutorialTargetsList.Remove(id);
}
