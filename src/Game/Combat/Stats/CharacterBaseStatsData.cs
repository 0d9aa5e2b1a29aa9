namespace Fivefold.Game.Combat.Stats;

/// <summary>The stats of a hero that don't grow with their level.</summary>
public sealed class CharacterBaseStatsData : DataAsset
{
    /// <summary>Percent of the maximum hit points a second.</summary>
    public int Regen { get; init; }

    public int CritDmg { get; init; }
    public int CritRate { get; init; }
    public float Speed { get; init; } = 5f;
    public EElementalType ElementalType { get; init; }
    public EClass Class { get; init; }
    public float ReloadModifier { get; init; } = 1f;
    public float AttackLeaderMultiplier { get; init; } = 1.2f;
    public float AttackSpeedLeaderMultiplier { get; init; } = 1.2f;
    public float ReloadTimeLeaderMultiplier { get; init; } = 1.2f;
}
