/*
 * Binds the local classes that answer for the outside services, so that game code can reach them
 * through interfaces. None is marked eager.
 */
using Fivefold.Platform.Services;

namespace Fivefold.Game.Foundation.Installers;

/// <summary>The back ends that stand for outside services. They always answer, and open no connection.</summary>
public sealed class LocalServicesInstaller : Installer
{
    public override void InstallBindings(Container container)
    {
        container.Bind<LocalAppBackend>().AsSelf().AsInterfaces();
        container.Bind<LocalRemoteConfig>().AsSelf().AsInterfaces();
        container.Bind<LocalCloudStore>().AsSelf().AsInterfaces();
        // Reachable only as IConsentPlatform, whereas the other back ends here can also be
        // resolved by their own class.
        container.Bind<LocalConsentPlatform>().As<IConsentPlatform>();
        container.Bind<LocalEventSink>().AsSelf().AsInterfaces();
        container.Bind<LocalAttribution>().AsSelf().AsInterfaces();
        container.Bind<LocalAppEvents>().AsSelf().AsInterfaces();
        container.Bind<LocalHaptics>().AsSelf().AsInterfaces();
    }
}
