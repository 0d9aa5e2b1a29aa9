/*
 * Sets up the map scene on its first frame: it creates the map, shows the HUD, settles whether the
 * chapter is over or newly entered, then applies the map's camera limits and starts the tutorial
 * state and music. Ending a chapter is split in two: the narrative is triggered here, and
 * EndChapter runs as its callback. The rest of the set-up doesn't wait for it.
 */
using Fivefold.Game.Analytics;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Story;
using Fivefold.Game.Tutorial;
using Fivefold.Game.Ui;
using Fivefold.Game.WorldMap;
using Fivefold.Game.WorldMap.Cameras;

namespace Fivefold.Game.Foundation.Boot;

/// <summary>Builds the current chapter's map, and closes the chapter if its last level has just been won.</summary>
public sealed class MiniMapEntryPoint : Component
{
    private CameraController _cameraController = null!;
    private MapCameraController _mapCameraController = null!;
    private UIService _uiService = null!;
    private MiniMapLevelService _levelService = null!;
    private NarrativeService _narrativeService = null!;
    private AnalyticsService _analyticsService = null!;
    private IStaticDataService _staticData = null!;
    private ITutorialService _tutorialService = null!;
    private AudioService _audioService = null!;
    private BeginnerHeroesUnlockService _beginnerHeroesUnlockService = null!;
    private RuntimeData _runtimeData = null!;

    public event Action? OnMiniMapEntered;

    public void Construct(
        CameraController cameraController,
        MapCameraController mapCameraController,
        UIService uiService,
        MiniMapLevelService levelService,
        NarrativeService narrativeService,
        AnalyticsService analyticsService,
        IStaticDataService staticData,
        ITutorialService tutorialService,
        AudioService audioService,
        BeginnerHeroesUnlockService beginnerHeroesUnlockService,
        RuntimeData runtimeData)
    {
        _cameraController = cameraController;
        _mapCameraController = mapCameraController;
        _uiService = uiService;
        _levelService = levelService;
        _narrativeService = narrativeService;
        _analyticsService = analyticsService;
        _staticData = staticData;
        _tutorialService = tutorialService;
        _audioService = audioService;
        _beginnerHeroesUnlockService = beginnerHeroesUnlockService;
        _runtimeData = runtimeData;
    }

    protected override void OnFirstFrame() => OnStartupServiceInitialized();

    private void OnStartupServiceInitialized()
    {
        // BootEntryPoint turns multi-touch off for the whole game, so the map has to turn it on
        // for itself.
        Input.IsMultiTouchEnabled = true;
        _beginnerHeroesUnlockService.AddFirstHeroIfNeed();
        var map = _levelService.CreateMiniMap();
        _uiService.ShowMinimapHUD();

        // The win that ends a round comes straight here, and the toast is the first to say that a new round has begun.
        var isRoundsFirstVisit = _levelService.IsRoundJustBegun && !_levelService.IsVisited;
        // Must stay below the line that reads IsVisited. Marked earlier, the chapter would already
        // count as visited, and a new round's first visit would not show its popup.
        _levelService.MarkChapterAsVisited();

        // A passed chapter takes precedence, so its ending and the entry popup are not both opened
        // from here. Otherwise the popup shows if either flag is set: a round's first visit shows
        // it even with IsNewChapterEnter false, and a return visit with both false shows nothing.
        if (_levelService.IsCurrentChapterPassed)
        {
            // The index is read before EndChapter can call CurrentChapterPassed, so the event
            // names the chapter that was just finished.
            _analyticsService.ChapterCompleteEvent(_levelService.CurrentChapterIndex);
            _narrativeService.TryTriggerNarrative(NarrativeTriggerType.ChapterClear, EndChapter).Forget();
        }
        else if (_runtimeData.IsNewChapterEnter || isRoundsFirstVisit)
        {
            _uiService.ShowPopup(EPopupId.MinimapEnter);
        }
        // Cleared whichever branch ran, so the flag lasts for one visit and can't bring the popup
        // up again on the next.
        _runtimeData.IsNewChapterEnter = false;

        InitCameraLimits(map.MinCameraLimit, map.MaxCameraLimit);
        _tutorialService.SetState(TutorialState.MiniMap);
        OnMiniMapEntered?.Invoke();
        _audioService.PlayMusic(_staticData.AudioClipsStaticData.MiniMapMusicId);
    }

    /// <summary>
    /// Both controllers get the same limits; changing one alone would leave them disagreeing about
    /// where the map ends.
    /// </summary>
    private void InitCameraLimits(Vector2 min, Vector2 max)
    {
        _cameraController.SetupLimits(min, max);
        _mapCameraController.SetupLimits(min, max);
    }

    /// <summary>
    /// The popup is requested while the finished chapter is still the current one, and progress is
    /// updated afterwards. Keep that order if the popup reads the current chapter.
    /// </summary>
    private void EndChapter()
    {
        _uiService.ShowPopup(EPopupId.EndedChapterPopupView);
        _levelService.CurrentChapterPassed();
    }
}
