using Fivefold.Game.Progress;
using Fivefold.Game.Tutorial;
using Fivefold.Game.Tutorial.Behavior;
using Fivefold.Game.Tutorial.Behavior.InGame;

namespace Fivefold.Game.Tests.Tutorial;

/// <summary>A learner's eyes and hands, for any test that meets a tutorial.</summary>
public static class TutorialTesting
{
    extension(TestGame game)
    {
        /// <summary>The id of the tutorial whose steps are running.</summary>
        public string? Tutorial => game.Container.TryResolve<TutorialBehavior>()?.CurrentTutorial?.UniqueId;

        public List<string> FinishedTutorials => game.Resolve<ISaveLoadProgressData>().ProgressData.TutorialProgress.FinishedTutorials;

        /// <summary>The running step that waits for the player's hand, if there is one.</summary>
        public TutorialStep? WaitingStep => game.Container.TryResolve<TutorialBehavior>()?.BehaviorTree.Tasks.OfType<TutorialStep>()
            .FirstOrDefault(step => step.IsActive && step is WaitForTap or WaitForJoystick or WaitForTargetButtonClick);

        /// <summary>Does what the running tutorial asks for, or else lets a frame pass.</summary>
        public void ObeyTutorial()
        {
            switch (game.WaitingStep)
            {
                case WaitForTap:
                    game.Click(Screen.Size / 2f);
                    break;
                case WaitForTargetButtonClick { Button: { } button }:
                    game.Click(button);
                    break;
                case WaitForJoystick:
                    game.Engine.Input.PressKey(Key.W);
                    game.Step(2);
                    game.Engine.Input.ReleaseKey(Key.W);
                    break;
            }

            game.Step();
        }
    }
}
