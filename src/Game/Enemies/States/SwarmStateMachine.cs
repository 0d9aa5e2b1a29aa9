namespace Fivefold.Game.Enemies.States;

/// <summary>A swarm unit has no movement of its own, its container carries it, and so it has no idle state either.</summary>
public sealed class SwarmStateMachine(Enemy enemy, AudioService audioService) : EnemyStateMachine(enemy, audioService)
{
    public override void Enter(EEnemyState state)
    {
        if (state != EEnemyState.Idle)
            base.Enter(state);
    }
}
