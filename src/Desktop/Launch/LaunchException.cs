namespace Fivefold.Desktop.Launch;

/// <summary>A reason why the game can't start or go on, in one line for the player.</summary>
internal sealed class LaunchException(string message) : Exception(message);
