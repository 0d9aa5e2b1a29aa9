/*
 * Scatters a batch of traps round the squad whenever Fire is called. Each trap is taken from the
 * pool and given the damage of that moment, so a later change of Damage does not reach traps
 * already laid.
 */
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Combat.Targeting;
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Skills.Drones.Areas;

public sealed class ElectricFieldDroneSkillData : ScatterDroneSkillData
{
    public float Lifetime { get; init; }
    public float DamageInterval { get; init; }
    public required Template<ElectricFieldTrapBehaviour> TrapPrefab { get; init; }
}

/// <summary>Drops short-lived traps round the squad.</summary>
public sealed class ElectricFieldDroneSkill(
    ElectricFieldDroneSkillData data, IDroneService droneService, Squad squad, ICollisionService collisionService, AudioService audioService,
    IStaticDataService staticData)
    : CooldownDroneSkill<ElectricFieldDroneSkillData>(data, droneService, squad, audioService, staticData)
{
    /// <summary>
    /// One instance serves all the traps, because mask and radius are the same for them while
    /// position and damage come with each call.
    /// </summary>
    private readonly AreaDamage _shock = new(collisionService, data.EnemyLayerMask, data.DamageRadius);

    protected override void Fire()
    {
        for (var i = 0; i < Data.SpawnCount; i++)
        {
            // YOffset is the height itself and is not added to the squad's own.
            var position = GroundRing.RandomPoint(Squad.Transform.Position, Data.ForbiddenRadius, Data.AllowedRadius, Data.YOffset);
            Data.TrapPrefab.Pool().Initialize(Data, Damage, position, _shock);
        }
        AudioService.PlaySound(Data.SoundId);
    }
}
