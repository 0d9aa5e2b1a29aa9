/*
 * Runs once on the menu scene's first frame and takes one of two paths. A player who hasn't passed
 * the first level gets a first hero, the chapter's opening narrative and then that level. Anyone
 * else gets the requested screen, the tutorial state, the entered event and the lobby music, none
 * of which happen on the first path.
 */
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Story;
using Fivefold.Game.Tutorial;
using Fivefold.Game.Ui;
using Fivefold.Game.Ui.Loading;

namespace Fivefold.Game.Foundation.Boot;

/// <summary>Opens the lobby, or sends a new player through the opening into the first level.</summary>
public sealed class MainMenuEntryPoint : Component
{
    private IStaticDataService _staticData = null!;
    private UIService _uiService = null!;
    private RuntimeData _runtimeData = null!;
    private ITutorialService _tutorialService = null!;
    private AudioService _audioService = null!;
    private IProgressDataService _progressDataService = null!;
    private NarrativeService _narrativeService = null!;
    private ILoadLevelService _loadLevelService = null!;
    private BeginnerHeroesUnlockService _beginnerHeroesUnlockService = null!;
    private LoadingScreenViewModel _loadingScreen = null!;

    public event Action? OnMainMenuEntered;

    /// <summary>
    /// The loop counter has to be 1 as well, so a player who is back at chapter 0, level 0 in a
    /// later round still gets the menu.
    /// </summary>
    public bool IsNeedStartTutorialLevel =>
        _progressDataService.LevelsProgress is { LastOpenedChapterIndex: 0, LevelIndex: 0, LevelsLoopCounter: 1 } levels
        && !levels.IsLevelPassed(0, 0);

    public void Construct(
        IStaticDataService staticData,
        UIService uiService,
        RuntimeData runtimeData,
        ITutorialService tutorialService,
        AudioService audioService,
        IProgressDataService progressDataService,
        NarrativeService narrativeService,
        ILoadLevelService loadLevelService,
        BeginnerHeroesUnlockService beginnerHeroesUnlockService,
        LoadingScreenViewModel loadingScreen)
    {
        _staticData = staticData;
        _uiService = uiService;
        _runtimeData = runtimeData;
        _tutorialService = tutorialService;
        _audioService = audioService;
        _progressDataService = progressDataService;
        _narrativeService = narrativeService;
        _loadLevelService = loadLevelService;
        _beginnerHeroesUnlockService = beginnerHeroesUnlockService;
        _loadingScreen = loadingScreen;
    }

    protected override void OnFirstFrame() => OnStartupServiceInitialized();

    private void OnStartupServiceInitialized()
    {
        if (IsNeedStartTutorialLevel)
        {
            FirstLevelTutorial();
            return;
        }

        var screen = _runtimeData.ScreenAfterSceneLoad;
        // The request is used up once read, so the next visit opens the lobby unless a different
        // screen is asked for again.
        _runtimeData.ScreenAfterSceneLoad = EScreenId.Lobby;
        _uiService.ShowScreen(screen);

        // Still behind the loading screen. The banner is the slowest of the tabs to build, and needs nothing of the player's choosing.
        _uiService.PrepareScreen(EScreenId.Recruit);
        _tutorialService.SetState(TutorialState.MainMenu);
        OnMainMenuEntered?.Invoke();
        // Goes through PlayMusic even when music is off, because the service then remembers the
        // lobby track for when it is switched on.
        _audioService.PlayMusic(_staticData.AudioClipsStaticData.LobbyMusicId);
    }

    private void FirstLevelTutorial()
    {
        // Comes before the narrative, whose callback loads the level, so that the hero has been
        // dealt with by the time the level starts.
        _beginnerHeroesUnlockService.AddFirstHeroIfNeed();
        _loadingScreen.ShowWithProgress(1f);
        // The level load is handed over as a callback and the task is not awaited, so this method
        // returns at once. The loading screen shown above stays up until OnPlaybackStarted hides
        // it, which keeps the empty menu out of sight.
        _narrativeService.TryTriggerNarrative(NarrativeTriggerType.ChapterStart, () => _loadLevelService.LoadLevel(0, 0), OnPlaybackStarted).Forget();
    }

    private void OnPlaybackStarted() => _loadingScreen.HideWithProgress();
}
