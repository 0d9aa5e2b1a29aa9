/*
 * Base of the drone skills: it keeps the data, the damage and the active flag, and finds the drone
 * to fire from. Damage is worked out once, in construction, so later changes in the squad don't
 * alter it. Overrides of Activate and Cleanup must call the base, or IsActive goes stale.
 */
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Skills.Drones;

public abstract class DroneSkill(
    DroneSkillData data, IDroneService droneService, Squad squad, AudioService audioService, IStaticDataService staticData) : IDroneSkill
{
    public DroneSkillData Data => data;
    public int Damage { get; } = CalculateDamage(data, squad);

    protected Squad Squad => squad;
    protected AudioService AudioService => audioService;
    protected AudioClipsStaticData AudioClips => staticData.AudioClipsStaticData;
    protected bool IsActive { get; private set; }

    public virtual void Activate() => IsActive = true;

    public abstract void Tick(float deltaTime);

    public virtual void Cleanup() => IsActive = false;

    /// <summary>Logs an error if there is none.</summary>
    protected Transform? FindDrone()
    {
        var drone = droneService.GetActiveDrone();
        if (drone is null)
            Log.Error("Drone is null!");
        return drone?.Transform;
    }

    private static int CalculateDamage(DroneSkillData data, Squad squad)
    {
        // An empty squad counts as an average of 0, which avoids a division by zero and leaves
        // just the base damage.
        var average = squad.CharactersCount == 0 ? 0 : squad.GetCombatPoints() / squad.CharactersCount;
        // The cast drops the fraction of the bonus: base 10, scaling 0.25 and average 50 give 10 +
        // 12 = 22.
        return data.BaseDamage + (int)(data.SkillScaling * average);
    }
}
