/*
 * Keeps the app id from Initialize for the line that Start logs; the key is ignored.
 */
namespace Fivefold.Platform.Services;

/// <summary>Attribution that asks nobody.</summary>
public sealed class LocalAttribution : IAttribution
{
    private string _appId = "";

    public void Initialize(string key, string appId) => _appId = appId;

    public void Start() => Log.Info($"[Attribution] Started for \"{_appId}\".");
}
