using Fivefold.Platform.Services;

namespace Fivefold.Game.Foundation.Remote;

/// <summary>Starts the back end of analytics and remote settings, and tells listeners when it is ready.</summary>
public sealed class FirebaseService(IAppBackend backend)
{
    public event Action<bool>? OnReadyEvent;

    public bool FirebaseReady { get; private set; }

    /// <summary>Returns at once. After a failed check the game runs on, on its local settings.</summary>
    public void InitializeSDK() => CheckDependencies().Forget();

    /// <summary>Calls back at once if the back end is ready. A callback is registered once at most.</summary>
    public void RegisterOnReadyCallback(Action<bool>? callback)
    {
        if (FirebaseReady)
        {
            callback?.Invoke(true);
            return;
        }
        OnReadyEvent -= callback;
        OnReadyEvent += callback;
    }

    private async Task CheckDependencies()
    {
        var status = await backend.CheckDependenciesAsync();
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        FirebaseReady = true;
        backend.ReportsUncaughtExceptionsAsFatal = true;
        OnReadyEvent?.Invoke(true);
        Log.Info("Firebase is ready to use by your app.");
    }
}
