namespace Fivefold.Platform.Video;

/// <summary>A short keyframed film.</summary>
public sealed class Clip : DataAsset
{
    public required float Duration { get; init; }
}
