/*
 * Checks the game's own catalogue data rather than invented samples. Each test builds a
 * ProgressGame, reads the catalogues from it and asserts that the entries agree with one another.
 * The campaign test goes further: it walks the levels in order, spends from the wallet before a
 * level and collects that level's rewards after it, so a shortage shows up at the level where a
 * player would meet it. Two tests share Levels, whose running order across chapters stands for
 * progress through the campaign.
 */
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Recruiting;
using Fivefold.Game.Progress.Rewards;

namespace Fivefold.Game.Tests.Progress;

public sealed class ShippedEconomyTests
{
    [Fact]
    public void EveryHeroCanReachTheirHighestCapAndNothingOnTheWayIsFree()
    {
        using var game = new ProgressGame();
        var heroes = game.Catalogues.CharactersStaticData;
        var limits = heroes.LimitBreakData;

        // The comparison is ordered, so it fails on a hero who is missing, listed twice or out of
        // enum order.
        Assert.Equal(Enum.GetValues<ECharacterId>(), heroes.CharactersData.Values.Select(hero => hero.CharacterId));
        foreach (var hero in heroes.CharactersData.Values)
        {
            // The cap is the level limit once all the breaks allowed for this rarity are done.
            var breaks = limits.LimitUpgradeData[hero.Rarity].MaxLimitBreak;
            var cap = limits.GetMaxLevel(hero.Rarity, breaks);
            Assert.NotNull(hero.LevelStats.GetStats(cap));
            // The cost is looked up by the breaks already done. With 3 breaks the indices are 0, 1
            // and 2.
            Assert.All(Enumerable.Range(0, breaks), done => Assert.True(limits.GetLimitBreakCost(done) > 0));
            // An upgrade is looked up by the level it starts from, so the cap itself is left out.
            // A cap of 30 checks levels 1 to 29.
            Assert.All(
                Enumerable.Range(1, cap - 1),
                level => Assert.True(heroes.CharacterUpgradeData.GetUpgradeData(level, out var cost) && cost.Soft > 0));
        }
    }

    [Fact]
    public void TheCampaignAlonePaysForFiveHeroesToKeepPace()
    {
        using var game = new ProgressGame();
        var wallet = game.Resolve<CurrencyService>();
        // Counted up front because the target level is spread over the distance from index 8 to
        // the last index.
        var (heroLevel, lastIndex) = (1, Levels(game).Count() - 1);
        foreach (var (index, level) in Levels(game).Index())
        {
            // Level 8 when the tabs unlock, and from there evenly up to 30 for the last fight.
            for (; index >= 8 && heroLevel < 8 + 22 * (index - 8) / (lastIndex - 8); heroLevel++)
            {
                // Runs once per level gained. At index 8 the target is 8 + 0, so a hero goes from
                // 1 to 8 there in seven purchases. With a last index of 30, index 19 gives 8 + 22
                // * 11 / 22 = 19. Integer division rounds the target down between whole steps.
                Assert.True(game.Catalogues.CharactersStaticData.CharacterUpgradeData.GetUpgradeData(heroLevel, out var cost));
                // Five heroes rise together, so each price is taken five times. The chain stops at
                // the first currency that falls short.
                Assert.True(wallet.RemoveCurrency(ECurrencyType.Soft, 5 * cost.Soft)
                    && wallet.RemoveCurrency(ECurrencyType.PolymerPlate, 5 * cost.PolymerPlate)
                    && wallet.RemoveCurrency(ECurrencyType.Battery, 5 * cost.Battery),
                    $"Before level {index + 1}: {game.Warnings.LastOrDefault()}");
            }
            // Collected after the purchases, so a level can't be paid for with its own rewards.
            game.Resolve<RewardsService>().Collect(level.Rewards);
        }

        Assert.Equal(30, heroLevel);
        Assert.All(Enum.GetValues<ECurrencyType>(), type => Assert.True(wallet.IsEnoughCurrency(type, 1)));
        // Both sides are sorted and compared in full: each catalogue item must have been given
        // out, and held as a single stack.
        Assert.Equal(
            game.Catalogues.ItemsStaticData.AllItems.Select(item => item.Id).Order(),
            game.Record.Items.Items.Select(stack => stack.Id).Order());
    }

    [Fact]
    public void ALevelsWeakPointIsAnElementThatHasJoinedByThen()
    {
        using var game = new ProgressGame();
        List<EElementalType> owned = [];
        foreach (var (index, level) in Levels(game).Index())
        {
            // Joining heroes are keyed by level number counted from one, hence index + 1. A level
            // where nobody joins has no key and adds nothing.
            var joining = game.Catalogues.BeginnerHeroesData.BeginnerHeroes.GetValueOrDefault(index + 1) ?? [];
            owned.AddRange(joining.Select(hero => hero.CharacterBaseStats.ElementalType));
            // Checked after the additions, so a hero who joins at this level counts for it.
            Assert.Contains(level.WeakPoint, owned);
        }
        // The list keeps duplicates, so this counts the heroes who joined, not distinct elements.
        Assert.Equal(5, owned.Count);
    }

    [Fact]
    public void TheStandardBannerIsListedAndPutsLegendaryFirst()
    {
        using var game = new ProgressGame();
        var banner = game.Catalogues.RecruitingStaticData.GetStandartBanner();

        Assert.Same(banner, game.Catalogues.RecruitingStaticData.GetBanner(banner.Id));
        Assert.Equal(ERarityType.Legendary, banner.Rarities[0].Rarity);
        Assert.True(banner.EpicPityThreshold > 0 && banner.LegendaryPityThreshold > 0);
        // A rarity without a duplication reward would leave a repeated hero of that rarity with
        // nothing to look up.
        Assert.All(banner.Rarities, entry => Assert.Contains(entry.Rarity, banner.DuplicationRewards));
    }

    [Fact]
    public void EveryTermSoundAndClipThatTheCataloguesNameExists()
    {
        using var game = new ProgressGame();
        var data = game.Catalogues;
        var heroes = data.CharactersStaticData.CharactersData.Values;
        string[] terms =
        [
            .. heroes.Select(hero => hero.Name),
            .. data.CharactersStaticData.ShareCharactersUIData.ClassesData.Values
                .SelectMany(look => new[] { look.ClassName, look.ClassDescription }),
            .. data.ClassesStaticData.Classes.Values.SelectMany(entry => new[] { entry.Name, entry.Description }),
            .. data.ItemsStaticData.AllItems.SelectMany(item => new[] { item.Name, item.Description }),
            .. data.ChaptersStaticData.Chapters.Select(chapter => chapter.Name),
            .. Enum.GetValues<ECurrencyType>().Select(type => data.CurrencyStaticData.CurrencyUIData[type].Name),
            .. Assets.Load<ItemsUIStaticData>("StaticData/ItemsUIStaticData").SlotsData.Values.Select(slot => slot.Name),
            .. Assets.Load<ElementalUIStaticData>("StaticData/ElementalUIStaticData").Elementals.Values
                .SelectMany(element => new[] { element.ElementalName, element.ElementalCode, element.ElementalCodeDescription }),
        ];
        var sounds = heroes.Select(hero => hero.CharacterClips)
            .SelectMany(clips => new[] { clips.TakeDamage, clips.Death, clips.SkillActivation, clips.UltimateActivation });
        var recruit = Assets.Load<RecruitingAnimationData>("StaticData/RecruitingAnimationData");

        Assert.All(terms, term => Assert.True(Terms.Has(term)));
        Assert.All(sounds, id => Assert.True(game.Engine.Audio.Has(id)));
        Assert.All(recruit.VideosFiles.Values, file => Assert.True(game.Engine.Assets.HasFile($"{recruit.VideosFolder}/{file}")));
    }

    /// <summary>
    /// Chapters are joined end to end, so an index runs on through the whole campaign instead of
    /// restarting with each chapter.
    /// </summary>
    private static IEnumerable<LevelData> Levels(ProgressGame game) =>
        game.Catalogues.ChaptersStaticData.Chapters.SelectMany(chapter => chapter.Levels);
}
