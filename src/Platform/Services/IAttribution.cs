namespace Fivefold.Platform.Services;

/// <summary>A service that finds out where an installation came from.</summary>
public interface IAttribution
{
    void Initialize(string key, string appId);

    void Start();
}
