namespace Fivefold.Game.Foundation.Remote;

/// <summary>Tuning values by key: the local defaults at first, the remote ones once they have been fetched.</summary>
public class SettingsRemoteAdapter : DataAsset
{
    private readonly Dictionary<string, LocalSettingsData> _localLookup = [];

    public List<LocalSettingsData> LocalProperties { get; init; } = [];

    private string LogName => $"{GetType().Name}:: ({Path.GetFileName(AssetPath)})";

    /// <summary>Makes the listed settings answer to their keys. Of two with one key, the first wins.</summary>
    public virtual void PushLocalDefaults()
    {
        _localLookup.Clear();
        foreach (var data in LocalProperties)
        {
            if (!_localLookup.TryAdd(data.Id, data))
                Log.Warning($"{LogName} Contains duplicate of local settings. Id - {data.Id} Ignoring.");
        }
    }

    public int GetInt(string key) => Require(key)?.IntValue ?? 0;

    public float GetFloat(string key) => Require(key)?.FloatValue ?? 0f;

    public bool GetBool(string key) => Require(key)?.BoolValue ?? false;

    public long GetLong(string key) => Require(key)?.LongValue ?? 0;

    public string GetString(string key) => Require(key)?.StringValue ?? "";

    public LocalSettingsData? FetchLocalData(string key) => _localLookup.GetValueOrDefault(key);

    public void ValidateDataType(LocalSettingsData data, SettingType expected)
    {
        if (data.SettingType != expected)
            Log.Error($"{LogName} Data type mismatch. Expected type {expected} where's data with id - {data.Id} has {data.SettingType}");
    }

    private LocalSettingsData? Require(string key)
    {
        var data = FetchLocalData(key);
        if (data is null)
            Log.Error($"Missing settings parametr {key}");
        return data;
    }
}
