namespace Fivefold.Game.Tutorial;

public interface ITutorialService
{
    /// <summary>With a tutorial's id and a step's name.</summary>
    event Action<string, string>? OnTutorialFinished;

    /// <summary>What the masks, pointers and paths of the next steps refer to. Null if the last selection found nothing.</summary>
    Transform? CurrentTarget { get; }

    void SetTarget(Transform? target);

    void SetTutorialBehavior(TutorialBehavior tutorialBehavior);

    /// <summary>Arms the tutorials that are due in this kind of scene. Those of an earlier state count as finished.</summary>
    void SetState(TutorialState state);
}
