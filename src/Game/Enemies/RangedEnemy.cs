/*
 * Runs an enemy that shoots from a standing position. Its movement reports gaining or losing that
 * position, which enters Idle or Move, and while it holds the position every late update tries an
 * attack. An attack enters the Attack state, the launch of the projectile plays the sound, and
 * reloading leads back to Idle.
 */
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Enemies.Attacks;
using Fivefold.Game.Enemies.Configs;
using Fivefold.Game.Enemies.Movement;
using Fivefold.Game.Enemies.States;

namespace Fivefold.Game.Enemies;

public sealed class RangedEnemy : SingleEnemy
{
    private RangeMovement _rangeMovement = null!;
    private EnemyAudioData _audioClips = null!;

    private EnemyRangedAttack RangedAttack =>
        EnemyAttack as EnemyRangedAttack ?? throw new InvalidOperationException($"{this} needs a ranged attack.");

    public override void Init(EnemiesService enemiesService, Squad squad, EnemyConfig config, int level, int softReward)
    {
        // The attack has its config before base.Init starts the state machine.
        EnemyAttack.SetEnemyConfig(config);
        base.Init(enemiesService, squad, config, level, softReward);
        _audioClips = config.AudioClips;
    }

    protected override void OnCreated()
    {
        // Builds the state machine, which already reads RangedAttack, so an enemy with the wrong
        // attack part fails here.
        base.OnCreated();
        _rangeMovement = Movement as RangeMovement ?? throw new InvalidOperationException($"{this} needs a range movement.");
        // Subscribed at creation, as Init runs for each life and would pile up handlers.
        _rangeMovement.MoveStateChanged += OnMoveStateChanged;
        RangedAttack.SetOnLaunchProjectileCallback(OnLaunchProjectile);
        RangedAttack.SetNearestTarget(NearestTarget);
    }

    protected override void OnLateUpdate()
    {
        if (_rangeMovement.IsOnPosition)
            EnemyAttack.TryAttack();
    }

    protected override EnemyStateMachine CreateStateMachine() => new RangedStateMachine(this, RangedAttack, AudioService);

    /// <summary>
    /// Idle, unlike Move, suits a shooter still in place. It sets the movement running again, whose
    /// next step reports if the target has meanwhile gone out of range or aim.
    /// </summary>
    protected override void OnReloaded() => StateMachine.Enter(EEnemyState.Idle);

    private void OnMoveStateChanged() => StateMachine.Enter(_rangeMovement.IsOnPosition ? EEnemyState.Idle : EEnemyState.Move);

    private void OnLaunchProjectile() => StateMachine.PlaySound(_audioClips.AttackSound);
}
