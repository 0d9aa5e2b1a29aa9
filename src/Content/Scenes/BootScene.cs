/*
 * Builds the boot scene: the loading-screen canvas is made first, because its rect goes into
 * BootUIRoot, which BootInstaller then takes, while BootEntryPoint receives the name of the scene
 * to open first.
 */
using Fivefold.Game.Foundation.Boot;
using Fivefold.Game.Foundation.Installers;
using Fivefold.Game.Ui.Loading;

namespace Fivefold.Content.Scenes;

public static class BootScene
{
    public static SceneObject Build(string firstScene) => new SceneObject()
        .WithChildren(Canvas.NewObject("BootUI", CanvasOrder.LoadingScreen)
            .AsRect(out var mainRoot)
            .With(new BootUIRoot { MainRoot = mainRoot }, out var uiRoot))
        .With(new BootInstaller { UiRoot = uiRoot }, new BootEntryPoint { FirstScene = firstScene, DeveloperConsoleEnabled = true });
}
