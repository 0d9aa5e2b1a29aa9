using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Ui.Factories;

public sealed class ScreensFactory(Container container, IStaticDataService staticData, UIRootView uiRoot)
    : KeyedViewFactory<EScreenId>(container, staticData, uiRoot.ScreensRoot)
{
    public ViewModel GetScreenByType(EScreenId id) => GetOrCreate(id, Catalogue.ScreenCreationConfigs);

    // So that other objects of the scene can ask for a screen's view.
    protected override void OnViewCreated(ViewModel model, Component view, SceneObject instance) => Container.BindInstance(view);
}
