using Fivefold.Game.Story;
using Fivefold.Game.Story.Printers;
using Fivefold.Platform.Story;
using Fivefold.Platform.Story.Scripting;

namespace Fivefold.Game.Tests.Story;

/// <summary>A reader's hands, for any test that meets a story scene.</summary>
public static class StoryTesting
{
    extension(TestGame game)
    {
        public StoryEngine Story => game.Resolve<StoryEngine>();
        public NarrativeService Narrative => game.Resolve<NarrativeService>();

        public CustomRevealableTextPrinterPanel Printer(string id = NarrativeService.DialoguePrinterName) =>
            Assert.IsType<CustomRevealableTextPrinterPanel>(game.Story.Printers.Find(id));

        /// <summary>Starts a script on the bare engine, and steps to its first command.</summary>
        public void PlayScript(string text)
        {
            game.Story.Scripts.Provide(ScriptParser.Parse("test", text));
            game.Story.Player.LoadAndPlay("test").Forget();
            game.Step(2);
        }

        /// <summary>Presses the skip button of the scene that has been triggered.</summary>
        public void SkipScene()
        {
            game.Click(game.Find<CustomControlPanelSkipButton>());
            game.StepUntil(() => !game.Narrative.IsTriggerNarrative, timeoutSeconds: 0.1f);
        }

        /// <summary>Clicks through the scene that has been triggered, and gives a name if it is asked for.</summary>
        public void ReadScene(string name = "Vale", Action? onEachLine = null)
        {
            for (var clicks = 0; game.Narrative.IsTriggerNarrative; clicks++)
            {
                Assert.True(clicks < 500, $"Stuck at command {game.Story.Player.PlayedIndex} of {game.Story.Player.Script?.Path}.");
                if (game.Story.Player.IsWaitingForInput)
                    onEachLine?.Invoke();
                if (game.Story.Root.VariableInput.IsOpen)
                {
                    game.Engine.Input.Type(name);
                    game.Click(game.Story.Root.VariableInput.Submit);
                }
                game.Click(new Vector2(540f, 200f));
            }
        }
    }
}
