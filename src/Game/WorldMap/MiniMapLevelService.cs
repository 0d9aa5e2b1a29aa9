using Fivefold.Game.Analytics;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Records;

namespace Fivefold.Game.WorldMap;

/// <summary>Knows which chapter the map scene shows and which check point the squad stands at, and leads out of the scene.</summary>
public sealed class MiniMapLevelService(
    IStaticDataService staticDataService,
    IProgressDataService progressDataService,
    ILoadLevelService loadLevelService,
    IMiniMapFactory miniMapFactory,
    SceneLoaderService sceneLoaderService,
    AnalyticsService analyticsService,
    RuntimeData runtimeData)
{
    /// <summary>The lobby's tabs unlock with this chapter's end, so the first play-through goes to see them.</summary>
    private const int LobbyUnlockChapterIndex = 1;

    /// <summary>The player closed the start-battle screen.</summary>
    public event Action? OnLevelCheckPointExit;

    /// <summary>A level is about to be loaded.</summary>
    public event Action? OnLevelStart;

    public int LastOpenedChapterIndex { get; private set; } = -1;

    /// <summary>The chapter on show. The saved one moves on earlier, as soon as this one is passed.</summary>
    public int CurrentChapterIndex { get; private set; } = -1;

    public int MaxChapterIndex { get; private set; } = -1;

    /// <summary>Of the check point that the squad has entered; -1 for none.</summary>
    public int CurrentLevelIndex { get; private set; } = -1;

    public MiniMap MiniMap { get; private set; } = null!;
    public bool HasMiniMapInstance { get; private set; }
    public bool IsCurrentChapterPassed => Levels.IsCurrentChapterPassed;
    public bool IsVisited => Levels.IsVisited();
    public bool IsRoundJustBegun => Levels.IsRoundJustBegun;
    public HiddenRewardsManager HiddenRewardsManager => MiniMap.HiddenRewardsManager;

    private LevelsProgressData Levels => progressDataService.LevelsProgress;

    public MiniMap CreateMiniMap()
    {
        LastOpenedChapterIndex = Levels.LastOpenedChapterIndex;
        CurrentChapterIndex = Levels.CurrentChapterIndex;
        MaxChapterIndex = staticDataService.ChaptersStaticData.Chapters.Count - 1;
        MiniMap = miniMapFactory.CreateMiniMap(CurrentChapterIndex);
        HasMiniMapInstance = true;
        return MiniMap;
    }

    public void MarkChapterAsVisited()
    {
        if (!Levels.IsVisited())
            analyticsService.ChapterStartedEvent(CurrentChapterIndex);
        Levels.MarkChapterAsVisited(CurrentChapterIndex);
    }

    public void LevelCheckPointEnter(int levelIndex) => CurrentLevelIndex = levelIndex;

    public void LevelCheckPointExit()
    {
        OnLevelCheckPointExit?.Invoke();
        CurrentLevelIndex = -1;
    }

    public int GetRecommendedCP() =>
        staticDataService.ChaptersStaticData.GetLevelData(CurrentChapterIndex, CurrentLevelIndex, out var level) ? level.RecommendedCP : 0;

    public void StartLevel()
    {
        OnLevelStart?.Invoke();
        OnMinimapExit();
        loadLevelService.LoadLevel(CurrentChapterIndex, CurrentLevelIndex);
    }

    /// <summary>Saves the squad's last stable point as its place on this chapter's map.</summary>
    public void OnMinimapExit() => Levels.SetSquadPosition(CurrentChapterIndex, MiniMap.Player.LastStablePoint);

    public void SetupSquadCharactersAfterSelect() => MiniMap.Player.SetupSquadCharactersAfterSelect();

    /// <summary>Reloads the scene on another chapter, unless that one is still locked.</summary>
    public void ChangeChapter(int chapterIndex)
    {
        if (chapterIndex < 0 || chapterIndex > LastOpenedChapterIndex)
            return;

        MiniMap.Player.SaveLastStablePoint();
        OnMinimapExit();
        Levels.CurrentChapterIndex = chapterIndex;
        runtimeData.IsNewChapterEnter = true;
        sceneLoaderService.Load(SceneNames.MiniMap);
    }

    public void ChangeToPrevChapter() => ChangeChapter(CurrentChapterIndex - 1);

    public void ChangeToNextChapter() => ChangeChapter(CurrentChapterIndex + 1);

    public void CurrentChapterPassed()
    {
        Levels.IsCurrentChapterPassed = false;
        Levels.CurrentChapterIndex = LastOpenedChapterIndex;
    }

    public void OpenNewChapter()
    {
        Levels.IsCurrentChapterPassed = false;
        if (CurrentChapterIndex == LobbyUnlockChapterIndex && Levels.LevelsLoopCounter == 1)
        {
            Levels.CurrentChapterIndex = LastOpenedChapterIndex;
            sceneLoaderService.Load(SceneNames.MainMenu);
        }
        else
        {
            ChangeChapter(LastOpenedChapterIndex);
        }
    }
}
