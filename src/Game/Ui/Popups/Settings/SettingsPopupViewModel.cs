/*
 * Connects the settings popup with the saved settings and the services that act on them. A change
 * is written to the settings first and then passed to whatever plays sound, music or vibration,
 * while the joystick and ultimate animation choices are just stored. The terms and privacy buttons
 * open windows through the privacy service, whose callbacks restore the popup's state.
 */
using Fivefold.Game.Analytics;
using Fivefold.Game.Analytics.Zelkor;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Records;
using Fivefold.Game.Story;
using R3;

namespace Fivefold.Game.Ui.Popups.Settings;

/// <summary>Every change goes straight into the live settings and takes effect at once.</summary>
public sealed class SettingsPopupViewModel(
    IProgressDataService progressDataService,
    AudioService audioService,
    IStoryEngineHelperService storyEngine,
    PrivacyService privacyService,
    VibrationService vibrationService) : ViewModel
{
    /// <summary>
    /// Plain subjects, with no value for late subscribers.
    /// </summary>
    private readonly Subject<bool> _privacyButtonInteractable = new();
    private readonly Subject<bool> _privacyButtonVisibility = new();
    private readonly ReactiveProperty<bool> _isUnderTermsWindow = new();

    public Observable<bool> PrivacyButtonInteractable => _privacyButtonInteractable;
    public Observable<bool> PrivacyButtonVisibility => _privacyButtonVisibility;

    /// <summary>While the terms window that it opened is up, which it stands back for.</summary>
    public ReadOnlyReactiveProperty<bool> IsUnderTermsWindow => _isUnderTermsWindow;

    public bool IsSound => Settings.Sound;
    public bool IsMusic => Settings.Music;
    public bool IsVibration => Settings.Vibration;
    public bool IsJoystick => Settings.Joystick;
    public EUltimateAnimationMode UltimateAnimationMode => Settings.UltimateAnimationMode;

    /// <summary>
    /// Fetched from the service at each use, so no reference to an older settings object is kept.
    /// </summary>
    private SettingsData Settings => progressDataService.Settings;

    public override void Show()
    {
        base.Show();
        var need = UserConsentManager.Instance.NeedShowCmpButton;
        Log.Info($"need show cmp: {need}");
        // Published at every showing, as the need is asked afresh and the subject would not repeat
        // an earlier answer.
        _privacyButtonVisibility.OnNext(need);
    }

    public void OnSoundButtonClicked(bool state)
    {
        Settings.Sound = state;
        audioService.SetSfxVolume(state);
        // The story engine has its own volumes, and is told of a change only once it is
        // initialised; until then the choice rests in the settings. Music does the same.
        if (storyEngine.IsInitialized)
            storyEngine.SetSfxVolume(state);
    }

    public void OnMusicButtonClicked(bool state)
    {
        Settings.Music = state;
        audioService.SetMusicVolume(state);
        if (storyEngine.IsInitialized)
            storyEngine.SetBgmVolume(state);
    }

    public void OnVibrationButtonClicked(bool state)
    {
        Settings.Vibration = state;
        vibrationService.VibrationToggle(state);
    }

    public void OnJoystickButtonClicked(bool state) => Settings.Joystick = state;

    /// <summary>
    /// The dropdown's index is cast straight to the mode, so reordering the options or the enum's
    /// values would change what a choice means.
    /// </summary>
    public void OnUltimateAnimationModeChanged(int mode) => Settings.UltimateAnimationMode = (EUltimateAnimationMode)mode;

    public void OnTermsButtonClicked()
    {
        // Set before the call: should the window close within it, the callback's false must come
        // last, or the panel would stay transparent.
        _isUnderTermsWindow.Value = true;
        privacyService.ShowGdpr(() => _isUnderTermsWindow.Value = false);
    }

    public void OnPrivacyButtonClicked()
    {
        // Before the call, which may be over by the time it returns.
        _privacyButtonInteractable.OnNext(false);
        privacyService.ShowCmp(OnHideCmp);
    }

    private void OnHideCmp() => _privacyButtonInteractable.OnNext(true);
}
