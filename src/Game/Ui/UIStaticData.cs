/*
 * Pairs each screen, screen element, popup and window id with the template and classes that build
 * it, and holds single templates for the parts that have no id, such as the HUD.
 */
using Fivefold.Game.Ui.Loading;

namespace Fivefold.Game.Ui;

/// <summary>The templates and classes behind every id that <see cref="UIService"/> opens.</summary>
public sealed class UIStaticData : DataAsset
{
    public required Template<UIRootView> RootPrefab { get; init; }
    public required Template<LoadingScreenView> LoadingScreenPrefab { get; init; }
    public required Template HUDMinimapPrefab { get; init; }
    public required Template HUDPrefab { get; init; }
    public required Template CurrencyPanelPrefab { get; init; }
    /// <summary>
    /// The dictionaries start empty, so an asset may leave them out, unlike the required templates
    /// above.
    /// </summary>
    public Dictionary<EScreenId, ViewCreationConfig> ScreenCreationConfigs { get; init; } = [];
    public Dictionary<EScreenElementId, ViewCreationConfig> ScreenElementCreationConfigs { get; init; } = [];
    public Dictionary<EPopupId, ViewCreationConfig> PopupsCreationConfigs { get; init; } = [];
    public Dictionary<EWindowId, ViewCreationConfig> WindowsCreationConfigs { get; init; } = [];
}
