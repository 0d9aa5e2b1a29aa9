/*
 * Supplies the briefing with the saved squad, the level's data and the two power values, and runs
 * its buttons. Start leads through the narrative service to OnNarrativeCompleted, which reports
 * the heroes used and starts the level. A click on a slot leads to the squad editor, and Exit
 * leaves the check point.
 */
using Fivefold.Game.Analytics;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Records;
using Fivefold.Game.Progress.Rewards;
using Fivefold.Game.Story;
using Fivefold.Game.WorldMap;

namespace Fivefold.Game.Ui.Screens.Squad;

/// <summary>The briefing at a check point: the squad, what it is up against and what it may win.</summary>
public sealed class StartBattleScreenViewModel(
    UIService uiService,
    MiniMapLevelService levelService,
    IProgressDataService progressDataService,
    IStaticDataService staticData,
    RewardsService rewardsService,
    NarrativeService narrativeService,
    CharacterStatsService characterStatsService,
    AnalyticsService analyticsService) : SquadScreenViewModel(staticData, progressDataService, characterStatsService)
{
    /// <summary>
    /// The saved list itself, without entries for empty slots, so go by SlotIndex for a hero's
    /// place.
    /// </summary>
    public List<SelectedCharacterData> Squad => SavedSquad;
    public int CurrentChapterIndex => levelService.CurrentChapterIndex;
    public int CurrentLevelIndex => levelService.CurrentLevelIndex;
    public int SquadCP { get; private set; }
    public int RecommendedCP { get; private set; }

    /// <summary>
    /// Looked up at each read, so it follows the current chapter and level. Null if there is no
    /// such level; the rewards are then an empty list and the weak point is Fire.
    /// </summary>
    private LevelData? Level => StaticData.ChaptersStaticData.GetLevelData(CurrentChapterIndex, CurrentLevelIndex, out var level) ? level : null;

    public override void Show()
    {
        // Both values are plain properties that notify no one, so they have to be ready before
        // base.Show.
        SquadCP = CalculateCP(Squad);
        RecommendedCP = levelService.GetRecommendedCP();
        base.Show();
    }

    public List<RewardUIData> GetLevelRewardsUI() => [.. rewardsService.GetUIRewards(Level?.Rewards ?? []).OfType<RewardUIData>()];

    public EElementalType GetLevelWeakPointType() => Level?.WeakPoint ?? EElementalType.Fire;

    /// <summary>The name terms of the squad's heroes who fire the weak point's element when they lead, in slot order.</summary>
    public List<string> GetWeakPointHeroes() =>
    [
        .. HeroesOf(Squad.OrderBy(member => member.SlotIndex))
            .Where(hero => hero.CharacterBaseStats.ElementalType == GetLevelWeakPointType())
            .Select(hero => hero.Name),
    ];

    public void OnStartButtonClicked()
    {
        // The level isn't started here but in the callback. Forget means that this method doesn't
        // wait for the narrative.
        if (Squad.Count == 0)
            Log.Info("Squad count = 0! Please select squad.");
        else
            narrativeService.TryTriggerNarrative(NarrativeTriggerType.LevelStart, OnNarrativeCompleted).Forget();
    }

    public void OnExitButtonClicked()
    {
        Hide();
        levelService.LevelCheckPointExit();
    }

    /// <summary>
    /// The slot that was clicked makes no difference, since the editor opens for the whole squad.
    /// </summary>
    public void OnCharacterIconClick(SquadManageSlot slot)
    {
        Hide();
        uiService.ShowScreen(EScreenId.SquadManage);
    }

    private void OnNarrativeCompleted()
    {
        // Sent before StartLevel, with the indexes of the level about to be played. Heroes missing
        // from the catalogue are skipped.
        foreach (var hero in HeroesOf(Squad))
            analyticsService.CharacterUsedEvent(hero, CurrentChapterIndex, CurrentLevelIndex);

        levelService.StartLevel();
    }
}
