/*
 * Creates each HUD under the HUD root when it is first asked for and returns the same view model
 * afterwards. The two are cached separately, so asking for one doesn't build the other.
 */
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Ui.Hud;
using Fivefold.Game.WorldMap.Hud;

namespace Fivefold.Game.Ui.Factories;

/// <summary>Makes the HUDs of the battle and of the world map.</summary>
public sealed class HUDFactory(Container container, IStaticDataService staticData, UIRootView uiRoot) : ViewFactory(container, staticData)
{
    private HUDViewModel? _hudViewModel;
    private HUDMinimapViewModel? _hudMinimapViewModel;

    private Transform Root => uiRoot.HUDRoot;

    public HUDViewModel GetHUD() => _hudViewModel ??= Create<HUDViewModel>(Catalogue.HUDPrefab, Root);

    public HUDMinimapViewModel GetMinimapHUD() => _hudMinimapViewModel ??= Create<HUDMinimapViewModel>(Catalogue.HUDMinimapPrefab, Root);
}
