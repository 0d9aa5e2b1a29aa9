namespace Fivefold.Platform.Services;

public enum FetchStatus { Pending, Success, Failure }

/// <summary>Values by key that can change without a new build.</summary>
public interface IRemoteConfig
{
    FetchStatus LastFetchStatus { get; }
    DateTimeOffset FetchTime { get; }

    /// <summary>Asks anew, past any cache. The values count only once they are activated.</summary>
    Task FetchAsync();

    /// <summary>What a key without a remote value answers.</summary>
    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    Task ActivateAsync();

    IConvertible GetValue(string key);
}
