namespace Fivefold.Game.Combat.Stats;

/// <summary>One row of a hero's level table, or what their items add to it.</summary>
public sealed record LevelStats
{
    public int HP { get; init; }
    public int Attack { get; init; }
    public int Defence { get; init; }

    public static LevelStats Sum(LevelStats a, LevelStats b) =>
        new() { HP = a.HP + b.HP, Attack = a.Attack + b.Attack, Defence = a.Defence + b.Defence };

    public static LevelStats Copy(LevelStats row) => row with { };
}
