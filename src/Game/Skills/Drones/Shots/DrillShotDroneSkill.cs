/*
 * Fires a drill that pierces enemies and bounces until its lifetime ends. ShotDroneSkill times and
 * places the shot, BouncingProjectile flies it, and the code here joins the two with a prefab and
 * a launch.
 */
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Skills.Drones.Shots;

public sealed class DrillShotDroneSkillData : BouncingDroneSkillData
{
    public required Template<DrillShotProjectile> DrillProjectilePrefab { get; init; }
}

public sealed class DrillShotProjectile : BouncingProjectile;

public sealed class DrillShotDroneSkill(
    DrillShotDroneSkillData data, IDroneService droneService, Squad squad, AudioService audioService, IStaticDataService staticData)
    : ShotDroneSkill<DrillShotDroneSkillData, DrillShotProjectile>(data, droneService, squad, audioService, staticData)
{
    protected override Template<DrillShotProjectile> Prefab => Data.DrillProjectilePrefab;

    protected override void Launch(DrillShotProjectile projectile, Transform drone)
    {
        // Without a bounce callback the drill bounces with no effect or sound from the skill.
        projectile.Initialize(Data, Damage);
        AudioService.PlaySound(Data.SoundId);
    }
}
