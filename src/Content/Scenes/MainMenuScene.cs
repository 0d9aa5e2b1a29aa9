using Fivefold.Game.Foundation.Boot;
using Fivefold.Game.Foundation.Installers;

namespace Fivefold.Content.Scenes;

public static class MainMenuScene
{
    public static SceneObject Build() => new SceneObject()
        .WithChildren(UiRoot.Template.Untyped.Build())
        .With(new MainMenuEntryPoint(), out var entryPoint)
        .With(new MainMenuInstaller { MainMenuEntryPoint = entryPoint })
        .With(
            new MainMenuTutorialInstaller { TutorialBehavior = TutorialTemplates.Behavior },
            new MainMenuEntryTrigger { GameEvent = TutorialTemplates.Event("MainMenuEntered") });
}
