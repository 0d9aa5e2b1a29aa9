/*
 * Offers the scene's user interface to injection: the root view and input blocker it was given,
 * the UI service, the recruit checkout and the factories for screens, popups, windows and other
 * elements.
 */
using Fivefold.Game.Tutorial.Overlay;
using Fivefold.Game.Ui;
using Fivefold.Game.Ui.Factories;
using Fivefold.Game.Ui.Screens.Recruit;

namespace Fivefold.Game.Foundation.Installers;

/// <summary>Stands in every scene that has a user interface.</summary>
public sealed class UIInstaller : Installer
{
    public required UIRootView UiRootView { get; init; }
    public required InputBlocker InputBlocker { get; init; }

    public override void InstallBindings(Container container)
    {
        // These two are bound as the very objects supplied, so consumers share them with the
        // scene.
        container.BindInstance(UiRootView);
        container.BindInstance(InputBlocker);
        container.Bind<HUDFactory>();
        container.Bind<ScreensFactory>();
        container.Bind<ScreenElementsFactory>();
        container.Bind<PopupsFactory>();
        container.Bind<WindowsFactory>();
        container.Bind<CurrencyPanelFactory>();
        container.Bind<UIService>();
        container.Bind<RecruitBannerViewFactory>();
        container.Bind<RecruitCheckout>();
    }
}
