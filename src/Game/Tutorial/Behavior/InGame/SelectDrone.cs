/*
 * Selects the active drone, asking the service anew at each search; with no active drone the
 * target is null.
 */
using Fivefold.Game.Skills.Drones;

namespace Fivefold.Game.Tutorial.Behavior.InGame;

public sealed class SelectDrone : SelectStep
{
    private IDroneService _droneService = null!;

    public void Construct(IDroneService droneService) => _droneService = droneService;

    protected override Transform? FindTarget() => _droneService.GetActiveDrone()?.Transform;
}
