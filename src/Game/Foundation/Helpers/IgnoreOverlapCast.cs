namespace Fivefold.Game.Foundation.Helpers;

/// <summary>Marks an object whose colliders the hit checks of projectiles and enemy attacks skip.</summary>
public sealed class IgnoreOverlapCast : Component;
