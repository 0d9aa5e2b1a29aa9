/*
 * Supplies the creation step that derived factories wrap in their own caches. Create remembers no
 * earlier result, so each call binds and instantiates again.
 */
using Fivefold.Game.Progress.Catalogues;
using R3;

namespace Fivefold.Game.Ui.Factories;

/// <summary>Makes a model, binds it in the scene's container and instantiates its view, which finds it there.</summary>
public abstract class ViewFactory(Container container, IStaticDataService staticData) : IDisposable
{
    /// <summary>
    /// Holds the models made here, which are disposed along with the factory.
    /// </summary>
    private readonly CompositeDisposable _disposables = [];

    protected Container Container => container;
    protected UIStaticData Catalogue => staticData.UIStaticData;

    public void Dispose() => _disposables.Dispose();

    protected TViewModel Create<TViewModel>(Template prefab, Transform parent) where TViewModel : ViewModel =>
        (TViewModel)Create(typeof(TViewModel), prefab, parent).Model;

    protected (ViewModel Model, SceneObject View) Create(Type viewModelType, Template prefab, Transform parent)
    {
        container.Bind(viewModelType).AsSelf().AsInterfaces();
        // The model is resolved before the prefab is instantiated, because the view looks for it
        // in the container.
        var model = (ViewModel)container.Resolve(viewModelType);
        _disposables.Add(model);
        return (model, container.Instantiate(prefab, parent));
    }
}
