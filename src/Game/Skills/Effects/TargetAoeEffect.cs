/*
 * Strikes one fixed point several times over. Activate hands the choice of point to the aiming
 * service, while AutoActivate takes the nearest enemy's position; both end in Strike, which
 * reports completion and leaves the strikes to a coroutine.
 */
using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Combat.Targeting;
using Fivefold.Game.Enemies;
using Fivefold.Game.Skills.Aiming;
using Fivefold.Game.Skills.Configs;

namespace Fivefold.Game.Skills.Effects;

/// <summary>A series of strikes at a point that the player aims at or, in auto mode, at the nearest enemy.</summary>
public sealed class TargetAoeEffect(
    TargetAoeEffectConfig config, Character owner, SkillAimingService skillAimingService, ICoroutineRunner coroutineRunner,
    EnemiesService enemiesService)
    : SkillEffect(owner)
{
    private const float StrikeVfxOffsetY = 0.1f;

    private readonly AreaQuery _area = new();
    private readonly EnemyFinderService _enemyFinder = new(enemiesService);

    /// <summary>Of the present firing.</summary>
    public float CurrentAttackPercent { get; private set; }

    public override void Activate()
    {
        // Worked out before aiming begins and kept by the callback, so changes in attack or health
        // while the player aims don't alter the strike.
        var damage = CalculateDamage();
        skillAimingService.StartAiming(Owner, this, config.StrikeRadius, point => Strike(point, damage));
    }

    /// <summary>
    /// Involves no aiming, so completion is signalled before this call returns.
    /// </summary>
    public override void AutoActivate() =>
        Strike(_enemyFinder.FindNearestEnemy(Owner.Transform.Position)?.Transform.Position ?? Vector3.Zero, CalculateDamage());

    private DamageArgs CalculateDamage()
    {
        // At full health the one percentage replaces the other instead of adding to it: attack 200
        // with 150 and 180 percent gives 300, or 360 when unhurt, at factor 1.
        CurrentAttackPercent = LevelFactor * (Owner.IsAtFullHealth ? config.FullHealthAttackPercent : config.AttackPercent);
        return new DamageArgs((int)(Owner.Stats.Attack.Value * CurrentAttackPercent / 100f), Owner.Stats.ElementalType);
    }

    private void Strike(Vector3 point, DamageArgs damage)
    {
        // Comes before the strikes, so whoever waits for completion doesn't wait for the series.
        Complete();
        coroutineRunner.StartCoroutine(Strikes(point, damage));
    }

    private IEnumerator<Wait?> Strikes(Vector3 point, DamageArgs damage)
    {
        config.VfxPrefab
            ?.Play(new DespawnAfterParticles(point + Vector3.Up * StrikeVfxOffsetY, Quaternion.Identity))
            .SetScale(config.StrikeScaleMultiplier * config.StrikeRadius);
        for (var strike = 1; strike <= config.StrikeCount; strike++)
        {
            _area.Damage(point, config.StrikeRadius, config.AffectedLayers, damage);
            // StrikeDuration spans the first strike to the last: 5 strikes over 2 seconds leave 4
            // gaps of 0.5. The test above also keeps a single strike from dividing by zero.
            if (strike < config.StrikeCount)
                yield return ScaledWaitCache.Get(config.StrikeDuration / (config.StrikeCount - 1));
        }
    }
}
