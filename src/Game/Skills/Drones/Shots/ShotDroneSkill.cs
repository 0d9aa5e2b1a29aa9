/*
 * Does the firing for skills that launch a single shot: takes a projectile from the pool, places
 * and aims it, then leaves the rest to Launch.
 */
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Skills.Drones.Shots;

/// <summary>A skill that launches one level projectile from under the drone.</summary>
public abstract class ShotDroneSkill<TData, TProjectile>(
    TData data, IDroneService droneService, Squad squad, AudioService audioService, IStaticDataService staticData)
    : CooldownDroneSkill<TData>(data, droneService, squad, audioService, staticData)
    where TData : CooldownDroneSkillData
    where TProjectile : DroneProjectile
{
    protected abstract Template<TProjectile> Prefab { get; }

    protected sealed override void Fire()
    {
        // The cooldown has already been reloaded, so without a drone the next try comes a full
        // cooldown later.
        if (FindDrone() is not { } drone)
            return;
        var projectile = Prefab.Pool();
        // Must come before Launch, since projectiles read their direction and start point from the
        // transform.
        projectile.Transform.SetPositionAndRotation(drone.Position with { Y = Data.YOffset }, Aim(drone));
        Launch(projectile, drone);
    }

    /// <summary>
    /// Takes only the yaw, because the drone also tilts up and down towards its target.
    /// </summary>
    protected virtual Quaternion Aim(Transform drone) => Quaternion.Euler(0f, drone.EulerAngles.Y, 0f);

    /// <summary>The projectile is already in place and aimed.</summary>
    protected abstract void Launch(TProjectile projectile, Transform drone);
}
