/*
 * Gets a popup's view model by id, built on the first request, and brings its object to the front
 * each time the model becomes visible, not just when it is made.
 */
using Fivefold.Game.Progress.Catalogues;
using R3;

namespace Fivefold.Game.Ui.Factories;

public sealed class PopupsFactory(Container container, IStaticDataService staticData, UIRootView uiRoot)
    : KeyedViewFactory<EPopupId>(container, staticData, uiRoot.PopupsRoot)
{
    public ViewModel GetPopup(EPopupId id) => GetOrCreate(id, Catalogue.PopupsCreationConfigs);

    // The popup opened last lies on top, whichever was made first.
    protected override void OnViewCreated(ViewModel model, Component view, SceneObject instance) =>
        model.IsVisible.Where(isVisible => isVisible).Subscribe(_ => instance.MoveToLastSibling()).AddTo(view);
}
