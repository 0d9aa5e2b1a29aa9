/*
 * Moves values through stages: FetchAsync copies Published, ActivateAsync puts that copy into use,
 * and GetValue reads it, falling back to the defaults. A change to Published therefore shows only
 * after both a fetch and an activation.
 */
namespace Fivefold.Platform.Services;

/// <summary>Opens no connection: every fetch succeeds, and brings whatever <see cref="Published"/> holds.</summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    private Dictionary<string, object> _defaults = [];
    private Dictionary<string, object> _fetched = [];
    private Dictionary<string, object> _active = [];

    public Dictionary<string, object> Published { get; } = [];
    public bool IsReachable { get; set; } = true;
    public FetchStatus LastFetchStatus { get; private set; }
    public DateTimeOffset FetchTime { get; private set; }

    public async Task FetchAsync()
    {
        await Wait.NextFrame;
        LastFetchStatus = IsReachable ? FetchStatus.Success : FetchStatus.Failure;
        // An unreachable fetch doesn't throw: it keeps the earlier values and FetchTime, and only
        // the status tells.
        if (IsReachable)
            (_fetched, FetchTime) = (new(Published), Engine.Current.WallClock.GetUtcNow());
    }

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        _defaults = new(defaults);
        return Task.CompletedTask;
    }

    public Task ActivateAsync()
    {
        _active = _fetched;
        return Task.CompletedTask;
    }

    /// <summary>
    /// A key in neither dictionary throws KeyNotFoundException, so give every key that is read a
    /// default.
    /// </summary>
    public IConvertible GetValue(string key) => (IConvertible)(_active.GetValueOrDefault(key) ?? _defaults[key]);
}
