/*
 * The contract for a consent service, with the settings it takes and the records it hands back.
 * Results arrive through callbacks, not return values.
 */
namespace Fivefold.Platform.Services;

/// <summary>Knows whether the player's region requires consent to outside services, and asks for it with a layer of its own.</summary>
public interface IConsentPlatform
{
    ConsentOptions Options { get; set; }
    bool IsInternetReachable { get; }
    bool IsInitialized { get; }

    /// <summary>
    /// LocalConsentPlatform calls these handlers from ShowFirstLayer, before onResponse and only if
    /// Options.ConsentMediation is set, so subscribe and set the options before showing the layer.
    /// </summary>
    void SubscribeOnConsentMediation(Action<IReadOnlyList<ConsentApplied>> handler);

    void Initialize(Action<ConsentReadyStatus> onReady, Action<string> onError);

    void ShowFirstLayer(Action<IReadOnlyList<ServiceConsent>> onResponse);

    /// <summary>
    /// In LocalConsentPlatform this ends in onError until Initialize has delivered a status.
    /// </summary>
    void ClearUserSession(Action onSuccess, Action<string> onError);
}

public sealed record ConsentOptions(string RulesetID)
{
    public long InitTimeoutMillis { get; init; }
    public long TimeoutMillis { get; init; }
    public bool DebugMode { get; init; }
    public bool ConsentMediation { get; init; }
}

public sealed record ServiceConsent(string Name, string TemplateId, bool Consent);

public sealed record ConsentApplied(string Name, string TemplateId, bool Consent, bool Mediated);

public sealed record ConsentReadyStatus(
    bool ShouldCollectConsent, IReadOnlyList<ServiceConsent> Consents, bool BannerRequiredAtLocation, string CountryCode, string RegionCode);
