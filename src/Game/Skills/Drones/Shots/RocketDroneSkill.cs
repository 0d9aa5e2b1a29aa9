/*
 * Fires a rocket each time the cooldown runs out and deals area damage where it explodes.
 * ShotDroneSkill places the rocket, Aim picks its direction, and the rocket reports the spot
 * through the Explode callback. The rocket deals no damage itself, so a struck enemy is hurt by
 * the blast alone.
 */
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Combat.Targeting;
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Skills.Drones.Shots;

public sealed class RocketDroneSkillData : CooldownDroneSkillData
{
    public float Speed { get; init; }
    public float ExplosionRadius { get; init; }
    public float Range { get; init; }
    public required Template<RocketProjectile> RocketProjectilePrefab { get; init; }
    /// <summary>
    /// May be null, in which case the explosion still sounds and does its damage.
    /// </summary>
    public Template<SimpleVfx>? ExplosionVfxPrefab { get; init; }
}

/// <summary>Fires rockets in random directions.</summary>
public sealed class RocketDroneSkill(
    RocketDroneSkillData data, IDroneService droneService, Squad squad, ICollisionService collisionService, AudioService audioService,
    IStaticDataService staticData)
    : ShotDroneSkill<RocketDroneSkillData, RocketProjectile>(data, droneService, squad, audioService, staticData)
{
    private readonly AreaDamage _blast = new(collisionService, data.EnemyLayerMask, data.ExplosionRadius);

    protected override Template<RocketProjectile> Prefab => Data.RocketProjectilePrefab;

    /// <summary>
    /// Replaces the base aim, which follows the drone's facing. Draws from 0 to 360 give yaws from
    /// 90 down to -270, one full turn.
    /// </summary>
    protected override Quaternion Aim(Transform drone) => Quaternion.Euler(0f, 90f - Rng.Range(0f, 360f), 0f);

    protected override void Launch(RocketProjectile projectile, Transform drone)
    {
        projectile.Initialize(Data, Explode);
        AudioService.PlaySound(AudioClips.DroneRocketLaunchId);
    }

    private void Explode(Vector3 position)
    {
        AudioService.PlaySound(AudioClips.DroneRocketExplosionId);
        _blast.Deal(position, Damage);
        Data.ExplosionVfxPrefab?.Play(new DespawnAfterParticles(position, Quaternion.Identity));
    }
}
