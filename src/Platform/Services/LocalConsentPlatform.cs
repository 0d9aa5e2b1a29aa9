namespace Fivefold.Platform.Services;

/// <summary>Nothing leaves the machine, so by default it is ready at once and asks for no consent. Its layer answers by itself.</summary>
public sealed class LocalConsentPlatform : IConsentPlatform
{
    private Action<IReadOnlyList<ConsentApplied>>? _onMediation;

    /// <summary>With neither this nor an <see cref="Error"/>, it never answers.</summary>
    public ConsentReadyStatus? Status { get; init; } = new(false, [], false, "", "");

    public string? Error { get; init; }
    public ConsentOptions Options { get; set; } = new("");
    public bool IsInternetReachable { get; init; } = true;
    public bool IsInitialized { get; private set; }

    public void SubscribeOnConsentMediation(Action<IReadOnlyList<ConsentApplied>> handler) => _onMediation += handler;

    public void Initialize(Action<ConsentReadyStatus> onReady, Action<string> onError)
    {
        if (Error is not null)
        {
            onError(Error);
        }
        else if (Status is not null)
        {
            IsInitialized = true;
            onReady(Status);
        }
    }

    public void ShowFirstLayer(Action<IReadOnlyList<ServiceConsent>> onResponse)
    {
        var consents = Status?.Consents ?? [];
        if (Options.ConsentMediation)
            _onMediation?.Invoke([.. consents.Select(service => new ConsentApplied(service.Name, service.TemplateId, service.Consent, true))]);
        onResponse(consents);
    }

    public void ClearUserSession(Action onSuccess, Action<string> onError)
    {
        if (IsInitialized)
            onSuccess();
        else
            onError("The consent platform is not initialised.");
    }
}
