using Fivefold.Game.Combat.Squads;

namespace Fivefold.Game.Skills.Drones;

public interface IDroneService
{
    event Action? OnDroneCreated;

    Drone? GetActiveDrone();

    /// <summary>Replaces the drone, if there is one. The caller places the new one with <see cref="Drone.Initialize"/>.</summary>
    Drone CreateDrone();

    /// <summary>Gives the squad a drone unless it has one.</summary>
    void TryToCreateDrone(Squad squad);

    void DestroyDrone();
}

public sealed class DroneService(IDroneFactory droneFactory) : IDroneService
{
    private Drone? _activeDrone;

    public event Action? OnDroneCreated;

    public Drone? GetActiveDrone() => _activeDrone;

    public Drone CreateDrone()
    {
        DestroyDrone();
        var drone = _activeDrone = droneFactory.Create();
        OnDroneCreated?.Invoke();
        return drone;
    }

    public void TryToCreateDrone(Squad squad)
    {
        if (_activeDrone is null)
            CreateDrone().Initialize(squad.DronePoint);
    }

    public void DestroyDrone()
    {
        _activeDrone?.SceneObject.Destroy();
        _activeDrone = null;
    }
}
