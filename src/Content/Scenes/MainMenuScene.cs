/*
 * Builds the main menu scene on top of the shared UI root, which goes in first. The entry point is
 * created before the installer, since the installer holds a reference to it, and the tutorial
 * trigger is bound to the "MainMenuEntered" event.
 */
using Fivefold.Content.Tutorial;
using Fivefold.Game.Foundation.Boot;
using Fivefold.Game.Foundation.Installers;
using Fivefold.Game.Tutorial;
using Fivefold.Game.Tutorial.Triggers;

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
