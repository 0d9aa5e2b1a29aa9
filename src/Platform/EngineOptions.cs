namespace Fivefold.Platform;

/// <summary>Everything that an engine takes from the outside world.</summary>
public sealed record EngineOptions
{
    public required string DataFolder { get; init; }
    public string AssetsFolder { get; init; } = AssetStore.FindShippedFolder();
    public int Seed { get; init; }
    public bool IsDebug { get; init; }
    public TimeProvider WallClock { get; init; } = TimeProvider.System;
}
