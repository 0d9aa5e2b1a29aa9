namespace Fivefold.Content.WorldMap.Plans;

/// <summary>Written as [right, up] on the screen, in metres. The map's camera faces -z, so the world has both the other way round.</summary>
public readonly record struct MapPoint(Vector2 World) : IAssetValue<MapPoint>
{
    public static MapPoint Read(AssetNode node) => new(Vector2.Zero - node.As<Vector2>());
}
