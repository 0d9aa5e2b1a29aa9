namespace Fivefold.Game.Progress.Saving;

/// <summary>The preferences have nothing to keep in step with, so every synchronisation succeeds at once.</summary>
public sealed class PreferenceStoreSynchronizationService : ICloudSynchronizationService
{
    public event Action? OnSynchronizeComplete;

    public bool IsAvailable => true;
    public bool IsSynchronizing => false;
    public bool IsSynchronizationSuccess => true;

    public void Synchronize() => OnSynchronizeComplete?.Invoke();

    public void Dispose() => OnSynchronizeComplete = null;
}
