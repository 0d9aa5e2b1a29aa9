namespace Fivefold.Game.Story.Conditions;

/// <summary>Holds while a level is the next one to play. Both numbers count from 1.</summary>
public sealed class ChapterLevelCondition : NarrativeCondition
{
    public required int RequiredChapter { get; init; }
    public required int RequiredLevel { get; init; }

    public override bool IsCondition() =>
        ProgressDataService.LevelsProgress.Chapter == RequiredChapter && ProgressDataService.LevelsProgress.Level == RequiredLevel;

    public override string GetDescription() => $"Chapter {RequiredChapter} Level {RequiredLevel}";
}
