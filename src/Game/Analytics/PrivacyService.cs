using Fivefold.Game.Analytics.Zelkor;
using Fivefold.Game.Progress;

namespace Fivefold.Game.Analytics;

/// <summary>The game's door to the consent flow, for start-up and for the settings.</summary>
public sealed class PrivacyService(IProgressDataService progressDataService)
{
    private Action? _onInitialized;

    /// <summary>Calls back once, when the flow has finished, whatever it decided.</summary>
    public void Initialize(Action? onInitialized)
    {
        _onInitialized = onInitialized;
        CheckAndShowPrivacy();
    }

    public void Init() => CheckAndShowPrivacy();

    public void CheckAndShowPrivacy() => UserConsentManager.Instance.StartFlow(OnHandleGDPR);

    public void ShowCmp(Action? onHide) => CallAfter(UserConsentManager.Instance.ShowCmpFromSettings(), onHide);

    /// <summary>Calls back once the terms window is closed again.</summary>
    public void ShowGdpr(Action? onHide = null) => CallAfter(UserConsentManager.Instance.ShowGdprWindow(fromSettings: true), onHide);

    private static void CallAfter(Task window, Action? onHide)
    {
        Wait().Forget();

        async Task Wait()
        {
            await window;
            onHide?.Invoke();
        }
    }

    private void OnHandleGDPR()
    {
        progressDataService.PrivacyData.GdprConsentStatus = 1;
        var callback = _onInitialized;
        _onInitialized = null;
        callback?.Invoke();
    }
}
