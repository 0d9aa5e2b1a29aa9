/*
 * Defines the events that an analytics receiver can be told about, along with shared names for
 * events and their properties. AnalyticsService calls these methods on each controller in its
 * list, after turning indices into reporting numbers. Every method has an empty body, so a
 * subclass overrides just the events it wants and need not call the base.
 */
namespace Fivefold.Game.Analytics;

/// <summary>One outside service's end of the analytics. It ignores every event that it doesn't override.</summary>
public abstract class AnalyticsController : Component
{
    /// <summary>
    /// These strings are the event names that subclasses share. Changing one changes the name under
    /// which they report, which would split the data from what was gathered before.
    /// </summary>
    protected const string Event_LevelStart = "level_start";
    protected const string Event_LevelFinish = "level_finish";
    protected const string Event_LevelUp = "level_up";
    protected const string Event_Tutorial = "tutorial";
    protected const string Event_Technical = "technical";
    protected const string Event_Errors = "errors";
    protected const string Event_NarrativeScene = "narrative_scene";
    protected const string Event_CharacterUsed = "character_used";
    protected const string Event_CharacterUpgrade = "character_upgrade";
    protected const string Event_CharacterReset = "character_reset";
    protected const string Event_ItemEquipped = "item_equipped";
    protected const string Event_LimitBreakActivated = "limit_break_activated";
    protected const string Event_RecruitButtonPressed = "recruit_button_pressed";
    protected const string Event_RecruitRetryPressed = "recruit_retry_pressed";
    protected const string Event_ChapterStarted = "chapter_started";
    protected const string Event_ChapterComplete = "chapter_complete";

    /// <summary>
    /// Property names are kept apart from event names because one property can serve several
    /// events, such as the level number.
    /// </summary>
    protected const string Prop_LevelNumber = "level_number";
    protected const string Prop_LevelName = "level_name";
    protected const string Prop_LevelCount = "level_count";
    protected const string Prop_LevelLoop = "level_loop";
    protected const string Prop_Result = "result";
    protected const string Prop_Time = "time";
    protected const string Prop_Level = "level";
    protected const string Prop_TutorialId = "tutorial_id";
    protected const string Prop_Step = "step";
    protected const string Prop_StepName = "step_name";
    protected const string Prop_FirstStart = "first_start";
    protected const string Prop_Type = "type";
    protected const string Prop_Place = "place";
    protected const string Prop_ErrorName = "error_name";
    protected const string Prop_SceneId = "scene_id";
    protected const string Prop_CharacterId = "character_id";
    protected const string Prop_UpgradeLevel = "upgrade_level";
    protected const string Prop_ResetLevel = "reset_level";
    protected const string Prop_ItemId = "item_id";
    protected const string Prop_StarsAfter = "stars_after";
    protected const string Prop_RecruitType = "recruit_type";
    protected const string Prop_CurrencyType = "currency_type";
    protected const string Prop_RecruitResult = "recruit_result";
    protected const string Prop_RetryPressed = "retry_pressed";
    protected const string Prop_ChapterNumber = "chapter_number";
    protected const string Prop_Loot = "loot";

    /// <summary>
    /// The level number runs on across chapters, while the name joins chapter and level, as in
    /// "2_3". The level count is the player's saved count of level starts, not how many levels
    /// exist.
    /// </summary>
    public virtual void LevelStartEvent(int levelNumber, string levelName, int levelCount, int levelLoop) { }
    /// <summary>
    /// The service passes "win", "lose", "leave" or "retry" as the result. The other level values
    /// are made as for a level start.
    /// </summary>
    public virtual void LevelFinishEvent(int levelNumber, string levelName, int levelCount, int levelLoop, string result, int timeSec) { }
    /// <summary>
    /// Before the first win the level number is that of the first chapter's first level, since the
    /// service raises negative indices to 0.
    /// </summary>
    public virtual void AccountLevelupEvent(int accountLevel, int levelNumber) { }
    public virtual void TutorialEvent(string tutorialId, string step) { }
    /// <summary>
    /// The service passes firstStart on unchanged, as an int rather than a bool.
    /// </summary>
    public virtual void TechnicalEvent(string stepName, int firstStart) { }
    public virtual void ErrorsEvent(string type, string place, string errorName) { }
    public virtual void NarrativeSceneEvent(string narrativeSceneId, int time) { }
    /// <summary>
    /// Here and in the other character events, the id is the numeric value of the CharacterId enum,
    /// so renumbering that enum would change what is reported.
    /// </summary>
    public virtual void CharacterUsedEvent(int characterId, int levelNumber) { }
    public virtual void CharacterUpgradeEvent(int characterId, int upgradeLevel) { }
    public virtual void CharacterResetEvent(int characterId, int resetLevel) { }
    public virtual void ItemEquipped(int characterId, string itemId) { }
    public virtual void LimitBreakActivatedEvent(int characterId, int starsAfter) { }
    /// <summary>
    /// One call carries the outcome as well as the press, with isRetry telling a repeated recruit
    /// from a first one.
    /// </summary>
    public virtual void RecruitButtonPressedEvent(string recruitType, string currencyType, string recruitResult, bool isRetry) { }
    public virtual void RecruitRetryPressedEvent(string recruitType) { }
    /// <summary>
    /// Chapter numbers start at 1: the service adds 1 to the chapter's index, so index 0 arrives as
    /// 1.
    /// </summary>
    public virtual void ChapterStartedEvent(int chapterNumber) { }
    /// <summary>
    /// The loot is the number of hidden rewards collected in this chapter, as the saved level
    /// progress counts them.
    /// </summary>
    public virtual void ChapterCompleteEvent(int chapterNumber, int lootCount) { }
}
