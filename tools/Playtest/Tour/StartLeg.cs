/*
 * Lets a bot play a fresh game from the consent window to the squad briefing, and stops it at set
 * moments for pictures. PlayUntil has the bot act until a condition holds, and ShootTutorial uses
 * it to reach a tutorial by its id. The moments must be listed in the order in which the game
 * brings them, since the bot only plays forwards.
 */
using Fivefold.Game.Analytics.Zelkor;
using Fivefold.Game.Tutorial;
using Fivefold.Game.Ui.Screens.Results;
using Fivefold.Game.Ui.Screens.Squad;
using Fivefold.Platform.Story;
using Fivefold.Playtest.Bots;

namespace Fivefold.Playtest.Tour;

/// <summary>A new player's first minutes, played by the bot with nothing prepared.</summary>
internal static class StartLeg
{
    private const float ReadingSeconds = 3f;
    /// <summary>
    /// In game time for the whole leg, not for each wait.
    /// </summary>
    private const float MaxSeconds = 600f;

    public static void Walk(Visit visit)
    {
        var game = visit.Game;
        var player = new CampaignPlayer(game, seed: 1);
        game.Start();
        var consent = visit.WaitFor<GDPRWindowController>();
        visit.Shoot("consent");
        visit.Click(consent.AcceptButton);
        visit.Shoot("loading", after: 0.02f);

        game.WaitUntil(() => game.HasStarted);
        var story = game.Resolve<StoryEngine>();
        visit.Shoot("story-opening", after: 2f * ReadingSeconds);
        // The bot plays on until the name is asked for, and the next call lets it answer.
        PlayUntil(() => story.Root.VariableInput.IsOpen);
        visit.Shoot("story-name");
        PlayUntil(() => !story.Root.VariableInput.IsOpen);
        visit.Shoot("story-dialogue", ReadingSeconds);

        ShootTutorial("move");
        PlayUntil(() => game.Shown<WinScreenView>() is not null);
        visit.Shoot("first-win", after: 2f);
        ShootTutorial("check-point");
        PlayUntil(() => game.Shown<StartBattleScreenView>() is not null);
        ShootTutorial("briefing");
        ShootTutorial("leader");

        void ShootTutorial(string id)
        {
            // A scene without tutorials, or with none running, gives null, which equals no id, so
            // the bot plays on.
            PlayUntil(() => game.Scene.Container.TryResolve<TutorialBehavior>()?.CurrentTutorial?.UniqueId == id);
            // Releases what the bot still holds, or the player would keep moving while the picture
            // waits.
            game.LetGo();
            visit.Shoot($"tutorial-{id}", ReadingSeconds);
        }

        void PlayUntil(Func<bool> condition)
        {
            while (!condition())
            {
                if (game.Seconds > MaxSeconds)
                    throw new PlaytestException($"The first levels take too long. {game.Describe()}");
                player.Act();
            }
        }
    }
}
