/*
 * Fires a hero's weapon without input. Init equips the weapon, builds the enemy finder and fills
 * the cooldown; it has to run before SwitchAttackState, which uses what it stores. While attacking
 * is on, OnUpdate searches again at each lookup interval and passes the frame to DirectlyAttack
 * only if there is a target. The tracked enemy and its health are set and cleared together, and
 * the death handler sits on that health, so a kill leads to a new search at once.
 */
using Fivefold.Game.Combat.Heroes.Presentation;
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Combat.Targeting;
using Fivefold.Game.Combat.Weapons;
using Fivefold.Game.Enemies;

namespace Fivefold.Game.Combat.Heroes;

/// <summary>A hero's automatic fire: keeps the nearest enemy in range as its target and shoots at the weapon's cadence.</summary>
public sealed class CharacterAttack : Component
{
    public required WeaponController WeaponController { get; init; }
    public WeaponAnimatorController? WeaponAnimatorController { get; init; }
    /// <summary>
    /// Seconds between routine searches: 0.2 makes about five a second. A target's death or
    /// switching the attack on searches out of turn and restarts the wait.
    /// </summary>
    public float LookupInterval { get; init; } = 0.2f;

    private readonly Action _onEnemyDeath;
    private EnemyFinderService _enemyFinderService = null!;
    private Transform _originTr = null!;
    private CharacterRotation _characterRotation = null!;
    private CharacterStats _characterStats = null!;
    private Enemy? _trackingEnemy;

    // Kept apart from the enemy, which gets new health when its pool hands it out again.
    private Health? _trackedHealth;
    private bool _isInitialized;
    private bool _canAttack;
    private float _lookupTimePassed;
    private float _cooldownPassed;

    /// <summary>
    /// One delegate serves each subscribe and unsubscribe, so changing targets allocates no new
    /// one.
    /// </summary>
    public CharacterAttack() => _onEnemyDeath = EnemyDeath;

    /// <summary>The element of every shot: the leader's, whoever fires.</summary>
    public EElementalType ActiveElementalType { get; private set; }

    public float Range => WeaponController.Weapon?.Stats.Range.Value ?? 0f;

    /// <summary>Seconds between two attacks.</summary>
    public float Cooldown => 1f / (WeaponController.Weapon?.Stats.AttackSpeed.Value ?? 0f);

    public void Init(
        Transform origin, EnemiesService enemiesService, CharacterRotation rotation, CharacterStats stats, Character character,
        EWeaponType weaponType)
    {
        _characterStats = stats;
        WeaponController.EquipWeapon(weaponType, character);
        if (WeaponController.Weapon is { } weapon)
        {
            weapon.SetWeaponAnimatorController(WeaponAnimatorController);
            // The first shot after a reload doesn't wait out a cooldown as well.
            weapon.Stats.Reload.ReloadFinished += FillCooldown;
        }

        _enemyFinderService = new EnemyFinderService(enemiesService);
        _originTr = origin;
        _characterRotation = rotation;
        _isInitialized = true;
        FillCooldown();
    }

    public void SetActiveElementalType(EElementalType type) => ActiveElementalType = type;

    public void SwitchAttackState(bool isOn)
    {
        // Without a weapon the attack stays off whatever the caller asks, so OnUpdate never gets
        // as far as firing.
        _canAttack = isOn && WeaponController.Weapon is not null;
        if (_canAttack)
            SearchNow();
        else
            DropTarget();
    }

    /// <summary>Advances the cadence by one frame and fires when it is due, target or not.</summary>
    public void DirectlyAttack()
    {
        _cooldownPassed += Time.SmoothDelta;
        // A full cooldown would otherwise fire into a paused game.
        if (!Interval.HasElapsed(_cooldownPassed, Cooldown) || Time.Scale == 0f)
            return;
        _cooldownPassed = 0f;
        DoAttack();
    }

    public void Dispose()
    {
        ForgetTarget();
        _enemyFinderService.Dispose();
        WeaponController.Dispose();
    }

    protected override void OnUpdate()
    {
        if (!_isInitialized || !_canAttack)
            return;

        _lookupTimePassed += Time.SmoothDelta;
        if (Interval.HasElapsed(_lookupTimePassed, LookupInterval))
            SearchNow();
        // Checked after the search, which may just have found, changed or dropped the target.
        if (_trackingEnemy is not null)
            DirectlyAttack();
    }

    protected override void OnDestroyed()
    {
        WeaponController.Weapon?.Stats.Reload.ReloadFinished -= FillCooldown;
        ForgetTarget();
    }

    /// <summary>
    /// Counts a whole cooldown as already waited: at 4 attacks a second it stores 0.25.
    /// </summary>
    private void FillCooldown() => _cooldownPassed = Cooldown;

    private void SearchNow()
    {
        TryAcquireNewTarget();
        _lookupTimePassed = 0f;
    }

    private bool TryAcquireNewTarget()
    {
        // No enemy and an untargetable nearest one both fail this pattern, and the current target
        // is then dropped.
        if (_enemyFinderService.FindNearestEnemyInRadius(_originTr.Position, Range) is { IsTargetable: true } enemy)
        {
            ChangeTrackingTarget(enemy);
            return true;
        }
        DropTarget();
        return false;
    }

    private void ChangeTrackingTarget(Enemy enemy)
    {
        // Finding the same health again must not subscribe a second time. A pooled enemy that came
        // back with new health passes as a new target.
        if (enemy.Health == _trackedHealth)
            return;
        ForgetTarget();
        (_trackingEnemy, _trackedHealth) = (enemy, enemy.Health);
        _characterRotation.RotateToTarget(enemy.Transform);
        _trackedHealth.Death += _onEnemyDeath;
    }

    private void EnemyDeath()
    {
        DropTarget();
        // The same death may have ended the level before it got here.
        if (_canAttack)
            SearchNow();
    }

    /// <summary>
    /// Stops the turning too. ForgetTarget alone is enough where a new target follows or the hero
    /// is going away.
    /// </summary>
    private void DropTarget()
    {
        ForgetTarget();
        _characterRotation.StopTrackingTarget();
    }

    private void ForgetTarget()
    {
        _trackedHealth?.Death -= _onEnemyDeath;
        (_trackingEnemy, _trackedHealth) = (null, null);
    }

    private void DoAttack()
    {
        var attack = (int)_characterStats.Attack.Value;
        var damage = CriticalDamage.ApplyCriticalDamage(attack, (int)_characterStats.CritDamage.Value, (int)_characterStats.CritRate.Value);
        // A critical hit is recognised by its result: with 100 attack, 150 damage counts as
        // critical and 100 doesn't.
        WeaponController.Attack(new DamageArgs(damage, ActiveElementalType, IsCritical: damage > attack));
    }
}
