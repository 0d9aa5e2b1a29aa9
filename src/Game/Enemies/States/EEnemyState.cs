/*
 * Names the states that an enemy asks EnemyStateMachine to enter.
 */
namespace Fivefold.Game.Enemies.States;

public enum EEnemyState
{
    Move = 0,
    Attack = 1,
    Death = 2,
    Idle = 3,
}
