/*
 * Keeps the progress record under one key of the cloud store and leaves the transfer to the
 * synchronization service. Initialize comes first and calls back after one synchronization, or at
 * once if the cloud can't be used. HasData then tells whether there is a record to load.
 */
using Fivefold.Game.Progress.Records;
using Fivefold.Platform.Services;

namespace Fivefold.Game.Progress.Saving;

/// <summary>The progress record as text in the cloud store.</summary>
public sealed class CloudSaveLoadService(ISaveLoadProgressData progressData, ICloudSynchronizationService synchronization, ICloudStore store)
    : ISaveLoadService
{
    private const string Key = "savegame";

    private Action? _onInitialized;
    private bool _deactivated;

    public bool SkipSaves { get; set; }

    public void Initialize(Action? onInitialized)
    {
        if (_deactivated || !store.IsAvailable)
        {
            onInitialized?.Invoke();
            return;
        }

        // Handler and callback are in place before Synchronize, which may complete during the
        // call.
        synchronization.OnSynchronizeComplete += OnFirstSynchronization;
        _onInitialized = onInitialized;
        synchronization.Synchronize();
    }

    public ProgressData Load()
    {
        var record = ProgressJson.Read(store.GetString(Key));
        record.ServiceData.CloudUserId = store.ActiveUserId;
        return record;
    }

    /// <summary>Carries the time stamp of the local save that comes just before.</summary>
    public void Save()
    {
        if (SkipSaves || _deactivated)
            return;

        var text = ProgressJson.Write(progressData.ProgressData);
        // An empty or null record must not replace the one in the store.
        if (!HoldsRecord(text))
            return;

        store.SetString(Key, text);
        if (store.IsAvailable && store.IsAccountAvailable)
            synchronization.Synchronize();
    }

    public void Clear()
    {
        if (_deactivated)
            return;

        // HasData treats empty text as no record.
        store.SetString(Key, "");
        store.Synchronize();
    }

    public bool HasData() =>
        !_deactivated && store.IsAvailable && synchronization.IsSynchronizationSuccess && HoldsRecord(store.GetString(Key));

    /// <summary>
    /// Nothing here turns this back: from now on Save and Clear do nothing and HasData is false.
    /// </summary>
    public void Deactivate() => _deactivated = true;

    private static bool HoldsRecord(string text) => text is not ("" or "null");

    private void OnFirstSynchronization()
    {
        // Later synchronizations, such as those from Save, must not run the start-up callback
        // again.
        synchronization.OnSynchronizeComplete -= OnFirstSynchronization;
        _onInitialized?.Invoke();
    }
}
