/*
 * Carries a pooled boss shot from its launch to its end. Init stores what the launcher hands over,
 * marks the shot live and calls Launch; from then on a physics step runs the pre-step hook, an
 * overlap test if one is due, and the range check. A test that finds a target passes it to
 * HandleCollision, and by default both a hit and leaving the range end in Decommission, which
 * marks the shot dead and takes it out of its launcher's set. Subclasses override these hooks and
 * reset their own state in Launch, because one instance is fired many times.
 */
using Fivefold.Game.Combat.Stats;

namespace Fivefold.Game.Enemies.Bosses.Projectiles;

/// <summary>A boss's shot. Unless its kind says otherwise, it flies straight and ends on the first thing that it touches.</summary>
public abstract class BossProjectile : PoolElement
{
    private const int NoOwner = -1;

    /// <summary>
    /// Reused by every Overlap call, so a test allocates nothing but reports ten colliders at most.
    /// </summary>
    private readonly Collider[] _collidersBuff = new Collider[10];
    private ProjectilesService? _projectilesService;
    private SimpleVfx? _flyVfx;
    private float _checkTimePassed;

    public required float AffectRadius { get; init; }
    public required LayerMask AffectedLayers { get; init; }

    /// <summary>Seconds between two overlap tests; 0 for every physics step.</summary>
    public float CheckInterval { get; init; } = 0.1f;

    /// <summary>The shot ends this far from where it started.</summary>
    public float Range { get; init; }

    public Body? Rigidbody { get; init; }
    public Template<SimpleVfx>? VfxMuzzleFlashLocalPrefab { get; init; }
    public Template<SimpleVfx>? VfxMuzzleFlashWorldPrefab { get; init; }
    public Template<SimpleVfx>? VfxFlyPrefab { get; init; }
    public Template<SimpleVfx>? VfxHitPrefab { get; init; }

    /// <summary>
    /// The launcher sets it before Init, so that an override of Launch can already read it.
    /// </summary>
    public Vector3 Endpoint { get; set; }
    public DamageArgs DamageArgs { get; private set; }
    public Vector3 Direction { get; protected set; }
    public float Speed { get; private set; }
    public Vector3 StartPosition { get; private set; }
    /// <summary>
    /// True from Init until decommissioning. While it is false the physics step does nothing, so a
    /// shot waiting in the pool neither tests nor hits.
    /// </summary>
    public bool Initialized { get; private set; }
    public Transform FirePoint { get; private set; } = null!;
    public BossProjectileConfig ProjectileConfig { get; private set; } = null!;

    protected ProjectilesLauncher ProjectilesLauncher { get; private set; } = null!;
    protected AudioService AudioService { get; private set; } = null!;

    public void Construct(AudioService audioService) => AudioService = audioService;

    /// <summary>Launches a shot that has been placed, turned and given its endpoint.</summary>
    public virtual void Init(
        DamageArgs args, BossProjectileConfig projectileConfig, Vector3 direction, Transform firePoint,
        ProjectilesLauncher projectilesLauncher, ProjectilesService projectilesService)
    {
        DamageArgs = args;
        ProjectileConfig = projectileConfig;
        Direction = direction;
        Speed = projectileConfig.Speed;
        FirePoint = firePoint;
        ProjectilesLauncher = projectilesLauncher;
        _projectilesService = projectilesService;
        // The range is measured from here, so the shot must be in place before Init is called.
        StartPosition = Transform.Position;
        _checkTimePassed = 0f;
        Initialized = true;
        // Comes last because overrides of Launch read the config, direction and speed set above.
        Launch();
    }

    protected static Collider? GetPlayerCollider(ReadOnlySpan<Collider> colliders)
    {
        foreach (var collider in colliders)
        {
            if (collider.HasTag(Tags.Player))
                return collider;
        }
        return null;
    }

    protected sealed override void OnPhysicsStep()
    {
        if (!Initialized)
            return;
        OnPreFixedUpdate(Time.PhysicsStep);
        CheckForCollision(Time.PhysicsStep);
        // The collision may have decommissioned the shot; without asking again, it could be ended
        // a second time in the same step.
        if (Initialized && CheckOutOfRangeCondition())
            HandleOutOfRange();
    }

    protected override void OnDecommission()
    {
        Initialized = false;
        // Null if the shot is decommissioned before its first Init.
        _projectilesService?.RemoveProjectile(this);

        // Fired again within the frame, the shot would look alive to its old trail.
        if (_flyVfx.Exists())
            _flyVfx.Decommission();
        _flyVfx = null;
    }

    protected virtual void Launch()
    {
        if (Rigidbody is null)
            return;
        // Direction need not have length one, and its length scales the speed: a length of 2 with
        // a Speed of 5 gives 10.
        Rigidbody.Velocity = Direction * Speed;
        PlayLaunchEffects();
    }

    protected virtual void OnPreFixedUpdate(float dt) { }

    protected virtual void AfterCollisionChecked(bool hasCollision) { }

    /// <param name="target">The first of the <paramref name="overlaps"/> that shots don't ignore.</param>
    protected virtual void HandleCollision(Collider target, ReadOnlySpan<Collider> overlaps)
    {
        TryDamage(target);
        PlayHitEffects(Transform.Position);
        Decommission();
    }

    /// <summary>
    /// Measures the straight line back to the start, not the path flown, so a shot that turns round
    /// can fly further than Range in all.
    /// </summary>
    protected virtual bool CheckOutOfRangeCondition() => Vector3.Distance(StartPosition, Transform.Position) > Range;

    protected virtual void HandleOutOfRange() => Decommission();

    protected virtual void PlayLaunchEffects()
    {
        // The first flash is given the fire point itself, the second only the place and rotation
        // it has now.
        VfxMuzzleFlashLocalPrefab?.Play(new DespawnAfterParticlesOrTargetDeath(FirePoint));
        VfxMuzzleFlashWorldPrefab?.Play(new DespawnAfterParticles(FirePoint.Position, FirePoint.Rotation));
        PlayFlyEffect();
    }

    protected virtual void PlayHitEffects(Vector3 point) => VfxHitPrefab?.Play(new DespawnAfterParticles(point, Transform.Rotation));

    protected void PlayFlyEffect() => _flyVfx = VfxFlyPrefab?.Play(new DespawnWithTargetDeath(Transform, reposition: true));

    /// <summary>The blow may end the fight, and this shot with it.</summary>
    protected bool TryDamage(Collider other)
    {
        // The result tells whether there was something to damage, not how much damage it took.
        if (!other.SceneObject.TryGet<IDamageable>(out var damageable))
            return false;
        damageable.TakeDamage(DamageArgs, NoOwner);
        return true;
    }

    /// <summary>Valid until the next call.</summary>
    protected ReadOnlySpan<Collider> Overlap(float radius) =>
        _collidersBuff.AsSpan(0, PhysicsWorld.Current.OverlapSphere(Transform.Position, radius, _collidersBuff, AffectedLayers));

    private static Collider? FirstNotIgnored(ReadOnlySpan<Collider> colliders)
    {
        foreach (var collider in colliders)
        {
            if (collider.SceneObject.Find<IgnoreOverlapCast>() is null)
                return collider;
        }
        return null;
    }

    private void CheckForCollision(float dt)
    {
        _checkTimePassed += dt;
        if (!Interval.HasElapsed(_checkTimePassed, CheckInterval))
            return;
        // Starts again from zero and drops any excess: with an interval of 0.1 and steps of 0.04,
        // tests come 0.12 seconds apart.
        _checkTimePassed = 0f;

        var overlaps = Overlap(AffectRadius);
        var target = FirstNotIgnored(overlaps);
        // Told of every test, empty ones included, and before the hit is handled, so that an
        // override can drop old contacts first.
        AfterCollisionChecked(target is not null);
        if (target is not null)
            HandleCollision(target, overlaps);
    }
}

public class RegularBossProjectile : BossProjectile;
