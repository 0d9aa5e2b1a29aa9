/*
 * Covers recruiting: which rarity and hero a pull gives, what a duplicate turns into, what a
 * recruit costs and when the daily pull comes back. Most tests add a banner of their own to the
 * catalogues through AddBanner, with weights that leave nothing to luck, and then pull through its
 * service. The test of the odds uses the standard banner instead and counts a large number of
 * draws.
 */
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Recruiting;

namespace Fivefold.Game.Tests.Progress;

public sealed class RecruitingTests
{
    [Fact]
    public void PityComesOnThePullAfterItsThresholdAndTheFirstListedWins()
    {
        using var game = new ProgressGame();
        // After two rare pulls both pities are due, and Epic goes first because it is listed
        // first. Legendary follows on pull 4, which does not reset the epic count: pull 5 brings
        // it to two again, so pull 6 is Epic.
        var banner = AddBanner(game, epicPity: 2, legendaryPity: 2);

        var rarities = banner.Pull(6).Select(result => result.Rarity.ToString());

        Assert.Equal("Rare Rare Epic Legendary Rare Epic", string.Join(' ', rarities));
    }

    [Fact]
    public void AHeroIsNewThenGivesDnaThenCurrency()
    {
        using var game = new ProgressGame();
        var banner = AddBanner(game, epicPity: 99, legendaryPity: 99);

        Assert.Equal([ERecruitingOutcome.NewCharacter, ERecruitingOutcome.DuplicateDna], banner.Pull(2).Select(result => result.Outcome));
        var hero = Assert.Single(game.Record.CharactersInventory.CharactersData);
        // With its limit breaks at the maximum the hero has no more use for DNA, so the next
        // duplicate must pay currency. This works because the hero comes straight from the live
        // inventory.
        hero.LimitBreaks = game.Catalogues.CharactersStaticData.LimitBreakData.LimitUpgradeData[ERarityType.Rare].MaxLimitBreak;
        Assert.Equal(ERecruitingOutcome.DuplicateCurrency, banner.Pull(1)[0].Outcome);

        // The second pull gave 3 DNA and the third 40 batteries, without adding more DNA.
        // Recruiting alone puts nobody in the squad.
        Assert.Equal((3, 40UL), (hero.Dna, game.Record.Currency.Battery));
        Assert.Empty(game.Record.SquadData.SelectedSquad);
    }

    [Fact]
    public void DrawsFollowTheOddsThatAreShown()
    {
        const int pulls = 20_000;
        using var game = new ProgressGame();
        var banner = new RecruitingBanner(
            game.Catalogues.RecruitingStaticData.StandartBanner, game.Resolve<IProgressDataService>(), game.Catalogues);

        // Draws rarity and hero directly instead of calling Pull. A hero that never came up would
        // have no entry in the counts, and the lookup below would throw.
        var counts = Enumerable.Range(0, pulls).CountBy(_ => banner.PullCharacterWithRarity(banner.PullRarity())).ToDictionary();

        var odds = banner.GetRarityProbabilities().SelectMany(rarity => banner.GetCharacterProbabilities(rarity.Rarity)).ToList();
        Assert.Equal(Enum.GetValues<ECharacterId>(), odds.Select(chance => chance.CharacterId).Order());
        // For 20,000 draws the standard deviation of a share is at most about 0.0035, so a
        // tolerance of 0.01 leaves room for chance.
        Assert.All(odds, chance => Assert.Equal(chance.Probability, counts[chance.CharacterId] / (float)pulls, 0.01f));
    }

    [Theory]
    [InlineData(0UL, 0)]
    [InlineData(3UL, 3)]
    [InlineData(3_000_000_000UL, 10)]
    public void GemsStandInForMissingTickets(ulong balance, int expectedTickets)
    {
        using var game = new ProgressGame();
        game.Resolve<CurrencyService>().AddCurrency(ECurrencyType.Ticket, balance);

        // With 3 tickets for 10 pulls, 3 are spent and the other 7 are paid in hard currency at
        // the catalogue's rate. Three billion does not fit in an int, so the balance must be
        // capped at 10 before it is narrowed.
        game.Resolve<RecruitingService>().CalculateCostForRecruit(10, out var tickets, out var hard);

        Assert.Equal((expectedTickets, (10 - expectedTickets) * game.Catalogues.CurrencyStaticData.TicketToHardRate), (tickets, hard));
    }

    [Fact]
    public void TheDailyPullReturnsAtLocalMidnight()
    {
        // 18:59 UTC is 23:59 at five hours east. One minute later it is a new day there but still
        // 1 May in UTC, so a check by UTC date would fail.
        var clock = new EasternClock { Now = new DateTimeOffset(2030, 5, 1, 18, 59, 0, TimeSpan.Zero) };
        using var game = new ProgressGame(clock);
        var banner = AddBanner(game, 1, 1);
        Assert.True(banner.IsDailyRecruitAvailable());

        banner.SetLastDailyRecruitTime();
        Assert.False(banner.IsDailyRecruitAvailable());
        clock.Now = clock.Now.AddMinutes(1);
        Assert.True(banner.IsDailyRecruitAvailable());

        // The first two values are beyond what a DateTimeOffset can hold, and the third is so near
        // its end that five hours more would pass it. A damaged record must leave the pull
        // available, not throw or lock it.
        foreach (var nonsense in new[] { long.MinValue, long.MaxValue, DateTimeOffset.MaxValue.ToUnixTimeSeconds() })
        {
            game.Record.RecruitingData.Banners["test"].LastDailyRecruitTimeUnix = nonsense;
            Assert.True(banner.IsDailyRecruitAvailable());
        }
    }

    /// <summary>Left to chance, it always gives the same rare hero.</summary>
    private static RecruitingBannerService AddBanner(ProgressGame game, int epicPity, int legendaryPity)
    {
        // Epic and Legendary have weight zero, so only pity can bring them. The banner must be in
        // the catalogues before the service is asked for it by id.
        game.Catalogues.RecruitingStaticData.Banners.Add(new RecruitingBannerData
        {
            Id = "test",
            Rarities = [new(ERarityType.Rare, 1f), new(ERarityType.Epic, 0f), new(ERarityType.Legendary, 0f)],
            Characters = [new(ECharacterId.Character_1, 1f), new(ECharacterId.Character_2, 1f), new(ECharacterId.Character_3, 1f)],
            EpicPityThreshold = epicPity,
            LegendaryPityThreshold = legendaryPity,
            DuplicationCurrencyType = ECurrencyType.Battery,
            DuplicationRewards = Enum.GetValues<ERarityType>().ToDictionary(rarity => rarity, _ => new DuplicationRewardData(3, 40)),
        });
        return game.Resolve<RecruitingService>().GetBannerService("test");
    }

    /// <summary>
    /// Stands still until a test sets Now, and has a fixed offset without daylight saving, so
    /// results do not depend on the machine's time zone.
    /// </summary>
    private sealed class EasternClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; }
        public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(5), null, null);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
