/*
 * Binds the settings popup to its view model. The player's changes flow out as the new values, and
 * at each showing the controls are set back from the stored settings by calls that announce
 * nothing. Three streams flow the other way: whether the privacy button can be pressed, whether it
 * is there at all, and whether the panel is transparent under the terms window.
 */
using R3;

namespace Fivefold.Game.Ui.Popups.Settings;

public sealed class SettingsPopupView : View<SettingsPopupViewModel>
{
    /// <summary>Of the panel, which none of shows round the terms window.</summary>
    public required CanvasGroup Visibility { get; init; }

    public required Button CloseButton { get; init; }
    public required Button BackGroundCloseButton { get; init; }

    /// <summary>It lies in the panel's column, which closes up while it is hidden.</summary>
    public required Button PrivacyButton { get; init; }

    public required Button ConsentButton { get; init; }
    public required ToggleButtonView SoundButton { get; init; }
    public required ToggleButtonView MusicButton { get; init; }
    public required ToggleButtonView VibrationButton { get; init; }
    public required ToggleButtonView JoystickButton { get; init; }

    /// <summary>Its options are in the order of <see cref="EUltimateAnimationMode"/>.</summary>
    public required Dropdown UltimateAnimationModeDropdown { get; init; }

    protected override void Subscribe()
    {
        base.Subscribe();
        CloseButton.OnClick(ViewModel.Hide).AddTo(Disposable);
        BackGroundCloseButton.OnClick(ViewModel.Hide).AddTo(Disposable);
        // The toggles pass the state after the click, so the view model stores it as it comes and
        // flips nothing.
        SoundButton.OnToggle.Subscribe(ViewModel.OnSoundButtonClicked).AddTo(Disposable);
        MusicButton.OnToggle.Subscribe(ViewModel.OnMusicButtonClicked).AddTo(Disposable);
        VibrationButton.OnToggle.Subscribe(ViewModel.OnVibrationButtonClicked).AddTo(Disposable);
        JoystickButton.OnToggle.Subscribe(ViewModel.OnJoystickButtonClicked).AddTo(Disposable);
        ConsentButton.OnClick(ViewModel.OnTermsButtonClicked).AddTo(Disposable);
        PrivacyButton.OnClick(ViewModel.OnPrivacyButtonClicked).AddTo(Disposable);
        // This stream and the next keep no last value: whatever is published before the
        // subscription is lost.
        ViewModel.PrivacyButtonInteractable.Subscribe(isOn => PrivacyButton.Interactable = isOn).AddTo(Disposable);
        ViewModel.PrivacyButtonVisibility.Subscribe(PrivacyButton.SceneObject.SetActive).AddTo(Disposable);
        // This one does hold a value and gives it on subscribing, so the alpha is set at once. The
        // panel stays active throughout.
        ViewModel.IsUnderTermsWindow.Subscribe(isUnder => Visibility.Alpha = isUnder ? 0f : 1f).AddTo(Disposable);
        UltimateAnimationModeDropdown.ValueChanged += ViewModel.OnUltimateAnimationModeChanged;
    }

    protected override void OnShow()
    {
        base.OnShow();
        // Setting the state publishes no toggle, so showing the popup doesn't write the settings
        // back.
        SoundButton.SetState(ViewModel.IsSound);
        MusicButton.SetState(ViewModel.IsMusic);
        VibrationButton.SetState(ViewModel.IsVibration);
        JoystickButton.SetState(ViewModel.IsJoystick);
        // The mode's number serves as the option's index.
        UltimateAnimationModeDropdown.SetValueWithoutNotify((int)ViewModel.UltimateAnimationMode);
    }
}
