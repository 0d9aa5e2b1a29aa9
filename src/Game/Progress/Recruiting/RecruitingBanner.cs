/*
 * Draws one hero from a weighted banner in two steps, first a rarity and then a hero of that
 * rarity, and describes the result as a new hero, DNA or currency. Pull reads the inventory and
 * the saved counters, and changes only the counters, once the result is complete. The caller has
 * to grant that result before the next Pull, since the inventory decides whether a hero is new.
 * The odds methods use the same weights but ignore the counters. The daily clock shares the
 * banner's progress record and plays no part in Pull.
 */
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Records;

namespace Fivefold.Game.Progress.Recruiting;

/// <summary>One banner's draw, pity counters, odds and daily clock. It grants nothing.</summary>
public sealed class RecruitingBanner(
    RecruitingBannerData bannerData, IProgressDataService progressDataService, IStaticDataService staticDataService)
{
    /// <summary>
    /// FromUnixTimeSeconds throws outside these two bounds, so a saved number is checked against
    /// them before it is converted.
    /// </summary>
    private static readonly long FirstUnixSecond = DateTimeOffset.MinValue.ToUnixTimeSeconds();
    private static readonly long LastUnixSecond = DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    private float TotalRarityWeight => Total(bannerData.Rarities, entry => entry.Weight);

    public RecruitingResultData Pull()
    {
        var rarity = PullRarity();
        var hero = PullCharacterWithRarity(rarity);
        // Outcome stays at its default, NewCharacter, which stands unless the hero is already
        // owned.
        var result = new RecruitingResultData { CharacterId = hero, CharacterStaticData = GetCharacterStaticData(hero), Rarity = rarity };
        if (!IsNewCharacter(hero))
        {
            var reward = bannerData.DuplicationRewards[rarity];
            result = IsLimitBrakeAvailable(hero)
                ? result with { Outcome = ERecruitingOutcome.DuplicateDna, DnaAmount = reward.Dna }
                : result with
                {
                    Outcome = ERecruitingOutcome.DuplicateCurrency,
                    CurrencyType = bannerData.DuplicationCurrencyType,
                    CurrencyAmount = reward.Currency,
                };
        }

        // Counted after the draw, because PullRarity has to see the counters as the earlier pulls
        // left them.
        IncrementPullCounters(rarity);
        return result;
    }

    /// <summary>
    /// Find gives the first listed rarity whose pity is due, and null hands over to the weighted
    /// draw. A rarity that the banner doesn't list can't be guaranteed.
    /// </summary>
    public ERarityType PullRarity() =>
        (bannerData.Rarities.Find(entry => IsNextRarityGuaranteed(entry.Rarity)) ?? Draw(bannerData.Rarities, entry => entry.Weight)).Rarity;

    public ECharacterId PullCharacterWithRarity(ERarityType rarity) =>
        Draw(GetCharactersWithRarity(rarity), entry => entry.Weight).CharacterId;

    /// <summary>
    /// The banner holds only weights, so each hero's rarity is looked up in the catalogue.
    /// </summary>
    public List<CharacterWeight> GetCharactersWithRarity(ERarityType rarity) =>
        bannerData.Characters.FindAll(entry => GetCharacterStaticData(entry.CharacterId).Rarity == rarity);

    /// <summary>
    /// With a threshold of 10, ten misses take a counter from 0 to 10, and the eleventh pull is
    /// guaranteed.
    /// </summary>
    public bool IsNextRarityGuaranteed(ERarityType rarity) => rarity switch
    {
        ERarityType.Legendary => GetOrCreateProgressData().PullsSinceLastLegendary >= bannerData.LegendaryPityThreshold,
        ERarityType.Epic => GetOrCreateProgressData().PullsSinceLastEpic >= bannerData.EpicPityThreshold,
        _ => false,
    };

    /// <summary>Each rarity resets its own counter alone: a legendary pull brings the epic one closer.</summary>
    public void IncrementPullCounters(ERarityType pulledRarity)
    {
        var progress = GetOrCreateProgressData();
        progress.PullsSinceLastEpic = pulledRarity == ERarityType.Epic ? 0 : progress.PullsSinceLastEpic + 1;
        progress.PullsSinceLastLegendary = pulledRarity == ERarityType.Legendary ? 0 : progress.PullsSinceLastLegendary + 1;
    }

    /// <summary>
    /// A new record goes into the saved data at once, so changes to the returned object need no
    /// writing back.
    /// </summary>
    public RecruitingBannerProgressData GetOrCreateProgressData()
    {
        var banners = progressDataService.RecruitingData.Banners;
        if (!banners.TryGetValue(bannerData.Id, out var progress))
            banners[bannerData.Id] = progress = new RecruitingBannerProgressData(bannerData.Id);
        return progress;
    }

    public CharacterStaticData GetCharacterStaticData(ECharacterId characterId) =>
        staticDataService.CharactersStaticData.CharactersData[characterId];

    public CharacterData? GetCharacterData(ECharacterId characterId) => progressDataService.CharactersInventory.GetCharacter(characterId);

    public bool IsNewCharacter(ECharacterId characterId) => GetCharacterData(characterId) is null;

    /// <summary>
    /// A hero who isn't owned has null limit breaks, and null &lt; number is false.
    /// </summary>
    public bool IsLimitBrakeAvailable(ECharacterId characterId) =>
        GetCharacterData(characterId)?.LimitBreaks < GetMaxLimitBreaks(GetCharacterStaticData(characterId).Rarity);

    public int GetMaxLimitBreaks(ERarityType rarity) =>
        staticDataService.CharactersStaticData.LimitBreakData.LimitUpgradeData[rarity].MaxLimitBreak;

    public List<RarityProbability> GetRarityProbabilities() =>
        bannerData.Rarities.ConvertAll(entry => new RarityProbability(entry.Rarity, entry.Weight / TotalRarityWeight));

    public float GetProbabilityForRarity(ERarityType rarity) =>
        (bannerData.Rarities.FindLast(entry => entry.Rarity == rarity)?.Weight ?? 0f) / TotalRarityWeight;

    /// <summary>
    /// A rarity chance of 0.05 and hero weights of 3 and 1 give 0.0375 and 0.0125.
    /// </summary>
    public List<CharacterProbability> GetCharacterProbabilities(ERarityType rarity)
    {
        var candidates = GetCharactersWithRarity(rarity);
        var total = Total(candidates, entry => entry.Weight);
        var rarityChance = GetProbabilityForRarity(rarity);
        return candidates.ConvertAll(entry => new CharacterProbability(entry.CharacterId, rarityChance * (entry.Weight / total)));
    }

    /// <summary>True unless the last daily pull was today, by the local calendar.</summary>
    public bool IsDailyRecruitAvailable()
    {
        var seconds = GetOrCreateProgressData().LastDailyRecruitTimeUnix;
        // A number that can't be a date counts as no earlier daily pull.
        if (seconds < FirstUnixSecond || seconds > LastUnixSecond)
            return true;

        var clock = Engine.Current.WallClock;
        // Dates are compared, not elapsed time: a pull at 23:50 local time frees the next one at
        // 00:00.
        return TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(seconds), clock.LocalTimeZone).Date != clock.GetLocalNow().Date;
    }

    public void SetLastDailyRecruitTime() =>
        GetOrCreateProgressData().LastDailyRecruitTimeUnix = Engine.Current.WallClock.GetUtcNow().ToUnixTimeSeconds();

    // Summed in single precision like the draw's running sum, which must be able to reach it.
    private static float Total<T>(List<T> entries, Func<T, float> weight) => entries.Aggregate(0f, (sum, entry) => sum + weight(entry));

    /// <summary>
    /// Walks the list until the running sum reaches the roll. With weights 70, 25 and 5, a roll of
    /// 80 passes 70 and stops at 95, the second entry. An empty list throws at the last line.
    /// </summary>
    private static T Draw<T>(List<T> entries, Func<T, float> weight)
    {
        var roll = Rng.Range(0f, Total(entries, weight));
        var sum = 0f;
        foreach (var entry in entries)
        {
            sum += weight(entry);
            if (sum >= roll)
                return entry;
        }
        return entries[0];
    }
}
