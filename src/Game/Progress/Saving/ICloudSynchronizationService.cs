namespace Fivefold.Game.Progress.Saving;

/// <summary>Disposing it drops the event's subscribers.</summary>
public interface ICloudSynchronizationService : IDisposable
{
    event Action? OnSynchronizeComplete;

    bool IsSynchronizing { get; }

    /// <summary>Of the last synchronisation; false before the first has ended.</summary>
    bool IsSynchronizationSuccess { get; }

    void Synchronize();
}
