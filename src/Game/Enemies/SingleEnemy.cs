/*
 * Ties an enemy's target search, movement, animation and state machine together for one pooled
 * life. OnCreated builds the state machine, Init readies the parts and starts it, and attacks and
 * reloads then switch its states. Kill drops the reward, enters Death and starts a routine that
 * waits, sinks the wreck if it can, and finishes through OnDeathWaitCompleted.
 */
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Enemies.Animation;
using Fivefold.Game.Enemies.Configs;
using Fivefold.Game.Enemies.Movement;
using Fivefold.Game.Enemies.States;

namespace Fivefold.Game.Enemies;

/// <summary>An enemy that walks by itself. Its attack part makes it a melee fighter or a bruiser.</summary>
public class SingleEnemy : Enemy
{
    public required NearestTarget NearestTarget { get; init; }
    public MoveDownDeathAnimation? DeathAnimation { get; init; }

    protected EnemyMovement Movement => EnemyMovement ?? throw new InvalidOperationException($"{this} needs a movement part.");
    protected EnemyStateMachine StateMachine { get; private set; } = null!;

    public override void Init(EnemiesService enemiesService, Squad squad, EnemyConfig config, int level, int softReward)
    {
        base.Init(enemiesService, squad, config, level, softReward);
        StateMachine.SetAudioClipsData(config.AudioClips);
        Movement.Init(NearestTarget);
        NearestTarget.Init(squad);
        EnemyAnimatorController.SetAttackSpeed(config.AttackSpeed);
        EnemyAnimatorController.SetMultiplierMoveSpeed(1f);
        // Last, because it sets the enemy moving, which needs the movement and target prepared
        // above.
        StateMachine.Start();
    }

    public override void StopEnemy()
    {
        // A dead enemy must stay in Death; Idle would replace it while the wreck is still waiting.
        if (IsDead)
            return;

        base.StopEnemy();
        NearestTarget.SwitchState(false);
        StateMachine.Enter(EEnemyState.Idle);
        // After the state: an idle shooter would go on aiming and backing off.
        Movement.StopMoving();
    }

    /// <summary>
    /// An override must call this first, or StateMachine stays null.
    /// </summary>
    protected override void OnCreated() => StateMachine = CreateStateMachine();

    protected virtual EnemyStateMachine CreateStateMachine() => new(this, AudioService);

    protected override void OnAttacked() => StateMachine.Enter(EEnemyState.Attack);

    protected override void OnReloaded() => StateMachine.Enter(EEnemyState.Move);

    protected override void Kill()
    {
        PreKill();
        DropReward();
        StateMachine.Enter(EEnemyState.Death);
        StartRoutine(WaitAndDecommission());
    }

    /// <summary>
    /// Lets a subclass put off PostKill: LocalBoss does nothing here and calls it when its
    /// shockwave ends.
    /// </summary>
    protected virtual void OnDeathWaitCompleted() => PostKill();

    private IEnumerator<Wait?> WaitAndDecommission()
    {
        // The wreck sinks only after DeathTime has passed; with no DeathAnimation it goes straight
        // to the end.
        yield return ScaledWaitCache.Get(EnemyAnimatorController.DeathTime);
        if (DeathAnimation is not null)
            yield return DeathAnimation.GetTween(Transform);
        OnDeathWaitCompleted();
    }
}
