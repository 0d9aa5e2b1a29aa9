/*
 * Throws a shell on a ballistic arc timed to reach its endpoint after the config's flight time,
 * with a marker on the ground meanwhile. A collision or a low enough height leads to Explode,
 * which deals damage, plays effects, lets a subclass launch a follow-up and then decommissions the
 * shell. Removal by any path takes the marker along.
 */
using Fivefold.Game.Combat.Shockwaves;

namespace Fivefold.Game.Enemies.Bosses.Projectiles;

/// <summary>A lobbed shell that marks where it will come down, and explodes there. Its body must use gravity.</summary>
public class AOEBossProjectile : BossProjectile
{
    private const float MarkerLift = 0.1f;
    private const float HitEffectHeight = 0.2f;

    private SimpleMarker? _marker;

    public required Template<SimpleMarker> MarkerPrefab { get; init; }
    public bool DespawnHitVfxAfterTime { get; init; }
    public float DespawnHitTime { get; init; }

    public AOEBossProjectileConfig Config { get; private set; } = null!;

    /// <summary>
    /// Flattened, so a diving shell gives a level direction.
    /// </summary>
    private Quaternion Heading => Quaternion.LookRotation(Transform.Forward.Flat());

    protected override void Launch()
    {
        Config = ProjectileConfig.As<AOEBossProjectileConfig>();
        // Aims the centre one radius above the endpoint. The flight time must be above zero, as it
        // is divided by.
        var (way, time) = (Endpoint + Vector3.Up * AffectRadius - FirePoint.Position, Config.FlightTime);
        // Solves y = v·t + g·t²/2 for v. With gravity -10, a time of 2 and a way of 8 across and 2
        // down, the speed is 4 across and (-2 + 20) / 2 = 9 up; after 2 seconds 18 - 20 gives the
        // 2 down.
        Rigidbody?.Velocity = (way / time) with { Y = (way.Y - 0.5f * PhysicsWorld.Gravity.Y * time * time) / time };
        PlayLaunchEffects();

        _marker = MarkerPrefab.Pool();
        _marker.SetPositionAndRotation(Endpoint + Vector3.Up * MarkerLift, Heading);
    }

    protected override void OnPreFixedUpdate(float dt) => Transform.Rotation = Quaternion.LookRotation(Rigidbody?.Velocity ?? Direction);

    /// <summary>
    /// Half a radius is below the height aimed at over ground at zero: with a radius of 0.4 the
    /// shell aims for 0.4 and bursts at 0.2.
    /// </summary>
    protected override bool CheckOutOfRangeCondition() => Transform.Position.Y <= AffectRadius * 0.5f;

    protected override void HandleCollision(Collider target, ReadOnlySpan<Collider> overlaps) => Explode();

    protected override void HandleOutOfRange() => Explode();

    protected override void PlayHitEffects(Vector3 point) => VfxHitPrefab?.Play(DespawnHitVfxAfterTime
        ? new DespawnAfterDuration(DespawnHitTime, point, Transform.Rotation)
        : new DespawnAfterParticles(point, Transform.Rotation));

    protected override void OnDecommission()
    {
        base.OnDecommission();
        if (_marker.Exists())
            _marker.Decommission();
        _marker = null;
    }

    /// <summary>The shell is level by now, and still points the way that it flew.</summary>
    protected virtual void AfterExplosion(BossProjectileConfig afterExplosionProjectile) { }

    private void Explode()
    {
        // Levelled first, because the hit effect and the follow-up shots take this rotation.
        Transform.Rotation = Heading;
        AudioService.PlaySound(Config.ExplosionSound);
        if (GetPlayerCollider(Overlap(Config.ExplosionRadius)) is { } player)
            TryDamage(player);
        PlayHitEffects(Transform.Position with { Y = HitEffectHeight });

        // A blast that finishes the squad has had the field cleared of shots, and must not leave new ones.
        if (Initialized && Config is { HasAfterExplosionAction: true, AfterExplosionProjectile: { } next })
            AfterExplosion(next);
        // Comes last, since the follow-up still uses the shell's transform and config.
        Decommission();
    }
}

/// <summary>Bursts into a ring of shots.</summary>
public sealed class AOEMultishotBossProjectile : AOEBossProjectile
{
    /// <summary>
    /// The config must be of the multishot kind, which holds the count. The shots start out from
    /// the shell's level heading.
    /// </summary>
    protected override void AfterExplosion(BossProjectileConfig afterExplosionProjectile) => ProjectilesLauncher.LaunchAllSidesProjectiles(
        afterExplosionProjectile, Config.As<AOEMultishotBossProjectileConfig>().ShotsCount, Transform, Transform.Rotation, AffectRadius);
}

/// <summary>Leaves a pool.</summary>
public sealed class AOEPoolBossProjectile : AOEBossProjectile
{
    private const float PoolHeight = 0.1f;

    /// <summary>
    /// The endpoint is the shell's own position, so the pool stays where the shell burst.
    /// </summary>
    protected override void AfterExplosion(BossProjectileConfig afterExplosionProjectile) =>
        ProjectilesLauncher.LaunchProjectileToEndpoint(afterExplosionProjectile, Transform.Position, Transform, PoolHeight);
}
