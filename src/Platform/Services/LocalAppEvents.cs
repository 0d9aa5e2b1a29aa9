namespace Fivefold.Platform.Services;

/// <summary>Notes launches in the log and tells nobody.</summary>
public sealed class LocalAppEvents : IAppEvents
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action onComplete)
    {
        IsInitialized = true;
        onComplete();
    }

    public void ActivateApp() => Log.Info("[AppEvents] Activated.");
}
