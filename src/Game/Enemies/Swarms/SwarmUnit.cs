using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Enemies.Animation;
using Fivefold.Game.Enemies.Configs;
using Fivefold.Game.Enemies.States;

namespace Fivefold.Game.Enemies.Swarms;

/// <summary>One unit of an <see cref="EnemySwarm"/>. Its death counts as no kill and has no effect.</summary>
public sealed class SwarmUnit : Enemy
{
    private EnemyStateMachine _stateMachine = null!;

    public override void Init(EnemiesService enemiesService, Squad squad, EnemyConfig config, int level, int softReward)
    {
        _stateMachine.SetAudioClipsData(config.AudioClips);
        base.Init(enemiesService, squad, config, level, softReward);
        EnemyAnimatorController.SetAttackSpeed(config.AttackSpeed);
        _stateMachine.Start();
    }

    protected override void OnCreated() => _stateMachine = new SwarmStateMachine(this, AudioService);

    protected override void OnAttacked() => _stateMachine.Enter(EEnemyState.Attack);

    protected override void OnReloaded() => _stateMachine.Enter(EEnemyState.Move);

    protected override void OnDeath()
    {
        Kill();
        InvokeOnDied();
        StopSlowAndKnockBack();
    }

    protected override void Kill()
    {
        DropReward();
        _stateMachine.Enter(EEnemyState.Death);
        // It stays where it fell, even if the container goes back to its pool next.
        Transform.SetParent(null);
        PreKill();
        StartRoutine(WaitAndDecommission());
    }

    private IEnumerator<Wait?> WaitAndDecommission()
    {
        yield return ScaledWaitCache.Get(EnemyAnimatorController.DeathTime);
        PostKill();
    }
}
