namespace Fivefold.Platform;

/// <summary>Everything that an engine takes from the outside world.</summary>
public sealed record EngineOptions
{
    public required string DataFolder { get; init; }
    public string AssetsFolder { get; init; } = AssetStore.FindShippedFolder();
    public int Seed { get; init; }
    public bool IsDebug { get; init; }
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>The player's language and country, such as "de-AT".</summary>
    public string Locale { get; init; } = "en-US";

    /// <summary>
    /// Whether this run still holds its data folder. Once it doesn't, another copy of the game may be using the folder, and this one
    /// writes nothing more there.
    /// </summary>
    public Func<bool> HoldsDataFolder { get; init; } = static () => true;

    /// <summary>How a file written in the data folder is made to reach the disk before it takes the place of the one before it.</summary>
    public Action<FileStream> FlushToDisk { get; init; } = SafeFile.FlushToDisk;

    /// <summary>Shows a web page to the player, and tells whether that worked. Without it, no link opens.</summary>
    public Func<Uri, Task<bool>>? OpenLink { get; init; }
}
