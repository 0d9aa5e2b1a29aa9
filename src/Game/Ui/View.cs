using R3;

namespace Fivefold.Game.Ui;

/// <summary>Binds controls to a model. Its object is active exactly while the model is visible.</summary>
public abstract class View<TViewModel> : Component where TViewModel : ViewModel
{
    public Type ViewModelType => typeof(TViewModel);

    protected TViewModel ViewModel { get; private set; } = null!;

    /// <summary>The subscriptions that end with the view.</summary>
    protected CompositeDisposable Disposable { get; } = [];

    /// <summary>Runs before a subclass's own <c>Construct</c>, which only asks for what else it needs.</summary>
    public void Construct(TViewModel viewModel) => ViewModel = viewModel;

    public void SetActive(bool isVisible)
    {
        if (isVisible)
            OnShow();
        else
            OnHide();
    }

    /// <summary>Overrides call this first, then bind their controls.</summary>
    protected virtual void Subscribe() => ViewModel.IsVisible.Subscribe(SetActive).AddTo(Disposable);

    protected virtual void OnShow() => SceneObject.SetActive(true);

    /// <summary>Also runs once as the view is created, since a new model is hidden.</summary>
    protected virtual void OnHide() => SceneObject.SetActive(false);

    protected override void OnCreated()
    {
        Disposable.AddTo(this);
        Subscribe();
    }
}
