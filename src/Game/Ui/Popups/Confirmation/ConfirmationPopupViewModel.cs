/*
 * Holds one question and turns a click into its callback. SetParameters stores the data, and each
 * button ends in Answer, with closing treated as cancelling.
 */
namespace Fivefold.Game.Ui.Popups.Confirmation;

public sealed record ConfirmationPopupData(string Message, Action? OnConfirm = null, Action? OnCancel = null);

/// <summary>A yes-or-no question. It takes one answer: each opening needs fresh data.</summary>
public sealed class ConfirmationPopupViewModel : ViewModel
{
    private ConfirmationPopupData? _data;

    public string Message => _data?.Message ?? "";

    public override void SetParameters(object[] parameters) => _data = parameters.FirstOrDefault() as ConfirmationPopupData;

    public void OnConfirmButtonClicked() => Answer(_data?.OnConfirm);

    public void OnCancelButtonClicked() => Answer(_data?.OnCancel);

    public void OnCloseButtonClicked() => OnCancelButtonClicked();

    private void Answer(Action? callback)
    {
        // The callback was read before this line, so it still runs. A second click finds null and
        // only hides.
        _data = null;
        callback?.Invoke();
        Hide();
    }
}
