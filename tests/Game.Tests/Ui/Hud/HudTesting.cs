using Fivefold.Game.Foundation.States;
using Fivefold.Game.Skills;
using Fivefold.Game.Skills.Ultimates;
using Fivefold.Game.Ui.Hud;
using Fivefold.Game.Ui.Hud.Heroes;
using Fivefold.Game.Ui.Hud.Ultimates;
using Fivefold.Game.Ui.Screens.Pause;

namespace Fivefold.Game.Tests.Ui.Hud;

/// <summary>Works the battle's interface with the pointer, as a player does.</summary>
public static class HudTesting
{
    extension(BattleGame game)
    {
        public IState? State => game.Resolve<GameStateMachine>().ActiveState;

        public EUltBarStageType Stage => game.Resolve<UltBarService>().UltimateStage.StageType;

        public bool Shows<T>() where T : Component => game.FindAll<T>().Count > 0;

        public T WaitFor<T>() where T : Component
        {
            game.StepUntil(game.Shows<T>);
            return game.Find<T>();
        }

        public CharacterButtonView HeroButton(int index) => game.Find<CharactersSwitchPanel>().GetButtonView(index);

        public PauseScreenView Pause()
        {
            game.Click(game.Find<HUDView>().PauseButton);
            return game.Find<PauseScreenView>();
        }

        public void Unpause() => game.Click(game.Find<PauseScreenView>().CloseButton);

        /// <summary>Presses and lets go of a key within one frame, then steps once more, as a click does.</summary>
        public void Tap(Key key)
        {
            game.Engine.Input.PressKey(key);
            game.Engine.Input.ReleaseKey(key);
            game.Step(2);
        }

        public void FillUltimateBar()
        {
            game.Resolve<PlayerStatisticsService>().RegisterHit(1000);
            game.StepUntil(() => game.Stage == EUltBarStageType.ULT1);
        }

        /// <summary>Waits for the ultimate buttons and clicks the first.</summary>
        public void ClickUltimate()
        {
            game.StepUntil(game.Shows<CharacterUltimateButtonView>);
            game.Click(game.FindAll<CharacterUltimateButtonView>()[0].Button);
        }

        /// <summary>Clicks a button that leaves the level, and waits until the next scene has begun.</summary>
        public void Leave(Button button)
        {
            var level = game.Engine.Scenes.Active;
            game.Click(button);
            game.StepUntil(() => game.Engine.Scenes.Active != level);
            game.Step(5);
        }
    }
}
