namespace Fivefold.Platform.Services;

/// <summary>A cloud store that is a file in the data folder, and so always in step.</summary>
public sealed class LocalCloudStore : ICloudStore
{
    private readonly Preferences _values = new(Path.Combine(Engine.Current.DataFolder, "cloud.json"));

    public bool IsAvailable => true;
    public bool IsAccountAvailable => true;
    public string ActiveUserId => "local";

    public string GetString(string key) => _values.GetString(key);

    public void SetString(string key, string value) => _values.SetString(key, value);

    public void Synchronize(Action<bool>? onComplete = null) => onComplete?.Invoke(true);
}
