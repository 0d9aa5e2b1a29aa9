using Fivefold.Game.Combat.Projectiles;
using Fivefold.Game.Enemies.Animation;
using Fivefold.Game.Enemies.Configs;

namespace Fivefold.Game.Enemies.Attacks;

/// <summary>Starts the shooting animation, which releases one projectile; the attack period runs from the animation's end.</summary>
public sealed class EnemyRangedAttack : EnemyAttack
{
    private const int Accuracy = 100;

    // Made once, for every life: each life wires them up anew.
    private readonly Action _onLaunchProjectile, _onAttackFinished;
    private RangedEnemyConfig _rangedConfig = null!;
    private bool _isAttacking;
    private bool _hasLaunched;
    private Action? _onLaunchCallback;

    public required Transform FirePoint { get; init; }

    public EnemyRangedAttack() => (_onLaunchProjectile, _onAttackFinished) = (OnLaunchProjectile, OnAttackFinished);

    public override void SetEnemyConfig(EnemyConfig config) => _rangedConfig = config.As<RangedEnemyConfig>();

    public void SetOnLaunchProjectileCallback(Action callback) => _onLaunchCallback = callback;

    public override void TryAttack()
    {
        if (!IsReady || _isAttacking)
            return;
        _isAttacking = true;
        _hasLaunched = false;
        InvokeOnAttacked();
    }

    /// <summary>The animation was cut short. A shot that has left still costs its period, or knock-backs would speed up the fire.</summary>
    public void Interrupt()
    {
        if (_isAttacking && _hasLaunched)
            StartReload();
        _isAttacking = false;
    }

    protected override void AssignAnimationsCallbacks()
    {
        _isAttacking = false;
        var controller = AnimatorController as RegularEnemyAnimatorController
            ?? throw new InvalidOperationException($"{this} needs a regular animator controller.");

        // The controller outlives each life, and may still hold the last one's handlers.
        controller.AnimationsCallbacks.Launch -= _onLaunchProjectile;
        controller.AnimationsCallbacks.Launch += _onLaunchProjectile;
        controller.OnAttackFinished -= _onAttackFinished;
        controller.OnAttackFinished += _onAttackFinished;
    }

    private void OnLaunchProjectile()
    {
        _hasLaunched = true;
        Attack();
        _onLaunchCallback?.Invoke();
    }

    private void Attack()
    {
        if (NearestTarget?.Target is not { } target)
            return;

        var offset = target.Transform.Position - FirePoint.Position;
        var direction = (offset with { Y = offset.Y * 0.5f }).Normalized();
        var speed = _rangedConfig.ProjectileSpeed;
        var projectile = _rangedConfig.ProjectilePrefab.Pool();
        projectile.Transform.SetPositionAndRotation(FirePoint.Position, Quaternion.LookRotation(direction));
        projectile.Init(
            Damage, direction, speed, range: speed * _rangedConfig.ProjectileTTL, Accuracy, spread: 0f, FirePoint,
            knockBackForce: 0f, slowPercent: 0f, slowDuration: 0f, EProjectileOwner.Enemy, ownerId: 0);
    }

    private void OnAttackFinished()
    {
        _isAttacking = false;
        StartReload();
        InvokeOnReloaded();
    }
}
