namespace Fivefold.Game.Combat.Stats;

/// <summary>A bonus or penalty. Stats tell modifiers apart by identity, and one modifier may sit on many stats.</summary>
public sealed class StatModifier
{
    public EStatType StatType { get; init; }
    public float Flat { get; set; }

    /// <summary>In percent points.</summary>
    public float Percent { get; set; }

    public bool IsLocal { get; init; }
}
