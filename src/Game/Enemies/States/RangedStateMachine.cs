using Fivefold.Game.Enemies.Animation;
using Fivefold.Game.Enemies.Attacks;

namespace Fivefold.Game.Enemies.States;

/// <summary>Ignores a repeated state, and keeps the movement running while idle so that the shooter goes on aiming.</summary>
public sealed class RangedStateMachine(Enemy enemy, EnemyRangedAttack attack, AudioService audioService) : EnemyStateMachine(enemy, audioService)
{
    private EEnemyState _currentState = EEnemyState.Death;

    public override void Start()
    {
        _currentState = EEnemyState.Death;
        base.Start();
    }

    public override void Enter(EEnemyState state)
    {
        if (state == _currentState)
            return;
        if (_currentState == EEnemyState.Attack)
            attack.Interrupt();
        _currentState = state;

        switch (state)
        {
            case EEnemyState.Attack:
                // The sound comes later, with the shot.
                Movement?.StopMoving();
                Animator.Play(EAnimationState.Attack);
                break;
            case EEnemyState.Idle:
                Movement?.StartMoving();
                Animator.Play(EAnimationState.Idle);
                break;
            default:
                base.Enter(state);
                break;
        }
    }
}
