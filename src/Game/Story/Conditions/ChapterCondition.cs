namespace Fivefold.Game.Story.Conditions;

/// <summary>Holds while a chapter, counted from 1, is the furthest one opened.</summary>
public sealed class ChapterCondition : NarrativeCondition
{
    public required int RequiredChapter { get; init; }

    public override bool IsCondition() => ProgressDataService.LevelsProgress.Chapter == RequiredChapter;

    public override string GetDescription() => $"Chapter {RequiredChapter}";
}
