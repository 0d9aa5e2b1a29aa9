/*
 * One stage of a level; GameStateMachine exits the old state before it enters the new one.
 */
namespace Fivefold.Game.Foundation.States;

public interface IState
{
    void Enter();

    void Exit();
}
