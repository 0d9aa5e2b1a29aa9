using Fivefold.Platform.Services;

namespace Fivefold.Game.Analytics;

/// <summary>Starts attribution, and has no use for the game's events.</summary>
public sealed class AppsFlyerAnalyticsController : AnalyticsController
{
    private IAttribution _attribution = null!;

    public required AttributionSettings Settings { get; init; }
    public bool IsInitilized { get; private set; }

    public void Construct(IAttribution attribution) => _attribution = attribution;

    protected override void OnFirstFrame()
    {
        _attribution.Initialize(Settings.Key, Settings.AppId);
        _attribution.Start();
        Log.Info("[AppsFlyerAnalyticsController::InitializeSDK] AppsFlyer SDK intialized.");
        IsInitilized = true;
    }
}

public sealed class AttributionSettings : DataAsset
{
    /// <summary>Supplied by whoever packages a build; the repository holds none.</summary>
    public string Key { get; init; } = "";

    public string AppId { get; init; } = "";
}
