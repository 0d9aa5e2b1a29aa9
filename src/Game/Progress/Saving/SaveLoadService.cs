using Fivefold.Game.Progress.Records;

namespace Fivefold.Game.Progress.Saving;

/// <summary>Loads the progress record at start-up and writes it to every back end.</summary>
public sealed class SaveLoadService(
    [Id(ESaveLoadServiceType.Local)] ISaveLoadService localService,
    [Id(ESaveLoadServiceType.Cloud)] ISaveLoadService cloudService,
    ISaveLoadProgressData progressDataService)
{
    private Action? _onInitializedCallback;
    private bool _localInitialized;
    private bool _cloudInitialized;

    /// <summary>The last moment to put into the record what the player has earned and not yet been given.</summary>
    public event Action? Saving;

    private bool IsInitialized => _localInitialized && _cloudInitialized;

    /// <summary>Calls back once, when both back ends have reported.</summary>
    public void Initialize(Action? onInitialized)
    {
        // Cloud saves are switched off: a run reads and writes the local file alone.
        cloudService.Deactivate();
        _onInitializedCallback = onInitialized;
        localService.Initialize(() => OnReady(ref _localInitialized));
        cloudService.Initialize(() => OnReady(ref _cloudInitialized));
    }

    public void Load()
    {
        var record = localService.Load();
        if (cloudService.HasData() && cloudService.Load() is var cloud && IsNewerOrAnotherPlayers(cloud.ServiceData, record.ServiceData))
            record = cloud;

        progressDataService.ProgressData = record;
        progressDataService.Initialize();
    }

    public void Save()
    {
        if (!IsInitialized)
            return;

        Log.Guard(Saving);
        localService.Save();
        cloudService.Save();
    }

    private static bool IsNewerOrAnotherPlayers(ServiceData cloud, ServiceData local) =>
        cloud.LastSavedTimeTicks > local.LastSavedTimeTicks || cloud.CloudUserId != local.CloudUserId;

    private void OnReady(ref bool isReady)
    {
        isReady = true;
        if (IsInitialized)
            _onInitializedCallback?.Invoke();
    }
}
