using Fivefold.Game.Analytics;
using Fivefold.Game.Foundation.Boot;
using Fivefold.Game.Progress;
using Fivefold.Platform.Story;
using Fivefold.Platform.Story.Scripting;

namespace Fivefold.Game.Story;

/// <summary>Plays the story scene that fits a moment of the game, once, and then hands control back.</summary>
public sealed class NarrativeService : IInitializable, IDisposable
{
    public const string PlayerName = "playerName";
    public const string FullscreenPrinterName = "Fullscreen";
    public const string DialoguePrinterName = "Dialogue";

    private const string ConfigsFolder = "NarrativeConfigs";

    private readonly IProgressDataService _progressDataService;
    private readonly IStoryEngineHelperService _storyEngineHelperService;
    private readonly AccountService _accountService;
    private readonly AnalyticsService _analyticsService;
    private readonly StoryEngine _story;
    private readonly StoryEngineLoaderService _storyLoader;
    private readonly List<NarrativeConfig> _narrativeConfigs = [];
    private float _startTime;

    public NarrativeService(
        IProgressDataService progressDataService,
        IStoryEngineHelperService storyEngineHelperService,
        AccountService accountService,
        AnalyticsService analyticsService,
        StoryEngine story,
        StoryEngineLoaderService storyLoader)
    {
        _progressDataService = progressDataService;
        _storyEngineHelperService = storyEngineHelperService;
        _accountService = accountService;
        _analyticsService = analyticsService;
        _story = story;
        _storyLoader = storyLoader;
        LoadNarrativeConfigs();
    }

    /// <summary>Raised before a scene's script loads, so that whoever else uses the story engine can let go of it.</summary>
    public event Action? OnBeforeNarrativeStarted;

    public bool NarrativeEnabled { get; set; } = true;

    /// <summary>From the start of playback to completion.</summary>
    public bool IsPlayingNarrative { get; private set; }

    /// <summary>From a trigger's first check to its end: also while the script is still loading.</summary>
    public bool IsTriggerNarrative { get; private set; }

    public void Initialize()
    {
        foreach (var config in _narrativeConfigs)
            config.InstantiateConditions(_progressDataService);
        _story.WhenInitialized(OnStoryEngineInitialized);
    }

    public void Dispose()
    {
        _story.Player.Played -= OnPlay;
        _story.Player.Stopped -= OnStop;
    }

    /// <summary>
    /// Plays the trigger's scene and then calls <paramref name="onComplete"/>, which comes at once if no scene is due. Nothing is
    /// called back while another trigger is being handled, or before the story engine is ready.
    /// </summary>
    /// <returns>Whether a scene was played to its end.</returns>
    public async Task<bool> TryTriggerNarrative(NarrativeTriggerType triggerType, Action? onComplete = null, Action? onPlaybackStarted = null)
    {
        var areStoriesOn = NarrativeEnabled && !_storyLoader.HasFailed;
        if (IsTriggerNarrative || (areStoriesOn && !_story.IsInitialized))
            return false;

        IsTriggerNarrative = true;
        try
        {
            var wasPlayed = areStoriesOn
                && GetValidNarrativeConfig(triggerType) is { } config
                && !_progressDataService.NarrativeProgress.HasShownScenario(config.ConfigId)
                && await PlayNarrativeScript(config, onPlaybackStarted);

            // Guarded, since callers don't await the task and would never see what their callback threw.
            Log.Guard(onComplete);
            return wasPlayed;
        }
        finally
        {
            IsTriggerNarrative = false;
        }
    }

    /// <summary>Whether it was shown plays no part in the choice, so a shown config masks those of lower priority.</summary>
    public NarrativeConfig? GetValidNarrativeConfig(NarrativeTriggerType triggerType) => _narrativeConfigs
        .Where(config => config.IsEnabled && config.TriggerType == triggerType && config.AreConditionsMet())
        .MaxBy(config => config.Priority);

    private static void OnPlay(Script script) => Log.Info("ON PLAY");

    private static void OnStop(Script script) => Log.Info("ON STOP");

    private void LoadNarrativeConfigs()
    {
        _narrativeConfigs.AddRange(Assets.LoadAll<NarrativeConfig>(ConfigsFolder));
        Log.Info($"[NarrativeService] Loaded {_narrativeConfigs.Count} narrative configurations");
    }

    private void OnStoryEngineInitialized()
    {
        Log.Info("[NarrativeService] OnStoryEngineInitialized");
        _story.Player.Played += OnPlay;
        _story.Player.Stopped += OnStop;
    }

    private async Task<bool> PlayNarrativeScript(NarrativeConfig config, Action? onPlaybackStarted)
    {
        try
        {
            if (config.DebugMode)
                Log.Info($"[NarrativeService] Playing script: {config.StoryScript.Path}");
            OnBeforeNarrativeStarted?.Invoke();

            await _story.Player.LoadAndPlay(config.StoryScript.Path);
            OnNarrativeStarted(onPlaybackStarted);
            await WaitForLastCommand();
            OnNarrativeComplete(config);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"[NarrativeService] Failed to play narrative script: {exception.Message}");
            HandControlBack();
            return false;
        }
        finally
        {
            _storyEngineHelperService.ResetServices();
        }
    }

    /// <summary>A player that merely stops early may still be resumed; one that has failed or lost its script never will be.</summary>
    private async Task WaitForLastCommand()
    {
        var player = _story.Player;
        var script = player.Script;
        await Wait.Until(() => player.Script != script || player.Failure is not null || player.HasPlayedToEnd);

        if (player.Failure is { } failure)
            throw failure;
        if (player.Script != script)
            throw new InvalidOperationException($"{script?.Path} was unloaded while it played.");
    }

    private void OnNarrativeStarted(Action? onPlaybackStarted)
    {
        Log.Info("OnNarrativeStarted");
        onPlaybackStarted?.Invoke();
        IsPlayingNarrative = true;
        _startTime = Time.Now;
        _storyEngineHelperService.ToggleCamera(true);
        _storyEngineHelperService.BlockGameplayInput = true;
        _storyEngineHelperService.MuteGameplaySounds();

        // Variables don't outlive a scene, and later scenes call the player by name.
        if (_accountService.GetPlayerName() is { Length: > 0 } name)
            _story.Variables.Set(PlayerName, name);
    }

    private void OnNarrativeComplete(NarrativeConfig config)
    {
        Log.Info("OnNarrativeComplete");
        _analyticsService.NarrativeSceneEvent(config.StoryScript.Name, Interval.WholeSeconds(Time.Now - _startTime));
        HandControlBack();

        foreach (var condition in config.Conditions)
            condition?.UseCondition();
        if (config.ConfigId.Length > 0)
            _progressDataService.NarrativeProgress.MarkScenarioAsShown(config.ConfigId);
        if (config.AssignPlayerName)
            TryToAssignPlayerName();
    }

    private void HandControlBack()
    {
        IsPlayingNarrative = false;
        _storyEngineHelperService.ToggleCamera(false);
        _storyEngineHelperService.BlockGameplayInput = false;
        _storyEngineHelperService.UnmuteGameplaySounds();
    }

    private void TryToAssignPlayerName()
    {
        if (_story.Variables.TryGet(PlayerName, out var name))
            _accountService.SetPlayerName(name);
    }
}
