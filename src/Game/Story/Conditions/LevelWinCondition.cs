namespace Fivefold.Game.Story.Conditions;

/// <summary>Holds while a level is the last one won, wherever progress has moved since. Both numbers count from 1.</summary>
public sealed class LevelWinCondition : NarrativeCondition
{
    public required int RequiredChapter { get; init; }
    public required int RequiredLevel { get; init; }

    public override bool IsCondition() =>
        ProgressDataService.LevelsProgress.LastCompletedChapter == RequiredChapter
        && ProgressDataService.LevelsProgress.LastCompletedLevel == RequiredLevel;

    public override string GetDescription() => $"Level win: Chapter {RequiredChapter} Level {RequiredLevel}";
}
