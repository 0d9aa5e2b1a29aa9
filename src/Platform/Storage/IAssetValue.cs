namespace Fivefold.Platform.Storage;

/// <summary>A type with a notation of its own in asset files.</summary>
public interface IAssetValue<out TSelf> where TSelf : IAssetValue<TSelf>
{
    static abstract TSelf Read(AssetNode node);
}
