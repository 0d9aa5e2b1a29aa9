namespace Fivefold.Game.Identifiers;

/// <summary>A hero's rarity.</summary>
public enum ERarityType
{
    Rare,
    Epic,
    Legendary,
}
