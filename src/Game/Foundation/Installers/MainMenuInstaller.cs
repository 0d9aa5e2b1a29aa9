/*
 * Binds the main menu's entry point, its level loading and the unlocking of beginner heroes.
 */
using Fivefold.Game.Foundation.Boot;
using Fivefold.Game.Progress;

namespace Fivefold.Game.Foundation.Installers;

public sealed class MainMenuInstaller : Installer
{
    public required MainMenuEntryPoint MainMenuEntryPoint { get; init; }

    public override void InstallBindings(Container container)
    {
        container.Bind<LoadLevelService>().As<ILoadLevelService>();
        // Eager, so it does not depend on another service asking for it.
        container.Bind<BeginnerHeroesUnlockService>().Eager();
        container.BindInstance(MainMenuEntryPoint);
    }
}
