/*
 * Init publishes the local settings through RuntimeData and requests a fetch. While the request
 * stands, OnUpdate checks each time whether FirebaseService is ready, and the first success clears
 * it and starts the fetch. FetchComplete then either writes the remote values into the existing
 * LocalSettingsData objects or schedules another try. Construct has to run before Init, which uses
 * the injected services.
 */
using System.Globalization;
using Fivefold.Platform.Services;

namespace Fivefold.Game.Foundation.Remote;

/// <summary>Publishes the local settings at once, and writes the remote values over them when a fetch has succeeded.</summary>
public sealed class FirebaseRemoteConfigService : Component
{
    private FirebaseService _firebaseService = null!;
    private RuntimeData _runtimeData = null!;
    private IRemoteConfig _remoteConfig = null!;
    private bool _isUpdating;

    public required RemoteSettings RemoteSettings { get; init; }

    /// <summary>Seconds until a failed fetch is tried again.</summary>
    public float FetchTimeout { get; init; } = 3f;

    /// <summary>
    /// Duplicates are dropped before the filter, so the first entry of an id decides, as it does in
    /// PushLocalDefaults. If the first of two forbids remote values, the id stays local even if the
    /// second allows them.
    /// </summary>
    private IEnumerable<LocalSettingsData> Overridable =>
        RemoteSettings.LocalProperties.DistinctBy(data => data.Id).Where(data => data.UseRemoteSettings);

    public void Construct(FirebaseService firebaseService, RuntimeData runtimeData, IRemoteConfig remoteConfig)
    {
        _firebaseService = firebaseService;
        _runtimeData = runtimeData;
        _remoteConfig = remoteConfig;
    }

    public void Init()
    {
        _runtimeData.RemoteSettings = RemoteSettings;
        RemoteSettings.PushLocalDefaults();
        StartUpdate();
        OnSystemUpdate();
    }

    /// <summary>Fetches as soon as the back end is ready.</summary>
    public void StartUpdate() => _isUpdating = true;

    public void StopUpdate() => _isUpdating = false;

    /// <summary>Fetches now, if the back end is ready.</summary>
    public void OnSystemUpdate()
    {
        if (!_firebaseService.FirebaseReady)
            return;
        // Cleared before the fetch starts; otherwise OnUpdate would start another one at every
        // update.
        StopUpdate();
        FetchDataAsync().Forget();
    }

    public async Task FetchDataAsync()
    {
        Log.Info("Fetching data...");
        var fetch = _remoteConfig.FetchAsync();
        // A faulted or cancelled fetch doesn't throw here, so FetchComplete still runs and can
        // schedule the retry. The captured context is named because passing options without it
        // would drop it.
        await fetch.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        await FetchComplete(fetch);
    }

    public async Task FetchComplete(Task fetch)
    {
        if (!fetch.IsCompleted)
        {
            Log.Info("Retrieval hasn't finished.");
            return;
        }
        // Success is judged by the reported status, not by the task, whose exception was
        // suppressed. The retry waits FetchTimeout seconds and calls FetchDataAsync directly,
        // without setting _isUpdating.
        if (_remoteConfig.LastFetchStatus != FetchStatus.Success)
        {
            _ = StartRoutine(FetchLater());
            Log.Info($"FetchComplete was unsuccessful\nLastFetchStatus: {_remoteConfig.LastFetchStatus}");
            return;
        }

        // The local values become the defaults before any value is read, so an id without a remote
        // value reads back as its local one.
        await _remoteConfig.SetDefaultsAsync(SetParamsDictionary());
        await _remoteConfig.ActivateAsync();
        foreach (var data in Overridable)
            TakeRemoteValue(data);
        RemoteSettings.PushLocalDefaults();
        Log.Info($"Remote data loaded and ready for use. Last fetch time {_remoteConfig.FetchTime.ToString(CultureInfo.InvariantCulture)}.");
    }

    /// <summary>The local value of every setting that may be overridden.</summary>
    public Dictionary<string, object> SetParamsDictionary()
    {
        Dictionary<string, object> values = [];
        foreach (var data in Overridable)
        {
            // An Undefined setting has a null Value and gets no default; TakeRemoteValue skips the
            // same settings.
            if (data.Value is { } value)
                values[data.Id] = value;
        }
        return values;
    }

    protected override void OnUpdate()
    {
        if (_isUpdating)
            OnSystemUpdate();
    }

    private IEnumerator<Wait?> FetchLater()
    {
        yield return ScaledWaitCache.Get(FetchTimeout);
        FetchDataAsync().Forget();
    }

    private void TakeRemoteValue(LocalSettingsData data)
    {
        if (data.SettingType == SettingType.Undefined)
            return;

        // With the invariant culture, a remote "1.5" means one and a half whatever the device's
        // language.
        var (value, culture) = (_remoteConfig.GetValue(data.Id), CultureInfo.InvariantCulture);
        switch (data.SettingType)
        {
            case SettingType.Float: data.FloatValue = (float)value.ToDouble(culture); break;
            case SettingType.Int: data.IntValue = (int)value.ToInt64(culture); break;
            case SettingType.Bool: data.BoolValue = value.ToBoolean(culture); break;
            case SettingType.Long: data.LongValue = value.ToInt64(culture); break;
            case SettingType.String: data.StringValue = value.ToString(culture); break;
        }
    }
}
