namespace Fivefold.Game.Progress.Records;

public sealed class ChapterSaveData
{
    public int ChapterIndex { get; init; }
    public List<string> CollectedHiddenRewards { get; init; } = [];

    /// <summary>Where the squad last stood on this chapter's map.</summary>
    public Vector3Data SquadPosition { get; set; } = new();

    public bool IsVisited { get; set; }

    /// <summary>Level indices, in the order in which they were won.</summary>
    public List<int> LevelsCompleted { get; init; } = [];

    public int OriginalChapterIndex { get; init; }
}
