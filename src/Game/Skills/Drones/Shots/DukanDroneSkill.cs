/*
 * Fires a spike ball that pierces enemies and bounces until its lifetime ends. ShotDroneSkill
 * times and places the shot and BouncingProjectile flies it, calling back into the skill at each
 * bounce for the spark and the sound. Launch and bounce share the sound in the skill's data.
 */
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Skills.Drones.Shots;

public sealed class DukanDroneSkillData : BouncingDroneSkillData
{
    public required Template<DukanProjectile> DukanProjectilePrefab { get; init; }
    public required Template<SimpleVfx> ReflectProjectileVfxPrefab { get; init; }
}

public sealed class DukanProjectile : BouncingProjectile;

/// <summary>The spike ball, which sparks and clangs at every bounce.</summary>
public sealed class DukanDroneSkill(
    DukanDroneSkillData data, IDroneService droneService, Squad squad, AudioService audioService, IStaticDataService staticData)
    : ShotDroneSkill<DukanDroneSkillData, DukanProjectile>(data, droneService, squad, audioService, staticData)
{
    protected override Template<DukanProjectile> Prefab => Data.DukanProjectilePrefab;

    protected override void Launch(DukanProjectile projectile, Transform drone)
    {
        // The callback gets the point of the struck collider nearest to the ball. Balls still in
        // flight go on calling it after the skill is stopped.
        projectile.Initialize(Data, Damage, LaunchReflectVfx);
        AudioService.PlaySound(Data.SoundId);
    }

    private void LaunchReflectVfx(Vector3 hitPoint)
    {
        Data.ReflectProjectileVfxPrefab.Play(new DespawnAfterParticles(hitPoint, Quaternion.Identity));
        AudioService.PlaySound(Data.SoundId);
    }
}
