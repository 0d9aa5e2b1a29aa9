/*
 * Gets a window's view model by id, built under the windows root on first request and reused
 * afterwards.
 */
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Ui.Factories;

public sealed class WindowsFactory(Container container, IStaticDataService staticData, UIRootView uiRoot)
    : KeyedViewFactory<EWindowId>(container, staticData, uiRoot.WindowsRoot)
{
    public ViewModel GetWindow(EWindowId id) => GetOrCreate(id, Catalogue.WindowsCreationConfigs);
}
