/*
 * Makes a new drone from the catalogue's prefab through the container on every call, and keeps no
 * reference to it.
 */
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Skills.Drones;

public interface IDroneFactory
{
    Drone Create();
}

public sealed class DroneFactory(Container container, IStaticDataService staticData) : IDroneFactory
{
    public Drone Create() => container.Instantiate(staticData.DroneMechanicStaticData.DronePrefab);
}
