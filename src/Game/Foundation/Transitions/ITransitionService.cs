namespace Fivefold.Game.Foundation.Transitions;

public interface ITransitionService
{
    /// <summary>Calls back when the screen is covered. A request during another transition is dropped, and its callback with it.</summary>
    void PlayTransition(ETransitionType type, Action? onComplete);
}
