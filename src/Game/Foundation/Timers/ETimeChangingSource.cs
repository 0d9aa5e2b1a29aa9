/*
 * Tells a timer's listeners why they are given its remaining time.
 */
namespace Fivefold.Game.Foundation.Timers;

public enum ETimeChangingSource { TimerStarted, TimerFinished, TimerPaused, TimerUnpaused, TimePassed, TimeForceChanged }
