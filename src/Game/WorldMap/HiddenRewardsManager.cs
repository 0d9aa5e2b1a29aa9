/*
 * Keeps the caches of the chapter in play in step with the saved progress. On creation it removes
 * the spots whose ids are already saved. Later a HiddenReward registers itself through
 * StartOpenHiddenReward before its popup is shown, and RewardCollected saves, removes and counts
 * that one. The two methods that take a chapter index read the save and the map prefab instead, so
 * they also serve chapters that are not loaded.
 */
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.WorldMap;

/// <summary>A chapter's hidden rewards, and which of them are gone.</summary>
public sealed class HiddenRewardsManager : Component
{
    public required List<HiddenReward> HiddenRewards { get; init; }

    private IProgressDataService _progressDataService = null!;
    private IStaticDataService _staticDataService = null!;
    private MiniMapLevelService _miniMapLevelService = null!;

    public Action? OnRewardCollected { get; set; }
    public int TotalRewards => HiddenRewards.Count;
    /// <summary>
    /// Grows only in Remove, so it counts spots in this chapter's list, whereas
    /// GetCountCollectedRewards counts saved ids.
    /// </summary>
    public int CollectedRewards { get; private set; }

    /// <summary>The one whose popup is open.</summary>
    public HiddenReward? CurrentHiddenReward { get; private set; }

    public void Construct(IProgressDataService progressDataService, IStaticDataService staticDataService, MiniMapLevelService miniMapLevelService)
    {
        _progressDataService = progressDataService;
        _staticDataService = staticDataService;
        _miniMapLevelService = miniMapLevelService;
    }

    public int GetCountCollectedRewards(int chapterIndex) => CollectedIds(chapterIndex).Count;

    /// <summary>
    /// Reads the list off the prefab without creating the map; a chapter with no prefab gives 0.
    /// </summary>
    public int GetCountTotalRewards(int chapterIndex) =>
        _staticDataService.ChaptersStaticData.GetMiniMapPrefab(chapterIndex)?.Authored.HiddenRewardsManager.TotalRewards ?? 0;

    public HiddenReward? GetReward(int index) => HiddenRewards.ElementAtOrDefault(index);

    public void StartOpenHiddenReward(HiddenReward spot) => CurrentHiddenReward = spot;

    public void RewardCollected()
    {
        // Cleared at the end of a collection, so a repeated call neither saves nor counts the
        // cache twice.
        if (CurrentHiddenReward is not { } spot)
            return;
        _progressDataService.LevelsProgress.HiddenRewardCollected(_miniMapLevelService.CurrentChapterIndex, spot.RewardId);
        Remove(spot);
        CurrentHiddenReward = null;
        // Comes last, because MinimapPanel reads CollectedRewards in its handler and needs the new
        // count.
        OnRewardCollected?.Invoke();
    }

    protected override void OnCreated()
    {
        var collected = CollectedIds(_miniMapLevelService.CurrentChapterIndex);
        foreach (var spot in HiddenRewards.Where(spot => collected.Contains(spot.RewardId)))
            Remove(spot);
    }

    private void Remove(HiddenReward spot)
    {
        // The spot is only deactivated and stays in HiddenRewards, so TotalRewards does not
        // shrink.
        spot.RemoveReward();
        CollectedRewards++;
    }

    // Not through GetChapterSaveData, which would create the record.
    private List<string> CollectedIds(int chapterIndex) =>
        _progressDataService.LevelsProgress.Chapters.Find(chapter => chapter.ChapterIndex == chapterIndex)?.CollectedHiddenRewards ?? [];
}
