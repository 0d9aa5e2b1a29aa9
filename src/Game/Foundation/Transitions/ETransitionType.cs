/*
 * Selects which transition template TransitionService plays to cover the screen.
 */
namespace Fivefold.Game.Foundation.Transitions;

public enum ETransitionType { Pixelate, Burn }
