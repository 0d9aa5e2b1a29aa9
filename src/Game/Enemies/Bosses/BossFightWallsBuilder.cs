/*
 * Keeps at most one arena wall, an unrotated copy of the catalogue's prefab at the boss's
 * position.
 */
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Enemies.Bosses;

public sealed class BossFightWallsBuilder(IStaticDataService staticDataService)
{
    public WallUnit? Wall { get; private set; }

    public WallUnit BuildWallAround(Transform bossPoint)
    {
        // Clears a wall left from an earlier fight, whose reference would otherwise be lost.
        RemoveWalls();
        Wall = staticDataService.BossWallStaticData.CompleteWallPrefab.Instantiate();
        Wall.SetPositionAndRotation(bossPoint.Position, Quaternion.Identity);
        return Wall;
    }

    public void RemoveWalls()
    {
        Wall?.SceneObject.Destroy();
        Wall = null;
    }
}
