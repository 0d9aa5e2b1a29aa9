namespace Fivefold.Game.Enemies.Animation;

/// <summary>From <see cref="Spawn"/> on, only bosses have them.</summary>
public enum EAnimationState
{
    Idle = 0,
    Move = 1,
    Attack = 2,
    Death = 3,
    Spawn = 4,
    Charge = 5,
    LaunchProjectile = 6,
    Dash = 7,
    FallDown = 8,
}
