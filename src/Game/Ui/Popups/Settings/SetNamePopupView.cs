/*
 * Lets the player edit their name. The field starts with the stored name, every edit decides
 * whether the confirm button can be pressed, and confirming stores the text and hides the popup.
 * Both ways of closing hide it without storing.
 */
using Fivefold.Game.Ui.Widgets;
using R3;

namespace Fivefold.Game.Ui.Popups.Settings;

public sealed class SetNamePopupView : View<SetNamePopupViewModel>
{
    public required TextInput InputField { get; init; }
    public required Button ConfirmButton { get; init; }
    public required Button CloseButton { get; init; }
    public required BgCloseButton BgCloseButton { get; init; }
    public required Sprite ActiveButtonSprite { get; init; }
    public required Sprite InactiveButtonSprite { get; init; }

    protected override void Subscribe()
    {
        base.Subscribe();
        InputField.ValueChanged += OnInputValueChanged;
        // Submitting the text clicks the button, so that both ways of confirming share one
        // handler.
        InputField.Submitted += _ => ConfirmButton.Click();
        ConfirmButton.OnClick(OnConfirmButtonClicked).AddTo(Disposable);
        CloseButton.OnClick(ViewModel.Hide).AddTo(Disposable);
        BgCloseButton.OnClick.Subscribe(_ => ViewModel.Hide()).AddTo(Disposable);
    }

    protected override void OnShow()
    {
        base.OnShow();
        InputField.SetValueWithoutNotify(ViewModel.Name);
        // The field was filled without notifying, so the button has to be brought in line by hand;
        // an empty name leaves it disabled.
        OnInputValueChanged(InputField.Text);
        InputField.Focus();
    }

    private void OnInputValueChanged(string text)
    {
        ConfirmButton.Interactable = text.Length > 0;
        ConfirmButton.Image?.Sprite = text.Length > 0 ? ActiveButtonSprite : InactiveButtonSprite;
    }

    private void OnConfirmButtonClicked()
    {
        ViewModel.SetName(InputField.Text);
        ViewModel.Hide();
    }
}
