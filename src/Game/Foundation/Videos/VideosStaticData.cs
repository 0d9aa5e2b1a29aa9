using Fivefold.Platform.Video;

namespace Fivefold.Game.Foundation.Videos;

public sealed class VideosStaticData : DataAsset
{
    /// <summary>The one target that every ultimate's clip plays into.</summary>
    public required RenderTarget UltimateAnimationRenderTexture { get; init; }
}
