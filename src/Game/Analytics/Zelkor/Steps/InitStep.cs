/*
 * Configures the consent platform and starts it, leaving the outcome in the shared context. DoStep
 * returns once Initialize has been called; OnReady or OnError later records a status or an error,
 * and CmpStep polls for either. Without a settings ID the step logs an error and starts nothing.
 */
using Fivefold.Platform.Services;

namespace Fivefold.Game.Analytics.Zelkor.Steps;

/// <summary>Starts the consent platform, without waiting for its answer.</summary>
public sealed class InitStep : BaseStep
{
    /// <summary>
    /// Ten seconds, half of CmpStep's 20-second limit, so a platform that gives up on time can
    /// still report its error while that step is waiting.
    /// </summary>
    private const long TimeoutMillis = 10000;

    public override async Task DoStep(UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        if (settings.UsercentricsId.Length == 0)
        {
            UserConsentManager.LogError("Usercentrics settings ID is not available in User consent settings!");
            return;
        }

        context.SaveVersionOfZelkorAsCurrent();
        context.Usercentrics.Options = new ConsentOptions(settings.UsercentricsId)
        {
            InitTimeoutMillis = TimeoutMillis,
            TimeoutMillis = TimeoutMillis,
            DebugMode = Engine.Current.App.IsDebug,
            ConsentMediation = true,
        };
        // Options and subscription come before Initialize, so that the platform starts with these
        // settings and mediation results find a listener.
        context.Usercentrics.SubscribeOnConsentMediation(LogMediation);
        await Wait.NextFrame;
        context.Usercentrics.Initialize(status => OnReady(context, status), error => OnError(context, error));
    }

    private static void OnReady(UserConsentContext context, ConsentReadyStatus status)
    {
        context.UsercentricsReadyStatus = status;
        UserConsentManager.Log(
            $"Usercentrics status received! Status: should collect {status.ShouldCollectConsent}; geo {status.BannerRequiredAtLocation}; "
            + $"consents {status.Consents.Count}location {status.CountryCode} region {status.RegionCode}");
    }

    private static void OnError(UserConsentContext context, string error)
    {
        UserConsentManager.LogWarning($"Usercentrics initialization error: {error}");
        // Ends CmpStep's wait at once; otherwise it would run on to its time limit.
        context.CmpInitializationError = true;
    }

    private static void LogMediation(IReadOnlyList<ConsentApplied> applied)
    {
        UserConsentManager.Log("Consent Mediation: here we go!");
        foreach (var entry in applied)
            UserConsentManager.Log($"Applied to: {entry.Name} with id {entry.TemplateId}. Mediated: {entry.Mediated}");
        UserConsentManager.Log("Consent Mediation: thats all!");
    }
}
