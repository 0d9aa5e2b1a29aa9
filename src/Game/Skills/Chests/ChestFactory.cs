/*
 * Creates chests by having the container instantiate the catalogue's chest prefab, unrotated, at
 * the place the caller gives.
 */
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Skills.Chests;

public interface IChestFactory
{
    Chest Create(Vector3 position);
}

public sealed class ChestFactory(Container container, IStaticDataService staticData) : IChestFactory
{
    public Chest Create(Vector3 position) => container.Instantiate(staticData.ChestsStaticData.ChestPrefab, position, Quaternion.Identity);
}
