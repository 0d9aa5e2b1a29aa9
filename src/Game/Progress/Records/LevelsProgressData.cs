using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Progress.Records;

/// <summary>How far the campaign has come. Indices count from 0, and asking about a chapter creates its record.</summary>
public sealed class LevelsProgressData
{
    private ChaptersStaticData _chaptersStaticData = null!;

    /// <summary>From 1; 0 before the first win.</summary>
    public int LastCompletedChapter { get; set; }

    /// <summary>From 1; 0 before the first win.</summary>
    public int LastCompletedLevel { get; set; }

    /// <summary>The furthest chapter.</summary>
    public int LastOpenedChapterIndex { get; set; }

    /// <summary>The next level to play in the furthest chapter.</summary>
    public int LevelIndex { get; set; }

    /// <summary>The chapter that the world map shows.</summary>
    public int CurrentChapterIndex { get; set; }

    /// <summary>A win has opened the next chapter, and the world map has yet to show it.</summary>
    public bool IsCurrentChapterPassed { get; set; }

    public List<ChapterSaveData> Chapters { get; init; } = [];

    /// <summary>Which pass through the whole campaign this is, from 1.</summary>
    public int LevelsLoopCounter { get; set; } = 1;

    public int Chapter => LastOpenedChapterIndex + 1;
    public int Level => LevelIndex + 1;
    public bool IsFirstLevel => LevelIndex == 0 && CurrentChapterIndex == 0;

    /// <summary>The campaign is being played again, and nothing of this pass has been won yet.</summary>
    public bool IsRoundJustBegun => LevelsLoopCounter > 1 && LastOpenedChapterIndex == 0 && LevelIndex == 0;

    /// <summary>Takes the catalogue, and pulls a save from a longer campaign back inside this one.</summary>
    public void Init(ChaptersStaticData chaptersStaticData)
    {
        _chaptersStaticData = chaptersStaticData;
        var chapter = Math.Clamp(LastOpenedChapterIndex, 0, Math.Max(chaptersStaticData.Chapters.Count - 1, 0));
        var lastLevel = Math.Max(chaptersStaticData.GetLevelsCount(chapter) - 1, 0);
        var level = LastOpenedChapterIndex > chapter ? lastLevel : Math.Clamp(LevelIndex, 0, lastLevel);
        var current = CurrentChapterIndex >= 0 && CurrentChapterIndex < chaptersStaticData.Chapters.Count ? CurrentChapterIndex : chapter;
        if ((chapter, level, current) == (LastOpenedChapterIndex, LevelIndex, CurrentChapterIndex))
            return;

        Log.Warning($"[LevelsProgressData::Init] The save lies outside the campaign; going on from level {chapter + 1}-{level + 1}.");
        (LastOpenedChapterIndex, LevelIndex, CurrentChapterIndex) = (chapter, level, current);
        IsCurrentChapterPassed &= current < chapter;

        // The map hides the check points of completed levels, and the level to play needs its own.
        GetCompletedLevels(chapter).RemoveAll(completed => completed >= level);
    }

    public ChapterSaveData GetChapterSaveData(int chapterIndex)
    {
        foreach (var known in Chapters)
        {
            if (known.ChapterIndex == chapterIndex)
                return known;
        }

        var chapter = new ChapterSaveData
        {
            ChapterIndex = chapterIndex,
            OriginalChapterIndex = _chaptersStaticData.GetChapterOriginalIndex(chapterIndex),
        };
        Chapters.Add(chapter);
        return chapter;
    }

    public void MarkChapterAsVisited(int chapterIndex) => GetChapterSaveData(chapterIndex).IsVisited = true;

    public bool IsVisited() => GetChapterSaveData(CurrentChapterIndex).IsVisited;

    public void HiddenRewardCollected(int chapterIndex, string rewardId) =>
        GetChapterSaveData(chapterIndex).CollectedHiddenRewards.AddOnce(rewardId);

    public int GetHiddenRewardCollectedCount(int chapterIndex) => GetChapterSaveData(chapterIndex).CollectedHiddenRewards.Count;

    public List<int> GetCompletedLevels(int chapterIndex) => GetChapterSaveData(chapterIndex).LevelsCompleted;

    public bool IsLevelPassed(int chapterIndex, int levelIndex) => GetCompletedLevels(chapterIndex).Contains(levelIndex);

    public void SetSquadPosition(int chapterIndex, Vector3 pos) => GetChapterSaveData(chapterIndex).SquadPosition = new Vector3Data(pos);

    public void AddCompletedLevel(int chapterIndex, int levelIndex)
    {
        if (!GetCompletedLevels(chapterIndex).AddOnce(levelIndex))
            Log.Warning("[LevelsProgressData::AddCompletedLevel] Completed level id already exists in the list!");
    }

    /// <summary>Records the given level and moves the furthest one on by one, whichever level was given.</summary>
    public void CompleteLevel(int chapterIndex, int levelIndex, ChaptersStaticData chaptersStaticData)
    {
        LastCompletedChapter = Chapter;
        LastCompletedLevel = Level;
        AddCompletedLevel(chapterIndex, levelIndex);

        if (Level < chaptersStaticData.GetLevelsCount(LastOpenedChapterIndex))
        {
            LevelIndex++;
        }
        else if (Chapter < chaptersStaticData.Chapters.Count)
        {
            IsCurrentChapterPassed = true;
            LastOpenedChapterIndex++;
            LevelIndex = 0;
        }
        else
        {
            LastOpenedChapterIndex = LevelIndex = CurrentChapterIndex = 0;
            IsCurrentChapterPassed = false;
            ClearLoopChaptersProgress();
            LevelsLoopCounter++;
        }
    }

    /// <summary>Whether the next win is that of the campaign's last level.</summary>
    public bool IsLoopComplete() =>
        Level >= _chaptersStaticData.GetLevelsCount(LastOpenedChapterIndex) && Chapter >= _chaptersStaticData.Chapters.Count;

    public void ClearLoopChaptersProgress() => Chapters.Clear();

    /// <summary>The debug jump: makes a level the furthest and completes everything on the way to it.</summary>
    public void SetupOpenedChapterAndLevel(int chapterIndex, int levelIndex, ChaptersStaticData chaptersStaticData)
    {
        SetupCompletedLevels(chapterIndex, levelIndex, chaptersStaticData);
        LastOpenedChapterIndex = chapterIndex;
        LevelIndex = levelIndex;
    }

    public void SetupCompletedLevels(int chapterIndex, int levelIndex, ChaptersStaticData chaptersStaticData)
    {
        for (var chapter = LastOpenedChapterIndex; chapter <= chapterIndex; chapter++)
        {
            var count = chapter == chapterIndex ? levelIndex : chaptersStaticData.GetLevelsCount(chapter);
            for (var level = 0; level < count; level++)
                GetCompletedLevels(chapter).AddOnce(level);
        }
    }
}
