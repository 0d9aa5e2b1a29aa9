using R3;

namespace Fivefold.Game.Ui.Popups.HeroInfo;

/// <summary>A popup that only explains: it is filled each time it opens, and all that it can do is close.</summary>
public abstract class InfoPopupView<TViewModel> : View<TViewModel> where TViewModel : ViewModel
{
    public required Button CloseButton { get; init; }

    protected abstract void UpdateView();

    protected override void Subscribe()
    {
        base.Subscribe();
        CloseButton.OnClick(ViewModel.Hide).AddTo(Disposable);
    }

    protected override void OnShow()
    {
        base.OnShow();
        UpdateView();
    }
}
