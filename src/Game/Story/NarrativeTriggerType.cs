namespace Fivefold.Game.Story;

/// <summary>The moments at which a story scene may play.</summary>
public enum NarrativeTriggerType
{
    LevelStart = 0,
    LevelWin = 1,
    LevelFail = 2,
    ChapterStart = 3,
    ChapterClear = 4,
    RecruitScreen = 5,
    HeroScreen = 6,
}
