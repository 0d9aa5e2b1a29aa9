using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Ui.Factories;

/// <summary>Makes the model and view of an id on its first request, and keeps them for the rest of the scene.</summary>
public abstract class KeyedViewFactory<TId>(Container container, IStaticDataService staticData, Transform root)
    : ViewFactory(container, staticData) where TId : struct, Enum
{
    protected Dictionary<TId, ViewModel> ViewModels { get; } = [];

    protected ViewModel GetOrCreate(TId id, Dictionary<TId, ViewCreationConfig> configs)
    {
        if (ViewModels.TryGetValue(id, out var known))
            return known;
        if (!configs.TryGetValue(id, out var config))
            throw new InvalidOperationException($"UIStaticData has no creation config for {typeof(TId).Name}.{id}.");

        var (model, view) = Create(config.ViewModelType, config.Prefab, root);
        OnViewCreated(model, view.AllInChildren<Component>().First(config.ViewType.IsInstanceOfType), view);
        return ViewModels[id] = model;
    }

    protected virtual void OnViewCreated(ViewModel model, Component view, SceneObject instance) { }
}
