/*
 * Registers the consent manager and the privacy service with the container, only the latter
 * eagerly.
 */
using Fivefold.Game.Analytics;
using Fivefold.Game.Analytics.Zelkor;

namespace Fivefold.Game.Foundation.Installers;

public sealed class PrivacyInstaller : Installer
{
    public override void InstallBindings(Container container)
    {
        container.Bind<UserConsentManager>();
        container.Bind<PrivacyService>().Eager();
    }
}
