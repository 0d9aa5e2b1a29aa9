/*
 * Binds the boot scene's UI root as a ready instance, and marks the loading screen factory and the
 * scene initializer as eager.
 */
using Fivefold.Game.Foundation.Boot;
using Fivefold.Game.Ui.Loading;

namespace Fivefold.Game.Foundation.Installers;

public sealed class BootInstaller : Installer
{
    public required BootUIRoot UiRoot { get; init; }

    public override void InstallBindings(Container container)
    {
        container.BindInstance(UiRoot);
        container.Bind<LoadingScreenFactory>().Eager();
        container.Bind<BootSceneInitializer>().Eager();
    }
}
