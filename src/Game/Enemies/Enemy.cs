/*
 * Runs an enemy's life: Init builds fresh stats, sets up the attack and subscribes to its health;
 * damage then goes through Hurt into Health, whose Death event leads to OnDeath. OnDeath calls
 * Kill, which goes through PreKill, DropReward and PostKill, and then tells the OnDied subscribers
 * and ends slows and knock-backs. Derived enemies change single steps by overriding them.
 * Construct must have supplied the services before a hit is credited or a death counted, and
 * Health can't be read before the first Init.
 */
using Fivefold.Game.Combat.Shockwaves;
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Enemies.Animation;
using Fivefold.Game.Enemies.Attacks;
using Fivefold.Game.Enemies.Configs;
using Fivefold.Game.Enemies.Elemental;
using Fivefold.Game.Enemies.Feedback;
using Fivefold.Game.Enemies.Movement;
using Fivefold.Game.Skills;

namespace Fivefold.Game.Enemies;

/// <summary>The pooled base of every enemy and boss. One object lives many lives, each from <see cref="Init"/> to <see cref="PostKill"/>.</summary>
public class Enemy : PoolElement, IDamageable, ISlowable, IKnockBackable, IShockwaveDamagable
{
    /// <summary>
    /// Negative, so that Hurt credits no hero.
    /// </summary>
    private const int NoOwner = -1;
    private const float DeathVfxLift = 0.1f;

    private static readonly Wait KnockBackPause = Wait.Seconds(0.1f);

    // Made once, for every life: a life joins and leaves these events, and would make new handlers each time.
    private readonly Action _onDeath, _onAttacked, _onReloaded;

    private Routine? _slowCoroutine;
    private Routine? _knockBackCoroutine;
    private PlayerStatisticsService _statisticsService = null!;
    private int _softReward;
    private ElementalVisualData? _elementalVisualData;
    /// <summary>
    /// Set by StopEnemy and cleared by the next Init; meanwhile no knock-back can start and set the
    /// unit walking again.
    /// </summary>
    private bool _isStopped;

    public required EnemyAttack EnemyAttack { get; init; }
    public required Collider Collider { get; init; }
    public required EnemyAnimatorController EnemyAnimatorController { get; init; }
    public required EnemyHitText HitText { get; init; }
    public LootSpawner? LootSpawner { get; init; }
    public EnemyHitEffect? HitEffect { get; init; }

    /// <summary>Without one, the unit ignores slows and knock-backs.</summary>
    public EnemyMovement? EnemyMovement { get; init; }

    public float KnockBackForceMultiplier { get; init; } = 1f;
    public Template<SimpleVfx>? DeathVfxPrefab { get; init; }
    public ElementalUnit? ElementalUnit { get; init; }

    /// <summary>Percent.</summary>
    public int RewardDropChance { get; init; } = 50;

    public Color DefaultDmgColor { get; init; } = Color.White;

    /// <summary>Raised once a life; its subscribers are dropped afterwards.</summary>
    public event Action<Enemy>? OnDied;

    public EElementalType ElementalType { get; private set; }
    public bool IsElemental { get; private set; }
    public Health Health => EnemyStats.Health;
    public bool IsAlive => Health.IsAlive;
    public bool IsDead => Health.IsDead;

    /// <summary>False for a unit that a boss wave has cleared away: the registry still lists those.</summary>
    public bool IsOnField => SceneObject.IsActiveInHierarchy;

    /// <summary>Whether weapons that fire by themselves should spend their shots on it.</summary>
    public virtual bool IsTargetable => IsOnField && IsAlive;

    /// <summary>
    /// Each Init makes a new stats object, so its identity tells one life of this pooled unit from
    /// the next.
    /// </summary>
    object? IShockwaveDamagable.Life => EnemyStats;

    protected EnemyStats EnemyStats { get; set; } = null!;
    protected EnemiesService EnemiesService { get; private set; } = null!;
    protected AudioService AudioService { get; private set; } = null!;

    protected Enemy() => (_onDeath, _onAttacked, _onReloaded) = (OnDeath, OnAttacked, OnReloaded);

    /// <summary>
    /// The float divisor matters: 50 / 100f is 0.5, whereas integer division would turn every
    /// percentage below 100 into 0.
    /// </summary>
    public static bool CheckChance(int percent) => Rng.Value < percent / 100f;

    public void Construct(PlayerStatisticsService statisticsService, AudioService audioService)
    {
        _statisticsService = statisticsService;
        AudioService = audioService;
    }

    public virtual void Init(EnemiesService enemiesService, Squad squad, EnemyConfig config, int level, int softReward)
    {
        // A unit that was cleared off the field never died, so its last life may still be wired up.
        StopListeningToAttack();
        OnDied = null;
        _isStopped = false;

        EnemyAnimatorController.Init();
        // Comes before the attack's setup and the Death subscription, which both read the new
        // stats.
        CreateStats(config, level);
        EnemiesService = enemiesService;
        _softReward = softReward;
        ElementalType = config.ElementalType;
        EnemyAttack.Init(
            EnemyStats.AttackDamage, EnemyStats.AttackSpeed, EnemyStats.Range, EnemyStats.ElementalType, Transform, EnemyAnimatorController);
        ToggleCollider(true);
        HitText.Init(Transform);

        // Health is new in each life, so this handler can't be there already. The attack's events
        // outlive a life, which is why they were left first.
        Health.Death += _onDeath;
        EnemyAttack.OnAttacked += _onAttacked;
        EnemyAttack.OnReloaded += _onReloaded;

        IsElemental = config.IsElemental;
        // An elemental config with visual data must have an entry for its element, or the lookup
        // throws. Without visual data the unit fights as usual but shows default damage colours.
        _elementalVisualData = IsElemental ? config.ElementalsVisualData?.ElementalsData[ElementalType] : null;
        // Called for plain enemies too, since the pooled unit may have shown an icon in an earlier
        // life.
        ElementalUnit?.SwitchIcon(IsElemental);
        if (_elementalVisualData is not null)
            ElementalUnit?.SetElementalType(ElementalType, _elementalVisualData);
    }

    public virtual void TakeDamage(DamageArgs args, int ownerId)
    {
        if (IsDead)
            return;

        // The element is applied to the raw damage first, and defence then reduces what is left.
        // The element's colour marks a hit that met no resistance; all others use the default.
        var damage = ElementalDamageCalculator.GetElementalDamage(args.Damage, args.Elemental, ElementalType, out var hasResist, IsElemental);
        var color = _elementalVisualData is { } visual && !hasResist ? visual.Color : DefaultDmgColor;
        Hurt(EnemyStats.Defence.ReduceDamage(damage), ownerId, color, args.IsCritical);
    }

    /// <summary>
    /// Skips both element and defence, so the number passed is the number taken.
    /// </summary>
    public virtual void TakePureDamage(int damage, int ownerId)
    {
        if (IsAlive)
            Hurt(damage, ownerId, DefaultDmgColor);
    }

    /// <summary>
    /// Deals its whole health as pure damage, so that defence can't leave it alive.
    /// </summary>
    public virtual void WaveHit() => TakePureDamage(Health.HealthPoints, NoOwner);

    /// <summary>A new slow replaces the running one.</summary>
    public virtual void ApplySlow(float percent, float duration)
    {
        if (EnemyMovement is null || IsDead)
            return;
        StopRoutine(_slowCoroutine);
        _slowCoroutine = StartRoutine(Slow(EnemyMovement, percent, duration));
    }

    public virtual void ApplyKnockBack(float force, Vector3 direction)
    {
        // A knock-back ends by walking on, which neither the dead nor the stopped may do.
        if (EnemyMovement is null || IsDead || _isStopped)
            return;
        // The earlier knock-back would otherwise end in the middle of this one and start the unit
        // walking too soon.
        StopRoutine(_knockBackCoroutine);
        _knockBackCoroutine = StartRoutine(KnockBack(EnemyMovement, force * KnockBackForceMultiplier, direction));
    }

    /// <summary>The level is won or lost.</summary>
    public virtual void StopEnemy()
    {
        // A knock-back under way is cancelled as well, because its last step would start the unit
        // moving.
        _isStopped = true;
        StopRoutine(_knockBackCoroutine);
        EnemyAttack.SwitchState(false);
    }

    public virtual void ToggleCollider(bool state) => Collider.Enabled = state;

    protected virtual void OnAttacked() { }

    protected virtual void OnReloaded() { }

    /// <summary>
    /// Kill comes first, so with the steps below the enemy has already left the registry when
    /// OnDied is raised. An override that delays PostKill changes that order.
    /// </summary>
    protected virtual void OnDeath()
    {
        _statisticsService.RegisterKill();
        Kill();
        InvokeOnDied();
        StopSlowAndKnockBack();
        EnemyMovement?.StopMoving();
        DeathVfxPrefab?.Play(new DespawnAfterParticles(Transform.Position + Vector3.Up * DeathVfxLift, Transform.Rotation));
        ElementalUnit?.SwitchIcon(false);
    }

    /// <summary>
    /// An override can supply a derived stats type, but must leave EnemyStats initialised, as Init
    /// reads Health right after.
    /// </summary>
    protected virtual void CreateStats(EnemyConfig config, int level)
    {
        EnemyStats = new EnemyStats(config, level);
        EnemyStats.Init();
    }

    protected virtual void Kill()
    {
        PreKill();
        DropReward();
        PostKill();
    }

    protected virtual void PreKill()
    {
        // Needs this life's Health, so it must run before another Init replaces the stats.
        StopListening();
        EnemyAnimatorController.Dispose();
        // Takes a boss off the alive list only; it stays in the registry until PostKill, which is
        // what separates the "dying" events from the "killed" ones.
        EnemiesService.HandleEnemyDying(this);
    }

    protected virtual void PostKill()
    {
        Decommission();
        EnemiesService.RemoveEnemy(this);
    }

    protected void DropReward()
    {
        // The chance is rolled once for the whole reward, which drops complete or not at all.
        if (LootSpawner is not null && _softReward > 0 && CheckChance(RewardDropChance))
            LootSpawner.Spawn(_softReward);
    }

    protected void InvokeOnDied()
    {
        OnDied?.Invoke(this);
        // Cleared so that a subscriber from this life isn't called at the end of the next one.
        OnDied = null;
    }

    protected void StopSlowAndKnockBack()
    {
        StopRoutine(_slowCoroutine);
        StopRoutine(_knockBackCoroutine);
    }

    protected void StopListening()
    {
        Health.Death -= _onDeath;
        StopListeningToAttack();
    }

    /// <summary>
    /// Separate from StopListening because Init calls it before the first stats exist, when reading
    /// Health would fail. Removing a handler that isn't there does nothing.
    /// </summary>
    private void StopListeningToAttack()
    {
        EnemyAttack.OnAttacked -= _onAttacked;
        EnemyAttack.OnReloaded -= _onReloaded;
    }

    private void Hurt(int damage, int ownerId, Color color, bool isCritical = false)
    {
        // A killing hit runs the whole death in here, and the hero is still credited with all of it.
        Health.TakeDamage(damage);
        // Ids from 0 up are taken as heroes. The damage credited is what remains after element and
        // defence.
        if (ownerId >= 0)
            _statisticsService.RegisterHitWithId((ECharacterId)ownerId, damage);
        HitEffect?.ShowEffect();
        HitText.Display(damage, color, isCritical);
    }

    private IEnumerator<Wait?> Slow(EnemyMovement movement, float percent, float duration)
    {
        // Here percent is a fraction, unlike the whole numbers that CheckChance takes: 0.3 leaves
        // 0.7 of the speed.
        SetSpeedMultiplier(movement, 1f - percent);
        yield return ScaledWaitCache.Get(duration);
        SetSpeedMultiplier(movement, 1f);
    }

    private void SetSpeedMultiplier(EnemyMovement movement, float multiplier)
    {
        // Movement and animation get the same factor, so the steps keep pace with the ground
        // covered.
        movement.MovementSpeedMultiplier = multiplier;
        EnemyAnimatorController.SetMultiplierMoveSpeed(multiplier);
    }

    private static IEnumerator<Wait?> KnockBack(EnemyMovement movement, float force, Vector3 direction)
    {
        // Walking stops before the push and resumes 0.1 seconds later, so that the two don't work
        // against each other.
        movement.StopMoving();
        movement.ApplyKnockBack(force, direction);
        yield return KnockBackPause;
        movement.StartMoving();
    }
}
