/*
 * Filters a scene's tutorial configs down to the pending ones and hands each to the processor
 * matching its state and type. When a processor raises its trigger, the tutorial plays on the
 * scene's TutorialBehavior, after any story scene that is running. SetTutorialBehavior must have
 * run before a tutorial plays or stops. A tutorial's end, a replacement, a starting narrative and
 * a change of state all lead to ReleaseTutorial, which stops the tutorial if it is active,
 * releases its config and records it.
 */
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Records;
using Fivefold.Game.Story;
using Fivefold.Game.Tutorial.Configs;
using Fivefold.Game.Tutorial.Triggers;
using Fivefold.Platform.Story;

namespace Fivefold.Game.Tutorial;

/// <summary>Arms a scene's pending tutorials, plays one at a time, and records each that is over.</summary>
public sealed class TutorialService : ITutorialService, IDisposable
{
    private readonly IStaticDataService _staticData;
    private readonly ISaveLoadProgressData _saveLoadProgressData;
    private readonly ITutorialReplicaService _tutorialReplicaService;
    private readonly NarrativeService _narrativeService;
    private readonly IStoryEngineHelperService _storyEngineHelperService;
    private readonly StoryEngine _story;
    /// <summary>
    /// Keyed by the state a processor serves and the exact config type it handles; ProcessorOf does
    /// the lookups.
    /// </summary>
    private readonly Dictionary<(TutorialState State, Type Kind), ITutorialConfigProcessor> _processorsMap = [];
    private TutorialBehavior _tutorialBehavior = null!;
    private List<TutorialConfig> _pendingTutorials = [];
    /// <summary>
    /// Null while no tutorial plays. Comparisons go by UniqueId, not by reference.
    /// </summary>
    private TutorialConfig? _activeTutorialConfig;
    private TutorialState _currentState;

    public TutorialService(
        IStaticDataService staticData,
        ISaveLoadProgressData saveLoadProgressData,
        IReadOnlyList<ITutorialConfigProcessor> processors,
        ITutorialReplicaService tutorialReplicaService,
        NarrativeService narrativeService,
        IStoryEngineHelperService storyEngineHelperService,
        StoryEngine story)
    {
        Log.Info("TUTORIAL SERVICE CONSTRUCT!!!");
        _staticData = staticData;
        _saveLoadProgressData = saveLoadProgressData;
        _tutorialReplicaService = tutorialReplicaService;
        _narrativeService = narrativeService;
        _storyEngineHelperService = storyEngineHelperService;
        _story = story;

        narrativeService.OnBeforeNarrativeStarted += OnBeforeNarrativeStarted;
        foreach (var processor in processors)
        {
            // The first processor in the list wins a state and type pair. A later one for the same
            // pair is not subscribed to, so its triggers go unheard here.
            if (_processorsMap.TryAdd((processor.TargetState, processor.ConfigType), processor))
                processor.OnTutorialTriggered += OnTutorialEventTriggered;
        }
    }

    // Never raised: tutorials report their progress through their own analytics steps.
    public event Action<string, string>? OnTutorialFinished { add { } remove { } }

    public Transform? CurrentTarget { get; private set; }

    private TutorialProgressData Progress => _saveLoadProgressData.ProgressData.TutorialProgress;

    public void SetTarget(Transform? target)
    {
        Log.Info($"TUTORIAL SERVICE SetTarget: {target?.SceneObject.Name}");
        CurrentTarget = target;
    }

    public void SetTutorialBehavior(TutorialBehavior tutorialBehavior)
    {
        Log.Info("TUTORIAL SERVICE SetTutorialBehavior");
        _tutorialBehavior = tutorialBehavior;
        tutorialBehavior.OnTutorialEnd += OnTutorialEnd;
    }

    public void SetState(TutorialState state)
    {
        // Must come before the state changes: releasing looks processors up by _currentState, and
        // under the new state the old configs could find a different processor or none.
        ReleasePrevTutorials();
        _currentState = state;

        var catalogue = _staticData.TutorialStaticData;
        var configs = state switch
        {
            TutorialState.MainMenu => catalogue.MainMenuTutorials,
            TutorialState.MiniMap => catalogue.MiniMapTutorials,
            TutorialState.InGame => catalogue.InGameTutorials,
            _ => null,
        };
        if (configs is null)
            return;

        Log.Info("TUTORIAL SERVICE InitializeTutorials");
        _pendingTutorials = configs.FindAll(IsPending);
        Log.Info($"TUTORIAL SERVICE Pending tutorials count is {_pendingTutorials.Count}");

        Log.Info("TUTORIAL SERVICE ProcessTutorials");
        foreach (var config in _pendingTutorials)
            ProcessorOf(config)?.ProcessConfig(config);
    }

    /// <summary>Records nothing: a tutorial that the scene's end cuts short is offered again.</summary>
    public void Dispose()
    {
        Log.Info("Dispose TUTORIAL SERVICE");
        _narrativeService.OnBeforeNarrativeStarted -= OnBeforeNarrativeStarted;
        foreach (var processor in _processorsMap.Values)
            processor.ReleaseAll();

        // The time scale and the story engine outlive the scene.
        if (_activeTutorialConfig is not null)
            StopActiveTutorial();
    }

    /// <summary>
    /// A target of zero or less matches any value. With TargetLevel 3 and TargetChapter 0, an
    /// unfinished tutorial is pending on level 3 of any chapter; on level 4 it is not.
    /// </summary>
    private bool IsPending(TutorialConfig config)
    {
        var levels = _saveLoadProgressData.ProgressData.LevelsProgress;
        return !Progress.IsTutorialFinished(config.UniqueId)
            && (config.TargetLevel <= 0 || config.TargetLevel == levels.Level)
            && (config.TargetChapter <= 0 || config.TargetChapter == levels.Chapter);
    }

    /// <summary>
    /// Prefers a processor for the current state and falls back to one registered for All. In a
    /// battle, (InGame, type) is tried first, then (All, type), then the result is null. GetType
    /// gives the runtime type, so a processor for a base config type doesn't match a derived
    /// config.
    /// </summary>
    private ITutorialConfigProcessor? ProcessorOf(TutorialConfig config) =>
        _processorsMap.GetValueOrDefault((_currentState, config.GetType()))
        ?? _processorsMap.GetValueOrDefault((TutorialState.All, config.GetType()));

    private void ReleasePrevTutorials()
    {
        Log.Info("TUTORIAL SERVICE ReleasePrevTutorials");
        _tutorialReplicaService.ForceReplicaVisibility(false);

        // Bubbles and story scenes share one script player, and the map starts its chapter's closing scene before this.
        if (!_narrativeService.IsTriggerNarrative)
            _tutorialReplicaService.FinishReplicaScenario();

        _pendingTutorials.ForEach(ReleaseTutorial);
    }

    private void OnTutorialEventTriggered(TutorialConfig config)
    {
        Log.Info($"TUTORIAL SERVICE OnTutorialEventTriggered: {config.Name}");
        // A bubble would take over the script player that the story scene is using, so the
        // tutorial waits for the scene to end.
        if (_narrativeService.IsTriggerNarrative)
            _tutorialBehavior.StartRoutine(PlayAfterStory(config));
        else
            PlayTutorial(config);
    }

    private IEnumerator<Wait?> PlayAfterStory(TutorialConfig config)
    {
        yield return Wait.While(() => _narrativeService.IsTriggerNarrative);
        // Checked again because the tutorial may have been released, and so recorded as finished,
        // during the wait.
        if (!Progress.IsTutorialFinished(config.UniqueId))
            PlayTutorial(config);
    }

    private void PlayTutorial(TutorialConfig config)
    {
        Log.Info($"TUTORIAL SERVICE PlayTutorial: {config.Name}");
        // A repeated trigger for the tutorial already playing must not restart it.
        if (_activeTutorialConfig?.UniqueId == config.UniqueId)
            return;

        // Releases the old tutorial before the field takes the new one; in the other order, the
        // release would no longer recognise the old one as active and would leave it running.
        ReleaseTutorial(_activeTutorialConfig);
        _activeTutorialConfig = config;
        _tutorialBehavior.PlayTutorial(config);
    }

    private void OnTutorialEnd(TutorialConfig config)
    {
        Log.Info($"TUTORIAL SERVICE OnTutorialEnd: {config.Name}");
        ReleaseTutorial(config);
    }

    /// <summary>
    /// Runs before a story scene takes the engine. The engine settings are reset even when no
    /// tutorial is active, since ReleaseTutorial returns at once on null.
    /// </summary>
    private void OnBeforeNarrativeStarted()
    {
        ResetLocalStoryEngineServices();
        ReleaseTutorial(_activeTutorialConfig);
        _storyEngineHelperService.ResetServices();
    }

    /// <summary>The tutorial counts as finished, whether it was played to its end or not.</summary>
    private void ReleaseTutorial(TutorialConfig? config)
    {
        if (config is null)
            return;

        // Pending tutorials are released here too, so playback stops only when the config is the
        // active one.
        if (_activeTutorialConfig?.UniqueId == config.UniqueId)
            StopActiveTutorial();

        ProcessorOf(config)?.ReleaseConfig(config);
        Progress.SetTutorialFinished(config.UniqueId);
    }

    private void StopActiveTutorial()
    {
        // Cleared first, so that a release of the same config arriving while the behaviour stops
        // would not stop it a second time.
        _activeTutorialConfig = null;
        _tutorialBehavior.StopTutorial();
        ResetLocalStoryEngineServices();
    }

    /// <summary>
    /// Gives the shared story engine back its dialogue settings: the dialogue printer as default,
    /// the continue input processed and auto-play off. Without this, the next story scene would
    /// inherit whatever a tutorial had set.
    /// </summary>
    private void ResetLocalStoryEngineServices()
    {
        _story.Printers.DefaultId = NarrativeService.DialoguePrinterName;
        _story.Continue.IsProcessed = true;
        _story.Player.AutoPlay = false;
    }
}
