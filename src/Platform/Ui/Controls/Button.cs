using R3;

namespace Fivefold.Platform.Ui;

public sealed class Button : Control, IClickHandler
{
    public event Action? Clicked;

    /// <summary>The image that is the button's body, if it has one.</summary>
    public Image? Image { get; set; }

    public Observable<R3.Unit> OnClickAsObservable() => Observable.FromEvent(handler => Clicked += handler, handler => Clicked -= handler);

    /// <summary>Listens to clicks until the result is disposed.</summary>
    public IDisposable OnClick(Action handler)
    {
        Clicked += handler;
        return Disposable.Create(() => Clicked -= handler);
    }

    /// <summary>Clicks it from code, unless it is inactive or not usable.</summary>
    public void Click()
    {
        if (IsRunning && IsUsable)
            Clicked?.Invoke();
    }

    void IClickHandler.OnClick(PointerEvent pointer) => Click();
}
