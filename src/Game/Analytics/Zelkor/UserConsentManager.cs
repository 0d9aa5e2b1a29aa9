/*
 * Loads the consent settings and texts, then runs the consent steps one after another over one
 * shared context. StartFlow runs the init step and then the configured ones, leaving out those
 * that aren't ready. Later calls can reopen the consent layer or the popup, or withdraw consent,
 * through that same context. The constructor checks the settings, so a missing file or step shows
 * up before the flow starts.
 */
using Fivefold.Game.Analytics.Zelkor.Steps;
using Fivefold.Platform.Services;

namespace Fivefold.Game.Analytics.Zelkor;

/// <summary>Runs the steps that settle the player's consent. The answers are kept in the preferences, not in the save.</summary>
public sealed class UserConsentManager
{
    public const string GdprLocalizationFileName = "UserConsentLocalization";

    private const string LogPrefix = "[Tesmora User Consent Manager] ";

    public static readonly Version ManagerVersion = new(5, 6, 0, 0);

    private readonly UserConsentSettings _userConsentSettings;
    private readonly UserConsentLocalization _userConsentLocalization;
    private readonly UserConsentContext _userConsentContext;

    public UserConsentManager(IConsentPlatform usercentrics)
    {
        _userConsentContext = new UserConsentContext(ManagerVersion, usercentrics);
        _userConsentSettings = Assets.TryLoad<UserConsentSettings>(UserConsentSettings.GdprSettingsFileName)
            ?? throw BadSettings("the file is missing, and the consent popup is made from it: put the game's own file back");
        _userConsentLocalization = Assets.Load<UserConsentLocalization>(GdprLocalizationFileName);
        // Has to come before a step reads the texts, as the localization has no current language
        // until then.
        _userConsentLocalization.DetectLanguage();
        // Only the presence of both kinds is checked, not their order or number.
        if (!_userConsentSettings.Steps.OfType<GdprStep>().Any() || !_userConsentSettings.Steps.OfType<CmpStep>().Any())
            throw BadSettings("expected a GdprStep and a CmpStep among the steps, which the consent popup needs");

        Log($"{ManagerVersion.ToString(3)} version initialized!");
        Log($"Usercentrics(Ruleset) ID is: {_userConsentSettings.UsercentricsId}");
    }

    /// <summary>Created on first use.</summary>
    public static UserConsentManager Instance => Container.Project.Resolve<UserConsentManager>();

    /// <summary>Whether the settings should offer to show the consent layer again.</summary>
    public bool NeedShowCmpButton => _userConsentContext.HasServices && _userConsentContext.CmpEverShown;

    /// <summary>
    /// Can't be true together with NeedShowCmpButton: that one needs the layer to have been shown
    /// before, this one needs the opposite, and an initialization without error as well.
    /// </summary>
    public bool CmpIsReadyButNotShown => _userConsentContext is { HasServices: true, CmpInitializationError: false, CmpEverShown: false };

    public bool GdprConsent => _userConsentContext.GdprConsent;

    public static void Log(string message) => Platform.Log.Info(LogPrefix + message);

    public static void LogWarning(string message) => Platform.Log.Warning(LogPrefix + message);

    public static void LogError(string message) => Platform.Log.Error(LogPrefix + message);

    public static bool IsIosAttVersion() => false;

    /// <summary>A desktop has no tracking permission to ask for.</summary>
    public static void CheckATTStatus(Action<ATTManagerAuthorizationStatus>? callback) => callback?.Invoke(ATTManagerAuthorizationStatus.Authorised);

    /// <summary>
    /// The caller gets no task to wait for, so onFinished, raised after the last step, is its sign
    /// that the flow is over.
    /// </summary>
    public void StartFlow(Action? onFinished) => RunFlow(onFinished).Forget();

    public Task ShowCmpFromSettings() => Run(_userConsentSettings.SettingsCmpStep);

    public Task TryShowCmpIfNeverShown()
    {
        const string Preamble = "Showing CMP if it wasn't ever shown before called. ";
        // Read once, so that the logged reason and the action taken agree.
        var isDue = CmpIsReadyButNotShown;
        Log(Preamble + (isDue ? "Seems like it wasn't shown and ready!" : "Seems like it was shown or not ready, or not necessary!"));
        return isDue ? ShowCmpFromSettings() : Task.CompletedTask;
    }

    /// <summary>Ends when the player has accepted. From the settings, that only closes the popup.</summary>
    public Task ShowGdprWindow(bool fromSettings, string? languageCode = null)
    {
        // The choice outlasts this window, because the localization is shared with the steps. Null
        // or empty keeps the current language.
        if (!string.IsNullOrEmpty(languageCode))
            _userConsentLocalization.SetLanguage(languageCode);
        return GdprStep.ShowWindow(_userConsentSettings, _userConsentLocalization, _userConsentContext, fromSettings);
    }

    public void RemoveConsent()
    {
        // Cleared before the platform is asked, so this answer is gone even if clearing the
        // session fails; that failure is only logged.
        _userConsentContext.GdprConsent = false;
        _userConsentContext.Usercentrics.ClearUserSession(
            _userConsentContext.ResetCmpAnswered,
            error => Log($"Something got wrong while removing CMP consent. Details: {error}"));
    }

    private static AssetException BadSettings(string problem) => new($"{UserConsentSettings.GdprSettingsFileName}.json", "", problem);

    private Task Run(BaseStep step) => step.DoStep(_userConsentSettings, _userConsentLocalization, _userConsentContext);

    private async Task RunFlow(Action? onFinished)
    {
        // Runs without the readiness check that the other steps get.
        await Run(_userConsentSettings.InitZelkorStep);
        foreach (var step in _userConsentSettings.Steps)
        {
            // Asked just before each step and not for all of them up front, so what earlier steps
            // changed in the context counts. Each step is awaited, so two never overlap.
            if (step.IsStepReadyToDo(_userConsentContext))
                await Run(step);
            else
                Log($"{step.GetType().FullName} is skipped!");
        }
        Log("Zelkor flow finished!");
        onFinished?.Invoke();
    }
}
