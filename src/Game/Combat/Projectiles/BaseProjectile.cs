/*
 * Flies a pooled shot from Init to its hit or the end of its range. Init stores the launch data,
 * picks the effects, turns the model and sets the body moving. From then on OnPhysicsStep does the
 * work: it looks for a collider at intervals and measures the distance from the start. Subclasses
 * change the outcome by overriding HandleCollision and HandleOutOfRange, and reach their targets
 * through TryHit or Damage. Construct has to supply the statistics service before a player's shot
 * does damage.
 */
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Skills;

namespace Fivefold.Game.Combat.Projectiles;

/// <summary>A shot in flight. At intervals it looks round itself, and the first thing that it finds is its hit.</summary>
public abstract class BaseProjectile : PoolElement
{
    /// <summary>
    /// Has to suit the speed and CheckInterval: at speed 20 with a look every 0.1 seconds the shot
    /// moves 2 units between looks, so a radius under 1 leaves gaps along its path.
    /// </summary>
    public required float AffectRadius { get; init; }
    public required LayerMask AffectedLayers { get; init; }

    /// <summary>Seconds between two looks; 0 for every physics step.</summary>
    public float CheckInterval { get; init; } = 0.1f;

    public Body? Body { get; init; }

    /// <summary>Replaced at each launch if there are <see cref="ElementalVfxs"/>.</summary>
    public BulletVfxData Vfx { get; set; } = new();

    public ProjectileElementalStaticData? ElementalVfxs { get; init; }

    /// <summary>
    /// Reused by each look to avoid allocating. A look sees at most 10 colliders, and ignored ones
    /// take up places too.
    /// </summary>
    private readonly Collider[] _collidersBuff = new Collider[10];
    private PlayerStatisticsService _playerStatisticsService = null!;
    private SimpleVfx? _flyVfx;
    private float _checkTimePassed;

    public DamageArgs DamageArgs { get; private set; }
    public Vector3 Direction { get; private set; }
    public float Speed { get; private set; }
    public float Range { get; private set; }
    public float Accuracy { get; private set; }
    public float Spread { get; private set; }
    public Vector3 StartPosition { get; private set; }
    public bool Initialized { get; private set; }
    public Transform FirePoint { get; private set; } = null!;
    public float KnockBackForce { get; private set; }
    public float SlowPercent { get; private set; }
    public float SlowDuration { get; private set; }
    public EProjectileOwner Owner { get; private set; }
    public int OwnerId { get; private set; }
    public bool IsPlayerOwner => Owner == EProjectileOwner.Player;

    public void Construct(PlayerStatisticsService playerStatisticsService) => _playerStatisticsService = playerStatisticsService;

    /// <summary>Launches a projectile that the caller has placed and turned.</summary>
    public virtual void Init(
        DamageArgs args, Vector3 direction, float speed, float range, float accuracy, float spread, Transform firePoint,
        float knockBackForce, float slowPercent, float slowDuration, EProjectileOwner owner, int ownerId)
    {
        (DamageArgs, Direction, Speed, Range, Accuracy, Spread, FirePoint) = (args, direction, speed, range, accuracy, spread, firePoint);
        (KnockBackForce, SlowPercent, SlowDuration, Owner, OwnerId) = (knockBackForce, slowPercent, slowDuration, owner, ownerId);
        // The range is measured from here, so the projectile must be in place before Init.
        StartPosition = Transform.Position;
        Initialized = true;
        // Has to come before Launch, which plays the flashes and the trail out of Vfx.
        SetElementalProjectiles(args.Elemental);
        ApplySpread();
        Launch();
    }

    /// <summary>
    /// Without the data asset the present effects stay. With it, the dictionary needs an entry for
    /// each element fired, since its indexer throws on a missing key.
    /// </summary>
    public void SetElementalProjectiles(EElementalType element) => Vfx = ElementalVfxs?.ElementalBullets[element] ?? Vfx;

    protected override void OnDecommission()
    {
        // Handed out again within the frame, the projectile would look alive to its old trail.
        if (_flyVfx is { IsCommissioned: true, IsDestroyed: false })
            _flyVfx.Decommission();
        _flyVfx = null;
    }

    protected override void OnPhysicsStep()
    {
        if (!Initialized)
            return;
        if (IsCheckDue() && FindHit() is { } hit)
            HandleCollision(hit);
        // The hit above may already have decommissioned the projectile, and then HandleOutOfRange
        // must not follow: a rocket would explode twice.
        if (IsCommissioned && Vector3.Distance(StartPosition, Transform.Position) > Range)
            HandleOutOfRange();
    }

    /// <summary>Turns only the model; the flight follows <see cref="Direction"/>.</summary>
    protected virtual void ApplySpread()
    {
        // Spread is the full angle in degrees: 10 gives a turn between -5 and 5.
        if (Spread > 0f)
            Transform.Rotation = Quaternion.Euler(0f, Rng.Range(-Spread / 2f, Spread / 2f), 0f) * Transform.Rotation;
    }

    protected virtual void Launch()
    {
        // Without a body the shot gets neither velocity nor launch effects.
        if (Body is null)
            return;
        Body.Velocity = Direction * Speed;
        PlayLaunchEffects();
    }

    /// <summary>
    /// Accuracy is a percentage: at 75, a roll of 60 hits and one of 80 misses.
    /// </summary>
    protected virtual bool CheckAccuracy() => Rng.Range(0f, 100f) <= Accuracy;

    protected virtual void HandleCollision(Collider collider)
    {
        // The shot is spent even if the accuracy roll in here fails.
        TryHit(collider);
        Decommission();
    }

    protected virtual void HandleOutOfRange() => Decommission();

    protected virtual void PlayLaunchEffects()
    {
        Vfx.FlashLocal?.Play(new DespawnAfterParticlesOrTargetDeath(FirePoint));
        Vfx.FlashWorld?.Play(new DespawnAfterParticles(FirePoint.Position, FirePoint.Rotation));
        _flyVfx = Vfx.Fly?.Play(new DespawnWithTargetDeath(Transform, reposition: true));
    }

    protected virtual void PlayHitEffects(Vector3 point) => Vfx.Hit?.Play(new DespawnAfterParticles(point, Transform.Rotation));

    /// <summary>Rolls the accuracy and, on a hit, pushes, slows and damages the target.</summary>
    protected void TryHit(Collider collider)
    {
        if (!CheckAccuracy())
        {
            Log.Info("Projectile missed due to low accuracy.");
            return;
        }

        var target = collider.SceneObject;
        if (KnockBackForce > 0f)
            target.Find<IKnockBackable>()?.ApplyKnockBack(KnockBackForce, Direction.Normalized());
        if (SlowPercent > 0f && SlowDuration > 0f)
            target.Find<ISlowable>()?.ApplySlow(SlowPercent, SlowDuration);
        if (target.TryGet<IDamageable>(out var damageable))
            Damage(damageable);
        // Reached for anything struck, damageable or not; a failed roll has returned before this.
        PlayHitEffects(Transform.Position);
    }

    protected void Damage(IDamageable target)
    {
        target.TakeDamage(DamageArgs, OwnerId);
        RegisterDamageableHit();
    }

    private void RegisterDamageableHit()
    {
        if (IsPlayerOwner)
            _playerStatisticsService.RegisterHit(1);
    }

    private bool IsCheckDue()
    {
        _checkTimePassed += Time.PhysicsStep;
        if (!Interval.HasElapsed(_checkTimePassed, CheckInterval))
            return false;
        // The surplus is dropped, so looks fall on whole steps: with steps of 0.04 and an interval
        // of 0.1 they come every 0.12 seconds.
        _checkTimePassed = 0f;
        return true;
    }

    private Collider? FindHit()
    {
        // Entries past count are left over from earlier looks and must not be read. The query sets
        // the order, so the collider returned need not be the nearest.
        var count = PhysicsWorld.Current.OverlapSphere(Transform.Position, AffectRadius, _collidersBuff, AffectedLayers);
        foreach (var collider in _collidersBuff.AsSpan(0, count))
        {
            if (collider.SceneObject.Find<IgnoreOverlapCast>() is null)
                return collider;
        }
        return null;
    }
}

public sealed class PistolProjectile : BaseProjectile;

public sealed class AssaultRifleProjectile : BaseProjectile;

public sealed class ShotgunProjectile : BaseProjectile;

/// <summary>A ranged enemy's shot.</summary>
public sealed class ShooterProjectile : BaseProjectile;
