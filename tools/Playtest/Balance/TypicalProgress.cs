using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Records;
using Fivefold.Game.Progress.Rewards;

namespace Fivefold.Playtest.Balance;

/// <summary>Turns a new game into that of a player who has come to a level, and has spent the earlier levels' pay evenly on the squad.</summary>
internal sealed class TypicalProgress(IProgressDataService progress, IStaticDataService catalogues, CharacterStatsService stats)
{
    private readonly List<CharacterData> _squad = [];

    /// <summary>As the battle-start screen shows it.</summary>
    public int Power => _squad.Sum(PowerOf);

    public void Reach(Rehearsal rehearsal)
    {
        var (campaign, beginners, levels) = (catalogues.ChaptersStaticData, catalogues.BeginnerHeroesData, progress.LevelsProgress);
        for (var number = 1; number < rehearsal.Level; number++)
        {
            levels.CompleteLevel(levels.CurrentChapterIndex, levels.LevelIndex, campaign);
            levels.CurrentChapterIndex = levels.LastOpenedChapterIndex;
        }

        var joined = beginners.BeginnerHeroes.Where(entry => entry.Key <= rehearsal.Level).SelectMany(entry => entry.Value);
        Enlist(rehearsal.Heroes ?? joined.Select(hero => hero.CharacterId));
        if (rehearsal.Level <= beginners.BeginnerCompletedAtLevel || rehearsal.ShareSpent <= 0f)
            return;

        var pay = campaign.Chapters.SelectMany(chapter => chapter.Levels).Take(rehearsal.Level - 1).SelectMany(level => level.Rewards).ToList();
        var coins = pay.OfType<CurrencyRewardData>().Where(reward => reward.Type == ECurrencyType.Soft).Sum(reward => reward.Amount);
        Train(coins * rehearsal.ShareSpent);
        Equip(pay.OfType<ItemRewardData>().Reverse());
    }

    private int PowerOf(CharacterData saved)
    {
        var hero = CharacterModel.Of(saved, catalogues);
        return CombatPoints.CountValue(hero.Config.CharacterBaseStats, saved.Level, stats.GetStats(saved.Id, withItems: true),
            hero.WeaponData!.StatsData);
    }

    private void Enlist(IEnumerable<ECharacterId> ids)
    {
        progress.SquadData.SelectedSquad.Clear();
        foreach (var id in ids)
        {
            if (progress.CharactersInventory.GetCharacter(id) is not { } hero)
                progress.CharactersInventory.AddCharacter(hero = new CharacterData(id, 1));
            progress.SquadData.TryAdd(id);
            _squad.Add(hero);
        }
    }

    private void Train(float coins)
    {
        var costs = catalogues.CharactersStaticData.CharacterUpgradeData;
        while (_squad.Where(IsBelowCap).MinBy(hero => hero.Level) is { } pupil
            && costs.GetUpgradeData(pupil.Level, out var cost) && cost.Soft <= coins)
        {
            coins -= cost.Soft;
            pupil.ReachLevel(pupil.Level + 1);
        }
    }

    private bool IsBelowCap(CharacterData hero) =>
        hero.Level < stats.LimitBreakStaticData.GetMaxLevel(catalogues.CharactersStaticData.CharactersData[hero.Id].Rarity, hero.LimitBreaks);

    private void Equip(IEnumerable<ItemRewardData> bestFirst)
    {
        foreach (var item in bestFirst.Select(reward => catalogues.ItemsStaticData.GetItem(reward.Id)).OfType<ItemStaticData>())
        {
            var wearer = _squad.Find(hero => hero.ItemsData[item.Slot] is null
                && catalogues.CharactersStaticData.CharactersData[hero.Id].CharacterBaseStats.Class == item.Class);
            wearer?.ItemsData[item.Slot] = new ItemData { Id = item.Id, Amount = 1 };
        }
    }
}
