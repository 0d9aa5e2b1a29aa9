namespace Fivefold.Game.Foundation;

/// <summary>The physics layers, and which of them touch. Asset files use the same names.</summary>
public static class Layers
{
    /// <summary>Touches nothing: for volumes that are only measured, and shots that find their targets by overlap queries.</summary>
    public const int Default = 0;

    /// <summary>For rays and falling shots. Walkers keep their height without it.</summary>
    public const int Ground = 1;

    public const int Obstacle = 2;

    /// <summary>The one body that moves the squad, in battle and on the map.</summary>
    public const int Squad = 3;

    /// <summary>The heroes' own colliders, tagged <see cref="Tags.Player"/>: what enemies hit.</summary>
    public const int Hero = 4;

    /// <summary>Bosses too.</summary>
    public const int Enemy = 5;

    public const int ArenaWall = 6;
    public const int ScreenEdge = 7;

    /// <summary>Coins and chests.</summary>
    public const int Pickup = 8;

    /// <summary>The drone's shots and mines. They don't touch heroes, who would set the mines off.</summary>
    public const int DroneShot = 9;

    /// <summary>Check points and hidden rewards.</summary>
    public const int MapTrigger = 10;

    public static readonly LayerMask GroundMask = LayerMask.Of(Ground);
    public static readonly LayerMask ObstacleMask = LayerMask.Of(Obstacle);
    public static readonly LayerMask HeroMask = LayerMask.Of(Hero);
    public static readonly LayerMask EnemyMask = LayerMask.Of(Enemy);

    /// <summary>Gives the current engine these layers; asset files that name one can be read only afterwards.</summary>
    public static void Install() => PhysicsWorld.Current.Layers = new LayerMatrix()
        .Add(Default, nameof(Default))
        .Add(Ground, nameof(Ground))
        .Add(Obstacle, nameof(Obstacle))
        .Add(ArenaWall, nameof(ArenaWall))
        .Add(ScreenEdge, nameof(ScreenEdge))
        .Add(Pickup, nameof(Pickup))
        .Add(MapTrigger, nameof(MapTrigger))
        .Add(Squad, nameof(Squad), touches: [Obstacle, ArenaWall, Enemy, MapTrigger])
        .Add(Hero, nameof(Hero), touches: [Enemy, Pickup])
        .Add(Enemy, nameof(Enemy), touches: [Enemy, Obstacle, ArenaWall])
        .Add(DroneShot, nameof(DroneShot), touches: [Enemy, Obstacle, ScreenEdge]);
}
