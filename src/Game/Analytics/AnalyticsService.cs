/*
 * Turns game events into calls on a list of analytics controllers. Each public method captures its
 * arguments in a lambda, and Send runs that lambda for every controller in turn. Level events also
 * read saved progress and the chapter catalogue, so Construct must run before them. Tutorial
 * events can come directly from a caller or through the subscription that SetTutorialService makes
 * and ReleaseTutorialService ends.
 */
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Tutorial;

namespace Fivefold.Game.Analytics;

/// <summary>One operation for each thing worth reporting. It turns indices into the numbers that reports use and tells every controller.</summary>
public sealed class AnalyticsService : Component
{
    /// <summary>
    /// Null until Construct is called, despite the type; the events that pass on only their
    /// arguments work without it.
    /// </summary>
    private IProgressDataService _progressDataService = null!;
    private IStaticDataService _staticDataService = null!;
    private ITutorialService? _tutorialService;

    /// <summary>
    /// With an empty list nothing is reported, and the lambdas, with the lookups inside them, never
    /// run.
    /// </summary>
    public List<AnalyticsController> AnalyticsControllers { get; init; } = [];

    /// <summary>
    /// Read afresh on each use, so a level start must be counted in the save before or after its
    /// event consistently, as the report carries whatever the counter holds then.
    /// </summary>
    private int LevelStartCount => _progressDataService.PlayerStatsSaveData.LevelStartCount;
    private int LevelLoop => _progressDataService.LevelsProgress.LevelsLoopCounter;

    public void Construct(IProgressDataService progressDataService, IStaticDataService staticDataService)
    {
        _progressDataService = progressDataService;
        _staticDataService = staticDataService;
    }

    public void SetTutorialService(ITutorialService tutorialService)
    {
        // Dropping the old subscription first keeps a single one: setting the same service twice
        // would otherwise report each finished tutorial twice.
        ReleaseTutorialService();
        _tutorialService = tutorialService;
        tutorialService.OnTutorialFinished += TutorialEvent;
    }

    public void ReleaseTutorialService()
    {
        // Does nothing when no service is set, so releasing twice is harmless. The unsubscription
        // must come before the field is cleared, which would lose the service to unsubscribe from.
        _tutorialService?.OnTutorialFinished -= TutorialEvent;
        _tutorialService = null;
    }

    /// <summary>
    /// The number and name are worked out inside the lambda, once for each controller, so the
    /// catalogue must accept these indices.
    /// </summary>
    public void LevelStartEvent(int chapterIndex, int levelIndex) => Send(controller =>
        controller.LevelStartEvent(LevelNumber(chapterIndex, levelIndex), LevelName(chapterIndex, levelIndex), LevelStartCount, LevelLoop));

    /// <summary>
    /// This and the next three differ only in the result string, which reaches the controllers as
    /// it stands.
    /// </summary>
    public void LevelFinishWinEvent(int chapterIndex, int levelIndex, int timeSec) =>
        LevelFinishEvent(chapterIndex, levelIndex, "win", timeSec);

    public void LevelFinishLoseEvent(int chapterIndex, int levelIndex, int timeSec) =>
        LevelFinishEvent(chapterIndex, levelIndex, "lose", timeSec);

    public void LevelFinishLeaveEvent(int chapterIndex, int levelIndex, int timeSec) =>
        LevelFinishEvent(chapterIndex, levelIndex, "leave", timeSec);

    public void LevelFinishRetryEvent(int chapterIndex, int levelIndex, int timeSec) =>
        LevelFinishEvent(chapterIndex, levelIndex, "retry", timeSec);

    /// <summary>The indices are those of the last win, and negative before the first.</summary>
    public void AccountLevelupEvent(int accountLevel, int chapterIndex, int levelIndex) =>
        Send(controller => controller.AccountLevelupEvent(accountLevel, LevelNumber(Math.Max(chapterIndex, 0), Math.Max(levelIndex, 0))));

    public void TutorialEvent(string tutorialId, string step) => Send(controller => controller.TutorialEvent(tutorialId, step));

    public void TechnicalEvent(string stepName, int firstStart) => Send(controller => controller.TechnicalEvent(stepName, firstStart));

    public void ErrorsEvent(string type, string place, string errorName) =>
        Send(controller => controller.ErrorsEvent(type, place, errorName));

    public void NarrativeSceneEvent(string narrativeSceneId, int time) =>
        Send(controller => controller.NarrativeSceneEvent(narrativeSceneId, time));

    /// <summary>
    /// The level's indices are passed on as they are, without the raising to 0 that account
    /// level-ups get, so they must name a real level.
    /// </summary>
    public void CharacterUsedEvent(CharacterStaticData hero, int chapterIndex, int levelIndex) =>
        Send(controller => controller.CharacterUsedEvent((int)hero.CharacterId, LevelNumber(chapterIndex, levelIndex)));

    public void CharacterUpgradeEvent(CharacterStaticData hero, int upgradeLevel) =>
        Send(controller => controller.CharacterUpgradeEvent((int)hero.CharacterId, upgradeLevel));

    public void CharacterResetEvent(CharacterStaticData hero, int resetLevel) =>
        Send(controller => controller.CharacterResetEvent((int)hero.CharacterId, resetLevel));

    public void LimitBreakActivatedEvent(CharacterStaticData hero, int starsAfter) =>
        Send(controller => controller.LimitBreakActivatedEvent((int)hero.CharacterId, starsAfter));

    public void ItemEquipped(CharacterStaticData hero, string itemId) =>
        Send(controller => controller.ItemEquipped((int)hero.CharacterId, itemId));

    public void RecruitButtonPressed(string recruitType, string currencyType, string recruitResult, bool isRetry) =>
        Send(controller => controller.RecruitButtonPressedEvent(recruitType, currencyType, recruitResult, isRetry));

    public void RecruitRetryPressed(string recruitType) => Send(controller => controller.RecruitRetryPressedEvent(recruitType));

    /// <summary>
    /// Only 1 is added here, whereas LevelName first maps the chapter through
    /// GetChapterOriginalIndex. The two chapter numbers can therefore differ where that mapping
    /// changes the index.
    /// </summary>
    public void ChapterStartedEvent(int chapterIndex) => Send(controller => controller.ChapterStartedEvent(chapterIndex + 1));

    public void ChapterCompleteEvent(int chapterIndex)
    {
        // Read once, before sending, so all controllers get the same count. It takes the index,
        // not the number that is reported.
        var loot = _progressDataService.LevelsProgress.GetHiddenRewardCollectedCount(chapterIndex);
        Send(controller => controller.ChapterCompleteEvent(chapterIndex + 1, loot));
    }

    /// <summary>
    /// The shared end of the four finish events. The start count and loop are read when the event
    /// is sent, so changes to the save made before this call show in the report.
    /// </summary>
    private void LevelFinishEvent(int chapterIndex, int levelIndex, string result, int timeSec) =>
        Send(controller => controller.LevelFinishEvent(
        LevelNumber(chapterIndex, levelIndex), LevelName(chapterIndex, levelIndex), LevelStartCount, LevelLoop, result, timeSec));

    /// <summary>
    /// Takes indices from 0; the numbering across chapters is left to the catalogue.
    /// </summary>
    private int LevelNumber(int chapterIndex, int levelIndex) =>
        _staticDataService.ChaptersStaticData.GetLevelContinuousNumber(chapterIndex, levelIndex);

    /// <summary>
    /// Both parts count from 1: an original chapter index of 1 and a level index of 2 give "2_3".
    /// </summary>
    private string LevelName(int chapterIndex, int levelIndex) =>
        $"{_staticDataService.ChaptersStaticData.GetChapterOriginalIndex(chapterIndex) + 1}_{levelIndex + 1}";

    /// <summary>
    /// Runs synchronously in list order. A controller must not add to or remove from the list while
    /// handling an event, because List.ForEach throws if the list changes under it.
    /// </summary>
    private void Send(Action<AnalyticsController> report) => AnalyticsControllers.ForEach(report);
}
