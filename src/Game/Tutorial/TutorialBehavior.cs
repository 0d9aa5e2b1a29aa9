using Fivefold.Game.Tutorial.Configs;
using Fivefold.Platform.BehaviorTrees;

namespace Fivefold.Game.Tutorial;

/// <summary>Runs the steps of a scene's tutorials.</summary>
public sealed class TutorialBehavior : Component
{
    public required InjectedBehaviorTree BehaviorTree { get; init; }

    private TutorialTraces _traces = null!;

    /// <summary>Raised only for a tutorial whose steps all succeeded.</summary>
    public event Action<TutorialConfig>? OnTutorialEnd;

    /// <summary>Null while no steps are running.</summary>
    public TutorialConfig? CurrentTutorial { get; private set; }

    public void Construct(ITutorialService tutorialService, TutorialTraces traces)
    {
        _traces = traces;
        tutorialService.SetTutorialBehavior(this);
    }

    public void PlayTutorial(TutorialConfig config)
    {
        CurrentTutorial = config;
        BehaviorTree.Asset = config.TutorialExternalBehavior;
        BehaviorTree.Enabled = true;
    }

    /// <summary>A tutorial that is cut short leaves nothing behind.</summary>
    public void StopTutorial()
    {
        CurrentTutorial = null;
        BehaviorTree.Enabled = false;
        BehaviorTree.Asset = null;
        _traces.UndoAll();
    }

    protected override void OnCreated() => BehaviorTree.Ended += OnTreeEnded;

    private void OnTreeEnded(BehaviorTree tree)
    {
        if (tree.Status != TreeStatus.Success || CurrentTutorial is not { } finished)
        {
            StopTutorial();
            return;
        }

        CurrentTutorial = null;
        _traces.KeepAll();
        OnTutorialEnd?.Invoke(finished);
    }
}
