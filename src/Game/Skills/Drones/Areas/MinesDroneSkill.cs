/*
 * Lays a batch of mines round the squad whenever Fire is called. Each mine waits and counts down
 * by itself, then hands its position to Explode, which plays the effect, deals the damage and
 * plays the sound. Damage is read at the blast and not when the mine is laid.
 */
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Combat.Targeting;
using Fivefold.Game.Enemies.Waves;
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Skills.Drones.Areas;

public sealed class MinesDroneSkillData : ScatterDroneSkillData
{
    public float TriggerRadius { get; init; }

    /// <summary>From being stepped on to the blast.</summary>
    public float Delay { get; init; }

    public required Template<MineBehaviour> MinePrefab { get; init; }
    public Template<SimpleVfx>? ExplosionVfxPrefab { get; init; }
}

/// <summary>Lays mines round the squad, on ground that enemies can come by.</summary>
public sealed class MinesDroneSkill(
    MinesDroneSkillData data, IDroneService droneService, Squad squad, ICollisionService collisionService, AudioService audioService,
    IStaticDataService staticData, EnemiesSpawnService enemiesSpawnService)
    : CooldownDroneSkill<MinesDroneSkillData>(data, droneService, squad, audioService, staticData)
{
    private const int MaxAttempts = 100;

    private readonly AreaDamage _blast = new(collisionService, data.EnemyLayerMask, data.DamageRadius);

    protected override void Fire()
    {
        for (var i = 0; i < Data.SpawnCount; i++)
            Data.MinePrefab.Pool().Initialize(Data, GetRandomPosition(), Explode);
    }

    private Vector3 GetRandomPosition()
    {
        var centre = Squad.Transform.Position;
        // Puts the two radii in order before sampling: a negative inner radius becomes 0, and an
        // outer one below the inner is raised to it. Inner 3 with outer 2 thus gives a circle of
        // radius 3.
        var innerRadius = MathF.Max(0f, Data.ForbiddenRadius);
        var outerRadius = MathF.Max(Data.AllowedRadius, innerRadius);
        for (var attempt = 0; attempt < MaxAttempts; attempt++)
        {
            var candidate = GroundRing.RandomPoint(centre, innerRadius, outerRadius, Data.YOffset);
            if (enemiesSpawnService.RandomPositionProvider.IsContainsPoint(candidate))
                return candidate;
        }
        // Reached when no attempt hit the permitted area, for instance because the ring lies
        // wholly outside it. The mine then goes to the squad's own spot, so the search ends and
        // the batch keeps its full number.
        return centre with { Y = Data.YOffset };
    }

    private void Explode(Vector3 position)
    {
        Data.ExplosionVfxPrefab?.Play(new DespawnAfterParticles(position, Quaternion.Identity));
        _blast.Deal(position, Damage);
        AudioService.PlaySound(AudioClips.DroneMineExplosionId);
    }
}
