using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Records;
using Fivefold.Game.Progress.Rewards;

namespace Fivefold.Playtest.Balance;

/// <summary>
/// Turns a new game into that of a player who has come to a level: by the formula, with the earlier levels' pay spent evenly
/// on the squad, or with that pay in the wallet and the stores, for a player to spend in the lobby.
/// </summary>
internal sealed class TypicalProgress(IProgressDataService progress, IStaticDataService catalogues, CharacterStatsService stats, RewardsService rewards)
{
    private readonly List<CharacterData> _squad = [];

    public static TypicalProgress Of(Playthrough game) => new(
        game.Resolve<IProgressDataService>(), game.Catalogues, game.Resolve<CharacterStatsService>(), game.Resolve<RewardsService>());

    /// <summary>The squad's, as the battle-start screen shows it.</summary>
    public int Power => progress.SquadData.SelectedSquad.Select(member => progress.CharactersInventory.GetCharacter(member.CharacterId))
        .OfType<CharacterData>().Sum(PowerOf);

    /// <param name="spend">
    /// Spends what is in the wallet and the stores. Without it, the formula trains and equips the squad at once; with it, each
    /// earlier level's pay comes as it was won, with the heroes who had joined by then, and is spent then.
    /// </param>
    public void Reach(Rehearsal rehearsal, Action? spend = null)
    {
        var (campaign, beginners, levels) = (catalogues.ChaptersStaticData, catalogues.BeginnerHeroesData, progress.LevelsProgress);
        var won = campaign.Chapters.SelectMany(chapter => chapter.Levels).Take(rehearsal.Level - 1).ToList();
        IEnumerable<ECharacterId> JoinedBy(int level) =>
            rehearsal.Heroes ?? beginners.BeginnerHeroes.Where(entry => entry.Key <= level).SelectMany(entry => entry.Value).Select(hero => hero.CharacterId);

        Enlist(JoinedBy(1));
        for (var number = 1; number <= won.Count; number++)
        {
            levels.CompleteLevel(levels.CurrentChapterIndex, levels.LevelIndex, campaign);
            levels.CurrentChapterIndex = levels.LastOpenedChapterIndex;
            if (spend is null)
                continue;

            Enlist(JoinedBy(number + 1));
            if (rehearsal.ShareSpent > 0f)
                HandOver(won[number - 1].Rewards, rehearsal.ShareSpent);
            spend();
        }
        if (spend is not null)
            return;

        Enlist(JoinedBy(rehearsal.Level));
        if (rehearsal.Level <= beginners.BeginnerCompletedAtLevel || rehearsal.ShareSpent <= 0f)
            return;

        var pay = won.SelectMany(level => level.Rewards).ToList();
        var coins = pay.OfType<CurrencyRewardData>().Where(reward => reward.Type == ECurrencyType.Soft).Sum(reward => reward.Amount);
        Train(coins * rehearsal.ShareSpent);
        Equip(pay.OfType<ItemRewardData>().Reverse());
    }

    /// <summary>Puts that share of every currency of the pay in the wallet, and its things in the stores.</summary>
    private void HandOver(IEnumerable<RewardData> pay, float share) => rewards.Collect(pay.Select(reward => reward is CurrencyRewardData coins
        ? new CurrencyRewardData { Type = coins.Type, Amount = (int)(coins.Amount * share) }
        : reward));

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
            if (!_squad.Contains(hero))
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
