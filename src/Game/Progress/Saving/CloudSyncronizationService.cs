/*
 * Wraps the store's synchronization and announces its end, whether it succeeded or not.
 */
using Fivefold.Platform.Services;

namespace Fivefold.Game.Progress.Saving;

public sealed class CloudSyncronizationService(ICloudStore store) : ICloudSynchronizationService
{
    public event Action? OnSynchronizeComplete;

    public bool IsSynchronizing => false;
    public bool IsSynchronizationSuccess { get; private set; }

    public void Synchronize() => store.Synchronize(success =>
    {
        // Set before the event, so that handlers read the result of this synchronization.
        IsSynchronizationSuccess = success;
        OnSynchronizeComplete?.Invoke();
    });

    public void Dispose() => OnSynchronizeComplete = null;
}
