/*
 * Holds an enemy's attack values and the reload that separates its attacks. Init sets up each
 * life, subclasses decide in TryAttack when to strike, and StartReload blocks IsReady until
 * AttackSpeed seconds have passed. The end of the wait reaches subclasses through OnReloadEnded,
 * and they choose whether to raise OnReloaded.
 */
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Enemies.Animation;
using Fivefold.Game.Enemies.Configs;
using Fivefold.Game.Enemies.Movement;

namespace Fivefold.Game.Enemies.Attacks;

/// <summary>Decides when an enemy hurts the squad, then waits out the attack period.</summary>
public class EnemyAttack : Component
{
    private int _damage;
    private EElementalType _elementalDamageType;
    private Routine? _reloadCoroutine;

    public event Action? OnAttacked;
    public event Action? OnReloaded;

    /// <summary>The attack period in seconds.</summary>
    public float AttackSpeed { get; private set; } = 0.5f;

    public float AttackRange { get; private set; }
    public bool IsReload { get; private set; }

    protected bool IsReady => ActiveState && !IsReload;
    protected bool ActiveState { get; private set; }
    protected DamageArgs Damage => new(_damage, _elementalDamageType);
    protected Transform EnemyTransform { get; private set; } = null!;
    protected EnemyAnimatorController? AnimatorController { get; private set; }
    protected NearestTarget? NearestTarget { get; private set; }

    public void Init(
        int damage, float attackSpeed, float attackRange, EElementalType elementalDamageType, Transform enemyTransform,
        EnemyAnimatorController? animatorController)
    {
        // A reload left from the previous life would otherwise block the new one, or end in the
        // middle of it.
        StopReload();
        _damage = damage;
        AttackSpeed = attackSpeed;
        AttackRange = attackRange;
        _elementalDamageType = elementalDamageType;
        EnemyTransform = enemyTransform;
        ActiveState = true;
        if (animatorController is null)
            return;
        AnimatorController = animatorController;
        // Comes last, because the overrides read AnimatorController. Without a controller no
        // callbacks are wired.
        AssignAnimationsCallbacks();
    }

    public virtual void SetEnemyConfig(EnemyConfig config) { }

    public void SetNearestTarget(NearestTarget nearestTarget) => NearestTarget = nearestTarget;

    /// <summary>
    /// Switching off makes IsReady false and silences OnReloaded, but a reload under way keeps
    /// running.
    /// </summary>
    public void SwitchState(bool state) => ActiveState = state;

    public virtual void TryAttack() { }

    /// <summary>Strikes whether or not the attack is ready; tells whether anyone was hit.</summary>
    public virtual bool TryInstantAttack() => false;

    public void StartReload()
    {
        // A call during a reload is ignored and does not lengthen the wait.
        if (!IsReload)
            _reloadCoroutine = StartRoutine(Reload());
    }

    public void StopReload()
    {
        StopRoutine(_reloadCoroutine);
        // A stopped routine never reaches its own reset, so the flag is cleared here.
        // OnReloadEnded does not run in this case.
        IsReload = false;
    }

    protected virtual void AssignAnimationsCallbacks() { }

    /// <summary>Runs in the frame in which the attack period is over.</summary>
    protected virtual void OnReloadEnded() { }

    private IEnumerator<Wait?> Reload()
    {
        IsReload = true;
        // The period is read once, when the wait begins; a new AttackSpeed counts from the next
        // reload.
        yield return ScaledWaitCache.Get(AttackSpeed);
        // Cleared before the hook, so that code run from there already finds the attack ready and
        // can start another reload.
        IsReload = false;
        OnReloadEnded();
    }

    protected void InvokeOnAttacked() => OnAttacked?.Invoke();

    protected void InvokeOnReloaded()
    {
        if (ActiveState)
            OnReloaded?.Invoke();
    }
}
