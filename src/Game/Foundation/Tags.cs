namespace Fivefold.Game.Foundation;

public static class Tags
{
    /// <summary>A hero's collider.</summary>
    public const string Player = "Player";

    /// <summary>What a boss's shots bounce off.</summary>
    public const string Wall = "Wall";

    public const string Ground = "Ground";
}
