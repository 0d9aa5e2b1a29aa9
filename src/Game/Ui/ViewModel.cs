using R3;

namespace Fivefold.Game.Ui;

/// <summary>The state and commands of a screen, popup or panel. It is made once a scene, so reopening finds it as it was left.</summary>
public abstract class ViewModel : IDisposable
{
    private readonly ReactiveProperty<bool> _isVisible = new();

    /// <summary>Each handler runs once, at the next <see cref="Hide"/>.</summary>
    public event Action? OnClose;

    public ReadOnlyReactiveProperty<bool> IsVisible => _isVisible;

    /// <summary>The subscriptions that end with the model.</summary>
    protected CompositeDisposable Disposable { get; } = [];

    public virtual void Show() => _isVisible.Value = true;

    public virtual void Hide()
    {
        _isVisible.Value = false;

        // Taken off first: a handler may reopen this model with a new handler, or hide it again.
        var handlers = OnClose;
        OnClose = null;
        handlers?.Invoke();
    }

    /// <summary>Comes before <see cref="Show"/>.</summary>
    public virtual void SetParameters(object[] parameters) { }

    public virtual void Dispose() => Disposable.Dispose();
}
