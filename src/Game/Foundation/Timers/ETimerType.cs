namespace Fivefold.Game.Foundation.Timers;

/// <summary>The tick that drives a timer. The unscaled ones go on while the game is paused.</summary>
public enum ETimerType { UpdateTick, UpdateTickUnscaled, OneSecTick, OneSecTickUnscaled }
