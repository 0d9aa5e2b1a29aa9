namespace Fivefold.Platform.Services;

/// <summary>Texts by key, kept in step with the player's account.</summary>
public interface ICloudStore
{
    bool IsAvailable { get; }
    bool IsAccountAvailable { get; }
    string? ActiveUserId { get; }

    /// <summary>Empty for a key that holds nothing.</summary>
    string GetString(string key);

    void SetString(string key, string value);

    /// <summary><paramref name="onComplete"/> hears whether it succeeded.</summary>
    void Synchronize(Action<bool>? onComplete = null);
}
