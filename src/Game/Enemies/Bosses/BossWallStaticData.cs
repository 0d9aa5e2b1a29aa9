/*
 * Holds the wall prefab that the walls builder instantiates for a fight.
 */
namespace Fivefold.Game.Enemies.Bosses;

public sealed class BossWallStaticData : DataAsset
{
    public required Template<WallUnit> CompleteWallPrefab { get; init; }
}
