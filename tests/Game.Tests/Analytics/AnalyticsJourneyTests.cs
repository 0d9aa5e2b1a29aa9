/*
 * Drives one game from the main menu through losing, retrying, winning, quitting, hero care and
 * recruiting to the end of the last chapter, checking the analytics events on the way. It is one
 * continuous story: each step builds on the state that the last one left, so moving or adding a
 * step can change the numbers expected later. Expect looks at the events since its previous call
 * and wants exactly those, which also proves that nothing else was sent in between. Leave and
 * WaitFor step the game until a move has taken effect.
 */
using System.Text.RegularExpressions;
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Records;
using Fivefold.Game.Tests.Progress;
using Fivefold.Game.Tests.Story;
using Fivefold.Game.Tests.Ui.Screens;
using Fivefold.Game.Ui.Hud;
using Fivefold.Game.Ui.Popups.Upgrades;
using Fivefold.Game.Ui.Screens.Pause;
using Fivefold.Game.Ui.Screens.Recruit.Reveal;
using Fivefold.Game.Ui.Screens.Results;
using Fivefold.Game.Ui.Screens.Rewards;
using Fivefold.Game.Ui.Screens.Squad;
using Fivefold.Game.WorldMap;
using Fivefold.Game.WorldMap.Popups;

namespace Fivefold.Game.Tests.Analytics;

/// <summary>Plays through the real screens, and after each move reads what was reported since the last.</summary>
public sealed class AnalyticsJourneyTests
{
    /// <summary>
    /// Index of the first event not yet checked. xUnit makes a new instance for each test, so it
    /// starts at zero along with the new game.
    /// </summary>
    private int _eventsRead;

    [Fact]
    public void EveryEventIsSentAtItsMoment()
    {
        using var game = new ProgressGame();
        var levels = game.Record.LevelsProgress;
        game.OpenScene(SceneNames.MainMenu);
        game.SkipScene();
        game.Narrative.NarrativeEnabled = false;
        game.WaitForScene("Level_1_1");
        Expect(game, "narrative_scene(scene_id=*, time=0)", "level_start(level_number=1, level_name=1_1, level_count=1, level_loop=1)");

        game.StepSeconds(2.5f);
        game.Resolve<SquadProvider>().Squad.CharactersInSquad[0].Kill();
        // Checked before the fail screen is waited for, so the loss must be reported at the death
        // itself.
        Expect(game, "level_finish(level_number=1, level_name=1_1, level_count=1, level_loop=1, result=lose, time=*)");
        Leave(game, WaitFor<FailScreenView>(game).RetryButton);
        game.Click(game.Find<HUDView>().PauseButton);
        Leave(game, game.Find<PauseScreenView>().RetryButton);
        // The lost run has already reported its finish, so the first retry only starts count 2.
        // The retry from the pause screen breaks off a running level, so it finishes count 2
        // before starting count 3.
        Expect(game,
            "level_start(*, level_count=2, *)",
            "level_finish(*, level_count=2, *, result=retry, *)",
            "level_start(*, level_count=3, *)");

        // Enough for the coming win to bring account level 2, which opens the reward popup closed
        // below.
        game.Record.AccountData.XP = 99;
        game.Ui.Hud.OnWinButtonClicked();
        Expect(game, "level_finish(level_number=1, *, result=win, *)");
        game.Click(WaitFor<AccountLevelRewardPopupView>(game).CloseButton);
        Leave(game, game.Find<WinScreenView>().ContinueButton);
        // Neither event may come with the win, since the check above would have met it there. They
        // belong to the steps from the popup to the map.
        Expect(game, "level_up(level=2, level_number=1)", "chapter_started(chapter_number=1)");

        // Checkpoint 1 is level_number 2 in the events below.
        game.Resolve<MiniMapLevelService>().LevelCheckPointEnter(1);
        game.Ui.ShowScreen(EScreenId.StartBattle);
        Leave(game, game.Find<StartBattleScreenView>().StartButton);
        game.Click(game.Find<HUDView>().PauseButton);
        Leave(game, game.Find<PauseScreenView>().QuitButton);
        Expect(game, "character_used(character_id=1, level_number=2)", "level_start(level_number=2, *)", "level_finish(*, result=leave, *)");

        LookAfterAHero(game);
        game.Click(game.OpenRecruit(tickets: 2, gems: 0).SingleRecruitButton);
        game.Click(game.Find<RecruitAnimationScreenView>().SkipAllButton);
        game.Click(game.Find<RecruitResultScreenView>().RecruitAgainButton);
        // The two pulls are told apart by retry_pressed: 0 from the recruit screen, 1 from the
        // button on the results.
        Expect(game,
            "recruit_button_pressed(recruit_type=x1, currency_type=ticket, *, retry_pressed=0)",
            "recruit_button_pressed(*, retry_pressed=1)");

        // This one reward is the loot=1 in the chapter's end below. The last chapter collects none
        // and reports loot=0.
        levels.HiddenRewardCollected(0, "depot-island");
        game.Win(levelCount: 3);
        game.OpenScene(SceneNames.MiniMap);
        // The won levels send no events of their own here, and the chapter's end is reported only
        // once the map opens.
        Expect(game, "chapter_complete(chapter_number=1, loot=1)");
        Leave(game, game.Find<EndedChapterPopupView>().NextChapterButton);
        Expect(game, "chapter_started(chapter_number=2)");

        // The last chapter has no map to come back to, so its end is reported with the win.
        game.Win(levelCount: 15);
        // Level numbers run on through the chapters, so this one is reported as 20.
        game.OpenScene("Level_4_6");
        game.Ui.Hud.OnWinButtonClicked();
        Expect(game,
            "level_start(level_number=20, *)",
            "level_finish(level_number=20, *, level_loop=1, *)",
            "chapter_complete(chapter_number=4, loot=0)");
    }

    private void LookAfterAHero(ProgressGame game)
    {
        var screen = game.OpenHero(new CharacterData(ECharacterId.Character_6, 1) { Dna = 100 });
        game.Resolve<ItemsService>().AddItem("tank-head-epic", 1);
        game.Click(screen.QuickEquipButton);
        game.Click(screen.LevelUpgradeButton);
        game.Click(game.Find<UpgradeCharacterPopupView>().UpgradeButton);
        game.Click(game.Find<UpgradeCharacterPopupView>().CloseButton);
        game.Click(screen.LevelResetButton);
        game.Click(game.Find<ResetCharacterPopupView>().ResetButton);
        game.Click(screen.LimitBreakButton);
        game.Click(game.Find<LimitBreakPopupView>().UpgradeButton);
        game.Click(game.Find<LimitBreakPopupView>().CloseButton);
        // The reset reports level 2, which the hero had just reached, so it must follow the
        // upgrade.
        Expect(game,
            "item_equipped(character_id=6, item_id=tank-head-epic)",
            "character_upgrade(character_id=6, upgrade_level=2)",
            "character_reset(character_id=6, reset_level=2)",
            "limit_break_activated(character_id=6, stars_after=1)");
    }

    /// <summary>A star stands for any text.</summary>
    private void Expect(ProgressGame game, params string[] patterns)
    {
        // Moving the index on by what was read leaves the next call only newer events.
        var sent = game.SentEvents()[_eventsRead..];
        _eventsRead += sent.Count;
        // Escaping turns each star into a backslash and a star, which then becomes "match
        // anything", while brackets and dots stay literal. The anchors make a pattern cover the
        // whole line, and the lists must agree in length and order.
        Assert.Equal(patterns, sent, (pattern, line) => Regex.IsMatch(line, $"^{Regex.Escape(pattern).Replace(@"\*", ".*")}$"));
    }

    private static T WaitFor<T>(TestGame game) where T : Component
    {
        // For screens that come up some frames after their cause; those already there are fetched
        // with Find directly.
        game.StepUntil(() => game.FindAll<T>().Count > 0);
        return game.Find<T>();
    }

    private static void Leave(TestGame game, Component button)
    {
        // Read before the click, which may itself change the scene. Scenes are compared rather
        // than names, so a retry that loads the same level again counts as leaving.
        var scene = Scene.Active;
        game.Click(button);
        game.StepUntil(() => Scene.Active != scene);
    }
}
