/*
 * Plays tutorials written as JSON inside the tests in a simulated game, and checks when they
 * start, what they put on screen and what remains once they end. Config joins a trigger fragment
 * to a list of steps, and InLevel puts such configs in the catalogue of a game whose level it has
 * opened. The tests then bring about the trigger, step frames so that the steps can run, and read
 * the result through the properties in TutorialTesting. The map test builds its own game because
 * it needs stories, and the bruiser test checks progress notes in a plain battle.
 */
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Foundation.States;
using Fivefold.Game.Progress;
using Fivefold.Game.Skills.Chests;
using Fivefold.Game.Story;
using Fivefold.Game.Tests.Story;
using Fivefold.Game.Tutorial.Triggers;
using Fivefold.Game.Ui.Hud.Heroes;

namespace Fivefold.Game.Tests.Tutorial;

public sealed class TutorialServiceTests
{
    private const string Bubble = """{ "ShowReplica": { "scriptContainer": { "storyScript": "Tutorial/move" } } }""";
    private const string Click = "\"WaitForTargetButtonClick\"";
    private const string Mask = """{ "MaskUITarget": { "highlighterTemplate": "Tutorial/Window", "sizeOffset": [10, 0] } }""";
    private const string Point = """{ "PointUITarget": { "pointerTemplate": "Tutorial/Hand" } }""";
    /// <summary>
    /// Touches time, the overlay, masks, pointer, joystick and bubble, then waits for a tap that
    /// the test never gives, so the tutorial is still running when it is cut short.
    /// </summary>
    private const string Everything = $$"""
        "PauseTime", "DimScreen", "SelectActiveCharacterButton", {{Mask}}, {{Point}},
        { "ShowJoystick": { "animate": true } }, {{Bubble}}, "WaitForTap"
        """;

    /// <summary>
    /// The trigger fragments have no braces of their own, so that Config can wrap them and a test
    /// can append more properties, as in OnEntry followed by a targetLevel.
    /// </summary>
    private const string OnEntry = """ "$type": "GeneralTutorialConfig", "triggerEvent": "Tutorials/Events/LevelEntered" """;
    private const string OnChest = """ "$type": "GeneralTutorialConfig", "triggerEvent": "Tutorials/Events/ChestAppeared" """;
    private const string OnMap = """ "$type": "GeneralTutorialConfig", "triggerEvent": "Tutorials/Events/MapEntered" """;
    private const string OnHurt = """ "$type": "HpTutorialConfig", "hpPercentThreshold": 0.5 """;

    /// <summary>
    /// InLevel opens chapter 2, level 3. A target that is left out matches anything, while one that
    /// is given must match: chapter 1 with level 3 fails on the chapter, and level 2 alone fails on
    /// the level.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData(""", "targetLevel": 3""", true)]
    [InlineData(""", "targetChapter": 2, "targetLevel": 3""", true)]
    [InlineData(""", "targetChapter": 1, "targetLevel": 3""", false)]
    [InlineData(""", "targetLevel": 2""", false)]
    public void ATutorialIsOfferedAtItsLevelAndOnlyOnce(string target, bool isOffered)
    {
        using var game = InLevel(Config("gift", OnEntry + target, """{ "AddCurrency": { "type": "Battery", "amount": 1000 } }"""));
        game.Step(2);
        // The second entry gives the trigger another chance. A tutorial that ran twice would have
        // paid 2 x 1000 batteries, which the last assertion rules out.
        game.OpenLevel();
        game.Step(2);

        Assert.Equal(isOffered, game.FinishedTutorials.Contains("gift"));
        Assert.Equal(isOffered, game.Resolve<CurrencyService>().IsEnoughCurrency(ECurrencyType.Battery, 1000));
        Assert.False(game.Resolve<CurrencyService>().IsEnoughCurrency(ECurrencyType.Battery, 2000));
    }

    /// <summary>
    /// With 0 extra frames the tutorial is cut off one frame after its trigger, while its steps may
    /// still be settling; with 10 they have had time to show. Another tutorial or a story marks it
    /// as finished, but leaving the scene does not.
    /// </summary>
    [Theory]
    [InlineData("tutorial", true, 10)]
    [InlineData("story", true, 10)]
    [InlineData("story", true, 0)]
    [InlineData("scene", false, 10)]
    public void ATutorialThatIsCutShortUndoesEverything(string cause, bool countsAsFinished, int frames)
    {
        using var game = InLevel(Config("long", OnChest, Everything), Config("next", OnHurt, "\"WaitForTap\""));
        Assets.Load<GameEvent>("Tutorials/Events/ChestAppeared").Trigger();
        game.Step(1 + frames);
        Assert.Equal((0f, true), (Time.Scale, game.Overlay.IsBlocking));

        if (cause == "tutorial")
        {
            var health = game.Resolve<SquadProvider>().Squad.CharactersInSquad[0].Health;
            // Losing two thirds of the health leaves about 33%, under the 0.5 threshold of "next",
            // which then takes the place of the running tutorial.
            health.TakeDamage(health.MaxHealthPoints * 2 / 3);
            Assert.Equal("next", game.Tutorial);
        }
        else if (cause == "story")
        {
            game.Narrative.NarrativeEnabled = true;
            var story = game.Narrative.TryTriggerNarrative(NarrativeTriggerType.HeroScreen);
            game.ReadScene();
            Assert.True(story is { IsCompletedSuccessfully: true, Result: true });
        }
        else
        {
            game.OpenScene(TestGame.EmptyScene);
        }

        game.Step(2);
        Assert.True(game.IsScreenClear);
        Assert.True(game.Story.Continue.IsProcessed);
        // The joystick that a step made visible must be hidden again. Assert.All also passes on an
        // empty list, so a scene without a joystick meets this too.
        Assert.All(game.FindAll<FloatingJoystick>(), stick => Assert.False(stick.Background.SceneObject.IsActiveInHierarchy));
        Assert.Equal(countsAsFinished, game.FinishedTutorials.Contains("long"));
    }

    /// <summary>
    /// The first six cases name something that cannot be found, such as button index 9. The last
    /// names the chest, which does exist but is not something a mask can frame.
    /// </summary>
    [Theory]
    [InlineData("""{ "SelectCustomTarget": { "targetId": "nothing" } }""")]
    [InlineData("""{ "SelectElementCharacterButton": { "elementType": "None" } }""")]
    [InlineData("""{ "SelectCharacterButton": { "buttonIndex": 9 } }""")]
    [InlineData("""{ "SelectInventoryCharacter": { "heroId": 0 } }""")]
    [InlineData("""{ "SelectHero": { "heroId": 0 } }""")]
    [InlineData("\"SelectDrone\"")]
    [InlineData("""{ "SelectCustomTarget": { "targetId": "chest" } }""")]
    public void StepsPassWhenTheirTargetIsMissingOrOfTheWrongKind(string select)
    {
        // A valid button is selected first on purpose: the failed selection after it has to drop
        // that target, or the mask would frame the old button instead of being skipped.
        using var game = InLevel(Config("lost", OnChest, $"\"DimScreen\", \"SelectActiveCharacterButton\", {select}, {Mask}, {Point}, {Click}"));

        // Creating the chest is what fires the OnChest trigger, and it also supplies the target of
        // the last case.
        game.Resolve<IChestFactory>().Create(new Vector3(0f, 0f, 9f));
        game.Step(3);

        Assert.Contains("lost", game.FinishedTutorials);
        Assert.Empty(game.Overlay.MasksRoot.SceneObject.Children);
        Assert.Contains(game.Logged, entry => entry.Message.Contains("skips MaskUITarget", StringComparison.Ordinal));
    }

    [Fact]
    public void AMaskLetsThroughClicksOnItsTargetAlone()
    {
        using var game = InLevel(Config("pick", OnEntry, $$"""
            "DimScreen", { "SelectCharacterButton": { "buttonIndex": 0 } }, {{Mask}}, {{Click}}, "ClearMasks", "UndimScreen"
            """));
        game.StepSeconds(1f);
        var cards = game.Find<CharactersSwitchPanel>().CharacterButtonViews;
        var (card, hole) = (cards[0].CharacterImageRectTr, game.Find<Hole>().RectTransform);
        // The hole is larger than the card by 38 x 28. The config's sizeOffset accounts for 10 and
        // 0 of that, which leaves a margin of 28 on both axes.
        Assert.Equal((card.WorldCenter, card.Size + new Vector2(38f, 28f)), (hole.WorldCenter, hole.Size));

        // This card lies outside the hole, so the overlay swallows the click and the step goes on
        // waiting.
        game.Click(cards[3].RectTransform.WorldCenter);
        Assert.Equal("pick", game.Tutorial);
        game.Click(card.WorldCenter);
        game.StepSeconds(1f);

        Assert.Equal(0, game.Resolve<SquadProvider>().Squad.CharacterSelector.ActiveCharacter.CharacterIndex);
        Assert.Contains("pick", game.FinishedTutorials);
        Assert.False(game.Engine.Ui.Reaches(card.SceneObject), "By default the cleared overlay goes on blocking.");
    }

    /// <summary>
    /// The dimmed screen has no mask here, so no click could reach the button. The step has to end
    /// by itself within 4 seconds, or the player would be stuck.
    /// </summary>
    [Fact]
    public void ACoveredButtonIsGivenUpOn()
    {
        using var game = InLevel(Config("covered", OnEntry, $"\"DimScreen\", \"SelectActiveCharacterButton\", {Click}"));

        game.StepUntil(() => game.FinishedTutorials.Contains("covered"), timeoutSeconds: 4f);
    }

    [Fact]
    public void ThePauseScreenHidesTheBubbleWhileItIsOpen()
    {
        using var game = InLevel(Config("talk", OnEntry, $"{Bubble}, {Click}"));
        game.StepSeconds(1f);
        var states = game.Resolve<GameStateMachine>();

        states.Enter<PauseState>();
        game.StepSeconds(1f);
        Assert.False(game.IsBubbleShown);

        // No frame is stepped between closing the screen and the check, so the bubble must come
        // back as part of the closing itself.
        game.Ui.HideScreen(EScreenId.Pause);
        Assert.True(game.IsBubbleShown);
    }

    [Fact]
    public void TheMapLeavesAChaptersClosingSceneAloneAndStartsItsTutorialAfterIt()
    {
        var config = Config("map", OnMap, $"{Bubble}, \"WaitForTap\"");
        // Stories are on, and progress is then set to a passed chapter at index 0, so that opening
        // the map has a closing scene to play before the tutorial may start.
        using var game = new LearnerGame(2, 1, stories: true, $$"""{ "miniMapTutorials": [{{config}}] }""");
        (game.Progress.LevelsProgress.CurrentChapterIndex, game.Progress.LevelsProgress.IsCurrentChapterPassed) = (0, true);

        game.OpenScene(SceneNames.MiniMap);
        game.StepSeconds(5f);
        Assert.True(game.Narrative.IsPlayingNarrative);
        Assert.Null(game.Tutorial);

        game.SkipScene();
        game.StepUntil(() => game.Tutorial == "map" && game.IsBubbleShown, timeoutSeconds: 1f);
    }

    // Firing changes the set that a trigger walks, so of two due at once the first armed starts now and the other on the next occasion.
    [Theory]
    [InlineData(""" "$type": "HpTutorialConfig", "hpPercentThreshold": 0.9 """)]
    [InlineData(""" "$type": "TimePassedTutorialConfig", "timeAmount": 2 """)]
    [InlineData(""" "$type": "WaitScreenTutorialConfig", "screenId": "Pause" """)]
    public void TutorialsDueTogetherStartOneOccasionApartInTheirOrder(string trigger)
    {
        // Both configs share one trigger and fall due together, so only their order in the
        // catalogue decides which starts first.
        using var game = InLevel(Config("first", trigger, "\"WaitForTap\""), Config("second", trigger, "\"WaitForTap\""));
        var health = game.Resolve<SquadProvider>().Squad.CharactersInSquad[0].Health;
        // A third of the health per hit gives about 67% and then 33%, both under the 0.9
        // threshold. The timed trigger needs no action because stepping frames is enough.
        Action occasion = trigger.Contains("Hp", StringComparison.Ordinal) ? () => health.TakeDamage(health.MaxHealthPoints / 3)
            : trigger.Contains("Pause", StringComparison.Ordinal) ? () => game.Ui.ShowScreen(EScreenId.Pause)
            : () => { };

        occasion();
        game.StepUntil(() => game.Tutorial is not null, timeoutSeconds: 3f);
        Assert.Equal("first", game.Tutorial);

        // The screen has to be closed before showing it can count as a new occasion.
        if (game.Ui.CurrentScreenId == EScreenId.Pause)
            game.Ui.HideScreen(EScreenId.Pause);
        occasion();
        game.Step(1);
        Assert.Equal("second", game.Tutorial);
        // Nobody tapped, so "first" is finished because "second" cut it short.
        Assert.Contains("first", game.FinishedTutorials);
    }

    [Fact]
    public void ABruiserIsNotedWhenItAppearsAndWhenItDies()
    {
        using var game = new BattleGame();
        var notes = game.Resolve<ISaveLoadProgressData>().ProgressData.TutorialProgress;

        game.SpawnEnemy(0f, 5f, "Bruiser");
        game.Step(2);
        Assert.Equal((true, false), (notes.BruiserAppeared, notes.BruiserWasKilled));
        // The squad kills the bruiser unaided. The notes object was fetched before the spawn, so
        // progress must be updated in place for this to be seen.
        game.StepUntil(() => notes.BruiserWasKilled);
    }

    /// <summary>
    /// In this raw string doubled braces are the holes to fill and single ones are plain JSON. The
    /// steps run in order under one Sequence, and the id is what FinishedTutorials later holds.
    /// </summary>
    private static string Config(string id, string trigger, string steps) =>
        $$"""{ {{trigger}}, "uniqueId": "{{id}}", "tutorialExternalBehavior": { "root": { "Sequence": [{{steps}}] } } }""";

    /// <summary>
    /// The caller owns the game and must dispose of it. No frame is stepped here after opening the
    /// level, so callers step before they look at a tutorial.
    /// </summary>
    private static LearnerGame InLevel(params string[] configs)
    {
        var game = new LearnerGame(2, 3, catalogue: $$"""{ "inGameTutorials": [{{string.Join(',', configs)}}] }""");
        game.OpenLevel();
        return game;
    }
}
