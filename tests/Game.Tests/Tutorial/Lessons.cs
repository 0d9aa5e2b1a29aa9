/*
 * Starts a shipped tutorial on its own and plays it through. A table gives, for each tutorial id,
 * the level reached, the steps that trigger it and, for some, a walk that it asks for. Begin
 * builds a game from that entry and steps until the tutorial runs; Follow then obeys it until it
 * ends or its clicks are spent. The caller disposes of the game.
 */
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Enemies;
using Fivefold.Game.Enemies.Configs;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Skills.Chests;
using Fivefold.Game.Ui.Screens.Lobby;

namespace Fivefold.Game.Tests.Tutorial;

/// <summary>How a player comes to each of the shipped tutorials.</summary>
public static class Lessons
{
    /// <summary>
    /// The keys must equal the catalogue's UniqueId values, since Begin waits until the running
    /// tutorial has the key as its id.
    /// </summary>
    private static readonly Dictionary<string, Lesson> All = new()
    {
        ["move"] = new(1, 1, game => game.OpenLevel()),
        ["check-point"] = new(1, 2, game => game.OpenScene(SceneNames.MiniMap), game => game.WalkTo()),
        ["briefing"] = new(1, 2, EnterCheckPoint),
        ["leader"] = new(1, 2, game => game.OpenLevel()),
        ["workshop"] = new(1, 3, game => game.OpenScene(SceneNames.MiniMap)),
        ["hidden-reward"] = new(1, 4, game => game.OpenScene(SceneNames.MiniMap), game => game.WalkTo(map => map.HiddenRewardsManager.GetReward(2))),
        ["chest"] = new(1, 3, game => DropChest(game, distance: 8f)),
        ["drone"] = new(1, 3, game => DropChest(game, distance: 0f)),
        ["wounded"] = new(1, 4, WoundLeader),
        ["ultimate"] = new(1, 3, FillUltimateBar),
        ["elements"] = new(2, 2, game => game.OpenLevel()),
        ["heroes-tab"] = new(1, 3, game => game.OpenScene(SceneNames.MainMenu)),
        ["upgrade"] = new(1, 3, game => OpenTab(game, EScreenId.CharactersInventory)),
        ["recruit-tab"] = new(3, 1, game => game.OpenScene(SceneNames.MainMenu)),
        ["recruit"] = new(3, 1, game => OpenTab(game, EScreenId.Recruit)),
        ["squad-editor"] = new(3, 1, EnterCheckPoint),
    };

    public static IEnumerable<string> Ids => All.Keys;

    /// <summary>A game in which that tutorial, and no other, has just started.</summary>
    public static LearnerGame Begin(string id, string? dataFolder = null)
    {
        var lesson = All[id];
        // Chapter and level count only for a fresh folder; a save that already holds heroes is
        // gone on from as it stands.
        var game = new LearnerGame(lesson.Chapter, lesson.Level, dataFolder: dataFolder);
        // Comes before the approach, so that no other tutorial starts on the way. Except also
        // drops ids that the save has finished, which keeps duplicates out.
        game.FinishedTutorials.AddRange([.. ShippedIds(game).Except([id, .. game.FinishedTutorials])]);
        lesson.Approach(game);
        game.StepUntil(() => game.Tutorial == id);
        return game;
    }

    public static IEnumerable<string> ShippedIds(TestGame game)
    {
        var all = game.Resolve<IStaticDataService>().TutorialStaticData;
        return all.MainMenuTutorials.Concat(all.MiniMapTutorials).Concat(all.InGameTutorials).Select(config => config.UniqueId);
    }

    /// <summary>Does as the tutorial says until it ends, or until it asks for one click more than given.</summary>
    public static void Follow(LearnerGame game, string id, int clicks = int.MaxValue)
    {
        // With no clicks allowed the walk is left out too.
        if (All[id].Errand is { } errand && clicks > 0)
        {
            game.StepSeconds(2f);
            errand(game);
        }

        game.StepUntil(() =>
        {
            // With clicks = 1, the first pass that finds a waiting step takes the count to 0 and
            // obeys; a later pass stops at the next waiting step or visible bubble. Passes without
            // a waiting step cost nothing.
            if (game.Tutorial != id || (clicks == 0 && game.IsBubbleShown) || (game.WaitingStep is not null && clicks-- == 0))
                return true;

            game.ObeyTutorial();
            return false;
        });
    }

    private static void EnterCheckPoint(LearnerGame game)
    {
        game.OpenScene(SceneNames.MiniMap);
        game.StepSeconds(1f);
        game.WalkTo();
    }

    private static void OpenTab(LearnerGame game, EScreenId screen)
    {
        game.OpenScene(SceneNames.MainMenu);
        game.Click(game.FindAll<NavigationButtonView>().Single(tab => tab.ScreenId == screen));
    }

    private static void DropChest(LearnerGame game, float distance)
    {
        game.OpenLevel();
        game.Resolve<IChestFactory>().Create(Vector3.Forward * distance);
    }

    private static void WoundLeader(LearnerGame game)
    {
        game.OpenLevel();
        game.StepSeconds(1f);
        var health = game.Resolve<SquadProvider>().Squad.CharacterSelector.ActiveCharacter.Health;
        // Worked out from left to right, so a maximum of 300 gives 200 damage; 2 / 3 on its own
        // would be 0 in integers.
        health.TakeDamage(health.MaxHealthPoints * 2 / 3);
    }

    private static void FillUltimateBar(LearnerGame game)
    {
        game.OpenLevel();
        var crawler = Assets.Load<EnemyConfig>("StaticData/Enemies/Crawler");
        // The bar isn't set directly: a halted enemy that pays nothing is put before the squad,
        // and the battle does the rest.
        game.Resolve<EnemiesFactory>().SpawnEnemy(crawler, 10_000, softReward: 0, new Vector3(0f, 0f, 4f), Quaternion.Identity).StopEnemy();
    }

    /// <param name="Chapter">With <paramref name="Level"/>, the next level to play.</param>
    /// <param name="Level">From 1.</param>
    /// <param name="Approach">Brings about its trigger.</param>
    /// <param name="Errand">The walk that it sends the player on.</param>
    private sealed record Lesson(int Chapter, int Level, Action<LearnerGame> Approach, Action<LearnerGame>? Errand = null);
}
