/*
 * Plays the shipped tutorials from trigger to end, and checks that they finish, clear the screen
 * and survive interruption. Tests of a single tutorial start it through Lessons.Begin and mostly
 * play it with Lessons.Follow. Tests of a longer route build a LearnerGame themselves, so that
 * tutorials follow one another and mix with story scenes. Many end by waiting for IsScreenClear,
 * which also requires time to run at normal speed.
 */
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Progress;
using Fivefold.Game.Tests.Story;
using Fivefold.Game.Tutorial;
using Fivefold.Game.Tutorial.Behavior;
using Fivefold.Game.Ui.Screens.Pause;
using Fivefold.Game.Ui.Screens.Results;

namespace Fivefold.Game.Tests.Tutorial;

public sealed class ShippedTutorialTests
{
    public static TheoryData<string> Ids => [.. Lessons.Ids];

    [Fact]
    public void EveryTutorialIsPlayedHere()
    {
        using var game = new TestGame(tutorials: true);

        // Fails for a catalogue tutorial without an entry in Lessons, and for an entry without a
        // tutorial. Both sides are sorted, so order doesn't matter.
        Assert.Equal(Lessons.Ids.Order(), Lessons.ShippedIds(game).Order());
    }

    [Theory, MemberData(nameof(Ids))]
    public void FindsItsTargetsAndLeavesNothingBehind(string id)
    {
        using var game = Lessons.Begin(id);

        Lessons.Follow(game, id);

        // A step that passes over its target shows only in the log, so this check depends on the
        // wording of that message and must change with it.
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains(" skips ", StringComparison.Ordinal));
        Assert.Contains(game.Logged, entry => entry.Message.StartsWith("[Analytics] tutorial(", StringComparison.Ordinal));
        // This tutorial ends with time stopped for aiming, and the screen can't count as clear
        // until the shot is placed.
        if (id == "ultimate")
            AimUltimate(game);

        game.StepUntil(() => game.IsScreenClear, timeoutSeconds: 1f);
    }

    [Theory, MemberData(nameof(Ids))]
    public void CanBeFinishedAfterQuittingAtAnyStep(string id)
    {
        // All runs share this folder, so each starts from the save of the one before. Runs with 0
        // to 10 clicks are tried, and the test fails if the last of them is still unfinished.
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            // Each run gets one click further than the last, on whatever that one has left in the save.
            for (var clicks = 0; !PlaysToItsEnd(clicks); clicks++)
                Assert.True(clicks < 10, "It never ends.");
        }
        finally
        {
            // Runs even when an assertion fails. Each game has been disposed of by then, as it
            // lives only inside the local function.
            folder.Delete(recursive: true);
        }

        bool PlaysToItsEnd(int clicks)
        {
            using var game = Lessons.Begin(id, folder.FullName);
            Lessons.Follow(game, id, clicks);
            // The next run knows only what has reached the folder, so the game is sent to the
            // background, as when a player leaves, before it is disposed of.
            game.Engine.App.SetInBackground(true);
            return game.FinishedTutorials.Contains(id);
        }
    }

    // Players who were only told that badged machines shrug off other elements kept the new, weak hero in front, or never
    // changed the leader at all in later chapters.
    [Fact]
    public void TheElementsLessonSaysThatTheLeaderArmsTheWholeSquadAndTakesEveryHit()
    {
        using var game = Lessons.Begin("elements");
        var printer = game.Printer(TutorialReplicaService.ReplicaPrinterId);
        HashSet<string> said = [];

        game.StepUntil(() =>
        {
            // Read before obeying, which may replace the line. The set keeps a line once, however
            // many passes it stays up.
            said.UnionWith(printer.Messages.Select(message => message.Text));
            if (game.Tutorial != "elements")
                return true;
            game.ObeyTutorial();
            return false;
        });

        var lesson = string.Join(" ", said);
        Assert.Contains("whole squad fires", lesson, StringComparison.Ordinal);
        Assert.Contains("takes every hit", lesson, StringComparison.Ordinal);
        Assert.Contains("hand the lead back", lesson, StringComparison.Ordinal);

        // The card that it has clicked is that of the element that the briefing gives as the weak point.
        var leader = game.Resolve<SquadProvider>().Squad.CharacterSelector.ActiveCharacter;
        // Indexes count from 0, so this is level 2-2, where Lessons starts this tutorial.
        var level = game.Catalogues.ChaptersStaticData.Chapters[1].Levels[1];
        Assert.Equal(level.WeakPoint, leader.Stats.ElementalType);
    }

    [Fact]
    public void BeforeTheThirdLevelTheMapSendsTheSquadHomeToLevelUpWithWhatTheFirstTwoPaid()
    {
        // Built without Lessons.Begin, which would mark the other tutorials as finished; here
        // their order is part of the test.
        using var game = new LearnerGame(1, 3, stories: true);
        game.OpenScene(SceneNames.MiniMap);

        SkipScenesAndObeyUntilFinished(game, "upgrade");

        // Raised as far as the pay goes, and there is as much again for the other hero.
        var (heroes, currencies) = (game.Progress.CharactersInventory.CharactersData, game.Resolve<CurrencyService>());
        // The price of bringing the second hero level with the first: at levels 1 and 4 it is
        // GetCost(1, 4). What is left after the lesson must cover it.
        var same = game.Catalogues.CharactersStaticData.CharacterUpgradeData.GetCost(heroes[1].Level, heroes[0].Level);
        Assert.Equal(["workshop", "heroes-tab", "upgrade"], game.FinishedTutorials);
        Assert.InRange(heroes[0].Level, 4, int.MaxValue);
        Assert.True(currencies.IsEnoughCurrency(ECurrencyType.Soft, same.Soft) && currencies.IsEnoughCurrency(ECurrencyType.PolymerPlate, same.PolymerPlate));
    }

    [Fact]
    public void TheLobbyLeadsThroughItsStoriesToTenRecruitsOnceTheCrewIsFive()
    {
        using var game = new LearnerGame(3, 1, stories: true);
        // Marked as finished beforehand, so that the lobby goes straight on to recruiting. They
        // stay at the head of the list compared below.
        game.FinishedTutorials.AddRange(["heroes-tab", "upgrade"]);
        // Counted after the constructor has paid out the rewards of the levels won, so that the
        // difference below is what the lobby has spent.
        var tickets = game.Resolve<CurrencyService>().Tickets.CurrentValue;
        game.OpenScene(SceneNames.MainMenu);

        SkipScenesAndObeyUntilFinished(game, "recruit");

        Assert.Equal(["heroes-tab", "upgrade", "recruit-tab", "recruit"], game.FinishedTutorials);
        Assert.Equal(tickets - 10, game.Resolve<CurrencyService>().Tickets.CurrentValue);
    }

    [Theory, InlineData("upgrade"), InlineData("recruit")]
    public void APlayerWhoCannotPayIsLetGo(string id)
    {
        using var game = Lessons.Begin(id);
        foreach (var currency in new[] { ECurrencyType.Soft, ECurrencyType.Hard, ECurrencyType.Ticket })
        {
            // Takes one unit at a time until not even one is left, so the starting balance needn't
            // be known. The tutorial is already running by now.
            while (game.Resolve<CurrencyService>().IsEnoughCurrency(currency, 1))
                game.Resolve<CurrencyService>().RemoveCurrency(currency, 1);
        }

        Lessons.Follow(game, id);

        game.StepUntil(() => game.IsScreenClear, timeoutSeconds: 1f);
    }

    [Theory, InlineData("leader"), InlineData("chest"), InlineData("wounded")]
    public void ALevelLostInTheMiddleOfATutorialCanBeTriedAgain(string id)
    {
        using var game = Lessons.Begin(id);
        // One click in, so that the defeat falls between two steps and not at the start.
        if (id == "leader")
            Lessons.Follow(game, id, clicks: 1);

        // Loops over a copy, since a hero's fall may change the squad's own collection.
        foreach (var hero in game.Resolve<SquadProvider>().Squad.CharactersInSquad.ToList())
            hero.Health.TakeDamage(hero.Health.MaxHealthPoints);

        // Retrying loads the same level, so the scene itself is compared; its name couldn't tell
        // the new one from the lost one.
        var lost = game.Engine.Scenes.Active;
        // Polls with FindAll, because Find would fail the test while the screen is still absent.
        game.StepUntil(() => game.FindAll<FailScreenView>().Count == 1);
        game.Click(game.Find<FailScreenView>().RetryButton);
        game.StepUntil(() => game.Engine.Scenes.Active != lost);

        game.StepUntil(() => game.IsScreenClear, timeoutSeconds: 1f);
    }

    [Fact]
    public void APauseThatComesJustAsATutorialStartsGoesFirst()
    {
        using var game = Lessons.Begin("leader");

        game.Ui.Hud.OnPauseButtonClicked();
        game.StepSeconds(5f);
        // Time stands still under the pause and under the tutorial alike, so the overlay tells
        // them apart: not blocking while the pause is open, blocking once it has closed.
        Assert.Equal((0f, false), (Time.Scale, game.Overlay.IsBlocking));

        game.Click(game.Find<PauseScreenView>().CloseButton);
        game.StepSeconds(1f);
        Assert.Equal((0f, true), (Time.Scale, game.Overlay.IsBlocking));
    }

    [Fact]
    public void TheUltimateLessonHoldsTheBattleUntilItsButtonIsClicked()
    {
        using var game = Lessons.Begin("ultimate");
        Lessons.Follow(game, "ultimate", clicks: 1);
        game.StepUntil(() => game.WaitingStep is WaitForTargetButtonClick);

        // Fifteen seconds of frames go by, yet the game's clock must not move and the tutorial
        // must not give up waiting.
        var now = Time.Now;
        game.StepSeconds(15f);
        Assert.Equal((now, 0f, "ultimate"), (Time.Now, Time.Scale, game.Tutorial));

        // Goes on from the waiting step, as this tutorial has no errand to repeat.
        Lessons.Follow(game, "ultimate");
        AimUltimate(game);
        game.StepUntil(() => game.IsScreenClear, timeoutSeconds: 1f);
        Assert.Contains("ultimate", game.FinishedTutorials);
    }

    [Fact]
    public void WildClickingStillGetsThroughTheLobby()
    {
        using var game = new LearnerGame(3, 1, stories: true);
        // The fixed seed repeats the same clicks in each run, so a failure can be reproduced.
        var random = new Random(7);
        game.OpenScene(SceneNames.MainMenu);

        game.StepUntil(
            () =>
            {
                // NextSingle gives 0 up to but not including 1, so each point lies on the screen.
                // Nothing here skips scenes or obeys the tutorial on purpose.
                game.Click(new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size);
                return game.FinishedTutorials.Contains("recruit");
            },
            timeoutSeconds: 200f);
    }

    private static void SkipScenesAndObeyUntilFinished(LearnerGame game, string id) => game.StepUntil(() =>
    {
        // Comes before obeying: SkipScene returns only when the scene is over, so the tutorial
        // isn't followed from behind it.
        if (game.Narrative.IsPlayingNarrative)
            game.SkipScene();

        game.ObeyTutorial();
        return game.FinishedTutorials.Contains(id);
    });

    /// <summary>
    /// Call it only after the ultimate's button has been clicked, while time is stopped. It clicks
    /// the middle of the screen until time runs at normal speed again.
    /// </summary>
    private static void AimUltimate(LearnerGame game)
    {
        Assert.Equal(0f, Time.Scale);
        game.StepUntil(() =>
        {
            game.Click(Screen.Size / 2f);
            return Time.Scale == 1f;
        });
    }
}
