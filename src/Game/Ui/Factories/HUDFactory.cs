using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Ui.Factories;

/// <summary>Makes the HUDs of the battle and of the world map.</summary>
public sealed class HUDFactory(Container container, IStaticDataService staticData, UIRootView uiRoot) : ViewFactory(container, staticData)
{
    private Transform Root => uiRoot.HUDRoot;
}
