using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Skills.Drones;
using Fivefold.Game.Ui.Hud;

namespace Fivefold.Game.Skills.Chests;

/// <summary>What a chest gives: a new drone skill at once, and a moment later the drone that uses it.</summary>
public interface IChestPickupService
{
    /// <summary>The last one that a chest gave.</summary>
    IDroneSkill? DroneSkill { get; }

    void HandleChestPickup(Vector3 chestPosition);

    void ActivateDroneSkills();
}

public sealed class ChestPickupService(
    IStaticDataService staticData,
    IDroneSkillsService droneSkillsService,
    IDroneService droneService,
    Squad squad,
    AudioService audioService,
    HUDViewModel hud) : IChestPickupService
{
    public IDroneSkill? DroneSkill { get; private set; }

    public void HandleChestPickup(Vector3 chestPosition)
    {
        Log.Info($"ChestPickupService: Chest picked up at {chestPosition}");
        if (droneSkillsService.TryAddRandomDroneSkill(out var droneSkill))
            DroneSkill = droneSkill;
        staticData.DroneMechanicStaticData.PlayLevelUpVfx(squad);
        hud.ShowSkillAlert();
    }

    public void ActivateDroneSkills()
    {
        // The battle may have ended while the chest was opening.
        if (droneSkillsService.IsDisabled)
            return;
        droneService.TryToCreateDrone(squad);
        droneSkillsService.ActivateDroneSkills();
        audioService.PlaySound(staticData.AudioClipsStaticData.SkillAppearedId);
    }
}
