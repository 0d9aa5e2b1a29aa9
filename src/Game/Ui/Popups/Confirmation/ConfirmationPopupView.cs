/*
 * Passes the three buttons' clicks to the view model and copies its message into the label
 * whenever the popup is shown.
 */
using R3;

namespace Fivefold.Game.Ui.Popups.Confirmation;

public sealed class ConfirmationPopupView : View<ConfirmationPopupViewModel>
{
    public required Label MessageText { get; init; }
    public required Button CloseButton { get; init; }
    public required Button CancelButton { get; init; }
    public required Button ConfirmButton { get; init; }

    protected override void Subscribe()
    {
        base.Subscribe();
        CloseButton.OnClick(ViewModel.OnCloseButtonClicked).AddTo(Disposable);
        CancelButton.OnClick(ViewModel.OnCancelButtonClicked).AddTo(Disposable);
        ConfirmButton.OnClick(ViewModel.OnConfirmButtonClicked).AddTo(Disposable);
    }

    protected override void OnShow()
    {
        base.OnShow();
        // Read at each showing, because Message is a plain property that announces no change when
        // new data arrives.
        MessageText.Text = ViewModel.Message;
    }
}
