using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.WorldMap.Hud;

namespace Fivefold.Game.Ui.Factories;

/// <summary>Makes the HUDs of the battle and of the world map.</summary>
public sealed class HUDFactory(Container container, IStaticDataService staticData, UIRootView uiRoot) : ViewFactory(container, staticData)
{
    private HUDMinimapViewModel? _hudMinimapViewModel;

    private Transform Root => uiRoot.HUDRoot;

    public HUDMinimapViewModel GetMinimapHUD() => _hudMinimapViewModel ??= Create<HUDMinimapViewModel>(Catalogue.HUDMinimapPrefab, Root);
}
