/*
 * Plays recruiting from the price on a button through the confirmation popup, the clip and the
 * hero presentations to the result cards. The purchase tests open the banner with a chosen number
 * of tickets and gems, click as a player would, and then compare balances, popups and sent events.
 * SkipToResults takes a pull that has been paid for to its result screen, where a repeat can be
 * bought. Other tests cover the card layout, the shown odds against real draws, the text of a
 * chance, and popups given a parameter of the wrong type.
 */
using System.Globalization;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Records;
using Fivefold.Game.Progress.Recruiting;
using Fivefold.Game.Tests.Progress;
using Fivefold.Game.Ui.Popups.Confirmation;
using Fivefold.Game.Ui.Popups.Odds;
using Fivefold.Game.Ui.Screens.Recruit;
using Fivefold.Game.Ui.Screens.Recruit.Reveal;
using static Fivefold.Game.Identifiers.ECurrencyType;

namespace Fivefold.Game.Tests.Ui.Screens;

public sealed class RecruitScreenTests
{
    /// <summary>
    /// Each completed purchase sends one event of this name, so counting them shows whether a
    /// double click bought twice or a refused order went through.
    /// </summary>
    private const string Pressed = "recruit_button_pressed";

    /// <summary>
    /// A missing ticket costs 100 gems. In the last row three tickets cover three of the ten pulls,
    /// so the other seven cost 700 of the 1500 gems and leave 800. The question is null where
    /// tickets cover the price, because no popup is expected there.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0, "x1", null, 0, 0, "ticket")]
    [InlineData(true, 12, 0, "x10", null, 2, 0, "ticket")]
    [InlineData(false, 0, 250, "x100", "Spend 100 Gem(s) to recruit 1 time(s)?", 0, 150, "hard")]
    [InlineData(true, 3, 1500, "x10", "You can redeem 3 Ticket(s) and 700 Gem(s) for full recruiting x10.", 0, 800, "mixed")]
    public void TicketsPayFirstAndGemsOnlyAfterAYes(
        bool isTenfold, int tickets, int gems, string price, string? question, int ticketsLeft, int gemsLeft, string paidWith)
    {
        using var game = new ProgressGame();
        var banner = game.OpenRecruit(tickets, gems);
        var button = isTenfold ? banner.MultiRecruitButton : banner.SingleRecruitButton;
        Assert.Equal(price, button.PriceText.Text);

        // In the ticket rows the first click already pays, so the second must have no effect. In
        // the gem rows neither click may spend anything before the popup is answered.
        game.DoubleClick(button);
        if (question is not null)
        {
            var popup = game.Find<ConfirmationPopupView>();
            Assert.Contains(question, popup.MessageText.Text);
            game.Click(popup.CancelButton);
            Assert.Equal((tickets, gems), (game.Balance(Ticket), game.Balance(Hard)));

            // The popup was looked up once and is used again after the cancel, so this relies on
            // the same view being shown a second time.
            game.Click(button);
            // In the third row the first yes leaves 150 gems, enough for another pull at 100. The
            // balance stays at 150 only if the second click is ignored.
            game.DoubleClick(popup.ConfirmButton);
        }

        Assert.Equal(EScreenId.RecruitAnimation, game.Ui.CurrentScreenId);
        Assert.Equal((ticketsLeft, gemsLeft), (game.Balance(Ticket), game.Balance(Hard)));
        Assert.Equal(isTenfold ? 10 : 1, game.Resolve<RecruitAnimationScreenViewModel>().Results.Count);
        Assert.Contains(paidWith, Assert.Single(game.Sent(Pressed)));
    }

    [Fact]
    public void TheLobbyBuildsTheBannerHiddenAndItsTabShowsThatOne()
    {
        using var game = new LobbyGame();
        // The search starts from the scene because the banner must be found while it is still
        // inactive, and Single also shows that no second one was built.
        var banner = Assert.Single(game.Engine.Scenes.Active.FindAll<RecruitBannerView>());
        Assert.False(banner.SceneObject.IsActiveInHierarchy);

        game.Click(game.Tab(EScreenId.Recruit).Button);
        game.StepUntil(() => game.Ui.CurrentScreenId == EScreenId.Recruit);
        Assert.Same(banner, game.Find<RecruitBannerView>());
        Assert.True(banner.SceneObject.IsActiveInHierarchy);
    }

    [Theory]
    [InlineData(Ticket, false)]
    [InlineData(Hard, false)]
    [InlineData(Ticket, true)]
    [InlineData(Hard, true)]
    public void MoneyThatIsGoneByTheYesBuysNothingAndCostsNothing(ECurrencyType lost, bool isRetry)
    {
        using var game = new ProgressGame();
        // Both routes reach the same price of three tickets and 700 gems, since the retry's first
        // pull spends ten of its thirteen tickets. The price equals the whole balance, so losing
        // one of either currency makes it unpayable.
        game.Click(game.OpenRecruit(isRetry ? 13 : 3, 700).MultiRecruitButton);
        if (isRetry)
            game.Click(SkipToResults(game).RecruitAgainButton);

        // The currency goes while the question is open, so the balance has to be tested again at
        // the yes and not only when the popup appears.
        game.Resolve<CurrencyService>().RemoveCurrency(lost, 1);
        // Taken after the loss, so the comparison shows only what the yes changed. One event has
        // already been sent if this is a retry, otherwise none.
        var before = (game.Balance(Ticket), game.Balance(Hard), game.Ui.CurrentScreenId, game.Sent(Pressed).Count, Gains(game));
        game.Click(game.Find<ConfirmationPopupView>().ConfirmButton);

        Assert.Equal(before, (game.Balance(Ticket), game.Balance(Hard), game.Ui.CurrentScreenId, game.Sent(Pressed).Count, Gains(game)));
    }

    [Fact]
    public void AButtonThatThePlayerCannotPayStillExplainsWhy()
    {
        using var game = new ProgressGame();
        // The ten-pull needs 700 gems on top of the three tickets. The daily pull costs 50 gems,
        // one more than the player has, and tickets do not pay for it.
        var banner = game.OpenRecruit(tickets: 3, gems: 49);
        List<EPopupId> popups = [];
        game.Ui.OnPopupShowed += popups.Add;

        game.Click(banner.MultiRecruitButton);
        game.Click(banner.DailyRecruitButton);

        Assert.Equal([EPopupId.NotEnoughResourcesToRecruit, EPopupId.NotEnoughResourcesToRecruit], popups);
        Assert.Equal((3, 49), (game.Balance(Ticket), game.Balance(Hard)));
        // A ticket covers the single pull, so its colour serves as the payable one to compare
        // against.
        Assert.NotEqual(banner.SingleRecruitButton.PriceText.Color, banner.MultiRecruitButton.PriceText.Color);
        // 49 and 651 make exactly the missing 700, and the colour has to follow the balance
        // without the screen being shown again.
        game.Give(Hard, 651);
        Assert.Equal(banner.SingleRecruitButton.PriceText.Color, banner.MultiRecruitButton.PriceText.Color);
    }

    [Fact]
    public void TheDailyPullIsHalfPriceOnceADayAndItsRepeatIsAnOrdinaryOne()
    {
        var clock = new MovableClock();
        using var game = new ProgressGame(clock);
        var banner = game.OpenRecruit(tickets: 1, gems: 500);

        game.Click(banner.DailyRecruitButton);
        game.Click(game.Find<ConfirmationPopupView>().ConfirmButton);
        // The daily pull takes 50 gems and leaves the ticket alone, whereas an ordinary pull would
        // have spent the ticket first.
        Assert.Equal((1, 450), (game.Balance(Ticket), game.Balance(Hard)));
        Assert.Contains("once_a_day", Assert.Single(game.Sent(Pressed)));

        // Goes straight to the checkout, past the button. The 450 gems would cover the 50, so the
        // refusal must come from the day's pull being used up.
        var order = new RecruitOrder(game.Catalogues.RecruitingStaticData.StandartBanner, 1, 0, 50) { IsDaily = true };
        Assert.False(game.Resolve<RecruitCheckout>().TryRecruit(order));

        // The repeat is an ordinary single pull: the ticket pays and no question is asked. The
        // second click must not go on to spend gems.
        game.DoubleClick(SkipToResults(game).RecruitAgainButton);
        Assert.Equal((0, 450), (game.Balance(Ticket), game.Balance(Hard)));
        game.Click(SkipToResults(game).ConfirmButton);
        Assert.False(banner.DailyRecruitButton.SceneObject.IsActiveSelf);

        // A step of one day from noon is both 24 hours and a new calendar date, so the test holds
        // for either way of counting a day.
        clock.Now += TimeSpan.FromDays(1);
        game.Ui.ShowScreen(EScreenId.Recruit);
        Assert.True(banner.DailyRecruitButton.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void ATenPullPlaysItsBestClipThenPresentsEachHeroThenDealsTheirCards()
    {
        using var game = new ProgressGame();
        game.Record.CharactersInventory.AddCharacter(new CharacterData(ECharacterId.Character_6, 1) { LimitBreaks = 3 });
        game.Record.CharactersInventory.AddCharacter(new CharacterData(ECharacterId.Character_7, 1) { LimitBreaks = 3 });
        game.Click(game.OpenRecruit(tickets: 20, gems: 0).MultiRecruitButton);
        var pulled = game.Resolve<RecruitAnimationScreenViewModel>().Results;
        var clip = game.Find<RecruitAnimationScreenView>().VideoPlayer.Url;
        // The best rarity among the ten decides the clip, and the file name may write that rarity
        // in any casing.
        Assert.Contains($"{pulled.Max(result => result.Rarity)}", clip, StringComparison.OrdinalIgnoreCase);

        game.StepUntil(() => game.Ui.CurrentScreenId == EScreenId.CharacterPresentation);
        var stage = game.Find<CharacterPresentationScreenView>();
        // This point lies over the repeat button once the results are up, which is checked below.
        // Each click on it moves on by one hero, and the tenth leads to the results.
        var overRecruitAgain = new Vector2(780f, 156f);
        foreach (var result in pulled)
        {
            Assert.Equal(result.CharacterStaticData.Name, stage.CharacterNameLocalizes[0].Term);
            Assert.Equal(result.Outcome == ERecruitingOutcome.NewCharacter, stage.NewTag.IsActiveSelf);
            game.Click(overRecruitAgain);
        }

        // One click too many must not buy ten more.
        game.StepSeconds(0.2f);
        game.Click(overRecruitAgain);
        // Twenty tickets less one ten-pull leave ten; 0 would mean that the stray click had bought
        // another.
        Assert.Equal(10, game.Balance(Ticket));

        var results = game.Find<RecruitResultScreenView>();
        Assert.True(results.RecruitAgainButton.RectTransform.Contains(overRecruitAgain));
        var cards = game.FindAll<RecruitResultItemView>();
        Assert.Equal(pulled.Select(result => result.CharacterStaticData.Name), cards.Select(card => card.NameLocalize.Term));
        // GroupBy keeps the order in which positions first appear, so the counts follow the cards
        // from the first column to the last.
        Assert.Equal([3, 4, 3], cards.GroupBy(card => card.Transform.LocalPosition.X).Select(column => column.Count()));
        Assert.Equal((true, $"+{game.Balance(Soft)}"), (results.SumCurrencyPanel.IsActiveSelf, results.SumCurrencyText.Text));

        game.Click(results.RecruitAgainButton);
        SkipToResults(game);
        Assert.Equal((0, 10), (game.Balance(Ticket), game.FindAll<RecruitResultItemView>().Count));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(5)]
    [InlineData(1)]
    public void ResultCardsStandInColumnsEachCentredOnItsCardsAndALoneOneInTheMiddle(int count)
    {
        using var game = new TestEngine();
        var layout = new RecruitResultItemsLayout { Padding = new Insets(40f, 60f, 0f, 0f) };
        var cards = Enumerable.Range(0, count).Select(_ => RectTransform.NewObject()).ToArray();
        game.Spawn(Canvas.NewObject("Ui").WithChildren(RectTransform.NewObject().With(layout).Sized(600f, 700f).WithChildren(cards)));
        game.Step();

        // The inner room is 560 by 640 below and right of the padding; the columns together are 320 wide.
        var (left, top) = (layout.RectTransform.WorldRect.Min.X + 40f, layout.RectTransform.WorldRect.Max.Y - 60f);
        // Takes distances right of and down from the corner of the inner room. World positions
        // grow upwards, so y is subtracted, along with the card's own height, to reach the lower
        // edge.
        Rect Card(float x, float y) => new(left + x, top - y - 100f, 100f, 100f);
        // Cards are 100 square with 10 between columns and 5 between rows. Three columns start at
        // (560 - 320) / 2 = 120, then 230 and 340. Four cards in a column take 415 and start at
        // (640 - 415) / 2 = 112.5; three start at 165, two at 217.5. Five cards keep the first two
        // columns where ten would have them, while a lone card takes the middle one.
        Rect[] expected = count switch
        {
            1 => [Card(230f, 270f)],
            5 => [Card(120f, 165f), Card(120f, 270f), Card(120f, 375f), Card(230f, 217.5f), Card(230f, 322.5f)],
            _ =>
            [
                Card(120f, 165f), Card(120f, 270f), Card(120f, 375f),
                Card(230f, 112.5f), Card(230f, 217.5f), Card(230f, 322.5f), Card(230f, 427.5f),
                Card(340f, 165f), Card(340f, 270f), Card(340f, 375f),
            ],
        };
        Assert.Equal(expected, cards.Select(card => card.RectTransform.WorldRect));
    }

    [Fact]
    public void TheOddsShownAreTheOddsDrawn()
    {
        const int draws = 40_000;
        using var game = new ProgressGame();
        game.Click(game.OpenRecruit(0, 0).ProbabilityInfoButton);
        Assert.Equal(["Legendary", "Epic", "Rare"], game.FindAll<RarityProbabilityItemView>().Select(row => row.RarityText.Text));

        // Left uncounted, no pull ever falls under a guarantee.
        var banner = new RecruitingBanner(
            game.Catalogues.RecruitingStaticData.StandartBanner, game.Resolve<IProgressDataService>(), game.Catalogues);
        var drawn = Enumerable.Range(0, draws)
            .CountBy(_ => banner.GetCharacterStaticData(banner.PullCharacterWithRarity(banner.PullRarity())).Name).ToDictionary();

        var rows = game.FindAll<CharacterProbabilityItemView>();
        // A hero drawn but not listed, or listed but never drawn, makes these counts differ.
        Assert.Equal(drawn.Count, rows.Count);
        foreach (var row in rows)
        {
            var shown = double.Parse(row.ProbabilityText.Text.TrimEnd('%'), CultureInfo.InvariantCulture) / 100;
            // The tolerance is about four standard deviations of a random count. A hero shown at
            // 1% is expected 400 times, and 320 to 480 are accepted.
            Assert.Equal(shown * draws, drawn[row.NameLocalize.Term!], tolerance: 4 * Math.Sqrt(shown * draws));
        }
    }

    /// <summary>
    /// The zero before the point is dropped and at most four decimals are kept, so a third reads
    /// 33.3333%.
    /// </summary>
    [Theory]
    [InlineData(0f, "0%")]
    [InlineData(0.005f, ".5%")]
    [InlineData(0.2f, "20%")]
    [InlineData(1f / 3f, "33.3333%")]
    public void ChancesAreShort(float chance, string text) => Assert.Equal(text, Chances.FormatProbability(chance));

    [Fact]
    public void TheWrongKindOfParameterLeavesAPopupEmpty()
    {
        using var game = new ProgressGame();
        game.Click(game.OpenRecruit(0, 100).ProbabilityInfoButton);
        game.Click(game.Find<ProbabilityInfoPopupView>().CloseButton);

        // The popup has already been shown with proper data, so rows from that time could linger;
        // a string in place of the data must leave none.
        game.Ui.ShowPopup(EPopupId.ProbabilityInfo, null, ["odds"]);
        game.Ui.ShowPopup(EPopupId.ConfirmationPopup, null, ["sure?"]);
        var question = game.Find<ConfirmationPopupView>();
        // There is no order behind this question, so a yes must get through without an exception.
        game.Click(question.ConfirmButton);

        Assert.Equal("", question.MessageText.Text);
        Assert.Empty(game.FindAll<RarityProbabilityItemView>());
    }

    /// <summary>
    /// Call it only while the clip's screen is up after a paid pull, because the skip button
    /// belongs to that screen.
    /// </summary>
    private static RecruitResultScreenView SkipToResults(ProgressGame game)
    {
        game.Click(game.Find<RecruitAnimationScreenView>().SkipAllButton);
        return game.Find<RecruitResultScreenView>();
    }

    /// <summary>Grows with every pull of a player who has broken no limits.</summary>
    private static int Gains(ProgressGame game) => game.Record.CharactersInventory.CharactersData.Sum(hero => 1 + hero.Dna);

    /// <summary>
    /// Only the current time is under the test's control; timers and timestamps from the base class
    /// still follow the real clock.
    /// </summary>
    private sealed class MovableClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 5, 5, 12, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
