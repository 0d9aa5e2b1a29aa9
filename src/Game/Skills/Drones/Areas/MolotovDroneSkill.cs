/*
 * Throws a ring of bottles each time the cooldown runs out and leaves a patch of fire where each
 * one lands. The inherited tick calls Fire, which sends the bottles off from the drone's position.
 * A bottle calls back with its end point, and the callback starts a pooled fire area there. All
 * the fires share this skill's AreaDamage and damage figure, and bottles in flight still call back
 * after the skill has been stopped.
 */
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Combat.Targeting;
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Skills.Drones.Areas;

public sealed class MolotovDroneSkillData : CooldownDroneSkillData
{
    public float DamageRadius { get; init; }
    public float DamageInterval { get; init; }
    public float Lifetime { get; init; }
    public float Range { get; init; }
    public int Amount { get; init; }
    public required Template<MolotovProjectile> MolotovProjectilePrefab { get; init; }
    public required Template<MolotovFireArea> MolotovFireAreaPrefab { get; init; }
}

/// <summary>Throws bottles evenly round the drone, the first one straight ahead. Each leaves a fire.</summary>
public sealed class MolotovDroneSkill(
    MolotovDroneSkillData data, IDroneService droneService, Squad squad, ICollisionService collisionService, AudioService audioService,
    IStaticDataService staticData)
    : CooldownDroneSkill<MolotovDroneSkillData>(data, droneService, squad, audioService, staticData)
{
    private readonly AreaDamage _burn = new(collisionService, data.EnemyLayerMask, data.DamageRadius);

    protected override void Fire()
    {
        if (FindDrone() is not { } drone)
            return;

        var heading = MathF.Atan2(drone.Forward.Z, drone.Forward.X);
        for (var i = 0; i < Data.Amount; i++)
        {
            // With an Amount of 4 the bottles go out at heading, then a quarter, a half and three
            // quarters of a turn further on. An Amount of 0 never enters the loop, so the division
            // isn't reached.
            var end = GroundRing.PointAt(drone.Position, heading + i * (MathF.Tau / Data.Amount), Data.Range, Data.YOffset);
            Data.MolotovProjectilePrefab.Pool().Initialize(drone.Position, end, OnMolotovProjectileExploded);
            AudioService.PlaySound(AudioClips.DroneMolotovThrowId);
        }
    }

    private void OnMolotovProjectileExploded(Vector3 position)
    {
        AudioService.PlaySound(AudioClips.DroneMolotovExplosionId);
        Data.MolotovFireAreaPrefab.Pool().Initialize(Data, Damage, position, _burn);
    }
}
