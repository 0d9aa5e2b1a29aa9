/*
 * Gets a screen element's view model by id, building it when first asked for. TryGetScreenElement
 * only looks, and returns false for an id that was not requested before.
 */
using System.Diagnostics.CodeAnalysis;
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Ui.Factories;

public sealed class ScreenElementsFactory(Container container, IStaticDataService staticData, UIRootView uiRoot)
    : KeyedViewFactory<EScreenElementId>(container, staticData, uiRoot.ScreenElementsRoot)
{
    public ViewModel GetScreenElementByType(EScreenElementId id) => GetOrCreate(id, Catalogue.ScreenElementCreationConfigs);

    /// <summary>Never creates one.</summary>
    public bool TryGetScreenElement(EScreenElementId id, [NotNullWhen(true)] out ViewModel? model) => ViewModels.TryGetValue(id, out model);
}
